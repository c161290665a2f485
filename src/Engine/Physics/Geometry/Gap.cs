/*
 * Finds the nearest points of two convex shapes by treating each as a core with a radius around
 * it. BetweenCores measures between the cores, trying the ends of a capsule before the general
 * search, and then takes off both radii. Between falls back to Penetration when the cores meet,
 * while Overlap needs only a yes or no and skips that step. Inside the finders, points are offsets
 * from the centre of a, and the centre is added back when a Gap is made.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

/// <summary>Where two shapes are nearest. The normal points from A to B; the width is negative when they overlap.</summary>
internal readonly record struct Gap(Vector3 OnA, Vector3 Normal, float Width)
{
    private const float TouchingCores = 1e-4f;

    public Vector3 OnB => OnA + Normal * Width;

    public static Gap Between(in Convex a, in Convex b) => BetweenCores(a, b) ?? Penetration(a, b);

    /// <summary>
    /// A null, from cores that meet, fails the pattern and so counts as overlap, as does a width of
    /// exactly 0.
    /// </summary>
    public static bool Overlap(in Convex a, in Convex b) => BetweenCores(a, b) is not { Width: > 0 };

    /// <summary>Null when the shapes are so deep in each other that their cores meet.</summary>
    public static Gap? BetweenCores(in Convex a, in Convex b)
    {
        if (!FindByCapsuleEnd(a, b, out var onA, out var across) && !FindBySearch(a, b, out onA, out across))
            return null;
        var distance = across.Length();
        // Dividing by so short a length would give no dependable normal, so the caller gets null
        // instead. Otherwise, cores 1 apart with radii 0.3 and 0.4 give a width of 0.3.
        if (distance < TouchingCores)
            return null;
        var normal = across / distance;
        return new Gap(a.Centre + onA + normal * a.Radius, normal, distance - a.Radius - b.Radius);
    }

    /// <summary>The common case needs no search: an end of a capsule is nearest when the rest of it leads away.</summary>
    private static bool FindByCapsuleEnd(in Convex a, in Convex b, out Vector3 onA, out Vector3 across)
    {
        onA = across = default;
        if (a.Kind != ConvexKind.Capsule || b.Kind is ConvexKind.Triangle or ConvexKind.Hull)
            return false;
        for (var side = -1; side <= 1; side += 2)
        {
            onA = a.U * (a.Half.X * side);
            var fromB = a.Centre - b.Centre + onA;
            across = b.Kind == ConvexKind.Box ? AcrossToBox(b, fromB) : b.NearestOnCore(fromB) - fromB;
            // An end at x = 1 with b's nearest point at x = 1.5 gives 0.5, so the rest of the
            // capsule is farther off. With b beside the middle both ends give a negative product,
            // and the search must decide.
            if (Vector3.Dot(across, onA) >= 0)
                return true;
        }
        return false;
    }

    private static Vector3 AcrossToBox(in Convex box, Vector3 offset)
    {
        var local = box.ToLocal(offset);
        // An offset inside the box clamps to itself and gives zero, which BetweenCores reads as
        // meeting cores.
        return box.ToWorld(Vector3.ClampNative(local, -box.Half, box.Half) - local);
    }

    private static bool FindBySearch(in Convex a, in Convex b, out Vector3 onA, out Vector3 across)
    {
        var apart = NarrowPhase.Distance(
            a.Core,
            b.Core,
            JQuaternion.Identity,
            b.Centre - a.Centre,
            out var pointA,
            out var pointB,
            out _,
            out _
        );
        (onA, across) = (pointA, pointB - pointA);
        return apart;
    }

    private static Gap Penetration(in Convex a, in Convex b)
    {
        var offset = b.Centre - a.Centre;
        // The whole shapes go in here, not their cores, so no radius is taken off the depth
        // afterwards.
        NarrowPhase.MprEpa(a, b, JQuaternion.Identity, offset, out var onA, out _, out var found, out var depth);
        var normal = ((Vector3)found).Normalized;
        return normal == Vector3.Zero || !float.IsFinite(depth)
            ? new Gap(a.Centre, Vector3.Down, 0)
            : new Gap(a.Centre + (Vector3)onA, normal, -depth);
    }
}
