namespace Brightport.Game.Vehicles;

// How the autopilot moves the vehicle.
public partial class Autopilot
{
    private const float SteerMaxAngle = 60;

    /// <summary>The wheels would no longer steer at this multiple of the top speed.</summary>
    private const float SteerFadeSpeedShare = 1.2f;

    // These four act per second: a step applies them times its length.
    private const float RotateForce = 10000;
    private const float PullForce = 300000;
    private const float EngineTorque = 10000;
    private const float StabilizationForce = 1000000;

    private const float TankTurnMultiplier = 2000;
    private const float OnBrakeForceMultiplier = 3;

    /// <summary>A speed this many km/h off gives full throttle.</summary>
    private const float SpeedAccuracy = 5;
    private const float BlockedSpeedShare = 0.95f;

    /// <summary>A body matters once its speed away from us, plus its distance, is no more than this.</summary>
    private const float ClosingMargin = 5;

    public void OnSensorStay(Collider otherCollider, CollisionTrigger.Sensor sensor)
    {
        if (
            IsWorking
            && !otherCollider.Object.IsWithin(Vehicle.Object)
            && (otherCollider.Body is not { } other || IsClosingOn(other))
        )
            sensors.Note(sensor);
    }

    protected override void OnStep()
    {
        if (!IsWorking)
            return;
        if (Vehicle.DeepInWater)
        {
            Root.Velocity = Vector3.Zero;
            Halt();
            return;
        }

        sensorResize.ProceedOnFixedUpdate();
        recovery.Watch(Root.Velocity.Length() * Utils.MsecToKmh);
        Vehicle.ApplyStabilization(StabilizationForce * Clock.Delta);

        // The tactic comes last, since it may end with the vehicle in the pool.
        if (tactic == Tactic.Chase)
            Chase();
        else
            Tour();
        sensors.Clear();
    }

    private bool IsClosingOn(Body other) =>
        Vector3.Dot(other.Velocity - Root.Velocity, Vehicle.Object.Forward)
            + Vector3.Distance(other.Position, Root.Position)
        <= ClosingMargin;

    private void DriveOrRecover(float steer, float wantedSpeed)
    {
        if (recovery.IsStuck)
            Apply(recovery.Proceed(steer));
        else
            Drive(steer, wantedSpeed);
    }

    private void Drive(float steer, float wantedSpeed)
    {
        var speed = Vehicle.Speed();
        var error = (sensors.FrontIsBlocked ? speed * BlockedSpeedShare : wantedSpeed) - speed;
        Apply(recovery.IsStuck ? (0, steer) : (Scalar.Clamp(error / SpeedAccuracy, -1, 1), sensors.Avoid(steer)));
    }

    private void Apply((float Throttle, float Steer) controls)
    {
        var (throttle, steer) = controls;
        var speed = Vehicle.Speed();
        var brakes = Scalar.Sign(throttle) != Scalar.Sign(speed);
        Root.AddLocalForce(
            Vector3.Forward * throttle * PullForce * Clock.Delta * (brakes ? OnBrakeForceMultiplier : 1)
        );
        Vehicle.AllWheels.Drive(throttle * EngineTorque * Clock.Delta);

        Root.AddLocalTorque(
            Vector3.Up
                * Scalar.Sign(speed)
                * steer
                * RotateForce
                * Clock.Delta
                * (Vehicle is DrivableTank ? TankTurnMultiplier : 1)
        );
        steeringWheels?.Turn(steer * SteerMaxAngle * (1 - MathF.Abs(speed) / (SteerFadeSpeedShare * Vehicle.MaxSpeed)));
    }
}
