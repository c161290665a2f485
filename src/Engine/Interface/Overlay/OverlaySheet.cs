using Brightport.Engine.Graphics;
using Brightport.Engine.Input;

namespace Brightport.Engine.Interface;

/// <summary>One frame of the overlay: what was drawn, and where the mouse stands to it. Pixels from the top left.</summary>
internal sealed class OverlaySheet
{
    private static readonly Vector2 Nowhere = new(float.NaN);

    private readonly List<Mark> marks = [];
    private readonly TextLayout layout = new();
    private Vector2 pressPoint = Nowhere;

    /// <summary>Where the origin lies, and what can be seen. A scroll view changes both for its contents.</summary>
    public (Vector2 Origin, Rect Clip) View { get; set; }

    /// <summary>Whether the mouse was on something that blocks it when the overlay last ran.</summary>
    public bool HasMouse { get; private set; }

    /// <summary>The text being edited, which need not be a valid value yet.</summary>
    public string? Draft { get; set; }

    public Vector2 MousePosition => MouseOnScreen - View.Origin;

    private static Vector2 MouseOnScreen =>
        Mouse.IsCaptured ? Nowhere : Mouse.Position with { Y = Screen.Height - Mouse.Position.Y };

    public void Begin()
    {
        marks.Clear();
        HasMouse = false;
        View = (Vector2.Zero, Rect.Between(Vector2.Zero, Screen.Size));
        if (Keys.WentDown(Key.MouseLeft))
            (pressPoint, Draft) = (MouseOnScreen, null);
        // Controls are known by their places, which scrolling is about to change.
        if (Mouse.Wheel != 0 || Keys.WentDown(Key.Enter))
            pressPoint = Nowhere;
    }

    public Rect Seen(Rect rect) => OnScreen(rect).Intersection(View.Clip);

    public bool IsHovered(Rect rect) => Seen(rect).Contains(MouseOnScreen);

    /// <summary>The latest press of the mouse began here.</summary>
    public bool IsChosen(Rect rect) => Seen(rect).Contains(pressPoint);

    public bool IsHeld(Rect rect) => IsChosen(rect) && Keys.IsHeld(Key.MouseLeft);

    public bool WasClicked(Rect rect) => IsChosen(rect) && IsHovered(rect) && Keys.WentUp(Key.MouseLeft);

    public void Block(Rect rect) => HasMouse |= IsHovered(rect) || IsHeld(rect);

    public void Draw(Rect rect, Sprite? sprite, Color color) =>
        marks.Add(new(OnScreen(rect), View.Clip, color, sprite));

    public void Write(Rect rect, string text, TextStyle style, Color color) =>
        marks.Add(new(OnScreen(rect), View.Clip, color, Text: text, Style: style));

    public Rect? PlaceOf(string text) =>
        marks.FindLastIndex(mark => mark.Text == text) is >= 0 and var index ? Upright(marks[index].Rect) : null;

    public void Paint(Painter painter)
    {
        painter.Enter(Matrix3x2.Identity, 1, 1);
        foreach (var mark in marks)
        {
            using var clip = painter.SaveClip();
            painter.ClipTo(Upright(mark.Clip));
            if (mark.Text is null)
            {
                painter.Draw(mark.Sprite, Upright(mark.Rect), mark.Color);
                continue;
            }
            layout.Arrange(mark.Text, mark.Style, Upright(mark.Rect));
            painter.Draw(layout, new(1, -1), new Color(0, 0, 0, 0.6f));
            painter.Draw(layout, Vector2.Zero, mark.Color);
        }
    }

    private static Rect Upright(Rect rect) => rect with { Y = Screen.Height - rect.Max.Y };

    private Rect OnScreen(Rect rect) => Rect.Between(rect.Min + View.Origin, rect.Max + View.Origin);

    private readonly record struct Mark(
        Rect Rect,
        Rect Clip,
        Color Color,
        Sprite? Sprite = null,
        string? Text = null,
        TextStyle Style = default
    );
}
