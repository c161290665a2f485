namespace Brightport.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshView : View
{
    public Mesh? Mesh { get; set; }

    /// <summary>A simpler mesh, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres at the best quality; lower qualities swap sooner.</summary>
    public float FarDistance { get; set; } = 100;

    /// <summary>Scenery that hardly ever moves or changes. Its shadow is drawn once and reaches far.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Beyond the far clip its simplest mesh stays on the horizon, as part of the sky.</summary>
    public bool IsSkyline { get; set; }

    /// <summary>
    /// Boxes, in the object's space, that its mesh closes on every side, so that what lies behind them from the camera
    /// is hidden while the mesh is drawn.
    /// </summary>
    public IReadOnlyList<Occluder> Occluders { get; set; } = [];

    /// <summary>
    /// Ground that everything else stands on. It is drawn after what is not, for most of it in a street lies under the
    /// houses, the cars and the people, and the depth test then throws those pixels away unshaded.
    /// </summary>
    public bool IsGround { get; set; }

    /// <summary>Turn it off for ground, and for anything too flat or small for its shadow to be missed.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Half the width and length, in metres, of the soft spot under the object when there are no sun shadows.</summary>
    public Vector2 BlobShadow { get; set; }

    public override Bounds Bounds =>
        Mesh is { Positions.Length: > 0 }
            ? Mesh.Bounds.Transformed(Object.Matrix)
            : Bounds.Around(Object.Position, Vector3.Zero);
}
