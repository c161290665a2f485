/*
 * Sets out the three collections on their perches. Add makes one container and calls AddSet for
 * each set, which draws the model, builds a single template with PickupBuilder and puts a
 * respawner for it at each perch. Lantern, Feather and Star only draw into the builder they are
 * given. The manager gets the same container, through which it can reach all the spots.
 */
using Brightport.Content.City;
using Brightport.Content.Pickups;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Game.Ui;
using Brightport.Game.World;
using static Brightport.Content.Palette;
using static Brightport.Game.World.CollectionPickUpsManager;

namespace Brightport.Content.Quests;

/// <summary>The three sets that are hidden on the roofs.</summary>
internal static class Collectibles
{
    /// <summary>
    /// Enlarges what the drawing methods below lay out, so their numbers are before scaling: the
    /// star's 0.36 points reach 0.54.
    /// </summary>
    private const float ModelScale = 1.5f;

    public static void Add(Scene scene)
    {
        var container = CityScene.Root(scene).AddChild("Collectibles");
        AddSet(container, CollectionTypes.Vorlun, ("Vorlun lanterns", "沃伦提灯"), Orange, Lantern, Perches.Lanterns);
        AddSet(
            container,
            CollectionTypes.Quillmar,
            ("Quillmar feathers", "奎尔玛羽毛"),
            Cyan,
            Feather,
            Perches.Feathers
        );
        AddSet(container, CollectionTypes.Orvanti, ("Orvanti stars", "奥凡提之星"), Yellow, Star, Perches.Stars);
        // Comes last, when the container already holds all three sets.
        scene.AddManager(new CollectionPickUpsManager { CollectionsContainer = container });
    }

    private static void AddSet(
        SceneObject container,
        CollectionTypes set,
        Phrase name,
        Color glow,
        Action<MeshBuilder> model,
        Vector3[] places
    )
    {
        var mesh = new MeshBuilder();
        // The scaled frame is closed before the mesh is built, and spares each drawing method from
        // knowing the scale.
        using (mesh.At(Vector3.Zero, scale: ModelScale))
            model(mesh);
        var item = new CollectionPickup
        {
            CollectionType = set,
            m_ShowedName = name,
            CollectionPickupSound = InterfaceSounds.Collectible,
        };
        var template = PickupBuilder.Build($"{set}", item, mesh.Build($"{set}"), glow).Object;
        // Added to the template itself, before any respawner refers to it, so it need not be
        // repeated for each perch.
        Beacons.AddGlimmer(template, glow);
        foreach (var place in places)
            container.AddChild($"{set}", place).Add(new ObjectRespawner { ObjectPrefab = template });
    }

    /// <summary>
    /// Stacked along the height, each part starting where another ends: foot from -0.26 to -0.2,
    /// glass up to 0.12, roof up to 0.27, and a ring above to hang it by.
    /// </summary>
    private static void Lantern(MeshBuilder mesh)
    {
        mesh.Paint(Lamplight.With(Finish.Glow)).Cone(Vector3.Up * -0.2f, Vector3.Up * 0.12f, 0.1f, 0.15f, sides: 6);
        mesh.Paint(Copper).Cone(Vector3.Up * 0.12f, Vector3.Up * 0.27f, 0.21f, 0.03f, sides: 6);
        // No new paint is chosen, so the foot, the ring and the bars stay copper like the roof.
        mesh.Cylinder(Vector3.Up * -0.26f, Vector3.Up * -0.2f, 0.15f, sides: 6)
            .Torus(Vector3.Up * 0.32f, Vector3.Forward, 0.06f, 0.013f);
        // Six bars lean outwards with the glass, 0.01 outside its radii of 0.1 and 0.15.
        foreach (var way in Planar.Headings(6).Select(Vector2.Facing))
            mesh.Cylinder((way * 0.11f).At(-0.2f), (way * 0.16f).At(0.12f), 0.013f, sides: 4);
    }

    private static void Feather(MeshBuilder mesh)
    {
        // The numbers are read in pairs as x and y, eight points around the outline. The fourth,
        // at (0.1, 0.07), steps back inwards and makes the notch in the edge.
        mesh.Paint(Cyan.With(Finish.Glow))
            .ExtrudeZ(
                Planar.Points(
                    -0.05f,
                    -0.2f,
                    0.09f,
                    -0.1f,
                    0.17f,
                    0.08f,
                    0.1f,
                    0.07f,
                    0.18f,
                    0.18f,
                    0.14f,
                    0.4f,
                    -0.03f,
                    0.25f,
                    -0.12f,
                    0.02f
                ),
                -0.012f,
                0.012f
            );
        // The shaft is 0.036 thick and the blade 0.024, so it shows on both faces.
        mesh.Paint(White).Tube([new(-0.07f, -0.34f, 0), new(0, 0.02f, 0), new(0.12f, 0.35f, 0)], 0.018f);
    }

    private static void Star(MeshBuilder mesh)
    {
        // Ten directions with radii of 0.36 and 0.16 in turn give five points with notches between
        // them.
        var rim = Planar
            .Headings(10)
            .Select((turn, i) => new Vector3(Vector2.Facing(turn) * (i % 2 == 0 ? 0.36f : 0.16f), 0))
            .ToArray();
        // Each side is a low pyramid of ten triangles, from a middle raised by 0.1 to the flat
        // rim. Both use the same rim, so the halves meet without a gap.
        foreach (var side in (Vector3[])[Vector3.Forward, -Vector3.Forward])
        {
            // The remainder joins the last rim point, 9, back to 0. Alternating the paint gives
            // the two halves of each point different shades.
            for (var i = 0; i < rim.Length; i++)
                mesh.Paint((i % 2 == 0 ? Yellow : Gold).With(Finish.Glow))
                    .Face(side, side * 0.1f, rim[i], rim[(i + 1) % rim.Length]);
        }
    }
}
