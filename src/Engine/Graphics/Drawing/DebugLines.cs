/*
 * Keeps one shared list of timed lines, which the box and sphere helpers also fill by way of Draw.
 * Write turns the list into ribbons and removes nothing from it. DropExpired must come after Write
 * in a frame, since a line of zero seconds has already expired at the clock time it was drawn.
 */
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

    public static void Box(Vector3 centre, Vector3 size, Quaternion rotation, Color color, float seconds = 0)
    {
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 1; axis < 8; axis *= 2)
        {
            // Draws an edge only from the end whose bit is clear, so none comes twice: corner 1
            // skips axis 1 and joins corners 3 and 5.
            if ((corner & axis) == 0)
                Draw(Corner(corner), Corner(corner | axis), color, seconds);
        }

        // Bits 0 to 7 pick the corner: 5 gives (0.5, -0.5, 0.5) times the size, before turning.
        Vector3 Corner(int bits) =>
            centre + rotation * (size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)));
    }

    public static void Sphere(Vector3 centre, float radius, Color color, float seconds = 0)
    {
        // Degrees; it must divide 360 for each ring to end where it began, here after 18 chords.
        const int stride = 20;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            var spoke = axis.Perpendicular * radius;
            for (var angle = 0; angle < 360; angle += stride)
                Draw(
                    centre + Quaternion.About(axis, angle) * spoke,
                    centre + Quaternion.About(axis, angle + stride) * spoke,
                    color,
                    seconds
                );
        }
    }

    public static void Write(QuadList quads, Vector3 eye)
    {
        quads.Use(new Look(Material.Translucent, null));
        foreach (var (from, to, color, _) in Lines)
            quads.AddRibbon([End(from, color), End(to, color)], eye);

        // Width grows with distance to keep lines equally thin on screen: 0.03 at 10 m.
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
