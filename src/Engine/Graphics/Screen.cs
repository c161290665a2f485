namespace Brightport.Engine.Graphics;

/// <summary>The window's size in pixels. Screen positions have their origin at the bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static float DotsPerInch { get; set; } = 96;

    /// <summary>The share of the window's pixels, each way, that the world is drawn with. The interface stays sharp.</summary>
    public static float RenderScale
    {
        get;
        set => field = Scalar.Clamp(value, 0.1f, 1);
    } = 1;

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The host reports the window's size here.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void Reset() => (Width, Height, RenderScale) = (DefaultWidth, DefaultHeight, 1);
}
