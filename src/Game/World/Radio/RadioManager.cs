using Brightport.Engine.Audio;
using Brightport.Game.Core;

namespace Brightport.Game.World;

/// <summary>The radio of the hero's vehicle. It plays on the background music's source.</summary>
public sealed class RadioManager : Component
{
    public SceneObject? RadioPanel;
    public bool BlockRadio;

    private SoundSource? audioSource;
    private bool isPlay;

    /// <summary>Null in a scene without a radio.</summary>
    public static RadioManager? Instance => Sole<RadioManager>.Current;

    public void EnableRadio()
    {
        if (BlockRadio)
            return;
        RadioPanel?.SetActive(true);
        isPlay = true;
        audioSource = BackgroundMusic.Instance.GetAudioSource();
    }

    public void DisableRadio()
    {
        if (!isPlay)
            return;
        RadioPanel?.SetActive(false);
        isPlay = false;
        audioSource?.Stop();
    }

    protected override void OnCreate() => Sole<RadioManager>.Claim(this);
}
