using Brightport.Game.Core;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Benchmarks;

/// <summary>What the city costs to build, and to draw in the worst of the tour's street views.</summary>
public sealed class CityBenchmark : Benchmark
{
    private const int QuickDraws = 10;
    private const int ViewsMeasured = 5;

    public override string Name => "city";

    protected override void Measure()
    {
        using var window = OpenWindow();
        Stage.Define(Name, CityView.Stage);
        Stage.Load(Name);
        Report("city_load_s", Milliseconds(() => Loop.RunFrame(FrameLength)) / 1000);
        Report("city_first_draw_s", Milliseconds(window.Draw) / 1000);
        foreach (
            var (quality, figure) in new[] { (QualityLvls.Low, "draw_low_ms"), (QualityLvls.High, "draw_high_ms") }
        )
        {
            CityView.Choose(quality);
            // A quick lap uploads the meshes and finds the costliest views, which are then measured with care.
            var costliest = CityView.FromTheStreet.OrderByDescending(FastestDraw).Take(ViewsMeasured).ToList();
            Report(figure, costliest.Max(MedianDraw));
        }

        double FastestDraw(CityView view)
        {
            view.Visit();
            return Enumerable.Range(0, QuickDraws).Min(_ => Milliseconds(window.Draw));
        }

        double MedianDraw(CityView view)
        {
            view.Visit();
            return MedianMilliseconds(window.Draw, samples: 60);
        }
    }
}
