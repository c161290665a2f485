/*
 * Fits the body's collider to its stance. Measure fetches the collider and records its full
 * height; ScaleCapsule then eases height and centre a step at a time, and two setters swing the
 * axis between upright and lying. Measure must come first, with the capsule at full height, as the
 * rest work from what it stored. Without a capsule the shape methods do nothing and both overhead
 * probes answer false, yet friction and solidity still act on whatever collider was found.
 */
namespace Brightport.Game.Characters;

/// <summary>The body's collider: its height, how it lies and how it grips.</summary>
internal sealed class BodyCapsule(AnimationController motion)
{
    // Metres a second.
    private const float GrowthSpeed = 4;
    /// <summary>
    /// Half of GrowthSpeed, as the centre lies at half the height: while the height falls by 0.4
    /// the centre falls by 0.2, and the capsule's foot stays put.
    /// </summary>
    private const float CentreSpeed = 2;

    private const float HeightTolerance = 0.01f;
    private const float CeilingRayInset = 0.2f;
    private const float CeilingRayLength = 0.7f;

    private static readonly Vector3 LyingCentre = new(0, 0.55f, 0);

    private Collider? coll;
    private CapsuleCollider? capsule;
    private float originalHeight;

    public void Measure()
    {
        coll = motion.Get<Collider>();
        capsule = coll as CapsuleCollider;
        if (capsule is null)
        {
            Log.Error($"The collider of {motion.Object.Name} cannot be treated as a capsule collider");
            return;
        }
        originalHeight = capsule.Height;
        capsule.Centre = Vector3.Up * originalHeight / 2;
    }

    /// <summary>Moves the height towards that of the present stance.</summary>
    public void ScaleCapsule()
    {
        if (capsule is null)
            return;
        var height = originalHeight * HeightFactor();
        if (MathF.Abs(capsule.Height - height) > HeightTolerance)
            capsule.Height = Scalar.Towards(capsule.Height, height, GrowthSpeed * Clock.Delta);
        var centre = Vector3.Up * height / 2;
        if (capsule.Axis == CapsuleAxis.Y && capsule.Centre != centre)
            capsule.Centre = Vector3.Towards(capsule.Centre, centre, CentreSpeed * Clock.Delta);
    }

    /// <summary>He grips while he stands, so as to stay on a slope, and otherwise slides along whatever he meets.</summary>
    public void SetFriction()
    {
        var stands = motion.AnimOnGround && !motion.IsSuperFlying && motion.Asked.CamMove == Vector3.Zero;
        coll?.Material = stands
            ? motion.AdvancedSettings.HighFrictionMaterial
            : motion.AdvancedSettings.ZeroFrictionMaterial;
        if (!stands)
            motion.Body.Locks = RotationLocks.X | RotationLocks.Z;

        // Only steering turns him; a glancing contact must not leave him spinning.
        motion.Body.AngularVelocity = Vector3.Zero;
    }

    public void SetSolid(bool solid) => coll?.Enabled = solid;

    public void SetCapsuleToVertical()
    {
        // The centre is set only as the axis changes; otherwise repeated calls would undo
        // ScaleCapsule's easing from 1 towards half the height.
        if (capsule is { Axis: not CapsuleAxis.Y })
            (capsule.Axis, capsule.Centre) = (CapsuleAxis.Y, Vector3.Up);
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule is { Axis: not CapsuleAxis.Z })
            (capsule.Axis, capsule.Centre) = (CapsuleAxis.Z, LyingCentre);
    }

    public bool IsUnderCeiling()
    {
        if (capsule is not { Bounds: var bounds })
            return false;
        var up = motion.Object.Up;
        // The ray starts 0.2 below this point, so that a ceiling touching the crown is still met;
        // upright, it feels 0.5 beyond it.
        var crown = bounds.Centre with { Y = bounds.Max.Y };
        return Probe.Ray(
            crown - up * CeilingRayInset,
            up,
            CeilingRayLength,
            motion.AdvancedSettings.GroundLayerMask,
            triggers: false
        )
            is not null;
    }

    /// <summary>Whether something is in the way of standing at full height.</summary>
    public bool LacksHeadroom()
    {
        if (capsule is null)
            return false;
        // With a capsule radius of 0.4 and a full height of 1.8, a ball of radius 0.2 starts with
        // its underside at the body's position, and its middle rises to 1.8, however low he
        // crouches now.
        var radius = capsule.Radius / 2;
        return Probe.Sweep(
            motion.Body.Position + Vector3.Up * radius,
            radius,
            Vector3.Up,
            originalHeight - radius,
            triggers: false
        )
            is not null;
    }

    /// <summary>
    /// A crouch off the ground keeps the full height, unless he is in flight.
    /// </summary>
    private float HeightFactor() =>
        motion switch
        {
            { AnimState: AnimState.Crouch, AnimOnGround: true } => motion.AdvancedSettings.CrouchHeightFactor,
            { IsInFlightState: true } => motion.AdvancedSettings.FlyHeightFactor,
            _ => 1,
        };
}
