/*
 * Turns a weapon's mesh into a flat icon without a 3D renderer. Of makes a sprite whose drawing
 * callback builds the mesh and hands it to Draw. Draw slants and scales the points, keeps the
 * triangles that face the viewer, sorts them from far to near and paints them twice through Fill,
 * first as the rim and then in the colours from Lit.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Content.Weapons;

/// <summary>Draws a model from its right side as a square icon with a pale rim, slanted to fill the square.</summary>
internal static class SideView
{
    private const float Side = 128;
    private const float Rim = 3;

    private static readonly Vector3 ToLight = new Vector3(0.6f, 0.75f, 0.2f).Normalized;

    public static Sprite Of(string name, Func<Mesh> model, float slant) =>
        new(Side, Side, canvas => Draw(canvas, model(), Quaternion.FromAngles(-slant, 0, 0))) { Name = name };

    private static void Draw(SKCanvas canvas, Mesh mesh, Quaternion slant)
    {
        var points = Array.ConvertAll(mesh.Positions, point => slant * point);
        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        // The longer of height and length fills 128 - 12 = 116, so a model 0.58 long gets a scale
        // of 200. The 6 left at each edge holds the rim, which takes 3.
        var scale = (Side - 4 * Rim) / MathF.Max(bounds.Size.Y, bounds.Size.Z);
        SKPoint OnSheet(int vertex) =>
            new(
                Side / 2 + (points[vertex].Z - bounds.Centre.Z) * scale,
                Side / 2 - (points[vertex].Y - bounds.Centre.Y) * scale
            );

        // The viewer is on the positive x side, so larger x is nearer and must be painted later to
        // cover what lies behind. The list is kept because both passes read it.
        var faces = mesh
            .Triangles.Chunk(3)
            .Where(face => mesh.Normals[face[0]].X > 0.01f)
            .OrderBy(face => face.Sum(vertex => points[vertex].X))
            .Select(face => (Corners: Array.ConvertAll(face, OnSheet), Color: Lit(mesh, face[0])))
            .ToList();
        // The whole white pass comes first, or one face's rim would cover its neighbour's colour.
        foreach (var face in faces)
            Fill(canvas, face.Corners, Palette.White, 2 * Rim);
        // The thin stroke makes neighbours overlap by a hair, so that no white shows through the
        // seams.
        foreach (var face in faces)
            Fill(canvas, face.Corners, face.Color, 0.6f);
    }

    /// <summary>
    /// Uses the normals before the slant, so the slant does not change the shading. A face turned
    /// straight to the viewer gets about 1.03, and the brightest possible is 1.2.
    /// </summary>
    private static Color Lit(Mesh mesh, int vertex) =>
        mesh.Colors[vertex].Shaded(0.75f + 0.45f * Vector3.Dot(mesh.Normals[vertex], ToLight)) with
        {
            A = 1,
        };

    /// <summary>
    /// The stroke is centred on the outline, so a face grows by half of spread: 3 for the rim.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPoint[] corners, Color color, float spread)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var path = outline.Detach();
        using var ink = new SKPaint
        {
            Color = color,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = spread,
            StrokeJoin = SKStrokeJoin.Round,
            IsAntialias = true,
        };
        canvas.DrawPath(path, ink);
    }
}
