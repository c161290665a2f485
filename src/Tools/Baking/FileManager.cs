using System.CommandLine;
using Brightport.Game.Ui;

namespace Brightport.Tools.Baking;

/// <summary>
/// Turns a list of English texts, one a line, into rows of the language table, whose Chinese is then filled in by hand.
/// </summary>
public static class FileManager
{
    private const string StandardFile = "texts.txt";

    public static Command Command()
    {
        var file = new Argument<string>("FILE") { DefaultValueFactory = _ => StandardFile };
        var command = new Command(
            "table-rows",
            $"Print a row of the language table for each line of FILE ({StandardFile})"
        )
        {
            file,
        };
        command.SetAction(given =>
        {
            var path = given.GetRequiredValue(file);
            if (!File.Exists(path))
                throw new UsageException($"There is no {path}");
            foreach (var row in Rows(File.ReadLines(path)))
                Console.WriteLine(row);
        });
        return command;
    }

    /// <summary>Blank lines make no row.</summary>
    public static IEnumerable<string> Rows(IEnumerable<string> lines) =>
        lines
            .Where(line => line.Trim().Length > 0)
            .Select(line =>
                $"{{ \"{LanguageConfig.Version}\", \"\", \"{line.Replace("\\", "\\\\").Replace("\"", "\\\"")}\" }},"
            );
}
