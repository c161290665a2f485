namespace Brightport.Engine.Physics;

/// <summary>A running collider as the simulation last saw it. Changes are noted at once and taken in when needed.</summary>
internal sealed class Placement
{
    /// <summary>
    /// Room for the triangles that a large mover's reach may cover on the densest ground. The lists that gather them
    /// are made this large at once, so that they do not grow, and leave garbage, in the middle of play.
    /// </summary>
    public const int PartsRoom = 4096;

    private static readonly List<int> FoundTriangles = new(PartsRoom);
    private static uint lastSerial;

    public Convex Shape;
    public Bounds Bounds;

    /// <summary>The bounds with the room that the collider may cross in this step.</summary>
    public Bounds Reach;

    private readonly Collider collider;

    /// <summary>Made with the collider, as its leaf is, so that its first visit makes nothing.</summary>
    private readonly Action onMoved;
    private CollisionMesh? surface;
    private Matrix4x4 toWorld;
    private Matrix4x4 toMesh;
    private bool isStale;
    private bool isRewired;
    private bool isReshaped;
    private Vector3 scale;
    private Vector3 centreInBody;

    public Collider Collider => collider;
    public Body? Body { get; private set; }
    public int Layer { get; private set; }
    public bool IsTrigger { get; private set; }
    public bool IsPlaced => Leaf is not null;
    public bool IsDynamic => Body is { IsKinematic: false };
    public Vector3 Velocity => Body?.Velocity ?? Vector3.Zero;
    public BoundsTree<Placement>.Leaf? Leaf { get; set; }

    /// <summary>Its leaf, made with it and put back at each visit, so that a collider that comes and goes leaves no garbage.</summary>
    public BoundsTree<Placement>.Leaf? SpareLeaf { get; set; }

    /// <summary>True from a move or any other change until the triggers have seen it.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Counts the times the collider was switched on: overlaps do not outlast a visit.</summary>
    public int Visit { get; private set; }

    /// <summary>Renewed with the body, layer or kind of the collider: contacts do not outlast a serial.</summary>
    public uint Serial { get; private set; }

    public Placement(Collider collider)
    {
        this.collider = collider;
        onMoved = MarkStale;
        SpareLeaf = new(this);
    }

    public void Enter()
    {
        collider.Object.Moved += onMoved;
        Visit++;
        MarkRewired();
    }

    public void Leave()
    {
        collider.Object.Moved -= onMoved;
        Unwire();
    }

    public void MarkRewired()
    {
        isRewired = true;
        MarkStale();
    }

    public void MarkReshaped()
    {
        isReshaped = true;
        MarkStale();
    }

    public void Refresh()
    {
        isStale = false;
        if (!collider.IsRunning)
            return;
        var rewire = isRewired || IsTrigger != collider.IsTrigger;
        if (rewire)
            Rewire();
        var shape = collider.Shape;
        if (!rewire && !isReshaped && shape == Shape)
            return;

        Shape = shape;
        Reach = Bounds = surface is null ? shape.Bounds : collider.Bounds;
        if (isReshaped || surface is not null)
            ReadSurface();
        if (!IsTrigger && Body is { } body && HasShiftedIn(body))
            body.MarkReshaped();
        isRewired = isReshaped = false;
        Simulation.Space.Place(this);
    }

    /// <summary>The convex pieces of the collider that may lie in a region.</summary>
    public void FindPartsIn(Bounds region, List<Convex> into)
    {
        surface?.Tree.FindIn(region.Transformed(toMesh), FoundTriangles);
        TakeParts(into);
    }

    public void FindPartsAlong(Ray ray, float length, float radius, List<Convex> into)
    {
        surface?.Tree.FindAlong(
            Vector3.Transform(ray.Origin, toMesh),
            Vector3.TransformNormal(ray.Direction, toMesh),
            length,
            radius / Casts.Smallest(Vector3.Abs(collider.Object.WorldScale)),
            FoundTriangles
        );
        TakeParts(into);
    }

    private void TakeParts(List<Convex> into)
    {
        into.Clear();
        if (surface is null)
            into.Add(Shape);
        foreach (var index in FoundTriangles)
            into.Add(Convex.Of(surface!.Triangles[index].Transformed(toWorld), index));
        FoundTriangles.Clear();
    }

    private void MarkStale()
    {
        if (isStale || !collider.IsRunning)
            return;
        isStale = true;
        Simulation.Space.NoteStale(this);
    }

    private void Rewire()
    {
        Unwire();
        (Layer, IsTrigger, Serial, isReshaped) = (collider.Object.Layer, collider.IsTrigger, ++lastSerial, true);
        Body = collider.Body is { IsRunning: true } body ? body : null;
        ReadSurface();
        if (!IsTrigger)
            Body?.Attach(this);
    }

    private void Unwire()
    {
        Simulation.Space.Remove(this);
        if (!IsTrigger)
            Body?.Detach(this);
        (Body, Serial) = (null, 0);
    }

    private void ReadSurface()
    {
        (surface, toWorld) = (collider.Surface, collider.Object.Matrix);
        if (surface is not null)
            Matrix4x4.Invert(toWorld, out toMesh);
    }

    private bool HasShiftedIn(Body body)
    {
        const float noticeable = 0.01f;
        var centre =
            body.Object == collider.Object ? Vector3.Zero : body.Object.DirectionToLocal(Shape.Centre - body.Position);
        if (!isReshaped && scale == collider.Object.WorldScale && Vector3.Distance(centre, centreInBody) < noticeable)
            return false;
        (scale, centreInBody) = (collider.Object.WorldScale, centre);
        return true;
    }
}
