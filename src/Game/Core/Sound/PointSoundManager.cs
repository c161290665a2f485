namespace Brightport.Game.Core;

/// <summary>Plays short sounds at points of the world, each on a pooled source that is held for the clip's length.</summary>
public sealed class PointSoundManager : Component
{
    public SceneObject PointSound = null!;
    public SceneObject? SamplePointSound3D;
    public float Volume = 1;
    public List<AudioClipConfig> AudioClips = [];

    /// <summary>Null, with an error logged, in a scene that has none.</summary>
    public static PointSoundManager? Instance
    {
        get
        {
            if (Sole<PointSoundManager>.Current is null)
                Log.Error("PointSoundManager is no initialized");
            return Sole<PointSoundManager>.Current;
        }
    }

    /// <summary>The sound setting times <see cref="Volume"/>; 0 while game sound is muted.</summary>
    public float CurrentVolume { get; private set; }

    public void PlaySound(SoundClip? clip, Vector3 position, float volume, SceneObject? specificPointSound = null)
    {
        if (clip is null)
            return;
        var speaker = PoolManager.Instance.GetFromPool(specificPointSound ?? PointSound, position, Quaternion.Identity);
        var source = speaker.Require<SoundSource>();
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(speaker, clip.Length);
    }

    /// <summary>One of the clips of the kind, chosen at random.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        var count = CountOf(type);
        if (count > 0)
            Play(NthOf(type, Dice.Range(0, count)), position);
        else
            Log.Error("Wrong type");
    }

    /// <summary>The last clip of the name, when there are several.</summary>
    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        for (var i = AudioClips.Count - 1; i >= 0; i--)
        {
            if (AudioClips[i].Name != soundName)
                continue;
            if (AudioClips[i].Clip is not null)
                Play(AudioClips[i], position);
            else
                break;
            return;
        }
        Log.Error("Wrong sound name");
    }

    public void PlaySoundAtPoint(Vector3 position, SoundClip? clip, float soundVolume = 1) =>
        PlaySound(clip, position, CurrentVolume * soundVolume);

    public void PlayCustomClipAtPoint(Vector3 position, SoundClip? clip, SceneObject? specificPointSound = null) =>
        PlaySound(clip, position, CurrentVolume, specificPointSound);

    public void Play3DSoundOnPoint(Vector3 position, SoundClip? clip) =>
        PlaySound(clip, position, CurrentVolume, SamplePointSound3D);

    protected override void OnCreate()
    {
        Sole<PointSoundManager>.Claim(this);
        SetVolume(SoundManager.Instance.GetSoundValue());
        SoundManager.Instance.AddValueChangeByType(SoundManager.SoundType.GameSound, SetVolume);
    }

    /// <summary>The pools of its sources are made with the scene, so that the first sound of a kind makes nothing new.</summary>
    protected override void OnStart()
    {
        if (Sole<PoolManager>.Current is not { } pool)
            return;
        if (PointSound.Exists())
            pool.InitPoolingPrefab(PointSound);
        if (SamplePointSound3D.Exists())
            pool.InitPoolingPrefab(SamplePointSound3D);
        foreach (var entry in AudioClips)
        {
            if (entry.SpecificPointSound.Exists())
                pool.InitPoolingPrefab(entry.SpecificPointSound);
        }
    }

    private void SetVolume(float value) => CurrentVolume = Volume * value;

    private int CountOf(TypeOfSound type)
    {
        var count = 0;
        foreach (var entry in AudioClips)
            count += entry.Type == type ? 1 : 0;
        return count;
    }

    private AudioClipConfig NthOf(TypeOfSound type, int n)
    {
        foreach (var entry in AudioClips)
        {
            if (entry.Type == type && n-- == 0)
                return entry;
        }
        throw new ArgumentOutOfRangeException(nameof(n));
    }

    private void Play(AudioClipConfig entry, Vector3 position) =>
        PlaySound(entry.Clip, position, CurrentVolume * entry.Volume, entry.SpecificPointSound);

    public sealed record AudioClipConfig(
        string Name,
        TypeOfSound Type,
        SoundClip? Clip,
        float Volume = 1,
        SceneObject? SpecificPointSound = null
    );
}
