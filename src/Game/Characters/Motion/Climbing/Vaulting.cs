namespace Brightport.Game.Characters;

/// <summary>A jump at a low obstacle becomes a vault, which the clip's events start and end.</summary>
internal sealed class Vaulting(AnimationController motion, BodyCapsule capsule)
{
    /// <summary>How far ahead and how high up an obstacle is sought.</summary>
    private const float MaxmaxHeightObstacle = 3;

    /// <summary>Metres below the water's surface that a swimmer's climb is measured from, as a walker's is from his feet.</summary>
    private const float SwimmersReach = 0.4f;

    private const float FacingSeconds = 0.3f;

    /// <summary>A vault's frames are the game's own, at its 30 a second, whatever the length of the call that carries it.</summary>
    private const float FrameSeconds = 1 / 30f;
    private const float LandingLift = 0.1f;

    private Vector3 top;
    private Vector3 obstacleVelocity;
    private float climbVelocity;
    private bool startClimbEvent;

    /// <summary>A swimmer, too, can pull himself out over an edge that is low above the water.</summary>
    public bool CanClimb() =>
        motion is { AnimState: AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle, IsRopeFlying: false }
        && (motion.AnimOnGround || motion.IsSwimming);

    public void CheckForObstacles()
    {
        if (!motion.Asked.Jump || motion.IsSuperFlying || !CanClimb())
            return;
        var (body, settings) = (motion.Object, motion.AdvancedSettings);
        var footing = motion.IsSwimming
            ? body.Position with
            {
                Y = motion.SurfaceSensor.CurrWaterSurfaceHeight - SwimmersReach,
            }
            : body.Position;
        var obstacle = ObstacleHelper.FindObstacle(
            footing,
            body.Forward,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            motion.ObstaclesLayerMask
        );
        if (obstacle.Type == ObstacleType.ObstacleLow)
            Approach(obstacle, HeroParameters.ClimbLow, settings.ClimbVelocityLow);
        else if (obstacle.Type == ObstacleType.ObstacleMedium)
            Approach(obstacle, HeroParameters.ClimbMedium, settings.ClimbVelocityMedium);
    }

    public void Start()
    {
        (startClimbEvent, motion.Body.UsesGravity) = (true, false);
        capsule.SetSolid(false);
    }

    public void End()
    {
        (startClimbEvent, motion.Body.UsesGravity, motion.AnimState) = (false, true, motion.DefAnimState);
        capsule.SetSolid(true);
    }

    /// <summary>An interrupted clip never reaches its last event, which would leave the body without a collider.</summary>
    public void Abort()
    {
        if (startClimbEvent)
            End();
    }

    public void Carry()
    {
        if (startClimbEvent)
            motion.Object.Position = Damping.Follow(
                motion.Object.Position,
                top,
                ref obstacleVelocity,
                climbVelocity * FrameSeconds,
                Clock.Delta
            );
    }

    private void Approach(in Obstacle obstacle, ParameterId trigger, float frames)
    {
        (top, obstacleVelocity, climbVelocity, startClimbEvent) = (
            obstacle.WallPoint + Vector3.Up * LandingLift,
            Vector3.Zero,
            frames,
            false
        );
        motion.AnimState = AnimState.Obstacle;
        motion.MainAnimator.SetTrigger(trigger);
        Tweener.Instance.RotateTo(motion.Object, Quaternion.Look(-obstacle.WallNormal.Flat), FacingSeconds);
    }
}
