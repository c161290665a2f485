/*
 * Moves a car from Init until DeInit. OnFrame only turns the wheels, while OnStep does the physics
 * in order: it steers, sets IsBraking for BrakeEffect and Propel to read, shifts gear before the
 * sound and the pull use it, then turns, steadies and perhaps jumps the body. StopVehicle leaves
 * the wheels braked, and the next Init releases them.
 */
namespace Brightport.Game.Vehicles;

/// <summary>The arcade car: most of its pull acts on the body itself, and the wheels steer and brake.</summary>
public partial class CarController : VehicleController
{
    private const float SteerMaxAngle = 30;

    // These four act per second: a step applies them times its length.
    private const float CarEngineTorque = 30000;
    private const float PullForce = 800000;
    private const float RotateForce = 1000;
    private const float StabilizationForce = 3000000;

    private const float FootBrakeTorque = 800000;
    private const float ParkingBrakeTorque = 100;
    private const float ReverseSpeedShare = 0.5f;

    /// <summary>A jump with no throttle goes forward as if this much were given.</summary>
    private const float IdleJumpThrottle = 0.65f;
    private const float LeastJumpThrottle = 0.01f;

    /// <summary>The hull's material once the car has stopped.</summary>
    public FrictionMaterial? StandartFrictionMaterial;
    public float SecondsToMaxHeight = 0.5f;
    public float JumpHeight = 1;
    /// <summary>
    /// Applied whole at each step, without the step's length, and once more as the spin of a
    /// steered jump.
    /// </summary>
    public float RollTorqueForce = 9900;
    public float JumpCooldownSeconds = 1.85f;

    // The weights of the jump's direction.
    public int Up = 10;
    public int Forward = 3;

    private Wheel[] steerWheels = [];
    private float nextTimeCanJump;

    public bool IsControllerNearAnySurface { get; internal set; }
    public Gearbox Gears { get; private set; } = null!;
    public bool IsBraking { get; protected set; }

    /// <summary>Signed, in km/h.</summary>
    protected float Speed => DrivableVehicle.Speed();
    protected Wheel[] Wheels => DrivableVehicle.AllWheels;
    protected float Acceleration =>
        DrivableVehicle.Acceleration * Player.Stats.GetPlayerStat(StatsList.CarAcceleration);
    protected override float ExitDuration => AnimatedRig?.GetOutAnimationTime ?? 0;

    private CarSpecific? CarRig => VehicleSpecific as CarSpecific;
    private CarSpecific? AnimatedRig =>
        DrivableVehicle.AnimateGetInOut && CarRig is { CarAnimator: not null } rig ? rig : null;
    /// <summary>
    /// Solves height = v * t + g * t * t / 2 for v, so SecondsToMaxHeight must not be zero. With a
    /// height of 1, half a second and a gravity of -10, it gives 2 + 2.5 = 4.5 metres a second.
    /// </summary>
    private float JumpSpeed => JumpHeight / SecondsToMaxHeight - SecondsToMaxHeight * Simulation.Gravity.Y / 2;

    public override VehicleType GetVehicleType() => VehicleType.Car;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        // Without SteeringWheels the array is empty, and only the torque on the body turns the
        // car.
        steerWheels = vehicle.Object.GetBelow<SteeringWheels>()?.Wheels ?? [];
        Wheels.Brake(0);
        (Gears, IsBraking) = (new Gearbox(TopSpeed), false);
        PrepareSounds();
    }

    public override void Animate(DrivableVehicle vehicle) =>
        AnimatedRig?.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: true);

    public override void DeInit(Action? callbackAfterDeInit)
    {
        StopVehicle();
        CarRig?.ShowBraking(false);
        AnimatedRig?.OpenDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        base.DeInit(callbackAfterDeInit);
    }

    public override void StopVehicle(bool inMoment = false)
    {
        if (inMoment)
            MainRigidbody.Velocity = Vector3.Zero;
        Wheels.Brake(ParkingBrakeTorque);
        if (StandartFrictionMaterial is { } material)
            DrivableVehicle.VehStatus.MainCollider?.Material = material;
    }

    public override bool EnabledToExit() => Wheels.AnyGrounded();

    protected override void OnFrame()
    {
        if (IsInitialized)
            SteerWheels();
    }

    private void SteerWheels() => steerWheels.Steer(DriveInput.Steer * SteerMaxAngle);

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsInitialized)
            return;
        var (throttle, steer) = (DriveInput.Throttle, DriveInput.Steer);
        // The wheels take the steer of this step, as the body's turn does: a slow machine runs many steps to a
        // frame, and wheels left at the last frame's angle would go on turning after the key is let go.
        SteerWheels();
        // Braking means throttle against the motion. Truncating makes any speed below 1 km/h count
        // as standing, so full reverse at 0.8 km/h drives at once, while at 1.2 km/h it brakes
        // first.
        IsBraking = throttle * MathF.Truncate(Speed) < 0;
        BrakeEffect();
        if (EngineEnabled)
        {
            ShiftGears(throttle);
            ProceedEnginePitchSound(throttle);
            Propel(throttle, steer);
        }

        // The sign of the speed flips the turn when the car rolls backwards, as steered wheels
        // would.
        MainRigidbody.AddLocalTorque(Vector3.Up * Scalar.Sign(Speed) * steer * RotateForce * Clock.Delta);
        DrivableVehicle.ApplyStabilization(StabilizationForce * Clock.Delta);
        if (Controls.GetButton(DriveInput.JumpButton) && Wheels.AnyGrounded())
            PerformJump(throttle, steer);
    }

    protected override void Drowning()
    {
        base.Drowning();
        EngineAudioSource?.Stop();
        Wheels.Brake(ParkingBrakeTorque);
    }

    private float CalcMaxSpeed(bool isReverse) => TopSpeed * (isReverse ? ReverseSpeedShare : 1);

    private void Propel(float throttle, float steer)
    {
        var speed = Speed;
        // At the limit only throttle against the motion gets through, so the car can still brake.
        // With a top speed of 200 the limit is 200 forward and 100 in reverse.
        if (MathF.Abs(speed) >= CalcMaxSpeed(speed < 0) && throttle * speed >= 0)
        {
            Wheels.Drive(0);
            return;
        }

        if (Wheels.AllGrounded())
            MainRigidbody.AddLocalForce(
                Vector3.Forward * throttle * PullForce * Clock.Delta * Gears.GearEffect * Acceleration
            );
        else if (IsControllerNearAnySurface)
            MainRigidbody.AddLocalTorque(Vector3.Back * RollTorqueForce * steer);

        // With all wheels down, the pull above acts against the motion here and so helps the
        // brakes.
        if (IsBraking)
            Wheels.Brake(FootBrakeTorque);
        else
            Wheels.Drive(throttle * CarEngineTorque * Clock.Delta);
    }

    private void PerformJump(float throttle, float steer)
    {
        if (Clock.Time < nextTimeCanJump)
            return;
        nextTimeCanJump = Clock.Time + JumpCooldownSeconds;
        // Coasting still gives a forward leap: with the default weights, 0.65 * 3 ahead against 10
        // up leans the jump about 11 degrees from the vertical. Reverse throttle is kept, and
        // leans it backwards.
        var ahead = MathF.Abs(throttle) < LeastJumpThrottle ? IdleJumpThrottle : throttle;
        var direction = (Vector3.Up * Up + DrivableVehicle.Object.Forward * ahead * Forward).Normalized;
        // A change of velocity leaves mass out, so heavy and light cars jump alike.
        MainRigidbody.AddForce(direction * JumpSpeed, ForceKind.VelocityChange);
        MainRigidbody.AddTorque(Vector3.Up * steer * RollTorqueForce);
    }
}
