namespace Brightport.Engine.Navigation;

/// <summary>What lies some way ahead on an agent's path.</summary>
/// <param name="StopsShort">The path ends before that distance without reaching its goal.</param>
public readonly record struct PathOutlook(Vector3 Position, NavigationArea Area, bool StopsShort);

/// <summary>Plans a way to a destination and says where to head next. It moves its object only when asked to.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>A destination that moved less than this, in metres, keeps its path for a while.</summary>
    private const float SameGoalDistance = 0.25f;

    private const float PathLifetime = 0.5f;

    /// <summary>Metres per second.</summary>
    public float Speed = 3.5f;

    /// <summary>A corner nearer than this, in metres, counts as passed.</summary>
    public float CornerReach = 0.3f;

    public NavigationArea Areas = NavigationArea.All;
    public bool MovesObject;

    private readonly NavigationPath path = new();
    private Vector3 goal;
    private float plannedAt;
    private int nextCorner;

    /// <summary>While set, the agent keeps its path but wants no speed. A new destination clears it.</summary>
    public bool IsStopped { get; set; }

    public NavigationPath Path => path;
    public bool HasPath => path.Status != PathStatus.None;
    public bool IsOnSurface =>
        NavigationSurface.Current?.Nearest(Object.Position, NavigationSurface.StartReach, Areas) is not null;

    /// <summary>The point of the surface where the path ends; with no path, where the agent is.</summary>
    public Vector3 PathEnd => HasPath ? path.Corners[^1] : Object.Position;

    /// <summary>The next corner; with no path, where the agent is.</summary>
    public Vector3 SteeringPoint => HasPath ? path.Corners[PassCorners()] : Object.Position;

    public Vector3 DesiredVelocity =>
        IsStopped ? Vector3.Zero : (SteeringPoint - Object.Position).Flat.Normalized * Speed;

    /// <summary>Plans at once, and tells whether there is a way that leads at least towards the point.</summary>
    public bool SetDestination(Vector3 point)
    {
        IsStopped = false;
        if (HasPath && Vector3.Distance(point, goal) < SameGoalDistance && Clock.Time - plannedAt < PathLifetime)
            return true;
        (goal, plannedAt, nextCorner) = (point, Clock.Time, 1);
        path.Clear();
        return NavigationSurface.Current?.FindPath(Object.Position, point, path, Areas) ?? false;
    }

    public void ClearPath() => path.Clear();

    public PathOutlook LookAhead(float distance)
    {
        var position = Object.Position;
        for (var i = HasPath ? PassCorners() : 0; i < path.Corners.Count && distance > 0; i++)
            (position, distance) = (
                Vector3.Towards(position, path.Corners[i], distance),
                distance - Vector3.Distance(position, path.Corners[i])
            );

        var area =
            NavigationSurface.Current?.Nearest(position, NavigationSurface.StartReach)?.Area ?? NavigationArea.None;
        return new PathOutlook(position, area, StopsShort: distance > 0 && path.Status == PathStatus.Partial);
    }

    protected internal override void OnDisable() => ClearPath();

    protected internal override void OnFrame()
    {
        if (!MovesObject || !HasPath || IsStopped)
            return;
        var next = Vector3.Towards(Object.Position, SteeringPoint with { Y = Object.Position.Y }, Speed * Clock.Delta);
        if (DesiredVelocity != Vector3.Zero)
            Object.Forward = DesiredVelocity;
        Object.Position =
            NavigationSurface.Current?.Nearest(next, NavigationSurface.StartReach, Areas)?.Position ?? next;
    }

    /// <summary>A corner is passed when the agent has reached it, or is already some way along the leg after it.</summary>
    private int PassCorners()
    {
        for (; nextCorner < path.Corners.Count - 1; nextCorner++)
        {
            var corner = path.Corners[nextCorner];
            var offset = (Object.Position - corner).Flat;
            var isBeyond =
                Vector3.Dot(offset, corner - path.Corners[nextCorner - 1]) > 0
                && Vector3.Dot(offset, path.Corners[nextCorner + 1] - corner) > 0;
            if (!isBeyond && offset.Length() > CornerReach)
                break;
        }
        return nextCorner;
    }
}
