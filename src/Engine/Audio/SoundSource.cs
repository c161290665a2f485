namespace Brightport.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It runs on real time, also in a pause.</summary>
public sealed class SoundSource : Component
{
    public bool Loops;
    public bool PlaysOnEnable;

    /// <summary>Heard alike from everywhere, as music and the interface are.</summary>
    public bool IsFlat;

    /// <summary>Metres within which it is heard at full volume.</summary>
    public float NearDistance = 6;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float FarDistance = 70;

    private Playback? playback;
    private float startTime;

    /// <summary>Giving it another clip stops the present one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The playing speed: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 8) : 0;
    } = 1;

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped. One-shots do not count.</summary>
    public bool IsPlaying => playback is { IsOver: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => IsPlaying ? (float)playback!.Time : startTime;
        set
        {
            var wasPlaying = IsPlaying;
            StopClip();
            startTime = Scalar.Clamp(value, 0, Clip?.Length ?? 0);
            if (wasPlaying)
                Play();
        }
    }

    private bool CanSound => Enabled && Object.IsActive && !IsDestroyed;

    /// <summary>Plays a clip once at a point of the world, on an object that then goes away.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, float volume = 1)
    {
        var speaker = SceneObject.Create(clip.Name);
        speaker.Position = position;
        speaker.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                PlaysOnEnable = true,
            }
        );
        speaker.DestroyAfter(clip.Length);
    }

    /// <summary>Starts <see cref="Clip"/> anew, after a delay in real seconds. An inactive source stays silent.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !CanSound)
            return;
        playback?.Stop();
        playback = Soundscape.Begin(this, Clip, startTime, delay);
        startTime = 0;
    }

    /// <summary>Plays a clip once over whatever else is sounding, at a share of the source's volume.</summary>
    public void PlayOnce(SoundClip? clip, float share = 1)
    {
        if (clip is not null && CanSound)
            Soundscape.Begin(this, clip, share: share, isOneShot: true);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        Soundscape.StopAllOf(this);
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    internal void Forget(Playback over)
    {
        if (playback == over)
            playback = null;
    }

    private void StopClip()
    {
        playback?.Stop();
        (playback, startTime) = (null, 0);
    }
}
