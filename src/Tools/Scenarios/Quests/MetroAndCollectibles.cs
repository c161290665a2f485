/*
 * Plays the metro and the lantern hunt as a player would, in two runs that depend on their order.
 * The first rides from Old Town to Central with the police after him, goes down again and turns
 * back without riding, then takes the first lantern. The second starts the game anew and expects
 * that lantern to be still gone, so it relies on the progress the first run left behind, and then
 * takes the rest for the set's reward.
 */
using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

public sealed class MetroAndCollectibles : QuestScenario
{
    public override string Name => "metro-and-collectibles";

    protected override Action[] Runs => [RideAndCollect, FinishTheSet];

    private static readonly Color ChosenColour = Color.Green;
    /// <summary>
    /// Alpha is set to 1 after the two colours are added, so the sum cannot push it out of range.
    /// The icon's colour is compared for exact equality, so a small difference fails.
    /// </summary>
    private static readonly Color HereColour = Color.From(Color.Yellow.ToVector() + Color.Red.ToVector()) with
    {
        A = 1,
    };

    private static MetroManager Subway => MetroManager.Instance;
    private static float PoliceRelation => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    /// <summary>
    /// Matches on the start of the name and throws unless exactly one station fits.
    /// </summary>
    private static Metro Station(string name) =>
        Subway.Metros.Single(station => station.Object.Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// A lantern not yet placed and one already taken both give false, so a check that one is gone
    /// means something only after lanterns are known to be there.
    /// </summary>
    private static bool LanternIsAt(Vector3 place) =>
        Stage.FindAll<CollectionPickup>().Any(item => Vector3.Distance(item.Object.Position, place) < 1);

    private void RideAndCollect()
    {
        StartGame();
        RideAwayFromThePolice();
        // Needs the ride to have ended in the street at Central, where this walk begins.
        WalkDownAndTurnBack();

        // Read after both metro trips, so that only the lantern's prize can raise it.
        var money = PlayerInfoManager.Money;
        TakeLantern(Perches.Lanterns[0]);
        ExpectText($"1 / {Perches.Lanterns.Length}");
        Expect(PlayerInfoManager.Money > money, "a prize for the lantern");
    }

    private void RideAwayFromThePolice()
    {
        PlaceHero(CityPlan.Brightport["Old Town Metro"].Position, yaw: 270);
        // Soured before the ride, so that a relation above -1 on the map shows that going down
        // made the difference.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -3.9f);
        Expect(IsShown("Metro"), "the offer of a ride");
        Tap(Key.F);
        Strip("going-down", seconds: 3.2f, frames: 12, width: 0.7f);
        ExpectText("Click a station", withinSeconds: 6);
        Expect(PoliceRelation > -1, $"the police to lose the trail, but their relation is {PoliceRelation}");
        var here = Station("Old Town").MetroMark.DrawedIcon!;
        Expect(
            here.Color == HereColour && MiniMap.Instance.PlayerMark.DrawedIcon?.Enabled != true,
            "the station he is at to show, uncovered by his arrow"
        );

        // Leaves Old Town chosen and the map open, so the click on Central below has to change the
        // choice.
        ChooseByKeys();
        ClickStation("Central");
        Expect(Subway.TerminusMetro == Station("Central") && GameplayUtils.OnPause, "one click only to choose");
        Shot("map");
        Tap(Key.Enter);
        Strip("coming-up", seconds: 3.2f, frames: 12, width: 0.7f);
        ExpectOnTheStreetAt("Central");
    }

    private void WalkDownAndTurnBack()
    {
        LookAlong((Station("Central").Object.Position - HeroPosition).Yaw);
        Hold(Key.W);
        RunUntil(() => Subway.InMetro, 6, "the stairs to lead into the metro");
        Release(Key.W);
        ExpectText("Click a station", withinSeconds: 6);
        ClickStation("Central");
        // He is at Central and has chosen it, so the chosen colour must win over the one for where
        // he is.
        Expect(
            Subway.TerminusMetro == Station("Central")
                && Station("Central").MetroMark.DrawedIcon!.Color == ChosenColour,
            "the station he stands in to show that it is chosen"
        );
        Tap(Key.Escape);
        ExpectOnTheStreetAt("Central");
    }

    private void FinishTheSet()
    {
        StartGame();
        PlaceHero(Perches.Lookout);
        // Waiting for the second lantern first shows that lanterns have been placed, so the first
        // one's absence means that it was taken.
        RunUntil(() => LanternIsAt(Perches.Lanterns[1]), 3, "the next lantern to be there");
        Expect(!LanternIsAt(Perches.Lanterns[0]), "the lantern that was taken to stay gone");
        LookAt(Perches.Lanterns[1]);
        Shot("roofs");

        var gems = PlayerInfoManager.Gems;
        foreach (var place in Perches.Lanterns[1..])
            TakeLantern(place);

        ExpectText("Achievment unlocked");
        ExpectText("Lamplighter");
        Run(0.5f);
        Shot("set-complete");
        Expect(PlayerInfoManager.Gems > gems, "gems for the whole set");
    }

    /// <summary>The hero waits in the street until it is there, and is then let fall onto it.</summary>
    private void TakeLantern(Vector3 place)
    {
        // The junction nearest the lantern, taken at height 0.
        PlaceHero(
            CityPlan
                .Brightport.Streets.Junctions.Select(junction => junction.Point.At(0))
                .MinBy(corner => Vector3.Distance(corner, place))
        );
        RunUntil(() => LanternIsAt(place), 5, $"a lantern at {place}");
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(place + Vector3.Up * 3);
        RunUntil(() => !LanternIsAt(place), 5, $"the lantern at {place} to be taken");
    }

    /// <summary>
    /// → chooses the station after the one he is at, and ← the one before the chosen. Until one is chosen, "Ride" is
    /// greyed out and shows no key.
    /// </summary>
    private void ChooseByKeys()
    {
        ExpectKeysShown(("StationBefore", "←"), ("StationAfter", "→"));
        Expect(
            Subway.TerminusMetro is null && KeyShownOn("Ride") is null,
            "Ride to show no key before a station is chosen"
        );
        Tap(Key.Enter);
        Expect(Subway.InMetro, "Enter to do nothing before a station is chosen");
        var stations = Subway.Metros.ToList();
        // Wraps round: with four stations, the one after index 3 is (3 + 1) % 4 = 0.
        var next = stations[(stations.IndexOf(Station("Old Town")) + 1) % stations.Count];
        Tap(Key.Right);
        Expect(
            Subway.TerminusMetro == next && next.MetroMark.DrawedIcon!.Color == ChosenColour,
            "→ to choose the next"
        );
        ExpectKeysShown(("Ride", "Enter"));
        Tap(Key.Left);
        Expect(
            Subway.TerminusMetro == Station("Old Town") && Subway.InMetro,
            "← to choose the one before, not to ride"
        );
    }

    private void ClickStation(string name)
    {
        Run(0.4f);
        // Worked out after the wait, from where the icon is by then; the map must be open.
        var point = MiniMap.Instance.MiniMapCamera.WorldToScreen(Station(name).MetroMark.DrawedIcon!.Object.Position);
        ClickAt(new(point.X, point.Y));
        RunFrames(2);
    }

    private void ExpectOnTheStreetAt(string station)
    {
        RunUntil(() => !Subway.InMetro, 6, "the hero to come up the stairs");
        // Leaving the metro comes first, and his place is measured only a second and a half later.
        Run(1.5f);
        ExpectBetween(
            Vector3.Distance(HeroPosition, CityPlan.Brightport[$"{station} Metro"].Position),
            0,
            3,
            "the metres to the head of the stairs"
        );
        Expect(IsShown("OpenPause") && !GameplayUtils.OnPause, "the game to go on");
    }
}
