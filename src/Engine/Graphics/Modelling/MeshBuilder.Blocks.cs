namespace Brightport.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size) => Box(Bounds.Around(centre, size));

    public MeshBuilder Box(Bounds box)
    {
        var footprint = new Vector2(box.Size.X, box.Size.Z);
        return TaperedBox(box.Centre with { Y = box.Min.Y }, footprint, footprint, box.Size.Y);
    }

    /// <summary>Stands on <paramref name="foot"/>; sizes are width and depth. A top of no depth makes a roof, of no size a pyramid.</summary>
    public MeshBuilder TaperedBox(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 topShift = default)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        ReadOnlySpan<Vector2> square = [new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f)];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = foot + Level(square[i] * bottom, 0);
            corners[i + 4] = foot + Level(square[i] * top + topShift, height);
        }
        return FlatLoft(corners, 4);
    }

    /// <summary>A box with every edge cut off.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        const int sides = 8;
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        Span<Vector3> points = stackalloc Vector3[4 * sides];
        for (var row = 0; row < 4; row++)
        {
            var (reach, y) = row is 0 or 3 ? (inner, half.Y) : (half, inner.Y);
            ReadOnlySpan<Vector2> quarter =
            [
                new(inner.X, reach.Z),
                new(reach.X, inner.Z),
                new(reach.X, -inner.Z),
                new(inner.X, -reach.Z),
            ];
            for (var i = 0; i < sides; i++)
                points[row * sides + i] = centre + Level(i < 4 ? quarter[i] : -quarter[i - 4], row < 2 ? -y : y);
        }
        return FlatLoft(points, sides);
    }

    /// <summary>A bar of rectangular section (width, height) between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new Vector3(section, Vector3.Distance(from, to)));
    }

    /// <summary>Raises a ground plan of (x, z) points, which may be concave.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> plan, float bottom, float top) =>
        Extrude(plan, Vector3.Right, Vector3.Forward, Vector3.Up * bottom, Vector3.Up * top);

    /// <summary>Gives depth to a front view of (x, y) points, which may be concave.</summary>
    public MeshBuilder ExtrudeZ(ReadOnlySpan<Vector2> front, float fromZ, float toZ) =>
        Extrude(front, Vector3.Right, Vector3.Up, Vector3.Forward * fromZ, Vector3.Forward * toZ);

    /// <summary>Gives width to a side view of (z, y) points, which may be concave.</summary>
    public MeshBuilder ExtrudeX(ReadOnlySpan<Vector2> side, float fromX, float toX) =>
        Extrude(side, Vector3.Forward, Vector3.Up, Vector3.Right * fromX, Vector3.Right * toX);

    private static Vector3 Level(Vector2 plan, float height) => new(plan.X, height, plan.Y);

    private MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, Vector3 across, Vector3 up, Vector3 from, Vector3 to)
    {
        Span<Vector3> points = stackalloc Vector3[2 * outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var point = across * outline[i].X + up * outline[i].Y;
            (points[i], points[outline.Length + i]) = (from + point, to + point);
        }
        return FlatLoft(points, outline.Length);
    }

    /// <summary>Blocks keep their edges whatever the shading.</summary>
    private MeshBuilder FlatLoft(ReadOnlySpan<Vector3> points, int sides)
    {
        var wasSmooth = Smooth;
        Smooth = false;
        Loft(points, sides);
        Smooth = wasSmooth;
        return this;
    }
}
