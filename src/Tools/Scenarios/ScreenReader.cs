/*
 * Walks the boxes of all canvases and filters them by opacity, place and clipping, to tell
 * scenarios what can be seen, found by name or reached by the pointer. It keeps no state: each
 * query is lazy and reads the canvases when it is enumerated, so a result should be put in a list
 * before frames are run.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>Finds on the canvases what a player would see there.</summary>
internal static class ScreenReader
{
    private const float FaintestOpacity = 0.05f;

    private static Rect WholeScreen => Rect.Between(Vector2.Zero, Screen.Size);

    public static IEnumerable<Label> Labels() =>
        ShownBoxes()
            .Where(IsInView)
            .Select(box => box.Get<Label>())
            .OfType<Label>()
            .Where(label =>
                label is { IsRunning: true, Text.Length: > 0 } && label.Color.A * label.Opacity > FaintestOpacity
            );

    /// <summary>
    /// The added slashes make whole path parts match: "Resume" finds "Pause/Resume" but not
    /// "Pause/AutoResume". Boxes out of view are included, so that a list can be wheeled to them.
    /// </summary>
    public static IEnumerable<Box> Named(string name) =>
        ShownBoxes()
            .Where(box =>
                box.Get<Label>()?.Text == name || $"/{box.Object.Path}".EndsWith($"/{name}", StringComparison.Ordinal)
            );

    /// <summary>
    /// Any overlap will do, so a box half scrolled out still counts. A node without a clipper hides
    /// nothing.
    /// </summary>
    public static bool IsInView(Box box) =>
        box.ScreenRect.Overlaps(WholeScreen)
        && Ancestry(box.Object).All(node => node.Get<Clipper>()?.Box.ScreenRect.Overlaps(box.ScreenRect) ?? true);

    /// <summary>A pointer on its middle lands on it, on a part of it, or on the control that it is a part of.</summary>
    public static bool IsReachable(Box box) =>
        WholeScreen.Contains(box.ScreenRect.Centre)
        && Pointers.HitTest(box.ScreenRect.Centre) is [var top, ..]
        && (
            top.IsWithin(box.Object) || (box.Object.GetAbove<Control>() is { } control && top.IsWithin(control.Object))
        );

    public static string? FaultOf(Label label)
    {
        if (label.MissingGlyphs is { Length: > 0 } missing)
            return $"{label.Object} lacks glyphs for \"{missing}\"";
        if (label.Overflows)
            return $"\"{label.Text}\" overflows {label.Object}";
        var rect = label.Box.ScreenRect;
        // One unit of slack on each side keeps a text that touches the edge from being reported.
        var isCutOff = !WholeScreen.Grown(1).Contains(rect.Min) || !WholeScreen.Grown(1).Contains(rect.Max);
        var mayLeave = label.Object.GetAbove<Clipper>().Exists() || label.Object.GetAbove<UIMarkViewBase>().Exists();
        return isCutOff && !mayLeave ? $"{label.Object} runs off the screen" : null;
    }

    /// <summary>
    /// Each fader on the way up is judged alone: one at 0.04 hides all the boxes below it.
    /// </summary>
    private static IEnumerable<Box> ShownBoxes() =>
        Canvas
            .All.SelectMany(canvas => canvas.Object.GetAllBelow<Box>())
            .Where(box => Ancestry(box.Object).All(node => (node.Get<Fader>()?.Opacity ?? 1) > FaintestOpacity));

    private static IEnumerable<SceneObject> Ancestry(SceneObject start)
    {
        for (var node = start; node is not null; node = node.Parent)
            yield return node;
    }
}
