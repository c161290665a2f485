using Brightport.Engine.Graphics;

namespace Brightport.Content.Weapons;

/// <summary>
/// Models a weapon from its side view, in centimetres. The origin is in the right hand, z runs to the muzzle or the
/// tip, and y is up.
/// </summary>
public sealed class Gunsmith
{
    public const float Centimetre = 0.01f;

    public static readonly Color Blued = Palette.Charcoal.With(Finish.Gloss);
    public static readonly Color Gunmetal = Palette.Slate.With(Finish.Gloss);
    public static readonly Color Chrome = Palette.Silver.With(Finish.Gloss);
    public static readonly Color Brass = Palette.Gold.With(Finish.Gloss);
    public static readonly Color Shell = Palette.White.With(Finish.Gloss);
    public static readonly Color Rubber = Palette.Ink;
    public static readonly Color Walnut = Palette.Rust;

    private readonly MeshBuilder mesh = new();

    public static implicit operator Mesh(Gunsmith smith) => smith.mesh.Build("Weapon");

    public static Color Glowing(Color color) => color.With(Finish.Glow);

    /// <summary>An outline, given as z, y, z, y and so on.</summary>
    public Gunsmith Slab(Color color, float width, params float[] outline)
    {
        Vector2[] points = [.. outline.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) * Centimetre)];
        mesh.Paint(color).ExtrudeX(points, -width / 2 * Centimetre, width / 2 * Centimetre);
        return this;
    }

    public Gunsmith Block(Color color, float width, (float From, float To) z, (float From, float To) y)
    {
        var size = new Vector3(width, y.To - y.From, z.To - z.From) * Centimetre;
        var bevel = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.18f;
        mesh.Paint(color).BevelledBox(Point((z.From + z.To) / 2, (y.From + y.To) / 2), size, bevel);
        return this;
    }

    public Gunsmith Pipe(Color color, float radius, (float From, float To) z, float y = 0, float x = 0) =>
        Turned(color, y, [z.From, radius, z.To, radius], x);

    /// <summary>A round part along z, given as z, radius, z, radius and so on.</summary>
    public Gunsmith Turned(Color color, float y, float[] profile, float x = 0)
    {
        var rings = profile.Chunk(2).ToList();
        mesh.Paint(color)
            .Tube([.. rings.Select(ring => Point(ring[0], y, x))], [.. rings.Select(ring => ring[1] * Centimetre)], 8);
        return this;
    }

    /// <summary>A bent rod through z, y, z, y and so on.</summary>
    public Gunsmith Rod(Color color, float radius, params float[] path)
    {
        mesh.Paint(color).Tube([.. path.Chunk(2).Select(pair => Point(pair[0], pair[1]))], radius * Centimetre);
        return this;
    }

    /// <summary>Short rings along a barrel or a handle.</summary>
    public Gunsmith Bands(Color color, float radius, float y, params float[] places) =>
        places.Aggregate(this, (smith, z) => smith.Pipe(color, radius, (z, z + 1.6f), y));

    /// <summary>A pistol grip with its trigger guard.</summary>
    public Gunsmith Grip(Color color) =>
        Slab(color, 3.4f, -2, 5, 3, 5, 2.4f, 0, 1, -6.5f, -4.4f, -6)
            .Rod(Blued, 0.5f, 2, 0.5f, 7, 0.5f, 8, 2, 8, 5)
            .Rod(Chrome, 0.4f, 4.5f, 5, 5, 2);

    /// <summary>A butt that reaches the shoulder.</summary>
    public Gunsmith Stock(Color color) =>
        Slab(color, 4, -4, 10, -4, 5, -12, 3.5f, -26, -2, -26, 9, -12, 9)
            .Block(Rubber, 4.6f, (-28, -26), (-2.5f, 9.5f));

    public Gunsmith Sight(float z, float y, float height = 2.5f) =>
        Slab(Blued, 0.8f, z - 2, y, z - 0.4f, y + height, z + 0.6f, y + height, z + 0.6f, y);

    private static Vector3 Point(float z, float y, float x = 0) => new Vector3(x, y, z) * Centimetre;
}
