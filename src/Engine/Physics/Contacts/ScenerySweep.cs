namespace Brightport.Engine.Physics;

/// <summary>
/// One mover's way through the static colliders, deflected by each that it meets, nearest first. Looking straight
/// ahead instead, it would run into the hidden sides of the boxes that make up a wall or a road.
/// </summary>
internal sealed class ScenerySweep(PatchSet patches)
{
    private readonly List<(Placement Other, Convex Part, float Distance)> ahead = new(Placement.PartsRoom);
    private Placement mover = null!;
    private Vector3 travel;

    /// <summary>What it would take to lift the mover out of what it has sunk into.</summary>
    private Vector3 lift;

    public void Begin(Placement next) => (mover, travel, lift) = (next, next.Velocity * Clock.StepLength, Vector3.Zero);

    public void Consider(Placement other, in Convex part)
    {
        if (!Manifold.Find(mover.Shape, part, mover.Velocity * Clock.StepLength, out var manifold))
            return;
        if (manifold.Approach == Vector3.Zero)
            Meet(other, part, manifold);
        else
            ahead.Add((other, part, manifold.Approach.LengthSquared()));
    }

    public void Finish()
    {
        ahead.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (other, part, _) in ahead)
        {
            if (!Manifold.Find(mover.Shape with { Centre = mover.Shape.Centre + lift }, part, travel, out var manifold))
                continue;
            manifold.Approach += lift;
            Meet(other, part, manifold);
        }
        ahead.Clear();
    }

    private void Meet(Placement other, in Convex part, in Manifold manifold)
    {
        patches.Register(mover, other, part.Part, manifold);
        var (normal, width) = (manifold.Points[0].Normal, float.MaxValue);
        foreach (var point in manifold.Points[..manifold.Count])
            width = MathF.Min(width, manifold.WidthAtStart(point));

        var room = width - Vector3.Dot(lift, normal);
        lift += normal * MathF.Min(0, room);
        travel -= normal * MathF.Max(0, Vector3.Dot(travel, normal) - MathF.Max(0, room));
    }
}
