namespace Brightport.Game.Characters;

/// <summary>Decides whether the body stands on the ground, keeps it there, and starts jumps and landings.</summary>
internal sealed class GroundMotion(AnimationController motion, BodyCapsule capsule, Gliding gliding)
{
    /// <summary>While he rises at this share of a jump's speed, the sensor cannot land him.</summary>
    private const float TakeOffShare = 0.5f;

    private const float ForwardRaycastUpdateInterval = 0.1f;
    private const float ForwardRayLength = 0.7f;
    private const float HighestStep = 0.5f;
    private const float SlowestPull = 0.1f;

    /// <summary>Further than this from the ground, he is pulled down briskly even when he stands still.</summary>
    private const float WideGap = 0.2f;

    /// <summary>The ground has often stopped him by the time he counts as landed, so an older velocity is reported.</summary>
    private const int StepsPerFallSample = 5;

    private float lastAirTime;
    private bool forwardRaycast;
    private float nextForwardRaycastTime;
    private Vector3 prevFallVelocity;
    private int FUCounts;

    private bool ShouldStickToTheGround =>
        motion
            is {
                AnimState: not (AnimState.Jump or AnimState.WallClimb),
                IsInFlightState: false,
                IsSuperFlying: false,
                IsRopeFlying: false,
                IsSwimming: false
            };

    public void CountStep() => FUCounts++;

    public void Reset()
    {
        motion.AnimOnGround = motion.SurfaceSensor.AboveGround = true;
        prevFallVelocity = Vector3.Zero;
    }

    public void AnimOnGroundCheck()
    {
        if (motion.AnimState == AnimState.Obstacle)
            return;
        if (motion.IsSwimming)
            KeepAfloat();

        var wasOnGround = motion.AnimOnGround;
        if (motion.IsSuperFlying || motion.Velocity.Y < motion.JumpPower * TakeOffShare)
            FeelForGround();
        if (!motion.AnimOnGround)
            lastAirTime = Clock.Time;
        else if (!wasOnGround && !motion.IsSuperFlying)
            Land();

        if (FUCounts >= StepsPerFallSample)
            (prevFallVelocity, FUCounts) = (motion.Object.DirectionToLocal(motion.Velocity), 0);
    }

    public void HandleGroundedVelocities()
    {
        if (!ShouldStickToTheGround)
            return;
        motion.Velocity = motion.Asked.CamMove == Vector3.Zero ? Vector3.Zero : motion.Velocity.Flat;
        if (motion.Asked.Jump && CanJump())
            Jump();
        motion.SquareModel();
    }

    public bool CanJump() =>
        motion.AnimState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle
        && Clock.Time > lastAirTime + motion.AdvancedSettings.JumpRepeatDelayTime
        && motion.MainAnimator.CurrentState(AnimationController.BaseLayer).Name == HeroStates.Grounded
        && !capsule.IsUnderCeiling();

    private void KeepAfloat()
    {
        gliding.SetGliding(false);
        if (!motion.IsRopeFlying)
            (motion.Body.UsesGravity, motion.AnimState) = (false, AnimState.Move);
    }

    private void FeelForGround()
    {
        // The last step's reading would pull a body that has just been moved down to the ground that it left.
        if (motion.IsRunning)
            motion.SurfaceSensor.CheckSurface();
        motion.AnimOnGround = motion.SurfaceSensor.AboveGround;
        if (motion.AnimOnGround && ShouldStickToTheGround)
            Stick();
        else if (!motion.IsSuperFlying && !motion.IsSwimming)
            motion.Body.UsesGravity = true;

        if (motion.AnimOnGround && motion.AnimState == AnimState.Jump)
            motion.AnimState = motion.DefAnimState;
    }

    private void Stick()
    {
        if (motion.Velocity.Y <= 0 && !GetRaycastForward(motion.Object.Position, motion.Object.Forward))
            PullToGround();
        gliding.SetGliding(false);
        motion.Body.UsesGravity = false;
    }

    private void PullToGround()
    {
        var (position, stickiness) = (motion.Body.Position, motion.AdvancedSettings.GroundStickyEffect);
        var ground = position with { Y = motion.SurfaceSensor.CurrGroundSurfaceHeight };
        var speed = MathF.Max(Vector3.Dot(motion.Velocity, motion.Object.Forward), SlowestPull);
        if (MathF.Abs(position.Y - ground.Y) > WideGap)
            speed = MathF.Max(speed, stickiness);
        motion.Body.MoveTo(Vector3.Towards(position, ground, speed * stickiness * Clock.Delta));
    }

    /// <summary>A step or a slope ahead, which he could not mount while being pulled down.</summary>
    private bool GetRaycastForward(Vector3 position, Vector3 forward)
    {
        if (Clock.Time < nextForwardRaycastTime)
            return forwardRaycast;
        nextForwardRaycastTime = Clock.Time + ForwardRaycastUpdateInterval;
        // A wall is no step: beside one he would be left hovering after a jump.
        return forwardRaycast =
            FeelsAhead(position, forward) && !FeelsAhead(position + Vector3.Up * HighestStep, forward);
    }

    private bool FeelsAhead(Vector3 position, Vector3 forward) =>
        Probe.Ray(position, forward, ForwardRayLength, motion.AdvancedSettings.GroundLayerMask, triggers: false)
            is not null;

    private void Jump()
    {
        motion.RaiseJump();
        (motion.AnimOnGround, motion.AnimState) = (false, AnimState.Jump);
        motion.Velocity = (motion.Asked.CamMove * motion.AirSpeed) with { Y = motion.JumpPower };
    }

    private void Land()
    {
        if (motion.OnFallImpactCallback is not { } onImpact)
            return;
        onImpact(prevFallVelocity);
        motion.Velocity = Vector3.Up * motion.Velocity.Y;
    }
}
