using Brightport.Engine.Input;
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
    private const float ShootingRange = 12;
    private const float FightSeconds = 150;
    private const float CarSearchRange = 60;

    private static IEnumerable<Autopilot> Pursuers =>
        TrafficManager.Instance.SpawnedVehicles.Select(car => car.Object.GetBelow<Autopilot>()).OfType<Autopilot>();

    /// <summary>Runs to the nearest car that the streets show a wheel over, and takes it as soon as the key is offered.</summary>
    private void TakeACar(Func<bool> hasTaken)
    {
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle =>
                vehicle.Object.IsActive && Vector3.Distance(vehicle.Object.Position, HeroPosition) < CarSearchRange
            )
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition));
        Expect(car is not null, "a car near by");
        bool IsOffered() => Driving.LastDrivableVehicle == car && Driving.GetInVehicleButton!.Object.IsActive;
        for (var tries = 0; !hasTaken() && !IsOffered(); tries++)
        {
            Expect(tries < MostStumbles, $"to reach {car.Object.Name}, but he is at {HeroPosition}");
            RunAlongWayTo(
                car.GetVehicleSource().SourceCollider.ClosestPoint(HeroPosition),
                () => hasTaken() || IsOffered()
            );
        }
        Release(Key.W, Key.Shift);
        if (!hasTaken())
            Tap(Key.F);
        RunUntil(() => Driving.InVehicle, 12, "the hero to reach the door");
        AwaitSeat();
        Shot("at-the-wheel");
    }

    /// <summary>Drives along the way that the compass points, a corner at a time.</summary>
    private void DriveByTheCompass(Func<bool> hasArrived, float limitSeconds = 120)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!hasArrived())
        {
            Expect(Clock.RealTime < deadline, $"to arrive by car, but the car is at {HeroPosition}");
            var goal = Compass;
            var corners = Navigation.FindPath(HeroPosition, goal, way)
                ? [.. way.Corners.Skip(1)]
                : new[] { goal }.ToList();
            foreach (var corner in corners.TakeWhile(_ => !hasArrived()))
                DriveTo(corner, DrivingSpeed, within: 6, until: hasArrived);
        }
        Release(Key.W, Key.A, Key.S, Key.D);
    }

    /// <summary>Draws his best gun and shoots the gang, nearest first, picking up whatever it drops.</summary>
    private void Fight(Faction gang, Func<bool> isOver)
    {
        var deadline = Clock.Time + FightSeconds;
        DrawTheBestGun();
        while (!isOver())
        {
            Expect(Clock.Time < deadline && !Hero.IsDead, $"to beat the {gang}");
            CollectRewards();
            WaveAwayOffers();
            if (
                Stage.FindAll<QuestPickUp>().MinBy(item => Vector3.Distance(item.Object.Position, HeroPosition)) is
                { } item
            )
                PickUp(item, isOver);
            else if (Enemies(gang).MinBy(DistanceTo) is { } enemy)
                Shoot(enemy, isOver);
            else
                Run(0.2f);
        }
    }

    private void PickUp(QuestPickUp item, Func<bool> isOver)
    {
        for (var tries = 0; item.IsRunning && !isOver(); tries++)
        {
            Expect(tries < MostStumbles, $"to pick up {item.Object.Name}, but he is at {HeroPosition}");
            RunAlongWayTo(item.Object.Position, () => !item.IsRunning || isOver());
        }
        Release(Key.W, Key.Shift);
    }

    private static IEnumerable<HumanoidStatusNPC> Enemies(Faction gang) =>
        Stage.FindAll<HumanoidStatusNPC>().Where(person => person.Faction == gang && !person.IsDead);

    private static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

    private void Shoot(HitEntity enemy, Func<bool> isOver)
    {
        if (DistanceTo(enemy) > ShootingRange || !PlayerManager.Instance.OnPlayerSignline(enemy))
        {
            RunAlongWayTo(
                enemy.Object.Position,
                () => isOver() || !enemy.IsRunning || DistanceTo(enemy) < ShootingRange / 2
            );
            Release(Key.W, Key.Shift);
        }
        if (!PointerCapture.IsSettled)
            return;
        LookAt(enemy.AimPoint);
        Hold(Key.MouseLeft);
        for (var aims = 0; aims < 8 && enemy.IsRunning && !enemy.IsDead && !GameplayUtils.OnPause; aims++)
        {
            RunFrames(3);
            if (PointerCapture.IsSettled)
                LookAt(enemy.AimPoint);
        }
        Release(Key.MouseLeft);
    }

    private void DrawTheBestGun()
    {
        var slots = Hero.WeaponController.WeaponSet.Slots.ToList();
        var best = slots.FindLastIndex(slot => slot.WeaponInstance is RangedWeapon);
        Expect(best >= 0, "a gun in the weapon wheel");
        DrawSlot(best);
        Shot("armed");
    }
}
