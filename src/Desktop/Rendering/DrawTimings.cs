using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>
/// Where the time of drawn frames goes, for the benchmarks: the wall time of each part, the processor time of the
/// drawing thread and of the whole process, and what was drawn. With <see cref="Waits"/> each part waits for the driver
/// to finish, so that pixels that a software driver fills later count to the part that asked for them. With
/// <see cref="Probes"/> the driver counts the pixels that each kind of draw covers and passes, by mesh name.
/// </summary>
public static class DrawTimings
{
    public enum Part
    {
        /// <summary>The frame's work before its drawing: input, the steps, animation, layout.</summary>
        Rest,
        Sight,
        Shadows,
        Solid,
        Sky,
        Blended,
        Present,
        Interface,
        Show,

        /// <summary>Processor time of the drawing thread over the whole frame, which the load hardly changes.</summary>
        ThreadCpu,

        /// <summary>Processor time of every thread over the whole frame, the driver's rasterising threads included.</summary>
        ProcessCpu,

        /// <summary>Not a time: the draws of solid meshes.</summary>
        Draws,

        /// <summary>Not a time: the solid triangles, in thousands, counting each place of a batch.</summary>
        Triangles,

        /// <summary>Not a time: the triangles drawn on the shadow maps, in thousands.</summary>
        ShadowTriangles,

        /// <summary>Not a time: of those, the triangles drawn on the scenery's map, in thousands.</summary>
        SceneryShadowTriangles,

        /// <summary>Not a time: the kilobytes of vertices, triangles and pixels sent to the card.</summary>
        Uploads,

        /// <summary>The wall time of the whole frame.</summary>
        Wall,

        /// <summary>Not a time: the physics steps that the frame ran.</summary>
        Steps,

        /// <summary>The time the runtime stopped the game's threads to collect garbage.</summary>
        Collecting,

        /// <summary>The time the runtime spent compiling code, on any thread.</summary>
        Compiling,

        /// <summary>Not a time: objects switched on by the queue that spreads them over the steps.</summary>
        Activations,

        /// <summary>Processor time of the software driver's rasterising threads over the frame, where they can be told apart.</summary>
        RasterCpu,

        /// <summary>Not a time: where the main camera stood, across and along the city, and which way it looked.</summary>
        CameraX,
        CameraZ,
        CameraYaw,
    }

    /// <summary>The pipeline statistic of fragment shader runs.</summary>
    private const QueryTarget FragmentRuns = (QueryTarget)0x82F4;

    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    private static readonly double[] Current = new double[Enum.GetValues<Part>().Length];
    private static long lap;
    private static long frameStart;
    private static (double Thread, double Process) cpuAtStart;
    private static (uint Runs, uint Passed)? queries;

    /// <summary>Set it only around the frames to be timed.</summary>
    public static bool IsOn { get; set; }
    public static bool Waits { get; set; }
    public static bool Probes { get; set; }
    internal static bool IsProbing => IsOn && Probes && Gl is not null;

    /// <summary>The frames timed since the last <see cref="Clear"/>, each with a value for every part.</summary>
    public static List<double[]> Frames { get; } = [];

    /// <summary>By mesh name: fragments shaded and fragments that passed the depth test, and draws, in those frames.</summary>
    public static Dictionary<string, (long Shaded, long Passed, int Draws)> Probed { get; } = [];

    internal static GL? Gl { get; set; }

    public static void Clear()
    {
        Frames.Clear();
        Probed.Clear();
    }

    /// <summary>Call it before the whole frame.</summary>
    public static void BeginFrame()
    {
        if (!IsOn)
            return;
        Array.Clear(Current);
        cpuAtStart = (CpuMilliseconds(ThreadClock), CpuMilliseconds(ProcessClock));
        lap = Stopwatch.GetTimestamp();
        frameStart = lap;
    }

    /// <summary>Call it after the whole frame, the simulation's part included.</summary>
    public static void EndFrame()
    {
        if (!IsOn)
            return;
        Current[(int)Part.ThreadCpu] = CpuMilliseconds(ThreadClock) - cpuAtStart.Thread;
        Current[(int)Part.ProcessCpu] = CpuMilliseconds(ProcessClock) - cpuAtStart.Process;
        Current[(int)Part.Wall] = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        Frames.Add((double[])Current.Clone());
    }

    /// <summary>The time since the last lap goes to the part.</summary>
    internal static void Lap(Part part)
    {
        if (!IsOn)
            return;
        if (Waits)
            Gl?.Finish();
        var now = Stopwatch.GetTimestamp();
        Current[(int)part] += Stopwatch.GetElapsedTime(lap, now).TotalMilliseconds;
        lap = now;
    }

    internal static void CountDraw(int triangles)
    {
        if (!IsOn)
            return;
        Current[(int)Part.Draws]++;
        Current[(int)Part.Triangles] += triangles / 1000.0;
    }

    internal static void CountShadowDraw(int triangles, bool ofScenery)
    {
        if (!IsOn)
            return;
        Current[(int)Part.ShadowTriangles] += triangles / 1000.0;
        if (ofScenery)
            Current[(int)Part.SceneryShadowTriangles] += triangles / 1000.0;
    }

    internal static void CountUpload(long bytes)
    {
        if (IsOn)
            Current[(int)Part.Uploads] += bytes / 1024.0;
    }

    /// <summary>Adds to a part that is not the drawing's to count, such as the steps that the frame ran.</summary>
    public static void Add(Part part, double value)
    {
        if (IsOn)
            Current[(int)part] += value;
    }

    internal static void BeginProbe()
    {
        if (!IsProbing)
            return;
        queries ??= (Gl!.GenQuery(), Gl.GenQuery());
        Gl!.BeginQuery(FragmentRuns, queries.Value.Runs);
        Gl.BeginQuery(QueryTarget.SamplesPassed, queries.Value.Passed);
    }

    /// <summary>Waits for the draws since <see cref="BeginProbe"/>, and counts their pixels to the name.</summary>
    internal static void EndProbe(string name)
    {
        if (!IsProbing || queries is not var (runs, passed))
            return;
        Gl!.EndQuery(FragmentRuns);
        Gl.EndQuery(QueryTarget.SamplesPassed);
        Gl.GetQueryObject(runs, QueryObjectParameterName.Result, out long shadedCount);
        Gl.GetQueryObject(passed, QueryObjectParameterName.Result, out long passedCount);
        var (shaded, through, draws) = Probed.GetValueOrDefault(name);
        Probed[name] = (shaded + shadedCount, through + passedCount, draws + 1);
    }

    /// <summary>Processor time of every thread of the process so far, which a loaded machine changes far less than the wall time.</summary>
    public static double ProcessCpuMilliseconds() => CpuMilliseconds(ProcessClock);

    private static double CpuMilliseconds(int clock) =>
        OperatingSystem.IsLinux() && NativeClock.Read(clock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : 0;

    private static class NativeClock
    {
        [StructLayout(LayoutKind.Sequential)]
        public struct TimeSpec
        {
            public long Seconds;
            public long Nanoseconds;
        }

        [DllImport("libc", EntryPoint = "clock_gettime")]
        public static extern int Read(int clock, out TimeSpec time);
    }
}
