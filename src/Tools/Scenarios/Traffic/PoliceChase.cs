using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero assaults passers-by, flees by car, and is brought down by the officers who catch up with him.</summary>
public sealed class PoliceChase : GameScenario
{
    private const int Stars = 3;
    private const float WeakHealth = 30;
    private const float MightyHealth = 100_000;

    private static readonly Vector3 CrimeScene = new(160, 0, -40);
    private static readonly Vector3 Hideout = new(160, 0, 90);

    public override string Name => "police-chase";

    protected override Action[] Runs => [Play];

    /// <summary>What he flees in: a police car, if one has pulled up between him and his own.</summary>
    private DrivableVehicle? ride;

    private IEnumerable<Autopilot> Pursuers =>
        TrafficManager
            .Instance.SpawnedVehicles.Where(car => car != ride)
            .Select(car => car.Object.GetBelow<Autopilot>())
            .OfType<Autopilot>();

    /// <summary>The nearest police car that has come within sight of him, whether it still drives or has let its officer out.</summary>
    private Autopilot? Arrived =>
        Pursuers.Where(pilot => (pilot.IsWorking || pilot.DriverExit) && DistanceTo(pilot) < 45).MinBy(DistanceTo);

    private static float DistanceTo(Autopilot pilot) => Vector3.Distance(pilot.Root.Position, HeroPosition);

    private void Play()
    {
        StartGame();
        PlaceHero(CrimeScene);
        var getaway = PlaceVehicle(Cars.Hammster, new(166, 0.2f, -34), 0);
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        Expect(!Pursuers.Any(), "no police before a crime");

        // The first police car may pull up while he is still at it, and its officers shoot him at his car's door:
        // he is made to last until he has led them to the hideout.
        Hero.Health.Setup(MightyHealth, MightyHealth);
        CommitCrimes();
        Flee(getaway);
        GiveUp();
    }

    private void CommitCrimes()
    {
        foreach (var template in NpcTemplates.Civilians.TakeWhile(_ => FactionsManager.WantedStars < Stars))
            Assault(template);
        Expect(FactionsManager.WantedStars >= Stars, $"the assaults to earn {Stars} stars");
        Shot("wanted");
    }

    private void Flee(DrivableVehicle getaway)
    {
        ride = GetInto(getaway, orWhatIsOffered: true);
        DriveTo(Hideout);
        BrakeToAStop();
        GetOut();
        WhileWanted(() => Arrived is not null, 60, "a police car to close in");
        // One that kept on his tail may have let its officer out before he was out of his own car.
        if (Arrived is { IsWorking: true } pursuer)
            WatchTheArrival(pursuer);
        WhileWanted(() => Pursuers.Any(pilot => pilot.DriverExit), 30, "an officer to get out", StandingCar);
        var stopped = Pursuers.First(pilot => pilot.DriverExit).Vehicle;
        RunUntil(() => !stopped.Require<PoliceSiren>().SirenAudioSource!.IsPlaying, 5, "his siren to fall silent");
    }

    private void WatchTheArrival(Autopilot pursuer)
    {
        var siren = pursuer.Vehicle.Require<PoliceSiren>();
        Expect(siren.SirenAudioSource!.IsPlaying, "the siren to sound");
        Expect(siren.RedLight[0].IsActive != siren.BlueLight[0].IsActive, "one of the beacons to be lit");
        LookAt(pursuer.Root.Position);
        Strip("arrival", 6, frames: 12);
    }

    private void GiveUp()
    {
        WhileWanted(
            () => Hero.LastHitOwner?.Faction == Faction.Police && Hero.Health.Current < Hero.Health.Max,
            20,
            "an officer to hit the hero",
            NearestOfficer
        );
        LookAt(Hero.LastHitOwner!.Object.Position + Vector3.Up);
        Strip("under-fire", 2, frames: 4);
        Hero.Health.Set(MathF.Min(Hero.Health.Current, WeakHealth));
        WhileWanted(() => Hero.IsDead, 40, "the officers to bring the hero down", NearestOfficer);

        var station = CityPlan.Brightport["Police Station"].Position;
        RunUntil(
            () => !Hero.IsDead && Vector3.Distance(HeroPosition, station) < 3,
            30,
            "the hero to come round at the police station"
        );
        ExpectText("Free respawn!", withinSeconds: 10);
        Tap(Key.N);
        Run(2);
        Shot("released");
    }

    /// <summary>
    /// Waits for what the police do. Their officers fight him only while the police want him, and they forget him
    /// within a minute of his last crime, however long the chase: once their name for him is clean, an officer who
    /// was shooting at him walks off, and still holds his car's place among the police. So from the moment he leaves
    /// the car he keeps the stars up, and keeps them up before he looks, since what he waits for may have come
    /// already while the stars ran down.
    /// </summary>
    /// <param name="goUpTo">Where he walks to when nothing has come of his waiting for a while.</param>
    private void WhileWanted(
        Func<bool> condition,
        float limitSeconds,
        string expectation,
        Func<Vector3?>? goUpTo = null
    )
    {
        const float patience = 5;
        var (end, waitedFrom) = (Clock.Time + limitSeconds, Clock.Time);
        do
        {
            Expect(Clock.Time < end, $"{expectation} within {limitSeconds} s");
            if (FactionsManager.WantedStars < Stars)
                Assault(NpcTemplates.Civilians[0]);
            else if (Clock.Time > waitedFrom + patience && goUpTo?.Invoke() is { } place)
            {
                StepUpTo(place, condition);
                waitedFrom = Clock.Time;
            }
            else
                RunFrames();
        } while (!condition());
    }

    /// <summary>
    /// A police car that has stopped short of where its officer may get out, behind a planter or across a kerb, or an
    /// officer who keeps his distance: he walks up to it, as one who means to give himself up would, and stands. A car
    /// that stands between them he walks round, since an officer who runs at him through it is thrown by it again and
    /// again and never has him in his sights; by the other end of it, when its open door or a wall stops him.
    /// </summary>
    private void StepUpTo(Vector3 place, Func<bool> done)
    {
        const float near = 8;
        const float seconds = 8;
        if (WayRound(place, nearerEnd: true) is not { } way)
        {
            if ((place - HeroPosition).Flat.Length() > near)
                WalkAlong([place], near, Clock.Time + seconds, done);
            return;
        }
        var deadline = Clock.Time + seconds;
        if (!WalkAlong(way, near, deadline, done) && WayRound(place, nearerEnd: false) is { } otherWay)
            WalkAlong(otherWay, near, deadline, done);
    }

    /// <summary>Walks from corner to corner, and on to within the given metres of the last.</summary>
    /// <returns>False when something stopped him on the way.</returns>
    private bool WalkAlong(Vector3[] way, float within, float deadline, Func<bool> done)
    {
        const float stalledSeconds = 1.5f;
        const float leastGain = 0.5f;
        var stalled = false;
        for (var i = 0; i < way.Length && !stalled && !done() && Clock.Time < deadline; i++)
        {
            var (corner, reach) = (way[i], i < way.Length - 1 ? 1 : within);
            float Left() => (corner - HeroPosition).Flat.Length();
            HeadFor(corner);
            var (gain, nearest, gainedAt) = (PixelsPerDegree(), Left(), Clock.Time);
            Hold(Key.W);
            while (Left() > reach && !done() && Clock.Time < deadline && !stalled)
            {
                SteerFor(corner, gain);
                if (Left() < nearest - leastGain)
                    (nearest, gainedAt) = (Left(), Clock.Time);
                stalled = Clock.Time > gainedAt + stalledSeconds;
            }
            Release(Key.W);
        }
        return !stalled;
    }

    /// <summary>
    /// The way to the place round the first car that stands across it, by two corners at one of its ends; null when
    /// no car is in the way. A car stands across it when their straight line runs through it.
    /// </summary>
    private static Vector3[]? WayRound(Vector3 place, bool nearerEnd)
    {
        const float clearance = 1.5f;
        const int samples = 20;
        foreach (var car in Stage.FindAll<DrivableVehicle>().Where(car => car.Object.IsActive))
        {
            var rig = car.VehicleSpecificPrefab;
            var (halfWidth, halfLength) = (rig.MaxWidth / 2, rig.MaxLength / 2);
            var (start, end) = (car.Object.PointToLocal(HeroPosition), car.Object.PointToLocal(place));
            bool Inside(Vector3 point) => MathF.Abs(point.X) < halfWidth && MathF.Abs(point.Z) < halfLength;
            // The police car he walks up to is not in his way.
            if (
                Inside(start)
                || Inside(end)
                || !Enumerable
                    .Range(0, samples + 1)
                    .Any(step => Inside(Vector3.Lerp(start, end, step / (float)samples)))
            )
                continue;
            var endSide = (start.Z + end.Z < 0) == nearerEnd ? -1 : 1;
            Vector3 Corner(float side) =>
                car.Object.PointToWorld(
                    new((side < 0 ? -1 : 1) * (halfWidth + clearance), 0, endSide * (halfLength + clearance))
                );
            return [Corner(start.X), Corner(end.X), place];
        }
        return null;
    }

    private Vector3? StandingCar() =>
        Pursuers
            .Where(pilot => pilot.IsWorking && MathF.Abs(pilot.Vehicle.ForwardSpeed) < 2 && DistanceTo(pilot) < 45)
            .MinBy(DistanceTo)
            ?.Root.Position;

    private static Vector3? NearestOfficer() =>
        Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.Object.IsActive && !person.IsDead && person.Faction == Faction.Police)
            .MinBy(person => Vector3.Distance(person.Object.Position, HeroPosition))
            ?.Object.Position;
}
