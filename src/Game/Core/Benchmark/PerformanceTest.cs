namespace Brightport.Game.Core;

/// <summary>One timed test of the machine. A score near 100 means fast.</summary>
public abstract class PerformanceTest : Component
{
    /// <summary>Set for a test that is only there to load the machine.</summary>
    public bool IsNotReturnResults;
    public float DetectingTime;
    public float Result;

    public delegate void CalcOfResults(float result, PerformanceTest test);

    public event CalcOfResults? EndTestingEvent;

    public bool IsEnd { get; protected set; }

    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
