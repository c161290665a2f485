namespace Brightport.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>Faces smaller than this (twice their area, in square metres) are left out.</summary>
    private const float NoArea = 1e-9f;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon(a, b, c);

    /// <summary>A convex face of four corners.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        AddQuad(Placed(a), Placed(b), Placed(c), Placed(d), Color, mirrored);
        return this;
    }

    /// <summary>Shows a part of the texture, with its top left corner at <paramref name="a"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        var first = VertexCount;
        Quad(a, b, c, d);
        ReadOnlySpan<Vector2> corners = [new(uv.X, uv.Max.Y), uv.Max, new(uv.Max.X, uv.Y), uv.Min];
        for (var vertex = first; vertex < VertexCount; vertex++)
            Set(uvs, vertex, corners[vertex - first]);
        return this;
    }

    /// <summary>A rectangle that looks along <paramref name="facing"/>. Its height runs upwards, or along +Z when it lies flat.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 facing, Rect? uv = null)
    {
        var up = (facing.Flat == Vector3.Zero ? Vector3.Forward : Vector3.Up.OnPlane(facing)).Normalized;
        var right = Vector3.Cross(facing.Normalized, up) * size.X / 2;
        var (top, bottom) = (centre + up * size.Y / 2, centre - up * size.Y / 2);
        return uv is { } part
            ? Quad(top - right, top + right, bottom + right, bottom - right, part)
            : Quad(top - right, top + right, bottom + right, bottom - right);
    }

    /// <summary>A flat face, which may be concave.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners) => Polygon(corners, reversed: false);

    /// <summary>A flat face that is turned to look along <paramref name="facing"/>, whichever way its corners run.</summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> corners) =>
        Polygon(corners, reversed: Vector3.Dot(Outlines.AreaNormal(corners), facing) < 0);

    public MeshBuilder Disc(Vector3 centre, float radius, Vector3 facing, int sides = 12)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        new Ring(centre, radius) { Rotation = Quaternion.Between(Vector3.Up, facing) }.Trace(corners);
        return Polygon(corners);
    }

    private MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Placed(corners[i]);
        AddPolygon(placed, Color, reversed != mirrored);
        return this;
    }

    private void AddPolygon(ReadOnlySpan<Vector3> corners, Color color, bool reversed)
    {
        var area = Outlines.AreaNormal(corners);
        if (area.Length() < NoArea)
            return;
        var normal = Vector3.Normalize(area);
        var first = VertexCount;
        foreach (var corner in corners)
            AddVertex(corner, reversed ? -normal : normal, color);

        Span<int> indices = stackalloc int[3 * corners.Length];
        var count = Outlines.Triangulate(corners, normal, indices);
        for (var i = 0; i < count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], reversed);
    }

    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, bool reversed)
    {
        var area = Vector3.Cross(c - a, d - b);
        if (area.Length() < NoArea)
            return;
        var normal = Vector3.Normalize(reversed ? -area : area);
        JoinQuad(
            AddVertex(a, normal, color),
            AddVertex(b, normal, color),
            AddVertex(c, normal, color),
            AddVertex(d, normal, color),
            reversed
        );
    }

    /// <summary>Where two corners meet, as at the tip of a cone, one triangle is enough.</summary>
    private void JoinQuad(int a, int b, int c, int d, bool reversed)
    {
        if (positions[a] != positions[b] && positions[b] != positions[c])
            AddTriangle(a, b, c, reversed);
        if (positions[c] != positions[d] && positions[d] != positions[a])
            AddTriangle(a, c, d, reversed);
    }
}
