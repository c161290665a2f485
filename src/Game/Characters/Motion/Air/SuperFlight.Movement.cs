namespace Brightport.Game.Characters;

internal sealed partial class SuperFlight
{
    private const float StickDeadZone = 0.1f;

    /// <summary>The share of the forward speed that he makes backwards and sideways.</summary>
    private const float AwkwardShare = 0.5f;

    /// <summary>Per second.</summary>
    private const float SurfacingRate = 2;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    private Vector3 collisionNormal;

    /// <summary>Counts the next frame as near a wall, so that the hero chooses the camera's flight configuration anew.</summary>
    private bool resetNearWalls;

    public float SpeedFactor { get; set; } = 1;
    public bool IsNearWalls { get; private set; }

    private bool IsSkimming => motion.AnimOnGround || motion.SurfaceSensor.AboveWater || motion.SurfaceSensor.InWater;
    private bool IsSteered =>
        MathF.Max(MathF.Abs(motion.Asked.InputMove.X), MathF.Abs(motion.Asked.InputMove.Y)) >= StickDeadZone;

    public void ResetCollisionNormal() => (resetNearWalls, collisionNormal) = (true, Vector3.Zero);

    public void OnContact(in Contact contact)
    {
        if (IsOn && Walls.Has(contact.Other.Object.Layer))
            collisionNormal = contact.Impulse.Normalized;
    }

    public void OnContactExit(Collider other)
    {
        if (IsOn && Walls.Has(other.Object.Layer))
            collisionNormal = Vector3.Zero;
    }

    /// <param name="lookDelta">The way to the look point, in the body's axes.</param>
    public void Move(Vector3 lookDelta)
    {
        motion.Body.UsesGravity = false;
        (IsNearWalls, resetNearWalls) = (resetNearWalls || collisionNormal != Vector3.Zero, false);
        if (motion.SurfaceSensor.InWater)
            RiseToSurface();

        if (motion.Asked.Sprint)
            PitchTowards(lookDelta);
        else
            HoverFacing(lookDelta);
        if (IsSteered)
            motion.Body.Velocity = motion.Asked.Sprint ? SprintVelocity() : CruiseVelocity();
    }

    private void RiseToSurface()
    {
        var position = motion.Object.Position;
        var surface = position with { Y = motion.SurfaceSensor.CurrWaterSurfaceHeight };
        motion.Object.Position = Vector3.Blend(position, surface, SurfacingRate * Clock.Delta);
    }

    /// <summary>A sprint only pitches here; steering turns it.</summary>
    private void PitchTowards(Vector3 lookDelta)
    {
        capsule.SetHorizontal();
        if (IsNearWalls)
            return;
        var pitch = -MathF.Atan2(lookDelta.Y, lookDelta.Z) * Scalar.RadiansToDegrees * motion.Asked.AimShare;
        var wanted = (motion.Object.Rotation * Quaternion.FromAngles(pitch, 0, 0)).Angles;
        motion.Object.Rotation = Quaternion.FromAngles(
            IsSkimming ? MathF.Min(wanted.X, motion.MaxAngleNearTheGround) : wanted.X,
            wanted.Y,
            0
        );
    }

    private void HoverFacing(Vector3 lookDelta)
    {
        capsule.SetVertical();
        var rotation = motion.Object.Rotation;
        var turn = IsSteered || motion.Asked.Aims ? lookDelta.Yaw * motion.Asked.AimShare : 0;
        var yaw = (rotation * Quaternion.FromAngles(0, turn, 0)).Angles.Y;
        motion.Object.Rotation = Quaternion.Blend(
            rotation,
            Quaternion.FromAngles(0, yaw, 0),
            motion.FlyRotationLerpMult * Clock.Delta
        );
    }

    private Vector3 SprintVelocity() =>
        (IsSkimming ? Course() : motion.Object.Forward)
        * motion.GetForwardAmount()
        * motion.SuperFlyDefaultSprintSpeed
        * SpeedFactor;

    private Vector3 CruiseVelocity()
    {
        var along = motion.GetForwardAmount() * (motion.Asked.InputMove.Y >= 0 ? 1 : AwkwardShare);
        var across = motion.GetStrafeAmount() * AwkwardShare;
        return (Course() * along + CameraManager.Instance.CameraHolder.Right * across)
            * motion.SuperFlyDefaultSpeed
            * SpeedFactor;
    }

    /// <summary>Where the camera looks, but not forwards into the ground, the water or a wall.</summary>
    private Vector3 Course()
    {
        var course = CameraManager.Instance.CameraHolder.Forward;
        if (motion.Asked.InputMove.Y <= 0)
            return course;
        if (IsSkimming && course.Y < 0)
            course = course.Flat;
        return Vector3.Dot(course, collisionNormal) < 0 ? course.OnPlane(collisionNormal).Normalized : course;
    }
}
