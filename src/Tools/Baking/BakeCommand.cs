/*
 * Writes each entry of BakedDocuments.All as a JSON file into the project's source folder, found
 * by walking up from the running tool, and touches only the files whose text differs.
 */
using System.CommandLine;
using Brightport.Content;

namespace Brightport.Tools.Baking;

internal static class BakeCommand
{
    private const string DocumentsFolder = "src/Content/Documents";

    public static Command Bake()
    {
        var command = new Command("bake", $"Rewrite the generated JSON under {DocumentsFolder}");
        command.SetAction(_ => WriteAll(FindDocuments()));
        return command;
    }

    private static void WriteAll(string folder)
    {
        foreach (var (path, write) in BakedDocuments.All)
        {
            var (file, text) = (new FileInfo(Path.Combine(folder, $"{path}.json")), write());
            // Exists is tested first because ReadAllText throws on a missing file, which therefore
            // counts as not current.
            var isCurrent = file.Exists && File.ReadAllText(file.FullName) == text;
            if (!isCurrent)
            {
                // WriteAllText makes no folders; Create makes the missing ones and does nothing
                // when they exist.
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }
            Console.WriteLine($"{path}: {(isCurrent ? "unchanged" : "written")}");
        }
    }

    /// <summary>The tools are built inside the project, so its sources lie in a folder above them.</summary>
    private static string FindDocuments()
    {
        // The nearest match wins, and Parent is null at the root, which ends the walk.
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (Path.Combine(above.FullName, DocumentsFolder) is var folder && Directory.Exists(folder))
                return folder;
        }
        throw new UsageException($"Found no {DocumentsFolder} above {AppContext.BaseDirectory}");
    }
}
