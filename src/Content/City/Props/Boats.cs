/*
 * Models the boats and buoys of the harbour in their own coordinates, with height 0 at the water.
 * Yacht, Trawler and Freighter each call Hull first and then stand cabins, masts and cargo on its
 * deck. The deck lies at the height given as size.Y, so the heights of those parts have to follow
 * when it changes. Variation comes from Luck, and a change in the order of draws changes the
 * boats.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Each floats with its waterline at the origin and its bow towards +Z.</summary>
internal static class Boats
{
    /// <summary>Returns the outline of the deck.</summary>
    public static Vector2[] Hull(Works works, Vector3 size, Color paint, Color stripe, Color deck, float bow = 0.3f)
    {
        // An outline one unit wide and long, starting at the bow tip and going round by the -X
        // side and the stern. The bow value is the share of the length that tapers: 0.18 of the
        // freighter's 130 is 23.4.
        var shape = Planar.Points(
            0,
            0.5f,
            -0.36f,
            0.5f - bow * 0.45f,
            -0.5f,
            0.5f - bow,
            -0.5f,
            -0.42f,
            -0.38f,
            -0.5f,
            0.38f,
            -0.5f,
            0.5f,
            -0.42f,
            0.5f,
            0.5f - bow,
            0.36f,
            0.5f - bow * 0.45f
        );
        // Length shrinks half as much as width: a share of 0.78 leaves 78% of the width but 89% of
        // the length.
        Vector2[] Level(float share) =>
            Array.ConvertAll(shape, point => point * new Vector2(size.X * share, size.Z * (1 + share) / 2));
        // Each outline is narrower than the one above, so the sides flare outwards. The lowest
        // goes to -0.8, which hides the bottom edge under water.
        var (gunwale, band, keel) = (Level(1), Level(0.88f), Level(0.78f));
        works.Shape(mesh =>
            mesh.Paint(paint)
                .Skirt(gunwale, size.Y, band, size.Y * 0.25f)
                .Paint(stripe)
                .Skirt(band, size.Y * 0.25f, keel, -0.8f)
                .Paint(deck)
                .Floor(gunwale, size.Y)
        );
        works.Near.Ledge(Palette.White, gunwale.Grown(-0.15f), size.Y, 0.15f, 0.2f);
        return gunwale;
    }

    public static void Yacht(Works works, Luck luck, bool underSail)
    {
        var accent = luck.Pick(Palette.Red, Palette.Navy, Palette.Teal, Palette.Orange);
        // White is listed twice for the hull to make it the likelier colour.
        Hull(
            works,
            new(3, 0.9f, 9.5f),
            luck.Pick(Palette.White, Palette.White, Palette.Navy),
            accent,
            Palette.Timber.Shaded(1.15f),
            bow: 0.45f
        );
        works.Near.Paint(Palette.DarkGlass).TaperedBox(new(0, 0.9f, -0.2f), new(1.8f, 3.4f), new(1.5f, 2.6f), 0.45f);
        works.Near.Block(Palette.White, new(0, 1.35f, -0.2f), new(1.7f, 0.12f, 2.9f));
        // The foot, the top and the rear corner of the mainsail. Under sail the rear corner swings
        // 1.6 sideways; otherwise the boom lies along the middle.
        var (step, head, clew) = (
            new Vector3(0, 2.2f, 1),
            new Vector3(0, 11.5f, 1),
            new Vector3(underSail ? 1.6f : 0, 2.2f, -3.6f)
        );
        // The mast starts on the deck at 0.9, below the boom that meets it at 2.2.
        works.Shell.Paint(Palette.White).Rod(step with { Y = 0.9f }, head, 0.09f, 3);
        works
            .Near.Paint(accent)
            .Rod(step, clew, 0.16f)
            .Paint(Palette.Steel)
            .Rod(head, new(0, 1, 4.6f), 0.025f, 3)
            .Rod(head, new(0, 1, -4.6f), 0.025f, 3);
        if (underSail)
            works
                .Shell.Paint(Palette.White)
                .Leaf(step, head, clew)
                .Paint(accent)
                .Leaf(new(0, 1.1f, 4.6f), head + Vector3.Down, new(1.3f, 1.6f, 1.2f));
    }

    public static void Trawler(Works works, Luck luck)
    {
        var paint = luck.Pick(Palette.Red, Palette.Blue, Palette.Teal, Palette.Yellow);
        Hull(works, new(4, 1.4f, 11), paint, Palette.White, Palette.Timber);
        // The second number of a plot is Z here, so the cabin stands 1 forward of the middle. Its
        // walls go from the deck at 1.4 up by 2.3 to 3.7, where the roof is laid.
        var cabin = new Plot(0, 1, 2.4f, 3);
        works.Shell.Floors(Palette.White, Facade.Seaside, cabin.Corners, 1.4f, height: 2.3f);
        works.Block(works.Shell, paint, new(0, 3.7f, 1), new(2.8f, 0.18f, 3.5f));
        works.Collide(new(0, 1.4f, 1), cabin.Size.At(2.3f));
        works
            .Near.Paint(Palette.Ochre)
            .Post(new(0, 1.4f, -1), 5.5f, 0.1f)
            .Rod(new(0, 2.5f, -1), new(0, 5.2f, -4.6f), 0.08f);
        works.Near.Turned(Palette.Ink, new(0.5f, 3.8f, 0.4f), 6, 0.25f, 0, 0.25f, 1, 0, 1);
        // Sized to the low barrier height so that it can be vaulted.
        Cargo.Crate(works, new(0.6f, 1.4f, -3.2f), Barriers.Low, Palette.Orange);
    }

    public static void Freighter(Works works, Luck luck)
    {
        const float deck = 7;
        Hull(works, new(22, deck, 130), Palette.Navy, Palette.Red, Palette.Rust, bow: 0.18f);
        foreach (var z in Planar.Spread(-38, 42, 13.3f))
        {
            // Containers are 2.6 wide and 12 long, so steps of 2.8 and 13.3 leave narrow gaps
            // between the piles.
            foreach (var x in Planar.Spread(-8.4f, 8.4f, 2.8f))
                Cargo.Stack(works, new(x, deck, z), luck.Whole(1, 3), luck);
        }
        var house = new Plot(0, -49, 16, 11);
        // Floors returns the height it reached, and the bridge, its roof and the mast are all
        // placed from that.
        var top = works.Shell.Floors(Palette.White, Facade.Seaside, house.Corners, deck, 4);
        works.Enclose(house, deck, top);
        // At 23 wide the bridge juts out 3.5 on either side of the house, so it needs a collider
        // of its own.
        var bridge = new Plot(0, -47.5f, 23, 7);
        works.Shell.Floor(house.Corners, top).Floors(Palette.White, Facade.Ribbon, bridge.Corners, top);
        works.Shell.Box(new(0, top, -47.5f), new(23.4f, 0.2f, 7.4f));
        works.Block(works.Shell, Palette.White, new(0, top + 3.2f, -47.5f), new(23.6f, 0.3f, 7.6f));
        works.Collide(bridge.Centre.At(top), bridge.Size.At(3.2f));
        works.Shape(mesh =>
            mesh.Turned(Palette.Yellow, new(0, deck, -58), 8, 3, 0, 2.4f, 18)
                .Turned(Palette.Ink, new(0, deck, -58), 8, 2.4f, 18, 2.3f, 20, 0, 20)
        );
        Rooftops.Mast(works, new(0, top + 3.5f, -47), 7);
        Rooftops.Mast(works, new(0, deck, 54), 11);
        // The side is 22 / 2 = 11 from the middle at deck level, so 11.05 keeps the letters just
        // clear of the hull. The turn of 90 either way makes them face outwards.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            works.Near.Letters(Palette.White, "MARIGOLD", new(side * 11.05f, 4.4f, 24), 1.7f, side * 90);
    }

    /// <summary>
    /// The white top starts at 2.3, inside the shaft that ends at 2.4, so that no gap shows.
    /// </summary>
    public static void Buoy(Works works, Color color) =>
        works
            .Shell.Turned(color, Vector3.Zero, 5, 1, -0.3f, 1, 0.5f, 0.45f, 0.6f, 0.2f, 2.4f)
            .Turned(Palette.White, Vector3.Zero, 5, 0, 2.3f, 0.45f, 2.6f, 0, 3.1f);
}
