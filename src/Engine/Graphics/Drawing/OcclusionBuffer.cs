namespace Brightport.Engine.Graphics;

/// <summary>An upright box, turned by <paramref name="Yaw"/> degrees, that a mesh closes on every side.</summary>
/// <param name="Shell">
/// Metres by which the mesh that closes it may stand out past its faces. Within them the camera may stand inside the
/// mesh, whose faces turned away from it are not drawn, so that the box hides nothing from there.
/// </param>
public readonly record struct Occluder(Vector3 Centre, Vector3 Size, float Yaw, float Shell = 0)
{
    /// <summary>Where it lies in the space of <paramref name="toWorld"/>, as the matrix of a box from -0.5 to 0.5.</summary>
    public Matrix4x4 Placed(in Matrix4x4 toWorld) =>
        Matrix4x4.CreateScale(Size)
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(0, Yaw, 0))
        * Matrix4x4.CreateTranslation(Centre)
        * toWorld;
}

/// <summary>
/// A coarse picture of how far the camera sees past the closed boxes near it, so that a thing wholly behind them can go
/// undrawn. It errs only towards drawing: a box fills just the cells that it covers whole, and at its farthest depth,
/// and a thing is hidden only if each cell that it touches lies in front of its nearest corner.
/// </summary>
public sealed class OcclusionBuffer
{
    public const int Width = 128;
    public const int Height = 72;

    private readonly float[] depths = new float[Width * Height];
    private Matrix4x4 toClip;
    private Vector3 eye;
    private float nearest;

    private bool isFilled;

    /// <summary>
    /// Whether the camera stands inside the mesh that closes one of the boxes added since <see cref="Begin"/>. From
    /// there it sees through that building's walls into its neighbours, whose walls against it need not be drawn, so
    /// that no box hides anything.
    /// </summary>
    private bool isWithin;

    /// <summary>Whether any box has filled a cell since <see cref="Begin"/>, and none stands round the camera.</summary>
    public bool IsFilled => isFilled && !isWithin;

    /// <param name="toClip">The camera's view and perspective projection, for row vectors.</param>
    /// <param name="eye">Where the camera stands: within a box's mesh, none counts.</param>
    /// <param name="nearClip">A corner nearer than this, or behind the camera, leaves its box out of the test.</param>
    public void Begin(in Matrix4x4 toClip, Vector3 eye, float nearClip)
    {
        (this.toClip, this.eye, nearest) = (toClip, eye, nearClip);
        depths.AsSpan().Fill(float.PositiveInfinity);
        (isFilled, isWithin) = (false, false);
    }

    public void Add(in Occluder box, in Matrix4x4 toWorld)
    {
        isWithin |= !IsClearOf(box, toWorld);
        if (isWithin)
            return;
        Span<Vector2> corners = stackalloc Vector2[8];
        var toBoxClip = box.Placed(toWorld) * toClip;
        var farthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(Corner(i, new Bounds(new Vector3(-0.5f), new Vector3(0.5f))), toBoxClip);
            if (clip.W <= nearest)
                return;
            corners[i] = ToCells(clip);
            farthest = MathF.Max(farthest, clip.W);
        }

        Span<Vector2> outline = stackalloc Vector2[16];
        outline = outline[..Outline(corners, outline)];
        if (outline.Length < 3)
            return;

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        var (firstRow, lastRow) = (Math.Max(0, (int)MathF.Ceiling(low)), Math.Min(Height, (int)MathF.Floor(high)));
        if (firstRow >= lastRow)
            return;

        var below = Across(outline, firstRow);
        for (var row = firstRow; row < lastRow; row++)
        {
            var above = Across(outline, row + 1);
            var from = Math.Max(0, (int)MathF.Ceiling(MathF.Max(below.X, above.X)));
            var to = Math.Min(Width, (int)MathF.Floor(MathF.Min(below.Y, above.Y)));
            var cells = depths.AsSpan(row * Width, Width);
            for (var column = from; column < to; column++)
            {
                cells[column] = MathF.Min(cells[column], farthest);
                isFilled = true;
            }
            below = above;
        }
    }

    /// <summary>Whether the boxes added hide the whole of <paramref name="bounds"/>.</summary>
    public bool Hides(in Bounds bounds)
    {
        if (!IsFilled)
            return false;
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var depth = float.MaxValue;
        for (var i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(Corner(i, bounds), toClip);
            if (clip.W <= nearest)
                return false;
            var cell = ToCells(clip);
            (least, most) = (Vector2.Min(least, cell), Vector2.Max(most, cell));
            depth = MathF.Min(depth, clip.W);
        }

        var (firstColumn, lastColumn) = (
            Math.Max(0, (int)MathF.Floor(least.X)),
            Math.Min(Width - 1, (int)MathF.Floor(most.X))
        );
        var (firstRow, lastRow) = (
            Math.Max(0, (int)MathF.Floor(least.Y)),
            Math.Min(Height - 1, (int)MathF.Floor(most.Y))
        );
        return AllNearer(firstColumn, lastColumn, firstRow, lastRow, depth);
    }

    /// <summary>
    /// Whether boxes nearer than <paramref name="depth"/> cover every cell that a rectangle of the picture touches. The
    /// rectangle runs from -1 to 1 across and up the picture, and is taken a little larger than given.
    /// </summary>
    public bool Covers(Vector2 least, Vector2 most, float depth)
    {
        const float Margin = 0.01f;
        if (!IsFilled)
            return false;
        var (low, high) = (ToCells(new Vector4(least, 0, 1)), ToCells(new Vector4(most, 0, 1)));
        var (firstColumn, lastColumn) = ((int)MathF.Floor(low.X - Margin), (int)MathF.Ceiling(high.X + Margin) - 1);
        var (firstRow, lastRow) = ((int)MathF.Floor(low.Y - Margin), (int)MathF.Ceiling(high.Y + Margin) - 1);
        (firstColumn, firstRow) = (Math.Max(0, firstColumn), Math.Max(0, firstRow));
        (lastColumn, lastRow) = (Math.Min(Width - 1, lastColumn), Math.Min(Height - 1, lastRow));
        return AllNearer(firstColumn, lastColumn, firstRow, lastRow, depth);
    }

    /// <summary>
    /// Whether the camera stands outside the mesh that closes the box, by more than the near clip, so that the mesh's
    /// faces towards it are drawn whole.
    /// </summary>
    private bool IsClearOf(in Occluder box, in Matrix4x4 toWorld)
    {
        var unscaled = box with { Size = Vector3.One };
        if (!Matrix4x4.Invert(unscaled.Placed(toWorld), out var fromWorld))
            return false;
        var outside = Vector3.Abs(Vector3.Transform(eye, fromWorld)) - box.Size / 2;
        return MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)) > box.Shell + nearest;
    }

    private static Vector3 Corner(int index, in Bounds box) =>
        new(
            (index & 1) == 0 ? box.Min.X : box.Max.X,
            (index & 2) == 0 ? box.Min.Y : box.Max.Y,
            (index & 4) == 0 ? box.Min.Z : box.Max.Z
        );

    private static Vector2 ToCells(Vector4 clip) =>
        (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * (new Vector2(Width, Height) / 2);

    /// <summary>From left to right, where the line of cell corners <paramref name="row"/> crosses the outline.</summary>
    private static Vector2 Across(ReadOnlySpan<Vector2> outline, float row)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if ((a.Y - row) * (b.Y - row) > 0)
                continue;
            var x = a.Y == b.Y ? a.X : a.X + (row - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            var other = a.Y == b.Y ? b.X : x;
            (left, right) = (MathF.Min(left, MathF.Min(x, other)), MathF.Max(right, MathF.Max(x, other)));
        }
        return new Vector2(left, right);
    }

    /// <summary>The convex outline of the points, going round one way, into <paramref name="outline"/>; returns its length.</summary>
    private static int Outline(Span<Vector2> points, Span<Vector2> outline)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var k = 0; k < points.Length; k++)
            {
                var point = points[pass == 0 ? k : points.Length - 1 - k];
                while (count >= start + 2 && Turn(outline[count - 2], outline[count - 1], point) <= 0)
                    count--;
                outline[count++] = point;
            }
            count--;
        }
        return count;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Whether every cell of the block is filled nearer than <paramref name="depth"/>; an empty block is not.</summary>
    private bool AllNearer(int firstColumn, int lastColumn, int firstRow, int lastRow, float depth)
    {
        if (firstColumn > lastColumn || firstRow > lastRow)
            return false;
        for (var row = firstRow; row <= lastRow; row++)
        {
            foreach (var cell in depths.AsSpan(row * Width + firstColumn, lastColumn - firstColumn + 1))
            {
                if (!(cell < depth))
                    return false;
            }
        }
        return true;
    }
}
