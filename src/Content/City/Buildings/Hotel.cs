/*
 * Builds a hotel on a rounded outline that the walls, ledges and roof all follow. The ground floor
 * comes first, then the storeys, whose returned top sets the height for the roof, the fin and the
 * sun deck. Fin stacks the name's letters down the front, and SunDeck furnishes the roof in a
 * frame of its own. Colours, shops and name are drawn from the lot's Luck in that order.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>A streamlined seaside hotel in ice-cream colours, with its name on a fin.</summary>
internal sealed class Hotel(Works works, Lot lot) : Architect(works, lot)
{
    private const float CornerRadius = 3;

    /// <summary>
    /// Short words, as each letter takes 1.65 metres of the fin: five need 6.6 from first to last.
    /// </summary>
    private static readonly string[] Names =
    [
        "LIDO",
        "PALM",
        "AZURE",
        "CORAL",
        "SURF",
        "PEARL",
        "TIDE",
        "DUNE",
        "VISTA",
    ];

    private static readonly (Color Wall, Color Accent)[] Schemes =
    [
        (Palette.White, Palette.Teal),
        (Palette.Rose, Palette.Teal),
        (Palette.Mint, Palette.Coral),
        (Palette.White, Palette.Pink),
        (Palette.Butter, Palette.Cyan),
        (Palette.Lilac, Palette.Purple),
        (Palette.Sky, Palette.Orange),
    ];

    public override void Build()
    {
        var (wall, accent) = Luck.Pick<(Color, Color)>(Schemes);
        var outline = Plot.Rounded(CornerRadius, 2);
        foreach (var (from, to) in outline.Sides())
        {
            // Shops need a straight wall: the length leaves out the short pieces of the corners,
            // and the test on Y leaves out the back, where both ends lie at -Front.
            if (Vector2.Distance(from, to) > 7 && from.Y > -Front + 1 && Luck.Chance(0.6f))
                Shops(Palette.White, from, to);
            else
                Works.Shell.Paint(Palette.White).Wall(Facade.Lobby, from, to, 0);
        }
        var top = Works.Shell.Floors(wall, Facade.Seaside, outline, FloorLevel(1), Lot.Storeys);
        Works.Hull.Prism(outline, 0, top);
        // A plain box cannot follow the corners. Halfway round, a 3 metre arc lies 0.88 in from
        // both walls, so a box drawn in by 1 stays inside it.
        Works.Enclose(Plot.Grown(-1), 0, top);

        Works.Near.Ledge(accent, outline, FloorLevel(1) - 0.1f, 0.45f, 0.5f);
        for (var floor = 2; floor <= Lot.Storeys; floor++)
            Works.Near.Ledge(Palette.White, outline, FloorLevel(floor) - 0.45f, 0.18f, 0.55f);
        // Grown a little, so that the band stands clear of the wall behind it.
        Works.Shell.Paint(accent).Walls(outline.Grown(0.08f), top - 0.45f, top);
        Roofs.Flat(Works, outline, top, Palette.White, Palette.Cream);
        Fin(accent, top);
        SunDeck(accent, top);
    }

    private void Fin(Color accent, float top)
    {
        // Level with the top of the accent ledge, which starts 0.1 below the floor and is 0.45
        // high.
        var bottom = FloorLevel(1) + 0.35f;
        Works.Block(Works.Shell, Palette.White, new(0, bottom, Front - 0.6f), new(4.2f, top - bottom + 1.8f, 2.4f));
        Works.Block(Works.Shell, accent, new(0, bottom, Front - 0.2f), new(2.2f, top - bottom + 3.6f, 2.2f));
        // The letters run downwards from 1.7 above the roof. The accent block's face is at Front +
        // 0.9, so they stand 0.05 before it.
        foreach (var (row, letter) in Luck.Pick<string>(Names).Index())
            Works.Near.Letters(
                Palette.White.With(Finish.Glow),
                $"{letter}",
                new(0, top + 1.7f - row * 1.65f, Front + 0.95f),
                1.25f
            );
    }

    private void SunDeck(Color accent, float top)
    {
        using var frame = Works.At(Vector3.Up * top);
        Works.Block(Works.Near, Palette.White, new(Width / 5, 0, -1.5f), new(Width * 0.36f, 0.3f, 6));
        // The basin is a solid block 0.3 high, so the water lies at 0.33, on top of it; lower down
        // it would be hidden. Being 0.8 smaller both ways, it leaves a rim of 0.4.
        Works.Near.Patch(
            Palette.Shallows.With(Finish.Gloss),
            new Plot(Width / 5, -1.5f, Width * 0.36f - 0.8f, 5.2f),
            0.33f
        );
        Outdoors.CafeTable(Works, new(-Width / 4, 0, 2), accent);
        Outdoors.CafeTable(Works, new(-Width / 4, 0, -3), Palette.Yellow);
    }
}
