namespace Brightport.Content.Screens;

/// <summary>Path data for the shapes that are tedious to write by hand. Joined with +, they make one shape.</summary>
public static class Outlines
{
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z";

    public static string Block(float x, float y, float width, float height, float radius = 3)
    {
        var turn = $"a{radius} {radius} 0 0 1 ";
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return $"M{x + radius} {y}h{across}{turn}{radius} {radius}v{down}{turn}{-radius} {radius}"
            + $"h{-across}{turn}{-radius} {-radius}v{-down}{turn}{radius} {-radius}Z";
    }

    /// <summary>A star or a cog: the radii are taken in turn, clockwise from the top, once for each point.</summary>
    public static string Rosette(float x, float y, int points, params float[] radii)
    {
        var count = points * radii.Length;
        var corners = Enumerable
            .Range(0, count)
            .Select(i => (Turn: MathF.SinCos(MathF.Tau * i / count), Radius: radii[i % radii.Length]))
            .Select(corner => $"{x + corner.Turn.Sin * corner.Radius:0.##} {y - corner.Turn.Cos * corner.Radius:0.##}");
        return $"M{string.Join('L', corners)}Z";
    }
}
