using System.Runtime;
using Brightport.Content;
using Brightport.Desktop.Audio;
using Brightport.Engine.Storage;

namespace Brightport.Desktop;

/// <summary>A run in a window, in real time, with the real keys, mouse and speakers.</summary>
public static class LiveRun
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const string CompiledMethodsFile = "Startup.methods";

    /// <summary>The exit code when the display went away, after what the game held was saved.</summary>
    public const int DisplayLostCode = 3;

    /// <summary>The exit code of a run that a fault ended.</summary>
    public const int CrashCode = CrashWatch.CrashCode;

    /// <summary>The exit code when the last save did not reach the disk.</summary>
    public const int UnsavedCode = 4;

    /// <summary>Signals end a process with this plus their number, as a shell expects.</summary>
    private const int SignalCodeBase = 128;

    /// <summary>Plays the game from its first scene, on the profile in that folder.</summary>
    public static int Play(string dataFolder)
    {
        CompileAheadOnSpareCores(dataFolder);
        return Play(
            new HostSettings(dataFolder, TimeProvider.System, Random.Shared.Next())
            {
                Publisher = new DesktopPublisher(SystemRegion.Detect()),
            },
            () => Stage.Load(GameContent.FirstScene)
        );
    }

    /// <summary>Plays until the user or the game ends the run, and returns the exit code.</summary>
    public static int Play(HostSettings settings, Action loadFirstScene)
    {
        Log.Written += Print;
        try
        {
            using var log = LogFile.TryOpen(settings.DataFolder);
            using var signals = new EndingSignals();
            using var window = new GameWindow(StartWidth, StartHeight);
            using var speakers = SoundOutput.Open();
            var pacer = new FramePacer(window.Listen);
            using var crashes = new CrashWatch(settings.DataFolder, () => RunFrame(window, pacer));
            Host.Start(settings);
            DisplayLoss.Watch(EndWithoutDisplay);
            try
            {
                loadFirstScene();
                RunFrames(window, pacer, signals, crashes);
            }
            catch (Exception failure)
            {
                return crashes.End(failure, "the frame loop");
            }
            return End(Host.Stop(), signals.Received);
        }
        catch (NoDisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Each run lists the methods it compiled, and the next compiles them on spare cores before they are called. Much of
    /// a first load is compiling, so a returning player reaches the menu and the city sooner.
    /// </summary>
    internal static void CompileAheadOnSpareCores(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // The game plays on without it, and the store tells the player why nothing can be saved there.
            return;
        }
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledMethodsFile);
    }

    /// <summary>Closing the window is a quit like any other: while saving fails, the player is asked first.</summary>
    private static void RunFrames(GameWindow window, FramePacer pacer, EndingSignals signals, CrashWatch crashes)
    {
        while (!App.QuitRequested && signals.Received == 0)
        {
            crashes.Check();
            if (!RunFrame(window, pacer))
                App.Quit();
        }
    }

    /// <summary>Runs one frame, and tells whether the window may stay open.</summary>
    private static bool RunFrame(GameWindow window, FramePacer pacer)
    {
        var seconds = pacer.NextFrame();
        window.Poll();
        var closing = window.TakeCloseRequest();
        Loop.RunFrame(seconds, window.Drawing);
        return !closing;
    }

    private static int End(bool saved, int signal)
    {
        if (!saved)
            Console.Error.WriteLine("Brightport could not save before it ended; see the messages above for why.");
        return !saved ? UnsavedCode
            : signal > 0 ? SignalCodeBase + signal
            : 0;
    }

    private static void EndWithoutDisplay()
    {
        var saved = App.SaveBeforeAnEnd();
        Console.Error.WriteLine(
            saved
                ? "Brightport lost its display, and ends; your progress was saved."
                : "Brightport lost its display, and ends; your progress could not be saved."
        );
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
