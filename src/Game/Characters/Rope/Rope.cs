namespace Brightport.Game.Characters.RopeNamespace;

/// <summary>Draws the rope with its object's <see cref="LineView"/>: it shoots out as a spiral, straightens, holds and retracts.</summary>
public sealed class Rope : Component
{
    /// <summary>No rope is drawn to a fixed point this near.</summary>
    private const float ShortestRope = 1;

    /// <summary>Where the rope starts.</summary>
    public SceneObject HookPlaceholder = null!;

    public float DragDecreasingTime = 0.1f;

    private readonly RopePointsMaker maker = new(phiSpeed: MathF.Tau / 10, maxR: 0.1f, maxL: 20, dz: 0.1f);
    private State state;
    private float increasingTime = 0.5f;
    private float straighteningTime = 0.5f;
    private float startTime;
    private bool failShoot;
    private Vector3 staticTarget;
    private SceneObject? movingTarget;
    private Vector3 offset;

    /// <summary>The length of the straight rope in its last frame on the target.</summary>
    private float heldLength;

    public State CurrentState => state;
    public bool RopeEnabled => Line.Enabled;

    public Vector3 Target => movingTarget is null ? staticTarget : movingTarget.Position + offset;

    private LineView Line => field ??= Require<LineView>();

    /// <param name="useDelay">Not used.</param>
    public void ShootTarget(Vector3 target, float incTime, float strTime, bool useDelay)
    {
        movingTarget = null;
        if (Vector3.Distance(HookPlaceholder.Position, target) <= ShortestRope)
            return;
        (failShoot, staticTarget) = (false, target);
        Shoot(incTime, strTime);
    }

    /// <param name="useDelay">Not used.</param>
    public void ShootMovingTarget(SceneObject target, Vector3 offset, float incTime, float strTime, bool useDelay)
    {
        (movingTarget, this.offset, failShoot) = (target, offset, false);
        Shoot(incTime, strTime);
    }

    /// <summary>A miss: the rope's end stays ahead of the hook.</summary>
    /// <param name="useDelay">Not used.</param>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay)
    {
        (failShoot, movingTarget, offset) = (true, HookPlaceholder, direction * maxDistance);
        Shoot(incTime, strTime);
    }

    public void Disable() => (state, Line.Enabled) = (State.Disabled, false);

    /// <summary>Retracts, still held to its target, which may be on its way to the hero.</summary>
    public void Decrease() => (state, startTime) = (State.DragDecreasing, Clock.Time);

    public void SetRopeExpandProgress(float n) => Line.Overrides.Set(MaterialProperties.Progress, n);

    protected override void OnCreate()
    {
        Line.InWorldSpace = true;
        Disable();
    }

    protected override void OnAfterFrame() => Draw(Clock.Time - startTime);

    private static float Share(float elapsed, float duration) => elapsed >= duration ? 1 : elapsed / duration;

    private void Shoot(float incTime, float strTime)
    {
        (increasingTime, straighteningTime, startTime) = (incTime, strTime, Clock.Time);
        maker.CreateCurve(Vector3.Distance(HookPlaceholder.Position, Target));
        (state, Line.Enabled) = (State.Increasing, true);
        Draw(elapsed: 0);
    }

    private void Draw(float elapsed)
    {
        switch (state)
        {
            case State.Increasing:
                DrawSpiral(maker.points);
                SetRopeExpandProgress(Share(elapsed, increasingTime));
                if (elapsed >= increasingTime)
                    state = State.Straightening;
                break;
            case State.Straightening:
                var t = Share(elapsed - increasingTime, straighteningTime);
                DrawSpiral(maker.StraighteningPoints(t));
                if (t >= 1)
                    state = failShoot ? State.DragDecreasing : State.Decreasing;
                break;
            case State.Decreasing:
                heldLength = Vector3.Distance(HookPlaceholder.Position, Target);
                Line.SetPoints(HookPlaceholder.Position, Target);
                break;
            case State.DragDecreasing:
                // It keeps the length it had when it let go, and only turns after what it yanked.
                var hook = HookPlaceholder.Position;
                Line.SetPoints(hook, hook + (Target - hook).Normalized * heldLength);
                SetRopeExpandProgress(1 - Share(elapsed, DragDecreasingTime));
                if (elapsed >= DragDecreasingTime)
                    Disable();
                break;
        }
    }

    /// <summary>The spiral keeps the length it was made with, and turns to face the target from the hook.</summary>
    private void DrawSpiral(Vector3[] points)
    {
        var hook = HookPlaceholder.Position;
        var aim = Quaternion.Look(Target - hook);
        Line.Points.Clear();
        foreach (var point in points)
            Line.Points.Add(hook + aim * point);
    }
}
