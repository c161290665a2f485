namespace Brightport.Game.Vehicles;

/// <summary>Turns a pilot's inputs into the parameters of the mech's animator.</summary>
public sealed class MechAnimationController : Component, IRootMotionReceiver
{
    private const float TurnBackInputValue = -0.9f;
    private const float StandingInput = 0.1f;
    private const float SitDownTime = 2.8f;
    private const float GroundCheckPeriod = 0.1f;
    private const float GroundCheckLift = 0.1f;
    private const float GroundCheckDistance = 0.5f;

    private static readonly ParameterId Turn = "Turn";
    private static readonly ParameterId Forward = "Forward";
    private static readonly ParameterId MakeShoot = "MakeShoot";

    /// <summary>A spider has neither quick turns nor a shooting pose.</summary>
    public bool IsSpider;
    public LayerMask GroundLayerMask = Layers.Tangible;

    // The inputs that a walk forwards and a turn to either side are made of.
    public float forwardValue = 0.5f;
    public float turnLeftValue = -0.5f;
    public float turnRightValue = 0.5f;

    private readonly RayHitComparer rayHitComparer = new();
    private readonly List<Hit> groundHits = [];

    private Animator animator = null!;
    private DrivableMech mech = null!;
    private SlowUpdateProc groundCheck = null!;
    private Vector3 stride;

    /// <summary>A quick turn is asked for once; its control must be let go before the next.</summary>
    private bool buttonsAvailableForUse = true;

    public bool OnGround { get; private set; } = true;

    public void Move(MechInputs inputs)
    {
        animator.SetFloat(Forward, inputs.Move.Y);
        animator.SetFloat(Turn, inputs.Move.X);
        if (IsSpider)
            return;
        AskForQuickTurn(inputs);
        var stands = inputs.Move.Y < StandingInput && MathF.Abs(inputs.Move.X) < StandingInput;
        var shoots =
            stands
            && inputs.Fire
            && mech.GunController?.DirectionPermittedForShooting(CameraManager.Instance.CameraHolder.Forward) == true;
        animator.SetBool(MakeShoot, shoots);
    }

    public void StandUp()
    {
        CancelCalls(DisableAnimator);
        ResetMechPosition();
        animator.Enabled = true;
        animator.ResetTrigger("Down");
        animator.SetTrigger("Up");
    }

    public void Down()
    {
        animator.SetTrigger("Down");
        CallLater(DisableAnimator, SitDownTime);
    }

    /// <summary>Returns to the parked pose, whatever the last use was cut off in.</summary>
    public void Rest()
    {
        (animator.Enabled, stride) = (true, Vector3.Zero);
        animator.Rebind();
        CallLater(DisableAnimator, GroundCheckPeriod);
    }

    public void OnAnimatorMove()
    {
        stride = animator.Velocity;
        if (!animator.DeltaRotation.IsIdentity)
            mech.MainRigidbody.TurnTo(animator.RootRotation);
    }

    public void DisableAnimator() => animator.Enabled = false;

    /// <summary>Stands the mech upright. It keeps its heading: turned to face north, it would swing round under its pilot.</summary>
    public void ResetMechPosition() => Object.Rotation = Quaternion.FromAngles(0, Object.Rotation.Angles.Y, 0);

    /// <summary>Any solid ground under the mech sets it on the ground; nothing here takes it off again.</summary>
    public void CheckIsOnGround()
    {
        Probe.RayAll(
            Object.Position + Vector3.Up * GroundCheckLift,
            Vector3.Down,
            GroundCheckDistance,
            GroundLayerMask,
            groundHits
        );
        groundHits.Sort(rayHitComparer);
        OnGround |= groundHits.Exists(static hit => !hit.Collider.IsTrigger);
    }

    protected override void OnCreate()
    {
        mech = Require<DrivableMech>();
        animator = Object.GetBelow<Animator>(includeInactive: true) ?? Require<Animator>();
        groundCheck = new SlowUpdateProc(CheckIsOnGround, GroundCheckPeriod);
    }

    protected override void OnStep()
    {
        groundCheck.ProceedOnFixedUpdate();
        if (!animator.Enabled)
            return;

        // As a velocity, the clips' motion is stopped by walls and leaves the fall to gravity.
        var body = mech.MainRigidbody;
        (body.Velocity, body.AngularVelocity) = (stride with { Y = body.Velocity.Y }, Vector3.Zero);
    }

    private void AskForQuickTurn(MechInputs inputs)
    {
        var turn =
            inputs.Right90 ? "Right90"
            : inputs.Left90 ? "Left90"
            : inputs.Move.Y <= TurnBackInputValue ? "Turn180"
            : null;
        if (turn is not null && buttonsAvailableForUse)
            animator.SetTrigger(turn);
        buttonsAvailableForUse = turn is null;
    }
}
