/*
 * Paints one bay of an upper floor at a time, measured from its lower left corner with Y upwards.
 * Later fills cover earlier ones, so a bay goes from wall texture through frame, glass and bars to
 * sill and flowers, where it has them. The easel's luck varies glass, blinds, shutters and
 * flowers; its draws follow one another, so adding or moving one changes those after it.
 */
using static Brightport.Content.City.Easel;

namespace Brightport.Content.City;

/// <summary>The bays of upper floors. Each is as wide as a storey is high.</summary>
internal static class Windows
{
    private const float Bay = Facade.StoreyHeight;

    public static void Shuttered(Easel easel, Color shutters)
    {
        var window = new Rect(1.05f, 0.85f, 1.1f, 1.7f);
        Framed(easel, window, Palette.White, columns: 2, rows: 3);
        var areShut = easel.Luck.Chance(0.12f);
        // Each leaf is 0.54 wide. Shut, the two cover 1.05 to 1.59 and 1.61 to 2.15, the whole
        // window but for a slit; open, they stand clear of it on either side.
        foreach (var x in areShut ? new[] { 1.05f, 1.61f } : [0.4f, 2.26f])
        {
            easel.Fill(Shade(0.2f), x, 0.77f, 0.58f, 1.74f);
            easel.Fill(Color.Blend(shutters, Palette.Slate, 0.25f), x, 0.83f, 0.54f, 1.74f);
            for (var y = 0.95f; y < 2.5f; y += 0.16f)
                easel.Fill(Shade(0.25f), x + 0.07f, y, 0.4f, 0.05f);
        }
        Sill(easel, window, Palette.White);
        if (easel.Luck.Chance(0.45f))
            Flowers(easel, window);
    }

    public static void Arched(Easel easel)
    {
        var window = new Rect(1, 0.7f, 1.2f, 1.45f);
        easel.Fill(Light(0.45f), 0, 0, Bay, 0.16f);
        // The discs match what is below them: 0.78 is half of 1.56, and 0.6 half of the window's
        // 1.2. The white rectangle then hides their lower halves, which leaves an arch.
        easel.Dot(Palette.White, 1.6f, 2.17f, 0.78f);
        easel.Dot(Palette.DarkGlass, 1.6f, 2.17f, 0.6f);
        easel.Fill(Palette.White, 0.82f, 0.7f, 1.56f, 1.5f);
        easel.Fill(Palette.White, 1.565f, 2.1f, 0.07f, 0.7f);
        Framed(easel, window, Palette.White, columns: 2, rows: 2);
        Sill(easel, window.Grown(0.05f), Palette.White);
        if (easel.Luck.Chance(0.3f))
            Flowers(easel, window);
    }

    public static void InBrick(Easel easel)
    {
        Claddings.Courses(easel, new Rect(0, 0, Bay, Bay), new Vector2(0.4f, 0.2f), 0.09f);
        var window = new Rect(0.85f, 0.85f, 1.5f, 1.65f);
        Framed(easel, window, Palette.Cream, columns: 2, rows: 2);
        easel.Fill(Palette.Stone, 0.65f, 2.56f, 1.9f, 0.28f);
        Sill(easel, window, Palette.Stone);
        if (easel.Luck.Chance(0.2f))
            Flowers(easel, window);
    }

    public static void InClapboard(Easel easel)
    {
        // A whole number of boards fits the bay, so they carry on evenly into the floor above.
        for (var y = 0f; y < Bay; y += Bay / 12)
            easel.Fill(Shade(0.12f), 0, y, Bay, 0.04f);
        var window = new Rect(0.85f, 1, 1.5f, 1.4f);
        easel.Fill(Palette.White, window.Grown(0.17f));
        Framed(easel, window, Palette.White, columns: 3, rows: 2);
        Sill(easel, window.Grown(0.08f), Palette.White);
        if (easel.Luck.Chance(0.4f))
            Flowers(easel, window);
    }

    public static void Seaside(Easel easel)
    {
        foreach (var y in (ReadOnlySpan<float>)[1.35f, 1.65f, 1.95f])
            easel.Fill(Light(0.7f), 0, y, Bay, 0.1f);
        Framed(easel, new Rect(0.5f, 0.9f, 2.2f, 1.55f), Palette.White, columns: 3, rows: 1);
    }

    public static void BetweenPiers(Easel easel)
    {
        // Only the recesses are drawn. The wall left bare from 1.5 to 1.7 and at the bay's ends
        // makes the piers.
        foreach (var x in (ReadOnlySpan<float>)[0.42f, 1.7f])
        {
            easel.Fill(Shade(0.3f), x, 0, 1.08f, Bay);
            easel.Fill(Light(0.15f), x + 0.18f, 0.2f, 0.72f, 0.5f);
            Pane(easel, new Rect(x + 0.05f, 0.95f, 0.98f, 2.1f));
        }
    }

    public static void Ribbon(Easel easel)
    {
        // The slate left bare round the panes is their frame, and its full width joins the band to
        // the next bay's.
        easel.Fill(Palette.Slate, 0, 1, Bay, 1.9f);
        Pane(easel, new Rect(0.04f, 1.05f, 1.52f, 1.8f));
        Pane(easel, new Rect(1.64f, 1.05f, 1.52f, 1.8f));
        easel.Fill(Shade(0.1f), 0, 0, 0.04f, 1);
    }

    /// <summary>The wall's colour is the glass.</summary>
    public static void Curtain(Easel easel)
    {
        foreach (var x in (ReadOnlySpan<float>)[0, Bay / 2])
        {
            var tone = easel.Luck.Between(0, 0.13f);
            easel.Fade(Light(tone + 0.1f), Light(tone * 0.5f), new Rect(x, 0.8f, Bay / 2, Bay - 0.8f));
            easel.Fill(Shade(0.26f), x, 0, Bay / 2, 0.8f);
            easel.Fill(Light(x == 0 ? 0.75f : 0.35f), x, 0, x == 0 ? 0.13f : 0.06f, Bay);
        }
        easel.Fill(Light(0.45f), 0, 0.77f, Bay, 0.06f);
    }

    /// <summary>Glass with the sky in it, and now and then a blind behind.</summary>
    public static void Pane(Easel easel, Rect pane)
    {
        var bright = Color.Blend(Palette.Glass, Palette.Sky, easel.Luck.Between(0, 0.7f));
        easel.Fade(bright, Color.Blend(Palette.DarkGlass, Palette.Glass, easel.Luck.Between(0, 0.35f)), pane);
        // The blind hangs from the top over 25 to 60 percent of the pane, or 0.45 to 1.08 of a
        // height of 1.8. It is painted before the gleam, so that it seems to be behind the glass.
        if (easel.Luck.Chance(0.25f))
        {
            var drop = pane.Height * easel.Luck.Between(0.25f, 0.6f);
            easel.Fill(Palette.Cream with { A = 0.75f }, pane.X, pane.Max.Y - drop, pane.Width, drop);
        }
        Gleam(easel, pane);
    }

    public static void Gleam(Easel easel, Rect pane)
    {
        // The streak starts 0.3 below the pane and runs well past its top, so that neither end
        // shows inside.
        var foot = pane.Min + new Vector2(pane.Width * easel.Luck.Between(-0.4f, 0.4f), -0.3f);
        easel.Inside(pane, () => easel.Line(Light(0.16f), foot, foot + new Vector2(3, 4.5f), 0.35f));
        easel.Fill(Shade(0.3f), pane.X, pane.Max.Y - 0.12f, pane.Width, 0.12f);
    }

    public static void Framed(Easel easel, Rect window, Color frame, int columns, int rows)
    {
        const float bar = 0.055f;
        easel.Fill(frame, window.Grown(0.09f));
        Pane(easel, window);
        // Counting from 1 gives one bar fewer than there are columns: three in a width of 1.5 put
        // bars at 0.5 and 1, and a single one puts none.
        for (var i = 1; i < columns; i++)
            easel.Fill(frame, window.X + window.Width * i / columns - bar / 2, window.Y, bar, window.Height);
        for (var i = 1; i < rows; i++)
            easel.Fill(frame, window.X, window.Y + window.Height * i / rows - bar / 2, window.Width, bar);
    }

    public static void Sill(Easel easel, Rect window, Color color)
    {
        // The shadow shows for 0.1 below the sill; its top 0.02 is tucked under, so that no wall
        // shows between.
        easel.Fill(Shade(0.25f), window.X - 0.15f, window.Y - 0.3f, window.Width + 0.3f, 0.12f);
        easel.Fill(color, window.X - 0.2f, window.Y - 0.2f, window.Width + 0.4f, 0.14f);
    }

    /// <summary>
    /// Goes after Sill, whose face the box covers. Leaves and blooms have different spacings so
    /// that they do not pair up: a width of 1.2 gets 6 leaves and 7 blooms.
    /// </summary>
    private static void Flowers(Easel easel, Rect window)
    {
        var bloom = easel.Luck.Pick(Palette.Red, Palette.Pink, Palette.Yellow);
        easel.Fill(Palette.Rust, window.X, window.Y - 0.2f, window.Width, 0.22f);
        foreach (var x in Planar.Spread(window.X, window.Max.X, 0.2f))
            easel.Dot(Palette.Leaf, x, window.Y + easel.Luck.Between(0.02f, 0.1f), 0.14f);
        foreach (var x in Planar.Spread(window.X, window.Max.X, 0.17f))
            easel.Dot(bloom, x, window.Y + easel.Luck.Between(0.05f, 0.24f), 0.06f);
    }
}
