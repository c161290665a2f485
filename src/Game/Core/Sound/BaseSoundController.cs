namespace Brightport.Game.Core;

/// <summary>Keeps the volume of its object's sound source in step with the settings.</summary>
public sealed class BaseSoundController : Component
{
    public float VolumeEffect = 1;

    /// <summary>Falls silent in a pause. It is read once, on creation.</summary>
    public bool IsInGameSound;

    public bool IsMusicPlayer;

    private SoundSource? source;

    protected override void OnCreate()
    {
        source = Get<SoundSource>();
        if (source is null)
            return;
        SetVolume(SoundManager.Instance.GetSoundValue());
        SoundManager.Instance.AddValueChangeByType(
            IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound,
            SetVolume
        );
    }

    private void SetVolume(float value) =>
        source.OrNull()?.Volume = VolumeEffect * value * (IsMusicPlayer ? SoundManager.Instance.GetMusicValue() : 1);
}
