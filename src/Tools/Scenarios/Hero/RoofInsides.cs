using Brightport.Engine.Input;
using Brightport.Game.Characters;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero who has got inside a gabled roof by the rope quest's terrace, on the top of its walls under its ridge, is put
/// back outside at once. In there he would see the undersides of the slopes as a grey sky, cling to the gables from
/// within, which are not drawn from that side, and find every way out walled off.
/// </summary>
public sealed class RoofInsides : GameScenario
{
    private const float ChestHeight = 1.3f;

    /// <summary>Seconds in which he is to be out.</summary>
    private const float PutOutWithin = 1.5f;

    /// <summary>
    /// Where he is set down, and the heading he then walks in, trying for the terrace. The house south of the terrace
    /// rises a storey above it, with a gable over its stair head.
    /// </summary>
    private static readonly (string Where, Vector3 Foot, float Yaw)[] Insides =
    [
        ("the middle of the roof south of the terrace", new(-92, 10.8f, -15.4f), 0),
        ("the roof south of the terrace, against its gable over the stair head", new(-91, 10.8f, -10.6f), 0),
        ("the roof of the house west of the terrace", new(-99.8f, 7.6f, -4.5f), 90),
    ];

    public override string Name => "roof-insides";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(OldTownRoofs.Terrace, 0);
        foreach (var (where, foot, yaw) in Insides)
        {
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(foot, Quaternion.FromAngles(0, yaw, 0));
            Run(0.1f);
            RunUntil(() => !InARoof(), PutOutWithin, $"him to be put out of {where}, but he is at {HeroPosition}");
            LookAlong(yaw, 10);
            Hold(Key.W);
            Run(
                2,
                () => Expect(!InARoof(), $"him to stay out of the roofs after {where}, but he is at {HeroPosition}")
            );
            Release(Key.W);
            Run(0.5f);
            Expect(
                !DrawnShapes.InsideARoof(Eye.Position),
                $"the camera out of the roofs after {where}, but it is at {Eye.Position}"
            );
            Shot($"out-of-{Array.FindIndex(Insides, inside => inside.Where == where)}");
        }
    }

    private static bool InARoof() => DrawnShapes.InsideARoof(HeroPosition + Vector3.Up * ChestHeight);
}
