/*
 * Checks what is left behind when the game is ended by a signal, by the loss of its display or by
 * a fault of its own. The checks start a child process with the hidden command, an ending and a
 * fresh folder, and PlayUntilEnded runs in that child. The two sides meet through the lines the
 * child prints, its exit code and the files in the folder. A check first awaits the line that
 * shows the child has got far enough, then ends it or closes its message, and judges the rest
 * after the exit.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brightport.Content.Scenes;
using Brightport.Desktop;
using Brightport.Engine.Storage;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools;

internal static partial class WindowCheck
{
    private const string EndingCommand = "window-ending";
    private const string Claimed = "The daily bonus is claimed";
    private const string FaultOnPurpose = "A fault on purpose, to see what the player is told";

    /// <summary>
    /// The member names are also the words on the child's command line, which the parser turns back
    /// into a member.
    /// </summary>
    private enum Ending
    {
        /// <summary>The game claims its daily bonus and plays on until the system or the display ends it.</summary>
        Bonus,

        /// <summary>The first scene throws.</summary>
        CrashOnStart,

        /// <summary>A thread of its own throws, while the frame loop runs.</summary>
        CrashElsewhere,
    }

    /// <summary>The game in a window of its own, for a check to end roughly.</summary>
    public static Command EndingCommandLine()
    {
        var ending = new Argument<Ending>("ending");
        var folder = new Argument<string>("folder");
        var command = new Command(EndingCommand) { ending, folder };
        command.Hidden = true;
        command.SetAction(given => PlayUntilEnded(given.GetRequiredValue(ending), given.GetRequiredValue(folder)));
        return command;
    }

    private static int PlayUntilEnded(Ending ending, string folder) =>
        LiveRun.Play(
            new HostSettings(folder, TimeProvider.System, Seed: 1),
            ending switch
            {
                Ending.Bonus => ClaimTheBonus,
                Ending.CrashOnStart => () => throw new InvalidOperationException(FaultOnPurpose),
                _ => () =>
                    new Thread(() =>
                    {
                        // The delay gives the frame loop time to get going, so that the fault
                        // strikes beside a running game and not during its start.
                        Thread.Sleep(2000);
                        throw new InvalidOperationException(FaultOnPurpose);
                    }).Start(),
            }
        );

    private static void ClaimTheBonus()
    {
        BaseProfile.SkipTraining = true;
        Stage.Load(GameScene.Name);
        // The claimer has to outlive the change of scene, since it waits for a bonus that the
        // loaded scene offers.
        SceneObject.Create("Claimer").Add<Claimer>().Object.KeepAcrossScenes();
    }

    private static void CheckEndings()
    {
        // By convention, a process ended by a signal reports 128 plus the signal's number, and
        // SIGTERM is 15, so 143 is expected.
        CheckBonusKeptAfter("SIGTERM", display: null, game => Signal(game, "TERM"), 128 + 15);
        // Without a second screen the failure is noted and the check of its loss is left out. With
        // one, the check disposes of it and the end of this method does so again, so Dispose has
        // to bear a second call.
        using var screen = OwnScreen.TryStart();
        Note("A second screen starts for the check of its loss", screen is not null);
        if (screen is not null)
            CheckBonusKeptAfter("the display's loss", screen.Name, _ => screen.Dispose(), LiveRun.DisplayLostCode);
        CheckCrash(Ending.CrashOnStart, "the frame loop");
        CheckCrash(Ending.CrashElsewhere, "another thread");
    }

    /// <summary>
    /// The folder is new for each call, so the money and index read from it come from this run
    /// alone. The game is ended even if the claim was never announced, and the note then fails.
    /// </summary>
    private static void CheckBonusKeptAfter(string what, string? display, Action<Process> end, int expectedCode)
    {
        var folder = Directory.CreateTempSubdirectory("brightport-ending-").FullName;
        var start = ChildProcess.Tools(EndingCommand, nameof(Ending.Bonus), folder);
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var game = Process.Start(start)!;
        var claimed = AwaitLine(game, Claimed);
        end(game);
        var ended = game.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds));
        var (money, index) = Stored(folder, "MoneyPlayerInfo", DailyBonusesManager.IndexKey);
        // ExitCode throws while the process still runs, so -1 is printed in its place, and the
        // condition asks for the end first.
        Note(
            $"After {what} the claimed bonus keeps its coins (exit {(ended ? game.ExitCode : -1)}, money {money})",
            claimed && ended && game.ExitCode == expectedCode && money == 500 && index == 1
        );
        if (!ended)
            game.Kill();
        Directory.Delete(folder, recursive: true);
    }

    private static void CheckCrash(Ending ending, string where)
    {
        var folder = Directory.CreateTempSubdirectory("brightport-crash-").FullName;
        using var game = Process.Start(ChildProcess.Tools(EndingCommand, $"{ending}", folder))!;
        var told = AwaitLine(game, "A report of it is in", fromErrors: true);
        // Return is to close the message the player gets. The first --sync waits for a window to
        // turn up, the second for the focus to reach it, so the key does not go elsewhere.
        var closed = Xdotool("search --sync --name ^Brightport$ windowfocus --sync key Return");
        var ended = game.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds));
        var reports = Directory.GetFiles(folder, "crash-*.txt");
        // Exactly one report is wanted: none or two leave the text empty, which fails the check
        // below instead of throwing.
        var text = reports is [var report] ? File.ReadAllText(report) : "";
        Note(
            $"A fault in {where} leaves a report beside the saves, and the player is told where",
            told
                && closed
                && ended
                && game.ExitCode == LiveRun.CrashCode
                && text.Contains(FaultOnPurpose)
                && text.Contains($"Where: {where}")
                && File.Exists(LogFile.PathOf(folder, 0))
        );
        if (!ended)
            game.Kill();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// ReadLine blocks, so the reading runs in a task that can be given up after 3 * 20 = 60
    /// seconds. If the child ends without the line, the stream ends too, and the answer is false at
    /// once.
    /// </summary>
    private static bool AwaitLine(Process game, string line, bool fromErrors = false)
    {
        var output = fromErrors ? game.StandardError : game.StandardOutput;
        var reading = Task.Run(() =>
        {
            while (output.ReadLine() is { } read)
            {
                if (read.Contains(line))
                    return true;
            }
            return false;
        });
        return reading.Wait(TimeSpan.FromSeconds(3 * PatienceSeconds)) && reading.Result;
    }

    /// <summary>
    /// Process.Kill sends SIGKILL, which a process cannot handle, so the kill command is used to
    /// deliver a signal that the game can answer.
    /// </summary>
    private static void Signal(Process game, string signal) =>
        Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();

    /// <summary>Reads whole numbers of the profile straight from the file, as the next start would find them.</summary>
    private static (int, int) Stored(string folder, string first, string second)
    {
        // A missing file or key reads as -1, which matches neither expected value. Each entry is a
        // string that holds JSON of its own: {"$content":500} gives 500.
        var path = new PreferenceFile(folder).Current;
        if (!File.Exists(path))
            return (-1, -1);
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        return (Read(first), Read(second));

        int Read(string key) =>
            entries.TryGetValue(BaseProfile.SerializationPrefix + key, out var text)
                ? JsonDocument.Parse(text).RootElement.GetProperty("$content").GetInt32()
                : -1;
    }

    /// <summary>Claims the daily bonus once it is offered, as its button would, and says so.</summary>
    private sealed class Claimer : Component
    {
        protected override void OnFrame()
        {
            if (Sole<DailyBonusesManager>.Current is not { SomeBonusAvailable: true } daily || !daily.Panel.IsActive)
                return;
            daily.ProceedCurrentBonus();
            // Printed only after the claim, because the parent ends the game as soon as it reads
            // this line.
            Console.WriteLine(Claimed);
            Enabled = false;
        }
    }
}
