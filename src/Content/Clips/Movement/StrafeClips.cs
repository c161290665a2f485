/*
 * Turns Gaits.Jog into eight clips, one for every 45 degrees, and lays them out in a circle for
 * blending. Around puts a standing motion in the middle and names the two parameters that choose
 * the point.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Moving in any direction while facing ahead.</summary>
public static class StrafeClips
{
    public static Clip StrafeAhead => field ??= Gaits.Jog.Towards(0).Build();
    public static Clip StrafeAheadRight => field ??= Gaits.Jog.Towards(45).Build();
    /// <summary>
    /// Degrees run clockwise from straight ahead, with the left side negative.
    /// </summary>
    public static Clip StrafeRight => field ??= Gaits.Jog.Towards(90).Build();
    public static Clip StrafeBackRight => field ??= Gaits.Jog.Towards(135).Build();
    public static Clip StrafeBack => field ??= Gaits.Jog.Towards(180).Build();
    public static Clip StrafeBackLeft => field ??= Gaits.Jog.Towards(-135).Build();
    public static Clip StrafeLeft => field ??= Gaits.Jog.Towards(-90).Build();
    public static Clip StrafeAheadLeft => field ??= Gaits.Jog.Towards(-45).Build();

    /// <summary>All eight round a standing motion, at full pace where the two parameters are <paramref name="radius"/> long.</summary>
    public static PlaneBlend Around(Motion standing, string sideways, string forwards, float radius)
    {
        // Puts the diagonals on the same circle: for a radius of 1 this is about 0.707, and
        // (0.707, 0.707) is 1 long.
        var slant = radius * MathF.Sqrt(0.5f);
        return new(
            sideways,
            forwards,
            (0, 0, standing),
            (0, radius, StrafeAhead),
            (slant, slant, StrafeAheadRight),
            (radius, 0, StrafeRight),
            (slant, -slant, StrafeBackRight),
            (0, -radius, StrafeBack),
            (-slant, -slant, StrafeBackLeft),
            (-radius, 0, StrafeLeft),
            (-slant, slant, StrafeAheadLeft)
        );
    }
}
