/*
 * Defines the soak command, whose action turns the options into one run and its result into a
 * printed line and an exit code: 0 for a pass, 1 for a fault or crash. The run goes through a
 * wrapper that turns exceptions into failures.
 */
using System.CommandLine;

namespace Brightport.Tools.Soak;

/// <summary><c>./dev soak</c>: random but repeatable play, which ends at the first fault with its reason and time.</summary>
internal static class SoakCommand
{
    public static Command Soak()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the play and the game",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes to play for",
            DefaultValueFactory = _ => 10,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Name each spell of play as it starts" };
        var command = new Command("soak", "Play at random for a while, on a fresh profile, and stop at the first fault")
        {
            seed,
            minutes,
            verbose,
        };
        command.SetAction(given =>
        {
            var (chosenSeed, length) = (given.GetValue(seed), given.GetValue(minutes));
            // Checked before the folder and the run are made, and outside the wrapper, so a bad
            // length surfaces as a usage error.
            if (length <= 0)
                throw new UsageException($"--minutes must be more than 0, not {length}");
            // Disposed when the action returns, so the profile folder outlasts the whole run.
            using var data = new TemporaryFolder();
            var run = new SoakRun(chosenSeed, length);
            var passed = Survives(() => run.Perform(data.Path, given.GetValue(verbose) ? Console.WriteLine : null));
            Console.WriteLine(
                passed
                    ? $"soak: seed {chosenSeed} played {length} minutes without a fault"
                    : $"soak: seed {chosenSeed} FAILED"
            );
            return passed ? 0 : 1;
        });
        return command;
    }

    /// <summary>A crash is a fault like any other, and is told with the game time at which it came.</summary>
    private static bool Survives(Func<bool> run)
    {
        // A false from the run passes straight through; only a thrown exception is printed here.
        // Usage errors are filtered out and travel on to the caller.
        try
        {
            return run();
        }
        catch (Exception crash) when (crash is not UsageException)
        {
            Console.WriteLine($"soak, at {Clock.Time:0.00} s: the game crashed: {crash}");
            return false;
        }
    }
}
