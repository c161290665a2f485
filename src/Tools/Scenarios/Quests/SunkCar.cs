using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// On the way to the marina the hero drives the car off the quay into the canal and swims out of it: the quest goes
/// back to taking a car, and a line in the log says that his car sank. Out of a sound car on the road, the line says
/// he got out, and getting back in takes up the drive again.
/// </summary>
public sealed class SunkCar : QuestScenario
{
    /// <summary>In the canal, east of the quay nearest the car.</summary>
    private static readonly Vector3 InTheCanal = new(-22, 0, -105);

    public override string Name => "sunk-car";

    protected override Action[] Runs => [IntoTheCanal, OutOnTheRoad];

    private DrivableVehicle TakeTheCar()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
        Accept(Campaign.BorrowedWheels);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Find(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.MamasCar.Name)!;
        GetInto(car);
        ExpectText("Drive to the Marina");
        return car;
    }

    private void OutOnTheRoad()
    {
        var car = TakeTheCar();
        HoldFor(1, Key.W);
        BrakeToAStop();
        GetOut();
        ExpectText("You got out");
        ExpectText("Get into a car");
        Run(0.5f);
        Shot("out-on-the-road");
        GetInto(car);
        ExpectText("Drive to the Marina");
    }

    private void IntoTheCanal()
    {
        var car = TakeTheCar();

        DriveTo(InTheCanal, speed: 35, within: 2, until: () => car.IsSinking);
        Release();
        RunUntil(() => car.DeepInWater, 6, "the car to sink");
        Shot("sinking");
        Tap(Key.F);
        RunUntil(() => !Driving.InVehicle && !PlayerManager.Instance.IsGettingInOrOut, 10, "the hero to get out");
        ExpectText("Your car sank");
        ExpectText("Get into a car");
        Run(0.5f);
        Shot("swimming");
    }
}
