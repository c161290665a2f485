using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Npc;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A gunman opens fire on the hero from behind the camera. The edge of the screen on the gunman's side reddens, and
/// a player who turns the view that way has him in sight; as the view turns, the red follows him round.
/// </summary>
public sealed class ShotFromBehind : GameScenario
{
    private static readonly (string Edge, float Turn)[] Edges =
    [
        ("HitFromAhead", 0),
        ("HitFromRight", 90),
        ("HitFromBehind", 180),
        ("HitFromLeft", -90),
    ];

    public override string Name => "shot-from-behind";

    protected override Action[] Runs => [Play];

    private static Vector3 Avenue => CityPlan.Brightport.OnGround(new(163, -56));

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(Avenue, yaw: 0);
        LookAlong(0);
        var gunman = PlacePerson(Looks.MilitaryCowboys[0], Avenue + Vector3.Back * 14);
        gunman.ChangeController(BaseNPC.NPCControllerType.Smart);
        Run(0.2f);
        Expect(!IsInSight(gunman.Object.Position), "the gunman out of sight, behind the camera");

        RunUntil(() => Hero.LastHitOwner == gunman.StatusNpc, 15, "the gunman to shoot him");
        Run(0.2f);
        Shot("hit");
        var (edge, turn) = Edges.MaxBy(side => Redness(side.Edge));
        Expect(
            edge == "HitFromBehind" && Redness(edge) > 0.3f,
            $"the bottom of the screen to redden, but it is {Describe()}"
        );

        LookAlong(Eye.Forward.Yaw + turn);
        Run(0.3f);
        Shot("turned");
        Expect(IsInSight(gunman.Object.Position), "the gunman in sight where the red edge showed");
        RunUntil(() => Redness("HitFromAhead") > 0.3f, 5, "the red to follow him to the top of the screen");
        Expect(Redness("HitFromBehind") < 0.05f, $"the bottom to clear once he is ahead, but it is {Describe()}");
    }

    private static bool IsInSight(Vector3 point) =>
        Camera.Main!.WorldToViewport(point + Vector3.Up) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>How red the edge is drawn, from 0 to 1.</summary>
    internal static float Redness(string edge) =>
        ScreenReader
            .Named(edge)
            .Where(ScreenReader.IsInView)
            .Select(box => box.Object.Get<Image>()?.Color.A ?? 0)
            .DefaultIfEmpty(0)
            .Max();

    private static string Describe() =>
        string.Join(", ", Edges.Select(side => $"{side.Edge} {Redness(side.Edge):0.00}"));
}
