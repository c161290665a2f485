using System.Diagnostics;
using Brightport.Desktop;
using Brightport.Game.Ads;

namespace Brightport.Tools.Benchmarks;

/// <summary>A set of figures, measured in a process of its own on a fresh profile.</summary>
public abstract class Benchmark : INamed
{
    protected const float FrameLength = 1 / 30f;

    /// <summary>Long enough for the runtime to have optimised the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public abstract string Name { get; }

    /// <summary>Where the game's calendar and its own measurements of time come from.</summary>
    protected virtual TimeProvider Time => new SimulatedTime();

    internal bool Perform()
    {
        var clean = true;
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Error)
                return;
            clean = false;
            Console.Error.WriteLine(message);
        };
        using var data = new TemporaryFolder();
        // The publisher's side as players have it, rather than the twin that keeps a record of every call for scenarios.
        Host.Start(new HostSettings(data.Path, Time, Seed: 1) { Publisher = new DesktopPublisher(gnhw.EN) });
        Measure();
        Host.Stop();
        return clean;
    }

    protected abstract void Measure();

    protected static GameWindow OpenWindow() => new(1280, 720);

    protected static void Report(string figure, double value) => Console.WriteLine($"{figure} {value:0.###}");

    protected static void Report(string figure, string value) => Console.WriteLine($"{figure} {value}");

    protected static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of the work, after a warm-up.</summary>
    protected static double MedianMilliseconds(Action work, int samples = 200)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            work();
        return Median(Enumerable.Range(0, samples).Select(_ => Milliseconds(work)));
    }

    protected static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>The mean number of bytes that the work allocates. Warm it up first.</summary>
    protected static double AllocatedBytes(Action work, int samples = 200)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < samples; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / samples;
    }
}
