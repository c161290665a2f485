using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>The surfaces that screens are made of. The white ones are there to be tinted.</summary>
public static class Skins
{
    public const float LipHeight = 8;

    public static readonly Sprite Panel = new Plate(Theme.Surface, Theme.Surface.Deepened(0.5f), 36)
    {
        Rim = (Color.Hex(0xEAF6FF), 5),
        Lip = (Color.Hex(0x8FB4DC), LipHeight),
        Bevel = (Light(0.16f), 6),
        Shadow = (Dark(0.5f), 16, 12),
    };

    /// <summary>An entry of a list.</summary>
    public static readonly Sprite Card = new Plate(Theme.Surface.Lightened(0.14f), Theme.Surface.Lightened(0.04f), 18)
    {
        Bevel = (Light(0.2f), 3),
        Shadow = (Dark(0.35f), 2, 3),
    };

    public static readonly Sprite ChosenCard = new Plate(Color.Hex(0x3FB2F2), Color.Hex(0x2386D8), 18)
    {
        Rim = (Theme.Highlight, 5),
        Shadow = (Theme.Highlight with { A = 0.5f }, 3, 0),
    };

    /// <summary>A hollow in a panel, for a list or a picture.</summary>
    public static readonly Sprite Well = new Plate(Dark(0.55f), 24) { Bevel = (Dark(0.55f), 5) };

    /// <summary>For what lies straight over the city.</summary>
    public static readonly Sprite Glass = new Plate(Dark(0.58f), Dark(0.7f), 24) { Rim = (Light(0.22f), 2) };

    public static readonly Sprite Groove = new Plate(Dark(0.8f), 20) { Bevel = (Color.Black with { A = 0.25f }, 4) };

    public static readonly Sprite BarFill = new Plate(Color.White, Color.White.Shaded(0.8f), 12);

    public static readonly Sprite KeyCap = new Plate(Color.White, Color.Hex(0xE4EDF7), 10)
    {
        Lip = (Color.Hex(0x8FA6C4), 5),
        Shadow = (Dark(0.5f), 2, 2),
    };

    public static readonly Sprite Knob = new Plate(Color.White, 24)
    {
        Lip = (Color.Hex(0x8FA6C4), 4),
        Shadow = (Dark(0.5f), 3, 3),
    };

    public static readonly Sprite Rounded = new Plate(Color.White, 16);

    public static readonly Sprite Disc = new IconSketch("Disc").Fill(Outlines.Circle(24, 24, 23.5f));
    public static readonly Sprite Ring = new IconSketch("Ring").Line(Outlines.Circle(24, 24, 22), 3);

    /// <summary>A round control that lies straight over the city.</summary>
    public static readonly Sprite GlassDisc = new IconSketch("GlassDisc")
        .Fill(Outlines.Circle(24, 24, 23), Dark(0.55f))
        .Line(Outlines.Circle(24, 24, 22.8f), 1.4f, Light(0.7f));

    /// <summary>A prompt's disc: dark enough that a bright street behind it does not make it look pressed.</summary>
    public static readonly Sprite PromptDisc = new IconSketch("PromptDisc")
        .Fill(Outlines.Circle(24, 24, 23), Dark(0.8f))
        .Line(Outlines.Circle(24, 24, 22.8f), 1.4f, Light(0.7f));

    /// <summary>A prompt's disc while its key is held.</summary>
    public static readonly Sprite LitPromptDisc = new IconSketch("LitPromptDisc")
        .Fill(Outlines.Circle(24, 24, 23), Theme.Surface.Lightened(0.2f))
        .Line(Outlines.Circle(24, 24, 22), 3, Theme.Highlight);

    /// <summary>White in the middle and clear at the edge.</summary>
    public static readonly Sprite Glow = Shaded(() =>
        SKShader.CreateRadialGradient(
            new(32, 32),
            32,
            [Light(1), Light(0.35f), (SKColor)Light(0)],
            SKShaderTileMode.Clamp
        )
    );

    /// <summary>White at the left and clear at the right.</summary>
    public static readonly Sprite Gradient = Shaded(() =>
        SKShader.CreateLinearGradient(new(0, 0), new(64, 0), [Light(1), (SKColor)Light(0)], SKShaderTileMode.Clamp)
    );

    /// <summary>The thick, glossy body of a button.</summary>
    public static Sprite Slab(Color color, bool isPressed = false) =>
        new Plate(color.Lightened(isPressed ? 0 : 0.2f), color, 22)
        {
            Lip = (color.Shaded(0.62f), isPressed ? LipHeight / 3 : LipHeight),
            Bevel = (Light(isPressed ? 0.1f : 0.4f), 4),
            Shadow = (Dark(0.45f), 3, isPressed ? 1 : 4),
        };

    private static Color Light(float alpha) => Color.White with { A = alpha };

    private static Color Dark(float alpha) => Theme.Deep with { A = alpha };

    /// <summary>A smooth picture needs few pixels, however large it is shown.</summary>
    private static Sprite Shaded(Func<SKShader> makeShader) =>
        new(
            Engine.Graphics.Texture.Paint(
                64,
                64,
                canvas =>
                {
                    using var shader = makeShader();
                    using var ink = new SKPaint { Shader = shader };
                    canvas.DrawPaint(ink);
                }
            )
        );
}
