/*
 * Runs the hero's physics step. OnStep applies the flight ceiling and the water to a remote or
 * halted hero as well, then goes on only for a local, running one: it reads the controls once into
 * inputs, charges stamina, works out the movement, handles the weapon, picks a move state and
 * passes the lot to AnimController.Move. The stages share inputs and may rewrite it, so their
 * order matters. The AttackState from HandleWeapon travels through the state choice to DriveBody,
 * and the vehicle correction comes last, on the velocity that Move leaves.
 */
namespace Brightport.Game.Characters;

public sealed partial class Player
{
    private const float WalkPace = 0.5f;
    private const float LookDistance = 100;

    private static readonly Phrase TooHighWarning = ("You are too hight. Сome down!", "你飞得太高了，快下来！");

    /// <summary>Walking is the normal pace, and the walk input runs.</summary>
    public bool WalkByDefault;

    private readonly MoveStates moveStates = new();
    private readonly TriggerPull trigger = new();
    private Inputs inputs;

    public enum MoveState
    {
        Default,
        Aim,
        Crouch,
        Sprint,
        Fly,
        FlySprint,
        FlyAim,
    }

    public MoveState State => moveStates.State;
    public bool IsFlying => moveStates.IsFlying;
    public bool IsSprinting => State is MoveState.Sprint or MoveState.FlySprint;
    public bool ToHighToFly => IsFlying && Object.Position.Y > AnimController.MaxHigh;

    /// <summary>Where the camera looks, mirrored to the front when that is behind him.</summary>
    public Vector3 LookVector
    {
        // Reflecting along his forward axis flips only the forward part: a view 0.6 to the side
        // and 0.8 behind becomes 0.6 to the side and 0.8 ahead. Without a camera manager he looks
        // straight ahead.
        get
        {
            var view = Sole<CameraManager>.Current?.CameraHolder.Forward ?? Object.Forward;
            return Vector3.Dot(view, Object.Forward) < 0 ? Vector3.Reflect(view, Object.Forward) : view;
        }
    }

    public void ResetMoveState()
    {
        moveStates.IsFlying = false;
        AnimController.ResetDrag();
    }

    protected override void OnStep()
    {
        base.OnStep();
        EnforceCeiling();
        UpdateWater();
        if (Remote || !IsRunning)
            return;

        inputs = Inputs.Read(InputManager.Instance);
        ProceedStamina();
        Health.DoFixedUpdate();
        // Comes after ProceedStamina, which may push MoveInput forward for a sprint; worked out
        // earlier, the move would miss that.
        var move = WantedMove();
        Footsteps();
        HandleDeathAndReset();

        var attack = HandleWeapon();
        ChooseMoveState(attack);
        DriveBody(move, attack);
        KeepOffTheVehicle();
    }

    private void EnforceCeiling()
    {
        if (!ToHighToFly)
        {
            DangerIndicator.Instance.Deactivate();
            return;
        }
        DangerIndicator.Instance.Activate(TooHighWarning);
        // Scaled by the step's length, so the setting acts as a rate per second: 20 is dealt as
        // 0.4 in a step of 0.02 seconds.
        OnHit(DamageType.Instant, null, AnimController.OverHighDamagePerTic * Clock.Delta, Vector3.Zero, Vector3.Zero);
        if (Dead)
            DangerIndicator.Instance.Deactivate();
    }

    private Vector3 WantedMove()
    {
        var move = MoveToCarFunction(inputs.MoveInput).Limited(1);
        // Full pace when the two flags agree: neither set, or walking by default with the input
        // held. When they differ, a move of 1 becomes 0.5.
        return inputs.Walk == WalkByDefault ? move : move * WalkPace;
    }

    private Vector3 MoveRelativeToCamera(Vector2 moveInput)
    {
        var view = Cameras.SteeringRotation;
        var camForward = view * Vector3.Forward;
        // On foot the camera's pitch is dropped and the length restored, so looking down does not
        // slow him; in flight the pitch is kept, so looking up while moving forward climbs.
        camForward = IsFlying ? camForward : camForward.Flat.Normalized;
        return moveInput.Y * camForward + moveInput.X * (view * Vector3.Right);
    }

    private void HandleDeathAndReset()
    {
        if (Dead)
            Cameras.SetMode(CameraModeType.Dead, false);
        if (!inputs.Reset)
            return;
        Cameras.ResetCameraMode();
        Resurrect();
    }

    private AttackState HandleWeapon()
    {
        // IsPulled stands first so that it runs even when he is dead or may not shoot: it compares
        // the input with the last step's to find new clicks, and a skipped step would leave that
        // memory stale.
        var attacks =
            trigger.IsPulled(inputs.Fire, WeaponController.CurrentWeapon)
            && !Dead
            && AnimController.CanShootInCurrentState;
        if (TargetManager.Instance is { UseAutoAim: true } aiming)
            aiming.MoveCrosshair = aiming.ColorCrosshair = !attacks && aiming.AutoAimTarget.Exists();

        var attack = UpdateAttackState(attacks);
        if (attack.CanAttack)
            WeaponController.Attack();
        return attack;
    }

    private void ChooseMoveState(AttackState attack)
    {
        var onGround = AnimController.AnimOnGround;
        var aims =
            inputs.Aim
            && !Dead
            && !inputs.ShootRope
            && (onGround || IsFlying)
            && WeaponController.CurrentWeapon is RangedWeapon;
        var mayToggleFlight = AnimController.UseSuperFly && AnimController.CanStartSuperFly;

        // Taken before Choose overwrites them: ShowMoveState needs the old state to see a change,
        // and the end of flight shows only by comparison.
        var (before, wasFlying) = (State, IsFlying);
        moveStates.Choose(inputs, aims || attack.Aim, onGround, mayToggleFlight);
        if (wasFlying && !IsFlying)
            ResetMoveState();
        ShowMoveState(before, attack);
    }

    private void DriveBody(Vector3 move, AttackState attack)
    {
        // The chosen state decides here, not the input: an aim that did not become an aiming state
        // must not reach the animation.
        attack.Aim = State is MoveState.Aim or MoveState.FlyAim;
        Aim(attack.Aim);
        if (MoveToCar || Vehicles.InVehicle || IsSwiming)
            attack.StandDown();

        AnimController.Move(
            new AnimationController.Input
            {
                CamMove = move,
                InputMove = new Vector3(inputs.MoveInput, 0),
                LookPos = Object.Position + LookVector * LookDistance,
                Crouch = State == MoveState.Crouch,
                Jump = inputs.Jump && !MoveToCar,
                Die = Dead,
                Reset = inputs.Reset,
                Sprint = inputs.Sprint && !MoveToCar,
                ShootRope = inputs.ShootRope,
                Fly = IsFlying,
                AttackState = attack,
            }
        );
    }

    /// <summary>What the player holds in this step.</summary>
    public record struct Inputs(
        Vector2 MoveInput,
        bool Crouch,
        bool Sprint,
        bool Walk,
        bool Reset,
        bool Jump,
        bool ShootRope,
        bool Fly,
        bool Fire,
        bool Aim
    )
    {
        public static Inputs Read(InputManager hub) =>
            new(
                hub.GetInput(InputType.Move, Vector2.Zero),
                hub.GetInput(InputType.Crouch, false),
                hub.GetInput(InputType.Sprint, false),
                hub.GetInput(InputType.Walk, false),
                hub.GetInput(InputType.Reset, false),
                hub.GetInput(InputType.Jump, false),
                hub.GetInput(InputType.ShootRope, false),
                hub.GetInput(InputType.Fly, false),
                hub.GetInput(InputType.Fire, false),
                hub.GetInput(InputType.Aim, false)
            );
    }
}
