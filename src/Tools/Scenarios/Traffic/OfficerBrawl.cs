using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// In front of the police station the hero goes for an officer with his fists, a blow at a time as one does who lands
/// his punches only when close, and knocks him out. The brawl lasts longer than the police take to forget a crime, but
/// the police do not forget it while it goes on: the knockout shows a whole star. He runs off up the avenue, and a
/// police car sets out for him in the place of the first car that leaves the street. Then he lets the police be until
/// his name is clean, and for a while after, as their car reaches him; from first to last, no officer hurts him while
/// no star shows.
/// </summary>
public sealed class OfficerBrawl : GameScenario
{
    /// <summary>The seconds after a crime in which the police still remember it.</summary>
    private const float PoliceMemorySeconds = 20;

    /// <summary>The seconds that he holds off after each blow that lands.</summary>
    private const float BreatherSeconds = 5.5f;

    private const float StrikeRange = 1.5f;

    /// <summary>Long enough for a punch to land or miss before the next is thrown.</summary>
    private const float SwingSeconds = 0.7f;

    /// <summary>The officer's baton would end a brawl drawn out this long before the knockout.</summary>
    private const float MightyHealth = 100_000;
    private const float BrawlSeconds = 60;

    private const float CleanNameSeconds = 30;

    /// <summary>Long enough for the police car to reach him and let its officers out, who must let him be.</summary>
    private const float LetBeSeconds = 30;

    private float heroHealth = float.NaN;
    private int policeBlows;

    /// <summary>Where he runs off to: up the avenue in front of the station, a sector and more to the north.</summary>
    private static readonly Vector2 RunOffPoint = new(171, 60);

    public override string Name => "officer-brawl";

    protected override Action[] Runs => [Play];

    private static CurrentRelationsView WantedView => Stage.FindAll<CurrentRelationsView>().Single();

    /// <summary>The police cars that are on their way to him.</summary>
    private static IEnumerable<Autopilot> Pursuers =>
        TrafficManager
            .Instance.SpawnedVehicles.Select(car => car.Object.GetBelow<Autopilot>())
            .OfType<Autopilot>()
            .Where(pilot => pilot.IsWorking && pilot.IsManned);

    private void Play()
    {
        StartGame();
        PlaceHero("Police Station");
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        RunUntil(() => NearestOfficer is { } guard && DistanceTo(guard) < 10, 5, "an officer on guard at the station");
        var officer = NearestOfficer!;
        Hero.Health.Setup(MightyHealth, MightyHealth);
        heroHealth = Hero.Health.Current;
        Expect(!Pursuers.Any(), "no police car before a crime");

        var (firstBlow, knockout) = KnockOut(officer);
        Expect(
            knockout - firstBlow > PoliceMemorySeconds,
            $"the brawl to outlast the police's memory of a crime, but it took {knockout - firstBlow:0.0} s"
        );
        ExpectAWholeStar("beating an officer senseless");
        Shot("knocked-out");

        // The police take the street's places as its cars leave, and a car leaves only where the city goes to sleep
        // behind him: one who stood at the station could keep his star for its whole 20 s with all five places taken.
        RunOffTo(CityPlan.Brightport.OnGround(RunOffPoint), () => Pursuers.Any());
        Expect(Pursuers.Any(), "a police car to set out for him while he runs off");
        var pursuer = Pursuers.First();
        Tell($"a police car sets out {DistanceTo(pursuer.Root.Position):0} m off at {Clock.Time:0.0} s");
        ExpectAWholeStar("the knockout while the police set out");
        var siren = pursuer.Vehicle.Require<PoliceSiren>();
        RunUntil(() => siren.SirenAudioSource!.IsPlaying, 1, "its siren to sound");

        RunUntil(() => WantedView.RelationSubSlider.Value <= 0, CleanNameSeconds, "his name to be clean again");
        Tell($"his name is clean at {Clock.Time:0.0} s");
        var nearest = float.PositiveInfinity;
        Run(LetBeSeconds, () => nearest = Officers.Select(DistanceTo).Append(nearest).Min());
        Tell(
            $"an officer came within {nearest:0.0} m of him since, and {policeBlows} blows and shots of the police in all"
        );
        Shot("let-be");
    }

    /// <summary>An officer who hurts him must show in the stars, whatever he did to them before.</summary>
    protected override void AfterEachFrame()
    {
        if (float.IsNaN(heroHealth))
            return;
        var hurtByPolice = Hero.Health.Current < heroHealth && Hero.LastHitOwner?.Faction == Faction.Police;
        Expect(
            !hurtByPolice || WantedView.RelationSlider.Value >= 1,
            $"no officer to hurt him while no whole star is shown, but one did at {Clock.Time:0.0} s"
        );
        heroHealth = Hero.Health.Current;
        policeBlows += hurtByPolice ? 1 : 0;
    }

    private void ExpectAWholeStar(string forWhat) =>
        Expect(
            FactionsManager.WantedStars >= 1 && WantedView.RelationSlider.Value >= 1,
            $"a whole star for {forWhat}, but the police standing is {Standing}"
        );

    private static IEnumerable<HumanoidStatusNPC> Officers =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.Faction == Faction.Police && person.Object.IsActive && !person.IsDead);

    private static HumanoidStatusNPC? NearestOfficer => Officers.MinBy(DistanceTo);

    private static float Standing => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    private static float DistanceTo(HitEntity person) => DistanceTo(person.Object.Position);

    private static float DistanceTo(Vector3 point) => Vector3.Distance(point, HeroPosition);

    /// <summary>Sprints along the way there, until there or until that happens.</summary>
    private void RunOffTo(Vector3 goal, Func<bool> until)
    {
        var way = new NavigationPath();
        Expect(NavigationSurface.Current!.FindPath(HeroPosition, goal, way), $"a way to {goal}");
        foreach (var corner in way.Corners.Skip(1))
        {
            WalkTo(corner, within: 1.5f, limitSeconds: 60, until, Key.Shift);
            if (until())
                return;
        }
    }

    /// <returns>The times of the first blow that landed and of the knockout.</returns>
    private (float FirstBlow, float Knockout) KnockOut(HumanoidStatusNPC officer)
    {
        var (health, firstBlow) = (officer.Health.Current, float.NaN);
        for (var end = Clock.Time + BrawlSeconds; !officer.IsDead; )
        {
            Expect(Clock.Time < end, $"the officer to be knocked out, but he has {officer.Health.Current} left");
            if (officer.Health.Current < health)
            {
                health = officer.Health.Current;
                if (float.IsNaN(firstBlow))
                    firstBlow = Clock.Time;
                Tell($"a blow at {Clock.Time:0.0} s leaves him {health:0}, the police standing is {Standing}");
                Run(BreatherSeconds);
                continue;
            }
            LookAt(officer.AimPoint);
            if (DistanceTo(officer) > StrikeRange)
            {
                Hold(Key.W);
                RunFrames(3);
                Release(Key.W);
            }
            else
            {
                Tap(Key.MouseLeft);
                Run(SwingSeconds);
            }
        }
        Tell($"knocked out at {Clock.Time:0.0} s, the police standing is {Standing}");
        return (firstBlow, Clock.Time);
    }
}
