namespace Brightport.Engine.Audio;

/// <summary>One playing of a clip, as the game sees it. It advances with the frames, whether or not it is heard.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    private Voice? voice;
    private bool wasStopped;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public double Time { get; set; }
    public float Delay { get; set; }
    public float Share { get; init; } = 1;
    public bool IsOneShot { get; init; }
    public bool IsOver { get; private set; }

    private bool Loops => source.Loops && !IsOneShot;

    public void Stop()
    {
        wasStopped |= !IsOver;
        IsOver = true;
    }

    public void Advance(float seconds)
    {
        var waited = Scalar.Clamp(Delay, 0, seconds);
        Delay -= waited;
        Time += (seconds - waited) * source.Pitch;
        if (Loops)
            Time %= clip.Length;
        else if (Time >= clip.Length)
            IsOver = true;
    }

    /// <summary>Tells the mixer how this should sound now. One that ran out is left to ring out there too.</summary>
    public void Steer(Mixer mixer)
    {
        if (clip.Failure is { } failure)
        {
            Log.Error(failure, clip);
            Stop();
        }

        if (IsOver)
        {
            voice?.Release(cutShort: wasStopped);
            return;
        }

        clip.RenderInBackground();
        voice ??= mixer.Add(new Voice(clip, Time, Delay));
        voice.Steer(SoundListener.Hear(source) * source.Volume * Share, source.Pitch, Loops);
    }
}
