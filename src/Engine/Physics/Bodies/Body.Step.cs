using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

// The body's side of a step. Between steps the object's pose and this component's velocities are the truth.
public sealed partial class Body
{
    private const float TopSpeed = 500;

    private RigidBody? solved;

    /// <summary>The solver's entry while the body is disabled, kept for its return.</summary>
    private RigidBody? setAside;
    private bool isStirred;
    private bool wasStirred;

    /// <summary>The pose that the solver was last given or last gave.</summary>
    private Pose known;

    internal RigidBody Solved => solved!;
    internal bool IsMoving => !IsKinematic && !IsAsleep;

    /// <summary>How far a kinematic body was told to go in this step; null when it was told neither to go nor to turn.</summary>
    internal Vector3? Travel => positionGoal - Position ?? (rotationGoal is null ? null : Vector3.Zero);

    /// <summary>Counts the changes of shape and mass that the solver has been told of.</summary>
    internal int Revision { get; private set; }

    /// <summary>Hands pose and mass to the solver, and turns gravity, drag and the queued pushes into velocity.</summary>
    internal void Prepare()
    {
        var pose = Pose.Of(Object);
        if (pose != known || isSolverMassStale)
            Teleport(pose);
        if (IsKinematic)
            AimAtGoal();
        if (isStirred)
            Solved.SetActivationState(true);
        (wasStirred, isStirred) = (isStirred, false);
        if (IsMoving)
            Accelerate();
    }

    /// <summary>Changes the velocities at once.</summary>
    internal void Kick(Vector3 linear, Vector3 spin) =>
        (velocity, angularVelocity) = (velocity + linear, angularVelocity + spin);

    internal void HandOverVelocity() =>
        (Solved.Data.Velocity, Solved.Data.AngularVelocity) = (velocity, angularVelocity);

    /// <summary>Takes the solver's outcome. A body's carrier has done so before it.</summary>
    internal void Finish()
    {
        if (IsKinematic)
            ArriveAtGoal();
        else
            TakeSolvedMotion();
    }

    private void Teleport(Pose pose)
    {
        SettleMass();
        if (isSolverMassStale)
            HandOverMass();
        known = pose;
        Solved.Position = pose.Position + pose.Rotation * layout.Centre;
        Solved.Orientation = pose.Rotation;
        Path.NoteTeleport(pose);
        Wake();
    }

    private void HandOverMass()
    {
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solved.MotionType != motion)
            Solved.MotionType = motion;
        Solved.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1 / Mass, setAsInverse: true);
        Solved.ClearContactCache();
        isSolverMassStale = false;
        Revision++;
    }

    private void Accelerate()
    {
        const float step = Clock.StepLength;
        velocity += queuedVelocity + (UsesGravity ? Simulation.Gravity * step : Vector3.Zero);
        velocity = (velocity * MathF.Max(0, 1 - Drag * step)).Limited(TopSpeed);
        angularVelocity += queuedSpin;
        if (Locks != RotationLocks.None)
            angularVelocity = known.Rotation * (FreeAxes * (known.Rotation.Inverted * angularVelocity));
        angularVelocity = (angularVelocity * MathF.Max(0, 1 - AngularDrag * step)).Limited(MaxAngularSpeed);
        queuedVelocity = queuedSpin = Vector3.Zero;
    }

    private void AimAtGoal()
    {
        velocity = positionGoal is { } goal ? (goal - known.Position) / Clock.StepLength : Carrier?.velocity ?? default;
        var (axis, degrees) = ((rotationGoal ?? known.Rotation) * known.Rotation.Inverted).AxisAndAngle;
        angularVelocity = rotationGoal is null
            ? Vector3.Zero
            : axis * (Scalar.AngleBetween(0, degrees) * Scalar.DegreesToRadians / Clock.StepLength);
        isStirred |= velocity != Vector3.Zero || angularVelocity != Vector3.Zero;
    }

    private void ArriveAtGoal()
    {
        if (positionGoal is { } position)
            Position = position;
        if (rotationGoal is { } rotation)
            Rotation = rotation;
        (positionGoal, rotationGoal) = (null, null);
    }

    private void TakeSolvedMotion()
    {
        // The solver decides on sleep a step ahead, so a push in that very step has to be handed over again.
        if (wasStirred && !Solved.IsActive)
        {
            Wake();
            return;
        }
        IsAsleep = !Solved.IsActive;
        ref var state = ref Solved.Data;
        if (IsAsleep)
        {
            velocity = angularVelocity = Vector3.Zero;
            if (Carrier is not null && Pose.Of(Object) != known)
                Place(known);
            return;
        }
        (velocity, angularVelocity) = (state.Velocity, state.AngularVelocity);
        Quaternion rotation = state.Orientation;
        Place(new Pose((Vector3)state.Position - rotation * layout.Centre, rotation));
    }

    private void Place(Pose pose)
    {
        Object.SetPose(pose.Position, pose.Rotation);
        known = Pose.Of(Object);
    }
}
