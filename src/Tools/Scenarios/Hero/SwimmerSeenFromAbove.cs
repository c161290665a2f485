using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A swimmer in the channel turns to the quay wall and looks level at it, and then up at its top as if to rope out:
/// the camera stays well over the water, not at its surface with a strip of water and his head for a picture, and
/// shows him all the while.
/// </summary>
public sealed class SwimmerSeenFromAbove : GameScenario
{
    /// <summary>Metres over the surface below which the picture is water lapping at the lens.</summary>
    private const float LeastHeight = 0.5f;

    public override string Name => "swimmer-seen-from-above";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        JumpIntoTheChannel(new Vector2(-38.5f, 62));
        WalkTo(new Vector3(-30, 0, 62), within: 1);
        var low = new List<string>();
        foreach (var pitch in (ReadOnlySpan<float>)[10, 0, -15, -35])
        {
            LookAlong(270, pitch);
            Run(
                1,
                () =>
                {
                    var height = Eye.Position.Y - Coast.SeaLevel;
                    if (height < LeastHeight || CameraKeepsHero.WhyHidden() is not null)
                        low.Add(
                            $"{height:0.00} m over the water, {CameraKeepsHero.WhyHidden() ?? "seeing him"}, looking {pitch}°"
                        );
                }
            );
            Shot($"pitch-{pitch:0}");
        }
        Expect(
            low.Count == 0,
            $"the camera well over the water and on him, but it was {string.Join("; ", low.Distinct().Take(4))}"
        );
        Expect(Hero.IsSwiming, "him to be swimming still");
    }
}
