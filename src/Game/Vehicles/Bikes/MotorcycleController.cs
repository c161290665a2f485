namespace Brightport.Game.Vehicles;

/// <summary>Rides a motorcycle, with a car's gears and sounds.</summary>
public sealed class MotorcycleController : CarController
{
    /// <summary>An impact from this speed, in metres a second, throws the rider.</summary>
    private const float DropSpeed = 15;

    // Per second: how fast the bike rolls into its lean, and the handlebar follows the steering.
    private const float LeanRate = 4;
    private const float SteerRate = 4;

    /// <summary>The share of the steering that is lost at top speed.</summary>
    private const float SteerSpeedRate = 0.25f;
    private const float SelfCentringFactor = 5;
    private const float PullForce = 1000;
    private const float ReverseTorqueShare = 0.25f;
    private const float StandstillSpeed = 0.1f;
    private const float LeastLeanInput = 0.5f;
    private const float LeanTorqueOnGround = 2000;
    private const float LeanTorqueInAir = 5000;

    public float EngineTorque = 1500;
    public float SteerAngle = 40;
    public float Brake = 2500;

    private TwoWheels wheels = null!;
    private MotorcycleSpecific rig = null!;
    private SimpleWheelController? frontWheel;
    private SimpleWheelController? rearWheel;
    private Vector3 helmStartRotation;
    private float maxSpeed;
    private float steerInput;
    private bool reversing;

    public float MotorInput { get; private set; }

    private float SteerShare => 1 - SteerSpeedRate * MathF.Abs(Speed) / maxSpeed;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        rig = (MotorcycleSpecific)VehicleSpecific!;
        wheels = new TwoWheels(vehicle);
        (frontWheel, rearWheel) = (wheels.Front.Get<SimpleWheelController>(), wheels.Rear.Get<SimpleWheelController>());
        frontWheel?.WheelPoint = rig.FrontWheelPoint;
        (helmStartRotation, maxSpeed, steerInput, MotorInput) = (rig.Helm.LocalAngles, TopSpeed, 0, 0);
        SwithDriverModelDelay(rig.GetOutAnimationTime, isGetin: true);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        CancelCalls();
        SwithDriverModel(false);
        rig.Helm.LocalAngles = helmStartRotation;
        frontWheel?.WheelPoint = null;
        wheels.Park(Brake, PrimordialCenterOfMass);
        base.DeInit(callbackAfterDeInit);
    }

    public void SwithDriverModelDelay(float time, bool isGetin) => CallLater(() => SwithDriverModel(isGetin), time);

    /// <summary>Puts the hero's hands on the handlebar, or lets them go.</summary>
    public void SwithDriverModel(bool isGetin) =>
        rig.HandsController?.SetRider(isGetin ? PlayerManager.Instance.CurrentStuffHelper : null);

    public void DropFromSpeed(float relativeSpeed)
    {
        if (wheels.IsThrownBy(relativeSpeed, DropSpeed))
            DropFrom();
    }

    public override void DropFrom()
    {
        if (IsInitialized && PlayerInteractionsManager.Instance.IsPossibleGetOut() && !IsCallPending(ThrowRider))
            CallLater(ThrowRider, TwoWheels.DropFromTimeOut);
    }

    protected override void OnFrame()
    {
        if (!IsInitialized || Clock.Delta == 0)
            return;
        ReadInputs();
        Player.Stats.Stamina.DoFixedUpdate();
        frontWheel?.ResetWheelCollider();
        rearWheel?.ResetWheelCollider();
        Drive();
        ShiftGears(MotorInput);
        ProceedEnginePitchSound(MotorInput);
        Braking();
        BrakeEffect();
    }

    protected override void OnStep()
    {
        if (!IsInitialized)
            return;
        Steer();
        FollowFrontWheel();
        var lean = DriveInput.Lean;
        if (MathF.Abs(lean) > LeastLeanInput)
            MainRigidbody.AddLocalTorque(
                Vector3.Right * lean * (wheels.TouchGround ? LeanTorqueOnGround : LeanTorqueInAir)
            );
        if (wheels.TouchGround && Object.Up.Y > 0)
            LeanIntoTurn();
    }

    private void ReadInputs()
    {
        if (DrivableVehicle.IsSinking)
        {
            MotorInput = 0;
            EngineAudioSource?.Stop();
            return;
        }
        MotorInput = DriveInput.Throttle;
        reversing = MotorInput < 0 && DrivableVehicle.ForwardSpeed < StandstillSpeed;
    }

    /// <summary>
    /// The handlebar follows the keys step by step, as the car's wheels do: turned once a frame, after the frame's
    /// steps, it stayed where the last frame left it all through the next, so that on a slow machine the bike turned
    /// on after the key was let go and a held key turned it further.
    /// </summary>
    private void Steer()
    {
        var steer = DriveInput.Steer;
        if (!DrivableVehicle.IsSinking)
            steerInput = Scalar.Blend(
                steerInput,
                steer,
                SteerRate * Clock.Delta * SteerShare * (IsCentring(steer) ? SelfCentringFactor : 1)
            );
        var share = steerInput * SteerShare;
        wheels.Front.SteerAngle = SteerAngle * share;
        rig.Helm.LocalAngles = helmStartRotation + new Vector3(0, 0, rig.HelmAngle * share);
    }

    /// <summary>
    /// The handlebar comes back quickly while the keys let it go: the key axis eases back to the middle over a few
    /// steps, and waiting for it to reach the middle kept the bar turned for a fifth of a second after the key was up.
    /// </summary>
    private bool IsCentring(float steer) =>
        steer == 0 || (steer * steerInput > 0 && MathF.Abs(steer) < MathF.Abs(steerInput));

    /// <summary>
    /// A bike turns as its front wheel leads it, and no faster: the tyres alone let a leaned bike spin on for a
    /// quarter of a second after the handlebar came straight, some twenty degrees at a town pace.
    /// </summary>
    private void FollowFrontWheel()
    {
        if (!wheels.TouchGround)
            return;
        var wheelbase = Vector3.Distance(wheels.Front.Object.Position, wheels.Rear.Object.Position);
        if (wheelbase <= 0)
            return;
        var up = Vector3.Up;
        var spin = MainRigidbody.AngularVelocity;
        var turning = Vector3.Dot(spin, up);
        var led =
            DrivableVehicle.ForwardSpeed * MathF.Tan(wheels.Front.SteerAngle * Scalar.DegreesToRadians) / wheelbase;
        var kept = Scalar.Clamp(turning, MathF.Min(0, led), MathF.Max(0, led));
        if (kept != turning)
            MainRigidbody.AngularVelocity = spin + up * (kept - turning);
    }

    private void Drive()
    {
        if (reversing)
        {
            wheels.DriveBack(EngineTorque * MotorInput * ReverseTorqueShare);
            return;
        }
        var throttle = Scalar.Clamp01(MotorInput);
        wheels.DriveForward(EngineTorque * throttle * Gears.GearEffect, maxSpeed);
        if (Speed <= maxSpeed)
            Push(PullForce * Acceleration * throttle);
    }

    private void Braking()
    {
        IsBraking = wheels.Brake(MotorInput, reversing, Brake);
        if (IsBraking)
            Push(MotorInput * Brake);
    }

    private void Push(float force)
    {
        if (wheels.TouchGround)
            MainRigidbody.AddLocalForce(Vector3.Forward * force * TwoWheels.FrameShare);
    }

    private void LeanIntoTurn()
    {
        var share = Speed <= Gears.SpeedToNextGear ? Speed / maxSpeed : 1;
        MainRigidbody.RollTowards(-rig.MaxLeanAngle * steerInput * share, LeanRate * Clock.Delta);
    }

    private void ThrowRider()
    {
        var hub = PlayerInteractionsManager.Instance;
        if (!hub.IsPossibleGetOut())
            return;
        DrivableVehicle.ConstraintsSetup(false);
        hub.ResetCharacterHipsPlace();
        Player.Object.Position += Vector3.Up;
        Player.Object.SetParent(null);
        Player.ReplaceOnRagdoll(canWakeUp: true, MainRigidbody.Velocity);
        hub.GetOutFromVehicle(isRaggdol: true);
    }
}
