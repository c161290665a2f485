namespace Brightport.Game.Core;

/// <summary>The on and off switch of one kind of sound. Bind the toggle's change to <see cref="ToggleAction"/>.</summary>
public sealed class SoundButtonToggle : Component
{
    private const float RestoredValue = 0.5f;

    public Slider? ValueSlider;
    public SoundManager.SoundType Type;

    /// <summary>The toggle reports a change made here as it does a click, and that must not set the volume again.</summary>
    private bool isShowing;

    public void ValueChanged(float value)
    {
        isShowing = true;
        Get<Toggle>()?.IsOn = value > 0;
        isShowing = false;
    }

    public void ToggleAction(bool isChecked)
    {
        if (isShowing)
            return;
        var stored = SoundManager.Instance.GetValueByType(Type);
        var valueWhenOn = stored > 0 ? stored : RestoredValue;
        var value = isChecked ? valueWhenOn : 0;
        SoundManager.Instance.SetValueByType(value, Type);
        if (ValueSlider.Exists() && isChecked == (ValueSlider.Value == 0))
            ValueSlider.Value = value;
    }

    protected override void OnCreate() => SoundManager.Instance.AddValueChangeByType(Type, ValueChanged);

    protected override void OnStart() => ValueChanged(SoundManager.Instance.GetValueByType(Type));
}
