/*
 * Draws one labelled control per call and writes the edited value back through a ref parameter.
 * Each control gets its place from Labelled, passes the present value to the overlay, and hands
 * the result to Change, which compares, stores and reports. Vectors are edited as spans of
 * numbers, and enums as an index into their names.
 */
using System.Globalization;

namespace Brightport.Game.Cameras.Utils;

/// <summary>Labelled rows of the developer overlay. Each tells whether its value changed.</summary>
public static class GUIUtils
{
    public const float LabelMaxWidth = 130;

    private const int OptionsPerRow = 2;

    /// <summary>
    /// The clamp comes before the comparison, so a value that starts outside the bounds is pulled
    /// in and reported as changed without any input: 12 within 0 to 10 cannot stay 12.
    /// </summary>
    public static bool SliderEdit(OverlayRows rows, string label, float min, float max, ref float value) =>
        Change(ref value, Scalar.Clamp(Overlay.Slider(Labelled(rows, label), value, min, max), min, max));

    /// <summary>
    /// The slider works in floating point and the cast drops the fraction, so 3.9 becomes 3.
    /// </summary>
    public static bool SliderEdit(OverlayRows rows, string label, int min, int max, ref int value) =>
        Change(ref value, (int)Scalar.Clamp(Overlay.Slider(Labelled(rows, label), value, min, max), min, max));

    public static bool Toggle(OverlayRows rows, string label, ref bool value) =>
        Change(ref value, Overlay.Toggle(Labelled(rows, label), value));

    public static bool String(OverlayRows rows, string label, ref string input) =>
        Change(ref input, Overlay.TextField(Labelled(rows, label), input));

    public static bool Vector2(OverlayRows rows, string label, ref Vector2 input)
    {
        // The numbers are edited in a copy, so that Change can still compare against the old
        // vector.
        Span<float> parts = [input.X, input.Y];
        EditNumbers(Labelled(rows, label), parts);
        return Change(ref input, new(parts));
    }

    public static bool Vector3(OverlayRows rows, string label, ref Vector3 input)
    {
        Span<float> parts = [input.X, input.Y, input.Z];
        EditNumbers(Labelled(rows, label), parts);
        return Change(ref input, new(parts));
    }

    public static void Separator(OverlayRows rows, string label, float height) => Overlay.Box(rows.Next(height), label);

    public static bool Selection(OverlayRows rows, string label, string[] labels, ref int index)
    {
        // Rounds up so that a partly filled row gets its height: three labels need two rows.
        var place = Labelled(rows, label, MathF.Ceiling((float)labels.Length / OptionsPerRow));
        return Change(ref index, Overlay.SelectionGrid(place, index, labels, OptionsPerRow));
    }

    public static T EnumSelection<T>(OverlayRows rows, string label, T selected, out bool changed)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // GetValues and GetNames list members in the same order, so one index serves both. A value
        // that is no defined member gives -1 and is returned unchanged unless the user picks an
        // entry.
        var index = Array.IndexOf(values, selected);
        changed = Selection(rows, label, Enum.GetNames<T>(), ref index);
        return changed ? values[index] : selected;
    }

    /// <summary>
    /// Starts a new row of the given number of lines, draws the label in its first cell and returns
    /// the next cell for the control.
    /// </summary>
    private static Rect Labelled(OverlayRows rows, string label, float lines = 1)
    {
        rows.Next(lines * Overlay.RowHeight);
        Overlay.Label(rows.Cell(LabelMaxWidth), label);
        return rows.Cell();
    }

    /// <summary>From the first text that is no number on, the values stay as they are.</summary>
    private static void EditNumbers(Rect place, Span<float> values)
    {
        var (width, isValid) = (place.Width / values.Length, true);
        for (var i = 0; i < values.Length; i++)
        {
            var text = Overlay.TextField(
                place with
                {
                    X = place.X + i * width,
                    Width = width,
                },
                values[i].ToString(CultureInfo.InvariantCulture)
            );
            // The &= operator does not short-circuit, so every text is parsed, and one failure
            // blocks the later parts: "1", "x", "3" changes only the first. The finite check
            // rejects NaN and infinity, which do parse. Text is written and read in the invariant
            // culture, so the decimal sign agrees.
            isValid &= float.TryParse(text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed);
            if (isValid)
                values[i] = typed;
        }
    }

    /// <summary>
    /// Compares before it assigns, since afterwards both would be equal.
    /// </summary>
    private static bool Change<T>(ref T value, T edited)
    {
        var changed = !EqualityComparer<T>.Default.Equals(value, edited);
        value = edited;
        return changed;
    }
}
