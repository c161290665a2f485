/*
 * Paints lobbies, doorways, arcades and loading bays, which Facade.PaintAtlas calls with the
 * origin at the bay's lower left corner and a clip around it. Widths are written out as 4, 3.2 and
 * 8 m and must agree with the bay counts in Facade. Where a bay number is passed, it decides
 * between a door or gate and a plainer bay. Shapes are layered, so the order of the calls makes
 * the picture.
 */
using static Brightport.Content.City.Easel;

namespace Brightport.Content.City;

/// <summary>The bays of ground floors that are not shops.</summary>
internal static class Entrances
{
    private const float Height = Facade.GroundFloorHeight;

    public static void Lobby(Easel easel, int bay)
    {
        easel.Fill(Shade(0.25f), 0, 0, 4, 0.4f);
        var glass = new Rect(0.4f, 0.15f, 3.2f, 3.4f);
        easel.Fill(Palette.Charcoal, glass.Grown(0.08f));
        easel.Fade(Color.Blend(Palette.Glass, Palette.Lamplight, 0.35f), Palette.DarkGlass, glass);
        easel.Dot(Palette.Lamplight, 2, 3.05f, 0.14f);
        // Even bays get a plant, painted before the gleam so that it stands behind the glass.
        if (bay % 2 == 0)
        {
            easel.Fill(Palette.Slate, 0.85f, 0.15f, 0.5f, 0.5f);
            easel.Dot(Color.Blend(Palette.Pine, Palette.Glass, 0.3f), 1.1f, 1.05f, 0.45f);
        }
        Windows.Gleam(easel, glass);
        easel.Fill(Palette.Charcoal, 0.4f, 2.55f, 3.2f, 0.08f);
        if (bay % 2 == 0)
            return;
        // Odd bays get a double door. Its posts end at 2.55 m, where the crossbar begins, and the
        // handles sit 0.11 m either side of the middle post.
        foreach (var x in (ReadOnlySpan<float>)[1, 1.96f, 2.92f])
            easel.Fill(Palette.Charcoal, x, 0.15f, 0.08f, 2.4f);
        easel.Fill(Palette.Gold, 1.8f, 0.9f, 0.05f, 0.6f);
        easel.Fill(Palette.Gold, 2.15f, 0.9f, 0.05f, 0.6f);
    }

    public static void Doorways(Easel easel, int bay)
    {
        Claddings.Courses(easel, new Rect(0, 0, 3.2f, Height), new Vector2(1.6f, 0.6f), 0.08f);
        easel.Fill(Shade(0.22f), 0, 0, 3.2f, 0.6f);
        // Of ten bays, 1, 4 and 7 have doors. Bays 8, 9 and 0 put three windows side by side where
        // the row repeats.
        if (bay % 3 == 1)
        {
            easel.Dot(Palette.White, 1.6f, 2.4f, 0.8f);
            easel.Dot(Palette.DarkGlass, 1.6f, 2.4f, 0.6f);
            // Covers the lower half of both discs, which leaves a fanlight under an arch.
            easel.Fill(Palette.White, 0.8f, 0, 1.6f, 2.42f);
            // The pick uses the Luck shared by the whole atlas, so an added or dropped draw alters
            // the bays painted after it.
            Door(easel, new Rect(1, 0.1f, 1.2f, 2.22f), easel.Luck.Pick(Palette.Wine, Palette.Navy, Palette.Pine));
            easel.Fill(Palette.Ink, 2.62f, 2.1f, 0.26f, 0.42f);
            easel.Fill(Palette.Lamplight, 2.66f, 2.15f, 0.18f, 0.28f);
            return;
        }
        var window = new Rect(0.95f, 1.2f, 1.3f, 1.8f);
        Windows.Framed(easel, window, Palette.White, columns: 2, rows: 3);
        Windows.Sill(easel, window, Palette.White);
    }

    public static void Arcade(Easel easel)
    {
        Claddings.Courses(easel, new Rect(0, 0, 4, Height), new Vector2(1, 0.525f), 0.1f);
        easel.Dot(Palette.White, 2, 2.3f, 1.5f);
        easel.Fill(Palette.White, 0.5f, 0, 3, 2.3f);
        easel.Dot(Palette.Navy, 2, 2.3f, 1.25f);
        easel.Fade(Palette.Glass, Palette.Navy, new Rect(0.75f, 0.2f, 2.5f, 2.1f));
        // The bars run up to 3.5 m, where the outer two end inside the white arch and blend with
        // it.
        foreach (var x in (ReadOnlySpan<float>)[1.35f, 1.97f, 2.59f])
            easel.Fill(Palette.White, x, 0, 0.06f, 3.5f);
        easel.Fill(Palette.White, 0.7f, 2.25f, 2.6f, 0.1f);
    }

    public static void LoadingBay(Easel easel, int bay)
    {
        Claddings.Ribs(easel, 8, Height);
        easel.Fill(Palette.Concrete, 0, 0, 8, 0.9f);
        if (bay % 2 == 1)
        {
            Door(easel, new Rect(1, 0, 1.1f, 2.2f), Palette.Charcoal);
            Windows.Framed(easel, new Rect(3.2f, 1.4f, 3.4f, 1.3f), Palette.Charcoal, columns: 4, rows: 2);
            return;
        }
        var frame = new Rect(1.3f, 0, 5.4f, 3.85f);
        easel.Fill(Palette.Yellow, frame);
        // The slanted stripes overshoot the frame on purpose and are clipped to it. The steel
        // shutter then covers the middle, leaving a striped border 0.25 m wide at the sides and
        // top.
        easel.Inside(
            frame,
            () =>
            {
                for (var x = -3f; x < 8; x += 0.6f)
                    easel.Line(Palette.Ink, new(x, -0.2f), new(x + 4.4f, 4.2f), 0.2f);
            }
        );
        easel.Fill(Palette.Steel, 1.55f, 0, 4.9f, 3.6f);
        for (var y = 0.2f; y < 3.6f; y += 0.25f)
            easel.Fill(Shade(0.22f), 1.55f, y, 4.9f, 0.05f);
        // Only even bays get here, so the numbers are 03 and 05.
        easel.Write(Light(0.85f), $"0{bay + 3}", new Rect(2, 1.7f, 4, 1.1f));
    }

    /// <summary>
    /// The panels have fixed insets and heights, so a door must be wider than 0.34 m and at least 2
    /// m high.
    /// </summary>
    private static void Door(Easel easel, Rect door, Color color)
    {
        easel.Fill(color, door);
        easel.Fill(Light(0.14f), door.X + 0.17f, door.Y + 0.2f, door.Width - 0.34f, 0.65f);
        easel.Fill(Light(0.14f), door.X + 0.17f, door.Y + 1.15f, door.Width - 0.34f, 0.85f);
        easel.Dot(Palette.Gold, door.Max.X - 0.15f, door.Y + 1, 0.05f);
    }
}
