/*
 * Filters a signal sample by sample, with Tune setting the frequency and Next carrying the state.
 * Tune leaves that state alone, so it can be called between samples for a sweep.
 */
namespace Brightport.Engine.Audio;

internal enum Pass
{
    All,
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter(Pass pass, double resonance = 0.7)
{
    private readonly double damping = 1 / resonance;
    private double slope;
    private double scale;
    private double bandState;
    private double lowState;

    public void Tune(double hertz)
    {
        // The tangent grows without bound towards half the sample rate, so the frequency stops at
        // 0.45 of it, 19845 Hz.
        slope = Math.Tan(Math.PI * Math.Min(hertz / SoundClip.SampleRate, 0.45));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public double Next(double input)
    {
        if (pass == Pass.All)
            return input;
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        // The three outputs add up to the input.
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
