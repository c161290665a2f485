namespace Brightport.Engine.Graphics;

/// <summary>A material with a view's own values laid over it. Views that look alike can be drawn together.</summary>
public readonly record struct Look(Material Material, Texture? Texture, MaterialProperties? Overrides = null)
{
    public Color Color => ColorOf(MaterialProperties.MainColor) ?? Color.White;
    public Color Tint => ColorOf(MaterialProperties.Tint) ?? Color.White;
    public Color Emission => ColorOf(MaterialProperties.Emission) ?? Color.Black;

    public float? Progress =>
        Overrides?.Number(MaterialProperties.Progress) ?? Material.Properties.Number(MaterialProperties.Progress);

    public Vector2 TextureOffset =>
        Overrides?.Offset(MaterialProperties.MainTexture)
        ?? Material.Properties.Offset(MaterialProperties.MainTexture)
        ?? Vector2.Zero;

    private Color? ColorOf(string property) => Overrides?.Color(property) ?? Material.Properties.Color(property);
}
