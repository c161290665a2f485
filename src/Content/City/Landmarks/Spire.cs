/*
 * Builds a stepped tower and the plaza in front of it. Build moves the frame 14 back only while
 * the using block lasts, so Tower works round its own origin and the plaza is laid in the frame as
 * given. Within Tower one running height climbs from podium to mast, each stage starting where the
 * last ended, so the order is from the ground up.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The tallest tower, which can be seen from everywhere, and the plaza before it.</summary>
internal static class Spire
{
    public static void Build(Works works)
    {
        using (works.At(new Vector3(0, 0, -14)))
            Tower(works);

        var luck = new Luck(1);
        // Each smaller disc lies 0.02 higher, at 0.02, 0.04 and 0.06, so the wider one below does
        // not cover it.
        foreach (var (i, radius) in new[] { 13f, 11.5f, 9 }.Index())
            works
                .Detail.Paint(i == 1 ? Palette.White : Palette.Coral)
                .Disc(new(0, 0.02f * (i + 1), 21), radius, Vector3.Up, 24);
        Outdoors.Fountain(works, new(0, 0, 21), 6);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var z in Planar.Spread(-36, 18, 11))
                Outdoors.Planter(works, new(side * 33, z), TreeKind.Blossom, luck);
            foreach (var (i, color) in new[] { Palette.Coral, Palette.Teal, Palette.Yellow }.Index())
                Outdoors.Flag(works, new(side * (9 + i * 4), 0, 8), color);
        }
        // The remainder is taken before the doubling: x = 20 would give z = 26 + 2 * 2 = 30.
        foreach (var x in Planar.Spread(18, 34, 5))
            Outdoors.CafeTable(works, new(x, 0, 26 + x % 3 * 2), Palette.Teal);
    }

    private static void Tower(Works works)
    {
        var podium = new Plot(0, 0, 42, 36);
        var level = works.Shell.Floors(Palette.White, Facade.Arcade, podium.Corners, 0, height: 6);
        level = works.Shell.Floors(Palette.White, Facade.Piers, podium.Corners, level, 2);
        works.Near.Ledge(Palette.Gold, podium.Corners, 6, 0.5f, 0.4f);
        works.Enclose(podium, 0, level);
        Roofs.Flat(works, podium.Corners, level, Palette.White, Palette.Grass);
        // The podium's front is at z = 18, so the board is sunk 0.2 into it and the letters stand
        // 0.05 proud.
        works
            .Near.Block(Palette.Navy, new(0, 6.5f, 18.2f), new(20, 2.2f, 0.8f))
            .Letters(Palette.Gold, "THE SPIRE", new(0, 6.9f, 18.65f), 1.4f);

        var glass = Color.Blend(Palette.Teal, Palette.Cyan, 0.55f).With(Finish.Gloss);
        foreach (var (width, storeys) in new[] { (28f, 11), (22, 7), (16, 4), (10, 2) })
        {
            var shaft = new Plot(0, 0, width, width);
            var outline = shaft.Rounded(width * 0.22f);
            var top = works.Shell.Floors(glass, Facade.Curtain, outline, level, storeys);
            works.Hull.Prism(outline, level, top);
            // Drawn in by 0.12 of the width, the square's corners stay inside the rounded outline.
            works.Enclose(shaft.Grown(-width * 0.12f), level, top);
            Roofs.Flat(works, outline, top, Palette.Gold, Palette.White);
            // Each post rises 1 past its roof, then tapers to a point 3.5 higher.
            foreach (var corner in outline)
                works.Shell.Turned(
                    Palette.White,
                    corner.At(level),
                    4,
                    0.8f,
                    0,
                    0.8f,
                    top - level + 1,
                    0,
                    top - level + 4.5f
                );
            level = top;
        }
        works.Shape(mesh =>
            mesh.Turned(
                Palette.Gold.With(Finish.Gloss),
                Vector3.Up * level,
                8,
                3.2f,
                0,
                2.6f,
                3,
                1.1f,
                7,
                0.4f,
                14,
                0,
                28
            )
        );
    }
}
