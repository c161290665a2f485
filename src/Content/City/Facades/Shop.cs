/*
 * Lists the city's shops and paints their fronts. Facade.Shopfronts cuts All into groups of four,
 * one facade per group, and calls Draw for each bay; Row and Bay do the same sum in reverse to
 * find where a shop was painted. The order of All therefore fixes each shop's place. Draw paints
 * the front and lets Dress fill the two windows according to Display.
 */
using static Brightport.Content.City.Easel;

namespace Brightport.Content.City;

/// <summary>
/// Decides how Dress fills a window: Shelves and Produce share the same boards, with upright or
/// round goods, while Tables and Clothes stand on the floor.
/// </summary>
internal enum Display
{
    Shelves,
    Produce,
    Tables,
    Clothes,
}

/// <summary>A shopfront, 8 m wide.</summary>
internal sealed record Shop(string Name, Color Paint, Display Display, Color Goods)
{
    /// <summary>
    /// The length must stay a multiple of ShopsInRow, because each facade asks for four shops by
    /// index and a shorter last group would run out.
    /// </summary>
    public static readonly Shop[] All =
    [
        new("BAKERY", Palette.Rust, Display.Produce, Palette.Ochre),
        new("CAFE LUNA", Palette.Navy, Display.Tables, Palette.Red),
        new("BOOKS", Palette.Pine, Display.Shelves, Palette.Wine),
        new("FLOWERS", Palette.Pink, Display.Produce, Palette.Purple),
        new("PIZZERIA", Palette.Red, Display.Tables, Palette.Green),
        new("FRESH FISH", Palette.Blue, Display.Produce, Palette.Steel),
        new("TAILOR", Palette.Wine, Display.Clothes, Palette.Navy),
        new("GROCER", Palette.Green, Display.Produce, Palette.Orange),
        new("NOODLE BAR", Palette.Orange, Display.Tables, Palette.Ink),
        new("RECORDS", Palette.Charcoal, Display.Shelves, Palette.Yellow),
        new("PHARMACY", Palette.Teal, Display.Shelves, Palette.White),
        new("BOUTIQUE", Palette.Purple, Display.Clothes, Palette.Pink),
        new("SURF SHOP", Palette.Cyan.Shaded(0.8f), Display.Clothes, Palette.Yellow),
        new("ICE CREAM", Palette.Coral, Display.Tables, Palette.Mint),
        new("TOYS", Palette.Gold.Shaded(0.9f), Display.Shelves, Palette.Red),
        new("THE ANCHOR", Palette.Navy, Display.Tables, Palette.Bark),
    ];

    /// <summary>
    /// Works only for shops in All, as IndexOf gives -1 for others. RECORDS has index 9, so it is
    /// in row 2, bay 1.
    /// </summary>
    public Facade Row => Facade.Shopfronts[Array.IndexOf(All, this) / Facade.ShopsInRow];
    public int Bay => Array.IndexOf(All, this) % Facade.ShopsInRow;

    public void Draw(Easel easel)
    {
        easel.Fill(Shade(0.2f), 0, 0, 8, 0.5f);
        easel.Fill(Paint, 0.35f, 0, 7.3f, 3.95f);
        easel.Fill(Palette.Cream, new Rect(0.55f, 3.1f, 6.9f, 0.74f), 0.1f);
        easel.Fill(Paint.Shaded(0.8f), new Rect(0.6f, 3.15f, 6.8f, 0.64f), 0.08f);
        easel.Write(Palette.White, Name, new Rect(0.9f, 3.26f, 6.2f, 0.42f));
        // The windows mirror each other, 0.6 m from either side, with the door between them.
        foreach (var x in (ReadOnlySpan<float>)[0.6f, 4.85f])
        {
            var window = new Rect(x, 0.65f, 2.55f, 2.2f);
            easel.Fade(
                Color.Blend(Palette.Lamplight, Palette.Ochre, 0.35f),
                Color.Blend(Palette.DarkGlass, Palette.Ochre, 0.35f),
                window
            );
            // Goods may reach past the window, so they are clipped; the gleam comes afterwards to
            // lie over them.
            easel.Inside(window, () => Dress(easel, window));
            Windows.Gleam(easel, window);
            easel.Fill(Shade(0.22f), x, 0.15f, 2.55f, 0.35f);
        }
        easel.Fill(Shade(0.35f), 3.35f, 0, 1.3f, 2.85f);
        easel.Fade(Palette.Glass, Palette.DarkGlass, new Rect(3.52f, 0.5f, 0.96f, 1.7f));
        easel.Fill(Palette.DarkGlass, 3.52f, 2.35f, 0.96f, 0.4f);
        easel.Fill(Palette.White, 3.78f, 1.5f, 0.44f, 0.22f);
        easel.Fill(Palette.Gold, 4.38f, 0.95f, 0.05f, 0.35f);
    }

    private void Dress(Easel easel, Rect window)
    {
        // Goods is listed twice so that the shop's own colour turns up more often. Each call picks
        // afresh.
        Color Any() => easel.Luck.Pick(Goods, Goods, Paint, Palette.Cream, Palette.Coral);
        IEnumerable<float> Across(float spacing) => Planar.Spread(window.X + 0.1f, window.Max.X - 0.1f, spacing);

        if (Display is Display.Shelves or Display.Produce)
        {
            foreach (var y in (ReadOnlySpan<float>)[0.75f, 1.35f, 1.95f])
            {
                foreach (var x in Across(0.22f))
                {
                    if (Display == Display.Produce)
                        easel.Dot(Any(), x, y + 0.17f, 0.13f);
                    else
                        easel.Fill(Any(), x - 0.09f, y, 0.18f, easel.Luck.Between(0.28f, 0.48f));
                }
                // Painted after the goods, so the board hides their lower edges and they seem to
                // stand on it.
                easel.Fill(Palette.Bark, window.X, y, window.Width, 0.08f);
            }
            return;
        }
        foreach (var x in Across(Display == Display.Tables ? 1.2f : 0.8f))
        {
            // Serves as a table's leg or a clothes stand; the tabletop or garment then covers its
            // upper end.
            easel.Fill(Palette.Ink, x - 0.02f, 0.6f, 0.04f, 0.6f);
            if (Display == Display.Tables)
            {
                easel.Fill(Goods, new Rect(x - 0.38f, 1.05f, 0.76f, 0.16f), 0.05f);
                easel.Fill(Palette.White, x - 0.2f, 1.21f, 0.1f, 0.12f);
                // The lamp's cord runs to 2.9 m, just above the window's top at 2.85, so the clip
                // makes it hang from the edge.
                easel.Fill(Palette.Ink, x - 0.01f, 2.3f, 0.02f, 0.6f);
                easel.Dot(Palette.Lamplight, x, 2.2f, 0.15f);
                continue;
            }
            // Picked once and kept, so that body and shoulders have the same colour.
            var cloth = Any();
            easel.Fill(cloth, new Rect(x - 0.19f, 1, 0.38f, 0.95f), 0.08f);
            easel.Fill(cloth, new Rect(x - 0.3f, 1.65f, 0.6f, 0.32f), 0.12f);
            easel.Dot(Palette.White, x, 2.12f, 0.12f);
        }
    }
}
