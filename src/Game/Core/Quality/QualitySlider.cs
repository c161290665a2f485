/*
 * Mirrors QualityManager.FarClipPlane in a slider found below its object, and writes the value
 * back in whole metres.
 */
namespace Brightport.Game.Core;

/// <summary>The view distance setting.</summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow;

    private Slider? slider;

    public void UpdateSlider() => slider?.Value = QualityManager.FarClipPlane;

    public void ChangeValue(float value)
    {
        // The first branch also moves the camera's far clip and the fog; the second only stores
        // the number, which QualityManager.OnStart later clamps and applies.
        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
    }

    protected override void OnCreate()
    {
        slider = Object.GetBelow<Slider>();
        slider?.Min = QualityManager.MinFarClipPlane;
        slider?.Max = QualityManager.MaxFarClipPlane;
        QualityManager.UpdateQuality += UpdateSlider;
    }

    protected override void OnEnable() => UpdateSlider();

    protected override void OnDestroy() => QualityManager.UpdateQuality -= UpdateSlider;
}
