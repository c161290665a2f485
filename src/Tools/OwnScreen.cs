using System.Diagnostics;
using System.Globalization;

namespace Brightport.Tools;

/// <summary>A virtual screen of its own, for a check that takes the display away from the game. Disposing kills it.</summary>
internal sealed class OwnScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process server;
    private bool isGone;

    private OwnScreen(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>Its value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>A new screen on a free number, or null where none can be started.</summary>
    public static OwnScreen? TryStart()
    {
        // A screen that was killed leaves its lock behind; the server itself takes over a lock whose owner is gone.
        var number = Enumerable.Range(70, 30).First(n => !IsHeld(n));
        Forget(number);
        Process? server;
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", $":{number} -screen 0 1280x720x24 -nolisten tcp")
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            );
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        var ready = Stopwatch.StartNew();
        while (server is { HasExited: false } && !File.Exists($"/tmp/.X11-unix/X{number}") && ready.Elapsed < Patience)
            Thread.Sleep(50);
        return server is { HasExited: false } ? new OwnScreen(server, $":{number}") : null;
    }

    public void Dispose()
    {
        if (isGone)
            return;
        isGone = true;
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
        // Killed, the server leaves its socket and lock, which would take the number from the next check.
        Forget(int.Parse(Name[1..], CultureInfo.InvariantCulture));
    }

    /// <summary>Removes what a server that is gone left of a number, so that waiting for its socket means something.</summary>
    private static void Forget(int number)
    {
        File.Delete($"/tmp/.X11-unix/X{number}");
        File.Delete($"/tmp/.X{number}-lock");
    }

    /// <summary>A live server holds the number's lock, with its process number inside.</summary>
    private static bool IsHeld(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile))
            return File.Exists($"/tmp/.X11-unix/X{number}");
        return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var owner) || Directory.Exists($"/proc/{owner}");
    }
}
