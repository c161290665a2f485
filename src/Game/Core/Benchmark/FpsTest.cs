namespace Brightport.Game.Core;

/// <summary>Counts frames.</summary>
public sealed class FpsTest : PerformanceTest
{
    /// <summary>The frame rate that scores 100.</summary>
    public float MaxFps = 58;

    private float timer;
    private int fpsCounter;
    private bool isInit;

    public override void Init() => (isInit, timer, fpsCounter) = (true, DetectingTime, 0);

    public override void EndTesting()
    {
        isInit = false;
        Result = fpsCounter / DetectingTime * (100 / MaxFps);
        CallEndTestingEvent(Result, this);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        timer -= Clock.Delta;
        if (timer <= 0)
            EndTesting();
        else
            fpsCounter++;
    }
}
