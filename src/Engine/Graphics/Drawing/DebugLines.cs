namespace Brightport.Engine.Graphics;

/// <summary>Hairlines in the world for developers, seen by the main camera while <see cref="AreShown"/> is on.</summary>
public static class DebugLines
{
    private const float WidthPerMetre = 0.003f;

    private static readonly List<(Vector3 From, Vector3 To, Color Color, float Until)> Lines = [];

    public static bool AreShown { get; set; }

    /// <summary>Shows the line in this frame, and for some seconds more.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (AreShown)
            Lines.Add((from, to, color, Clock.Time + seconds));
    }

    public static void Write(QuadList quads, Vector3 eye)
    {
        quads.Use(new Look(Material.Translucent, null));
        foreach (var (from, to, color, _) in Lines)
            quads.AddRibbon([End(from, color), End(to, color)], eye);

        RibbonPoint End(Vector3 point, Color color) =>
            new(point, Vector3.Distance(point, eye) * WidthPerMetre, color, 0);
    }

    internal static void DropExpired() => Lines.RemoveAll(static line => line.Until <= Clock.Time);

    internal static void Clear()
    {
        Lines.Clear();
        AreShown = false;
    }
}
