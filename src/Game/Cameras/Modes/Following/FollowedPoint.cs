namespace Brightport.Game.Cameras;

/// <summary>
/// The point that trails a mode's target, through a spring and an elliptic dead zone. It moves in physics steps and is
/// shown between the last two, exactly as bodies are, so the target holds still on screen at any frame rate.
/// </summary>
internal sealed class FollowedPoint
{
    private const int RingSegments = 50;
    private const float RingWidth = 0.1f;
    private const float RingHeight = 2;

    private readonly PositionFilter targetFilter = new(10, 1);
    private Vector3 previous;
    private Vector3 springVelocity;
    private SceneObject? debugRing;

    public Vector3 Position { get; private set; }

    /// <summary>The mean of the target's last few positions.</summary>
    public Vector3 Average => targetFilter.GetValue();
    public Vector3 Shown => Vector3.Lerp(previous, Position, Clock.StepBlend);

    /// <summary>Metres a second that the point moved in its last step.</summary>
    public Vector3 Velocity { get; private set; }

    public static bool HasDeadZone(Config config) => config.GetVector2("DeadZone") != Vector2.Zero;

    public void Restart(Vector3 target, bool jump)
    {
        targetFilter.Reset(target);
        if (jump)
            (Position, springVelocity) = (target, Vector3.Zero);
        (previous, Velocity) = (Position, Vector3.Zero);
    }

    public void Sample(Vector3 target) => targetFilter.AddSample(target);

    /// <summary>One step towards the goal, or with a dead zone towards the zone's rim round the average.</summary>
    public void Step(Vector3 goal, Config config, SceneObject eye)
    {
        previous = Position;
        if ((HasDeadZone(config) ? BeyondDeadZone(config.GetVector2("DeadZone"), eye) : goal) is { } wanted)
            Position = Damping.Follow(Position, wanted, ref springVelocity, config.GetFloat("Spring"), Clock.Delta);
        Velocity = Clock.Delta > 0 ? (Position - previous) / Clock.Delta : Vector3.Zero;
    }

    public void SetHeight(float height) => Position = Position with { Y = height };

    public void ShowDeadZone(bool shown, Config config, SceneObject eye)
    {
        shown &= HasDeadZone(config);
        debugRing.OrNull()?.SetActive(shown);
        if (!shown)
            return;
        var zone = config.GetVector2("DeadZone");
        debugRing = debugRing.OrNull() ?? RingPrimitive.Create(zone.X, zone.Y, RingWidth, RingSegments, Color.Red);
        RingPrimitive.Generate(debugRing, zone.X, zone.Y, RingWidth, RingSegments);
        debugRing.SetPose(Position + Vector3.Up * RingHeight, Quaternion.FromAngles(180, eye.Forward.Yaw, 0));
    }

    private Vector3? BeyondDeadZone(Vector2 halfAxes, SceneObject eye)
    {
        var away = Average - Position;
        var (sin, cos) = MathF.SinCos(eye.DirectionToLocal(away).Yaw * Scalar.DegreesToRadians);
        var excess = away.Length() - (new Vector2(sin, cos) * halfAxes).Length();
        return excess > 0 ? Position + away.Normalized * excess : null;
    }
}
