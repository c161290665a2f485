/*
 * Shows the stored pedestrian count on the slider at start and writes a changed density to both
 * counts in QualityManager.
 */
namespace Brightport.Game.World;

/// <summary>The traffic density setting: one slider for both people and cars.</summary>
public sealed class TrafficSlider : Component
{
    public static Slider? DensitySlider => Sole<TrafficSlider>.Current?.Get<Slider>();

    public static void UpdteValue() => DensitySlider?.Value = QualityManager.CountPedestrians;

    public void ChangeDensity(float density)
    {
        // The cast drops the fraction: 12.9 sets both counts to 12.
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreate() => Sole<TrafficSlider>.Replace(this);

    protected override void OnStart() => UpdteValue();
}
