using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The timed race in Coco's buggy. The player walks from her to the buggy, between it and a car that stands alongside,
/// past the free weapon that lies in front, and presses F: he is in the buggy, and the clock has nothing to wait for.
/// </summary>
public sealed class BuggyRace : QuestScenario
{
    public override string Name => "buggy-race";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.PhotoFinish);
        StartGame();
        Accept(Campaign.PhotoFinish);
        var buggy = Stage
            .FindAll<DrivableVehicle>()
            .Find(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.Buggy.Name)!;
        var (at, left, ahead) = (buggy.Object.Position, -buggy.Object.Right, buggy.Object.Forward);
        // Arranged: a car has stopped alongside, nearer to where he will stand than the buggy is.
        PlaceVehicle(Cars.Taxi, at + left * 3.3f, buggy.Object.Forward.Yaw);
        Run(1);

        // Round the back of the car, so that it is the first vehicle he comes to.
        foreach (var (side, along) in new[] { (4.8f, -6f), (3.3f, -3.3f), (1.6f, -1.5f), (1.6f, 1.8f) })
            WalkTo(at + left * side + ahead * along, within: 0.4f);
        RunUntil(() => Driving.GetInVehicleButton!.Object.IsActive, 2, "a vehicle on offer");
        Shot("beside");
        Expect(!Sees("A free weapon"), "no question about the weapon beside the buggy");

        Tap(Key.F);
        RunUntil(() => Driving.InVehicle, 8, "the hero to get in");
        Expect(Driving.LastDrivableVehicle == buggy, $"the buggy, not {Driving.LastDrivableVehicle?.Object.Name}");
        ExpectText("Race up Cliff Road");
        Shot("in-the-buggy");
    }
}
