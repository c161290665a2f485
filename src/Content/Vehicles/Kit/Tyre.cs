/*
 * Models a road wheel from a few measures and hangs it on a vehicle or a wreck. AddTo looks up a
 * near and a far mesh, has Model draw them if this tyre is new, and turns the rim outwards. Draw
 * can also add the same shape to a builder that the caller owns.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>How a road wheel looks.</summary>
public sealed record Tyre(float Radius = 0.35f, float Width = 0.25f)
{
    /// <summary>
    /// The key is the record itself, compared by value, so tyres with equal measures, rim colour
    /// and spokes share one pair of meshes.
    /// </summary>
    private static readonly Dictionary<Tyre, (Mesh Near, Mesh Far)> Made = [];

    public Color Rim { get; init; } = Palette.Silver;

    /// <summary>The rim's radius as a share of the tyre's.</summary>
    public float RimShare { get; init; } = 0.64f;
    public int Spokes { get; init; } = 5;

    /// <summary>A wheel on the side of the vehicle that <paramref name="hub"/> is on.</summary>
    public SceneObject AddTo(SceneObject owner, string name, Vector3 hub)
    {
        var (near, far) = Made.GetOrMake(this, _ => (Model(sides: 14, Spokes), Model(sides: 7, spokes: 0)));
        var wheel = owner.AddChild(name, hub);
        var shown = wheel.AddChild("Tyre");
        // Draw's rim looks to +X, so a hub at negative X needs half a turn; a hub at 0 gets none.
        // The turn is on the inner child, which leaves the returned wheel's own rotation free.
        shown.LocalRotation = Quaternion.FromAngles(0, hub.X < 0 ? 180 : 0, 0);
        shown.Add(
            new MeshView
            {
                Mesh = near,
                FarMesh = far,
                FarDistance = VehicleParts.FarDistance,
            }
        );
        return wheel;
    }

    /// <summary>Draws it about the origin, with its rim towards +X.</summary>
    public MeshBuilder Draw(MeshBuilder mesh, int sides, int spokes)
    {
        // With the default measures, face is 0.125, rim 0.224 and the shoulder lies at 0.085. A
        // width of 0.04 or less would put the shoulder at or behind the back face.
        var (face, rim) = (Width / 2, Radius * RimShare);
        var shoulder = new Vector3(face - 0.04f, 0, 0);
        mesh.Smooth = true;
        mesh.Paint(Coats.Rubber).Cylinder(new(-face, 0, 0), shoulder, Radius, sides, capped: false);
        mesh.Smooth = false;
        mesh.Disc(new(-face, 0, 0), Radius, Vector3.Left, sides);
        mesh.Paint(Coats.Rubber.Shaded(1.35f)).Cone(shoulder, new(face, 0, 0), Radius, rim, sides, capped: false);
        mesh.Paint(Coats.Gloss(Rim)).Disc(new(face, 0, 0), rim * 1.03f, Vector3.Right, sides);
        mesh.Paint(Coats.Rubber);
        // Draws the dark gaps between the spokes, lifted 0.006 off the rim so that the two
        // surfaces don't flicker. Five spokes give gaps 72 degrees apart; with 0 the loop, and its
        // division, is skipped.
        for (var gap = 0; gap < spokes; gap++)
        {
            using var turned = mesh.At(new(face + 0.006f, 0, 0), Quaternion.FromAngles(360f * gap / spokes, 0, 0));
            var half = rim * 1.6f / spokes;
            mesh.Face(Vector3.Right, new(0, rim * 0.3f, 0), new(0, rim * 0.78f, -half), new(0, rim * 0.78f, half));
        }
        return mesh;
    }

    private Mesh Model(int sides, int spokes) => Draw(new MeshBuilder(), sides, spokes).Build(nameof(Tyre));
}
