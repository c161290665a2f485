namespace Brightport.Game.Npc;

/// <summary>Turns a fighter's wishes into the motion of its body. On the ground, the clips' root motion carries it.</summary>
public sealed partial class SmartHumanoidAnimationController : Component, IRootMotionReceiver, IGoalSetter
{
    private const float StandingPace = 0.01f;
    private const float AutoTurnPerDegree = 0.001f;

    /// <summary>Something to look at, in place of the input's point.</summary>
    public SceneObject? LookTarget;
    public AnimationController.LookAtWeights LookAtWeights = new();

    /// <summary>Standing, the body follows its gaze once that is this many degrees to the side.</summary>
    public float AutoTurnThresholdAngle = 100;
    public float AutoTurnSpeed = 2;
    public float StationaryTurnSpeed = 180;
    public float MovingTurnSpeed = 360;
    public float MoveSpeedMultiplier = 1;

    /// <summary>The template of a robot's ground smash.</summary>
    public SceneObject? SmashPrefab;

    /// <summary>Metres above the feet at which a robot looks for someone in front of him to smash: about his chest.</summary>
    public float SmashLookHeight = 3;

    private BaseNPC? npc;
    private Vector3 lookPos;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;

    /// <summary>While set, the web decides the animator's speed.</summary>
    public bool IsInWeb { get; internal set; }

    /// <summary>The body is being pulled out of a vehicle.</summary>
    public bool CantMove => npc.Exists() && Animator.GetBool(NpcParameters.ForceGet);

    private Animator Animator => npc!.NPCAnimator;
    private Body Body => npc!.NPCRigidbody;
    private SceneObject Root => npc!.Object;

    public void Init(BaseNPC controlledNpc)
    {
        (npc, IsInWeb) = (controlledNpc, false);
        turnAmount = forwardAmount = strafeAmount = 0;
        lookPos = npc.StatusNpc.AimPoint + Root.Forward;
        FindFeet();
    }

    public void DeInit()
    {
        if (!npc.Exists())
            return;
        Body.UsesGravity = Animator.ApplyRootMotion = true;
        Animator.Speed = 1;
        mainCollider?.Material = FrictionMaterial.Ordinary;
        (npc, mainCollider, IsInWeb) = (null, null, false);
    }

    public void Move(Input input)
    {
        if (!npc.Exists())
            return;
        lookPos = input.LookPos;
        ConvertMoveInput(input);
        TurnTowardsGaze();
        CheckGround();
        ApplyVelocity(input.CamMove);
        UpdateAnimator(input.AttackState);
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        Animator.SetInt(NpcParameters.VehicleType, (int)vehicleType);
        Animator.SetBool(NpcParameters.ForceGet, force);
        Animator.SetBool(NpcParameters.DeadInCar, driverDead);
        Animator.SetTrigger(NpcParameters.StartInCar);
    }

    public void Smash(HitEntity owner, SceneObject[] ignored)
    {
        if (SmashPrefab.Exists())
            Explosion
                .At(SmashPrefab, Root.Position + Root.Forward + Vector3.Up * Explosion.SurfaceGap)
                .Init(owner, ignored);
    }

    public void OnAnimatorMove()
    {
        if (!npc.Exists() || Clock.Delta <= 0)
            return;
        if (!Animator.DeltaRotation.IsIdentity)
            Body.TurnTo(Animator.RootRotation);
        if (onGround)
            Body.Velocity = Animator.DeltaPosition * MoveSpeedMultiplier / Clock.Delta;
    }

    public void OnAnimatorIK(int layerIndex)
    {
        if (!npc.Exists())
            return;
        // The head follows the target, but the body turns only towards the point that it was given.
        lookPos = LookTarget.OrNull()?.Position ?? lookPos;
        Animator.Look = LookAtWeights.At(lookPos);
    }

    protected override void OnStep()
    {
        if (!npc.Exists())
            return;
        var degrees = turnAmount * Scalar.Blend(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount) * Clock.Delta;
        if (degrees != 0)
            Body.TurnTo(Quaternion.About(Vector3.Up, degrees) * Body.Rotation);
        if (!onGround)
            Body.AddForce(Simulation.Gravity * (GravityMultiplier - 1), ForceKind.Acceleration);
    }

    private void ConvertMoveInput(Input input)
    {
        var local = Root.DirectionToLocal(input.CamMove);
        turnAmount = local == Vector3.Zero ? 0 : MathF.Atan2(local.X, local.Z);
        (strafeAmount, forwardAmount) = input.AttackState.Aim
            ? (input.InputMove.X, input.InputMove.Y)
            : (local.X, local.Z);
    }

    private void TurnTowardsGaze()
    {
        var angle = Root.DirectionToLocal(lookPos - Root.Position).Yaw;
        if (MathF.Abs(forwardAmount) < StandingPace && MathF.Abs(angle) > AutoTurnThresholdAngle)
            turnAmount += angle * AutoTurnSpeed * AutoTurnPerDegree;
    }

    /// <param name="CamMove">The wanted motion, in world space.</param>
    /// <param name="InputMove">While aiming: sideways in X, forwards in Y.</param>
    public record struct Input(
        Vector3 CamMove,
        Vector3 InputMove,
        Vector3 LookPos,
        bool SmoothAimRotation,
        bool AimTurn,
        AttackState AttackState
    );
}
