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

    /// <summary>Metres from his middle to an edge's face that a swimmer pressing at it has his hands on.</summary>
    private const float SwimmersHold = 0.8f;

    /// <summary>Seconds of swimming into an edge low over the water before he pulls himself out on to it.</summary>
    private const float PressSeconds = 0.3f;

    /// <summary>Of the asked way, at least this share must point into the edge's face for him to be pressing at it.</summary>
    private const float IntoTheFace = 0.5f;

    private float pressed;
    private Vector3 top;

    /// <summary>For a pull-up out of the water, the edge's face, which he stays outside of until he is up level with it.</summary>
    private (Vector3 Point, Vector3 Outward)? face;
    private Vector3 obstacleVelocity;
    private float climbVelocity;
    private bool startClimbEvent;

    /// <summary>A swimmer, too, can pull himself out over an edge that is low above the water.</summary>
    public bool CanClimb() =>
        motion is { AnimState: AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle, IsRopeFlying: false }
        && (motion.AnimOnGround || motion.IsSwimming);

    /// <summary>
    /// Whether a swimmer going that way meets, within his reach, an edge low enough over the water to climb out on
    /// to: he goes at it square on, where along a higher wall he is turned to swim beside it.
    /// </summary>
    public bool IsWayOutAhead(Vector3 way) =>
        motion.IsSwimming && IsWithinHold(FindFrom(Footing(), way.Flat.Normalized), way.Flat.Normalized);

    public void CheckForObstacles()
    {
        var isPressing = IsPressingAtAnEdge();
        pressed = isPressing ? pressed + Clock.Delta : 0;
        if (!(motion.Asked.Jump || pressed >= PressSeconds) || motion.IsSuperFlying || !CanClimb())
            return;
        pressed = 0;
        var (body, settings) = (motion.Object, motion.AdvancedSettings);
        var obstacle = FindFrom(Footing(), body.Forward);
        if (obstacle.Type == ObstacleType.ObstacleLow)
            Approach(obstacle, HeroParameters.ClimbLow, settings.ClimbVelocityLow);
        else if (obstacle.Type == ObstacleType.ObstacleMedium)
            Approach(obstacle, HeroParameters.ClimbMedium, settings.ClimbVelocityMedium);
    }

    /// <summary>
    /// A swimmer who keeps swimming into an edge low over the water pulls himself out on to it, as a jump at it does:
    /// a player who swims at a ramp's side or a pontoon means to get out there.
    /// </summary>
    private bool IsPressingAtAnEdge()
    {
        if (!motion.IsSwimming || motion.IsSuperFlying || !CanClimb() || motion.Asked.CamMove.Flat == Vector3.Zero)
            return false;
        var forward = motion.Object.Forward;
        if (Vector3.Dot(motion.Asked.CamMove.Flat.Normalized, forward) < IntoTheFace)
            return false;
        return IsWithinHold(FindFrom(Footing(), forward), forward);
    }

    private static bool IsWithinHold(in Obstacle obstacle, Vector3 way) =>
        obstacle.Type is ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium
        && obstacle.Distance <= SwimmersHold
        && Vector3.Dot(-obstacle.WallNormal.Flat, way) >= IntoTheFace;

    /// <summary>A swimmer's climb is measured from under the surface, as a walker's is from his feet.</summary>
    private Vector3 Footing() =>
        motion.IsSwimming
            ? motion.Object.Position with
            {
                Y = motion.SurfaceSensor.CurrWaterSurfaceHeight - SwimmersReach,
            }
            : motion.Object.Position;

    private Obstacle FindFrom(Vector3 footing, Vector3 way) =>
        ObstacleHelper.FindObstacle(
            footing,
            way,
            MaxmaxHeightObstacle,
            MaxmaxHeightObstacle,
            motion.ObstaclesLayerMask
        );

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

    /// <summary>
    /// A vault whose state something else has taken over, a fall or a wall, will not reach the clip's last event: the
    /// body gets its collider back at once, or it would go on through walls and into roofs.
    /// </summary>
    public void EndIfTakenOver()
    {
        if (startClimbEvent && motion.AnimState != AnimState.Obstacle)
        {
            startClimbEvent = false;
            capsule.SetSolid(true);
        }
    }

    /// <summary>An interrupted clip never reaches its last event, which would leave the body without a collider.</summary>
    public void Abort()
    {
        if (startClimbEvent)
            End();
    }

    public void Carry()
    {
        if (!startClimbEvent)
            return;
        var next = Damping.Follow(
            motion.Object.Position,
            top,
            ref obstacleVelocity,
            climbVelocity * FrameSeconds,
            Clock.Delta
        );
        motion.Object.Position = face is { } edge ? OutsideTheFace(next, edge.Point, edge.Outward) : next;
        // What the water or a fall left in the body would carry it on, through an edge that it does not collide with.
        motion.Body.Velocity = motion.Body.Velocity.Flat;
    }

    /// <summary>
    /// A swimmer comes up from under the edge, and a straight way to its top would take him through its corner: he
    /// rises at the face and comes in over it only once his feet are up at its top.
    /// </summary>
    private Vector3 OutsideTheFace(Vector3 next, Vector3 point, Vector3 outward)
    {
        if (next.Y >= top.Y - LandingLift)
            return next;
        var into = -Vector3.Dot(next - point, outward);
        return into > 0 ? next + outward * into : next;
    }

    private void Approach(in Obstacle obstacle, ParameterId trigger, float frames)
    {
        // The top is found a little beyond the face, along the way that he looked.
        var outward = obstacle.WallNormal.Flat.Normalized;
        var beyond =
            ObstacleHelper.FootholdDepth * MathF.Abs(Vector3.Dot(motion.Object.Forward.Flat.Normalized, outward));
        face = motion.IsSwimming ? (obstacle.WallPoint + outward * beyond, outward) : null;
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
