using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// With "Get into a car" on, he sprints up beside cars of the traffic as they drive or slow down, on either side,
/// and presses F as soon as it offers the car: its driver waits for him as he goes for the door, and each one takes him
/// in, its driver pulled out. None goes back to the pool, drives off or goes out of sight in the seconds after the key.
/// </summary>
public sealed class TakingMovingCars : QuestScenario
{
    private const int Tries = 10;

    /// <summary>Metres from the car's middle to the point beside it that he runs for.</summary>
    private const float Beside = 2.2f;

    /// <summary>In metres: the cars that he goes for.</summary>
    private const float Reach = 40;

    /// <summary>In metres: a car further off than this is not offered.</summary>
    private const float OfferReach = 6;

    /// <summary>Seconds that he waits for a car to come by.</summary>
    private const float TrafficWait = 120;

    /// <summary>Km/h: a car slower than this counts as parked.</summary>
    private const float Moving = 5;

    public override string Name => "taking-moving-cars";

    protected override Action[] Runs => [BesideTheTraffic];

    private void BesideTheTraffic()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        Accept(Campaign.BorrowedWheels);
        var (ranUp, offered, taken) = (0, 0, 0);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            RunUntil(() => Hero is { IsDead: false, IsRunning: true } && !Hero.CurrentRagdoll.Exists(), 60, "him up");
            if (AwaitMovingCar() is not { } car)
            {
                Tell($"no car drove near him for {TrafficWait} s after {attempt} tries");
                Expect(attempt > 0, $"a car of the traffic driving near him within {TrafficWait} s");
                break;
            }
            ranUp++;
            var side = attempt % 2 == 0 ? Beside : -Beside;
            // A player often still holds the run as he presses the key.
            var holdsOn = attempt % 3 == 0;
            if (!RunBeside(car, side))
                continue;
            offered++;
            var gone = false;
            PoolManager.Instance.AddBeforeReturnEvent(car.Object, _ => gone = true);
            if (!holdsOn)
                Release(Key.W, Key.Shift);
            Tap(Key.F);
            Strip(
                $"after-f-{attempt}",
                1.6f,
                frames: 16,
                eachFrame: () =>
                {
                    Expect(!gone, $"the {car.Object.Name} that F was pressed beside to stay in the street");
                    Expect(
                        Driving.InVehicle || IsInSight(car) || IsInReach(car),
                        $"the {car.Object.Name} that F was pressed beside to take him in, wait for him or stay in the "
                            + $"picture, but it is {Vector3.Distance(car.Object.Position, HeroPosition):0.0} m off out of it"
                    );
                }
            );
            Release(Key.W, Key.Shift);
            RunUntil(
                () => Driving.InVehicle || !Hero.MoveToCar,
                Player.MoveToCarTimeout + 1,
                "him in or his walk over"
            );
            Run(0.5f);
            Expect(!gone, $"the {car.Object.Name} that F was pressed beside to stay in the street");
            var tookHim = Driving.InVehicle;
            Expect(
                tookHim,
                $"the {car.Object.Name} that F was pressed beside to wait for him and take him in, but it is "
                    + $"{Vector3.Distance(car.Object.Position, HeroPosition):0.0} m off at {car.Speed():0} km/h"
            );
            if (tookHim)
            {
                taken++;
                GetOut();
            }
            // Taking a car from its driver is a crime, charged once he is out of it; the police forget in time.
            Tell(
                $"{car.VehicleSpecificPrefab.Name}: {(tookHim ? "took him in" : "drove on")}; the police's regard "
                    + $"{FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police):0.0}, "
                    + $"{FactionsManager.WantedStars} stars"
            );
        }
        Tell($"{offered} cars offered, {taken} taken");
        Expect(offered * 2 >= ranUp, $"F to offer most of the {ranUp} cars that he ran up to, but only {offered} were");
        Expect(taken > 0, "F beside a slowing car to take him in at least once");
    }

    /// <summary>None when nothing comes by for a while, as when the cars that he has left stand in the way.</summary>
    private DrivableVehicle? AwaitMovingCar()
    {
        for (var deadline = Clock.RealTime + TrafficWait; Clock.RealTime < deadline; RunFrames())
        {
            var found = StreetSurvey
                .Cars.Where(car => car.Speed() > Moving)
                .Where(car => Vector3.Distance(car.Object.Position, HeroPosition) < Reach)
                .MinBy(car => Vector3.Distance(car.Object.Position, HeroPosition));
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Sprints for a point beside the car until F offers it. False when it has got away from him.</summary>
    private bool RunBeside(DrivableVehicle car, float side)
    {
        SayYesToTheRefill();
        var (deadline, gain) = (Clock.RealTime + 15, PixelsPerDegree());
        Hold(Key.W, Key.Shift);
        while (Clock.RealTime < deadline && car.Object.IsActive && !Driving.InVehicle)
        {
            if (SayYesToTheRefill())
            {
                // The offer came up over the street and had the keys: he runs on with fresh presses.
                Release(Key.W, Key.Shift);
                Hold(Key.W, Key.Shift);
            }
            if (Driving.GetInVehicleButton!.Object.IsActive && Driving.LastDrivableVehicle == car)
                return true;
            SteerFor(car.Object.Position + car.Object.Right * side, gain);
        }
        Release(Key.W, Key.Shift);
        return false;
    }

    /// <summary>He walks to its door and it stands no further off than a car that is offered.</summary>
    private static bool IsInReach(DrivableVehicle car) =>
        Hero.MoveToCar && Vector3.Distance(car.Object.Position, HeroPosition) < OfferReach;

    /// <summary>Some of it is in the picture.</summary>
    private static bool IsInSight(DrivableVehicle car) =>
        CameraManager.Instance.IsInCameraFrustrum(
            car.VehStatus.Get<Collider>()?.Bounds ?? Bounds.Around(car.Object.Position, Vector3.One)
        );
}
