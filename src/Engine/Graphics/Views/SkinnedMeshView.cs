namespace Brightport.Engine.Graphics;

/// <summary>Draws a mesh that bends with bones. The bones may be anywhere in the scene.</summary>
public sealed class SkinnedMeshView : MeshView
{
    /// <summary>Allows for vertices that a second bone pulls outwards.</summary>
    private const float Slack = 1.1f;

    private Matrix4x4[] skinMatrices = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { Skin: not null, BindPoses: not null } || Bones is not [var root, ..])
                return base.Bounds;
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Mesh.SkinReach * Slack * MathF.Abs(root.WorldScale.Y));
        }
    }

    /// <summary>Makes room for the matrices of its bones, so that its first pose makes nothing.</summary>
    public void Prepare()
    {
        if (Mesh?.BindPoses is { } bindPoses && skinMatrices.Length != bindPoses.Length)
            skinMatrices = new Matrix4x4[bindPoses.Length];
    }

    /// <summary>Writes where the bones now put the mesh's vertices, in world space.</summary>
    public void Pose(Mesh mesh, Span<Vertex> vertices)
    {
        var matrices = SkinMatrices(mesh.BindPoses!);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (a, b, shareOfB) = mesh.Skin![i];
            var matrix = shareOfB > 0 ? Matrix4x4.Lerp(matrices[a], matrices[b], shareOfB) : matrices[a];
            vertices[i].Position = Vector3.Transform(mesh.Positions[i], matrix);
            vertices[i].Normal = Vector3.TransformNormal(mesh.Normals[i], matrix);
        }
    }

    private Matrix4x4[] SkinMatrices(Matrix4x4[] bindPoses)
    {
        if (skinMatrices.Length != bindPoses.Length)
            skinMatrices = new Matrix4x4[bindPoses.Length];
        for (var i = 0; i < bindPoses.Length; i++)
            skinMatrices[i] = i < Bones.Length ? bindPoses[i] * Bones[i].Matrix : Object.Matrix;
        return skinMatrices;
    }
}
