using System.Text;
using Brightport.Desktop.Rendering;
using Brightport.Game.Core;

namespace Brightport.Tools.Benchmarks;

/// <summary>
/// Where the timed frames of the game bench go, when BENCH_PARTS asks for it: a line for each level with the median and
/// the 99th percentile of each part. BENCH_PARTS=wait has each part wait for the driver, which slows the frames but
/// tells where a software driver's pixels go; BENCH_PARTS=probe also counts, by mesh, the pixels shaded and kept.
/// BENCH_QUICK leaves out the first start's measuring and the headless run. BENCH_LEVEL=NAME times the chase at that
/// level alone, for quick comparisons of one level's cost; the figures of the other levels are then missing.
/// </summary>
internal static class FrameParts
{
    private const double Percentile = 0.99;
    private const int ProbesShown = 25;

    private static readonly string? Wanted = Environment.GetEnvironmentVariable("BENCH_PARTS");

    public static bool IsQuick => Environment.GetEnvironmentVariable("BENCH_QUICK") is not null;

    /// <summary>The one level to time, when BENCH_LEVEL names one.</summary>
    public static QualityLvls? OnlyLevel =>
        Environment.GetEnvironmentVariable("BENCH_LEVEL") is { } name
            ? Enum.Parse<QualityLvls>(name, ignoreCase: true)
            : null;

    public static void BeginTiming()
    {
        DrawTimings.Waits = Wanted == "wait";
        DrawTimings.Probes = Wanted == "probe";
        DrawTimings.Clear();
    }

    public static void Begin()
    {
        DrawTimings.IsOn = Wanted is not null;
        DrawTimings.BeginFrame();
    }

    public static void End()
    {
        DrawTimings.EndFrame();
        DrawTimings.IsOn = false;
    }

    public static void Report(string level)
    {
        var frames = DrawTimings.Frames;
        if (Wanted is null || frames.Count == 0)
            return;
        var line = new StringBuilder($"parts_{level}");
        foreach (var part in Enum.GetValues<DrawTimings.Part>())
        {
            var values = frames.Select(frame => frame[(int)part]).Order().ToList();
            line.Append($" {part} {values[values.Count / 2]:0.0}/{values[(int)(values.Count * Percentile)]:0.0}");
        }
        Console.WriteLine(line);

        var all = Math.Max(1, DrawTimings.Probed.Values.Sum(probe => probe.Shaded));
        foreach (
            var (name, (shaded, passed, draws)) in DrawTimings
                .Probed.OrderByDescending(p => p.Value.Shaded)
                .Take(ProbesShown)
        )
        {
            Console.WriteLine(
                $"  {name}: {shaded / frames.Count / 1000}k shaded, {passed / frames.Count / 1000}k kept, "
                    + $"{draws / (double)frames.Count:0.0} draws a frame, {shaded / (double)all:P0} of the shading"
            );
        }
    }
}
