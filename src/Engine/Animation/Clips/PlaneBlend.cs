namespace Brightport.Engine.Animation;

/// <summary>Blends motions placed freely on the plane of two parameters. On its own point each plays alone.</summary>
public sealed class PlaneBlend(ParameterId x, ParameterId y, params (float X, float Y, Motion Motion)[] points) : Motion
{
    private const float Negligible = 1e-3f;

    public override IEnumerable<Clip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override IEnumerable<ParameterId> Parameters =>
        points.SelectMany(point => point.Motion.Parameters).Concat([x, y]);

    internal override void Weigh(ParameterValues values, float weight, List<WeightedClip> into)
    {
        var at = new Vector2(values[x], values[y]);
        Span<float> influences = stackalloc float[points.Length];
        var total = 0f;
        for (var i = 0; i < points.Length; i++)
            total += influences[i] = Influence(i, at);
        for (var i = 0; i < points.Length; i++)
        {
            if (influences[i] > 0)
                points[i].Motion.Weigh(values, weight * influences[i] / total, into);
        }
    }

    /// <summary>Gradient bands: a point's influence falls from 1 to 0 on the way to each other point.</summary>
    private float Influence(int index, Vector2 at)
    {
        var own = new Vector2(points[index].X, points[index].Y);
        var influence = 1f;
        foreach (var (otherX, otherY, _) in points)
        {
            var way = new Vector2(otherX, otherY) - own;
            if (way != Vector2.Zero)
                influence = MathF.Min(influence, 1 - Vector2.Dot(at - own, way) / way.LengthSquared());
        }
        return influence > Negligible ? influence : 0;
    }
}
