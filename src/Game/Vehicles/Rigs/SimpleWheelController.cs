namespace Brightport.Game.Vehicles;

/// <summary>Poses a wheel's model. In the air the wheel swells, which softens the landing.</summary>
public sealed class SimpleWheelController : Component
{
    private const float MostSwelling = 1.5f;
    private const float SwellPeriod = 0.1f;

    // Metres a period.
    private const float Growth = Clock.StepLength;
    private const float Shrinkage = 2 * Clock.StepLength;

    /// <summary>The object's own when not set.</summary>
    public Wheel? Wheel;

    /// <summary>The first child when not set.</summary>
    public SceneObject? WheelModel;

    /// <summary>A bike's wheel keeps to this point of the fork, except in height.</summary>
    public SceneObject? WheelPoint;
    public bool IsBikeWheel;

    private SlowUpdateProc slowUpdate = null!;
    private float startWheelRadius;

    public void ResetWheelCollider()
    {
        if (IsCreated)
            Wheel?.Radius = startWheelRadius;
    }

    protected override void OnCreate()
    {
        WheelModel ??= Object.Children is [var first, ..] ? first : null;
        Wheel ??= Get<Wheel>();
        startWheelRadius = Wheel?.Radius ?? 0;
        slowUpdate = new SlowUpdateProc(Swell, SwellPeriod);
    }

    protected override void OnDisable() => ResetWheelCollider();

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (!Wheel.Exists() || !WheelModel.Exists())
            return;
        var hub = Wheel.HubPosition;
        WheelModel.SetPose(
            IsBikeWheel && WheelPoint.Exists() ? WheelPoint.Position with { Y = hub.Y } : hub,
            Wheel.HubRotation
        );
    }

    private void Swell() =>
        Wheel?.Radius = Wheel.IsGrounded
            ? Scalar.Towards(Wheel.Radius, startWheelRadius, Shrinkage)
            : Scalar.Towards(Wheel.Radius, startWheelRadius * MostSwelling, Growth);
}
