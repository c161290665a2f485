using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <summary>
/// Quads in world space that are laid out anew for each picture. They pile up for one draw until some of another look
/// are wanted.
/// </summary>
/// <param name="draw">Takes four vertices a quad, in order round its edge.</param>
public sealed class QuadList(Action<Look, ReadOnlySpan<Vertex>> draw)
{
    private readonly List<Vertex> vertices = [];
    private Look look;

    public void Use(in Look next)
    {
        if (next != look)
            Flush();
        look = next;
    }

    public void Flush()
    {
        if (vertices.Count > 0)
            draw(look, CollectionsMarshal.AsSpan(vertices));
        vertices.Clear();
    }

    /// <summary>A picture that reaches by <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    /// <param name="region">A part of the texture, in fractions from its top left.</param>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect? region = null)
    {
        var shown = region ?? Rect.Unit;
        var (left, bottom) = (shown.X, 1 - shown.Max.Y);
        Add(centre - right - up, new Vector2(left, bottom), color);
        Add(centre - right + up, new Vector2(left, bottom + shown.Height), color);
        Add(centre + right + up, new Vector2(left, bottom) + shown.Size, color);
        Add(centre + right - up, new Vector2(left + shown.Width, bottom), color);
    }

    /// <summary>A band through the points that turns its face to the eye. The texture runs once along it.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Vector3 eye)
    {
        var side = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var lastSide = side;
            side = SideAt(points, i, eye);
            if (i == 0)
                continue;
            if (Vector3.Dot(side, lastSide) < 0)
                side = -side;

            var (from, to) = (points[i - 1], points[i]);
            Add(from.Position - lastSide, new Vector2(from.Along, 0), from.Color);
            Add(from.Position + lastSide, new Vector2(from.Along, 1), from.Color);
            Add(to.Position + side, new Vector2(to.Along, 1), to.Color);
            Add(to.Position - side, new Vector2(to.Along, 0), to.Color);
        }
    }

    private static Vector3 SideAt(ReadOnlySpan<RibbonPoint> points, int index, Vector3 eye)
    {
        var heading = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        return Vector3.Cross(heading, points[index].Position - eye).Normalized * (points[index].Width / 2);
    }

    private void Add(Vector3 position, Vector2 uv, Color color) => vertices.Add(new(position, Vector3.Up, uv, color));
}

public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float Along);
