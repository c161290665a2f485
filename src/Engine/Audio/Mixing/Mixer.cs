namespace Brightport.Engine.Audio;

/// <summary>Sums the voices into stereo. The host pulls from it on a thread of its own, whatever the frames do.</summary>
public sealed class Mixer
{
    private const float Headroom = 0.8f;

    /// <summary>The limiter turns everything down when the sum passes this.</summary>
    private const float Knee = 0.8f;

    private const float LimiterAttack = 1 / (0.001f * SoundClip.SampleRate);
    private const float LimiterRelease = 1 / (0.25f * SoundClip.SampleRate);

    private readonly List<Voice> voices = [];
    private float loudness = Knee;

    internal Lock Gate { get; } = new();

    /// <summary>Fills the buffer with the next frames: left in X, right in Y, both within ±1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsFinished);
        }
        foreach (ref var frame in frames)
            frame = Limit(frame * Headroom);
    }

    internal Voice Add(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    /// <summary>Rounds off what gets past the limiter before it has reacted.</summary>
    private static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    private Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        loudness += (peak - loudness) * (peak > loudness ? LimiterAttack : LimiterRelease);
        frame *= Knee / loudness;
        return new Vector2(Soften(frame.X), Soften(frame.Y));
    }
}
