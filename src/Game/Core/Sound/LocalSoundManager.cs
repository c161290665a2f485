namespace Brightport.Game.Core;

/// <summary>What the volume sliders of the settings screen are bound to.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float value) => SoundManager.Instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.Instance.SetMusicValue(value);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.Instance.GetSoundValue());
        SetMusicVolume(SoundManager.Instance.GetMusicValue());
    }
}
