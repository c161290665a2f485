/*
 * Evaluates a value at a given time by interpolating between keys with slopes. Linear and Smooth
 * turn bare points into keys by deriving slopes through Slope, and At does the lookup. Nothing
 * sorts or checks the keys, so callers must supply them in rising time.
 */
using Brightport.Engine.Assets;

namespace Brightport.Engine.Maths;

/// <summary>A value over time, through keys in rising order of time. It is level before the first key and after the last.</summary>
public sealed class Curve : IShared
{
    private readonly Key[] keys;

    public Curve(params Key[] keys) => this.keys = keys;

    public IReadOnlyList<Key> Keys => keys;
    public float EndTime => keys is [.., var last] ? last.Time : 0;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) => new Key(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))
            ),
        ]);

    /// <summary>A smooth line through the points, level at both ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                    // The harmonic mean leans towards the flatter side: slopes 1 and 3 give 1.5,
                    // not 2. Slopes of opposite sign, or a zero one as at either end, give 0.
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new Key(point.Time, point.Value, slope, slope);
                }
            ),
        ]);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        var next = 0;
        // Passing keys at exactly this time makes the last of several simultaneous keys win, and
        // keeps the span below above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Weighted by t * (1 - t), this vanishes at both keys, so slopes shape the path without
        // moving the keys' values.
        var bend = (1 - t) * from.SlopeOut - t * to.SlopeIn;
        return Scalar.Blend(from.Value, to.Value, Scalar.Ease(t)) + span * t * (1 - t) * bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
