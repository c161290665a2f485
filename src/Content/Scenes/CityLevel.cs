using Brightport.Engine.Graphics;
using Brightport.Game.Core;
using Brightport.Game.World;
using Brightport.UsefulTools.Performance.ObjectActivation;

namespace Brightport.Content.Scenes;

/// <summary>
/// The first test of each of the benchmark's groups: the street as the city shows it at one level, with that level's
/// picture, shader detail, fog, far clip and pace of waking objects, and the most traffic and passers-by that the settings allow. It scores
/// nothing; the frame count beside it measures the street.
/// </summary>
public sealed class CityLevel : PerformanceTest
{
    public QualityLvls Level;
    public Camera View = null!;

    public CityLevel() => IsNotReturnResults = true;

    public override void Init()
    {
        var (index, farClip, shaderLod) = QualityManager.SettingsOf(Level);
        (Quality.Level, Quality.ShaderDetail, View.FarClip) = (index, shaderLod, farClip);
        ObjectActivationManager.SetQuality(Level);
        Fog.IsOn = Level != QualityLvls.Low;
        (Fog.Start, Fog.End) = (0, farClip * QualityManager.FogShareOfFarClip);
        if (Sole<TrafficManager>.Current is { } traffic)
            (traffic.MaxCountVehicles, traffic.MaxCountPedestrians) = (
                QualityManager.MaxCountVehicles,
                QualityManager.MaxCountPedestrians
            );
        EndTesting();
    }

    public override void EndTesting() => CallEndTestingEvent(Result, this);
}
