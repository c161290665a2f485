using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

internal enum ConvexKind
{
    Box,

    /// <summary>A line along the first axis with a radius round it; a sphere when the line has no length.</summary>
    Capsule,
    Triangle,
    Hull,
}

/// <summary>A convex shape in world space: a core, and a radius round it.</summary>
internal record struct Convex : ISupportMappable
{
    private const float ThinnestHalf = 1e-3f;

    public ConvexKind Kind;
    public Vector3 Centre;

    /// <summary>The axes of a box, capsule or hull (scaled for a hull), or a triangle's corners from its centre.</summary>
    public Vector3 U,
        V,
        W;
    public Vector3 Half;
    public float Radius;
    public Vector3[]? Points;

    /// <summary>Which triangle of its mesh this is.</summary>
    public int Part;

    public readonly Convex Core => this with { Radius = 0 };
    public readonly Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(V - U, W - U));

    /// <summary>The radius of the largest ball that fits inside a box or capsule.</summary>
    public readonly float Thickness => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public readonly Bounds Bounds
    {
        get
        {
            if (Kind is ConvexKind.Triangle or ConvexKind.Hull)
                return BoundsIn(Quaternion.Identity, Vector3.Zero);
            var reach =
                Vector3.Abs(U) * Half.X + Vector3.Abs(V) * Half.Y + Vector3.Abs(W) * Half.Z + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 size)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new Convex
        {
            Centre = centre,
            U = axes.X.AsVector3(),
            V = axes.Y.AsVector3(),
            W = axes.Z.AsVector3(),
            Half = Vector3.Max(Vector3.Abs(size) / 2, new Vector3(ThinnestHalf)),
        };
    }

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, Vector3.Up, 0, radius);

    public static Convex Capsule(Vector3 centre, Vector3 axis, float halfLength, float radius) =>
        new()
        {
            Kind = ConvexKind.Capsule,
            Centre = centre,
            U = axis,
            Half = new Vector3(halfLength, 0, 0),
            Radius = radius,
        };

    public static Convex Of(Triangle triangle, int part)
    {
        var centre = (triangle.A + triangle.B + triangle.C) / 3;
        return new Convex
        {
            Kind = ConvexKind.Triangle,
            Centre = centre,
            U = triangle.A - centre,
            V = triangle.B - centre,
            W = triangle.C - centre,
            Part = part,
        };
    }

    /// <summary>The hull of points that lie round their own origin.</summary>
    public static Convex Hull(Vector3 centre, in Matrix4x4 axes, Vector3[] points) =>
        new()
        {
            Kind = ConvexKind.Hull,
            Centre = centre,
            U = axes.X.AsVector3(),
            V = axes.Y.AsVector3(),
            W = axes.Z.AsVector3(),
            Points = points,
        };

    public readonly Vector3 ToLocal(Vector3 offset) =>
        new(Vector3.Dot(offset, U), Vector3.Dot(offset, V), Vector3.Dot(offset, W));

    public readonly Vector3 ToWorld(Vector3 local) => U * local.X + V * local.Y + W * local.Z;

    /// <summary>The point of the shape that lies farthest in a direction, from the centre.</summary>
    public readonly Vector3 Reach(Vector3 direction)
    {
        var along = ToLocal(direction);
        var core = Kind switch
        {
            ConvexKind.Triangle => along.X >= along.Y && along.X >= along.Z ? U
            : along.Y >= along.Z ? V
            : W,
            ConvexKind.Hull => ToWorld(FarthestPoint(along)),
            _ => ToWorld(Vector3.CopySign(Half, along)),
        };
        return Radius > 0 && direction.Length() is var length and > 0 ? core + direction * (Radius / length) : core;
    }

    /// <summary>For a box or capsule: the nearest point of its core, both from the centre.</summary>
    public readonly Vector3 NearestOnCore(Vector3 offset) => ToWorld(Vector3.ClampNative(ToLocal(offset), -Half, Half));

    /// <summary>The bounds as seen from another frame.</summary>
    public readonly Bounds BoundsIn(Quaternion rotation, Vector3 origin)
    {
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            var axis = rotation * Vector3.Zero.WithElement(i, 1);
            min[i] = Vector3.Dot(axis, Centre - origin + Reach(-axis));
            max[i] = Vector3.Dot(axis, Centre - origin + Reach(axis));
        }
        return new Bounds(min, max);
    }

    readonly void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Reach(direction);

    readonly void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private readonly Vector3 FarthestPoint(Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points!)
        {
            if (Vector3.Dot(point, direction) is var reach && reach > bestReach)
                (best, bestReach) = (point, reach);
        }
        return best;
    }
}
