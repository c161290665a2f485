using Brightport.Engine.Assets;

namespace Brightport.Engine.Graphics;

public enum Shading
{
    /// <summary>Sun, sky light, shadows and fog.</summary>
    Lit,

    /// <summary>The colours as they are, with fog.</summary>
    Unlit,

    /// <summary>A level, rippling surface. Vertex colours give the water's own colour, and their alpha below 1 adds foam.</summary>
    Water,

    /// <summary>A ring that spreads from the middle of the texture space and fades as the progress rises.</summary>
    Pulse,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. Its colour multiplies the vertex colours and the texture.</summary>
public sealed class Material : Asset
{
    /// <summary>Lit and opaque in the mesh's own colours: what nearly everything uses. Never alter it.</summary>
    public static Material Standard { get; } = new() { Name = nameof(Standard) };

    /// <summary>Unlit, two-sided and blended by alpha: the default of lines, sprites and particles. Never alter it.</summary>
    public static Material Translucent { get; } = Unlit(Blending.Alpha);

    /// <summary>Unlit and two-sided, adding its light to what is behind. Never alter it.</summary>
    public static Material Luminous { get; } = Unlit(Blending.Additive);

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Texture? Texture { get; set; }

    /// <summary>Lays the texture over the surface's colour, as windows lie on a wall, instead of multiplying them.</summary>
    public bool TextureIsDecal { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over whatever is in front of it, like a marker seen through walls. Blended materials only.</summary>
    public bool IgnoresDepth { get; init; }

    public MaterialProperties Properties { get; private set; } = new();

    public Color Color
    {
        get => Properties.Color(MaterialProperties.MainColor) ?? Color.White;
        set => Properties.Set(MaterialProperties.MainColor, value);
    }

    public static Material Unlit(Blending blending, Texture? texture = null) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = blending,
            Texture = texture,
            IsTwoSided = true,
        };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Properties = Properties.Copy();
        return copy;
    }
}
