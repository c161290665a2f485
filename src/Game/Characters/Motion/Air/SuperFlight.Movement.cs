/*
 * Moves and turns the hero during free flight, one step per call of SuperFlyMovement. Contacts
 * reported between steps leave a wall normal in collisionNormal; the step turns it into
 * IsNearWalls, sets the body's rotation, and then its velocity. A sprint lays the capsule flat and
 * follows the body's nose, while slower flight stays upright and follows the camera. Near ground,
 * water or walls, Course bends the way ahead.
 */
namespace Brightport.Game.Characters;

internal sealed partial class SuperFlight
{
    private const float StickDeadZone = 0.1f;

    /// <summary>Per second.</summary>
    private const float SurfacingRate = 2;

    /// <summary>
    /// Zero stands for no wall; Course relies on that, since a dot product with zero never counts
    /// as heading into one.
    /// </summary>
    private Vector3 collisionNormal;

    /// <summary>Counts the next frame as near a wall, so that the hero chooses the camera's flight configuration anew.</summary>
    private bool resetNearWalls;

    public bool IsNearWalls { get; private set; }

    private bool IsSkimming => motion.AnimOnGround || motion.SurfaceSensor.AboveWater || motion.SurfaceSensor.InWater;
    private bool IsSteered =>
        MathF.Max(MathF.Abs(motion.Asked.InputMove.X), MathF.Abs(motion.Asked.InputMove.Y)) >= StickDeadZone;

    public void ResetCollisionNormal() => (resetNearWalls, collisionNormal) = (true, Vector3.Zero);

    public void OnContact(in Contact contact)
    {
        if (IsOn && IsWall(contact.Other))
            collisionNormal = contact.Impulse.Normalized;
    }

    public void OnContactExit(Collider other)
    {
        if (IsOn && IsWall(other))
            collisionNormal = Vector3.Zero;
    }

    /// <param name="lookDelta">The way to the look point, in the body's axes.</param>
    public void SuperFlyMovement(Vector3 lookDelta)
    {
        motion.Body.UsesGravity = false;
        (IsNearWalls, resetNearWalls) = (resetNearWalls || collisionNormal != Vector3.Zero, false);
        motion.turnAnimMult = IsNearWalls ? -1 : 1;
        if (motion.SurfaceSensor.InWater)
            RiseToSurface();

        if (motion.Asked.Sprint)
            PitchTowards(lookDelta);
        else
            HoverFacing(lookDelta);
        // Without steering the velocity is left alone, and the drag set at take-off slows him to a
        // hover.
        if (IsSteered)
            motion.Body.Velocity = motion.Asked.Sprint ? SprintVelocity() : CruiseVelocity();
    }

    private bool IsWall(Collider other) =>
        other.Object.Layer == motion.SimpleObjectsLH || other.Object.Layer == motion.ComplexObjectsLH;

    private void RiseToSurface()
    {
        var position = motion.Object.Position;
        var surface = position with { Y = motion.SurfaceSensor.CurrWaterSurfaceHeight };
        // Covers a share of the remaining depth: in a step of 0.02 seconds 4 percent, so 4 cm from
        // a metre down, and less as he nears the surface.
        motion.Object.Position = Vector3.Blend(position, surface, SurfacingRate * Clock.Delta);
    }

    /// <summary>A sprint only pitches here; steering turns it.</summary>
    private void PitchTowards(Vector3 lookDelta)
    {
        capsule.SetCapsuleToHorizontal();
        if (IsNearWalls)
            return;
        // A look point as far up as ahead gives 45 degrees, negated because a negative pitch lifts
        // the nose; an AimShare of 0.5 leaves -22.5.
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
        capsule.SetCapsuleToVertical();
        var rotation = motion.Object.Rotation;
        // Even with no turn the blend below goes on, since its target keeps only the yaw and so
        // levels out the pitch left by a sprint.
        var turn = IsSteered || motion.Asked.Aims ? lookDelta.Yaw * motion.Asked.AimShare : 0;
        var yaw = (rotation * Quaternion.FromAngles(0, turn, 0)).Angles.Y;
        motion.Object.Rotation = Quaternion.Blend(
            rotation,
            Quaternion.FromAngles(0, yaw, 0),
            motion.FlyRotationLerpMult * Clock.Delta
        );
    }

    private Vector3 SprintVelocity() =>
        (IsSkimming ? Course() : motion.Object.Forward) * motion.GetForwardAmount() * motion.SuperFlySprintSpeed;

    private Vector3 CruiseVelocity()
    {
        var speed = motion.Asked.InputMove.Y >= 0 ? motion.SuperFlySpeed : motion.SuperFlyBackwardsSpeed;
        return Course() * motion.GetForwardAmount() * speed
            + CameraManager.Instance.SteeringRotation
                * Vector3.Right
                * motion.GetStrafeAmount()
                * motion.SuperFlyStrafeSpeed;
    }

    /// <summary>Where the camera looks, but not forwards into the ground, the water or a wall.</summary>
    private Vector3 Course()
    {
        var course = CameraManager.Instance.SteeringRotation * Vector3.Forward;
        if (motion.Asked.InputMove.Y <= 0)
            return course;
        // Flattening also shortens the vector: (0, -0.6, 0.8) becomes (0, 0, 0.8), so looking down
        // while skimming costs speed.
        if (IsSkimming && course.Y < 0)
            course = course.Flat;
        // A negative product means heading into the wall, so he slides along it: (0.6, 0, 0.8)
        // against a normal of (0, 0, -1) gives -0.8 and becomes (1, 0, 0).
        return Vector3.Dot(course, collisionNormal) < 0 ? course.OnPlane(collisionNormal).Normalized : course;
    }
}
