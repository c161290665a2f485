using System.Runtime.InteropServices;
using Jitter2;

namespace Brightport.Engine.Physics;

/// <summary>Tells the solver what touches what, and what will before the step is over.</summary>
internal sealed class ContactFinder(World world, ColliderSpace space)
{
    private readonly List<Placement> neighbours = [];
    private readonly List<Convex> parts = [];

    public KeyedList<(ulong, ulong), Patch> Patches { get; } = new();

    /// <summary>Wakes the bodies whose support went away, and those that something was put or moved into.</summary>
    public void WakeDisturbed()
    {
        for (var i = 0; i < Patches.Count; i++)
        {
            ref var patch = ref Patches[i];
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
        Stretch(mover, mover.Body!.Velocity * Clock.StepLength);
        foreach (var mover in movers)
        {
            foreach (var other in NeighboursOf(mover))
            {
                var otherWillLook = other.Body is { IsMoving: true } && other.Serial < mover.Serial;
                if (!otherWillLook && MayCollide(mover, other))
                    Collide(mover, other);
            }
        }
        DropUnseen();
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

    private void Collide(Placement a, Placement b)
    {
        if (b.IsDynamic && GoesFirst(b, a))
            (a, b) = (b, a);
        var relativeVelocity = (b.Body?.Velocity ?? Vector3.Zero) - a.Body!.Velocity;
        b.FindPartsIn(a.Reach, parts);
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(parts))
        {
            if (!Manifold.Find(a.Shape, part, -relativeVelocity * Clock.StepLength, out var manifold))
                continue;
            var key = Patch.KeyOf(a, b, part.Part);
            ref var patch = ref Patches.GetOrAdd(key, new Patch(a, b, key));
            (patch.SeenAtStep, patch.RelativeVelocity, patch.Gap) = (
                Clock.StepCount,
                relativeVelocity,
                manifold.Points[0]
            );
            Register(patch, manifold);
        }
    }

    /// <summary>A pair keeps its order whichever of the two is awake. A capsule is quickest as the first.</summary>
    private static bool GoesFirst(Placement a, Placement b) =>
        (a.Shape.Kind == ConvexKind.Capsule) == (b.Shape.Kind == ConvexKind.Capsule)
            ? a.Serial < b.Serial
            : a.Shape.Kind == ConvexKind.Capsule;

    private void Register(in Patch patch, in Manifold manifold)
    {
        var (a, b) = (patch.A.Body!.Solved, patch.B.Body?.Solved ?? world.NullBody);
        world.GetOrCreateArbiter(patch.Key.A, patch.Key.B, a, b, out var arbiter);
        foreach (var point in manifold.Points[..manifold.Count])
            world.RegisterContact(arbiter, point.OnA - manifold.Approach, point.OnB, point.Normal);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = patch.A.Collider.Material.Against(patch.B.Collider.Material);
        contact.CcdRelaxationFactor = 1;
    }

    private void DropUnseen()
    {
        for (var i = Patches.Count - 1; i >= 0; i--)
        {
            ref var patch = ref Patches[i];
            var isResting =
                patch.IsIntact && patch.A.Body is { IsMoving: false } && patch.B.Body is not { IsMoving: true };
            if (patch.SeenAtStep == Clock.StepCount || isResting)
                continue;
            if (patch.ArbiterIn(world) is { } arbiter)
                world.Remove(arbiter);
            Patches.RemoveAt(i);
        }
    }
}
