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

    /// <summary>Metres a second along the vehicle's own forward axis; negative when it reverses.</summary>
    private float speed;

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
        speed = Vehicle.ForwardSpeed;
        recovery.Watch(Root.Velocity.Length() * Utils.MsecToKmh, Root.Position);
        Vehicle.ApplyStabilization(StabilizationForce * Clock.Delta);

        // The tactic comes last, since it may end with the vehicle in the pool.
        if (tactic == Tactic.Chase)
            Chase();
        else
            Tour();
        sensors.Clear();
    }

    /// <summary>Resizes the boxes ahead to the speed.</summary>
    private void UpdateSensors() => sensors.Stretch(speed);

    private bool IsClosingOn(Body other) =>
        Vector3.Dot(other.Velocity - Root.Velocity, Vehicle.Object.Forward)
            + Vector3.Distance(other.Position, Root.Position)
        <= ClosingMargin;

    /// <summary>Slows for what is ahead and keeps off blocked flanks. While stuck it leaves both to the recovery.</summary>
    private void ProceedSensors(ref float throttle, ref float steer, float shouldBeSpeed)
    {
        throttle = 0;
        if (recovery.IsStacked)
            return;
        var kmh = speed * Utils.MsecToKmh;
        if (sensors.FrontIsBlocked)
            shouldBeSpeed = kmh * BlockedSpeedShare;
        steer = sensors.Avoid(steer);
        throttle = Scalar.Clamp((shouldBeSpeed - kmh) / SpeedAccuracy, -1, 1);
    }

    private void ProceedStack(ref float throttle, ref float steer)
    {
        if (recovery.IsStacked)
            (throttle, steer) = recovery.Proceed(steer, speed);
    }

    /// <summary>Pulls the body along, three times as hard against its motion, and turns the wheels with it.</summary>
    private void ThrottleFixedUpdate(float throttle)
    {
        var brakes = Scalar.Sign(throttle) != Scalar.Sign(speed);
        Root.AddLocalForce(
            Vector3.Forward * throttle * PullForce * Clock.Delta * (brakes ? OnBrakeForceMultiplier : 1)
        );
        var wheels = Vehicle.AllWheels;
        foreach (var wheel in wheels)
            wheel.MotorTorque = Clock.Delta * throttle * EngineTorque / wheels.Length;
    }

    /// <summary>Turns the body, the other way when reversing, and sets the wheels' angle, which narrows with speed.</summary>
    private void SteeringFixedUpdate(float steer)
    {
        Root.AddLocalTorque(
            Vector3.Up
                * Scalar.Sign(speed)
                * steer
                * RotateForce
                * Clock.Delta
                * (Vehicle is DrivableTank ? TankTurnMultiplier : 1)
        );
        var fade = 1 - MathF.Abs(speed) / (SteerFadeSpeedShare * Vehicle.MaxSpeed / Utils.MsecToKmh);
        steeringWheels?.Turn(steer * SteerMaxAngle * fade);
    }
}
