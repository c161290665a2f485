namespace Brightport.Game.Characters;

/// <summary>Two rays, from the head and from lower down, that feel for a wall in front of the hero.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>A reading older than this many seconds gives no grace.</summary>
    private const float Memory = 0.5f;

    private const float MarkerRadius = 0.1f;

    public float RaycastLength = 1;
    public bool DrawDebug;
    public SceneObject TopPoint = null!;
    public SceneObject BottomPoint = null!;
    public SceneObject PlayerTransform = null!;
    public LayerMask HookLayerMask = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    /// <summary>The readings for which a lost wall is still reported. Those of successive losses add up.</summary>
    public int MaxNoWallTick = 10;

    /// <summary>The seconds after a jump off a wall in which none is felt.</summary>
    public float DisableTime = 1;

    private bool prevHasWall;
    private int graceTicks;
    private float lastCheckTime;
    private float disabledUntil;

    /// <param name="shouldClimbToTop">The head is above the wall's edge.</param>
    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (Clock.Time < disabledUntil)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }
        var (top, bottom) = (Feels(TopPoint), Feels(BottomPoint));
        var hadWall = prevHasWall && Clock.Time - lastCheckTime <= Memory;
        hasWall = (top && bottom) || (hadWall && UseGrace());
        shouldClimbToTop = bottom && !top;
        (prevHasWall, lastCheckTime) = (hasWall, Clock.Time);
    }

    public void DisableSensorsForJumpOffTheWall() => disabledUntil = Clock.Time + DisableTime;

    public void EnableSensors() => disabledUntil = 0;

    protected override void OnAfterFrame()
    {
        if (!DrawDebug)
            return;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
            DebugLines.Draw(
                TopPoint.Position - axis * MarkerRadius,
                TopPoint.Position + axis * MarkerRadius,
                Color.Green
            );
    }

    private bool Feels(SceneObject from) =>
        Probe.Ray(from.Position, PlayerTransform.Forward, RaycastLength, HookLayerMask, triggers: false) is not null;

    private bool UseGrace()
    {
        var isLeft = graceTicks < MaxNoWallTick;
        graceTicks = isLeft ? graceTicks + 1 : 0;
        return isLeft;
    }
}
