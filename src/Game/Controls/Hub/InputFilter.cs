namespace Brightport.Game.PlayerInput;

/// <summary>A <see cref="PositionFilter"/> for values on a plane.</summary>
public sealed class InputFilter(int numSamples, float weightCoef)
{
    private readonly PositionFilter filter = new(numSamples, weightCoef);

    public void AddSample(Vector2 sample) => filter.AddSample(new(sample, 0));

    public Vector2 GetValue() => filter.GetValue().AsVector2();

    public Vector2[] GetSamples() => Array.ConvertAll(filter.GetSamples().ToArray(), sample => sample.AsVector2());

    public void Reset(Vector2 resetVal) => filter.Reset(new(resetVal, 0));

    /// <summary>Adds the sample, and returns the new mean.</summary>
    public Vector2 Smooth(Vector2 sample)
    {
        AddSample(sample);
        return GetValue();
    }

    /// <summary>Adds a direction over the ground, and returns the mean heading, level and of length 1.</summary>
    public Vector3 SmoothHeading(Vector3 direction)
    {
        var mean = Smooth(new(direction.X, direction.Z));
        return new Vector3(mean.X, 0, mean.Y).Normalized;
    }
}
