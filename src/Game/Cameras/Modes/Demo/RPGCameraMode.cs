/*
 * Follows a smoothed point instead of the target itself. Each fixed step feeds the target's
 * position to followed, and UpdateDistance builds the look point from what it shows. The
 * configuration's transition callbacks move TargetDistance to the new setting.
 */
namespace Brightport.Game.Cameras;

/// <summary>Follows a character from above.</summary>
public sealed class RPGCameraMode : TopDownCameraMode
{
    public bool DbgRing;

    private readonly FollowedPoint followed = new();
    private float transitDistance;

    public override CameraModeType Type => CameraModeType.RPG;

    public override void Init()
    {
        base.Init();
        UseConfig<RPGConfig>();
        // Assigned, not added, so entering the mode again does not stack callbacks.
        Settings.TransitionStartCallback = (_, _) => OnTransitStartMode();
        Settings.TransitCallback = (_, t) => OnTransitMode(t);
    }

    public override void OnDeactivate() => followed.ShowDeadZone(false, Settings, Eye);

    public override void Reset()
    {
        base.Reset();
        // Read after base.Reset, so that the values it leaves are the ones taken over.
        transitDistance = TargetDistance;
        followed.Restart(CameraTarget, jump: true);
        UpdateDir();
    }

    public override void FixedStepUpdate()
    {
        if (!Target.Exists())
            return;
        // Must precede the use of Average, which would otherwise lack this step's position.
        followed.Sample(Target.Position);
        followed.Step(followed.Average, Settings, Eye);
        // Without a dead zone the height follows the average directly.
        if (!FollowedPoint.HasDeadZone(Settings))
            followed.SetHeight(followed.Average.Y);
        followed.ShowDeadZone(DbgRing, Settings, Eye);
        base.FixedStepUpdate();
    }

    public void OnTransitStartMode() => transitDistance = TargetDistance;

    /// <summary>
    /// Blends from the distance stored at the start: from 10 to 20, a t of 0.5 gives 15.
    /// </summary>
    public void OnTransitMode(float t) =>
        TargetDistance = Scalar.Blend(transitDistance, Settings.GetFloat("Distance"), t);

    /// <summary>
    /// Sets only the look point here and leaves TargetDistance alone.
    /// </summary>
    protected override void UpdateDistance() => CameraTarget = followed.Shown + GetOffsetPos();
}
