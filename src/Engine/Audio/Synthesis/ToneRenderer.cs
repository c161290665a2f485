namespace Brightport.Engine.Audio;

/// <summary>Turns one <see cref="Tone"/> into samples.</summary>
internal sealed class ToneRenderer
{
    private const double SampleTime = 1.0 / SoundClip.SampleRate;

    /// <summary>Pitch, filter and volume are worked out once in this many samples.</summary>
    private const int ControlPeriod = 16;

    /// <summary>A fade falls by this many factors of e (about 38 dB), and is bent to end at exactly nothing.</summary>
    private const double FadeDepth = 4.4;

    /// <summary>Samples that a loop's filter runs beforehand, to start in the state in which it will end.</summary>
    private const int RunUp = 8192;

    private static readonly double FadeFloor = Math.Exp(-FadeDepth);

    private readonly Tone tone;
    private readonly double gate;
    private readonly bool isLoop;
    private readonly float[] samples;
    private readonly uint seed;
    private Filter filter;
    private double phase;

    private ToneRenderer(Tone tone, int frames, double gate, bool isLoop)
    {
        (this.tone, this.gate, this.isLoop) = (tone, gate, isLoop);
        samples = new float[frames];
        filter = new Filter(tone.Pass, tone.Resonance);
        seed = (uint)(long)(1e6 * (tone.Start + tone.Cutoff.From + tone.Level));
    }

    /// <summary>The tone from its rise to its end, or to its release after a note of <paramref name="gate"/> seconds.</summary>
    public static float[] Once(Tone tone, double gate = double.PositiveInfinity)
    {
        var frames = SoundClip.FramesIn(Math.Min(tone.Duration, gate + tone.ReleaseTime));
        return new ToneRenderer(tone, frames, gate, isLoop: false).Render();
    }

    /// <summary>A steady tone whose last sample leads into its first.</summary>
    public static float[] Loop(Tone tone, int frames) =>
        new ToneRenderer(tone.FittedTo(frames * SampleTime), frames, double.PositiveInfinity, isLoop: true).Render();

    /// <summary>Rounds the corner of a jump in the wave, which would otherwise whistle at false pitches.</summary>
    private static double Corner(double cycle, double step) =>
        cycle < step ? -Math.Pow(1 - cycle / step, 2)
        : cycle > 1 - step ? Math.Pow(1 - (1 - cycle) / step, 2)
        : 0;

    private static double Saw(double phase, double step)
    {
        var cycle = phase - Math.Floor(phase);
        return 2 * cycle - 1 - Corner(cycle, step);
    }

    private float[] Render()
    {
        for (var first = isLoop ? -RunUp : 0; first < samples.Length; first += ControlPeriod)
            RenderBlock(first);
        Signal.ScaleToPeak(samples, tone.Level);
        return samples;
    }

    private void RenderBlock(int first)
    {
        var time = first * SampleTime;
        var swing = 1 + tone.PitchWobble.Depth * Math.Sin(Math.Tau * tone.PitchWobble.Rate * time);
        var step = tone.Pitch.At(time) * swing * SampleTime;
        filter.Tune(tone.Cutoff.At(time) * (tone.Wave is Wave.Noise or Wave.Crackle ? swing : 1));
        var volume = VolumeAt(time);
        var volumeStep = (VolumeAt(time + ControlPeriod * SampleTime) - volume) / ControlPeriod;

        for (var i = first; i < Math.Min(first + ControlPeriod, samples.Length); i++)
        {
            var value = filter.Next(Oscillate(i, step, volume)) * volume;
            if (i >= 0)
                samples[i] = (float)(tone.Overdrive > 0 ? Math.Tanh(value * tone.Overdrive) : value);
            phase += step;
            volume += volumeStep;
        }
    }

    private double VolumeAt(double time)
    {
        var (rate, depth, sharpness) = tone.VolumeWobble;
        var wobble =
            depth > 0 ? 1 - depth + depth * Math.Pow(0.5 + 0.5 * Math.Cos(Math.Tau * rate * time), sharpness) : 1;
        if (isLoop)
            return wobble;

        var faded = Math.Clamp((time - tone.RiseTime - tone.HoldTime) / tone.FadeTime, 0, 1);
        var fade = (Math.Exp(-FadeDepth * faded) - FadeFloor) / (1 - FadeFloor);
        var release = Scalar.Ease((float)(1 - (time - gate) / tone.ReleaseTime));
        return wobble * Scalar.Ease((float)(time / tone.RiseTime)) * fade * release;
    }

    private double Oscillate(int index, double step, double volume)
    {
        var (ratio, depth) = tone.Modulation;
        var bent = depth > 0 ? phase + depth * volume * Math.Sin(Math.Tau * phase * ratio) / Math.Tau : phase;
        return tone.Wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * bent),
            Wave.Triangle => 4 * Math.Abs(bent - 0.25 - Math.Floor(bent - 0.25) - 0.5) - 1,
            Wave.Saw => Saw(bent + 0.5, step),
            Wave.Square => Saw(bent + 0.5, step) - Saw(bent, step),
            Wave.Noise => NoiseAt(index),
            _ => Math.Abs(NoiseAt(index)) < step ? NoiseAt(index + 1) : 0,
        };
    }

    /// <summary>From -1 to 1. A hash of the place in the clip, so that it repeats with a loop and from run to run.</summary>
    private double NoiseAt(int index)
    {
        var place = isLoop ? (index % samples.Length + samples.Length) % samples.Length : index;
        var bits = (uint)place * 0x9E3779B9 + seed;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)(bits ^ (bits >> 16)) / (double)int.MaxValue;
    }
}
