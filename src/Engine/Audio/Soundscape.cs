namespace Brightport.Engine.Audio;

/// <summary>Everything that is playing, and the way from there to the host's loudspeakers.</summary>
public static class Soundscape
{
    private static readonly List<Playback> Playing = [];
    private static readonly Stack<Playback> Spare = [];

    /// <summary>Set once by a host that has a sound device. Without it no clip is ever rendered.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>A source began a clip or a one-shot.</summary>
    public static event Action<SoundSource, SoundClip>? Started;

    internal static Playback Begin(
        SoundSource source,
        SoundClip clip,
        float startTime = 0,
        float delay = 0,
        float share = 1,
        bool isOneShot = false
    )
    {
        var playback = (Spare.TryPop(out var over) ? over : new()).Start(
            source,
            clip,
            startTime,
            delay,
            share,
            isOneShot
        );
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
        SetAsideTheOver();
    }

    /// <summary>A source lets go of its playing when that is over, so that the playing may serve another.</summary>
    private static void SetAsideTheOver()
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var playback = Playing[i];
            if (!playback.IsOver)
                continue;
            Playing.RemoveAt(i);
            playback.Source.Forget(playback);
            Spare.Push(playback.LetGo());
        }
    }

    internal static void Reset()
    {
        Playing.Clear();
        Spare.Clear();
        (Mixer, Started) = (null, null);
    }
}
