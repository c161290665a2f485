using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// "Borrowed Wheels" as a player on a slow machine drives it: into the car that waits for him, down the street
/// and round the corner to the Marina, with W, A, S and D, looking at the tracker's heading and the streets.
/// </summary>
public sealed class MarinaDrive : QuestScenario
{
    /// <summary>A machine that draws ten frames a second.</summary>
    private const float SlowFrame = 0.1f;

    /// <summary>Km/h: a town pace.</summary>
    private const float Pace = 30;

    /// <summary>Metres from the target at which he leaves the streets and drives straight at it.</summary>
    private const float InSight = 25;

    public override string Name => "marina-drive";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame(QualityLvls.Low);
        Accept(Campaign.BorrowedWheels);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.MamasCar.Name)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition))!;
        GetInto(car);
        Shot("in-the-car");
        FrameSeconds = SlowFrame;
        bool IsThere() => !IsRunning(Campaign.BorrowedWheels);
        var target = Hub.MarkedTarget!.Position;
        foreach (var corner in WayByTheArrow(car.Object.Position.OnPlan, target.OnPlan))
        {
            DriveTo(CityPlan.Brightport.OnGround(corner), Pace, within: 6, limitSeconds: 60, until: IsThere);
            if (IsThere())
                break;
        }
        if (!IsThere())
            DriveTo(target, Pace, within: 3, limitSeconds: 30, until: IsThere);
        FrameSeconds = FrameLength;
        RunUntil(IsThere, 5, "the drive to the Marina to be done");
        Shot("there");
    }

    /// <summary>
    /// The streets he takes: from the one he is on, at each junction the way that runs nearest to where the tracker's
    /// needle points, until the target is in sight.
    /// </summary>
    internal static IEnumerable<Vector2> WayByTheArrow(Vector2 from, Vector2 target)
    {
        var road = CityPlan.Brightport.Streets.Nearest(from);
        var end =
            Vector2.Distance(road.From.Point, target) < Vector2.Distance(road.To.Point, target) ? road.From : road.To;
        for (var legs = 0; legs < 40 && Vector2.Distance(end.Point, target) > InSight; legs++)
        {
            yield return end.Point;
            var bearing = (target - end.Point).Normalized;
            road = end.Roads.Where(next => next != road).MaxBy(next => Vector2.Dot(next.DirectionFrom(end), bearing))!;
            end = road.OtherEnd(end);
        }
        yield return end.Point;
    }
}
