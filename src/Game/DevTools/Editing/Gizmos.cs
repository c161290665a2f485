using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Game.DevTools;

/// <summary>Outlines a mesh in the place of a box or mesh collider, while debug lines are shown.</summary>
public sealed class ColliderValueGizmo : Component
{
    public Mesh? Mesh;
    public Collider? Collider;
    public Color Color = Color.White;

    protected override void OnFrame()
    {
        if (
            !DebugLines.AreShown
            || Mesh is null
            || Collider.OrNull() is not ((BoxCollider or MeshCollider) and var shape)
        )
            return;
        var scale = (shape as BoxCollider)?.Size ?? Vector3.One;
        for (var i = 0; i < Mesh.Triangles.Length; i++)
            DebugLines.Draw(Corner(i), Corner(i % 3 == 2 ? i - 2 : i + 1), Color);

        Vector3 Corner(int i) =>
            shape.Bounds.Centre + shape.Object.Rotation * (Mesh.Positions[Mesh.Triangles[i]] * scale);
    }
}

/// <summary>Outlines every box collider on and below its object.</summary>
public sealed class DrawAllBoxColliders : Component
{
    public Color m_Color = Color.White;
    public bool m_Draw;

    protected override void OnFrame()
    {
        if (!m_Draw)
            return;
        foreach (var box in Object.GetAllBelow<BoxCollider>())
            DebugLines.Box(box.WorldCentre, box.WorldSize, box.Object.Rotation, m_Color);
    }
}

/// <summary>A designer's marker, without behaviour.</summary>
public sealed class DrawGizmoOnTransform : Component;

/// <summary>A designer's marker, without behaviour.</summary>
public sealed class DebugController : Component;
