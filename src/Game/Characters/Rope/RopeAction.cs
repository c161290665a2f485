using static Brightport.Game.Characters.AnimationController;

namespace Brightport.Game.Characters;

/// <summary>A shot of the rope, from the press to its end. This file shoots; RopeAction.Flight.cs pulls the hero to a wall.</summary>
internal sealed partial class RopeAction(
    AnimationController motion,
    WallClimbing wall,
    Gliding gliding,
    FlyCamera flyCamera
)
{
    /// <summary>Hits this near the camera do not count.</summary>
    private const float NearestHit = 1;

    /// <summary>Keeps the range finite for a shot straight up or down.</summary>
    private const float SteepestCosine = 0.05f;

    private readonly RopeButtons buttons = new(motion);
    private readonly RopeDrag drag = new(motion);
    private readonly List<Hit> hits = [];
    private float shotAt;

    public RopeShootState State { get; private set; } = RopeShootState.Default;

    private float SinceShot => Clock.Time - shotAt;
    private bool IsPressed => motion.Asked.ShootRope && SinceShot > motion.CooldownTime;

    public void Advance()
    {
        if (!motion.IsGliding)
            motion.SquareModel();
        buttons.Update();
        switch (State)
        {
            case RopeShootState.Default when IsPressed:
                if (motion.IsWallClimbing)
                    wall.JumpOffTheWall();
                Shoot();
                break;
            case RopeShootState.FlyStarting when SinceShot > motion.FlyStartDelay:
                Launch();
                break;
            case RopeShootState.Flying:
                Fly();
                break;
            case RopeShootState.DragStarting:
                AwaitYank();
                break;
        }
    }

    public void Reshoot()
    {
        Cancel();
        if (SinceShot > motion.CooldownTime)
            Shoot();
    }

    /// <summary>Ends the shot and hides its buttons: the sky hook lends the rope only for as long as the flight lasts.</summary>
    public void PutAway()
    {
        Cancel();
        buttons.Hide();
    }

    public void Cancel()
    {
        if (State == RopeShootState.Default)
            return;
        if (State == RopeShootState.Flying)
            motion.StandUpright();
        State = RopeShootState.Default;
        motion.Rope?.Disable();
    }

    private void Shoot()
    {
        if (motion.MainAnimator.CurrentState().Name is HeroStates.RopeDrag or HeroStates.Fail)
            return;
        shotAt = Clock.Time;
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
            BeginFlight(hit);
        else
            BeginDrag(hit);
    }

    private Hit? FindTarget(Ray aim, float range)
    {
        var mask = motion.WallsLayerMask | motion.DragLayerMask | motion.DoNotShootThroughThisLayerMask;
        foreach (var hit in Probe.RayAll(aim.Origin, aim.Direction, range, mask, hits))
        {
            if (hit.Collider.IsTrigger)
                continue;
            var struck = hit.Collider.Object;
            if (motion.DoNotShootThroughThisLayerMask.Has(struck.Layer))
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
        && motion.WallsLayerMask.Has(hit.Collider.Object.Layer)
        && motion.IsClimbAngle(hit.Normal);

    private bool CanDrag(in Hit hit) =>
        motion.DragLayerMask.Has(hit.Collider.Object.Layer) && !motion.IsWallClimbing && !motion.IsGliding;

    private void Miss(Vector3 direction, float range)
    {
        motion.Rope?.ShootFail(direction, range, motion.RopeExpandTime, motion.RopeStraighteningTime);
        if (motion.AnimOnGround || motion.IsSuperFlying)
            motion.MainAnimator.SetTrigger(HeroParameters.RopeFail);
    }

    private void Begin(RopeShootState stage, ParameterId trigger)
    {
        State = stage;
        motion.Player?.Stats.Stamina.SetAmount(-motion.StaminaCost);
        motion.MainAnimator.SetTrigger(trigger);
    }

    private void BeginDrag(in Hit hit)
    {
        drag.Catch(hit);
        motion.Rope?.ShootMovingTarget(
            hit.Object,
            hit.Point - hit.Object.Position,
            motion.RopeExpandTime,
            motion.RopeStraighteningTime
        );
        Begin(RopeShootState.DragStarting, HeroParameters.ShootRopeDrag);
    }

    private void AwaitYank()
    {
        var isHeld = drag.KeepHold();
        if (isHeld && SinceShot <= motion.DragDelay)
            return;
        State = RopeShootState.Default;
        motion.Rope?.Decrease();
        if (isHeld)
            drag.Yank();
    }
}
