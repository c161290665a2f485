/*
 * Describes a wheel by its sizes and draws it on first use, about its own centre with the axle
 * along X. AddTo hangs that one cached mesh at a hub, so the front and rear wheels share it.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>How the wheel of a two-wheeler looks, which is the same from either side.</summary>
/// <param name="Fatness">The radius of the tyre's section.</param>
public sealed record SpokedWheel(float Radius, float Fatness, int Spokes, Color Rim)
{
    private const int Sides = 16;

    private Mesh Mesh => field ??= Draw();

    public SceneObject AddTo(SceneObject owner, string name, Vector3 hub) =>
        owner.AddChild(name, hub).Add(new MeshView { Mesh = Mesh }).Object;

    private Mesh Draw()
    {
        // The tyre fills the outer 2 * Fatness of the radius, and the rim lies at its inner edge:
        // 0.36 and 0.055 give 0.25.
        var rim = Radius - 2 * Fatness;
        var mesh = new MeshBuilder { Smooth = true };
        mesh.Paint(Coats.Rubber).Torus(Vector3.Zero, Vector3.Right, Radius - Fatness, Fatness, Sides);
        mesh.Paint(Coats.Gloss(Rim)).Torus(Vector3.Zero, Vector3.Right, rim, Fatness * 0.5f, Sides, 4);
        // Spokes get thinner as they get more numerous: 10 have a radius of 0.01, 16 have 0.00625.
        for (var spoke = 0; spoke < Spokes; spoke++)
            mesh.Cylinder(
                Vector3.Zero,
                Quaternion.FromAngles(360f * spoke / Spokes, 0, 0) * Vector3.Up * rim,
                0.1f / Spokes,
                3,
                capped: false
            );
        mesh.Paint(Coats.Chrome).Cylinder(Vector3.Left * 0.06f, Vector3.Right * 0.06f, Fatness * 1.3f);
        return mesh.Build(nameof(SpokedWheel));
    }
}
