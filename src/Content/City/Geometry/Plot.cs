/*
 * Describes a turned rectangle on the plan and tests it against others. Corners are placed from
 * the centre through the yaw, where 0 looks along +Y and 90 along +X. Overlap is decided by
 * comparing the plots' extents along the axes of both.
 */
namespace Brightport.Content.City;

/// <summary>A rectangle of ground, by width and depth, whose front looks along its yaw.</summary>
public readonly record struct Plot(Vector2 Centre, Vector2 Size, float Yaw = 0)
{
    public Plot(float x, float z, float width, float depth, float yaw = 0)
        : this(new Vector2(x, z), new Vector2(width, depth), yaw) { }

    public Vector2 Forward => Vector2.Facing(Yaw);

    /// <summary>Anticlockwise from the front right.</summary>
    public Vector2[] Corners =>
        [
            Point(Size.X / 2, Size.Y / 2),
            Point(-Size.X / 2, Size.Y / 2),
            Point(-Size.X / 2, -Size.Y / 2),
            Point(Size.X / 2, -Size.Y / 2),
        ];

    /// <summary>Its outline with each corner cut off by <paramref name="steps"/> straight pieces.</summary>
    public Vector2[] Rounded(float radius, int steps = 1)
    {
        // A lambda in a struct cannot capture the struct's own members, so it uses a copy.
        var yaw = Yaw;
        // Needs at least one step, as it divides by them. A 10 by 6 plot at the origin, with
        // radius 1, starts with (5, 2) and (4, 3).
        return
        [
            .. Grown(-radius)
                .Corners.SelectMany(
                    (centre, corner) =>
                        Enumerable
                            .Range(0, steps + 1)
                            .Select(step =>
                                centre + radius * Vector2.Facing(yaw + 90 - 90 * (corner + (float)step / steps))
                            )
                ),
        ];
    }

    public Vector2 Point(float right, float forward) => Centre + Forward.Rightwards * right + Forward * forward;

    public Plot Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    /// <summary>
    /// A point exactly on the edge is outside, because touching is not overlapping.
    /// </summary>
    public bool Contains(Vector2 point) => Overlaps(new Plot(point, Vector2.Zero));

    public bool Overlaps(Plot other)
    {
        var offset = other.Centre - Centre;
        if (offset.Length() > (Size.Length() + other.Size.Length()) / 2)
            return false;
        foreach (
            var axis in (ReadOnlySpan<Vector2>)[Forward, Forward.Rightwards, other.Forward, other.Forward.Rightwards]
        )
        {
            // A gap along one axis is enough to part them. Two plots 10 wide, side by side with
            // centres 10 apart, only touch: 10 >= 5 + 5.
            if (MathF.Abs(Vector2.Dot(offset, axis)) >= Reach(axis) + other.Reach(axis))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Half the plot's extent along an axis of length 1; 10 by 6 gives 3 along its own front.
    /// </summary>
    private float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Forward.Rightwards, axis)) * Size.X + MathF.Abs(Vector2.Dot(Forward, axis)) * Size.Y)
        / 2;
}
