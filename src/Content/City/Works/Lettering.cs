/*
 * Turns text into flat outline pieces and adds them to a mesh, as a bare face or pushed back into
 * a slab. Letters asks a shared cache for the text and typeface; on a miss, Outlines traces the
 * glyphs with Skia and Region cuts them into pieces. Cached pieces have capitals 1 high, so one
 * entry serves signs of any height, while colour, place and depth are applied on each call.
 */
using System.Collections.Concurrent;
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Content.City;

/// <summary>Words cut out as shapes, for signs that stay sharp from any distance.</summary>
internal static class Lettering
{
    private const float FontSize = 100;
    private const float CapitalHeight = 73;

    /// <summary>
    /// Entries are kept for the life of the process and shared between callers, so their arrays
    /// must not be written to; Letters scales into new ones.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Text, SKTypeface Face), Vector2[][]> Cut = [];

    public static SKTypeface Typeface { get; } = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);

    /// <summary>Stands on <paramref name="foot"/> and reads from the side that <paramref name="yaw"/> points to.</summary>
    public static MeshBuilder Letters(
        this MeshBuilder mesh,
        Color color,
        string text,
        Vector3 foot,
        float height,
        float yaw = 0,
        float depth = 0,
        SKTypeface? face = null
    )
    {
        mesh.Paint(color);
        using var frame = mesh.At(foot, yaw + 180);
        foreach (var piece in Cut.GetOrAdd((text, face ?? Typeface), Outlines))
        {
            var outline = Array.ConvertAll(piece, corner => corner * height);
            if (depth > 0)
                mesh.ExtrudeZ(outline, 0, -depth);
            else
                mesh.Face(Vector3.Back, Array.ConvertAll(outline, corner => new Vector3(corner, 0)));
        }
        return mesh;
    }

    /// <summary>Centred on their base line, with capitals 1 high.</summary>
    private static Vector2[][] Outlines((string Text, SKTypeface Face) words)
    {
        var text = words.Text;
        using var font = new SKFont(words.Face, FontSize);
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        using var steps = path.CreateRawIterator();
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done; )
        {
            // Skia's y runs downwards, so it is negated: the top of a capital at y = -73 becomes
            // 1.
            var given = Array.ConvertAll(points, point => new Vector2(point.X, -point.Y) / CapitalHeight);
            // Curves become few corners: a quad keeps just its end, and a cubic adds its halfway
            // point, (p0 + 3p1 + 3p2 + p3) / 8.
            if (verb == SKPathVerb.Move)
                contours.Add([given[0]]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(given[1]);
            else if (verb == SKPathVerb.Quad)
                contours[^1].Add(given[2]);
            else if (verb == SKPathVerb.Cubic)
                contours[^1].AddRange((given[0] + 3 * given[1] + 3 * given[2] + given[3]) / 8, given[3]);
        }
        return [.. Region.Within(contours).Pieces()];
    }
}
