using System.Runtime.InteropServices;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Interface;

/// <summary>A corner of a quad: screen pixels from the bottom left, and texture fractions from the top left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv)
{
    internal static Corner Between(Corner a, Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t));
}

public readonly record struct ScreenQuad(Texture Texture, Color Color, Corner A, Corner B, Corner C, Corner D);

/// <summary>
/// A picture of the interface as plain quads, back to front. Clipping is already cut into them, so a renderer
/// changes state only where the texture changes.
/// </summary>
public sealed class DrawList
{
    private readonly List<ScreenQuad> quads = [];
    private readonly List<(Vector2 Point, Vector2 Inward)> clipEdges = [];
    private List<Corner> polygon = [];
    private List<Corner> spare = [];

    public ReadOnlySpan<ScreenQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The number of clipping edges in force. Setting it back lifts the newer ones.</summary>
    internal int ClipDepth
    {
        get => clipEdges.Count;
        set => CollectionsMarshal.SetCount(clipEdges, value);
    }

    internal void Clear() => quads.Clear();

    internal void AddClipEdge(Vector2 point, Vector2 inward) => clipEdges.Add((point, inward));

    internal void Add(Texture texture, Color color, params ReadOnlySpan<Corner> corners)
    {
        polygon.Clear();
        polygon.AddRange(corners);
        foreach (var (point, inward) in clipEdges)
            Cut(point, inward);

        var last = polygon.Count - 1;
        for (var i = 1; i < last; i += 2)
            quads.Add(new(texture, color, polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, last)]));
    }

    private void Cut(Vector2 point, Vector2 inward)
    {
        spare.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var fromDepth = Vector2.Dot(from.Position - point, inward);
            var toDepth = Vector2.Dot(to.Position - point, inward);
            if (fromDepth >= 0)
                spare.Add(from);
            if (fromDepth * toDepth < 0)
                spare.Add(Corner.Between(from, to, fromDepth / (fromDepth - toDepth)));
        }
        (polygon, spare) = (spare, polygon);
    }
}
