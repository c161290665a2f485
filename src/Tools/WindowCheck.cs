/*
 * Checks the game's real window and turns the outcomes into an exit code, 0 if none failed and
 * otherwise 1. Child processes come first: a start without a display, a start with one, and the
 * rough endings. Then the game is played in this process, where the Prober tries keys and clicks
 * on a coloured sheet and hands over to the Walker, which quits the game. Checks report through
 * Note into the shared Outcomes, so the count is taken only after the play returns.
 */
using System.CommandLine;
using System.Diagnostics;
using Brightport.Content.Screens;
using Brightport.Desktop;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Tools;

/// <summary>What no scenario can show: that the real window takes real keys and clicks, and that the executable starts.</summary>
internal static partial class WindowCheck
{
    private const float PatienceSeconds = 20;

    private static readonly List<bool> Outcomes = [];

    public static Command Command()
    {
        var command = new Command("window-check", "Send real keys and clicks to a real window (needs xdotool)");
        command.SetAction(_ =>
        {
            // One folder serves both starts and the play in this process, so a later run finds
            // what an earlier one left. The endings make folders of their own.
            using var data = new TemporaryFolder();
            CheckWithoutDisplay(data.Path);
            CheckStart(data.Path);
            CheckEndings();
            LiveRun.Play(
                new HostSettings(data.Path, TimeProvider.System, Seed: 1),
                () => SceneObject.Create("Check").Add<Prober>()
            );
            var failed = Outcomes.Count(passed => !passed);
            Console.WriteLine($"window: {Outcomes.Count - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Note(string what, bool passed)
    {
        Outcomes.Add(passed);
        Console.WriteLine($"{what}: {(passed ? "ok" : "FAILED")}");
    }

    private static ProcessStartInfo Game(string dataFolder)
    {
        var start = ChildProcess.Dotnet(typeof(LiveRun).Assembly.Location);
        // Points the child's data at the given folder, to keep it apart from the user's own.
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        return start;
    }

    private static void CheckWithoutDisplay(string dataFolder)
    {
        var start = Game(dataFolder);
        // The start information holds its own copy of the environment, so this process keeps its
        // display for the checks that follow.
        start.Environment.Remove("DISPLAY");
        using var output = new StringWriter();
        var code = ChildProcess.Run(start, output, TimeSpan.FromSeconds(PatienceSeconds));
        // The pattern matches only if the trimmed output is a single line.
        Note(
            "With no display the game says so in one line",
            code == 1 && output.ToString().Trim().Split('\n') is [var line] && line.Contains("no display")
        );
    }

    private static void CheckStart(string dataFolder)
    {
        using var game = Process.Start(Game(dataFolder))!;
        // Reading starts before the waits, so that a full pipe cannot stall the game. It completes
        // when the stream closes, which is why the result is asked for only after the kill.
        var complaints = game.StandardError.ReadToEndAsync();
        // WaitForExit gives false if the game is still running after four seconds, which is the
        // outcome wanted here.
        var running = Xdotool("search --sync --name ^Brightport$") && !game.WaitForExit(TimeSpan.FromSeconds(4));
        game.Kill();
        Note(
            "The game opens its window and runs with no error",
            running && !complaints.Result.Contains($"{LogLevel.Error}:")
        );
        Console.Write(complaints.Result);
    }

    /// <summary>Names the game's window as %1 for the commands after it.</summary>
    private const string InWindow = "search --name ^Brightport$";

    /// <summary>
    /// Blocks the caller for up to 20 seconds, and is true only for an exit code of 0.
    /// </summary>
    private static bool Xdotool(string arguments) =>
        ChildProcess.Run(
            new("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
            TextWriter.Null,
            TimeSpan.FromSeconds(PatienceSeconds)
        ) == 0;

    /// <summary>A button in the window's top left corner turns a sheet green, and the space bar turns it blue.</summary>
    private sealed class Prober : Component
    {
        private Image sheet = null!;

        protected override void OnStart()
        {
            var canvas = Object.AsCanvas();
            var background = canvas.AddGroup("Sheet").Filling();
            sheet = background.Object.Add(new Image { Color = Color.Black });
            canvas.AddButton("Green", "Green").At(Anchor.TopLeft, 0, 0).Does(() => sheet.Color = Color.Green);
            canvas.AddButton("Red", "Red").At(Anchor.TopRight, 0, 0).Does(() => sheet.Color = Color.Red);
            // A frame then lasts about 33 ms, long enough for a press and its release to fall
            // within the same one.
            Clock.TargetFrameRate = 30;
            StartRoutine(Probe());
        }

        protected override void OnFrame()
        {
            if (Keys.WentDown(Key.Space))
                sheet.Color = Color.Blue;
        }

        private IEnumerator<Wait> Probe()
        {
            yield return Wait.RealSeconds(0.5f);
            // Focus comes first, as keys go to the focused window. The pointer is left over the
            // Green button, ready for the press below.
            Xdotool("search --name ^Brightport$ windowfocus mousemove --window %1 40 20");
            yield return Wait.RealSeconds(0.5f);
            // Each step expects another colour than the step before it left (green, blue, red,
            // blue, green, red), so an input that does nothing cannot pass on an old picture.
            yield return Wait.For(StartRoutine(Send("mousedown 1 sleep 0.2 mouseup 1", Color.Green)));
            yield return Wait.For(StartRoutine(Send("key space", Color.Blue)));
            // Pressed and released in the same instant, as a quick tap or a touchpad's click can be.
            Xdotool("search --name ^Brightport$ mousemove --window %1 1240 20");
            yield return Wait.RealSeconds(0.5f);
            yield return Wait.For(StartRoutine(Send("click 1", Color.Red)));
            yield return Wait.For(StartRoutine(Send("key --delay 0 space", Color.Blue)));
            // A move and a click in the same instant land where the move went.
            yield return Wait.For(StartRoutine(Send($"{InWindow} mousemove --window %1 40 20 click 1", Color.Green)));
            yield return Wait.For(StartRoutine(Send($"{InWindow} mousemove --window %1 1240 20 click 1", Color.Red)));
            // Clears the sheet and its buttons away before the Walker plays the city.
            Object.Destroy();
            SceneObject.Create("Walker").Add<Walker>();
        }

        private static IEnumerator<Wait> Send(string input, Color expected)
        {
            using var folder = new TemporaryFolder();
            var shot = Path.Combine(folder.Path, "window.png");
            // The input is sent beside the loop, which takes one picture after another until the
            // colour shows or 20 seconds are over.
            var sending = Task.Run(() => Xdotool(input));
            var (seen, deadline) = (false, Clock.RealTime + PatienceSeconds);
            while (!seen && Clock.RealTime < deadline)
            {
                Screenshots.Request(shot);
                // The file can be decoded only once the request has been served, and that takes
                // further frames.
                yield return Wait.Until(() => !Screenshots.AreWanted);
                using var picture = SKBitmap.Decode(shot);
                // The middle is sampled because the sheet fills the canvas while the buttons sit
                // in its top corners.
                seen = picture.GetPixel(picture.Width / 2, picture.Height / 2) == expected;
            }
            // Result waits for xdotool if it is still at work, and a failed command fails the
            // check even if the colour was seen.
            Note($"A real \"{input}\" changes the picture", sending.Result && seen);
        }
    }
}
