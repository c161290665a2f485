namespace Brightport.Game.Characters;

/// <summary>
/// Moves the hero's body. It holds the motion state and runs the stages of a step in order; each way of moving is a
/// collaborator that shares this state.
/// </summary>
public sealed partial class AnimationController : Component
{
    private readonly Steering steering;
    private readonly BodyCapsule capsule;
    private readonly GroundMotion ground;
    private readonly AirMotion air;
    private readonly Vaulting vaulting;
    private readonly WallClimbing wall;
    private readonly RopeAction ropeAction;
    private readonly Gliding gliding;
    private readonly SuperFlight flight;
    private readonly FlyCamera flyCamera;
    private readonly AnimatorFeed feed;
    private readonly HeadOnStop headOn;
    private readonly RootMotion rootMotion;
    private readonly VehiclePoses vehiclePoses;

    /// <summary>The animator layer whose states the rules ask about.</summary>
    public const int BaseLayer = 0;

    // The layers that the rope and flight tell apart.
    internal readonly int SimpleObjectsLH = Layers.SimpleStaticObject;
    internal readonly int ComplexObjectsLH = Layers.ComplexStaticObject;
    internal readonly int SmallDynamicLH = Layers.SmallDynamic;

    internal readonly RayHitComparer rayHitComparer = new();

    private Input input;

    /// <summary>The working velocity of a step, which the body gets at its end.</summary>
    internal Vector3 Velocity;

    public AnimationController()
    {
        steering = new(this);
        capsule = new(this);
        flyCamera = new(this);
        gliding = new(this, flyCamera);
        ground = new(this, capsule, gliding);
        air = new(this, gliding);
        vaulting = new(this, capsule);
        wall = new(this);
        ropeAction = new(this, wall, flyCamera);
        flight = new(this, capsule, gliding);
        headOn = new(this);
        feed = new(this, headOn);
        rootMotion = new(this, vaulting, wall, flight, headOn);
        vehiclePoses = new(this);
    }

    public delegate void Jumping();

    public delegate void SuperFlyDelegate();

    public event Jumping? JumpEvent;
    public event SuperFlyDelegate? StartSuperFlyEvent;
    public event SuperFlyDelegate? StopSuperFlyEvent;

    /// <summary>Hears of a landing, with the velocity of the fall in the body's axes.</summary>
    public Action<Vector3>? OnFallImpactCallback { get; set; }

    public Animator MainAnimator { get; private set; } = null!;
    public AnimState AnimState { get; internal set; }
    public bool AnimOnGround { get; internal set; }

    internal Body Body { get; private set; } = null!;
    internal WeaponController? WeaponController { get; private set; }
    internal Player? Player { get; private set; }
    internal ref readonly Input Asked => ref input;

    /// <summary>The state that the body returns to.</summary>
    internal AnimState DefAnimState => IsSuperFlying ? AnimState.Fly : AnimState.Move;

    public void Initialization()
    {
        InicializeWithoutDestroyChildAnimator();
        SetUpAnimator();
        UpdatePlayerStats();
    }

    public void InicializeWithoutDestroyChildAnimator() => ComponentInitialize();

    private void ComponentInitialize()
    {
        var isFirst = !Body.Exists();
        Body = Require<Body>();
        WeaponController = Get<WeaponController>();
        Player = Object.GetAbove<Player>();
        SurfaceSensor = SurfaceSensor.OrNull() ?? Object.GetBelow<SurfaceSensor>(includeInactive: true)!;
        MainAnimator = MainAnimator.OrNull() ?? Object.GetBelow<Animator>(includeInactive: true)!;
        wall.FindSensors();

        // Later on, the body may be crouching or flying.
        if (!isFirst)
            return;
        capsule.Measure();
        flight.RememberDrag();
    }

    public void SetAnimator(Animator newAnimator) => MainAnimator = newAnimator;

    public void UpdatePlayerStats()
    {
        if (Player is not { Stats: var stats })
            return;
        feed.meleeWeaponAttackSpeedMultipler = stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        var speedMult = stats.GetPlayerStat(StatsList.SuperFlySpeedMult);
        SuperFlySpeed = SuperFlyDefaultSpeed * speedMult;
        SuperFlyStrafeSpeed = SuperFlyBackwardsSpeed = SuperFlyDefaultSpeed * speedMult * AwkwardShare;
        SuperFlySprintSpeed = SuperFlyDefaultSprintSpeed * speedMult;
    }

    public void Move(Input controllerInput)
    {
        if (!MainAnimator.Exists())
            return;
        input = controllerInput.Sprint ? controllerInput : AtJoggingPace(controllerInput);
        if (Player is not null)
            ManageSuperFlying();
        UpdateAnimState();
        vaulting.EndIfTakenOver();
        if (!IsSuperFlying)
            vaulting.CheckForObstacles();

        rootMotion.Apply();
        Velocity = Body.Velocity;
        steering.ConvertMoveInput();
        steering.TurnTowardsCameraForward();
        capsule.ScaleCapsule();
        steering.ApplyExtraTurnRotation();
        ground.AnimOnGroundCheck();
        capsule.SetFriction();
        // A vault is carried to its top without gravity: a swimmer pulling himself out is neither afloat nor on his
        // feet, and falling as in the air, with no collider, he would sink into the edge that he climbs.
        if (AnimOnGround || IsSwimming)
            ground.HandleGroundedVelocities();
        else if (!IsSuperFlying && AnimState != AnimState.Obstacle)
            air.HandleAirborneVelocities();

        if (Player is not null)
            UseAbilities();
        feed.UpdateAnimator();
        Body.Velocity = Velocity;
    }

    /// <summary>Ends whatever the body was doing and leaves it standing.</summary>
    public void Reset()
    {
        input.AttackState?.Aim = false;
        input = input with { Crouch = false, Die = false, Jump = false, ShootRope = false };
        vaulting.Abort();
        ropeAction.RopeFlyCancel();
        flight.Abort();
        wall.LetGo();
        gliding.SetGliding(false);
        flyCamera.Release();
        steering.Reset();
        ground.Reset();
        (AnimState, Velocity) = (DefAnimState, Vector3.Zero);
        Move(input);
    }

    internal void RaiseJump() => JumpEvent?.Invoke();

    internal void RaiseFlightChange() => (IsSuperFlying ? StartSuperFlyEvent : StopSuperFlyEvent)?.Invoke();

    /// <summary>Something else is about to throw the body into the air.</summary>
    internal void LeaveGround()
    {
        AnimOnGround = false;
        flyCamera.Engage(fast: true);
    }

    internal void Halt() => Body.Velocity = Velocity = Vector3.Zero;

    internal void StandUpright() => Object.Rotation = Quaternion.FromAngles(0, Object.Angles.Y, 0);

    internal void SquareModel() => CharacterModel?.LocalRotation = Quaternion.Identity;

    protected override void OnStep()
    {
        ground.CountStep();
        if (UseSuperFly)
            AutoResetButtonsState(FlyInputs, flight.FlyInputsCDstart, FlyInputsCD);
    }

    /// <summary>The model's own animator gives way to the one on the body.</summary>
    private void SetUpAnimator()
    {
        MainAnimator = Require<Animator>();
        Object
            .GetAllBelow<Animator>()
            .Find(other => other != MainAnimator && other.Bone(HumanBone.Hips) is not null)
            ?.Destroy();
        MainAnimator.Rebind();
    }

    private Input AtJoggingPace(Input asked) =>
        asked with
        {
            CamMove = asked.CamMove * MoveToSprintMultiplier,
            InputMove = asked.InputMove * MoveToSprintMultiplier,
        };

    private void UpdateAnimState() =>
        AnimState = AnimState switch
        {
            AnimState.Obstacle or AnimState.WallClimb or AnimState.GetInOutVehicle => AnimState,
            AnimState.Jump => IsSuperFlying ? AnimState.Fly : AnimState.Jump,
            AnimState.Death => input.Reset ? DefAnimState : AnimState.Death,
            _ when input.Die => AnimState.Death,
            AnimState.Fly or AnimState.FlyAim => input.Aims ? AnimState.FlyAim : DefAnimState,
            _ when input.Crouch => AnimState.Crouch,
            _ => input.Aims ? AnimState.MoveAim : DefAnimState,
        };

    private void UseAbilities()
    {
        if (EnableClimbWalls && !IsSuperFlying)
            wall.WallClimbCheck();
        else
            wall.LetGo();

        if (!UseRope && !(IsSuperFlying && UseRopeWhileFlying))
            ropeAction.PutAway();
        else if (!(AnimState == AnimState.Fly && input.Sprint))
            ropeAction.HandleRopeStage();
        flyCamera.ReleaseWhenSettled();
    }
}
