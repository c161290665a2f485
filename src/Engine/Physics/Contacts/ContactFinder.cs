using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics;

/// <summary>Tells the solver what touches what, and what will before the step is over.</summary>
internal sealed class ContactFinder(PatchSet patches, ColliderSpace space)
{
    private readonly List<Placement> neighbours = [];
    private readonly List<Convex> parts = new(Placement.PartsRoom);
    private readonly ScenerySweep sweep = new(patches);

    /// <summary>Wakes the bodies whose support went away, and those that something was put or moved into.</summary>
    public void WakeDisturbed()
    {
        for (var i = 0; i < patches.Count; i++)
        {
            ref readonly var patch = ref patches[i];
            if (patch.IsIntact && !IsMovedByHand(patch.A) && !IsMovedByHand(patch.B))
                continue;
            patch.A.Body?.Wake();
            patch.B.Body?.Wake();
        }
        foreach (var changed in space.Changed)
        {
            if (changed.IsPlaced && !changed.IsTrigger && !changed.IsDynamic)
                WakeRound(changed);
        }
    }

    /// <summary>Wakes the bodies in the way of a kinematic body that is about to travel.</summary>
    public void ClearWayFor(Body traveller, Vector3 travel)
    {
        foreach (var solid in traveller.Solids)
        {
            Stretch(solid, travel);
            WakeRound(solid);
        }
    }

    public void Find(List<Placement> movers)
    {
        foreach (var mover in movers)
            Stretch(mover, mover.Velocity * Clock.StepLength);
        foreach (var mover in movers)
            FindContactsOf(mover);
        patches.DropUnseen();
    }

    private static bool IsMovedByHand(Placement collider) => collider.HasChanged && !collider.IsDynamic;

    private static bool MayCollide(Placement a, Placement b) =>
        a.Reach.Overlaps(b.Reach)
        && Simulation.Table.Meet(a.Layer, b.Layer)
        && (a.Body is null || b.Body is null || !a.Body.PassesThrough(b.Body));

    private void Stretch(Placement solid, Vector3 travel)
    {
        solid.Reach = solid.Bounds.Swept(travel).Grown(Manifold.Margin);
        space.Cover(solid);
    }

    private List<Placement> NeighboursOf(Placement collider)
    {
        neighbours.Clear();
        space.Solids.FindIn(collider.Reach, neighbours);
        return neighbours;
    }

    private void WakeRound(Placement intruder)
    {
        foreach (var other in NeighboursOf(intruder))
        {
            if (other.IsDynamic && MayCollide(intruder, other))
                other.Body!.Wake();
        }
    }

    private void FindContactsOf(Placement mover)
    {
        sweep.Begin(mover);
        foreach (var other in NeighboursOf(mover))
        {
            var otherWillLook = other.Body is { IsMoving: true } && other.Serial < mover.Serial;
            if (otherWillLook || !MayCollide(mover, other))
                continue;
            if (other.Body is null)
                MeetScenery(mover, other);
            else if (other.IsDynamic && GoesFirst(other, mover))
                MeetBody(other, mover);
            else
                MeetBody(mover, other);
        }
        sweep.Finish();
    }

    private void MeetScenery(Placement mover, Placement scenery)
    {
        scenery.FindPartsIn(mover.Reach, parts);
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(parts))
            sweep.Consider(scenery, part);
    }

    private void MeetBody(Placement a, Placement b)
    {
        if (
            Manifold.Find(a.Shape, b.Shape, (a.Velocity - b.Velocity) * Clock.StepLength, out var manifold)
            && !IsCrushed(a.Body!, b.Body!, manifold.Points[0].Normal)
        )
            patches.Register(a, b, 0, manifold);
    }

    /// <summary>A light body gives way under a far heavier one. Were it rigid, a limb could lever a fast car into the air.</summary>
    private static bool IsCrushed(Body a, Body b, Vector3 towardsB)
    {
        const float crushingRatio = 40;
        const float leastLift = 0.3f;
        var (below, above) = towardsB.Y > 0 ? (a, b) : (b, a);
        return !b.IsKinematic && MathF.Abs(towardsB.Y) > leastLift && above.Mass > below.Mass * crushingRatio;
    }

    /// <summary>A pair keeps its order whichever of the two is awake. A capsule is quickest as the first.</summary>
    private static bool GoesFirst(Placement a, Placement b) =>
        (a.Shape.Kind == ConvexKind.Capsule) == (b.Shape.Kind == ConvexKind.Capsule)
            ? a.Serial < b.Serial
            : a.Shape.Kind == ConvexKind.Capsule;
}
