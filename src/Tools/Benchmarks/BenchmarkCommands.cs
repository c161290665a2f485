/*
 * Runs one named benchmark in this process, or each in a child process of its own, and turns the
 * outcome into the exit code.
 */
using System.CommandLine;

namespace Brightport.Tools.Benchmarks;

internal static class BenchmarkCommands
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    public static Command Measure()
    {
        var name = new Argument<string?>("name") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("bench", "Print the figures of one benchmark, or of all") { name };
        command.SetAction(given =>
        {
            var clean = given.GetValue(name) is { } one ? Catalogue.Named<Benchmark>(one).Perform() : MeasureAll();
            return clean ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Each child runs this same command with a name. Summing the failures, rather than stopping at
    /// the first, lets the remaining benchmarks still report.
    /// </summary>
    private static bool MeasureAll() =>
        Catalogue
            .All<Benchmark>()
            .Sum(benchmark =>
                ChildProcess.Run(ChildProcess.Tools("bench", benchmark.Name), Console.Out, Limit) == 0 ? 0 : 1
            ) == 0;
}
