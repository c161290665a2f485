/*
 * Renders a 3D model to a small picture on the CPU and hands it out as a sprite. The conversion to
 * Sprite delays the work until the first draw, when Paint gathers lit, turned corners from
 * CornersOf, scales them to pixels and has Fill draw them three at a time. A depth buffer shared
 * by those calls settles which surface is in front, so triangles need no sorting.
 */
using System.Runtime.InteropServices;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>An icon that is a picture of a model. It is painted when it is first shown, and needs no renderer.</summary>
/// <param name="Yaw">Degrees by which the model is turned; at 180 its front faces the viewer.</param>
/// <param name="Pitch">Degrees from which it is looked down on.</param>
public sealed record Portrait(Func<SceneObject> Model, float Yaw = 205, float Pitch = 12)
{
    private const int Side = 288;
    private const float Margin = 0.04f;

    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.6f, -0.7f).Normalized;

    /// <summary>The part of the model, in its own space, that fills the picture. By default all of it.</summary>
    public Bounds? Subject { get; init; }

    public static implicit operator Sprite(Portrait portrait)
    {
        // Each conversion makes its own Lazy, so keep the sprite: converting the same portrait
        // again builds and paints the model again.
        var picture = new Lazy<SKImage>(portrait.Paint);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new(Side, Side, canvas => canvas.DrawImage(picture.Value, SKRect.Create(Side, Side), sampling));
    }

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static void Fill(ReadOnlySpan<Corner> corners, uint[] pixels, float[] depths)
    {
        var (a, b, c) = (corners[0].Place, corners[1].Place, corners[2].Place);
        // Twice the signed area. Zero means an edge-on triangle, which the loop skips before it
        // would divide by zero.
        var area = Cross(a, b, c.X, c.Y);
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Side - 1));
        for (var y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Weights of the three corners, summing to 1. For (0,0), (10,0), (0,10) the area
                // is 100, and pixel (2,3) gets 0.5, 0.2 and 0.3. Dividing by the signed area lets
                // either winding pass the test below.
                var shares = new Vector3(Cross(b, c, x, y), Cross(c, a, x, y), Cross(a, b, x, y)) / area;
                var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || depth >= depths[y * Side + x])
                    continue;
                depths[y * Side + x] = depth;
                pixels[y * Side + x] = Color
                    .From(corners[0].Tone * shares.X + corners[1].Tone * shares.Y + corners[2].Tone * shares.Z)
                    .Packed;
            }
        }
    }

    private SKImage Paint()
    {
        var turn = Quaternion.FromAngles(-Pitch, 0, 0) * Quaternion.FromAngles(0, Yaw, 0);
        var corners = Model()
            .GetAllBelow<MeshView>()
            .Where(view => view.Enabled)
            .SelectMany(view => CornersOf(view, turn))
            .ToArray();
        // Subject only decides the framing. Corners outside it are still drawn, and Fill clips
        // them at the picture's edge. At least one corner must remain, as Aggregate throws on an
        // empty list.
        var framed = corners
            .Where(corner => Subject?.Contains(turn.Inverted * corner.Place) ?? true)
            .Select(corner => corner.Place)
            .ToList();
        var (min, max) = (framed.Aggregate(Vector3.Min), framed.Aggregate(Vector3.Max));
        // The longer side spans 264.96 of the 288 pixels, so 2 units give a scale of 132.48.
        var scale = Side * (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Y is flipped because rows run downwards; Z keeps its scale, being only compared.
        foreach (ref var corner in corners.AsSpan())
            corner.Place =
                (corner.Place - (min + max) / 2) * new Vector3(scale, -scale, 1) + new Vector3(Side / 2f, Side / 2f, 0);

        var (pixels, depths) = (new uint[Side * Side], new float[Side * Side]);
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < corners.Length; i += 3)
            Fill(corners.AsSpan(i, 3), pixels, depths);
        return SKImage.FromPixelCopy(
            new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(pixels.AsSpan())
        );
    }

    private static IEnumerable<Corner> CornersOf(MeshView view, Quaternion turn)
    {
        if (view.Mesh is not { } mesh)
            yield break;
        var tint = view.Overrides.Color(MaterialProperties.Tint) ?? Color.White;
        foreach (var index in mesh.Triangles)
        {
            var color = mesh.Colors[index];
            var facing = Vector3.Dot(turn * view.Object.DirectionToWorld(mesh.Normals[index]), ToLight);
            // Glowing colours ignore the light; for unit normals others range from 0.52 facing
            // away to 1.12 facing it.
            var light = color == color.With(Finish.Glow) ? 1 : 0.82f + 0.3f * facing;
            var paint = color == color.With(Finish.Paint) ? color * tint : color;
            yield return new(
                turn * view.Object.PointToWorld(mesh.Positions[index]),
                (paint.Shaded(light) with { A = 1 }).ToVector()
            );
        }
    }

    private record struct Corner(Vector3 Place, Vector4 Tone);
}
