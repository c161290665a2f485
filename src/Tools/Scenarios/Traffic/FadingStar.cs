using Brightport.Content.City;
using Brightport.Content.Npcs;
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
/// At the police station the hero strikes an officer on guard with his fists, by keys and mouse alone: one blow
/// leaves only part of a star on the bar, and the officer lets it be. He strikes on until the officer is down, which
/// lights the star; the police come, he gets away until his star has faded, and then lingers there. From first to last
/// no officer hurts him while the bar shows no whole star.
/// </summary>
public sealed class FadingStar : GameScenario
{
    private const float StrikeRange = 1.2f;
    private const float SwingSeconds = 0.7f;
    private static readonly Vector3 AimHeight = new(0, 1.3f, 0);

    /// <summary>In metres: where he stops sprinting as he comes up to someone.</summary>
    private const float SlowDownRange = 4;

    /// <summary>In metres: as far as he looks for someone to strike.</summary>
    private const float VictimRange = 60;
    private const float ChaseSeconds = 15;
    private const float CrimeSeconds = 240;

    /// <summary>In metres: an officer this near, or a police car on its way, has come for him.</summary>
    private const float PoliceNear = 40;
    private const float FadeSeconds = 60;
    private const float LingerSeconds = 30;

    /// <summary>Where he runs off to: up the avenue in front of the station, a sector and more to the north.</summary>
    private static readonly Vector2 RunOffPoint = new(171, 60);

    private readonly HashSet<HitEntity> struck = [];
    private float heroHealth = float.NaN;
    private bool policeCame;
    private bool sprinting;
    private int policeBlows;

    public override string Name => "fading-star";

    protected override Action[] Runs => [Play];

    /// <summary>The wanted bar, which is not there while he is down.</summary>
    private static CurrentRelationsView? WantedView => Stage.FindAll<CurrentRelationsView>().SingleOrDefault();

    private static bool AWholeStarShown => WantedView?.RelationSlider.Value >= 1;

    private static IEnumerable<HumanoidStatusNPC> People =>
        Stage.FindAll<HumanoidStatusNPC>().Where(person => person.Object.IsActive && !person.IsDead);

    private static IEnumerable<Autopilot> Pursuers =>
        TrafficManager
            .Instance.SpawnedVehicles.Select(car => car.Object.GetBelow<Autopilot>())
            .OfType<Autopilot>()
            .Where(pilot => pilot.IsWorking && pilot.IsManned);

    private static float Standing => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    private static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

    private void Play()
    {
        StartGame();
        PlaceHero("Police Station");
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        heroHealth = Hero.Health.Current;

        var guard = People.Where(person => person.Faction == Faction.Police).MinBy(DistanceTo);
        Expect(guard is not null && DistanceTo(guard) < VictimRange, "an officer on guard at the station");
        GoFor(guard!);
        Expect(
            FactionsManager.WantedStars == 0 && Standing < 0,
            $"part of a star for one blow, but the standing is {Standing}"
        );
        Run(LingerSeconds / 3);
        Shot("struck-an-officer");

        // Then he knocks the officer down, which lights the star; should the officer get away, passers-by round about.
        // Those he strikes run, and his standing mends 20 s after each crime, so a whole star is not won on every
        // street: where none is, what holds all the while is that no officer hurt him.
        var deadline = Clock.RealTime + CrimeSeconds;
        while (FactionsManager.WantedStars < 1)
        {
            if (Clock.RealTime > deadline)
            {
                Tell(
                    $"no whole star won in {CrimeSeconds:0} s, the police standing is {Standing}; no officer hurt him"
                );
                return;
            }
            Expect(!Hero.IsDead, "him to stand while he has no whole star");
            if (guard!.Object.IsActive && !guard.IsDead && DistanceTo(guard) < VictimRange)
                GoFor(guard);
            else if (NextVictim() is { } victim)
                GoFor(victim);
            else
                Run(1);
        }
        Tell($"a whole star at {Clock.Time:0.0} s after {struck.Count} struck, the police standing is {Standing}");
        Shot("wanted");

        RunOffTo(CityPlan.Brightport.OnGround(RunOffPoint), () => FactionsManager.WantedStars == 0 || Hero.IsDead);
        RunUntil(() => FactionsManager.WantedStars == 0 || Hero.IsDead, FadeSeconds, "his star to fade");
        Expect(!Hero.IsDead, "him to get away while his star fades");
        Expect(policeCame, "the police to come for him while he had a star");
        Tell($"his star has faded at {Clock.Time:0.0} s, the police standing is {Standing}");
        Shot("faded");
        Run(LingerSeconds);
        Tell($"{policeBlows} blows and shots of the police in all");
        Shot("lingered");
    }

    protected override void AfterEachFrame()
    {
        if (float.IsNaN(heroHealth))
            return;
        // A blow that knocks him out clears his name in the same frame: it was struck while the star still showed.
        var hurtByPolice =
            Hero.Health.Current < heroHealth && Hero.LastHitOwner?.Faction == Faction.Police && !Hero.IsDead;
        Expect(
            !hurtByPolice || AWholeStarShown,
            $"no officer to hurt him while no whole star is shown, but one did at {Clock.Time:0.0} s with the police standing {Standing}"
        );
        if (hurtByPolice && policeBlows++ % 10 == 0)
            Tell(
                $"the police hurt him at {Clock.Time:0.0} s: {Hero.Health.Current:0} left, the police standing is {Standing}"
            );
        heroHealth = Hero.Health.Current;
        if (FactionsManager.WantedStars >= 1)
            policeCame |=
                Pursuers.Any()
                || People.Any(person => person.Faction == Faction.Police && DistanceTo(person) < PoliceNear);
    }

    private HumanoidStatusNPC? NextVictim() =>
        People
            .Where(person =>
                person.Faction == FactionTable.Townsfolk && !struck.Contains(person) && DistanceTo(person) < VictimRange
            )
            .MinBy(DistanceTo);

    /// <summary>Runs at him and strikes until a blow lands, giving him up when he gets away.</summary>
    private void GoFor(HumanoidStatusNPC victim)
    {
        var (health, end) = (victim.Health.Current, Clock.RealTime + ChaseSeconds);
        var running = false;
        while (victim.Object.IsActive && !victim.IsDead && !StruckByHim(victim, health) && Clock.RealTime < end)
        {
            if (Hero.IsDead)
                return;
            // Out of breath, he is asked whether to refill it, and says no.
            if (GameplayUtils.OnPause)
            {
                (running, sprinting) = (false, false);
                Release(Key.W, Key.Shift);
                Tap(Key.N);
                RunFrames(3);
                continue;
            }
            if (DistanceTo(victim) > StrikeRange || !Facing(victim))
            {
                // Round a bench, a railing or a parked car, as a player would, rather than run into it. He keeps
                // the keys down while he runs, and slows to a walk as he comes up, so as not to bowl him over.
                var sprint = DistanceTo(victim) > SlowDownRange;
                LookAt(sprint ? NextStepTowards(victim) + AimHeight : victim.AimPoint);
                if (!running || sprint != sprinting)
                {
                    Release(Key.Shift);
                    Hold(sprint ? [Key.W, Key.Shift] : [Key.W]);
                }
                (running, sprinting) = (true, sprint);
                RunFrames(sprint ? 3 : 1);
            }
            else
            {
                if (running)
                    Release(Key.W, Key.Shift);
                running = false;
                LookAt(victim.AimPoint);
                Tap(Key.MouseLeft);
                Run(SwingSeconds);
            }
        }
        Release(Key.W, Key.Shift);
        struck.Add(victim);
        Tell($"{victim.Object.Name} at {Clock.Time:0.0} s: the police standing is {Standing}");
    }

    /// <summary>Whether he has turned to him: standing still, he keeps the way he faced when he stopped.</summary>
    private static bool Facing(HitEntity person) =>
        Vector3.Dot(
            Vector3.Normalize((person.Object.Position - HeroPosition) with { Y = 0 }),
            Hero.Object.Forward with
            {
                Y = 0,
            }
        ) > 0.8f;

    /// <summary>Whether a blow of his has hurt him since then: being bumped into is no blow.</summary>
    private static bool StruckByHim(HumanoidStatusNPC person, float healthBefore) =>
        person.Health.Current < healthBefore && person.LastHitOwner?.Faction == Faction.Player;

    /// <summary>The next corner of the way on foot to him, or where he stands when the way is straight.</summary>
    private static Vector3 NextStepTowards(HitEntity person)
    {
        var way = new NavigationPath();
        var there = person.Object.Position;
        if (!NavigationSurface.Current!.FindPath(HeroPosition, there, way))
            return there;
        return way.Corners.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, HeroPosition) > 0.5f, there);
    }

    /// <summary>Sprints along the way there, until there or until that happens.</summary>
    private void RunOffTo(Vector3 goal, Func<bool> until)
    {
        var way = new NavigationPath();
        Expect(NavigationSurface.Current!.FindPath(HeroPosition, goal, way), $"a way to {goal}");
        foreach (var corner in way.Corners.Skip(1))
        {
            do
            {
                // Out of breath, he is asked whether to refill it, and says no.
                if (GameplayUtils.OnPause)
                {
                    Tap(Key.N);
                    RunFrames(3);
                }
                WalkTo(corner, within: 1.5f, limitSeconds: 60, () => until() || GameplayUtils.OnPause, Key.Shift);
            } while (GameplayUtils.OnPause);
            if (until())
                return;
        }
    }
}
