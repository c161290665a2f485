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

    /// <summary>The dark side of the colour, for its lip and for the shadow of what is written on it.</summary>
    public Color Shade { get; } = color.Shaded(0.62f);

    public Sprite Face { get; } = Skins.Slab(color);
    public Sprite Hovered { get; } = Skins.Slab(color.Lightened(0.18f));
    public Sprite Pressed { get; } = Skins.Slab(color.Shaded(0.88f), isPressed: true);
}
