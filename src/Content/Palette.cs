/*
 * Names the shared colours once as static readonly fields, each built from a six-digit hex literal
 * holding red, green and blue bytes: 0xDE4439 for Red is 222, 68, 57. No field is computed from
 * another, so their order is free and one can be changed without shifting the rest. Users derive
 * what they need from these bases: the sentry's armour shades Olive by 1.1 and then glosses it,
 * while the civilian looks import the names statically and pass them straight to garments.
 * Changing a value therefore recolours people and machines alike.
 */
namespace Brightport.Content;

/// <summary>The game's one set of colours: warm, a little chalky, and never pure black or white.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Color White = Color.Hex(0xF7F4EC);
    public static readonly Color Cream = Color.Hex(0xF6E7C6);
    public static readonly Color Stone = Color.Hex(0xD5C8B0);
    public static readonly Color Concrete = Color.Hex(0xBDBDB8);
    /// <summary>
    /// From here to Ink blue is the highest channel and red the lowest, so these greys lean cool
    /// beside the warm Cream and Stone.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0x93A0AC);
    public static readonly Color Slate = Color.Hex(0x5D6B7E);
    public static readonly Color Charcoal = Color.Hex(0x3A414E);
    /// <summary>
    /// The darkest neutral still keeps 31, 36 and 48 in its channels, which holds to the rule
    /// against pure black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1F2430);

    // Accents
    public static readonly Color Red = Color.Hex(0xDE4439);
    public static readonly Color Coral = Color.Hex(0xF4806A);
    public static readonly Color Orange = Color.Hex(0xF58F32);
    public static readonly Color Yellow = Color.Hex(0xFBC838);
    public static readonly Color Lime = Color.Hex(0xA6D050);
    public static readonly Color Green = Color.Hex(0x3E9E5F);
    public static readonly Color Teal = Color.Hex(0x22A7A0);
    public static readonly Color Cyan = Color.Hex(0x55CBE8);
    public static readonly Color Blue = Color.Hex(0x3478D0);
    public static readonly Color Navy = Color.Hex(0x27406E);
    public static readonly Color Purple = Color.Hex(0x8460C0);
    public static readonly Color Pink = Color.Hex(0xEE76A6);
    public static readonly Color Wine = Color.Hex(0x93334A);
    public static readonly Color Gold = Color.Hex(0xE5B047);

    // Pastels
    public static readonly Color Peach = Color.Hex(0xF8C09A);
    public static readonly Color Butter = Color.Hex(0xF8DF8E);
    public static readonly Color Mint = Color.Hex(0xA9DFC4);
    public static readonly Color Sky = Color.Hex(0xA5D0EC);
    public static readonly Color Lilac = Color.Hex(0xC8B6E2);
    public static readonly Color Rose = Color.Hex(0xF3B2B4);

    // Materials
    public static readonly Color Brick = Color.Hex(0xB9604A);
    public static readonly Color Terracotta = Color.Hex(0xD9744A);
    public static readonly Color Ochre = Color.Hex(0xE0A756);
    public static readonly Color Rust = Color.Hex(0xA4553A);
    /// <summary>
    /// A blue-green, with 98 red against 181 green and 160 blue, so it won't serve where an orange
    /// metal is wanted.
    /// </summary>
    public static readonly Color Copper = Color.Hex(0x62B5A0);
    public static readonly Color Timber = Color.Hex(0xB98A58);
    public static readonly Color Bark = Color.Hex(0x7A563C);
    public static readonly Color Olive = Color.Hex(0x6F7D4A);
    public static readonly Color Khaki = Color.Hex(0xB5AB7E);
    public static readonly Color Glass = Color.Hex(0x6FB2DA);
    /// <summary>
    /// Holds the tint alone. A user that wants a glassy surface adds the finish itself, as the
    /// sentry's visor does with Finish.Glass.
    /// </summary>
    public static readonly Color DarkGlass = Color.Hex(0x36597E);
    public static readonly Color Lamplight = Color.Hex(0xFFF0B8);

    // People
    public static readonly Color FairSkin = Color.Hex(0xF6CFB2);
    /// <summary>
    /// The five skins run from light to dark, with all three channels falling at each step.
    /// </summary>
    public static readonly Color WarmSkin = Color.Hex(0xEAB48C);
    public static readonly Color TanSkin = Color.Hex(0xCF9468);
    public static readonly Color BrownSkin = Color.Hex(0xA56C47);
    public static readonly Color DeepSkin = Color.Hex(0x7A4E36);
    public static readonly Color Raven = Color.Hex(0x2B2630);
    public static readonly Color Chestnut = Color.Hex(0x573626);
    public static readonly Color Blond = Color.Hex(0xE6BC68);
    public static readonly Color Silver = Color.Hex(0xD6D8DC);
    public static readonly Color Denim = Color.Hex(0x46699C);

    // Ground and nature
    public static readonly Color Asphalt = Color.Hex(0x666B78);
    public static readonly Color Pavement = Color.Hex(0xD3CDC2);
    public static readonly Color Sand = Color.Hex(0xF2DCA4);
    public static readonly Color Grass = Color.Hex(0x82BE56);
    public static readonly Color Leaf = Color.Hex(0x58A84C);
    public static readonly Color Pine = Color.Hex(0x2F7D56);
    public static readonly Color Rock = Color.Hex(0x9C978E);
    public static readonly Color Sea = Color.Hex(0x2A9FC9);
    public static readonly Color Shallows = Color.Hex(0x5FD3D2);
}
