namespace Brightport.Game.Characters;

/// <summary>Takes hold of a wall met in the air, keeps the body facing it, and leaves it by a jump or over its edge.</summary>
internal sealed class WallClimbing(AnimationController motion)
{
    public const string CameraConfig = "WallClimb";

    private const float LiftSeconds = 0.2f;

    /// <summary>How far past the head the lift over an edge sets him down.</summary>
    private const float LiftReach = 1 / 1.5f;

    /// <summary>The share of the lift over an edge that raises him, before he moves in over it.</summary>
    private const float RiseShare = 0.7f;

    /// <summary>Contacts that agree less than this are the two sides of a corner.</summary>
    private const float CornerCosine = 0.8f;

    /// <summary>How far along the far side of a corner he takes hold, and how far off it he stays.</summary>
    private const float CornerReach = 0.75f;
    private const float CornerGap = 0.35f;

    private ClimbingSensors? sensors;
    private Vector3 wallNormal;
    private bool tweening;
    private bool reverseTurn;

    public bool HasWall
    {
        get;
        private set
        {
            if (field != value)
                CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode(value ? CameraConfig : "Default");
            field = value;
        }
    }

    public void FindSensors() => sensors = motion.Object.GetBelow<ClimbingSensors>(includeInactive: true);

    public void LetGo() => HasWall = false;

    /// <summary>
    /// A swimmer is held at the surface, so a wall he took hold of could never be climbed nor left but by a jump: in the
    /// water, as on the ground, a wall is only something to swim along.
    /// </summary>
    public void WallClimbCheck()
    {
        if (motion.AnimOnGround || motion.IsSwimming)
            LetGo();
        else if (sensors is not null)
            CheckClimbSensors(sensors);

        if (!motion.IsWallClimbing)
            return;
        if (motion.Asked.Jump && wallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!HasWall)
            motion.AnimState = AnimState.Move;
    }

    public void JumpOffTheWall()
    {
        motion.AnimState = motion.DefAnimState;
        sensors?.DisableSensorsForJumpOffTheWall();
        motion.Body.AddForce(wallNormal * motion.JumpOffTheWallForce, ForceKind.Impulse);
    }

    /// <summary>Starts a climb on the wall with that normal.</summary>
    public void Mount(Vector3 normal)
    {
        (wallNormal, motion.AnimState) = (normal, AnimState.WallClimb);
        motion.Object.Rotation = Quaternion.Look(-normal);
        sensors?.EnableSensors();
    }

    public void FaceWall(in Contact contact)
    {
        if (!motion.IsWallClimbing || tweening)
            return;
        (wallNormal, reverseTurn) = (Vector3.Zero, false);
        for (var i = 0; i < contact.PointCount; i++)
        {
            var normal = contact[i].Normal;
            reverseTurn |= wallNormal != Vector3.Zero && Vector3.Dot(wallNormal, normal) < CornerCosine;
            if (motion.IsClimbAngle(normal))
                wallNormal += normal;
        }
        wallNormal = wallNormal.Normalized;
        if (wallNormal != Vector3.Zero && HasWall)
            motion.Object.Rotation = Quaternion.Look(-wallNormal);
    }

    /// <summary>The clip moves him along the wall, while he presses into it.</summary>
    public void Climb(Vector3 clipVelocity)
    {
        var local = motion.Object.DirectionToLocal(clipVelocity) with
        {
            Z = reverseTurn ? 0 : motion.ClimbingForwardSpeed,
        };
        motion.Body.Velocity = motion.Object.DirectionToWorld(local);
    }

    private void CheckClimbSensors(ClimbingSensors feelers)
    {
        feelers.CheckWall(out var hasWall, out var isAtTop);
        HasWall = hasWall;
        var jumps = motion.Asked.Jump;
        if (jumps && HasWall && motion.Body.Velocity.Y > 0)
            motion.WeaponController?.ActivateFists();
        else if (motion.IsWallClimbing && isAtTop && !tweening)
            LiftOverEdge(feelers.TopPoint);
        // Pulling himself up over an edge, his hands are on its top already: the wall below it is not taken hold of.
        else if (
            HasWall
            && !tweening
            && !jumps
            && motion.AnimState != AnimState.Obstacle
            && motion.RopeState != AnimationController.RopeShootState.FlyStarting
        )
        {
            motion.TakeHoldOfWall();
            RoundCorner(feelers);
        }
    }

    /// <summary>Climbing sideways off the end of a wall, he would lose touch before its contacts had turned him.</summary>
    private void RoundCorner(ClimbingSensors feelers)
    {
        var (body, side, feeler) = (motion.Object, motion.Asked.InputMove.X, feelers.BottomPoint.Position);
        if (side == 0 || Feel(feeler, body.Forward) is not null)
            return;
        var back = body.Right * -MathF.Sign(side);
        if (Feel(feeler + body.Forward * CornerReach, back) is not { } hit || !motion.IsClimbAngle(hit.Normal))
            return;
        wallNormal = hit.Normal;
        Tweener.Instance.RotateTo(body, Quaternion.Look(-wallNormal), LiftSeconds);
        CarryTo((hit.Point + wallNormal * CornerGap) with { Y = body.Position.Y });

        Hit? Feel(Vector3 from, Vector3 way) =>
            Probe.Ray(from, way, feelers.RaycastLength, feelers.HookLayerMask, triggers: false);
    }

    /// <summary>
    /// He rises along the wall until his feet are at the height he is set down at, and only then moves in over the
    /// edge. Carried straight there, his body would cut through the corner of what he climbed: at a gable, through the
    /// roof above its wall.
    /// </summary>
    private void LiftOverEdge(SceneObject head)
    {
        var body = motion.Object;
        motion.MainAnimator.SetTrigger(HeroParameters.ClimbOver);
        var goal = body.PointToWorld(body.PointToLocal(head.Position) + Vector3.Forward * LiftReach);
        var risen = body.Position with { Y = MathF.Max(body.Position.Y, goal.Y) };
        tweening = true;
        Tweener.Instance.MoveTo(
            body,
            risen,
            LiftSeconds * RiseShare,
            () => Tweener.Instance.MoveTo(body, goal, LiftSeconds * (1 - RiseShare), () => tweening = false)
        );
    }

    private void CarryTo(Vector3 goal)
    {
        tweening = true;
        Tweener.Instance.MoveTo(motion.Object, goal, LiftSeconds, () => tweening = false);
    }
}
