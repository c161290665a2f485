/*
 * Runs three independent measurements in turn: steps of the busy street against the bare library,
 * then animation, then path finding. Each clears away its own scene objects before the next
 * begins.
 */
namespace Brightport.Tools.Benchmarks;

/// <summary>What a busy street costs the simulation.</summary>
public sealed partial class PhysicsBenchmark : Benchmark
{
    private const int WarmUpSteps = 2000;
    private const int Samples = 1000;

    public override string Name => "physics";

    protected override void Measure()
    {
        MeasureSteps();
        MeasureAnimation();
        MeasurePaths();
    }

    /// <summary>The two take turns, so that whatever else the machine does slows both alike.</summary>
    private static void MeasureSteps()
    {
        var street = new BusyStreet();
        // Made before the street's first step, since it copies the starting poses.
        using var bare = new BareWorld(street);
        // The list runs each pair of steps once, although the times are read twice below. The
        // first 2,000 pairs are dropped as warm-up, leaving 1,000.
        var times = Enumerable
            .Range(0, WarmUpSteps + Samples)
            .Select(_ => (Ours: Milliseconds(street.Step), Bare: Milliseconds(bare.Step)))
            .ToList()[WarmUpSteps..];

        var (ours, theirs) = (Median(times.Select(time => time.Ours)), Median(times.Select(time => time.Bare)));
        Report("physics_step_ms", ours);
        Report("bare_step_ms", theirs);
        Report("physics_ratio", ours / theirs);
        Report("physics_alloc_bytes", AllocatedBytes(street.Step));
        street.Root.DestroyNow();
    }
}
