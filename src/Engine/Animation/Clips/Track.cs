namespace Brightport.Engine.Animation;

/// <summary>
/// The local pose of one object, sampled evenly from the start of a clip to its end. The target is a name at any
/// depth, a path, or "" for the animated object itself. A channel without samples is left alone.
/// </summary>
public sealed record Track(string Target)
{
    public Quaternion[] Rotations { get; init; } = [];
    public Vector3[] Positions { get; init; } = [];
    public Vector3[] Scales { get; init; } = [];
}

/// <summary>Any other number on an object (an opacity, a brightness), over seconds. It is not cross-faded.</summary>
public sealed record ValueTrack(string Target, Curve Curve, Action<SceneObject, float> Apply);

internal static class Samples
{
    public static Vector3 At(this Vector3[] samples, float phase)
    {
        var (before, after, t) = Locate(samples.Length, phase);
        return Vector3.Lerp(samples[before], samples[after], t);
    }

    public static float At(this float[] samples, float phase)
    {
        var (before, after, t) = Locate(samples.Length, phase);
        return float.Lerp(samples[before], samples[after], t);
    }

    public static Quaternion At(this Quaternion[] samples, float phase)
    {
        var (before, after, t) = Locate(samples.Length, phase);
        return Quaternion.Lerp(samples[before], samples[after], t);
    }

    private static (int Before, int After, float T) Locate(int count, float phase)
    {
        var place = phase * (count - 1);
        var before = (int)place;
        return (before, Math.Min(before + 1, count - 1), place - before);
    }
}
