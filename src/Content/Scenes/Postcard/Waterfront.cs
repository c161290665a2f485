/*
 * Shapes the land of the menu's view as three meshes: the quay, a row of houses with palms and
 * lamps before it, and the towers behind. The loops place each piece through a scope on the mesh
 * builder, and the helpers then draw about their own origin. Variety comes from remainders of the
 * index instead of random numbers, so the town looks the same at each start. The width of a house
 * and the half length of the shore set how many houses there are.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Scenes;

/// <summary>The land of the <see cref="Postcard"/>. The water's edge runs along the X axis, and the town lies towards +Z.</summary>
internal static class Waterfront
{
    private const float HalfLength = 135;
    private const float HouseWidth = 7.5f;
    private const float Storey = 3.2f;

    private static readonly Color[] Fronts =
    [
        Palette.Coral,
        Palette.Butter,
        Palette.Sky,
        Palette.White,
        Palette.Ochre,
        Palette.Mint,
        Palette.Rose,
    ];
    private static readonly Color[] Roofs = [Palette.Terracotta, Palette.Slate, Palette.Brick];
    private static readonly Color[] Awnings = [Palette.Teal, Palette.Red, Palette.Navy, Palette.Orange];
    private static readonly Color[] Towers = [Palette.White, Palette.Peach, Palette.Sky, Palette.Cream, Palette.Lilac];

    public static Mesh Quay()
    {
        // The stone ends at -0.2 and the pavement at 0, which is the ground for all that stands
        // here. The pavement juts out 0.3 over the water.
        var mesh = new MeshBuilder()
            .Paint(Palette.Stone.Shaded(0.8f))
            .Box(new(0, -2.2f, 130), new(HalfLength * 2, 4, 260))
            .Paint(Palette.Pavement)
            .Box(new(0, -0.2f, 130), new(HalfLength * 2, 0.4f, 260.6f));
        // The piles stand just in front of the edge and rise 0.6 above the pavement.
        for (var x = -HalfLength; x < HalfLength; x += 5)
            mesh.Paint(Palette.Bark).Cylinder(new(x, -3, -0.5f), new(x, 0.6f, -0.5f), 0.25f, 6);
        return mesh.Build(nameof(Quay));
    }

    public static Mesh Promenade()
    {
        var mesh = new MeshBuilder();
        // 270 of shore at 7.5 a house gives 36 houses, with centres from -131.25 to 131.25.
        for (var i = 0; i * HouseWidth < HalfLength * 2; i++)
        {
            var x = (i + 0.5f) * HouseWidth - HalfLength;
            // Odd houses stand half a unit further back, which breaks up the line of fronts.
            using (mesh.At(new Vector3(x, 0, 13 + i % 2 * 0.5f)))
                AddHouse(mesh, i);
            using (mesh.At(new Vector3(x + 2, 0, 4), yaw: i * 50, scale: 0.9f + i % 4 * 0.08f))
            {
                // The lamp is tested first, so number 10 gets a lamp although it divides by 5.
                // Numbers 0, 5 and 15 stay empty.
                if (i % 3 == 1)
                    AddLamp(mesh);
                else if (i % 5 != 0)
                    AddPalm(mesh);
            }
        }
        return mesh.Build(nameof(Promenade));
    }

    public static Mesh Skyline()
    {
        const int Count = 26;
        const float Downtown = 45;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Count; i++)
        {
            // The float divisor keeps the fraction and puts the last tower exactly at the far end.
            // The towers come 10 apart.
            var x = float.Lerp(10 - HalfLength, HalfLength - 10, i / (Count - 1f));
            // It is 1 at Downtown and falls to 0 at 130 to either side, so the skyline peaks right
            // of the middle.
            var prominence = 1 - Scalar.Clamp01(MathF.Abs(x - Downtown) / 130);
            var row = i % 3;
            // Further rows may grow taller, to show over the nearer ones. Tower 20 stands at X 75
            // in the last row with a prominence of 0.77: 7 + 4 + (int)(0.77 * 14) makes 21
            // storeys.
            using (mesh.At(new Vector3(x, 0, 70 + row * 55), yaw: i * 7 % 4 * 10 - 25))
                AddTower(mesh, i, storeys: 7 + row * 2 + (int)(prominence * (4 + row * 4 + i * 5 % 7)));
        }
        return mesh.Build(nameof(Skyline));
    }

    /// <summary>Its front stands on the origin and looks at the water.</summary>
    private static void AddHouse(MeshBuilder mesh, int i)
    {
        const float Half = HouseWidth / 2;
        const float Depth = 10;
        // The squares leave 0, 1, 2 or 4 by 7, which gives 3 to 5 storeys. The pattern repeats
        // after seven houses, as the front colours do, so a colour keeps its height.
        var storeys = 3 + i * i % 7 % 3;
        var (eaves, ridge) = (storeys * Storey, storeys * Storey + 2.5f + i % 2);
        mesh.Paint(Fronts[i % Fronts.Length])
            .ExtrudeZ([new(-Half, 0), new(-Half, eaves), new(0, ridge), new(Half, eaves), new(Half, 0)], 0, Depth);
        mesh.Paint(Palette.White).Box(new(0, Storey, -0.1f), new(HouseWidth, 0.3f, 0.3f));
        mesh.Paint(Palette.DarkGlass).Disc(new(0, eaves + 0.8f, -0.05f), 0.5f, Vector3.Back);
        mesh.Paint(Palette.Brick).Box(new(2, ridge - 0.6f, 4), new(0.8f, 2.4f, 0.8f));
        // The points describe the half of the roof at +X, and the loop draws it for both sides. It
        // hangs over the front by 0.5.
        foreach (var _ in mesh.BothSides())
            mesh.Paint(Roofs[i % Roofs.Length])
                .ExtrudeZ(
                    [new(0, ridge), new(0, ridge + 0.5f), new(Half, eaves + 0.5f), new(Half, eaves)],
                    -0.5f,
                    Depth
                );

        // Three windows to a storey, counted from 3 to leave the ground floor to the shop. Window
        // 7 is the middle one of the third storey: X 0, height 2.5 * 3.2 = 8.
        for (var window = 3; window < storeys * 3; window++)
        {
            var centre = new Vector3((window % 3 - 1) * 2.2f, (window / 3 + 0.5f) * Storey, -0.05f);
            mesh.Paint(Palette.White).Box(centre, new(1.4f, 2, 0.2f));
            // The frame's face lies 0.1 before its centre, so 0.14 keeps the glass clear of it and
            // the two don't flicker.
            mesh.Paint(Palette.DarkGlass.With(Finish.Glass))
                .Panel(centre + Vector3.Back * 0.14f, new(1, 1.6f), Vector3.Back);
        }
        AddShopFront(mesh, Awnings[i % Awnings.Length]);
    }

    private static void AddShopFront(MeshBuilder mesh, Color awning)
    {
        mesh.Paint(Palette.DarkGlass.With(Finish.Glass)).Panel(new(-0.9f, 1.5f, -0.05f), new(4, 1.8f), Vector3.Back);
        mesh.Paint(Palette.Bark).Panel(new(2.3f, 1.2f, -0.05f), new(1.2f, 2.4f), Vector3.Back);
        // Nine stripes of 0.7 run from -3.15 to 3.15. The odd count puts the awning's own colour
        // at both ends.
        for (var stripe = 0; stripe < 9; stripe++)
        {
            var left = stripe * 0.7f - 3.15f;
            mesh.Paint(stripe % 2 == 0 ? awning : Palette.White)
                .ExtrudeX([new(0, 3.1f), new(-1.6f, 2.4f), new(-1.6f, 2.1f), new(0, 2.8f)], left, left + 0.7f);
        }
    }

    private static void AddTower(MeshBuilder mesh, int i, int storeys)
    {
        const float FloorHeight = 3.8f;
        var (side, height) = (15f + i % 4 * 2, storeys * FloorHeight);
        var (wall, glass) = (Towers[i % Towers.Length], i % 2 == 0 ? Palette.Glass : Palette.DarkGlass);
        // The glass core is 0.6 narrower than the tower, so the floors stand out by 0.3. The wall
        // colour is set last because the floors, piers and roof below rely on it.
        mesh.Paint(glass.With(Finish.Glass))
            .Box(Vector3.Up * height / 2, new(side - 0.6f, height, side - 0.6f))
            .Paint(wall);
        for (var floor = 1; floor <= storeys; floor++)
            mesh.Box(Vector3.Up * floor * FloorHeight, new(side, i % 2 == 0 ? 0.9f : 1.8f, side));
        // Four piers to a side. The whole division picks the side, and the remainder places the
        // pier from one corner up to a quarter short of the other, where the next side begins.
        for (var pier = 0; pier < 16; pier++)
        {
            using (mesh.At(Vector3.Zero, yaw: pier / 4 * 90))
                mesh.Box(
                    new((pier % 4 / 4f - 0.5f) * (side - 0.6f), height / 2, (side - 0.6f) / 2),
                    new(0.9f, height, 0.9f)
                );
        }
        mesh.TaperedBox(
            Vector3.Up * height,
            new(side * 0.6f),
            new(side * (i % 4 == 0 ? 0.1f : 0.55f)),
            i % 4 == 0 ? 11 : 4
        );
        // These are the towers of the farthest row. The mast starts inside the roof, which is at
        // most 11 high, so at least 7 of its 18 show.
        if (i % 3 == 2)
            mesh.Paint(Palette.Steel).Cone(Vector3.Up * height, Vector3.Up * (height + 18), 0.6f, 0.1f, 5);
    }

    private static void AddPalm(MeshBuilder mesh)
    {
        // The trunk ends here and the fronds start here, so both move together when it changes.
        var crown = new Vector3(0.9f, 7, 0);
        mesh.Paint(Palette.Timber).Tube([Vector3.Zero, new(0.2f, 3.5f, 0), crown], [0.32f, 0.24f, 0.18f], 5);
        for (var frond = 0; frond < 8; frond++)
        {
            var lift = frond % 2 * 0.7f;
            using (mesh.At(crown, yaw: frond * 45))
                mesh.Paint(frond % 2 == 0 ? Palette.Pine : Palette.Leaf)
                    .Tube(
                        [Vector3.Zero, new(0, 0.5f + lift, 1.3f), new(0, lift, 2.4f), new(0, lift - 1.1f, 3.1f)],
                        [0.08f, 0.4f, 0.3f, 0.02f],
                        3
                    );
        }
    }

    /// <summary>
    /// The globe reaches down to 4.32, a little below the top of the post, so no gap shows between
    /// them.
    /// </summary>
    private static void AddLamp(MeshBuilder mesh) =>
        mesh.Paint(Palette.Navy)
            .Cone(Vector3.Zero, Vector3.Up * 4.4f, 0.16f, 0.07f, 5)
            .Paint(Palette.Lamplight.With(Finish.Glow))
            .Sphere(Vector3.Up * 4.7f, 0.38f, 6);
}
