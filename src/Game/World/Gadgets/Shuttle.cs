namespace Brightport.Game.World;

/// <summary>Takes its object along a way and back for ever, with a wait at each end.</summary>
public sealed class Shuttle : Component
{
    public Vector3 Way;
    public float TravelSeconds = 8;
    public float WaitSeconds = 4;

    private Vector3 start;
    private float time;

    protected override void OnCreate() => start = Object.LocalPosition;

    protected override void OnStep()
    {
        var leg = WaitSeconds + TravelSeconds;
        time = (time + Clock.StepLength) % (2 * leg);
        var share = Scalar.Clamp01((time % leg - WaitSeconds) / TravelSeconds);
        var eased = share * share * (3 - 2 * share);
        Object.LocalPosition = start + Way * (time < leg ? eased : 1 - eased);
    }
}
