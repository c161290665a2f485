namespace Brightport.Engine.Audio;

/// <summary>One playing of a clip, as the game sees it. It advances with the frames, whether or not it is heard.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip, float startTime = 0, float delay = 0)
{
    private Voice? voice;
    private float waited;
    private double played;
    private bool wasStopped;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public double Time => startTime + played;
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
        var waiting = Scalar.Clamp(delay - waited, 0, seconds);
        waited += waiting;
        played += (seconds - waiting) * source.Pitch;
        if (Loops)
            played = Time % clip.Length - startTime;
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
        voice ??= mixer.Add(new Voice(clip, startTime, delay));
        voice.Steer(SoundListener.Hear(source) * source.Volume * Share, source.Pitch, Loops);
    }
}
