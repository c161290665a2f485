/*
 * Turns the colliders' changes of a step into enter, stay and exit calls. Gather runs first: it
 * marks which known overlaps last and adds new ones, and Send then tells the listeners and drops
 * what ended. The two share one keyed list, whose entries carry their state from step to step.
 */
namespace Brightport.Engine.Physics;

/// <summary>Keeps the overlaps of triggers. Only colliders that changed since the last step are tested again.</summary>
internal sealed class TriggerReports(ColliderSpace space)
{
    private readonly KeyedList<(int, int, int, int), Overlap> overlaps = new();
    private readonly List<Placement> neighbours = [];
    private readonly List<Convex> parts = new(Placement.PartsRoom);

    public void Gather()
    {
        for (var i = 0; i < overlaps.Count; i++)
        {
            // A pair at rest lasts untested. Any other is presumed over until Keep marks it again
            // below.
            ref var overlap = ref overlaps[i];
            overlap.Lasts =
                overlap.A is { IsPlaced: true, HasChanged: false }
                && overlap.B is { IsPlaced: true, HasChanged: false };
        }
        foreach (var changed in space.Changed)
        {
            if (changed.IsPlaced)
                FindOverlapsOf(changed);
        }
        // Only now, since both passes above read HasChanged. What listeners change during Send is
        // left for the next Gather.
        space.ForgetChanges();
    }

    /// <summary>Exits go first, so that a collider that was switched off and on again leaves before it enters.</summary>
    public void Send()
    {
        // Backwards, so that a removal does not disturb the indices still to come.
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            if (overlaps[i].Lasts)
                continue;
            if (overlaps[i].HasBegun)
                Tell<IExitListener>(overlaps[i], static (listener, other) => listener.OnExit(other));
            overlaps.RemoveAt(i);
        }
        for (var i = 0; i < overlaps.Count; i++)
        {
            ref var overlap = ref overlaps[i];
            // Asked again before the stay, as a listener may have taken a collider away. A pair
            // lost before its enter keeps HasBegun false, so it is dropped without an exit.
            if (!overlap.HasBegun && overlap.IsLive)
            {
                overlap.HasBegun = true;
                Tell<IEnterListener>(overlap, static (listener, other) => listener.OnEnter(other));
            }
            if (overlap.IsLive)
                Tell<IStayListener>(overlap, static (listener, other) => listener.OnStay(other));
        }
    }

    private static void Tell<TListener>(in Overlap overlap, Action<TListener, Collider> tell)
        where TListener : class
    {
        Audience.Tell(overlap.A.Collider.Object, overlap.B.Collider, tell);
        Audience.Tell(overlap.B.Collider.Object, overlap.A.Collider, tell);
        if (overlap.SolidsBody is { } body)
            Audience.Tell(body, overlap.A.Collider, tell);
    }

    private void FindOverlapsOf(Placement changed)
    {
        neighbours.Clear();
        space.Triggers.FindIn(changed.Bounds, neighbours);
        // Solids are sought only for a trigger, so two solids are never paired.
        if (changed.IsTrigger)
            space.Solids.FindIn(changed.Bounds, neighbours);
        foreach (var other in neighbours)
        {
            // When both changed, the lower serial tests the pair: of 3 and 7, 3 tests and 7 skips.
            // Equality skips the collider itself.
            var otherWillLook = other.HasChanged && other.Serial <= changed.Serial;
            if (!otherWillLook && MayMeet(changed, other) && Touch(changed, other))
                Keep(changed, other);
        }
    }

    private static bool MayMeet(Placement a, Placement b) =>
        Simulation.Table.Meet(a.Layer, b.Layer)
        && (a.Body is null ? a.Collider.Object != b.Collider.Object : a.Body != b.Body)
        && a.Bounds.Overlaps(b.Bounds);

    private bool Touch(Placement a, Placement b)
    {
        a.FindPartsIn(b.Bounds, parts);
        foreach (var part in parts)
        {
            if (Probe.Overlaps(part, a.Bounds, b))
                return true;
        }
        return false;
    }

    private void Keep(Placement a, Placement b)
    {
        var (low, high) = a.Collider.Id < b.Collider.Id ? (a, b) : (b, a);
        var (trigger, other) = low.IsTrigger ? (low, high) : (high, low);
        // Null when the body sits on the collider's own object, which would otherwise be told
        // twice.
        var solidsBody =
            !other.IsTrigger && other.Body?.Object is { } body && body != other.Collider.Object ? body : null;
        // Ordered by Id, so either finder reaches the same entry and HasBegun survives. A new
        // Visit makes a new key: the old entry exits and the new one enters.
        var key = (low.Collider.Id, low.Visit, high.Collider.Id, high.Visit);
        overlaps.GetOrAdd(key, new Overlap(trigger, other, solidsBody)).Lasts = true;
    }

    /// <summary>A is a trigger. The third receiver is the object of B's body, when B is a solid on a child of it.</summary>
    private record struct Overlap(Placement A, Placement B, SceneObject? SolidsBody)
    {
        public bool HasBegun;
        public bool Lasts;

        public readonly bool IsLive => A.IsPlaced && B.IsPlaced;
    }
}
