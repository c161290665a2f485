using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

/// <summary>The points at which a mover touches another shape, or will within this step.</summary>
internal struct Manifold
{
    /// <summary>Shapes nearer than this, in metres, are in contact.</summary>
    public const float Margin = 0.02f;

    /// <summary>An edge that reaches no farther than this into a mover's way is a seam, to be slid over.</summary>
    private const float SeamHeight = 0.03f;
    private const float BoxRounding = 0.02f;
    private const float ClippingDepth = 0.05f;
    private const float RoomRoundMover = 1;
    private const int Capacity = 8;

    public Gaps Points;
    public int Count;

    /// <summary>How far the mover goes before it touches; its points are given at the end of that way.</summary>
    public Vector3 Approach;

    public static bool Find(Convex mover, Convex other, Vector3 travel, out Manifold manifold)
    {
        manifold = default;
        TrimToNeighbourhood(ref other, mover, travel);
        RoundOff(ref mover);
        RoundOff(ref other);

        var (gap, start) = (Gap.Between(mover, other), mover.Centre);
        if (gap.Width > Margin && Casts.Advance(ref mover, other, travel, 1, ref gap) is null)
            return false;
        manifold.Approach = mover.Centre - start;
        gap = SlideOverSeams(gap, mover, other, travel);

        if (mover.Kind == ConvexKind.Capsule)
            manifold.AddCapsulePoints(gap, mover, other);
        else
            manifold.AddFacePoints(gap, mover, other);
        return true;
    }

    public readonly float WidthAtStart(Gap point) => point.Width + Vector3.Dot(Approach, point.Normal);

    /// <summary>The search for nearest points loses precision on a box the size of a street, so only a piece is used.</summary>
    private static void TrimToNeighbourhood(ref Convex box, in Convex mover, Vector3 travel)
    {
        if (box.Kind != ConvexKind.Box)
            return;
        var room = new Vector3(mover.Bounds.HalfSize.Length() + travel.Length() + RoomRoundMover);
        var nearest = Vector3.ClampNative(box.ToLocal(mover.Centre - box.Centre), -box.Half, box.Half);
        var piece = new Bounds(
            Vector3.MaxNative(nearest - room, -box.Half),
            Vector3.MinNative(nearest + room, box.Half)
        );
        (box.Centre, box.Half) = (box.Centre + box.ToWorld(piece.Centre), piece.HalfSize);
    }

    /// <summary>Resting boxes then overlap only in their rounding, where the normal is exact and cheap.</summary>
    private static void RoundOff(ref Convex box)
    {
        if (box.Kind != ConvexKind.Box)
            return;
        box.Radius = MathF.Min(BoxRounding, box.Thickness / 2);
        box.Half -= new Vector3(box.Radius);
    }

    /// <summary>Of the faces that the mover barely reaches into, takes the one that hinders it least.</summary>
    private static Gap SlideOverSeams(Gap gap, in Convex mover, in Convex other, Vector3 travel)
    {
        if (other.Kind is not (ConvexKind.Box or ConvexKind.Triangle))
            return gap;
        var isTriangle = other.Kind == ConvexKind.Triangle;
        var (best, leastHindrance) = (gap, float.MaxValue);
        foreach (var axis in isTriangle ? (ReadOnlySpan<Vector3>)[other.FaceNormal] : [other.U, other.V, other.W])
        {
            var inward = Vector3.Dot(axis, other.Centre - mover.Centre) < 0 ? -axis : axis;
            var onFace = other.Centre + other.Reach(-inward);
            var deepest = mover.Centre + mover.Reach(inward);
            var width = Vector3.Dot(onFace - deepest, inward);
            if (isTriangle && gap.Width <= -mover.Radius)
                return new Gap(deepest, inward, width);

            var hindrance = Vector3.Dot(travel, inward) - width;
            if (width < MathF.Min(gap.Width, 0) - SeamHeight || hindrance >= leastHindrance)
                continue;
            var onMover = gap.OnA + (inward - gap.Normal) * mover.Radius;
            (best, leastHindrance) = (new Gap(onMover, inward, Vector3.Dot(onFace - onMover, inward)), hindrance);
        }
        return best;
    }

    /// <summary>A capsule that lies flat rests on both ends.</summary>
    private void AddCapsulePoints(Gap nearest, in Convex capsule, in Convex other)
    {
        const float sameDirection = 0.99f;
        Points[Count++] = nearest;
        for (var side = -1; side <= 1; side += 2)
        {
            var end = capsule.Centre + capsule.U * (capsule.Half.X * side);
            var onEnd = end + nearest.Normal * capsule.Radius;
            var width = Vector3.Dot(nearest.OnB - onEnd, nearest.Normal);
            if (width > capsule.Radius / 2 || Vector3.Distance(onEnd, nearest.OnA) < Margin)
                continue;
            var gap = Gap.BetweenCores(Convex.Sphere(end, capsule.Radius), other);
            if (gap is { } found && Vector3.Dot(found.Normal, nearest.Normal) > sameDirection)
                Points[Count++] = new Gap(onEnd, nearest.Normal, found.Width);
        }
    }

    private void AddFacePoints(Gap nearest, in Convex mover, in Convex other)
    {
        var (normal, origin) = (nearest.Normal, mover.Centre);
        var (skin, otherSkin) = (normal * mover.Radius, normal * other.Radius);

        // Only faces that overlap are clipped, so the cores are pressed into each other for it.
        var press = skin + otherSkin + normal * (nearest.Width + ClippingDepth);
        var clipped = new CollisionManifold();
        clipped.BuildManifold(
            mover.Core,
            other.Core,
            JQuaternion.Identity,
            JQuaternion.Identity,
            JVector.Zero,
            other.Centre - origin - press,
            nearest.OnA - skin - origin,
            nearest.OnB + otherSkin - origin - press,
            normal
        );
        for (var i = 0; i < Math.Min(clipped.Count, Capacity); i++)
        {
            var (onMover, onOther) = (
                (Vector3)clipped.ManifoldA[i] + skin,
                (Vector3)clipped.ManifoldB[i] + press - otherSkin
            );
            Points[Count++] = new Gap(origin + onMover, normal, Vector3.Dot(onOther - onMover, normal));
        }
        if (Count == 0)
            Points[Count++] = nearest;
    }

    [InlineArray(Capacity)]
    public struct Gaps
    {
        private Gap first;
    }
}
