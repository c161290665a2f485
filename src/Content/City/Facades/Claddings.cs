/*
 * Paints patterns in metres from the lower left corner of a bay. Courses does the stonework for
 * Masonry and Tiles as well as for pavings and some ground floors, and Clerestory sets windows on
 * top of Ribs. Stones, tiles and ribs are translucent, so the wall's colour shows through, while
 * Poster covers its bay. Courses paints past the sides of its area and relies on the caller's clip
 * or the canvas edge to cut that off.
 */
using static Brightport.Content.City.Easel;

namespace Brightport.Content.City;

/// <summary>Walls and roofs without openings, and what is pasted on them.</summary>
internal static class Claddings
{
    /// <summary>
    /// Serves as both width and height, which holds because these facades have ten bays in a 32 m
    /// row.
    /// </summary>
    private const float Bay = Facade.StoreyHeight;

    /// <summary>
    /// Poster looks these up by bay number, so there must be at least as many as Facade.Posters has
    /// bays.
    /// </summary>
    private static readonly (string Brand, string Slogan, Color Ground, Color Mark)[] Adverts =
    [
        ("FIZZO", "TASTE THE TIDE", Palette.Red, Palette.Yellow),
        ("GULL AIR", "UP AND AWAY", Palette.Blue, Palette.White),
        ("SUNNY SIDE", "BREAKFAST ALL DAY", Palette.Orange, Palette.Butter),
        ("CORAL BEACH", "WISH YOU WERE HERE", Palette.Teal, Palette.Coral),
    ];

    /// <summary>Bricks or stones in a running bond, each of its own tone.</summary>
    public static void Courses(Easel easel, Rect area, Vector2 stone, float contrast)
    {
        // The centimetre of slack stops rounding from adding a row at the top.
        for (var row = 0; row * stone.Y < area.Height - 0.01f; row++)
        {
            var y = area.Y + row * stone.Y;
            var tones = Enumerable
                .Range(0, (int)MathF.Round(area.Width / stone.X))
                .Select(_ => easel.Luck.Between(-1, 1) * contrast)
                .ToList();
            easel.Fill(Shade(contrast * 1.3f), area.X, y, area.Width, 0.035f);
            // One stone more than fits, since odd rows start half a stone to the left. The last
            // reuses the first tone, so the halves match where the area repeats: in Masonry, row 1
            // has stones at -0.8, 0.8 and 2.4, and the outer two share a tone.
            for (var i = 0; i <= tones.Count; i++)
            {
                var (x, tone) = (area.X + (i - row % 2 * 0.5f) * stone.X, tones[i % tones.Count]);
                easel.Fill(tone < 0 ? Shade(-tone * 0.6f) : Light(tone), x, y, stone.X, stone.Y);
                easel.Fill(Shade(contrast * 1.3f), x, y, 0.035f, stone.Y);
            }
        }
    }

    public static void Masonry(Easel easel) =>
        Courses(easel, new Rect(0, 0, Bay, Bay), new Vector2(1.6f, 0.64f), 0.13f);

    public static void Tiles(Easel easel)
    {
        Courses(easel, new Rect(0, 0, Bay, Bay), new Vector2(0.4f, 0.32f), 0.1f);
        // Each band ends where its course does: 0.22 + 0.1 = 0.32.
        for (var y = 0.22f; y < Bay; y += 0.32f)
            easel.Fill(Shade(0.14f), 0, y, Bay, 0.1f);
    }

    public static void Ribs(Easel easel, float width, float height)
    {
        for (var x = 0f; x < width; x += 0.4f)
        {
            easel.Fill(Shade(0.18f), x, 0, 0.1f, height);
            easel.Fill(Light(0.12f), x + 0.2f, 0, 0.08f, height);
        }
    }

    public static void Clerestory(Easel easel)
    {
        Ribs(easel, 4, Bay);
        Windows.Framed(easel, new Rect(0.6f, 1.4f, 2.8f, 1.1f), Palette.White, columns: 4, rows: 2);
    }

    public static void Poster(Easel easel, int bay)
    {
        var (brand, slogan, ground, mark) = Adverts[bay];
        easel.Fill(Palette.White, 0, 0, 8, Bay);
        easel.Fade(ground, Color.Blend(ground, Palette.White, 0.25f), new Rect(0.15f, 0.15f, 7.7f, Bay - 0.3f));
        // The rays start at the centre, and the disc drawn next hides all but their outer 0.4 m.
        foreach (var heading in Planar.Headings(12))
            easel.Line(mark, new(1.5f, 1.6f), new Vector2(1.5f, 1.6f) + Vector2.Facing(heading) * 1.15f, 0.13f);
        easel.Dot(mark, 1.5f, 1.6f, 0.75f);
        easel.Write(Palette.White, brand, new Rect(3, 1.5f, 4.5f, 0.95f));
        easel.Write(Palette.Lamplight, slogan, new Rect(3, 0.7f, 4.5f, 0.4f));
    }
}
