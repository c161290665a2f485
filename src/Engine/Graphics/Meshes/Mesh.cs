using Brightport.Engine.Assets;

namespace Brightport.Engine.Graphics;

/// <summary>Triangles over vertices. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private float? skinReach;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Under an opaque material the alpha is the surface's <see cref="Finish"/>, otherwise its opacity.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>(0, 0) is the texture's bottom left corner.</summary>
    public Vector2[]? Uvs { get; set; }
    public int[] Triangles { get; set; } = [];
    public SkinWeight[]? Skin { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[]? BindPoses { get; set; }

    /// <summary>Measured from the positions unless set.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Positions.Aggregate(Bounds.Empty, (box, position) => box.Including(position));
        set => bounds = value;
    }

    /// <summary>Rises with <see cref="MarkChanged"/>, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>How far from its bone the furthest vertex of a skinned mesh lies.</summary>
    internal float SkinReach => skinReach ??= MeasureSkinReach();

    /// <summary>Call after altering a mesh that may have been drawn or measured.</summary>
    public void MarkChanged()
    {
        (bounds, skinReach) = (null, null);
        Version++;
    }

    private float MeasureSkinReach() =>
        Positions
            .Select((position, i) => Vector3.Transform(position, BindPoses![Skin![i].BoneA]).Length())
            .DefaultIfEmpty()
            .Max();
}
