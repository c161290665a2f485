/*
 * Builds a test scene with a yard and effects, pictures it in different qualities and moods, and
 * then shows the interface over it. The scene's builder supplies the camera, so loading must come
 * before ShowWorld, which changes that camera and global settings such as the fog. Those changes
 * carry over from one picture to the next.
 */
using Brightport.Content;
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
        // Steps through four levels from the lowest up, and the last one stays in force for all
        // later pictures.
        Sheet("qualities", Enumerable.Range(Quality.Lowest, 4).Select(level => (Action)(() => Quality.Level = level)));

        // The order matters, as each mood builds on the one before. Indoors keeps the plain
        // backdrop from under water, LowerResolution puts sky, light and fog back, and
        // DrawDebugLines restores the full scale.
        Sheet("moods", [GoUnderWater, GoIndoors, LowerResolution, DrawDebugLines]);

        var (position, rotation) = (camera.Object.Position, camera.Object.Rotation);
        // Faces the sun's side but with a height of 0.2, which keeps the view near the horizon
        // whatever the sun's height.
        camera.Object.SetPose(new Vector3(20, 5, -12), Quaternion.Look(camera.Lighting.ToSun with { Y = 0.2f }));
        Shot("sunward");
        camera.Object.SetPose(position, rotation);
    }

    private void GoUnderWater() =>
        (camera.Backdrop, camera.BackdropColor, Fog.Color, Fog.End) = (Backdrop.Color, Palette.Sea, Palette.Sea, 35);

    private void GoIndoors() => (camera.Lighting, camera.BackdropColor) = (Lighting.Indoor, Palette.Navy);

    private void LowerResolution()
    {
        (camera.Backdrop, camera.Lighting) = (Backdrop.Sky, Lighting.Daylight);
        (Fog.Color, Fog.End, Screen.RenderScale) = (Sky.Horizon, camera.FarClip / 2, 0.25f);
    }

    private void DrawDebugLines()
    {
        (Screen.RenderScale, DebugLines.AreShown) = (1, true);
        // Each axis doubles as its colour: right, (1, 0, 0), becomes a red line from (0, 2, 0) to
        // (4, 2, 0).
        foreach (var axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
            DebugLines.Draw(Vector3.Up * 2, Vector3.Up * 2 + axis * 4, new Color(axis.X, axis.Y, axis.Z));
    }
}
