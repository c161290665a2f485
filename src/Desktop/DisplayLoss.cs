using System.Runtime.InteropServices;

namespace Brightport.Desktop;

/// <summary>
/// Without a handler of ours, losing the connection to the display ends the process there and then, in the middle of
/// the window library's call. This one saves what the game holds first.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? lost;
    private static bool isEnding;

    /// <summary>Runs <paramref name="ending"/> on the main thread when the display goes. The process ends after it.</summary>
    public static void Watch(Action ending)
    {
        lost = ending;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            var handle = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)
                NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
            handle(&OnLoss);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        // Saving can touch the display again, which would call back here.
        if (!isEnding)
        {
            isEnding = true;
            Log.Guard(lost, ending => ending?.Invoke());
        }
        Environment.Exit(LiveRun.DisplayLostCode);
        return 0;
    }
}
