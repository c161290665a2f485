/*
 * Loads the menu scene in an open window, then goes through the quality levels in turn, letting
 * each settle before timing its drawn frames. Each level is reported under its own lower-case
 * name.
 */
using Brightport.Content.Scenes;
using Brightport.Game.Core;

namespace Brightport.Tools.Benchmarks;

/// <summary>A drawn frame of the menu at each quality, to hold against the scores of the first start.</summary>
internal sealed class MenuBenchmark : Benchmark
{
    private const float WaitingSeconds = 4;

    public override string Name => "menu";

    protected override void Measure()
    {
        using var window = OpenWindow();
        PerformanceDetecting.IsDetected = true;
        Stage.Load(MenuScene.Name);
        // The time is that of the first frame after the load is asked for, without the call to
        // Stage.Load itself.
        Report("menu_load_ms", Milliseconds(() => Loop.RunFrame(FrameLength)));
        foreach (var level in Enum.GetValues<QualityLvls>())
        {
            QualityManager.ChangeQuality(level, setNow: true);
            // These undrawn frames pass 4 game seconds after the change of quality, so that the
            // samples leave out its first effects.
            for (var waited = 0f; waited < WaitingSeconds; waited += FrameLength)
                Loop.RunFrame(FrameLength);
            var frame = MedianMilliseconds(() => Loop.RunFrame(FrameLength, window.Draw), samples: 30);
            Report($"{level.ToString().ToLowerInvariant()}_frame_ms", frame);
        }
    }
}
