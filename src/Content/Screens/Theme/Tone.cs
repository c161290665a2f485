using Brightport.Engine.Assets;
using Brightport.Engine.Interface;

namespace Brightport.Content.Screens;

/// <summary>The colour of a button, which says what kind of thing it does.</summary>
public sealed class Tone(Color color) : IShared
{
    public static readonly Tone Plain = new(Color.Hex(0x2FA6EC));
    public static readonly Tone Primary = new(Color.Hex(0xFFA81E));
    public static readonly Tone Good = new(Color.Hex(0x4DC14A));
    public static readonly Tone Danger = new(Color.Hex(0xF4584E));
    public static readonly Tone Special = new(Color.Hex(0xA566EE));
    public static readonly Tone Disabled = new(Color.Hex(0x74879F));

    /// <summary>The outline of what is written on it.</summary>
    public Color Edge { get; } = new(Darkened(color.R), Darkened(color.G), Darkened(color.B));

    public Sprite Face { get; } = Skins.Slab(color);
    public Sprite Hovered { get; } = Skins.Slab(color.Lightened(0.18f));
    public Sprite Pressed { get; } = Skins.Slab(color.Shaded(0.88f), isPressed: true);

    /// <summary>Weak channels fall faster than strong ones, so the colour gets richer and not muddy.</summary>
    private static float Darkened(float channel) => 0.62f * MathF.Pow(channel, 1.5f);
}
