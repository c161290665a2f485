namespace Brightport.Engine.Graphics;

/// <summary>Linear fog. Every scene begins without any, and with the horizon's colour.</summary>
public static class Fog
{
    /// <summary>Under the open sky fog is only a haze, so that the city beyond its end still shows.</summary>
    public const float ThickestHaze = 0.12f;

    public static bool IsOn { get; set; }
    public static Color Color { get; set; } = Sky.Horizon;

    /// <summary>Metres from the camera at which it begins.</summary>
    public static float Start { get; set; }

    /// <summary>Metres from the camera at which it is thickest.</summary>
    public static float End { get; set; }

    /// <summary>How much of what lies beyond <see cref="End"/> the fog hides from a camera, from 0 to 1.</summary>
    public static float ThicknessFor(Camera camera) =>
        !IsOn || camera.IsOrthographic || camera.Lighting != Lighting.Daylight ? 0
        : camera.Backdrop == Backdrop.Sky ? ThickestHaze
        : 1;

    internal static void Reset() => (IsOn, Color, Start, End) = (false, Sky.Horizon, 0, 0);
}
