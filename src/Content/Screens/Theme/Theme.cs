namespace Brightport.Content.Screens;

/// <summary>The colours and measures of every screen: deep harbour blue, with sun and coral for what matters.</summary>
public static class Theme
{
    public const float TitleSize = 84;
    public const float HeadingSize = 46;
    public const float ButtonSize = 36;
    public const float BodySize = 32;
    public const float NoteSize = 26;

    public const float ButtonHeight = 84;
    public const float RowHeight = 64;
    public const float Gap = 18;

    /// <summary>How far things keep from the edge of the screen.</summary>
    public const float Margin = 32;

    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB4D5F2);
    public static readonly Color Highlight = Color.Hex(0xFFD648);
    public static readonly Color Good = Color.Hex(0x7FE26B);
    public static readonly Color Bad = Color.Hex(0xFF6B5E);

    public static readonly Color Surface = Color.Hex(0x1F5FA6);
    public static readonly Color Deep = Color.Hex(0x0E2650);
    public static readonly Color Dimming = Color.Hex(0x08183A, 0.62f);

    public static readonly Color Health = Color.Hex(0xFF5A5F);
    public static readonly Color Stamina = Color.Hex(0x3FD2F5);
    public static readonly Color Experience = Color.Hex(0x9BE24B);

    /// <summary>Towards white, where <see cref="Color.Shaded"/> would only make a strong colour clip.</summary>
    public static Color Lightened(this Color color, float amount) =>
        Color.Blend(color, Color.White with { A = color.A }, amount);

    /// <summary>Towards the theme's own dark, which keeps shadows cool and saturated.</summary>
    public static Color Deepened(this Color color, float amount) =>
        Color.Blend(color, Deep with { A = color.A }, amount);
}
