/*
 * Raises a house from its lot's data and a run of draws from Luck. Build puts up the walls through
 * the inherited Terrace, keeps the eaves height it returns and dresses the front. It then moves
 * the origin of Works up to the eaves and hands over to one of three roof methods, which therefore
 * count height from the eaves and not from the street. X is zero in the middle of the front, and Z
 * grows towards the street.
 */
namespace Brightport.Content.City;

/// <summary>The narrow, painted houses of the old town.</summary>
internal sealed class Townhouse(Works works, Lot lot) : Architect(works, lot)
{
    // csharpier-ignore
    private static readonly Color[] Walls =
    [
        Palette.Peach, Palette.Butter, Palette.Coral, Palette.Ochre, Palette.Cream, Palette.Rose, Palette.Mint,
        Palette.Sky, Palette.White, Color.Blend(Palette.Yellow, Palette.Butter, 0.5f), Color.Blend(Palette.Brick, Palette.Coral, 0.5f),
    ];

    public override void Build()
    {
        // The step of 4 shares no factor with the 11 colours, so lots 1, 2 and 3 start from
        // entries 4, 8 and 1. The draw adds less than one step, so lots with consecutive numbers
        // cannot get the same entry. A negative lot number would give a negative index.
        var wall = Walls[(Lot.Number * 4 + Luck.Whole(0, 2)) % Walls.Length];
        var windows = Luck.Pick(Facade.Shuttered, Facade.BlueShuttered, Facade.Arched);
        var eaves = Terrace(wall, windows, hasShops: Lot.IsOnStreet && Luck.Chance(0.7f));
        Works.Near.Paint(Palette.White).Box(new(0, Facade.GroundFloorHeight, Front), new(Width, 0.22f, 0.3f));
        Works.Detail.Paint(Palette.Slate).Post(new(Width / 2 - 0.15f, 0, Front + 0.08f), eaves, 0.08f);
        // Storeys counts the floors above the ground floor, so with none there is no level for a
        // balcony.
        if (Lot.Storeys > 0 && Luck.Chance(0.45f))
            Fittings.Balcony(
                Works.Near,
                new(Luck.Pick<float>(BayCentres(windows)), FloorLevel(Luck.Whole(1, Lot.Storeys)) + 0.5f, Front),
                2.6f
            );

        if (!Lot.IsOnStreet)
            AlleyLife();

        var tiles = Luck.Pick(Palette.Terracotta, Palette.Terracotta, Palette.Brick, Palette.Rust, Palette.Slate)
            .Shaded(Luck.Between(0.92f, 1.06f));
        using var atEaves = Works.At(Vector3.Up * eaves);
        // Roughly 12% get a garden and 35% a gable; the rest, and wide houses that drew a gable,
        // turn their eaves to the street.
        if (Luck.Chance(0.12f))
            RoofGarden(wall);
        else if (Luck.Chance(0.4f) && Width < 11.5f)
            GableToStreet(wall, tiles);
        else
            EavesToStreet(wall, tiles);
    }

    private void AlleyLife()
    {
        var pot = new Vector3(Luck.Pick(-1, 1) * (Width / 2 - 0.8f), 0, Front + 0.45f);
        Fittings.PottedBush(Works, pot, Luck.Pick(Palette.Leaf, Palette.Leaf, Palette.Pink));
        if (Luck.Chance(0.3f))
            Cargo.Crate(Works, pot with { X = -pot.X }, Barriers.Low);
        if (Luck.Chance(0.6f))
        {
            var hook = new Vector3(Luck.Between(-2, 2), FloorLevel(1) + 1.4f, Front);
            Outdoors.WashingLine(Works.Detail, hook, hook + Vector3.Forward * Zoning.AlleyWidth, Luck);
        }
    }

    private void EavesToStreet(Color wall, Color tiles)
    {
        var rise = Luck.Between(2.8f, 3.8f);
        Roofs.Gabled(Works, Plot, 0, rise, tiles, wall, endOverhang: 0.12f);
        Roofs.Chimney(Works, wall, new(Luck.Pick(-1, 1) * (Width / 2 - 1), rise - 1.2f, -1));
        if (Luck.Chance(0.4f))
            return;
        foreach (var x in Planar.Spread(-Width / 2 + 0.5f, Width / 2 - 0.5f, 4.5f))
            Roofs.Dormer(Works, wall, tiles, new(x, 0.7f, Front - 1.2f));
    }

    private void GableToStreet(Color wall, Color tiles)
    {
        // Tied to the width, so that the pitch stays at 0.84, about 40 degrees, on a house of any
        // width.
        var rise = Width * 0.42f;
        // Turned by 90 degrees, the plot's first size runs from back to front. With Front at 6 it
        // is 11.4 long around -0.3, so the roof spans -6 to 5.4 and ends where the gable wall
        // begins.
        Roofs.Gabled(Works, new Plot(0, -0.3f, 2 * Front - 0.6f, Width, 90), 0, rise, tiles, wall, endOverhang: 0.1f);
        Roofs.Chimney(Works, wall, new(1.6f, rise - 2, -3));

        // The right half of the outline, from the eaves up to the top, in fractions of half the
        // width and of the rise. No point lies below the roof's line from (1, 0) to (0, 1), so the
        // wall hides the roof behind it.
        var half = Luck.Chance(0.5f)
            ? Planar.Points(
                1,
                0,
                1,
                0.4f,
                0.72f,
                0.4f,
                0.72f,
                0.68f,
                0.44f,
                0.68f,
                0.44f,
                0.96f,
                0.18f,
                0.96f,
                0.18f,
                1.22f
            )
            : Planar.Points(1, 0, 1, 0.22f, 0.7f, 0.42f, 0.48f, 0.72f, 0.4f, 1.02f, 0.18f, 1.2f);
        var scale = new Vector2(Width / 2, rise);
        // The mirrored half runs back down from the top, which keeps the outline from crossing
        // itself.
        Vector2[] gable =
        [
            .. half.Select(point => point * scale),
            .. half.AsEnumerable().Reverse().Select(point => point * scale * new Vector2(-1, 1)),
        ];
        Works.Near.Paint(wall).ExtrudeZ(gable, Front - 0.6f, Front);
        // Its steps rise above the roof, whose hull does not reach them.
        Works.Hull.ExtrudeZ(gable, Front - 0.6f, Front);
        Works.Far.Paint(wall).Leaf(new(-scale.X, 0, Front), new(0, rise * 1.25f, Front), new(scale.X, 0, Front));
        Works.Near.Paint(Palette.White).Box(new(0, 0, Front), new(Width, 0.25f, 0.35f));
        // Still in the white paint of the band above, this disc is the frame: the smaller glass in
        // front leaves a ring of it showing.
        Works.Near.Disc(new(0, rise * 0.45f, Front + 0.03f), 0.75f, Vector3.Forward, 10);
        Works.Near.Paint(Palette.DarkGlass).Disc(new(0, rise * 0.45f, Front + 0.06f), 0.55f, Vector3.Forward, 10);
    }

    private void RoofGarden(Color wall)
    {
        Roofs.Flat(Works, Plot.Corners, 0, Palette.White, Palette.Terracotta.Shaded(1.1f));
        var stairs = new Vector3(0, 0, -Front + 2);
        Works.Block(Works.Shell, wall, stairs, new(3, 2.5f, 3));
        Works.Near.Block(Palette.Slate, stairs + Vector3.Up * 2.5f, new(3.3f, 0.15f, 3.3f));
        Works.Near.Paint(Palette.Wine).Panel(stairs + new Vector3(0, 1.05f, 1.53f), new(1, 2.1f), Vector3.Forward);
        Outdoors.CafeTable(Works, new(Width / 5, 0, 1.5f), Palette.Red);
        Greenery.Bush(Works.Near, new(-Width / 3, 0, Front - 1.5f), 0.9f, Palette.Leaf);
    }
}
