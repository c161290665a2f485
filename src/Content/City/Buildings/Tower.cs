/*
 * Builds a tower in two steps: Podium fills the plot with a low base and returns the height of its
 * deck, and one of four methods then raises the body from there. Stepped, Interlocked and Banded
 * get their main volumes from Shaft, while Glazed lays out its own because its corners are not
 * square. Heights are handed upwards, the top of one part being the foot of the next. Stone, glass
 * and style follow from the lot's number and storeys; the smaller choices are drawn from Luck.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>An office tower on a podium of shops.</summary>
internal sealed class Tower(Works works, Lot lot) : Architect(works, lot)
{
    /// <summary>
    /// Picked by the lot's number, so that lots numbered in a row get different glass.
    /// </summary>
    private static readonly Color[] Glazings =
    [
        Color.Blend(Palette.Blue, Palette.Glass, 0.25f),
        Color.Blend(Palette.Navy, Palette.Blue, 0.35f),
        Color.Blend(Palette.Gold, Palette.Timber, 0.4f),
        Palette.Glass,
        Color.Blend(Palette.Slate, Palette.Purple, 0.3f),
        Palette.Teal.Shaded(0.9f),
        Color.Blend(Palette.Blue, Palette.Cyan, 0.4f),
    ];

    private static readonly Color[] Stones =
    [
        Palette.Cream,
        Palette.Peach,
        Palette.Stone,
        Palette.White,
        Color.Blend(Palette.Terracotta, Palette.Peach, 0.35f),
        Palette.Sky,
    ];

    public override void Build()
    {
        var stone = Stones[Lot.Number % Stones.Length];
        var deck = Podium(stone);
        // Below 7 storeys a tower is banded whatever its number. Above that, lot 14 gives 14 % 5 =
        // 4, a glazed one, with the first glass in the list as 14 % 7 = 0.
        var style = Lot.Storeys < 7 ? 3 : Lot.Number % 5;
        if (style == 0)
            Stepped(stone, deck);
        else if (style is 1 or 4)
            Glazed(deck);
        else if (style == 2)
            Interlocked(stone, deck);
        else
            Banded(stone, deck);
    }

    private float Podium(Color stone)
    {
        foreach (var (side, (from, to)) in Plot.Corners.Sides().Index())
        {
            // Side 2 is the back and gets no shops; the other three draw separately.
            if (side != 2 && Luck.Chance(0.75f))
                Shops(stone, from, to);
            else
                Works.Shell.Paint(stone).Wall(Facade.Lobby, from, to, 0);
        }
        var top = Works.Shell.Floors(
            stone,
            Luck.Pick(Facade.Ribbon, Facade.Piers, Facade.Arched),
            Plot.Corners,
            FloorLevel(1),
            Luck.Whole(1, 2)
        );
        Works.Near.Ledge(Palette.White, Plot.Corners, FloorLevel(1) - 0.1f, 0.4f, 0.35f);
        // Only the podium is enclosed here; the body above it sees to itself.
        Works.Enclose(Plot, 0, top);
        Roofs.Flat(Works, Plot.Corners, top, Palette.White, Luck.Pick(Palette.Concrete, Palette.Grass, Palette.Stone));
        if (Luck.Chance(0.6f))
            BladeSign(Luck.Pick(-1, 1) * (Width / 2 - 1.5f));
        if (Luck.Chance(0.5f))
            Works
                .Near.Paint(Palette.White)
                .Panel(
                    new(0, 6.5f, Front + 0.15f),
                    new(8.75f, 3.5f),
                    Vector3.Forward,
                    Facade.Posters.Span(Luck.Whole(0, 3), 1)
                );
        // The height of the deck, on which the body has to start.
        return top;
    }

    private void BladeSign(float x)
    {
        const float letter = 1.3f;
        var word = Luck.Pick("HOTEL", "CINEMA", "BANK", "JAZZ", "DINER", "RADIO", "NEWS");
        // Grows with the word: BANK gives 5.2 + 4 × 1.3 = 10.4. The box below then runs from 4.8,
        // whatever the word, to 0.2 above this.
        var top = 5.2f + word.Length * letter;
        var paint = Luck.Pick<Color>(Seaside.Brights).Shaded(0.9f);
        // Out over the pavement, it is kept out of by the camera as an awning is.
        Works.Overhead(mesh => mesh.Paint(paint).Box(new(x, (top + 5) / 2, Front + 0.9f), new(0.4f, top - 4.6f, 1.7f)));
        foreach (var (row, character) in word.Index())
        {
            // The word is on both faces, turned 90 degrees either way. The box is 0.4 thick, so at
            // 0.23 the letters stand 0.03 off it.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                Works.Detail.Letters(
                    Palette.White.With(Finish.Glow),
                    $"{character}",
                    new(x + side * 0.23f, top - (row + 0.95f) * letter, Front + 0.9f),
                    1,
                    side * 90
                );
        }
    }

    /// <summary>Stone piers that step back twice, under a copper cap.</summary>
    private void Stepped(Color stone, float level)
    {
        var shaft = Plot.Grown(-1.5f);
        // The shares of the storeys for the three tiers. Rounding up gives even a low tower a
        // floor in each, and can add to the total: 10 storeys make 6 + 3 + 2 = 11.
        foreach (var share in (ReadOnlySpan<float>)[0.55f, 0.27f, 0.14f])
        {
            var top = Shaft(shaft, stone, Facade.Piers, level, (int)MathF.Ceiling(Lot.Storeys * share));
            // The piers are 1.5 wide and centred 0.45 inside the corner, so they stand out by 0.3.
            // At 1.3 above the tier's top they also rise past the parapet.
            foreach (var corner in shaft.Grown(-0.45f).Corners)
                Works.Block(Works.Near, stone.Shaded(1.04f), corner.At(level), new(1.5f, top - level + 1.3f, 1.5f));
            Roofs.Flat(Works, shaft.Corners, top, Palette.White, Palette.Concrete);
            (shaft, level) = (shaft with { Size = shaft.Size * 0.76f }, top);
        }
        var cap = Luck.Pick(Palette.Copper, Palette.Gold, Palette.Slate).With(Finish.Gloss);
        // After the loop, level is the top of the last tier and shaft has shrunk once more, so the
        // cap is narrower than the tier it stands on.
        Works.Shape(mesh => mesh.Paint(cap).TaperedBox(Vector3.Up * level, shaft.Size, Vector2.One, 7));
        Rooftops.Mast(Works, Vector3.Up * (level + 7), 7);
    }

    /// <summary>All glass, with cut or rounded corners.</summary>
    private void Glazed(float deck)
    {
        var shaft = Plot.Grown(-2);
        var glass = Glazings[Lot.Number % Glazings.Length].With(Finish.Gloss);
        // Either corners of a fixed 4.5 or large ones in proportion: a shaft 20 across on its
        // shorter side gets a radius of 7.2.
        var outline = Luck.Chance(0.5f)
            ? shaft.Rounded(4.5f)
            : shaft.Rounded(MathF.Min(shaft.Size.X, shaft.Size.Y) * 0.36f, 2);
        var top = Works.Shell.Floors(glass, Facade.Curtain, outline, deck, Lot.Storeys - 1);
        Works.Hull.Prism(outline, deck, top);
        // The hull has the exact outline; this box is drawn in by 3 to keep within the corners,
        // which take about 0.29 of their radius from both walls: 2.1 for a radius of 7.2.
        Works.Enclose(shaft.Grown(-3), deck, top);
        // A white band every five storeys, but none within 6 metres of the top, where it would
        // crowd the last one.
        for (var level = deck + 5 * Facade.StoreyHeight; level < top - 6; level += 5 * Facade.StoreyHeight)
            Works.Shell.Paint(Palette.White).Walls(outline.Grown(0.25f), level, level + 0.8f);
        Works.Shell.Paint(Palette.White).Walls(outline.Grown(0.25f), top - 1.2f, top);
        Roofs.Flat(Works, outline, top, Palette.White, Palette.Steel);
        Rooftops.PlantRoom(Works, shaft with { Size = shaft.Size * 0.45f }, top, Palette.White);
        // Its foot is on the plant room, not on the roof, hence the added height.
        Rooftops.Mast(Works, new(2, top + Rooftops.PlantRoomHeight, 0), Luck.Between(6, 13));
    }

    /// <summary>A glass blade with a slanting top, beside a lower block of stone.</summary>
    private void Interlocked(Color stone, float deck)
    {
        var side = Luck.Pick(-1, 1);
        var whole = Plot.Grown(-1.5f).Size;
        // With a width of 20 and side 1, the blade covers -2 to 10 and the block -10 to -2: they
        // meet without a gap and fill the whole width. The block is 5 less deep, so the blade
        // stands out 2.5 at front and back.
        var blade = new Plot(side * whole.X * 0.2f, 0, whole.X * 0.6f, whole.Y);
        var block = new Plot(-side * whole.X * 0.3f, 0, whole.X * 0.4f, whole.Y - 5);
        var glass = Glazings[Lot.Number % Glazings.Length].With(Finish.Gloss);

        // Multiplied before dividing, as these are whole numbers: 10 storeys give 20 / 3 = 6,
        // while 2 / 3 on its own would be 0.
        var shoulder = Shaft(block, stone, Facade.Ribbon, deck, Lot.Storeys * 2 / 3);
        Roofs.Flat(Works, block.Corners, shoulder, Palette.White, Palette.Grass);
        Rooftops.Clutter(Works, block.Grown(-2), shoulder, Luck);

        var top = Shaft(blade, glass, Facade.Curtain, deck, Lot.Storeys - 1);
        var (left, right) = (blade.Centre.X - blade.Size.X / 2, blade.Centre.X + blade.Size.X / 2);
        // The peak is over the blade's outer edge, so the top slants down towards the block.
        var wedge = Planar.Points(left, top, right, top, side > 0 ? right : left, top + 8);
        Works.Shape(mesh => mesh.Paint(glass.Shaded(1.12f)).ExtrudeZ(wedge, -whole.Y / 2, whole.Y / 2));
        Works.Shell.Paint(Palette.White).Walls(blade.Grown(0.2f).Corners, top - 0.5f, top + 0.2f);
        foreach (var corner in blade.Grown(-0.2f).Corners)
            Works.Block(Works.Shell, Palette.White, corner.At(deck), new(0.9f, top - deck, 0.9f));
    }

    /// <summary>Long bands of windows, split by a coloured stair core.</summary>
    private void Banded(Color stone, float deck)
    {
        // Set back on the deck, by 4.5 at the front and 2.5 at the rear.
        var shaft = new Plot(0, -1, Width - 4, Plot.Size.Y - 7);
        var top = Shaft(shaft, stone, Facade.Ribbon, deck, Lot.Storeys - 1);
        for (var level = deck + 2 * Facade.StoreyHeight; level < top - 1; level += 2 * Facade.StoreyHeight)
            Works.Near.Ledge(Palette.White, shaft.Corners, level - 0.25f, 0.25f, 0.4f);
        Roofs.Flat(Works, shaft.Corners, top, Palette.White, Palette.Steel);

        var accent = Luck.Pick(Palette.Coral, Palette.Teal, Palette.Orange, Palette.Navy, Palette.Yellow);
        // Deeper than the shaft by 1.6 about the same middle, so it shows 0.8 beyond both the
        // front and the back.
        var core = new Plot(Luck.Pick(-0.25f, 0.25f) * shaft.Size.X, -1, 4, shaft.Size.Y + 1.6f);
        // Rows two storeys high, their number rounded up. The core thus ends above the shaft: 9
        // storeys give 5 rows, or 10 storeys, against the shaft's 8; 8 storeys give 8 against 7.
        var head = Works.Shell.Floors(
            accent,
            Facade.Curtain,
            core.Corners,
            deck,
            (Lot.Storeys + 1) / 2,
            2 * Facade.StoreyHeight
        );
        Works.Shell.Floor(core.Corners, head);
        // The core needs a collider of its own, as it reaches out of the shaft on three sides.
        Works.Collide(core.Centre.At(deck), core.Size.At(head - deck));
        // On the other side of the roof from the core. With a shaft 20 wide and the core over 3 to
        // 7, this is -8.5 to -0.5.
        var clear = new Plot(-core.Centre.X * 0.9f, -1, shaft.Size.X * 0.4f, shaft.Size.Y - 4);
        Rooftops.Clutter(Works, clear, top, Luck);
        // The clear area ends 2 metres short of the roof's front, so the board stands 1 metre in
        // from the edge.
        if (Lot.Storeys < 13)
            Rooftops.Billboard(Works, clear.Point(0, clear.Size.Y / 2 + 1).At(top), Luck);
    }

    /// <summary>
    /// Raises four walls, encloses them and returns their top. It adds no roof, so the caller has
    /// to cover the shaft at that height.
    /// </summary>
    private float Shaft(Plot plot, Color color, Facade facade, float bottom, int storeys)
    {
        var top = Works.Shell.Floors(color, facade, plot.Corners, bottom, storeys);
        Works.Enclose(plot, bottom, top);
        return top;
    }
}
