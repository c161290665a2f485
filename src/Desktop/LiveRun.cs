using System.Runtime;
using Brightport.Content;
using Brightport.Desktop.Audio;

namespace Brightport.Desktop;

/// <summary>A run in a window, in real time, with the real keys, mouse and speakers.</summary>
public static class LiveRun
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const string CompiledMethodsFile = "Startup.methods";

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
            using var window = new GameWindow(StartWidth, StartHeight);
            using var speakers = SoundOutput.Open();
            Host.Start(settings);
            loadFirstScene();
            RunFrames(window);
            Host.Stop();
            return 0;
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
    private static void CompileAheadOnSpareCores(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledMethodsFile);
    }

    private static void RunFrames(GameWindow window)
    {
        var pacer = new FramePacer(window.Listen);
        var draw = window.Draw;
        while (!window.CloseRequested && !App.QuitRequested)
        {
            var seconds = pacer.NextFrame();
            window.Poll();
            Loop.RunFrame(seconds, draw);
        }
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
