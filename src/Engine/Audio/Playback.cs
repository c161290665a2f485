namespace Brightport.Engine.Audio;

/// <summary>
/// One playing of a clip, as the game sees it. It advances with the frames, whether or not it is heard. One that is
/// over serves a later playing, so that a sound started in the street makes nothing.
/// </summary>
internal sealed class Playback
{
    private SoundSource source = null!;
    private SoundClip clip = null!;
    private float startTime;
    private float delay;
    private Voice? voice;
    private float waited;
    private double played;
    private bool wasStopped;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public double Time => startTime + played;
    public float Share { get; private set; } = 1;
    public bool IsOneShot { get; private set; }
    public bool IsOver { get; private set; }

    private bool Loops => source.Loops && !IsOneShot;

    /// <summary>Begins anew, with nothing of an earlier playing left.</summary>
    public Playback Start(
        SoundSource of,
        SoundClip playing,
        float from = 0,
        float after = 0,
        float share = 1,
        bool once = false
    )
    {
        (source, clip, startTime, delay, Share, IsOneShot) = (of, playing, from, after, share, once);
        (voice, waited, played, wasStopped, IsOver) = (null, 0, 0, false, false);
        return this;
    }

    /// <summary>Lets go of the source, the clip and the voice of one that is over, so that a spare keeps no scene alive.</summary>
    public Playback LetGo()
    {
        (source, clip, voice) = (null!, null!, null);
        return this;
    }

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
