namespace Brightport.Game.PlayerInput;

/// <summary>A weighted mean of the newest samples: each weighs <paramref name="weightCoef"/> times the next newer one.</summary>
public sealed class PositionFilter(int numSamples, float weightCoef)
{
    private readonly Vector3[] samples = new Vector3[numSamples];
    private Vector3 value;

    public Vector3 GetValue() => value;

    /// <summary>Newest first.</summary>
    public ReadOnlySpan<Vector3> GetSamples() => samples;

    public void AddSample(Vector3 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        // Summed as offsets from the newest, so that far from the origin no precision is lost.
        var (sum, total, weight) = (Vector3.Zero, 0f, 1f);
        foreach (var each in samples)
            (sum, total, weight) = (sum + (each - sample) * weight, total + weight, weight * weightCoef);
        value = sample + sum / total;
    }

    public void Reset(Vector3 resetVal) => Array.Fill(samples, value = resetVal);
}
