using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Npc;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// On the docks the hero walks into a woman who stands on the pavement, and on into her: she is held off, not taken
/// into his body. Pressed up against her, he punches, and the first blows land on her. He then walks and runs into
/// Rosa where she waits by the garage, square on and off her middle, from before her and from her side: however he
/// comes, and whatever he throws at her, he stays out of her.
/// </summary>
public sealed class CloseQuarters : GameScenario
{
    /// <summary>Metres between the two upright bodies when they touch: his capsule's radius and hers.</summary>
    private const float Touching = 0.55f;

    /// <summary>Blows a player throws before he gives up on one.</summary>
    private const int Blows = 4;

    private static readonly Vector2 Docks = new(196, -175.7f);

    public override string Name => "close-quarters";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(CityPlan.Brightport.OnGround(Docks), 270);
        LookAlong(270);
        var woman = PlacePerson(
            Looks.Civilians.Single(look => look.Name == "Shopper"),
            HeroPosition + Eye.Forward.Flat.Normalized * 2.5f
        );
        Run(0.5f);
        Hold(Key.W);
        Strip(
            "into-her",
            2.5f,
            frames: 8,
            eachFrame: () =>
                Expect(
                    Apart(woman) > Touching - 0.08f,
                    $"her held off his body, but they stand {Apart(woman):0.00} m apart"
                )
        );
        Release(Key.W);
        Expect(Apart(woman) < Touching + 0.3f, $"him up against her, but they stand {Apart(woman):0.00} m apart");

        var health = woman.StatusNpc.Health.Current;
        for (var blow = 0; blow < Blows && woman.StatusNpc.Health.Current == health; blow++)
        {
            Tap(Key.MouseLeft);
            Run(0.6f);
        }
        Shot("punched");
        Expect(
            woman.StatusNpc.Health.Current < health,
            $"a blow of {Blows} to land on her at {Apart(woman):0.00} m, but none did"
        );
        woman.Object.SetActive(false);
        IntoTheGiver();
    }

    /// <summary>Headings from her to where he starts, against her own, and metres off her middle that he aims.</summary>
    private static readonly (float From, float Aside)[] Approaches =
    [
        (0, 0),
        (0, 0.3f),
        (90, 0),
        (90, -0.3f),
        (45, 0.2f),
    ];

    private void IntoTheGiver()
    {
        var (place, _) = Cast.Rosa.Post!.Value;
        var rosa = Stage.FindAll<CapsuleCollider>().Single(capsule => capsule.Object.Name == Cast.Rosa.Look.Name);
        var least = rosa.Radius + Hero.Get<CapsuleCollider>()!.Radius - 0.05f;
        foreach (var (from, aside) in Approaches)
        foreach (var sprint in (ReadOnlySpan<bool>)[false, true])
        {
            var away = Quaternion.FromAngles(0, place.Yaw + from, 0) * Vector3.Forward;
            var side = new Vector3(-away.Z, 0, away.X);
            var start = place.Position + away * 4 + side * aside;
            PlaceHero(CityPlan.Brightport.OnGround(start.OnPlan), (-away).Yaw);
            LookAlong((-away).Yaw);
            var moment = $"rosa-{from:0}-{aside * 10:0}{(sprint ? "-sprint" : "")}";
            Hold(Key.W);
            if (sprint)
                Hold(Key.Shift);
            Strip(
                moment,
                2,
                frames: 6,
                eachFrame: () =>
                    Expect(
                        Vector2.Distance(HeroPosition.OnPlan, place.Position.OnPlan) > least,
                        $"him held off Rosa ({moment}), but he stands "
                            + $"{Vector2.Distance(HeroPosition.OnPlan, place.Position.OnPlan):0.00} m from her middle"
                    )
            );
            for (var blow = 0; blow < 3; blow++)
            {
                Tap(Key.MouseLeft);
                Run(0.4f);
                Expect(
                    Vector2.Distance(HeroPosition.OnPlan, place.Position.OnPlan) > least,
                    $"him out of Rosa as he punches ({moment})"
                );
            }
            Release(Key.W, Key.Shift);
            Run(0.3f);
            // Blows do not touch a giver: she neither falls, nor fades, nor goes.
            Expect(
                rosa.Object.Exists()
                    && rosa.Object.IsActive
                    && Vector3.Distance(rosa.Object.Position, place.Position) < 0.01f,
                $"Rosa still standing where she waits after his blows ({moment})"
            );
        }
    }

    private static float Apart(HumanoidNPC person) =>
        Vector2.Distance(person.Object.Position.OnPlan, HeroPosition.OnPlan);
}
