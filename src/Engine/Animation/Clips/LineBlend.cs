/*
 * Shares a weight between the two stops around a parameter's value. Weigh walks to the first stop
 * at or above the value and passes the weight on to the motions there, which may be blends
 * themselves.
 */
namespace Brightport.Engine.Animation;

/// <summary>Blends the two motions on either side of a parameter's value. The stops are in rising order.</summary>
public sealed class LineBlend(ParameterId parameter, params (float At, Motion Motion)[] stops) : Motion
{
    private const float Negligible = 1e-3f;

    public override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override IEnumerable<ParameterId> Parameters =>
        stops.SelectMany(stop => stop.Motion.Parameters).Append(parameter);

    internal override void Weigh(ParameterValues values, float weight, List<WeightedClip> into)
    {
        var value = values[parameter];
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < value)
            next++;

        // With stops at 0, 2 and 6, a value of 3 picks 2 and 6. Below the first stop both are the
        // first.
        var (lower, upper) = (stops[Math.Max(0, next - 1)], stops[next]);
        var share = Scalar.Fraction(lower.At, upper.At, value);
        // Near either end one motion takes the full weight.
        if (share < 1 - Negligible)
            lower.Motion.Weigh(values, share > Negligible ? weight * (1 - share) : weight, into);
        if (share > Negligible)
            upper.Motion.Weigh(values, share < 1 - Negligible ? weight * share : weight, into);
    }
}
