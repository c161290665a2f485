namespace Brightport.Engine.Audio;

/// <summary>Reverberation: how strong it is beside the dry sound, and the seconds it takes to die away.</summary>
public readonly record struct Room(double Share, double Seconds)
{
    public static readonly Room Close = new(0.12, 0.25);
    public static readonly Room Street = new(0.22, 0.8);
    public static readonly Room Hall = new(0.3, 1.4);

    private const double LowestEcho = 220;
    private const float Dullness = 0.35f;
    private const float Diffusion = 0.6f;

    // In samples. No two share a factor, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1087, 1283, 1499, 1699, 1931, 2137];
    private static readonly int[] DiffuserLengths = [521, 337, 113];

    /// <param name="spread">Samples added to each echo, to tell one ear from the other.</param>
    internal void Apply(Span<float> samples, bool isLoop, int spread = 0)
    {
        if (Share <= 0)
            return;

        // A loop begins with the echoes of its own end.
        var runUp = isLoop ? Signal.Ending(samples, Seconds * 2) : [];
        float[] dry = [.. runUp, .. samples];
        RemoveBass(dry);
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
            AddEchoes(dry, wet, length + spread);
        foreach (var length in DiffuserLengths)
            Diffuse(wet, length + spread);
        Signal.Add(samples, wet.AsSpan(runUp.Length), 0, (float)Share / MathF.Sqrt(EchoLengths.Length));
    }

    private static void RemoveBass(Span<float> samples)
    {
        var filter = new Filter(Pass.High);
        filter.Tune(LowestEcho);
        foreach (ref var sample in samples)
            sample = (float)filter.Next(sample);
    }

    private static void Diffuse(Span<float> samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            line[i % length] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % length] * Diffusion;
        }
    }

    private void AddEchoes(float[] dry, float[] wet, int length)
    {
        var line = new float[length];
        var feedback = (float)Math.Pow(0.001, length / (Seconds * SoundClip.SampleRate));
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled = float.Lerp(line[i % length], dulled, Dullness);
            line[i % length] = dry[i] + dulled * feedback;
            wet[i] += dulled;
        }
    }
}
