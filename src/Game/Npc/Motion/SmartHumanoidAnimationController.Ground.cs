namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidAnimationController
{
    /// <summary>Rising faster than this, in metres a second, the body does not look for the ground.</summary>
    private const float MaxCheckGroundVerticalVelocity = 2.5f;
    private const float AirSpeed = 6;
    private const float AirControl = 2;
    private const float RaycastUpdateInterval = 0.1f;
    private const float RayLift = 0.1f;
    private const float DownRayLength = 0.5f;
    private const float ForwardRayLength = 0.4f;

    /// <summary>The metres above the ground within which the body is left where it is.</summary>
    private const float RestingGap = 0.01f;

    public LayerMask GroundLayerMask = Layers.Scenery | LayerMask.Of(Layers.BigDynamic);

    /// <summary>Metres a second at which the body is drawn down to the ground.</summary>
    public float GroundStickyEffect = 1;
    public FrictionMaterial ZeroFrictionMaterial = FrictionMaterial.Slick;
    public FrictionMaterial HighFrictionMaterial = FrictionMaterial.Rough;
    public float GravityMultiplier = 2;

    private Collider? mainCollider;
    private bool onGround;
    private float nextProbeTime;
    private float? groundHeight;
    private bool blockedAhead;

    /// <summary>A landing, with its vertical speed.</summary>
    public event Action<float>? OnFallImpactCallback;

    private void FindFeet() =>
        (mainCollider, onGround, nextProbeTime) = (
            npc!.StatusNpc.MainCollider ?? npc.RootModel.Get<Collider>(),
            true,
            0
        );

    private void CheckGround()
    {
        if (Clock.Time >= nextProbeTime)
            ProbeAround();
        var (wasOnGround, rise) = (onGround, Body.Velocity.Y);
        if (rise >= MaxCheckGroundVerticalVelocity)
            return;
        Body.UsesGravity = true;
        onGround = groundHeight is not null;
        // Gravity is off only while the body is held down on the ground below it.
        if (groundHeight is { } height && rise <= 0 && !blockedAhead)
        {
            if (Body.Position.Y - height > RestingGap)
                Body.MoveTo(
                    Vector3.Towards(Body.Position, Body.Position with { Y = height }, GroundStickyEffect * Clock.Delta)
                );
            Body.UsesGravity = false;
        }
        if (onGround && !wasOnGround)
            OnFallImpactCallback?.Invoke(MathF.Abs(rise));
    }

    private void ProbeAround()
    {
        nextProbeTime = Clock.Time + RaycastUpdateInterval;
        var ankles = Root.Position + Vector3.Up * RayLift;
        groundHeight = Probe.Ray(ankles, Vector3.Down, DownRayLength, GroundLayerMask, triggers: false)?.Point.Y;
        blockedAhead = Probe.Ray(ankles, Root.Forward, ForwardRayLength, GroundLayerMask, triggers: false) is not null;
    }

    private void ApplyVelocity(Vector3 move)
    {
        var (velocity, stands) = (Body.Velocity, onGround && move == Vector3.Zero);
        mainCollider?.Material = stands ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (!onGround)
            Body.UsesGravity = true;
        // Far from the hero the animator is off, and no root motion would come to replace the last velocity.
        if (onGround)
            Body.Velocity = stands || !Animator.Enabled ? Vector3.Zero : velocity.Flat;
        else
            Body.Velocity = Vector3.Blend(
                velocity,
                (move * AirSpeed) with
                {
                    Y = velocity.Y,
                },
                AirControl * Clock.Delta
            );
    }
}
