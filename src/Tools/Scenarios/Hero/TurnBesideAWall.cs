using Brightport.Content.City;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Beside a wall, on either hand, the player flicks the view away from it or towards it, in one frame or over half a
/// second: the view shown turns by what the mouse travelled, as in the open.
/// </summary>
public sealed class TurnBesideAWall : GameScenario
{
    private const float Pixels = 300;

    /// <summary>Of the turn asked for, the share that the view shown must make.</summary>
    private const float LeastShare = 0.8f;

    private static readonly Place Yard = CityPlan.Brightport["Ball Court"];

    public override string Name => "turn-beside-a-wall";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var shortfalls = new List<string>();
        foreach (var wallSide in (ReadOnlySpan<float>)[0, -1.2f, 1.2f])
        {
            var wall = wallSide == 0 ? null : AddWall(wallSide);
            foreach (var (way, frames) in (ReadOnlySpan<(float, int)>)[(1, 1), (1, 15), (-1, 1), (-1, 15)])
            {
                PlaceHero(Yard.Position, Yard.Yaw);
                var (shown, steered) = (ViewAngles.Of(Eye.Forward).Yaw, SteeringView().Yaw);
                Look(new(way * Pixels, 0), frames * FrameLength);
                Run(1);
                if (frames == 1)
                    Shot($"wall-{wallSide}-turned-{way * Pixels}");
                var (turned, asked) = (
                    Scalar.AngleBetween(shown, ViewAngles.Of(Eye.Forward).Yaw),
                    Scalar.AngleBetween(steered, SteeringView().Yaw)
                );
                Tell(
                    $"wall at {wallSide} m, {way * Pixels} px in {frames} frames: shown {turned:F0}°, asked {asked:F0}°"
                );
                if (MathF.Abs(turned) < LeastShare * MathF.Abs(asked))
                    shortfalls.Add(
                        $"with a wall at {wallSide} m, {way * Pixels} px turned the view {turned:F0}° of {asked:F0}°"
                    );
            }
            wall?.Destroy();
        }
        Expect(shortfalls.Count == 0, $"each turn shown in full, but {string.Join("; ", shortfalls)}");
    }

    private static SceneObject AddWall(float right)
    {
        var wall = SceneObject.Create("Wall");
        wall.Layer = Layers.SimpleStaticObject;
        wall.SetPose(Yard.Offset(right, 4) + Vector3.Up * 2.5f, Yard.Rotation);
        wall.Add(new BoxCollider { Size = new(0.6f, 5, 14) });
        return wall;
    }
}
