/*
 * Turns throttle and steering into wheel torques, a turning push on the hull and drag. Init must
 * come first, since nearly everything reads tank. In each step ReadInputs runs before the rest,
 * because the torques, the hull's turn and the effects all use the inputs, speed and reversing
 * flag that it stores. DriveTrack then writes both torques of each wheel afresh, so a brake set
 * earlier lasts only until the next driven step.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Drives a tank by giving its two tracks different shares of the torque.</summary>
public sealed partial class TankController : VehicleController
{
    /// <summary>The tank's speeds are metres a second times this.</summary>
    private const float ToShowSpeedMultipler = 3;
    private const float MaxReverseSpeed = 30;
    private const float SmoothBrakeSpeed = 25;
    private const float SmoothBrakeTorqueReducer = 5;
    private const float DeInitBrakeMultipler = 10;
    private const float AccelerationReducer = 10;
    private const float LeastInput = 0.1f;

    // In radians a second: the body's cap, and the rate above which steering adds no more turn.
    private const float MaxAngularVelocity = 5;
    private const float MaxYawRate = 1;

    // In turns a minute. Below the second, pulling back reverses instead of braking.
    private const float MaxWheelRpm = 1000;
    private const float SpeedToReversing = 50;

    /// <summary>The wheel of each side whose ground contact lets the hull be turned.</summary>
    private const int PivotWheel = 2;

    public float TrackScrollSpeedMultipler = 1;

    /// <summary>The share of the torque at each speed.</summary>
    public Curve EngineTorqueCurve = Curve.Constant(1);
    public float EngineTorque = 250;
    public float BrakeTorque = 250;
    public float SteerTorque = 3;

    private DrivableTank tank = null!;
    private float maxSpeed;
    private float speed;
    private float lastForwardSpeed;
    private float motorInput;
    private float steerInput;
    private bool reversing;

    private Wheel FirstWheel => tank.LeftTrack.WheelColliders[0];

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Init(DrivableVehicle vehicle)
    {
        // The cast throws for any vehicle but a DrivableTank. AttachEffects comes last because it
        // reads tank, and lastForwardSpeed restarts at 0 so that no earlier drive affects the
        // first drag.
        base.Init(vehicle);
        (tank, maxSpeed, lastForwardSpeed) = ((DrivableTank)vehicle, TopSpeed, 0);
        MainRigidbody.MaxAngularSpeed = MaxAngularVelocity;
        AttachEffects();
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // The engine goes off first, while the emitters are still held and can be stopped. The
        // wheels are then left with no motor torque and ten times the usual brake, 2500 by
        // default.
        DisableEngine();
        ReturnEffects();
        tank.AllWheels.Brake(BrakeTorque * DeInitBrakeMultipler);
        base.DeInit(callbackAfterDeInit);
    }

    public override void DisableEngine()
    {
        base.DisableEngine();
        StopEffects();
    }

    protected override void Drowning()
    {
        base.Drowning();
        tank.AllWheels.Brake(BrakeTorque);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsInitialized || !EngineEnabled)
            return;
        ReadInputs();
        DriveTrack(tank.LeftTrack, side: +1);
        DriveTrack(tank.RightTrack, side: -1);
        TurnHull();
        ResistAcceleration();
        UpdateEngineSound();
        UpdateParticles();
    }

    protected override void OnFrame()
    {
        // The engine is not checked, so the tracks keep turning with the wheels when a tank rolls
        // with its engine off.
        if (!IsInitialized)
            return;
        tank.LeftTrack.Animate(TrackScrollSpeedMultipler);
        tank.RightTrack.Animate(TrackScrollSpeedMultipler);
    }

    private void ReadInputs()
    {
        (motorInput, steerInput) = (DriveInput.Throttle, DriveInput.Steer);
        // The wheel speed is signed, so a tank already rolling backwards stays in reverse.
        // BrakeShare brakes for the throttle only above the same limit, so one step never does
        // both.
        reversing = motorInput < 0 && FirstWheel.Rpm < SpeedToReversing;
        speed = MainRigidbody.Velocity.Length() * ToShowSpeedMultipler;
    }

    private void DriveTrack(TankTrack track, float side)
    {
        var brake = BrakeTorque * BrakeShare();
        foreach (var wheel in track.WheelColliders)
            (wheel.MotorTorque, wheel.BrakeTorque) = (EngineTorque * MotorShare(wheel, side), brake);
    }

    private float MotorShare(Wheel wheel, float side)
    {
        if (speed > maxSpeed)
            return 0;
        // Both tracks pull alike in reverse; steering then comes from TurnHull alone.
        if (reversing)
            return speed < MaxReverseSpeed ? motorInput : 0;
        if (!wheel.IsGrounded || MathF.Abs(wheel.Rpm) >= MaxWheelRpm)
            return 0;
        // Full throttle with steer 0.5 gives the left track 1.5, clamped to 1, and the right 0.5.
        // No throttle with steer 1 gives 1 and -1, which turns the tank on the spot.
        return Scalar.Clamp(Scalar.Clamp01(motorInput) + side * steerInput, -1, 1) * EngineTorqueCurve.At(speed);
    }

    /// <summary>Off the throttle a slow tank that is not turning is held lightly, and a fast one rolls on.</summary>
    private float BrakeShare()
    {
        if (motorInput == 0)
            return speed < SmoothBrakeSpeed && MathF.Abs(steerInput) < LeastInput ? 1 / SmoothBrakeTorqueReducer : 0;
        // The brake grows with the pull: -0.6 gives 0.6 of BrakeTorque. A pull of 0.1 or less does
        // nothing.
        return motorInput < -LeastInput && FirstWheel.Rpm > SpeedToReversing ? -motorInput : 0;
    }

    private void TurnHull()
    {
        // One pivot wheel on the ground, on either side, is enough. In reverse the push changes
        // sign, so the same steering swings the hull the other way.
        var grips =
            tank.LeftTrack.WheelColliders[PivotWheel].IsGrounded
            || tank.RightTrack.WheelColliders[PivotWheel].IsGrounded;
        if (grips && MathF.Abs(MainRigidbody.AngularVelocity.Y) < MaxYawRate)
            MainRigidbody.AddLocalTorque(
                (reversing ? Vector3.Down : Vector3.Up) * steerInput * SteerTorque,
                ForceKind.Acceleration
            );
    }

    private void ResistAcceleration()
    {
        // Drag rises with the gain in speed: from 4 to 4.1 in 0.02 seconds is 5, so drag is 0.5. A
        // gain of 10 or more gives 1, and slowing down gives 0.
        var acceleration = (tank.ForwardSpeed - lastForwardSpeed) / Clock.Delta;
        (lastForwardSpeed, MainRigidbody.Drag) = (
            tank.ForwardSpeed,
            Scalar.Clamp01(acceleration / AccelerationReducer)
        );
    }
}
