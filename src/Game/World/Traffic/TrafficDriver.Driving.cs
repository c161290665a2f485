/*
 * Moves the car along its lane by forces on its body. TakeWheel must run first, as it sets the
 * vehicle and wheels that the rest use. OnFrame then calls Drive, which takes the next link when
 * the target is close, gets a heading and alignment from FollowLane, and turns them into HoldSpeed
 * and Steer. Both read the signed forward speed that Drive stores just before.
 */
namespace Brightport.Game.World;

// The car is pushed and turned directly, each frame; its player controller has no part in it.
public sealed partial class TrafficDriver
{
    private const float StabilizationForce = 1_000_000;
    private const float TargetReach = 3;
    private const float ReturnToLineSpeed = 3;

    /// <summary>The share of a lane's width that the car may stray before it steers back.</summary>
    private const float LineFollowAccuracy = 0.1f;

    private const float OffLineSlowing = 0.5f;
    private const float SpeedAccuracy = 0.1f;

    /// <summary>The least share of the cruise speed, however sharp the turn.</summary>
    private const float MinSpeedValue = 0.2f;

    private const float OnBrakeForceMultiplier = 3;
    private const float OnBrakeForceRate = 3;
    private const float AccelerationImitationRate = 0.4f;
    private const float MinPitch = 0.35f;
    private const float MaxPitch = 1.1f;

    /// <summary>Steering fades out at this multiple of the car's top speed.</summary>
    private const float SteeringFadeSpeed = 1.2f;

    private readonly List<Wheel> wheels = [];
    private SteeringWheels? steeringWheels;
    private float speed;
    private float accelerationImitation = 1;
    private float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    private void TakeWheel(Body car)
    {
        (drivableVehicle, steeringWheels) = (car.Require<DrivableVehicle>(), car.Get<SteeringWheels>());
        wheels.Clear();
        car.Object.GetAllBelow(into: wheels);
        drivableVehicle.ConstraintsSetup(true);
        // Releases a brake that DisableControll may have left on.
        SetTorques(0, 0);
    }

    private void SetTorques(float motor, float brake)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }

    private void Drive(Body car)
    {
        if (Vector3.Distance(car.Position, target) < TargetReach)
            TakeNextLink();
        var (heading, alignment) = FollowLane(car);
        speed = Vector3.Dot(car.Velocity, car.Object.Forward);
        // Even broadside to its target the car wants a fifth of its cruise speed, so that it can
        // creep round; a blocked road still gives 0.
        HoldSpeed(car, CalcCurrentCruiseVel() * MathF.Max(MathF.Abs(alignment), MinSpeedValue));
        Steer(car, Vector3.Dot(heading, car.Object.Right));
        drivableVehicle.ApplyStabilization(Clock.Delta * StabilizationForce);
    }

    /// <summary>Where to head, and how well the car is lined up with its lane.</summary>
    private (Vector3 Heading, float Alignment) FollowLane(Body car)
    {
        var lane = (target - startLine).Normalized;
        var toTarget = (target - car.Position).Normalized;
        var alignment = Vector3.Dot(car.Object.Forward, toTarget);
        if ((target - car.Position).OnPlane(lane).Length() <= TrafficManager.Instance.RoadLineSize * LineFollowAccuracy)
            return (toTarget, alignment);

        var side = Vector3.Cross(lane, Vector3.Up);
        // The sideways part of the direction is quadrupled, 0.1 becoming 0.4 before normalizing,
        // so that the car cuts back to its line, and the halved alignment slows it meanwhile.
        return (
            (toTarget + side * ReturnToLineSpeed * Vector3.Dot(toTarget, side)).Normalized,
            alignment * OffLineSlowing
        );
    }

    private void HoldSpeed(Body car, float wanted)
    {
        var throttle = MathF.Abs(wanted - speed) <= SpeedAccuracy ? 0 : Scalar.Sign(wanted - speed);
        // At speed 5 with 0 wanted, throttle is -1 and the signs differ, so the push brakes; with
        // 8 wanted both are 1 and it accelerates.
        var isBraking = Scalar.Sign(throttle) != Scalar.Sign(speed);
        // Drops to 0 when a stop is wanted and climbs back gradually, so that the car pulls away
        // gently.
        accelerationImitation =
            wanted == 0 ? 0 : Scalar.Blend(accelerationImitation, 1, Clock.Delta * AccelerationImitationRate);
        // After any frame without braking, the force builds up from 0 again.
        onBrakeForceMultiplier = isBraking
            ? Scalar.Blend(onBrakeForceMultiplier, OnBrakeForceMultiplier, Clock.Delta * OnBrakeForceRate)
            : 0;
        ProceedEnginePitchSound();

        var push = throttle * Clock.Delta;
        car.AddLocalForce(
            Vector3.Forward * push * Specific.PullForce * (isBraking ? onBrakeForceMultiplier : accelerationImitation)
        );
        SetTorques(push * accelerationImitation * Specific.EngineTorque / wheels.Count, 0);
    }

    /// <summary>
    /// Full acceleration would give 1.35, which the clamp holds at 1.1; a waiting car sinks towards
    /// 0.35.
    /// </summary>
    private void ProceedEnginePitchSound() =>
        EngineAudioSource?.Pitch = Scalar.Blend(
            EngineAudioSource.Pitch,
            Scalar.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch),
            Clock.Delta
        );

    private void Steer(Body car, float steer)
    {
        // The sign of the speed reverses the turn when the car rolls backwards.
        car.AddLocalTorque(Vector3.Up * Scalar.Sign(speed) * steer * Specific.RotateForce * Clock.Delta);
        if (!steeringWheels.Exists())
            return;
        // MaxSpeed is in km/h but speed in metres a second, hence the division. With a top speed
        // of 120 km/h, authority is 0.5 at 72 km/h and about 0.17 at 120.
        var authority = 1 - MathF.Abs(speed) / (drivableVehicle.MaxSpeed * SteeringFadeSpeed / Utils.MsecToKmh);
        var angle = authority * steer * Specific.SteerMaxAngle;
        drivableVehicle.SteerStabilization(angle);
        steeringWheels.Turn(angle);
    }
}
