namespace Brightport.Game.Core;

/// <summary>The stored sound and music volumes and the mutes of this run. Everything audible listens to it.</summary>
public sealed class SoundManager : MemberSlots.ISlot
{
    private float soundValue = BaseProfile.SoundVolume;
    private float musicValue = BaseProfile.MusicVolume;

    private SoundManager() => MemberSlots.Add(this);

    /// <summary>Gets 0 while its kind is muted. It is called before the new value is stored.</summary>
    public delegate void ValueChanged(float newValue);

    public enum SoundType
    {
        Sound,
        Music,
        GameSound,
    }

    public static SoundManager Instance => Library.Obtain(nameof(SoundManager), static () => new SoundManager());

    public List<ValueChanged> SoundChanged { get; } = [];
    public List<ValueChanged> GameSoundChanged { get; } = [];
    public List<ValueChanged> MusicChanged { get; } = [];

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(musicValue);
        }
    }

    public float GetSoundValue() => soundValue;

    public float GetMusicValue() => musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? musicValue : soundValue;

    public void SetSoundValue(float value)
    {
        Tell(SoundChanged, SoundMuted ? 0 : value);
        Tell(GameSoundChanged, GameSoundMuted ? 0 : value);
        BaseProfile.SoundVolume = soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        Tell(MusicChanged, MusicMuted ? 0 : value);
        BaseProfile.MusicVolume = musicValue = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    /// <summary>A listener that is a component's method is dropped once the component is destroyed.</summary>
    public void AddValueChangeByType(SoundType type, ValueChanged listener)
    {
        var listeners = type switch
        {
            SoundType.Sound => SoundChanged,
            SoundType.Music => MusicChanged,
            SoundType.GameSound => GameSoundChanged,
            _ => null,
        };
        listeners?.RemoveAll(IsOrphaned);
        listeners?.Add(listener);
    }

    /// <summary>Lets go of the listeners of destroyed components, so that no closed scene waits here for the next change.</summary>
    void MemberSlots.ISlot.ForgetDestroyed()
    {
        SoundChanged.RemoveAll(IsOrphaned);
        GameSoundChanged.RemoveAll(IsOrphaned);
        MusicChanged.RemoveAll(IsOrphaned);
    }

    /// <summary>The mutes do not apply.</summary>
    public void PlaySoundAtPosition(SoundClip clip, Vector3 position, SoundType soundType) =>
        SoundSource.PlayAt(clip, position, GetValueByType(soundType));

    private static bool IsOrphaned(ValueChanged listener) => listener.Target is SceneMember { IsDestroyed: true };

    private static void Tell(List<ValueChanged> listeners, float value)
    {
        listeners.RemoveAll(IsOrphaned);
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
