namespace Brightport.Game.Core;

/// <summary>Plays the music of the menu and of timed quests, and lends its source to the radio.</summary>
public sealed class BackgroundMusic : Component
{
    public List<SoundClip> Clips = [];
    public SoundClip? TimeQuestClip;
    public float MusicVolumeFactor = 0.5f;

    private SoundSource? source;
    private bool playClips;

    public static BackgroundMusic Instance => Sole<BackgroundMusic>.Required;

    public SoundSource GetAudioSource() => source ??= Require<SoundSource>();

    /// <summary>Only the menu has music of its own, and only once the machine has been measured.</summary>
    public bool HasPlayClips() =>
        playClips =
            Stage.Current.Name == nameof(Constants.Scenes.Menu)
            && BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);

    public void PlayOther()
    {
        if (Clips.Count == 0)
            return;
        var speaker = GetAudioSource();
        var index = Dice.Range(0, Clips.Count);
        speaker.Clip = Clips[speaker.Clip == Clips[index] ? (index + 1) % Clips.Count : index];
        speaker.Play();
    }

    /// <summary>The radio keeps quiet until the quest is over and the hero gets into a vehicle again.</summary>
    public void PlayTimeQuestClip()
    {
        if (RadioManager.Instance is { } radio)
        {
            radio.DisableRadio();
            radio.BlockRadio = true;
        }
        var speaker = GetAudioSource();
        (speaker.Clip, speaker.Loops) = (TimeQuestClip, true);
        if (!speaker.IsPlaying)
            speaker.Play();
    }

    public void StopTimeQuestClip()
    {
        RadioManager.Instance?.BlockRadio = false;
        Silence();
    }

    protected override void OnCreate()
    {
        HasPlayClips();
        if (!Sole<BackgroundMusic>.ClaimForTheRun(this))
            return;
        GetAudioSource().Volume = SoundManager.Instance.GetMusicValue();
        SoundManager.Instance.AddValueChangeByType(SoundManager.SoundType.Music, SetVolume);
    }

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnStep()
    {
        if (playClips && !GetAudioSource().IsPlaying)
            PlayOther();
    }

    private void OnSceneLoaded(Scene scene)
    {
        HasPlayClips();
        Silence();
    }

    /// <summary>Looping goes too: the menu and the radio both wait for a clip to end before they pick the next.</summary>
    private void Silence()
    {
        GetAudioSource().Stop();
        GetAudioSource().Loops = false;
    }

    private void SetVolume(float value) => source.OrNull()?.Volume = MusicVolumeFactor * value;
}
