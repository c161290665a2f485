namespace Brightport.Engine.Audio;

/// <summary>Everything that is playing, and the way from there to the host's loudspeakers.</summary>
public static class Soundscape
{
    private static readonly List<Playback> Playing = [];

    /// <summary>Set once by a host that has a sound device. Without it no clip is ever rendered.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>A source began a clip or a one-shot.</summary>
    public static event Action<SoundSource, SoundClip>? Started;

    internal static Playback Begin(Playback playback)
    {
        Playing.Add(playback);
        Started?.Invoke(playback.Source, playback.Clip);
        return playback;
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var playback in Playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    internal static void Advance(float realSeconds)
    {
        foreach (var playback in Playing)
            playback.Advance(realSeconds);
    }

    /// <summary>Hands the frame's outcome to the mixer in one go, so that no half-made change is heard.</summary>
    internal static void Publish()
    {
        if (Mixer is { } mixer)
        {
            lock (mixer.Gate)
            {
                foreach (var playback in Playing)
                    playback.Steer(mixer);
            }
        }
        Playing.RemoveAll(static playback => playback.IsOver);
    }

    internal static void Reset()
    {
        Playing.Clear();
        (Mixer, Started) = (null, null);
    }
}
