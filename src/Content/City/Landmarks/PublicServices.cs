/*
 * Builds the three service buildings, each in local coordinates with its front towards +Z. The
 * hospital and police station share Body, which raises the walls and flat roof and returns the
 * roof height, and Portico, which adds the named porch; signs, masts and roof clutter are then
 * placed from that height. The garage raises its own walls because its floors differ. Helipad and
 * Star draw on any mesh and can be called from elsewhere; the cathedral uses Star too.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The hospital, police station and garage. Each stands at the back of its forecourt.</summary>
internal static class PublicServices
{
    public static void Hospital(Works works)
    {
        // The tower is deeper than the wings and stands out in front of them: its face is at z 7,
        // where the portico begins, and theirs is at 2.
        var (wings, tower) = (new Plot(0, -9, 70, 22), new Plot(0, -7, 24, 28));
        var wingTop = Body(works, wings, Palette.White, Facade.Ribbon, 3, Palette.Teal);
        var top = Body(works, tower, Palette.Mint, Facade.Seaside, 7, Palette.White);
        Portico(works, new Plot(0, 10, 18, 6), Palette.Red, "HOSPITAL");
        foreach (var yaw in Planar.Headings(4))
        {
            using var side = works.At(tower.Centre.At(top - 4.5f), yaw);
            // The tower is not square, so the distance to the wall depends on the side: 14 for yaw
            // 0 and 180, half its depth, and 12 for the other two.
            var face = (yaw % 180 == 0 ? tower.Size.Y : tower.Size.X) / 2;
            works.Shell.Paint(Palette.White).Box(new(0, 0, face), new(7.5f, 7.5f, 0.8f));
            // The two bars of the cross overlap in the middle; the slightly deeper second one
            // keeps their fronts from lying in the same plane.
            works
                .Shell.Paint(Palette.Green.With(Finish.Glow))
                .Box(new(0, 0, face + 0.4f), new(5.6f, 1.8f, 0.4f))
                .Box(new(0, 0, face + 0.4f), new(1.8f, 5.6f, 0.44f));
        }
        Helipad(works.Shell, tower.Centre.At(top), 9);
        var luck = new Luck(2);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Clutter covers x 17 to 31 on either side, clear of the tower, which ends at 12, and
            // inside the wing, which ends at 35.
            Rooftops.Clutter(works, new Plot(side * 24, -9, 14, 14), wingTop, luck);
            Outdoors.Planter(works, new(side * 33, 18), TreeKind.Blossom, luck);
            Outdoors.Planter(works, new(side * 27, 9), TreeKind.Round, luck);
            Greenery.FlowerBed(works.Detail, new Plot(side * 19, 3.4f, 10, 1.6f), luck);
        }
    }

    public static void PoliceStation(Works works)
    {
        var block = new Plot(0, -9, 44, 22);
        var top = Body(works, block, Palette.Stone, Facade.Piers, 3, Palette.Navy);
        // The band is drawn from a slightly larger outline, so it lies over the top metre of wall
        // instead of in it.
        works.Shell.Paint(Palette.Blue).Walls(block.Grown(0.1f).Corners, top - 1, top);
        Portico(works, new Plot(0, 4.5f, 14, 5), Palette.Navy, "POLICE");
        // The front wall is at z 2. The badge's disc reaches out to 2.7 and the star lies just
        // before it at 2.75.
        works.Shell.Paint(Palette.Navy).Cylinder(new(0, top - 2, 2), new(0, top - 2, 2.7f), 3.2f, 12);
        Star(works.Shell.Paint(Palette.Gold.With(Finish.Gloss)), new(0, top - 2, 2.75f), 2.6f);
        Rooftops.Clutter(works, block.Grown(-4), top, new Luck(3));
        Rooftops.Mast(works, new(-12, top, -9), 14);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Outdoors.Flag(works, new(side * 9, 0, 5), Palette.Blue);
            Barriers.Wall(works, new(side * 24, 22), new(side * 12, 22), Palette.Navy);
            // Only the right half is spelled out, and side mirrors each line to the left. Width
            // and depth come from PlaceTable, so the paint follows the bay size set there.
            foreach (var x in Planar.Spread(10.8f, 23.6f, PlaceTable.BayWidth))
                works.Detail.Patch(Palette.White, new Plot(side * x, 14, 0.15f, PlaceTable.BayDepth));
        }
    }

    public static void Garage(Works works)
    {
        var shop = new Plot(0, -9.5f, 32, 15);
        var top = works.Shell.Floors(Palette.Orange, Facade.LoadingBays, shop.Corners, 0);
        // Takes the top of the shutters as its base and then replaces it, so top means the roof
        // for everything below.
        top = works.Shell.Floors(Palette.White, Facade.Ribs, shop.Corners, top, height: 2.4f);
        works.Enclose(shop, 0, top);
        Roofs.Flat(works, shop.Corners, top, Palette.Orange, Palette.Steel);
        // The shop's front is at z -2. The letters stand 0.4 behind it and are 0.4 deep, on the
        // roof's edge; the other three signs keep the same 0.4 from their edges.
        works.Shell.Letters(Palette.Red, "GARAGE", new(0, top + 0.4f, -2.4f), 2.6f, depth: 0.4f);
        // From the yards behind and beside it, its shutters would read as one more warehouse of the docks.
        works.Shell.Letters(Palette.Red, "GARAGE", new(0, top + 0.4f, -16.6f), 2.6f, yaw: 180, depth: 0.4f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            works.Shell.Letters(Palette.Red, "GARAGE", new(side * 15.6f, top + 0.4f, -9.5f), 1.8f, side * 90, 0.4f);
        works.Near.Letters(Palette.Navy, "TYRES  TUNING  PAINT", new(0, 4.9f, -1.95f), 1);
        // The white box is 0.1 larger in both directions, so it shows as a stripe round the red
        // canopy.
        works.Shape(mesh =>
            mesh.Paint(Palette.Red)
                .Box(new(13, 5.3f, 8), new(12, 0.8f, 10))
                .Paint(Palette.White)
                .Box(new(13, 5.3f, 8), new(12.1f, 0.25f, 10.1f))
        );
        // The posts are 5 high and the canopy's underside is at 4.9, so they end inside it and
        // leave no gap.
        foreach (var z in (ReadOnlySpan<float>)[5.5f, 10.5f])
        {
            works.Block(works.Near, Palette.White, new(13, 0, z), new(0.5f, 5, 0.5f));
            works.Block(works.Near, Palette.Red, new(13, 0, z + 0.8f), new(0.6f, 1.4f, 0.9f));
            works.Near.Block(Palette.White, new(13, 1.4f, z + 0.8f), new(0.7f, 0.5f, 1));
        }
        // Integer division starts a new pile after four tyres: numbers 0 to 3 stand at x -18 and 4
        // to 6 at -19. The step of 0.3 is a little less than a tyre's thickness of 0.32, so they
        // rest on each other.
        for (var tyre = 0; tyre < 7; tyre++)
            works
                .Near.Paint(Palette.Ink)
                .Torus(new(-18 - tyre / 4, 0.16f + tyre % 4 * 0.3f, -1), Vector3.Up, 0.34f, 0.16f, 8, 4);
    }

    public static void Helipad(MeshBuilder mesh, Vector3 centre, float radius)
    {
        mesh.Paint(Palette.Yellow).Disc(centre + Vector3.Up * 0.04f, radius, Vector3.Up, 20);
        mesh.Paint(Palette.Charcoal).Disc(centre + Vector3.Up * 0.07f, radius * 0.92f, Vector3.Up, 20);
        // The frame scales the letter H to the radius in the plane but leaves height alone, so 0.1
        // remains above the dark disc at 0.07 for any size. The crossbar is 0.45 long, exactly the
        // gap between the two strokes.
        using var frame = mesh.At(centre, Quaternion.Identity, new Vector3(radius, 1, radius));
        foreach (var stroke in new Plot[] { new(-0.3f, 0, 0.15f, 1), new(0.3f, 0, 0.15f, 1), new(0, 0, 0.45f, 0.15f) })
            mesh.Patch(Palette.White, stroke, 0.1f);
    }

    /// <summary>
    /// Walks ten directions, alternating the full radius with 0.42 of it, which gives five points.
    /// It does not set a colour, so the caller must paint the mesh first, as both the police
    /// station and the cathedral do.
    /// </summary>
    public static void Star(MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Face(
            Vector3.Forward,
            [
                .. Planar
                    .Headings(10)
                    .Select(
                        (heading, i) =>
                            centre + new Vector3(Vector2.Facing(heading) * radius * (i % 2 == 0 ? 1 : 0.42f), 0)
                    ),
            ]
        );

    private static float Body(Works works, Plot plot, Color wall, Facade facade, int storeys, Color trim)
    {
        // The inner call runs first and builds the lobby; its top is the base of the storeys. The
        // count is therefore without the ground floor: 7 gives eight floors.
        var top = works.Shell.Floors(
            wall,
            facade,
            plot.Corners,
            works.Shell.Floors(wall, Facade.Lobby, plot.Corners, 0),
            storeys
        );
        // Encloses the full height in one piece, after both calls, because top is not known
        // before.
        works.Enclose(plot, 0, top);
        works.Near.Ledge(trim, plot.Corners, Facade.GroundFloorHeight, 0.5f, 0.35f);
        Roofs.Flat(works, plot.Corners, top, trim, Palette.Concrete);
        return top;
    }

    /// <summary>
    /// The beam spans 4.05 to 5.95 in height, and the name is set just in front of its +Z face.
    /// </summary>
    private static void Portico(Works works, Plot plot, Color color, string name)
    {
        works.Shape(mesh => mesh.Paint(color).Box(plot.Centre.At(5), plot.Size.At(1.9f)));
        works.Near.Letters(
            Palette.White.With(Finish.Glow),
            name,
            plot.Point(0, plot.Size.Y / 2 + 0.04f).At(4.4f),
            1.2f
        );
        // Only the first two corners get a post, so which edge is held up depends on the order in
        // which Plot lists its corners.
        foreach (var corner in plot.Grown(-0.6f).Corners[..2])
            works.Block(works.Near, Palette.White, corner.At(0), new(0.6f, 4.1f, 0.6f));
    }
}
