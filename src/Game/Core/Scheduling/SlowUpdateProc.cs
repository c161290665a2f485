namespace Brightport.Game.Core;

public delegate void SlowUpdateDelegate();

/// <summary>Work that need not run every step: it runs at the first advance, then once a period.</summary>
public sealed class SlowUpdateProc(SlowUpdateDelegate slowUpdate, float updateTime)
{
    private float updateCurrentTime;

    /// <summary>The period in seconds. Changed by the callback, it applies to the very next wait.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Inside the callback, the seconds that this call has to account for.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            // The overshoot is carried, so the average rate does not depend on the step length.
            updateCurrentTime += UpdateTime;
        }
        updateCurrentTime -= Clock.Delta;
    }
}
