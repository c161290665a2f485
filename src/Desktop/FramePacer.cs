using System.Diagnostics;

namespace Brightport.Desktop;

/// <summary>Holds the loop to <see cref="Clock.TargetFrameRate"/> and measures each frame.</summary>
internal sealed class FramePacer(Action whileWaiting)
{
    /// <summary>Sleeping is coarse, so the last moment before a frame is spent awake.</summary>
    private static readonly TimeSpan WakeMargin = TimeSpan.FromMilliseconds(1.5);
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame()
    {
        if (Clock.TargetFrameRate > 0)
            WaitFor(TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate));
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }

    private void WaitFor(TimeSpan frameLength)
    {
        while (frameLength - Stopwatch.GetElapsedTime(frameStart) > Nap + WakeMargin)
        {
            whileWaiting();
            Thread.Sleep(Nap);
        }
        while (Stopwatch.GetElapsedTime(frameStart) < frameLength)
            Thread.Yield();
    }
}
