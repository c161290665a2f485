using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

// Cars and fights, as a newcomer manages them: he takes the nearest car and shoots from where he can see.
internal sealed partial class FirstTenMinutes
{
    private const float DrivingSpeed = 40;

    /// <summary>How far along the road ahead he steers for, in metres.</summary>
    private const float RoadLookAhead = 14;

    private readonly RoadRoute route = new();
    private const float ShootingRange = 12;
    private const float FightSeconds = 150;
    private const float CarSearchRange = 60;

    /// <summary>In metres: he runs to a car that he sees standing as far off as this.</summary>
    private const float CarSightRange = 150;

    /// <summary>How long he waits for a car to stop near him, a police car that comes for him among them.</summary>
    private const float CarWaitSeconds = 40;

    /// <summary>A gangster nearer than this is shot before anything he dropped is picked up.</summary>
    private const float ThreatRange = 20;

    /// <summary>In km/h: a car going slower than this can be caught on foot.</summary>
    private const float StandingSpeed = 3;

    /// <summary>How long the walk to the door and the climb in may take.</summary>
    private const float DoorSeconds = 6;

    private const float HurtShare = 0.6f;

    private static readonly LayerMask Vehicles = LayerMask.Of(Layers.BigDynamic);

    /// <summary>In metres: how far he steps aside for a shot past a vehicle in the way, the nearer first.</summary>
    private static readonly float[] SideSteps = [3, 6];

    private const int SideStepWays = 8;
    private const float KneeHeight = 0.5f;

    /// <summary>Runs to the nearest car that stands still, and takes whichever car the key is offered for.</summary>
    /// <remarks>A blow on the way to the door spoils a try. Where no car stands, he waits for one to stop.</remarks>
    private void TakeACar(Func<bool> hasTaken)
    {
        bool IsOffered() => Driving.GetInVehicleButton!.Object.IsActive;
        var (tries, waitEnd) = (0, Clock.Time + CarWaitSeconds);
        while (!hasTaken())
        {
            Expect(tries < MostStumbles && !Hero.IsDead, $"to take a car, but he is at {HeroPosition}");
            if (IsOffered())
            {
                Tap(Key.F);
                for (var left = DoorSeconds; left > 0 && !Driving.InVehicle; left -= FrameLength)
                    RunFrames();
                tries++;
                continue;
            }
            var car = Stage
                .FindAll<DrivableVehicle>()
                .Where(vehicle =>
                    vehicle.Object.IsActive
                    && MathF.Abs(vehicle.Speed()) < StandingSpeed
                    && Vector3.Distance(vehicle.Object.Position, HeroPosition) < CarSightRange
                )
                .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition));
            if (car is null)
            {
                Expect(Clock.Time < waitEnd, $"a car near by, but he is at {HeroPosition}");
                Run(0.5f);
                continue;
            }
            var door = car.GetVehicleSource().SourceCollider.ClosestPoint(HeroPosition);
            RunAlongWayTo(door, () => hasTaken() || IsOffered() || MathF.Abs(car.Speed()) > StandingSpeed);
            Release(Key.W, Key.Shift);
            Run(0.5f);
            tries++;
        }
        bool IsSeated() => Driving.IsPossibleGetOut() && Driving.GetOutVehicleButton!.Object.IsActive;
        if (Driving.InVehicle)
            RunUntil(() => IsSeated() || Hero.IsDead, DoorSeconds, "the hero to be seated");
        if (IsSeated())
            Shot("at-the-wheel");
    }

    /// <summary>Drives along the roads to where the compass points.</summary>
    private void DriveByTheCompass(Func<bool> hasArrived) => DriveAlongTheRoadsTo(null, hasArrived);

    /// <summary>Keeps to the roads' middle a little way ahead, and leaves them for the last stretch.</summary>
    private void DriveAlongTheRoadsTo(Vector3? place, Func<bool> hasArrived, float limitSeconds = 120)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!hasArrived())
        {
            Expect(Driving.InVehicle, $"to be at the wheel, but he is at {HeroPosition}");
            Expect(Clock.RealTime < deadline, $"to arrive by car, but the car is at {HeroPosition}");
            var goal = place ?? Compass;
            var car = Driving.LastDrivableVehicle!.Object;
            route.Plan(TrafficManager.Instance.Roads, car.Position, car.Forward, goal);
            while (route.Exists && !hasArrived() && (route.End - car.Position).Flat.Length() > RoadLookAhead)
            {
                Expect(Clock.RealTime < deadline, $"to arrive by car, but the car is at {HeroPosition}");
                DriveTo(
                    route.Ahead(car.Position, RoadLookAhead).Point,
                    DrivingSpeed,
                    RoadLookAhead / 2,
                    until: hasArrived
                );
                RunFrames();
            }
            DriveTo(goal, DrivingSpeed / 2, until: hasArrived);
            RunFrames();
        }
        Release(Key.W, Key.A, Key.S, Key.D);
    }

    /// <summary>Draws his best gun and shoots the gang, nearest first, then picks up whatever it dropped.</summary>
    /// <remarks>He goes for a drop only while nobody of the gang is close enough to be a threat.</remarks>
    private void Fight(Faction gang, Func<bool> isOver)
    {
        var deadline = Clock.Time + FightSeconds;
        DrawTheBestGun();
        while (!isOver())
        {
            Expect(Clock.Time < deadline && !Hero.IsDead, $"to beat the {gang}");
            CollectRewards();
            WaveAwayOffers();
            var enemy = Enemies(gang).MinBy(DistanceTo);
            if (enemy is not null && DistanceTo(enemy) < ThreatRange)
                Shoot(enemy, isOver);
            else if (
                Stage.FindAll<QuestPickUp>().MinBy(item => Vector3.Distance(item.Object.Position, HeroPosition)) is
                { } item
            )
                PickUp(item, isOver);
            else if (enemy is not null)
                Shoot(enemy, isOver);
            else
                Run(0.2f);
        }
    }

    private void PickUp(PickUp item, Func<bool> isOver)
    {
        for (var tries = 0; item.IsRunning && !isOver(); tries++)
        {
            Expect(
                tries < MostStumbles,
                $"to pick up {item.Object.Name} at {item.Object.Position}, but he is at {HeroPosition}"
            );
            HearOut();
            RunAlongWayTo(item.Object.Position, () => !item.IsRunning || isOver());
            // What has just dropped within his reach is his at the next step.
            RunFrames();
        }
        Release(Key.W, Key.Shift);
    }

    private static Func<bool> WhileFor(float seconds)
    {
        var end = Clock.Time + seconds;
        return () => Clock.Time >= end;
    }

    private static IEnumerable<HumanoidStatusNPC> Enemies(Faction gang) =>
        Stage.FindAll<HumanoidStatusNPC>().Where(person => person.Faction == gang && !person.IsDead);

    private static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

    /// <summary>
    /// From near enough and with nothing in between, he fires; otherwise he runs at him, or steps round a vehicle in
    /// the way, until he can. An empty gun is put away for a loaded one.
    /// </summary>
    private void Shoot(HitEntity enemy, Func<bool> isOver)
    {
        if (Hero.WeaponController.CurrentWeapon is RangedWeapon gun && !HasRounds(gun))
            DrawTheBestGun();
        bool CanFire() => DistanceTo(enemy) < ShootingRange && HasAClearShot(enemy);
        if (!CanFire())
        {
            // Running at him would press him into a car that stands between them: he steps round it instead.
            var goal =
                DistanceTo(enemy) < ShootingRange && PlayerManager.Instance.OnPlayerSignline(enemy)
                    ? SpotPastVehicles(enemy) ?? enemy.Object.Position
                    : enemy.Object.Position;
            RunAlongWayTo(goal, () => isOver() || !enemy.IsRunning || CanFire());
            Release(Key.W, Key.Shift);
        }
        if (PointerCapture.IsSettled)
            FireBurstAt(enemy);
    }

    /// <summary>
    /// Whether his shots would reach the person. The sight line looks past vehicles, but a car between them takes
    /// every shot, such as the one he has just stepped out of, which burns and blows up beside him.
    /// </summary>
    private static bool HasAClearShot(HitEntity person) =>
        PlayerManager.Instance.OnPlayerSignline(person)
        && IsClearOfVehicles(HeroPosition + Hero.NPCShootVectorOffset, person.AimPoint)
        && IsClearOfVehicles(Eye.Position, person.AimPoint);

    private static bool IsClearOfVehicles(Vector3 from, Vector3 to) => Probe.Line(from, to, Vehicles) is null;

    /// <summary>A spot a few steps away, the nearer first, that he reaches and can shoot the person from.</summary>
    private static Vector3? SpotPastVehicles(HitEntity person)
    {
        var knee = Vector3.Up * KneeHeight;
        return SideSteps
            .SelectMany(step =>
                Enumerable
                    .Range(0, SideStepWays)
                    .Select(way => MathF.Tau * way / SideStepWays)
                    .Select(yaw => HeroPosition + new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * step)
            )
            .Where(spot =>
                Probe.Line(HeroPosition + knee, spot + knee, Layers.Scenery | Vehicles) is null
                && Probe.Line(spot + Hero.NPCShootVectorOffset, person.AimPoint, Layers.Scenery | Vehicles) is null
            )
            .Cast<Vector3?>()
            .FirstOrDefault();
    }

    /// <summary>Draws the best of his guns that has rounds, and buys rounds first when none has.</summary>
    private void DrawTheBestGun()
    {
        StockUp();
        var slots = Hero.WeaponController.WeaponSet.Slots.ToList();
        var best = slots.FindLastIndex(slot => slot.WeaponInstance is RangedWeapon gun && HasRounds(gun));
        Expect(best >= 0, "a loaded gun in the weapon wheel");
        DrawSlot(best);
        Shot("armed");
    }

    /// <summary>Spends his points on staying alive, and takes the nearest first-aid kit if he is hurt.</summary>
    private void Recover()
    {
        var kit = Stage
            .FindAll<HealthPickup>()
            .Where(pack => pack.IsRunning && Vector3.Distance(pack.Object.Position, HeroPosition) < CarSearchRange)
            .MinBy(pack => Vector3.Distance(pack.Object.Position, HeroPosition));
        if (Hero.Health.Current < Hero.Health.Max * HurtShare && kit is not null)
            PickUp(kit, () => false);
        Expect(Hero.Health.Current >= Hero.Health.Max * HurtShare, "him to be fit again");
    }
}
