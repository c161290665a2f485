/*
 * Lists the colliders that a sphere, box or capsule touches. Each public query builds a Convex and
 * hands it to In, which gathers candidates by bounding box, filters them by layer and lets
 * Overlaps test their parts exactly. Candidates and Parts are static lists shared with the rest of
 * the class, so two queries must not run at once.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics;

public static partial class Probe
{
    /// <summary>The colliders that touch or lie in a sphere. A list that is given is cleared and reused.</summary>
    public static List<Collider> InSphere(
        Vector3 centre,
        float radius,
        LayerMask? mask = null,
        List<Collider>? into = null
    ) => In(Convex.Sphere(centre, radius), mask, into);

    /// <summary>The size is the box's full size.</summary>
    public static List<Collider> InBox(
        Vector3 centre,
        Vector3 size,
        Quaternion rotation,
        LayerMask? mask = null,
        List<Collider>? into = null
    ) => In(Convex.Box(centre, rotation.Normalized, size), mask, into);

    /// <summary>The two points are the centres of the capsule's round ends.</summary>
    public static List<Collider> InCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask? mask = null,
        List<Collider>? into = null
    ) =>
        In(Convex.Capsule((from + to) / 2, (to - from).Normalized, Vector3.Distance(from, to) / 2, radius), mask, into);

    internal static bool Overlaps(in Convex shape, Bounds bounds, Placement other)
    {
        // This cheap box test spares collecting the parts of a placement that lies clear of the
        // shape.
        if (!bounds.Overlaps(other.Bounds))
            return false;
        other.FindPartsIn(bounds, Parts);
        var overlaps = false;
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(Parts))
        {
            // Gap tries its shortcut by capsule ends only on its first argument, so a capsule
            // shape goes first; otherwise the part does, as it may be one.
            if (shape.Kind == ConvexKind.Capsule ? Gap.Overlap(shape, part) : Gap.Overlap(part, shape))
            {
                overlaps = true;
                break;
            }
        }
        Parts.Clear();
        return overlaps;
    }

    private static List<Collider> In(in Convex shape, LayerMask? mask, List<Collider>? into)
    {
        var (space, bounds) = (Simulation.Space.Settle(), shape.Bounds);
        into ??= [];
        into.Clear();
        Candidates.Clear();
        space.Solids.FindIn(bounds, Candidates);
        // Triggers are searched without a condition, so callers that want only solids must filter
        // the result.
        space.Triggers.FindIn(bounds, Candidates);
        foreach (var candidate in Candidates)
        {
            if ((mask ?? LayerMask.All).Has(candidate.Layer) && Overlaps(shape, bounds, candidate))
                into.Add(candidate.Collider);
        }
        Candidates.Clear();
        return into;
    }
}
