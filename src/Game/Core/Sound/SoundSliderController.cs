namespace Brightport.Game.Core;

/// <summary>Starts its object's slider at the stored volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate() => Get<Slider>()?.Value = SoundManager.Instance.GetValueByType(SoundType);
}
