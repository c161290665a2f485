/*
 * Builds two landmarks of the old town by calling drawing helpers on the Works it is handed, in
 * coordinates local to that Works. MarketSquare raises the town hall first and then furnishes the
 * square before it, while Cathedral stacks walls, roofs and domes. In both, height is passed
 * upwards: Walls returns the level it reached, and roofs, belfries and domes start from that
 * value. Random choices come from a generator with a fixed seed, so the order of the draws decides
 * what each stall and planter gets.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The market square with its clock tower, and the domed cathedral.</summary>
internal static class OldQuarter
{
    public static void MarketSquare(Works works)
    {
        TownHall(works);
        var luck = new Luck(4);
        // The two discs overlap, so the inner one lies 0.02 higher; at equal height the two
        // surfaces would fight for the same pixels.
        works
            .Detail.Paint(Palette.Terracotta)
            .Disc(new(0, 0.02f, 6), 8.5f, Vector3.Up, 16)
            .Paint(Palette.Cream)
            .Disc(new(0, 0.04f, 6), 7.5f, Vector3.Up, 16);
        Outdoors.Fountain(works, new(0, 0, 6), 4.5f);
        Color[] cloths = [Palette.Red, Palette.Teal, Palette.Orange, Palette.Blue, Palette.Green];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var z in Planar.Spread(-9, 17, 6.5f))
            {
                // Opposite yaws make the rows on the two sides mirror each other. The frame closes
                // at the end of each pass, so the next stall does not inherit this one's position.
                using var frame = works.At(new Vector3(side * 14, 0, z), -side * 90);
                Outdoors.Stall(works, luck.Pick<Color>(cloths), luck);
            }
            foreach (var z in Planar.Spread(-10, 14, 12))
                Outdoors.Planter(works, new(side * 25, z), TreeKind.Round, luck);
            Outdoors.Flag(works, new(side * 12, 0, 26), Palette.Red);
            // The far ends hang at z -13, the front face of the town hall's tower: centre -17 plus
            // half its depth of 8.
            Outdoors.Bunting(works.Near, new(side * 12, 7, 26), new(side * 3, 13, -13));
        }
        Outdoors.Bunting(works.Near, new(-12, 7, 26), new(12, 7, 26));
        // The remainder of a negative number is negative in C#, so the tables stagger back from z
        // 22: x -31 gives -1 and puts the table at 21.
        foreach (var x in Planar.Spread(-31, -17, 4.6f))
            Outdoors.CafeTable(works, new(x, 0, 22 + x % 2), Palette.Red);
    }

    public static void Cathedral(Works works)
    {
        var (nave, transept) = (new Plot(0, -4, 18, 42), new Plot(0, -11, 38, 16));
        // Each wing pairs its wall plot with the plot its roof is laid on. The nave is longer in
        // z, so its roof plot is the same footprint written as 42 by 18 and turned 90 degrees; the
        // transept is already longer in x and serves as both.
        foreach (var (plot, ridge) in new[] { (nave, new Plot(0, -4, 42, 18, 90)), (transept, transept) })
        {
            var eaves = Walls(works, plot, Palette.Cream, 7, 7);
            Roofs.Gabled(works, ridge, eaves, 5, Palette.Terracotta, Palette.Cream);
        }
        // The foot at 14 is the eaves height that the two 7 m floors of nave and transept add up
        // to; change one and the other must follow.
        Dome(works, new(0, 14, -11), 8.5f, 10);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var belfry = new Plot(side * 11, 15, 7, 7);
            // Walls runs inside the argument: it builds the belfry and returns its top, 21, which
            // becomes the foot of the small dome.
            Dome(works, belfry.Centre.At(Walls(works, belfry, Palette.Cream, 7, 7, 7)), 3, 4.5f);
            // Columns 8 high stand at z 20, beneath the pediment, whose underside is at 8 and
            // which runs from z 17 to 21.
            foreach (var x in (ReadOnlySpan<float>)[2.2f, 5.8f])
                works.Shape(mesh =>
                    mesh.Turned(Palette.White, new(side * x, 0, 20), 8, 0.8f, 0, 0.55f, 0.6f, 0.48f, 7.5f, 0.8f, 8)
                );
        }
        works.Shape(mesh =>
            mesh.Paint(Palette.White).ExtrudeZ(Planar.Points(-7.4f, 8, 7.4f, 8, 7.4f, 9, 0, 12, -7.4f, 9), 17, 21)
        );
        // The nave's front wall is at z 17 (centre -4 plus half of 42). Disc, inner disc and star
        // each step 0.05 further out so that none is hidden by the one behind.
        works
            .Near.Paint(Palette.White)
            .Disc(new(0, 15.6f, 17.05f), 2, Vector3.Forward)
            .Paint(Palette.Blue)
            .Disc(new(0, 15.6f, 17.1f), 1.6f, Vector3.Forward);
        PublicServices.Star(works.Near.Paint(Palette.Gold), new(0, 15.6f, 17.15f), 1.5f);
    }

    private static void TownHall(Works works)
    {
        var hall = new Plot(0, -23, 46, 13);
        // The floors of 4.8, 4 and 4 put the eaves at 12.8; the dormers below are set by hand to
        // sit 1 above that and slightly behind the front wall.
        Roofs.Gabled(works, hall, Walls(works, hall, Palette.Ochre, 4.8f, 4, 4), 4.5f, Palette.Brick, Palette.Ochre);
        foreach (var x in Planar.Spread(-22, 22, 7.3f))
            Roofs.Dormer(works, Palette.Cream, Palette.Brick, new(x, 13.8f, -17.7f));

        var tower = new Plot(0, -17, 8, 8);
        // From here level carries the height reached so far, and each stage of the tower starts
        // where the last one ended.
        var level = works.Shell.Floors(Palette.Cream, Facade.Arcade, tower.Corners, 0, height: 4.8f);
        // The 7 is a number of storeys, not a height. Their height is not given here, so the top
        // is known only from the return value.
        level = works.Shell.Floors(Palette.Terracotta, Facade.Masonry, tower.Corners, level, 7);
        foreach (var corner in tower.Grown(-0.4f).Corners)
            works.Shell.Block(Palette.Cream, corner.At(4.8f), new(1.1f, level - 4.8f, 1.1f));
        works
            .Shell.Ledge(Palette.White, tower.Corners, level - 0.3f, 0.6f, 0.8f)
            .Block(Palette.Cream, tower.Centre.At(level), new(8.6f, 7.5f, 8.6f));
        // Faces are placed from the level below the clock stage, so this loop must run before
        // level is raised. The stage is 8.6 wide, which puts its faces at 4.3 and the dials just
        // in front at 4.35; the arches sit on the narrower shaft, at 4.03 against its 4.
        foreach (var yaw in Planar.Headings(4))
        {
            using var face = works.At(tower.Centre.At(level + 3.9f), yaw);
            Clock(works, 4.35f);
            foreach (var y in (ReadOnlySpan<float>)[-9, -16])
                works
                    .Near.Paint(Palette.Terracotta)
                    .Panel(new(0, y, 4.03f), new(4, 4), Vector3.Forward, Facade.Arched.Span(0, 1));
        }
        // The argument also moves level up past the 7.5 high clock stage, and the ledge and belfry
        // after it rely on the new value.
        works.Enclose(tower, 0, level += 7.5f);
        works.Shell.Ledge(Palette.White, tower.Corners, level - 0.5f, 0.55f, 1);
        var belfry = tower.Grown(-1.4f);
        var top = works.Shell.Floors(Palette.Cream, Facade.Arcade, belfry.Corners, level);
        works.Enclose(belfry, level, top);
        // Four sides make a square spire. The numbers after the side count are pairs of radius and
        // height, ending in a point at 11, where the gold ball sits.
        works.Shape(mesh => mesh.Turned(Palette.Copper, tower.Centre.At(top), 4, 0, 0, 4.8f, 0, 2.2f, 2.5f, 0, 11));
        works.Near.Paint(Palette.Gold).Sphere(tower.Centre.At(top + 11), 0.5f, 6);
    }

    /// <summary>
    /// Draws one dial in the caller's current frame, at distance z in front of its origin, so that
    /// the four faces of the tower share this code.
    /// </summary>
    private static void Clock(Works works, float z)
    {
        works
            .Shell.Paint(Palette.Navy)
            .Disc(new(0, 0, z), 3.1f, Vector3.Forward, 16)
            .Paint(Palette.White)
            .Disc(new(0, 0, z + 0.1f), 2.7f, Vector3.Forward, 16);
        // Turns a clock heading and a distance from the centre into a point just in front of the
        // white disc. The minus sign mirrors the heading across the dial; without it the hands
        // would show the mirrored time.
        Vector3 Dial(float heading, float reach) => new(Vector2.Facing(-heading) * reach, z + 0.2f);
        // Read clockwise from twelve, the long hand at 60 degrees is ten minutes and the short one
        // at 305 is 10.17 hours at 30 degrees each, so both agree on ten past ten.
        works
            .Shell.Paint(Palette.Ink)
            .Rod(Dial(0, 0), Dial(60, 2.2f), 0.13f, 3)
            .Rod(Dial(0, 0), Dial(305, 1.5f), 0.18f, 3);
        foreach (var hour in Planar.Headings(12))
            works.Near.Paint(Palette.Navy).Disc(Dial(hour, 2.35f), 0.2f, Vector3.Forward, 4);
    }

    /// <summary>An arcade below and arched windows above, with a moulding over each floor.</summary>
    private static float Walls(Works works, Plot plot, Color wall, params float[] floorHeights)
    {
        // Heights are taken from the ground up. The exact comparison with 0 below holds only for
        // the first floor, because level starts at 0 and each positive height moves it on; with
        // heights 7 and 7 the levels are 0, 7 and 14.
        var level = 0f;
        foreach (var height in floorHeights)
        {
            level = works.Shell.Floors(
                wall,
                level == 0 ? Facade.Arcade : Facade.Arched,
                plot.Corners,
                level,
                height: height
            );
            works.Near.Ledge(Palette.White, plot.Corners, level - 0.4f, 0.42f, 0.35f);
        }
        works.Shell.Floor(plot.Corners, level);
        works.Enclose(plot, 0, level);
        return level;
    }

    /// <summary>
    /// Raises a many-sided drum on foot and a copper dome over it. The lower 45 percent of the drum
    /// is blank wall and the rest is windows: the cathedral's main dome has its foot at 14, windows
    /// from 18.5 and the drum's top at 24.
    /// </summary>
    private static void Dome(Works works, Vector3 foot, float radius, float drum)
    {
        // Small domes get half as many sides. Negating the headings runs the corners round the
        // other way, which sets the winding of the polygon that walls and prism are built from.
        Vector2[] outline =
        [
            .. Planar.Headings(radius > 5 ? 12 : 6).Select(heading => foot.OnPlan + Vector2.Facing(-heading) * radius),
        ];
        var top = works.Shell.Floors(
            Palette.White,
            Facade.Arched,
            outline,
            foot.Y + drum * 0.45f,
            height: drum * 0.55f
        );
        works.Shell.Walls(outline, foot.Y, foot.Y + drum * 0.45f).Ledge(Palette.White, outline, top - 0.3f, 0.5f, 0.5f);
        works.Hull.Prism(outline, foot.Y, top);
        works.Shape(mesh =>
        {
            // The frame scales by radius, so every number in the profiles below is a fraction of
            // it. The tip at 2.1 is 17.85 above the drum when the radius is 8.5.
            using var frame = mesh.At(foot with { Y = top }, 0, radius);
            mesh.Turned(
                Palette.Copper.With(Finish.Gloss),
                Vector3.Zero,
                12,
                1.02f,
                0,
                0.97f,
                0.38f,
                0.78f,
                0.75f,
                0.48f,
                1.02f,
                0.17f,
                1.15f
            );
            // The lantern starts at 1.1, under the dome's end at 1.15, so that no gap shows
            // between them.
            mesh.Turned(Palette.White, Vector3.Zero, 6, 0.18f, 1.1f, 0.18f, 1.45f)
                .Turned(Palette.Gold, Vector3.Zero, 6, 0.24f, 1.45f, 0.05f, 1.65f, 0, 2.1f);
        });
    }
}
