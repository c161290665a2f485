namespace Brightport.Game.Characters;

// What the rest of the game asks about the body's motion.
public sealed partial class AnimationController
{
    public AnimState CurAnimState => AnimState;
    public bool IsWallClimbing => AnimState == AnimState.WallClimb;
    public bool HasWall => wall.HasWall;
    public RopeShootState RopeState => ropeAction.State;

    /// <summary>A rope action is under way, from the shot to its end.</summary>
    public bool IsRopeFlying => RopeState != RopeShootState.Default;

    /// <summary>From the shot at a wall to the end of the pull.</summary>
    public bool IsFlyingByRope => RopeState is RopeShootState.FlyStarting or RopeShootState.Flying;

    /// <summary>He means to meet a wall, by rope or with his hands, and it does him no harm.</summary>
    public bool IsBracedForWalls => HasWall || ropeAction.IsBraced;

    public bool IsGettingInOrOut => vehiclePoses.isGetinOutState;

    public bool CanStartSuperFly => !IsWallClimbing && !IsRopeFlying;
    public bool CanShootInCurrentState =>
        !IsRopeFlying && !IsWallClimbing && (IsSuperFlying || IsSwimming || AnimOnGround);
    public bool NeedSpeedCheckInCurrentState =>
        !IsSuperFlying && !UseSuperheroLandings && !UseRope && AnimOnGround && IsGettingInOrOut;
    public bool NeedCollisionCheckInCurrentState => !IsRopeFlying && !IsGliding && !(IsSuperFlying && RDCollInvulOnFly);

    internal bool IsSwimming => Player is { IsSwiming: true };
    internal bool IsInFlightState => AnimState is AnimState.Fly or AnimState.FlyAim;

    internal float TurnAmount => steering.Turn;

    public float GetForwardAmount() => steering.Forward;

    public float GetStrafeAmount() => steering.Strafe;

    public bool IsAming() => rootMotion.IsAiming;

    public bool CanJump() => ground.CanJump();

    public bool CanClimb() => vaulting.CanClimb();

    /// <summary>Whether a swimmer going that way comes to an edge that he can climb out on to.</summary>
    internal bool IsWayOutAhead(Vector3 way) => vaulting.IsWayOutAhead(way);

    public bool CanRotate() => AnimState is AnimState.Move or AnimState.Crouch or AnimState.Fly;

    public bool IsClimbAngle(Vector3 normal) => MathF.Abs(normal.Y) < ClimbDotParameter;
}
