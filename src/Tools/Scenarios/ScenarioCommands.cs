/*
 * Plays scenarios from the command line, each run in a child process of its own. The user's
 * command names the scenarios, plays one, or plays them all in parallel; for each run it starts a
 * child with the hidden command, which performs just that run and answers through its exit code, 0
 * for a pass. The argument list put together for the child must therefore match the hidden
 * command's options. The runs of one scenario follow each other on one temporary profile folder.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brightport.Tools.Scenarios;

internal static class ScenarioCommands
{
    private const string OneRunCommand = "scenario-run";

    /// <summary>
    /// Holds for each run by itself, so a scenario of five runs may take up to five times as long.
    /// </summary>
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(10);
    private static readonly Argument<string?> Name = new("name") { Arity = ArgumentArity.ZeroOrOne };
    private static readonly Option<string?> Shots = new("--shots")
    {
        Description = "Open a window and save pictures in this folder",
    };
    private static readonly Option<string> Size = new("--size")
    {
        Description = "The screen's size",
        DefaultValueFactory = _ => "1280x720",
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds all chance",
        DefaultValueFactory = _ => 1,
    };

    public static Command Play()
    {
        var list = new Option<bool>("--list") { Description = "Name the scenarios" };
        var all = new Option<bool>("--all") { Description = "Play every scenario, side by side" };
        var command = new Command("scenario", "Play a scripted scene on a fresh profile")
        {
            Name,
            Shots,
            Size,
            Seed,
            list,
            all,
        };
        command.SetAction(given =>
        {
            // The order decides between options given together: --all wins over a name, and --list
            // makes a name count for nothing. With none of them the names are listed too.
            if (given.GetValue(all))
                return PlayAll(given);
            if (!given.GetValue(list) && given.GetValue(Name) is { } name)
                return PlayRuns(Catalogue.Named<Scenario>(name), given, Console.Out) ? 0 : 1;
            foreach (var scenario in Catalogue.All<Scenario>())
                Console.WriteLine(scenario.Name);
            return 0;
        });
        return command;
    }

    public static Command PlayOneRun()
    {
        var run = new Option<int>("--run");
        var data = new Option<string>("--data") { Required = true };
        var command = new Command(OneRunCommand) { Name, Shots, Size, Seed, run, data };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var (width, height) = ParseSize(given.GetRequiredValue(Size));
            var setup = new ScenarioSetup(
                given.GetValue(run),
                given.GetRequiredValue(data),
                given.GetValue(Shots),
                width,
                height,
                given.GetValue(Seed)
            );
            return Catalogue.Named<Scenario>(given.GetValue(Name)!).Perform(setup) ? 0 : 1;
        });
        return command;
    }

    private static int PlayAll(ParseResult given)
    {
        var scenarios = Catalogue.All<Scenario>().ToList();
        var failed = 0;
        // Halving a single processor gives 0, which ParallelOptions refuses, hence the floor of 1.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(
            scenarios,
            options,
            scenario =>
            {
                // Each scenario reports into its own buffer, printed in one piece when it ends, so
                // that the lines of scenarios played side by side do not mix.
                using var report = new StringWriter();
                if (!PlayRuns(scenario, given, report))
                    Interlocked.Increment(ref failed);
                Console.Write(report);
            }
        );
        Console.WriteLine($"scenarios: {scenarios.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool PlayRuns(Scenario scenario, ParseResult given, TextWriter report)
    {
        // Shared by all the runs below, so that a later run finds the profile that an earlier one
        // left; it must outlive the last of them.
        using var data = new TemporaryFolder();
        string[] arguments =
        [
            OneRunCommand,
            scenario.Name,
            "--data",
            data.Path,
            "--size",
            given.GetRequiredValue(Size),
            "--seed",
            $"{given.GetValue(Seed)}",
            .. given.GetValue(Shots) is { } shots ? new[] { "--shots", shots } : [],
        ];
        var watch = Stopwatch.StartNew();
        // All stops at the first exit code other than 0: if run 1 of five fails, runs 2 to 4 are
        // never started, as they would build on its profile.
        var passed = Enumerable
            .Range(0, scenario.RunCount)
            .All(run => ChildProcess.Run(ChildProcess.Tools([.. arguments, "--run", $"{run}"]), report, RunLimit) == 0);
        report.WriteLine($"{scenario.Name}: {(passed ? "ok" : "FAILED")} ({watch.Elapsed.TotalSeconds:0.0} s)");
        return passed;
    }

    /// <summary>
    /// "1024x768" gives (1024, 768); "1024", "1024x" and "1x2x3" each end in the exception.
    /// </summary>
    private static (int Width, int Height) ParseSize(string size) =>
        size.Split('x') is [var across, var down]
        && int.TryParse(across, out var width)
        && int.TryParse(down, out var height)
            ? (width, height)
            : throw new UsageException($"\"{size}\" is not a size such as 1280x720");
}
