/*
 * Models the shop's four booths side by side in one mesh, which is built when Interior is first
 * read and then kept. Build moves the mesh builder to a booth's spot and runs the method that
 * furnishes it, so the furnishing code works in coordinates local to that spot. The furnishing
 * methods begin with Shell for floor and back wall, and two of them add an Arch behind the
 * turntable. Spots and widths depend on each other, because the booths meet edge to edge.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using static Brightport.Content.Palette;

namespace Brightport.Content.Shop;

/// <summary>The shop's interior. Each booth is modelled about the spot where its turntable stands.</summary>
internal static class Booths
{
    /// <summary>
    /// Height of the counter's upper surface: Till centres a slab 0.08 thick 0.04 below it, resting
    /// on the 0.9 high base.
    /// </summary>
    public const float CounterHeight = 0.98f;

    /// <summary>
    /// Distance from a booth's spot to its back wall. Shelves and wall fittings are placed relative
    /// to it, except in the workshop, which has its own depth.
    /// </summary>
    private const float Wall = 2.2f;
    private const float Width = 10;

    /// <summary>
    /// With a width of 10 this booth covers x from -25 to -15, the next two go on to -5 and 5, and
    /// the garage, 36 wide about 23, runs from 5 to 41. Changing a width means moving the spots, or
    /// the floors gap or overlap.
    /// </summary>
    public static readonly Vector3 Counter = new(-20, 0, 0);
    public static readonly Vector3 Wardrobe = new(-10, 0, 0);
    public static readonly Vector3 Weaponry = Vector3.Zero;
    public static readonly Vector3 Garage = new(23, 0, 0);

    private static readonly Color[] Wares = [Coral, Teal, Yellow, Purple, White, Blue, Lime, Pink];

    public static Mesh Interior => field ??= Build();

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        (Vector3 Spot, Action<MeshBuilder> Furnish)[] booths =
        [
            (Counter, Till),
            (Wardrobe, Boutique),
            (Weaponry, Range),
            (Garage, Workshop),
        ];
        foreach (var (spot, furnish) in booths)
        {
            // Disposing this at the end of the pass ends the booth's placement, so the next spot
            // is again measured from the shop's origin.
            using var booth = mesh.At(spot);
            furnish(mesh);
        }
        return mesh.Build("ShopRoom");
    }

    private static void Till(MeshBuilder mesh)
    {
        Shell(mesh, Teal.Shaded(0.75f), Timber, Timber.Shaded(0.92f));
        mesh.Paint(Navy).Box(new(0, 0.45f, 0), new(4.4f, 0.9f, 1.1f));
        mesh.Paint(Timber.With(Finish.Gloss))
            .BevelledBox(new(0, CounterHeight - 0.04f, 0), new(4.6f, 0.08f, 1.3f), 0.02f);
        mesh.Paint(Yellow.With(Finish.Glow)).Box(new(0, 0.84f, -0.56f), new(4.4f, 0.025f, 0.02f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.75f + shelf * 0.5f;
            mesh.Paint(Bark).Box(new(0, y, Wall - 0.2f), new(7, 0.05f, 0.4f));
            for (var i = 0; i < 18; i++)
            {
                // The remainder runs from 0 to 3, so heights vary from 0.2 to 0.32 in a fixed
                // pattern that is the same on every build.
                var height = 0.2f + (i * 7 + shelf * 3) % 4 * 0.04f;
                // Half the shelf's thickness is added to y, so the ware stands on the board and
                // not in it.
                var foot = new Vector3(i * 0.38f - 3.2f, y + 0.025f, Wall - 0.22f);
                // Integer division gives neighbours 0 and 1, 2 and 3 and so on the same colour,
                // and below the same shape, so wares stand in pairs. Blending towards teal mutes
                // them.
                mesh.Paint(Color.Blend(Wares[(i / 2 + shelf * 3) % Wares.Length], Teal.Shaded(0.6f), 0.45f));
                if ((i / 2 + shelf) % 2 == 0)
                    mesh.Box(foot + Vector3.Up * height / 2, new(0.28f, height, 0.22f));
                else
                    mesh.Cylinder(foot, foot + Vector3.Up * height, 0.11f);
            }
        }
    }

    private static void Boutique(MeshBuilder mesh)
    {
        Shell(mesh, Purple.Shaded(0.8f), White, Lilac);
        Arch(mesh, Color.Blend(Lilac, Purple, 0.35f), Pink);
        foreach (var side in mesh.BothSides())
        {
            mesh.Paint(Gold.With(Finish.Gloss))
                .Tube([new(1.25f, 0, 1.5f), new(1.25f, 1.7f, 1.5f), new(3.2f, 1.7f, 1.5f), new(3.2f, 0, 1.5f)], 0.02f);
            // Eight garments, from x 1.45 to 2.99, stay between the rail's uprights at 1.25 and
            // 3.2.
            for (var i = 0; i < 8; i++)
            {
                using var hanger = mesh.At(new(1.45f + i * 0.22f, 1.62f, 1.5f), yaw: 55);
                // Hems cycle through -0.66, -0.78 and -0.9, measured down from the hanger.
                var hem = -0.66f - i % 3 * 0.12f;
                // The side shifts the index, so the two rails do not repeat the same order of
                // colours.
                mesh.Paint(Wares[(i * 3 + side + 1) % Wares.Length])
                    .ExtrudeZ(
                        [
                            new(-0.06f, 0),
                            new(0.06f, 0),
                            new(0.22f, -0.06f),
                            new(0.31f, -0.3f),
                            new(0.21f, -0.33f),
                            new(0.19f, hem),
                            new(-0.19f, hem),
                            new(-0.21f, -0.33f),
                            new(-0.31f, -0.3f),
                            new(-0.22f, -0.06f),
                        ],
                        -0.02f,
                        0.02f
                    );
            }
            mesh.Paint(White).Box(new(2.2f, 2.05f, Wall - 0.18f), new(2, 0.04f, 0.36f));
            for (var i = 0; i < 4; i++)
                mesh.Paint(Wares[(i * 5 + side + 2) % Wares.Length])
                    .Lathe(
                        new(1.48f + i * 0.48f, 2.07f, Wall - 0.2f),
                        [new(0.18f, 0), new(0.18f, 0.02f), new(0.1f, 0.03f), new(0.09f, 0.15f)]
                    );
        }
    }

    private static void Range(MeshBuilder mesh)
    {
        Shell(mesh, Navy, Slate, Slate.Shaded(0.9f));
        Arch(mesh, Color.Blend(Steel, Palette.Sky, 0.4f), Orange);
        foreach (var side in mesh.BothSides())
        {
            mesh.Paint(Charcoal).Box(new(2.3f, 1.65f, Wall - 0.03f), new(2.1f, 1.5f, 0.06f));
            // Radii fall from 0.32 to 0.08 while each disc lies 0.005 nearer the room, so the
            // smaller ones show on top of the larger instead of sharing their plane.
            for (var ring = 0; ring < 4; ring++)
                mesh.Paint(ring % 2 == 0 ? White : Red)
                    .Disc(new(1.68f, 1.92f, Wall - 0.07f - ring * 0.005f), 0.32f - ring * 0.08f, Vector3.Back, 20);
            for (var i = 0; i < 11; i++)
            {
                // A foot at 1.08 is the top of the steel shelf drawn below: 1.06 plus half of its
                // 0.04.
                var foot = new Vector3(1.42f + i * 0.17f, 1.08f, Wall - 0.14f);
                mesh.Paint(Gold.With(Finish.Gloss)).Cylinder(foot, foot + Vector3.Up * 0.22f, 0.045f);
                mesh.Paint(Rust.With(Finish.Gloss))
                    .Cone(foot + Vector3.Up * 0.22f, foot + Vector3.Up * 0.35f, 0.042f, 0.01f);
            }
            mesh.Paint(Steel).Box(new(2.3f, 1.06f, Wall - 0.14f), new(2.1f, 0.04f, 0.22f));
            Crate(mesh, new(1.75f, 0, 1.55f), 8 * side);
            Crate(mesh, new(2.75f, 0, 1.6f), -6);
            // Raised by 0.42, the height of a crate's body, so it rests on the two beneath.
            Crate(mesh, new(2.1f, 0.42f, 1.62f), 14);
        }
    }

    /// <summary>The name in English and, beside it, in Chinese, when the system has a face to cut it from.</summary>
    /// <summary>Reads in English whatever language is chosen, as the city's signs do.</summary>
    private static void Sign(MeshBuilder mesh, string text, Vector3 foot) =>
        mesh.Letters(Cyan.With(Finish.Glow), text, foot, height: 0.6f, yaw: 180, depth: 0.06f);

    private static void Workshop(MeshBuilder mesh)
    {
        const float Back = 6;
        Shell(mesh, Slate.Shaded(0.85f), Asphalt, Asphalt.Shaded(0.93f), width: 36, back: Back);
        // Slats 0.3 high at steps of 0.32 leave gaps of 0.02. The topmost ends at 3.84, just under
        // the sign's foot at 4.05.
        for (var slat = 0; slat < 12; slat++)
            mesh.Paint(slat is 3 or 4 ? Orange : Steel)
                .BevelledBox(new(0, 0.17f + slat * 0.32f, Back - 0.2f), new(6.4f, 0.3f, 0.14f), 0.04f);
        Sign(mesh, "MOTORS", new(0, 4.05f, Back - 0.1f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Cyan.With(Finish.Glow)).Box(new(3.35f, 1.95f, Back - 0.2f), new(0.1f, 3.9f, 0.1f));
            // Integer division picks the stack and the remainder the level, so tyres 0 to 3 pile
            // up at x 4.1 and tyres 4 to 6 at 5.15.
            for (var tyre = 0; tyre < 7; tyre++)
                mesh.Paint(Ink)
                    .Torus(
                        new(4.1f + tyre / 4 * 1.05f, 0.16f + tyre % 4 * 0.3f, Back - 0.9f),
                        Vector3.Up,
                        0.34f,
                        0.16f
                    );
            mesh.Paint(Red.With(Finish.Gloss)).BevelledBox(new(7.4f, 0.6f, Back - 0.6f), new(2, 1.2f, 0.8f), 0.05f);
        }
    }

    /// <summary>A chequered floor, and the wall with its skirting.</summary>
    private static void Shell(
        MeshBuilder mesh,
        Color wall,
        Color tile,
        Color otherTile,
        float width = Width,
        float back = Wall
    )
    {
        const int Rows = 14;
        const float Height = 16;
        // Tiles grow with the booth while their number stays at 10 by 14. The workshop's are 3.6
        // wide, so its floor reaches 50.4 from the wall, where a booth of normal width reaches 14.
        var side = width / Width;
        for (var i = 0; i < Width * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, (int)Width);
            // Rows are counted from the back wall towards the viewer, so the floor meets the wall
            // whatever the depth.
            var centre = new Vector3((column + 0.5f) * side - width / 2, 0, back - (row + 0.5f) * side);
            mesh.Paint((row + column) % 2 == 0 ? tile : otherTile).Panel(centre, new(side), Vector3.Up);
        }
        mesh.Paint(wall).Panel(new(0, Height / 2, back), new(width, Height), Vector3.Back);
        mesh.Paint(wall.Shaded(0.7f)).Box(new(0, 0.12f, back), new(width, 0.24f, 0.06f));
    }

    /// <summary>A pale niche edged with light, for the dummy to stand out against.</summary>
    private static void Arch(MeshBuilder mesh, Color niche, Color glow)
    {
        const float Radius = 1.02f;
        // Seventeen points in steps of a sixteenth of a half turn, from the right at height 1.5
        // over the top at 2.52 to the left. The outline adds a foot at each end, and one list
        // serves both the niche and its glowing edge.
        var curve = Enumerable
            .Range(0, 17)
            .Select(i => MathF.SinCos(MathF.PI * i / 16))
            .Select(turn => new Vector3(turn.Cos * Radius, 1.5f + turn.Sin * Radius, Wall - 0.05f));
        Vector3[] outline = [new(Radius, 0, Wall - 0.05f), .. curve, new(-Radius, 0, Wall - 0.05f)];
        mesh.Paint(niche).Face(Vector3.Back, outline).Paint(glow.With(Finish.Glow)).Tube(outline, 0.035f);
    }

    private static void Crate(MeshBuilder mesh, Vector3 foot, float yaw)
    {
        // Nests in the booth's own placement and ends with the method, so foot and yaw are
        // relative to the booth and do not carry over to the next crate.
        using var crate = mesh.At(foot, yaw);
        mesh.Paint(Olive).BevelledBox(new(0, 0.21f, 0), new(0.9f, 0.42f, 0.5f), 0.02f);
        // Slightly larger than the body, by 0.01 on each side, so that the band stands proud of
        // the crate and is not hidden in it.
        mesh.Paint(Olive.Shaded(0.7f)).Box(new(0, 0.33f, 0), new(0.92f, 0.03f, 0.52f));
        mesh.Paint(Butter).Box(new(0, 0.18f, 0), new(0.34f, 0.1f, 0.51f));
    }
}
