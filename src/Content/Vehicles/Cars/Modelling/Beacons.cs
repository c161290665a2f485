/*
 * Draws the light bar in two layers: DrawBar puts the unlit bar into the body mesh, and AddLamps
 * hangs lit lenses over it as child objects that can be switched one by one. Both take their
 * positions from PlaceOf, which keeps the layers aligned.
 */
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The light bar of an emergency vehicle.</summary>
internal static class Beacons
{
    private static readonly Vector3 LensSize = new(0.42f, 0.12f, 0.22f);
    private static readonly (string Name, int Side, Color Color)[] Lenses =
    [
        ("Red", -1, Color.Hex(0xFF3B30)),
        ("Blue", 1, Color.Hex(0x3C8CFF)),
    ];

    public static void DrawBar(MeshBuilder mesh, CarShape shape)
    {
        mesh.Paint(Coats.Chrome).Box(PlaceOf(shape, 0) + Vector3.Down * 0.04f, new(1.1f, 0.1f, 0.18f));
        foreach (var (_, side, color) in Lenses)
            mesh.Paint(Coats.Gloss(color.Shaded(0.7f))).BevelledBox(PlaceOf(shape, side), LensSize, 0.03f);
    }

    /// <summary>The lit lenses, switched off.</summary>
    public static void AddLamps(SceneObject car, CarShape shape)
    {
        var siren = car.AddChild("Siren");
        foreach (var (name, side, color) in Lenses)
        {
            var lamp = siren.AddChild(name, PlaceOf(shape, side));
            // Built around zero because the lamp object already stands in its place. The lens is
            // 1.1 times the unlit one, so it encloses it and their faces do not coincide and
            // flicker.
            var lens = new MeshBuilder().Paint(Coats.Glow(color)).BevelledBox(Vector3.Zero, LensSize * 1.1f, 0.03f);
            lamp.Add(new MeshView { Mesh = lens.Build(name), CastsShadow = false });
            lamp.Add(
                new SpriteView
                {
                    Material = Material.Unlit(Blending.Additive, Stamps.Glow),
                    Color = color,
                    Size = new(1.7f),
                    FacesCamera = true,
                }
            );
            lamp.SetActive(false);
        }
    }

    /// <summary>
    /// Side 0 gives the middle of the bar. For a Roof of 2.06 and side 1, x is 0.32 and y is 2.15.
    /// </summary>
    private static Vector3 PlaceOf(CarShape shape, int side) =>
        new(side * 0.32f, shape.Roof + 0.09f, shape.RoofFront - 0.45f);
}
