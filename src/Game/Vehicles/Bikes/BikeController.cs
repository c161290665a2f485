/*
 * Turns the player's input into wheel torque, steering, leaning, jumps and chain sound, and
 * charges pedalling and jumps to stamina. Each frame reads the inputs first, then lets stamina
 * veto them, and only then drives and brakes; the physics step keeps the bicycle upright. Init
 * hands the rider's animator to BikeAnimatorController, which holds InputsLocked until he is
 * seated. A hard impact or a touch on the rider's trigger leads through DropFrom to a delayed
 * ThrowRider, which swaps the hero for a ragdoll.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Rides a bicycle, at the cost of the hero's stamina.</summary>
public sealed class BikeController : VehicleController
{
    /// <summary>An impact from this speed, in metres a second, throws the rider.</summary>
    private const float DropSpeed = 14.8f;

    /// <summary>He falls from this far above the bicycle, and from twice as far when it is lying.</summary>
    private const float DropFromOffsetRate = 2;
    /// <summary>
    /// Compared with the Y of the bicycle's up vector, so it counts as lying once tilted more than
    /// about 66 degrees.
    /// </summary>
    private const float LyingUprightness = 0.4f;
    private const float StaminaPerSecond = 1;
    private const float StaminaPerJump = 3;
    private const float ExhaustedStamina = 10;
    private const float JumpForce = 160000;
    private const float ReverseTorqueShare = 0.2f;
    private const float LeastLeanInput = 0.3f;
    private const float LeanTorque = 5000;
    private const float SlowestChainPitch = 0.5f;

    /// <summary>Below this share of the top speed the chain is not heard.</summary>
    private const float SilentPace = 0.05f;

    public float EngineTorque = 1500;
    public float SteerAngle = 40;
    public float Brake = 2500;

    private TwoWheels wheels = null!;

    /// <summary>The rider is mounting or falling, and neither pedals nor steers.</summary>
    public bool InputsLocked { get; internal set; }
    public float MotorInput { get; private set; }
    public float SteerInput { get; private set; }
    public bool Reversing { get; private set; }
    public bool BrakingNow { get; private set; }

    // In km/h.
    public float Speed => DrivableVehicle.Speed();
    public float MaxSpeed { get; private set; }

    private static CharacterStat Stamina => Player.Stats.Stamina;

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    /// <summary>
    /// The base must be set up first, since the wheels and the top speed are taken from the
    /// vehicle. The cast demands a DrivableBike, the vehicle that knows its rider's animator.
    /// </summary>
    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (wheels, MaxSpeed) = (new TwoWheels(vehicle), TopSpeed);
        Require<BikeAnimatorController>().Init(((DrivableBike)vehicle).RiderAnimator);
    }

    /// <summary>
    /// Freeing the rotation lets the riderless bicycle topple, and the wheels are parked before the
    /// base tears down.
    /// </summary>
    public override void DeInit(Action? callbackAfterDeInit)
    {
        (MainRigidbody.Locks, MotorInput) = (RotationLocks.None, 0);
        wheels.Park(Brake, PrimordialCenterOfMass);
        Require<BikeAnimatorController>().DeInit();
        base.DeInit(callbackAfterDeInit);
    }

    public void DropFromSpeed(float relativeSpeed)
    {
        if (wheels.IsThrownBy(relativeSpeed, DropSpeed))
            DropFrom();
    }

    public override void DropFrom()
    {
        // Several impacts can come before the delayed throw; the pending check keeps them from
        // queueing a second one.
        if (!IsInitialized || !PlayerInteractionsManager.Instance.IsPossibleGetOut() || IsCallPending(ThrowRider))
            return;
        // Stays locked through the fall; the next mounting unlocks it.
        InputsLocked = true;
        CallLater(ThrowRider, TwoWheels.DropFromTimeOut);
    }

    protected override void OnFrame()
    {
        // Nothing is to be done while time stands still.
        if (!IsInitialized || Clock.Delta == 0)
            return;
        ReadInputs();
        // Has to run before Lean and Drive, because exhaustion sets MotorInput to 0 and both of
        // them read it.
        ProceedStamina();
        Lean();
        Drive();
        SoundChain();
        BrakingNow = wheels.Brake(MotorInput, Reversing, Brake);
        if (Controls.GetButtonDown(DriveInput.JumpButton))
            Jump();
    }

    protected override void OnStep()
    {
        base.OnStep();
        // A share of 1 sets the roll to exactly 0 on every step with ground contact. In the air
        // the roll is left as it is.
        if (IsInitialized && wheels.TouchGround)
            MainRigidbody.RollTowards(0, 1);
    }

    private void ReadInputs()
    {
        (MotorInput, SteerInput) = InputsLocked ? (0, 0) : (DriveInput.Throttle, DriveInput.Steer);
        // Needs backward motion as well as backward input: while the bicycle still rolls forward,
        // a negative input gets no reverse torque and is left to the brake.
        Reversing = MotorInput < 0 && Speed < 0;
    }

    private void ProceedStamina()
    {
        // Coasting, braking and reversing cost nothing and let stamina refill.
        if (MotorInput <= 0)
        {
            Stamina.DoFixedUpdate();
            return;
        }

        // Pedalling also takes back the refill that every vehicle's step grants.
        Stamina.SetAmount(-(StaminaPerSecond + Stamina.RegenPerSecond) * Clock.Delta);
        // Holds for this frame only, as ReadInputs takes the throttle afresh on the next.
        if (Stamina.Current <= ExhaustedStamina)
            MotorInput = 0;
    }

    private void Lean()
    {
        var lean = DriveInput.Lean;
        if (MathF.Abs(lean) > LeastLeanInput && MotorInput > 0)
            MainRigidbody.AddLocalTorque(Vector3.Right * lean * LeanTorque * TwoWheels.FrameShare);
    }

    private void Drive()
    {
        wheels.Front.SteerAngle = SteerAngle * SteerInput;
        // MotorInput is negative here, so the torque is too: full reverse at the default 1500
        // gives 1500 * -1 * 0.2 = -300. In the other branch the clamp turns a braking input into
        // no torque.
        if (Reversing)
            wheels.DriveBack(EngineTorque * MotorInput * ReverseTorqueShare);
        else
            wheels.DriveForward(EngineTorque * Scalar.Clamp01(MotorInput), MaxSpeed);
    }

    private void SoundChain()
    {
        // Taken without its sign, so the chain sounds in reverse as well. Half the top speed gives
        // a pitch of 0.5 + 0.5 = 1.
        var pace = MathF.Abs(Speed) / MaxSpeed;
        EngineAudioSource?.Pitch = SlowestChainPitch + pace;
        if (pace > SilentPace && EngineClips is [var chain, ..])
            PlayEngine(chain);
        else
            EngineAudioSource?.Stop();
    }

    private void Jump()
    {
        // Tests the rear wheel alone, so a jump works with the front wheel raised, and one refused
        // in the air costs no stamina.
        if (!wheels.Rear.IsGrounded)
            return;
        Stamina.SetAmount(-StaminaPerJump);
        MainRigidbody.AddForce(Vector3.Up * JumpForce);
    }

    private void ThrowRider()
    {
        var (hub, hero) = (PlayerInteractionsManager.Instance, Player);
        // Set while the hero still hangs under the bicycle, so this lift runs along the bicycle's
        // own up axis. When it lies on its side that points sideways, hence the second lift along
        // the world's.
        hero.Object.LocalPosition = Vector3.Up * DropFromOffsetRate;
        if (Object.Up.Y < LyingUprightness)
            hero.Object.Position += Vector3.Up * DropFromOffsetRate;
        // Detached before the ragdoll takes his place, so that he no longer moves with the
        // bicycle.
        hero.Object.SetParent(null);
        hero.ResetRotation();
        hub.SwitchSkeletons(false, false);
        hero.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        ragdoll.Angles = ragdoll.Angles with { Z = 0 };
        hub.GetOutFromVehicle(isRaggdol: true);
    }
}
