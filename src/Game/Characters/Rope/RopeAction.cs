using Brightport.Game.World;
using static Brightport.Game.Characters.AnimationController;

namespace Brightport.Game.Characters;

/// <summary>A shot of the rope, from the press to its end. This file shoots; RopeAction.Flight.cs pulls the hero to a wall.</summary>
internal sealed partial class RopeAction(AnimationController motion, WallClimbing wall, FlyCamera flyCamera)
{
    /// <summary>Hits this near the camera do not count.</summary>
    private const float NearestHit = 1;

    /// <summary>Keeps the range finite for a shot straight up or down.</summary>
    private const float SteepestCosine = 0.05f;

    private static readonly LayerMask Water = LayerMask.Of(Layers.Water);

    private readonly RopeButtons buttons = new(motion);
    private readonly RopeDrag drag = new(motion);
    private readonly List<Hit> hits = [];
    private float cooldownStartTime;
    private float startTime;

    /// <summary>The point that the rope holds: where his feet will be on the wall, or where it struck its catch.</summary>
    private Vector3 target;

    public RopeShootState State { get; private set; } = RopeShootState.Default;

    private bool ropeIsActive => State != RopeShootState.Default;

    private Vector3 targetDirection => (target - motion.Body.Position).Normalized;
    private float targetDistance => Vector3.Distance(target, motion.Body.Position);
    private bool IsCooledDown => Clock.Time - cooldownStartTime > motion.CooldownTime;

    /// <summary>
    /// A press during a vault does not count, even in the step that starts it: the shot's clip would cut the vault
    /// short before its end, and leave him hanging over the obstacle, or stuck in the vault for good.
    /// </summary>
    private bool IsPressed => motion.Asked.ShootRope && IsCooledDown && motion.AnimState != AnimState.Obstacle;

    public void HandleRopeStage()
    {
        if (!motion.IsGliding)
            motion.SquareModel();
        buttons.HideShowButtons();
        if (!ropeIsActive && !IsPressed)
            return;
        switch (State)
        {
            case RopeShootState.Default:
                if (motion.IsWallClimbing)
                    wall.JumpOffTheWall();
                ShootRope();
                break;
            case RopeShootState.FlyStarting:
                RopeFlyStart();
                break;
            case RopeShootState.Flying:
                RopeFlying();
                break;
            case RopeShootState.DragStarting:
                Drag();
                break;
        }
    }

    public void Reshoot()
    {
        RopeFlyCancel();
        ShootRope();
    }

    /// <summary>No new shot is fired while the clip of a drag or of a miss plays.</summary>
    public bool RopeAnimationsFinished() =>
        motion.MainAnimator.CurrentState(BaseLayer).Name is not (HeroStates.RopeDrag or HeroStates.Fail);

    /// <summary>Ends the shot and hides its buttons: the sky hook lends the rope only for as long as the flight lasts.</summary>
    public void PutAway()
    {
        RopeFlyCancel();
        buttons.Hide();
    }

    public void ShootRope()
    {
        if (!RopeAnimationsFinished() || !IsCooledDown)
            return;
        cooldownStartTime = Clock.Time;
        var aim = CameraManager.Instance.CameraObject.ScreenRay(
            Sole<TargetManager>.Required.RopeAimPosition.AsVector2()
        );
        var range = motion.MaxRopeXZDistance / MathF.Max(aim.Direction.Flat.Length(), SteepestCosine);
        if (aim.Direction.Flat != Vector3.Zero)
            motion.Object.Rotation = Quaternion.Look(aim.Direction.Flat);
        PointSoundManager.Instance?.PlaySoundAtPoint(motion.Object.Position, TypeOfSound.RopeShoot);

        if (FindTarget(aim, range) is not { } hit)
            Miss(aim.Direction, range);
        else if (CanFlyTo(hit))
            BeginRopeFlyStage(hit);
        else
            BeginDragStage(hit);
    }

    private Hit? FindTarget(Ray aim, float range)
    {
        var mask = motion.WallsLayerMask | motion.DragLayerMask | motion.DoNotShootThroughThisLayerMask | Water;
        Probe.RayAll(aim.Origin, aim.Direction, range, mask, hits).Sort(motion.rayHitComparer);
        foreach (var hit in hits)
        {
            // Nothing under the water holds the rope: a hold there would pull him down into it, not out.
            if (hit.Collider.Get<WaterSurface>() is not null)
                break;
            if (hit.Collider.IsTrigger)
                continue;
            var struck = hit.Collider.Object;
            if (LayerInLayerMask(struck.Layer, motion.DoNotShootThroughThisLayerMask))
                break;
            var isOwn = struck.Tag == "Player" || struck.IsWithin(motion.Object);
            if (!isOwn && hit.Distance > NearestHit && (CanFlyTo(hit) || CanDrag(hit)))
                return hit;
        }
        return null;
    }

    private bool CanFlyTo(in Hit hit) =>
        motion.EnableClimbWalls
        && !motion.IsSuperFlying
        && LayerInLayerMask(hit.Collider.Object.Layer, motion.WallsLayerMask)
        && motion.IsClimbAngle(hit.Normal);

    private bool CanDrag(in Hit hit) =>
        LayerInLayerMask(hit.Collider.Object.Layer, motion.DragLayerMask)
        && !motion.IsWallClimbing
        && !motion.IsGliding;

    private void Miss(Vector3 direction, float range)
    {
        motion.Rope?.ShootFail(direction, range, motion.RopeExpandTime, motion.RopeStraighteningTime, false);
        if (motion.AnimOnGround || motion.IsSuperFlying)
            motion.MainAnimator.SetTrigger(HeroParameters.RopeFail);
    }

    private void Begin(RopeShootState stage, ParameterId trigger)
    {
        (State, startTime) = (stage, Clock.Time);
        motion.Player?.Stats.Stamina.SetAmount(-motion.StaminaCost);
        motion.MainAnimator.SetTrigger(trigger);
    }

    private void BeginDragStage(in Hit hit)
    {
        target = hit.Point;
        drag.Catch(hit);
        motion.Rope?.ShootMovingTarget(
            hit.Object,
            drag.movingTargetOffset,
            motion.RopeExpandTime,
            motion.RopeStraighteningTime,
            false
        );
        Begin(RopeShootState.DragStarting, HeroParameters.ShootRopeDrag);
    }

    private void Drag()
    {
        var isHeld = drag.KeepHold();
        if (isHeld && Clock.Time - startTime <= motion.DragDelay)
            return;
        State = RopeShootState.Default;
        motion.Rope?.Decrease();
        if (isHeld)
            drag.Yank(targetDirection, targetDistance);
    }
}
