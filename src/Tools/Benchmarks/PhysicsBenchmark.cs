/*
 * Measures animation first and then paths, reported under the name physics.
 */
namespace Brightport.Tools.Benchmarks;

public sealed partial class PhysicsBenchmark : Benchmark
{
    public override string Name => "physics";

    protected override void Measure()
    {
        MeasureAnimation();
        MeasurePaths();
    }
}
