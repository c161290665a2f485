using Brightport.Engine.Storage;

namespace Brightport.Desktop;

/// <summary>
/// Faults that end the run, on any thread, and game code that fails again and again. What can be saved is saved first,
/// then a report is written beside the saves, and the player is told in plain words where it is.
/// </summary>
internal sealed class CrashWatch : IDisposable
{
    /// <summary>The exit code of a run that a fault ended.</summary>
    public const int CrashCode = 70;

    /// <summary>How long a fault of another thread waits for the frame loop to save and to tell the player.</summary>
    private static readonly TimeSpan LoopPatience = TimeSpan.FromSeconds(10);

    /// <summary>How long the last dialog waits to be read.</summary>
    private static readonly TimeSpan ReadingPatience = TimeSpan.FromMinutes(5);

    private readonly string folder;
    private readonly Func<bool> runFrame;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly ManualResetEventSlim takenUp = new();
    private Exception? elsewhere;

    /// <param name="runFrame">Runs one frame in the window, and tells whether the window is still open.</param>
    public CrashWatch(string folder, Func<bool> runFrame)
    {
        (this.folder, this.runFrame) = (folder, runFrame);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        Log.FailingAgain += OnFailingAgain;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        Log.FailingAgain -= OnFailingAgain;
    }

    /// <summary>Called by the frame loop, where the game can be saved: deals with a fault of another thread.</summary>
    public void Check()
    {
        if (Volatile.Read(ref elsewhere) is not { } failure)
            return;
        takenUp.Set();
        Environment.Exit(End(failure, "another thread"));
    }

    /// <summary>Ends the run after a fault: saves, reports, tells, and returns the exit code.</summary>
    public int End(Exception failure, string where)
    {
        // Saving takes the world down, so the scenes are named before it.
        var scenes = CrashReport.OpenScenes();
        var saved = SaveAndTakeDown();
        var report = CrashReport.Write(folder, failure, where, saved, scenes);
        Console.Error.WriteLine(CrashNotice.Stopped(report, saved).English);
        Log.Guard(this, watch => watch.ShowLast(report, saved));
        return CrashCode;
    }

    private static bool SaveAndTakeDown()
    {
        try
        {
            return App.Shutdown();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Saving after the fault failed too: {failure}");
            return false;
        }
    }

    /// <summary>The world is gone by now, so the dialog stands alone in the window.</summary>
    private void ShowLast(string? report, bool saved)
    {
        var dialog = CrashNotice.ShowStopped(report, saved);
        var deadline = DateTime.UtcNow + ReadingPatience;
        while (dialog.Exists() && DateTime.UtcNow < deadline && runFrame()) { }
    }

    /// <summary>Raised on the failing thread, after which the process ends. The frame loop ends it once it has told.</summary>
    private void OnUnhandled(object sender, UnhandledExceptionEventArgs arguments)
    {
        var failure =
            arguments.ExceptionObject as Exception ?? new InvalidOperationException($"{arguments.ExceptionObject}");
        if (Environment.CurrentManagedThreadId == mainThread)
            Environment.Exit(End(failure, "the main thread"));

        Volatile.Write(ref elsewhere, failure);
        if (takenUp.Wait(LoopPatience))
            Thread.Sleep(Timeout.Infinite);
        ReportUnsaved(failure, "another thread, while the frame loop did not answer");
        Environment.Exit(CrashCode);
    }

    private void ReportUnsaved(Exception failure, string where)
    {
        var report = CrashReport.Write(folder, failure, where, saved: false);
        Console.Error.WriteLine(CrashNotice.Stopped(report, saved: false).English);
    }

    /// <summary>The game plays on, so only the store is saved, and the player is told in a dialog.</summary>
    private void OnFailingAgain(object part, Exception failure) =>
        Log.Guard(
            part,
            _ =>
            {
                Preferences.Flush();
                var saved = Preferences.Trouble is null;
                var where = $"{part}, which has failed {Log.RepeatLimit} times";
                CrashNotice.ShowRepeating($"{part}", CrashReport.Write(folder, failure, where, saved), saved);
            }
        );
}
