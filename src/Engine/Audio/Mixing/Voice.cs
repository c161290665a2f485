namespace Brightport.Engine.Audio;

/// <summary>One playing of a clip, as the mixer sees it. Volume and pitch glide, so that no change clicks.</summary>
internal sealed class Voice(SoundClip clip, double startTime, float delay)
{
    private const float GainGlide = 1 / (0.008f * SoundClip.SampleRate);
    private const float PitchGlide = 1 / (0.02f * SoundClip.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>A clip of more seconds keeps time while it is being rendered; a shorter one waits, to be heard whole.</summary>
    private const float LongClip = 8;

    private double position = startTime * SoundClip.SampleRate;
    private int framesToWait = SoundClip.FramesIn(MathF.Max(0, delay));
    private Vector2 gain;
    private Vector2 wantedGain;
    private float pitch;
    private float wantedPitch;
    private bool loops;
    private bool hasBegun;
    private bool isCutShort;

    public bool IsFinished => (position >= clip.Frames && !loops) || (isCutShort && IsSilent);

    private bool IsSilent => gain.X + gain.Y + wantedGain.X + wantedGain.Y < Inaudible;

    public void Steer(Vector2 newGain, float newPitch, bool looping)
    {
        // At pitch 0 the clip would stand on one sample, which is a thump and then nothing.
        (wantedGain, wantedPitch, loops) = (newPitch > 0 ? newGain : Vector2.Zero, newPitch, looping);
        if (!hasBegun)
            pitch = wantedPitch;
    }

    public void Release(bool cutShort)
    {
        isCutShort = cutShort;
        if (cutShort)
            wantedGain = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> frames)
    {
        var waited = Math.Min(framesToWait, frames.Length);
        framesToWait -= waited;
        frames = frames[waited..];
        if (frames.IsEmpty || (!clip.IsReady && clip.Length < LongClip))
            return;

        // Only the very start of a one-off sound is known to be quiet. Anything else fades in.
        if (!hasBegun && position == 0 && clip is { IsReady: true, IsSeamless: false })
            gain = wantedGain;
        hasBegun = true;

        if (IsSilent || !clip.IsReady)
            Skip(frames.Length);
        else
            Sound(frames);
    }

    private void Skip(int count)
    {
        pitch = wantedPitch;
        position += count * pitch;
        if (loops)
            position %= clip.Frames;
    }

    private void Sound(Span<Vector2> frames)
    {
        var samples = clip.Samples;
        foreach (ref var frame in frames)
        {
            if (position >= clip.Frames)
            {
                if (!loops)
                    return;
                position %= clip.Frames;
            }

            var index = (int)position;
            var next = index + 1 < clip.Frames ? index + 1 : 0;
            gain += (wantedGain - gain) * GainGlide;
            pitch += (wantedPitch - pitch) * PitchGlide;
            frame += Vector2.Lerp(Read(samples, index), Read(samples, next), (float)(position - index)) * gain;
            position += pitch;
        }
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int frame)
    {
        var first = frame * clip.Channels;
        return new Vector2(samples[first], samples[first + clip.Channels - 1]) * (1f / short.MaxValue);
    }
}
