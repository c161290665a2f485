/*
 * Checks the ground under the children of Posts and Supplies, then takes the hero round the posts
 * and waits for people at each. Visit only builds an action, and Sheet is handed the whole list.
 * The hero is immortal for the round alone, because TakeFirstAid has to wound him afterwards.
 */
using Brightport.Content.City;
using Brightport.Engine.Navigation;
using Brightport.Game.Characters;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>Visits everyone who keeps to one place, and takes supplies that lie about.</summary>
public sealed class GangCorners : GameScenario
{
    public override string Name => "gang-corners";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        ExpectAllWithinReach();
        Hero.Immortal = true;
        Sheet(
            "posts",
            [
                .. CityPlan.Brightport.PlacesOf(PlaceKind.GangCorner).Select(corner => Visit(corner.Name, 4)),
                Visit("Police Station", 2),
                Visit("Fort Gate", 2),
                Visit("Parade Ground", 3),
            ],
            width: 0.7f
        );
        Hero.Immortal = false;
        TakeFirstAid();
    }

    private static void ExpectAllWithinReach()
    {
        var markers = Stage
            .Current.Find("Posts")!
            .Children.ToArray()
            .Concat(Stage.Current.Find("Supplies")!.Children.ToArray());
        // A marker counts as lost when no walkable point lies within 0.4 m of it.
        var lost = markers.Where(marker => NavigationSurface.Current!.Nearest(marker.Position, 0.4f) is null).ToList();
        Expect(lost.Count == 0, $"open ground under {string.Join(", ", lost)}");
    }

    private Action Visit(string name, int people) =>
        () =>
        {
            var place = CityPlan.Brightport[name];
            // He stands a little off the post, moved to walkable ground within 4 m; with none
            // there, this throws.
            var spot = NavigationSurface.Current!.Nearest(place.Offset(1.5f, 6), 4)!.Value.Position;
            // Turned 15 degrees off the post: if it lies at 90, he faces 75.
            PlaceHero(spot, (place.Position - spot).Yaw - 15);
            // More people than asked for will do; fewer after 8 seconds fail the visit.
            RunUntil(() => PeopleAround(place.Position, 12).Length >= people, 8, $"{people} people at {name}");
            Run(1.5f);
        };

    private void TakeFirstAid()
    {
        var hospital = CityPlan.Brightport["Hospital"];
        PlaceHero(hospital.Name);
        Run(3);
        var pack = Stage
            .Current.Find("Supplies")!
            .GetAllBelow<HealthPickup>()
            .MinBy(pickup => Vector3.Distance(pickup.Object.Position, HeroPosition))!;
        // Any health lost earlier would let him take the pack at once and spoil the first check.
        Hero.Health.Setup();
        WalkTo(pack.Object.Position, within: 1.2f);
        Expect(pack.IsRunning, "first aid to be left lying by a hero in full health");
        Shot("first-aid");

        // Kept before he leaves, so that he can be hurt away from the pack and walk back onto the
        // same spot.
        var spot = pack.Object.Position;
        WalkTo(hospital.Position);
        // Takes 70 of 100, enough to need first aid without killing him.
        Hero.OnHit(DamageType.Instant, null, Hero.Health.Max * 0.7f, HeroPosition, Vector3.Zero);
        WalkTo(spot, within: 1.2f);
        Expect(!pack.IsRunning && Hero.Health.Current == Hero.Health.Max, "first aid to heal him and vanish");
    }
}
