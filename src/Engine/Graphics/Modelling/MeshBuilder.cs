namespace Brightport.Engine.Graphics;

/// <summary>
/// Makes a mesh out of shapes. Each shape takes the colour, shading and place that are current when it is added.
/// A face's corners run clockwise as seen from its front; solids face outwards whichever way they are given.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<SkinWeight> skin = [];
    private readonly List<int> triangles = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether light runs smoothly over curved shapes instead of showing their facets.</summary>
    public bool Smooth { get; set; }

    /// <summary>Gives each new vertex its texture coordinates, from its final position and normal.</summary>
    public Func<Vector3, Vector3, Vector2>? UvMapping { get; set; }

    /// <summary>Ties each new vertex to bones, from its final position.</summary>
    public Func<Vector3, SkinWeight>? Skinning { get; set; }

    public int VertexCount => positions.Count;
    public int TriangleCount => triangles.Count / 3;
    public bool IsEmpty => triangles.Count == 0;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Adds a finished mesh at the current place, in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh) => Append(mesh, Color.White);

    public MeshBuilder Append(Mesh mesh, Color tint)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix).Normalized;
            var vertex = AddVertex(Placed(mesh.Positions[i]), normal, mesh.Colors[i] * tint);
            if (mesh.Uvs is not null)
                Set(uvs, vertex, mesh.Uvs[i]);
            if (mesh.Skin is not null)
                Set(skin, vertex, mesh.Skin[i]);
        }
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            AddTriangle(
                first + mesh.Triangles[i],
                first + mesh.Triangles[i + 1],
                first + mesh.Triangles[i + 2],
                mirrored
            );
        return this;
    }

    /// <summary>The mesh so far. A skinned one needs the bind poses of its bones.</summary>
    public Mesh Build(string name = "", Matrix4x4[]? bindPoses = null) =>
        new()
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Triangles = [.. triangles],
            Uvs = ForEveryVertex(uvs),
            Skin = ForEveryVertex(skin),
            BindPoses = bindPoses,
        };

    /// <summary>Forgets the shapes but keeps the memory, for making the next mesh.</summary>
    public MeshBuilder Clear()
    {
        positions.Clear();
        normals.Clear();
        colors.Clear();
        uvs.Clear();
        skin.Clear();
        triangles.Clear();
        return this;
    }

    private static void Set<T>(List<T> channel, int vertex, T value)
        where T : struct
    {
        while (channel.Count <= vertex)
            channel.Add(default);
        channel[vertex] = value;
    }

    private T[]? ForEveryVertex<T>(List<T> channel)
    {
        if (channel.Count == 0)
            return null;
        var values = new T[VertexCount];
        channel.CopyTo(values);
        return values;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var vertex = VertexCount;
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        if (UvMapping is not null)
            Set(uvs, vertex, UvMapping(position, normal));
        if (Skinning is not null)
            Set(skin, vertex, Skinning(position));
        return vertex;
    }

    private void AddTriangle(int a, int b, int c, bool reversed)
    {
        triangles.Add(a);
        triangles.Add(reversed ? c : b);
        triangles.Add(reversed ? b : c);
    }
}
