/*
 * Draws tool controls and answers their input in the same call, with the frame's state in one
 * shared sheet instead of in control objects. Run resets the sheet and then calls the overlay
 * hooks, whose controls add marks and test the mouse against their rectangles. Paint replays the
 * marks in the order they were added, so later controls cover earlier ones. Values belong to the
 * caller, who passes in the current one and keeps the one returned.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using SkiaSharp;

namespace Brightport.Engine.Interface;

/// <summary>
/// Immediate-mode controls for developer tools, called from a component's overlay hook: each call draws, and answers
/// at once. Unlike the rest of the interface, it measures in pixels from the top left, as a page is read.
/// </summary>
public static partial class Overlay
{
    public const float TextSize = 14;

    private const float Inset = 6;
    private const float GripSize = 14;

    private static readonly Color Backing = Color.Hex(0x10151F, 0.85f);
    private static readonly Color Sunken = Color.Hex(0x05070C, 0.9f);
    private static readonly Color Raised = Color.Hex(0x3C4960);
    private static readonly Color Accent = Color.Hex(0x2F9BDB);
    /// <summary>
    /// Keyed weakly, so a texture's sprite is reused from frame to frame without this table keeping
    /// the texture alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, Sprite> Pictures = [];

    private static readonly Sprite Rounded = new(12, 12, DrawRounded) { Border = 5 };

    private static OverlaySheet sheet = new();

    /// <summary>Where the mouse is, in the coordinates that controls are given in.</summary>
    public static Vector2 MousePosition => sheet.MousePosition;

    internal static bool HasMouse => sheet.HasMouse;

    public static void Label(
        Rect rect,
        string text,
        Vector2? alignment = null,
        float size = TextSize,
        Color? color = null
    ) =>
        sheet.Write(rect, text, new(size) { Alignment = alignment ?? Anchor.Left, Wraps = true }, color ?? Color.White);

    public static void Box(Rect rect, string text = "", Vector2? alignment = null, float size = TextSize)
    {
        Plate(rect, Backing);
        // The inset is capped at an eighth of the height, so low boxes keep room for text: a
        // height of 22 gives 2.75, and 48 or more gives the full 6.
        Label(rect.Grown(-MathF.Min(Inset, rect.Height / 8)), text, alignment ?? Anchor.Top, size);
    }

    public static void Picture(Rect rect, Texture texture, Color? tint = null) =>
        sheet.Draw(rect, Pictures.GetOrAdd(texture, static texture => new(texture)), tint ?? Color.White);

    public static bool Button(Rect rect, string text, bool isSelected = false)
    {
        Plate(rect, Responsive(rect, isSelected ? Accent : Raised));
        Label(rect, text, Anchor.Centre);
        return sheet.WasClicked(rect);
    }

    public static bool Toggle(Rect rect, bool value, string text = "")
    {
        // WasClicked holds only in the frame in which the button goes up, so a click flips the
        // value once. Flipping before drawing shows the new state at once.
        value ^= sheet.WasClicked(rect);
        var square = new Rect(rect.X, rect.Centre.Y - GripSize / 2, GripSize, GripSize);
        sheet.Block(rect);
        Plate(square.Grown(1), Responsive(rect, Raised));
        Plate(square.Grown(-2), value ? Accent : Sunken);
        Label(Rect.Between(rect.Min + new Vector2(GripSize + Inset, 0), rect.Max), text);
        return value;
    }

    public static float Slider(Rect rect, float value, float min, float max)
    {
        // The grip's centre stops half a grip short of either end. For a rect from 0 to 114 it
        // runs from 7 to 107, so the mouse at 57 picks the middle of the range.
        var (from, to) = (rect.X + GripSize / 2, rect.Max.X - GripSize / 2);
        if (sheet.IsHeld(rect))
            value = Scalar.Blend(min, max, Scalar.Fraction(from, to, MousePosition.X));
        var grip = rect.Centre with { X = Scalar.Blend(from, to, Scalar.Fraction(min, max, value)) };
        sheet.Block(rect);
        Plate(Rect.Around(rect.Centre, new(rect.Width, Inset)), Raised);
        Plate(Rect.Around(grip, new(GripSize)), Responsive(rect, Accent));
        return value;
    }

    /// <summary>A click starts editing; Enter or a click elsewhere ends it.</summary>
    public static string TextField(Rect rect, string text)
    {
        var isEdited = sheet.IsChosen(rect);
        // The draft wins over the text passed in, so typing survives a caller that turns down an
        // unfinished value and hands back its old one. The sheet drops the draft at the next
        // press.
        if (isEdited)
            sheet.Draft = text = Edited(sheet.Draft ?? text);
        Plate(rect, isEdited ? Accent : Raised);
        Plate(rect.Grown(-1), Sunken);

        var view = sheet.View;
        // Only the clip narrows, which cuts long text at the field's edge. The view is shared by
        // the controls that follow, so it is put back below.
        sheet.View = view with { Clip = sheet.Seen(rect) };
        var style = new TextStyle(TextSize) { Alignment = Anchor.Left };
        sheet.Write(rect with { X = rect.X + Inset }, isEdited ? text + "|" : text, style, Color.White);
        sheet.View = view;
        return text;
    }

    public static int SelectionGrid(Rect rect, int selected, ReadOnlySpan<string> texts, int columns)
    {
        // Whole-number division rounds the rows up: 7 texts in 3 columns give (7 + 2) / 3 = 3
        // rows.
        var cell = rect.Size / new Vector2(columns, (texts.Length + columns - 1) / columns);
        // The highlight follows the incoming selection through the whole loop; otherwise a click
        // could light two buttons in one frame.
        var shown = selected;
        for (var i = 0; i < texts.Length; i++)
        {
            var corner = rect.Min + cell * new Vector2(i % columns, i / columns);
            if (Button(Rect.Between(corner, corner + cell).Grown(-1), texts[i], i == shown))
                selected = i;
        }
        return selected;
    }

    /// <summary>Where a text was last drawn, in the mouse's coordinates: for scripts that click what a player would.</summary>
    public static Rect? PlaceOf(string text) => sheet.PlaceOf(text);

    internal static void Run()
    {
        sheet.Begin();
        Hooks.Run(Hook.Overlay);
    }

    internal static void Paint(Painter painter) => sheet.Paint(painter);

    internal static void Reset() => sheet = new();

    private static string Edited(string text) =>
        (Keys.WentDown(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + Keys.Typed;

    private static Color Responsive(Rect rect, Color color) =>
        color.Shaded(
            sheet.IsHeld(rect) ? 0.75f
            : sheet.IsHovered(rect) ? 1.15f
            : 1
        );

    private static void Plate(Rect rect, Color color)
    {
        // Blocking sets HasMouse, which Pointers reads to keep the mouse from the widgets beneath.
        sheet.Block(rect);
        sheet.Draw(rect, Rounded, color);
    }

    private static void DrawRounded(SKCanvas canvas)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 12, 12, 4, 4, ink);
    }
}
