using System.Runtime.CompilerServices;

namespace Brightport.Engine.Physics;

/// <summary>The normal points from the other collider to the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>A contact as one of its two sides sees it.</summary>
public struct Contact
{
    private const int MostPoints = 8;

    private PointList points;

    public Collider Own { get; internal set; }
    public Collider Other { get; internal set; }

    /// <summary>The other's velocity less the receiver's, before the solve.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>What the receiver took in this step, in N·s.</summary>
    public Vector3 Impulse { get; internal set; }
    public int PointCount { get; private set; }

    /// <summary>The first point is the one that was pressed hardest.</summary>
    public readonly Vector3 Point => points[0].Point;
    public readonly Vector3 Normal => points[0].Normal;

    /// <summary>The speed of approach along the normal: positive for a blow.</summary>
    public readonly float Impact => Vector3.Dot(RelativeVelocity, Normal);

    public readonly Body? OtherBody => Other.Body;

    /// <summary>The object of the other collider's body, or without one the collider's own.</summary>
    public readonly SceneObject OtherObject => OtherBody?.Object ?? Other.Object;

    public readonly ContactPoint this[int index] => points[..PointCount][index];

    internal void Add(ContactPoint point, bool first)
    {
        PointCount = Math.Min(PointCount + 1, MostPoints);
        points[PointCount - 1] = first ? points[0] : point;
        if (first)
            points[0] = point;
    }

    internal readonly Contact Reversed()
    {
        var reversed = this with { Own = Other, Other = Own, RelativeVelocity = -RelativeVelocity, Impulse = -Impulse };
        foreach (ref var point in reversed.points)
            point = point with { Normal = -point.Normal };
        return reversed;
    }

    [InlineArray(MostPoints)]
    private struct PointList
    {
        private ContactPoint first;
    }
}
