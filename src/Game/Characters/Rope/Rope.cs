namespace Brightport.Game.Characters;

/// <summary>Draws the rope with its object's <see cref="LineView"/>: it shoots out as a spiral, straightens, holds and retracts.</summary>
public sealed class Rope : Component
{
    /// <summary>No rope is drawn to a fixed point this near.</summary>
    private const float ShortestRope = 1;

    /// <summary>Where the rope starts.</summary>
    public SceneObject HookPlaceholder = null!;

    public float DragDecreasingTime = 0.1f;

    private readonly RopePointsMaker maker = new(phiSpeed: MathF.Tau / 10, maxR: 0.1f, maxL: 20, dz: 0.1f);
    private Phase phase;
    private float increasingTime;
    private float straighteningTime;
    private float startTime;
    private bool isMiss;
    private SceneObject? movingTarget;

    /// <summary>From the moving target if there is one, and otherwise from the world's origin.</summary>
    private Vector3 offset;

    private enum Phase
    {
        Disabled,
        Increasing,
        Straightening,
        Attached,
        Retracting,
    }

    public bool RopeEnabled => phase != Phase.Disabled;
    public Vector3 Target => (movingTarget?.Position ?? Vector3.Zero) + offset;

    private LineView Line => field ??= Require<LineView>();

    public void ShootTarget(Vector3 target, float incTime, float strTime)
    {
        if (Vector3.Distance(HookPlaceholder.Position, target) > ShortestRope)
            Shoot(null, target, incTime, strTime, misses: false);
    }

    public void ShootMovingTarget(SceneObject target, Vector3 offset, float incTime, float strTime) =>
        Shoot(target, offset, incTime, strTime, misses: false);

    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime) =>
        Shoot(HookPlaceholder, direction * maxDistance, incTime, strTime, misses: true);

    public void Disable() => (phase, Line.Enabled) = (Phase.Disabled, false);

    /// <summary>Lets go of the target and retracts from where that was last seen.</summary>
    public void Decrease()
    {
        if (RopeEnabled)
            (phase, startTime, movingTarget, offset) = (Phase.Retracting, Clock.Time, null, Line.Points[^1]);
    }

    public void SetRopeExpandProgress(float share) => Line.Overrides.Set(MaterialProperties.Progress, share);

    protected override void OnCreate()
    {
        Line.InWorldSpace = true;
        Disable();
    }

    protected override void OnAfterFrame()
    {
        if (RopeEnabled)
            Draw(Clock.Time - startTime);
    }

    private static float Share(float elapsed, float duration) => elapsed >= duration ? 1 : elapsed / duration;

    private void Shoot(SceneObject? target, Vector3 targetOffset, float incTime, float strTime, bool misses)
    {
        (movingTarget, offset, isMiss) = (target, targetOffset, misses);
        (increasingTime, straighteningTime, startTime) = (incTime, strTime, Clock.Time);
        maker.CreateCurve(Vector3.Distance(HookPlaceholder.Position, Target));
        (phase, Line.Enabled) = (Phase.Increasing, true);
        Draw(elapsed: 0);
    }

    private void Draw(float elapsed)
    {
        switch (phase)
        {
            case Phase.Increasing:
                DrawSpiral(straightness: 0);
                SetRopeExpandProgress(Share(elapsed, increasingTime));
                if (elapsed >= increasingTime)
                    phase = Phase.Straightening;
                break;
            case Phase.Straightening:
                DrawSpiral(Share(elapsed - increasingTime, straighteningTime));
                if (elapsed >= increasingTime + straighteningTime)
                    phase = isMiss ? Phase.Retracting : Phase.Attached;
                break;
            case Phase.Attached:
                Line.SetPoints(HookPlaceholder.Position, Target);
                break;
            case Phase.Retracting:
                Line.SetPoints(HookPlaceholder.Position, Target);
                SetRopeExpandProgress(1 - Share(elapsed, DragDecreasingTime));
                if (elapsed >= DragDecreasingTime)
                    Disable();
                break;
        }
    }

    private void DrawSpiral(float straightness)
    {
        var (hook, end) = (HookPlaceholder.Position, Target);
        var aim = Quaternion.Look(end - hook);
        Line.Points.Clear();
        foreach (var point in maker.Points[..^1])
            Line.Points.Add(hook + aim * point.DecreaseR(straightness).ToVector3());
        Line.Points.Add(end);
    }
}
