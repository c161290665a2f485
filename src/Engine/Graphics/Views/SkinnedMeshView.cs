namespace Brightport.Engine.Graphics;

/// <summary>Draws a mesh that bends with bones. The bones may be anywhere in the scene.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 48;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>A box round the first bone, wide enough for any pose.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { Positions.Length: > 0, BindPoses: [var bindPose, ..] } || Bones is not [var root, ..])
                return base.Bounds;
            var rest = Mesh.Bounds.Transformed(bindPose * root.Matrix);
            return rest.Including(Bounds.Around(root.Position, new Vector3(rest.Size.Length())));
        }
    }

    /// <summary>From the mesh's space to the world, for vertices that follow the bone.</summary>
    public Matrix4x4 SkinMatrix(Mesh mesh, int bone) => mesh.BindPoses![bone] * Bones[bone].Matrix;
}
