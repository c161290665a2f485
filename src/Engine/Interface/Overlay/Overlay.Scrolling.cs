using Brightport.Engine.Input;

namespace Brightport.Engine.Interface;

public static partial class Overlay
{
    public const float RowHeight = 22;

    private const float RowGap = 3;
    private const float BarWidth = 8;
    private const float RowsPerNotch = 3;

    /// <summary>
    /// Runs the contents in a window that scrolls up and down, and returns the new scroll position. They are given
    /// rows to fill, and the view is as long as the rows that they take.
    /// </summary>
    public static Vector2 ScrollView(Rect rect, Vector2 scroll, Action<OverlayRows> contents)
    {
        var rows = new OverlayRows(rect.Width - BarWidth - Inset, RowGap);
        var outer = sheet.View;
        sheet.Block(rect);
        sheet.View = (outer.Origin + rect.Min - scroll, sheet.Seen(rect));
        Log.Guard(rows, contents);
        sheet.View = outer;

        var range = MathF.Max(0, rows.Height - rect.Height);
        if (sheet.IsHovered(rect))
            scroll.Y -= Mouse.Wheel * RowsPerNotch * RowHeight;
        if (range > 0)
            scroll.Y =
                range
                * ScrollBar(
                    rect with
                    {
                        X = rect.Max.X - BarWidth,
                        Width = BarWidth,
                    },
                    scroll.Y / range,
                    rect.Height / rows.Height
                );
        return scroll with { Y = Scalar.Clamp(scroll.Y, 0, range) };
    }

    private static float ScrollBar(Rect track, float position, float visibleShare)
    {
        var length = track.Height * visibleShare;
        if (sheet.IsHeld(track))
            position = Scalar.Fraction(track.Y + length / 2, track.Max.Y - length / 2, MousePosition.Y);
        Plate(track, Sunken);
        Plate(track with { Y = Scalar.Blend(track.Y, track.Max.Y - length, position), Height = length }, Accent);
        return position;
    }
}
