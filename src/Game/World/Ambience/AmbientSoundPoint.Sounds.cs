namespace Brightport.Game.World;

public sealed partial class AmbientSoundPoint
{
    private const float MuteLerpSpeed = 0.5f;
    private const float VolumeTolerance = 0.001f;

    /// <summary>The template of a looping sound source.</summary>
    public SoundSource AmbiantPointPrefab = null!;

    public AmbientPoint[] AmbientPoints = [];

    private readonly List<Voice> voices = [];
    private float currentVolume;

    public void StartPlayingSounds()
    {
        StopRoutines();
        PlayStopSounds(true);
    }

    /// <summary>Fades the sounds out, and then stops them.</summary>
    public void StopPlayingSounds()
    {
        IsPlaing = false;
        if (Object.IsActive)
            StartRoutine(FadeOut());
    }

    public void PlayStopSounds(bool play)
    {
        IsPlaing = play;
        foreach (var voice in voices)
        {
            if (!play)
                voice.AudioSource.Stop();
            else if (!voice.AudioSource.IsPlaying)
                voice.AudioSource.Play();
        }
    }

    /// <summary>Moves every sound one frame towards its least or its full volume, and tells whether any is still on the way.</summary>
    public bool Mute(bool mute)
    {
        var isOnTheWay = false;
        foreach (var voice in voices)
        {
            var target = mute ? voice.Point.MinVolume : voice.Point.MaxVolume;
            voice.CurrentVolume = Scalar.Blend(voice.CurrentVolume, target, Clock.Delta * MuteLerpSpeed);
            isOnTheWay |= MathF.Abs(voice.CurrentVolume - target) > VolumeTolerance;
        }
        SetLevel(currentVolume);
        return isOnTheWay;
    }

    private void SetLevel(float level)
    {
        currentVolume = level;
        foreach (var voice in voices)
            voice.AudioSource.Volume = voice.CurrentVolume * level;
    }

    private void CreateSources(SceneObject parent)
    {
        foreach (var (index, point) in AmbientPoints.Index())
        {
            var source = PoolManager.Instance.GetFromPool(AmbiantPointPrefab, Object.Position, Quaternion.Identity);
            source.Object.SetParent(parent);
            (source.Object.Name, source.Clip, source.FarDistance) = (
                $"{Object.Name}_{index}",
                point.AmbientSound,
                SwitchingDistance
            );
            voices.Add(new Voice(point, source) { CurrentVolume = point.MinVolume });
        }
        SetLevel(currentVolume);
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (Mute(true))
            yield return Wait.Frame;
        PlayStopSounds(false);
    }

    public sealed record AmbientPoint(string Name, SoundClip AmbientSound, float MaxVolume, float MinVolume = 0);

    /// <param name="AudioSource">The pooled source that plays the point's sound.</param>
    private sealed record Voice(AmbientPoint Point, SoundSource AudioSource)
    {
        public float CurrentVolume;

        /// <summary>The output that the source is mixed into, when there is a sound device.</summary>
        public Mixer? AudioMixer { get; } = Soundscape.Mixer;
    }
}
