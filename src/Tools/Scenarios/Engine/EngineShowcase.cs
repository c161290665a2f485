using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Scenarios;

/// <summary>Everything that the engine can show, with none of the game.</summary>
public sealed partial class EngineShowcase : Scenario
{
    private Camera camera = null!;

    public override string Name => "engine-showcase";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        LoadTestScene(scene =>
        {
            camera = ShowcaseYard.Build(scene);
            ShowcaseEffects.Build(scene);
        });
        ShowWorld();
        ShowInterface();
    }

    private void ShowWorld()
    {
        (Fog.IsOn, Fog.End) = (true, camera.FarClip / 2);
        Run(3);
        Expect(Find<ParticleEmitter>() is { IsVisible: true, Particles.Length: > 10 }, "smoke in view");
        Shot("world");
        Sheet("qualities", Enumerable.Range(Quality.Lowest, 4).Select(level => (Action)(() => Quality.Level = level)));

        var (position, rotation) = (camera.Object.Position, camera.Object.Rotation);
        camera.Object.SetPose(new Vector3(20, 5, -12), Quaternion.Look(camera.Lighting.ToSun with { Y = 0.2f }));
        Shot("sunward");
        camera.Object.SetPose(position, rotation);
    }
}
