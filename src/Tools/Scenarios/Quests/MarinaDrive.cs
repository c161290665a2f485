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

    public override string Name => "marina-drive";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame(QualityLvls.Low);
        Accept(Campaign.BorrowedWheels);
        var quest = Quest(Campaign.BorrowedWheels);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.MamasCar.Name)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition))!;
        Tell($"car at {car.Object.Position}");
        GetInto(car);
        Shot("in-the-car");
        FrameSeconds = SlowFrame;
        bool IsThere() => !IsRunning(Campaign.BorrowedWheels);
        foreach (var corner in new Vector2[] { new(-60, -125), new(-60, -240), new(-66, -266), new(-82, -273), new(-100, -274) })
        {
            DriveTo(CityPlan.Brightport.OnGround(corner), Pace, within: 6, limitSeconds: 60, until: IsThere);
            Tell($"at {car.Object.Position}, {Clock.Time:0.0} s");
            Shot($"by-{corner.X}-{corner.Y}");
        }
        FrameSeconds = FrameLength;
        RunUntil(IsThere, 5, "the drive to the Marina to be done");
        Shot("there");
    }
}
