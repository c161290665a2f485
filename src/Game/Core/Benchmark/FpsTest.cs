namespace Brightport.Game.Core;

/// <summary>Counts frames.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The frame rate that scores 100.</summary>
    public float MaxFps = 58;

    private float timer;
    private float sumFps;
    private int fpsCounter;
    private float fps;

    /// <summary>Frames per second: at the end, those counted over the whole test; before it, the mean of each frame's.</summary>
    private float absFps;

    private bool isInit;

    public override void Init() => (isInit, timer, fpsCounter, sumFps) = (true, DetectingTime, 0, 0);

    public override void EndTesting()
    {
        isInit = false;
        Result = absFps * (100 / MaxFps);
        CallEndTestingEvent(Result, this);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        timer -= Clock.Delta;
        if (timer <= 0)
        {
            absFps = fpsCounter / DetectingTime;
            EndTesting();
            return;
        }
        // A frame that took no game time counts, but has no rate of its own.
        fps = Clock.Delta > 0 ? 1 / Clock.Delta : 0;
        sumFps += fps;
        fpsCounter++;
        absFps = sumFps / fpsCounter;
    }
}
