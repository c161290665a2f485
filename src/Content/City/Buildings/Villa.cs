/*
 * Lays out a house and its garden around one draw, the side to which they lean. Build places the
 * house first, because the roof needs the eaves height that Walls returns, and the porch, the gate
 * and the path must line up with the house's centre. Plots wider than 19 also get a garage on the
 * other side. Apart from the porch, which has its own origin, positions count from the middle of
 * the plot.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>A wooden house with a porch, in a hedged or fenced garden.</summary>
internal sealed class Villa(Works works, Lot lot) : Architect(works, lot)
{
    private const float GateWidth = 3;

    public override void Build()
    {
        var wall = Luck.Pick(
            Palette.White,
            Palette.Butter,
            Palette.Sky,
            Palette.Mint,
            Palette.Peach,
            Palette.Rose,
            Palette.Cream
        );
        var roof = Luck.Pick(
            Palette.Slate,
            Palette.Brick,
            Palette.Navy.Shaded(1.3f),
            Palette.Terracotta,
            Palette.Teal.Shaded(0.75f)
        );
        var side = Luck.Pick(-1, 1);
        // The shift makes room for the garage. With side at 1 the house spans -2.6 to 7 and the
        // garage -7.4 to -2.6, so the two just touch. A change to either size or centre opens a
        // gap or an overlap.
        var house = new Plot(Width > 19 ? side * 2.2f : 0, 0, 9.6f, 8.4f);
        var eaves = Walls(house, wall, Lot.Storeys + 1);
        var isGableToStreet = Luck.Chance(0.4f);
        // Sizes swapped and turned by 90 degrees cover the same footprint, but the ridge then runs
        // from back to front.
        Roofs.Gabled(
            Works,
            isGableToStreet ? new Plot(house.Centre.X, 0, 8.4f, 9.6f, 90) : house,
            eaves,
            3.3f,
            roof,
            wall
        );
        Roofs.Chimney(Works, Palette.Brick, new(house.Centre.X + 2.2f, eaves + 1.4f, -1));
        if (!isGableToStreet)
            Roofs.Dormer(Works, wall, roof, new(house.Centre.X, eaves + 0.6f, 3.4f));
        if (Width > 19)
            Garage(new Plot(-side * 5, -0.8f, 4.8f, 6.4f), wall, roof);

        // The porch is built from the middle of the house's front wall, so its Z is the distance
        // from the door. The block ends that origin before Boundary and Garden, which work from
        // the plot's.
        using (Works.At(new Vector3(house.Centre.X, 0, house.Size.Y / 2)))
            Porch(roof, Front - house.Size.Y / 2);
        Boundary(house.Centre.X);
        Garden(side);
    }

    private float Walls(Plot plot, Color wall, int floors)
    {
        var eaves = Works.Shell.Floors(wall, Facade.Clapboard, plot.Corners, 0, floors);
        Works.Enclose(plot, 0, eaves);
        Works.Near.Paint(Palette.Brick).Walls(plot.Grown(0.06f).Corners, 0, 0.4f);
        foreach (var corner in plot.Corners)
            Works.Near.Paint(Palette.White).Post(corner.At(0), eaves, 0.18f);
        return eaves;
    }

    private void Garage(Plot plot, Color wall, Color roof)
    {
        Works.Block(Works.Shell, wall, plot.Centre.At(0), plot.Size.At(2.8f));
        Roofs.Gabled(
            Works,
            new Plot(plot.Centre, new Vector2(plot.Size.Y, plot.Size.X), 90),
            2.8f,
            1.4f,
            roof,
            wall,
            endOverhang: 0.3f
        );
        // The garage is 6.4 deep, so its front is at 3.2 and the door stands 0.05 before it.
        Works
            .Near.Paint(Palette.White)
            .Wall(Facade.Ribs, plot.Point(1.8f, 3.25f), plot.Point(-1.8f, 3.25f), 0, height: 2.3f);
        Works.Near.Patch(Palette.Concrete, new Plot(plot.Centre.X, 5.4f, 3.8f, 6));
    }

    private void Porch(Color roof, float toGate)
    {
        Works.Near.Block(Palette.White, new(0, 0, 0.03f), new(2.3f, 2.75f, 0.1f));
        Works.Near.Block(
            Luck.Pick(Palette.Red, Palette.Navy, Palette.Pine, Palette.Yellow),
            new(0, 0.1f, 0.06f),
            new(1.15f, 2.2f, 0.12f)
        );
        Works.Near.Block(Palette.Timber, new(0, 0, 1), new(4, 0.1f, 2));
        Works.Near.Paint(roof).ExtrudeZ(Planar.Points(-2.3f, 2.75f, 2.3f, 2.75f, 0, 3.9f), 0, 2.2f);
        Works
            .Near.Paint(Palette.White)
            .Triangle(new(1.8f, 2.87f, 2.23f), new(0, 3.74f, 2.23f), new(-1.8f, 2.87f, 2.23f));
        // Starts at 2, where the porch floor ends, and stops at toGate: with toGate at 6 it is 4
        // long around 4. A toGate of 2 or less leaves it no length.
        Works.Near.Patch(Palette.Cream, new Plot(0, 1 + toGate / 2, 1.6f, toGate - 2));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Works.Near.Paint(Palette.White).Post(new(side * 1.8f, 0, 1.85f), 2.75f, 0.12f);
            Greenery.FlowerBed(Works.Detail, new Plot(side * 3.4f, 0.8f, 2.4f, 1.1f), Luck);
        }
    }

    /// <summary>
    /// Encloses the front, with a gap of GateWidth around the given X, and one side. The other side
    /// and the back get nothing here.
    /// </summary>
    private void Boundary(float gate)
    {
        var corners = Plot.Grown(-0.6f).Corners;
        var isHedge = Luck.Chance(0.5f);
        (Vector2, Vector2)[] runs =
        [
            (corners[0], corners[0] with { X = gate + GateWidth / 2 }),
            (corners[0] with { X = gate - GateWidth / 2 }, corners[1]),
            (corners[1], corners[2]),
        ];
        foreach (var (from, to) in runs)
        {
            // The side run is a hedge whatever was drawn. The exact comparison holds because that
            // run starts from an unchanged copy of the corner, while the second run merely ends
            // there.
            if (isHedge || from == corners[1])
                Barriers.Hedge(Works, from, to);
            else
                Barriers.PicketFence(Works, from, to);
        }
        var postbox = new Vector3(gate + GateWidth / 2 - 0.2f, 0, Front - 0.2f);
        Works
            .Detail.Paint(Palette.Bark)
            .Post(postbox, 1, 0.06f)
            .Block(Palette.Red, postbox + Vector3.Up, new(0.3f, 0.28f, 0.45f));
    }

    private void Garden(int side)
    {
        var kind = Luck.Pick(TreeKind.Round, TreeKind.Poplar, TreeKind.Autumn, TreeKind.Pine);
        Greenery.Plant(
            Works,
            new Tree(kind, new(side * (Width / 2 - 3), 0, -Front + 3), Luck.Between(0.9f, 1.4f), Luck.NextSeed())
        );
        Greenery.Bush(
            Works.Near,
            new(side * (Width / 2 - 2.2f), 0, Front - 3),
            1.1f,
            Luck.Pick(Palette.Leaf, Palette.Pink)
        );
        if (Luck.Chance(0.5f))
        {
            // The water lies 0.05 above the white patch, so that it shows, and is 1.2 smaller both
            // ways, which leaves a rim of 0.6.
            Works.Shell.Patch(Palette.White, new Plot(-side * 2, -8, 8, 5), 0.04f);
            Works.Shell.Patch(Palette.Shallows.With(Finish.Gloss), new Plot(-side * 2, -8, 6.8f, 3.8f), 0.09f);
        }
        else
            Outdoors.CafeTable(Works, new(-side * 2, 0, -7.5f), Luck.Pick(Palette.Coral, Palette.Yellow));
    }
}
