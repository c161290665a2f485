using System.Text;
using Brightport.Desktop.Rendering;
using Brightport.Engine.Graphics;
using Brightport.Engine.Timing;
using Brightport.Game.Core;
using Brightport.UsefulTools.Performance.ObjectActivation;

namespace Brightport.Tools.Benchmarks;

/// <summary>
/// Where the timed frames of the game bench go, when BENCH_PARTS asks for it: a line for each level with the median and
/// the 99th percentile of each part. BENCH_PARTS=wait has each part wait for the driver, which slows the frames but
/// tells where a software driver's pixels go; BENCH_PARTS=probe also counts, by mesh, the pixels shaded and kept.
/// BENCH_QUICK leaves out the first start's measuring and the headless run. BENCH_LEVEL=NAME times the chase at that
/// level alone, for quick comparisons of one level's cost; the figures of the other levels are then missing.
/// Beside each level's parts go the slowest hundredth of its frames, and BENCH_FRAMES=DIR writes every frame to DIR.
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

    private static (long Steps, TimeSpan Collecting, TimeSpan Compiling, long Activated) atStart;
    private static double rasterAtStart;

    /// <summary>The run time of the driver's rasterising threads so far, in milliseconds, read from the system's accounts.</summary>
    private static double RasterMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var total = 0.0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                    continue;
                var run = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0];
                total += long.Parse(run, System.Globalization.CultureInfo.InvariantCulture) / 1e6;
            }
            catch (IOException) { }
        }
        return total;
    }

    public static void Begin()
    {
        DrawTimings.IsOn = Wanted is not null;
        DrawTimings.BeginFrame();
        if (DrawTimings.IsOn)
            (atStart, rasterAtStart) = (Counters(), RasterMilliseconds());
    }

    public static void End()
    {
        if (DrawTimings.IsOn)
        {
            var now = Counters();
            DrawTimings.Add(DrawTimings.Part.Steps, now.Steps - atStart.Steps);
            DrawTimings.Add(DrawTimings.Part.Collecting, (now.Collecting - atStart.Collecting).TotalMilliseconds);
            DrawTimings.Add(DrawTimings.Part.Compiling, (now.Compiling - atStart.Compiling).TotalMilliseconds);
            DrawTimings.Add(DrawTimings.Part.Activations, now.Activated - atStart.Activated);
            DrawTimings.Add(DrawTimings.Part.RasterCpu, RasterMilliseconds() - rasterAtStart);
            if (Camera.Main is { } camera)
            {
                DrawTimings.Add(DrawTimings.Part.CameraX, camera.Object.Position.X);
                DrawTimings.Add(DrawTimings.Part.CameraZ, camera.Object.Position.Z);
                DrawTimings.Add(DrawTimings.Part.CameraYaw, camera.Object.Forward.Yaw);
            }
        }
        DrawTimings.EndFrame();
        DrawTimings.IsOn = false;
    }

    private static (long Steps, TimeSpan Collecting, TimeSpan Compiling, long Activated) Counters() =>
        (
            Clock.StepCount,
            GC.GetTotalPauseDuration(),
            System.Runtime.JitInfo.GetCompilationTime(),
            ObjectActivationManager.Activated
        );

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
        ReportSlowest(level, frames);
        if (Environment.GetEnvironmentVariable("BENCH_FRAMES") is { } folder)
            File.WriteAllLines(
                Path.Combine(folder, $"frames_{level}.tsv"),
                [
                    string.Join('\t', Enum.GetNames<DrawTimings.Part>()),
                    .. frames.Select(frame => string.Join('\t', frame.Select(value => value.ToString("0.##")))),
                ]
            );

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

    /// <summary>
    /// What the slowest frames have in common: each part's mean over the frames at or past the 99th percentile of the
    /// wall time, beside its mean over all frames, and the slowest frames one by one.
    /// </summary>
    private static void ReportSlowest(string level, List<double[]> frames)
    {
        var wall = (int)DrawTimings.Part.Wall;
        var order = frames.OrderBy(frame => frame[wall]).ToList();
        var slow = order.Skip((int)(order.Count * Percentile)).ToList();
        var line = new StringBuilder($"slowest_{level} ({slow.Count} frames, mean of those/of all)");
        foreach (var part in Enum.GetValues<DrawTimings.Part>())
            line.Append(
                $" {part} {slow.Average(frame => frame[(int)part]):0.0}/{frames.Average(frame => frame[(int)part]):0.0}"
            );
        Console.WriteLine(line);
        foreach (var frame in slow)
        {
            var at = frames.IndexOf(frame);
            Console.WriteLine(
                $"  frame {at}: "
                    + string.Join(
                        ' ',
                        Enum.GetValues<DrawTimings.Part>().Select(part => $"{part} {frame[(int)part]:0.#}")
                    )
            );
        }
    }
}
