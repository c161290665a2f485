using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Content.Shop;
using Brightport.Content.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The car that he bought waits in its bay at the garage, and a task wants any car: seen from a few steps off on every
/// side, its mark stands just over its own roof, as any parked car's does.
/// </summary>
public sealed class GarageCarMark : QuestScenario
{
    public override string Name => "garage-car-mark";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        Accept(Campaign.BorrowedWheels);
        Endow(money: 5000, level: 2);
        OpenShop();
        Buy(ItemIds.Of(Cars.Cervo.Name));
        Run(0.3f);
        CloseShop();
        // Arranged: he has walked to the garage.
        PlaceHero(Garage.Place.Offset(4, 14), Garage.Place.Yaw + 200);
        RunUntil(() => GarageVehicle.Exists(), 6, "the car in its bay");
        Run(1);
        var car = GarageVehicle!;
        foreach (var (away, turn) in (ReadOnlySpan<(float, float)>)[(12, 0), (8, 70), (6, 150), (8, -110)])
        {
            WalkTo(
                car.Object.Position - Planar.Facing((car.Object.Position - HeroPosition).Yaw + turn).At(0) * away,
                within: 0.6f
            );
            LookAt(car.Object.Position);
            Run(0.6f);
            Shot($"garage-car-{away}-{turn}");
            QuestMarks.ExpectOnTop(car, $"the car in the garage's bay, from {away} m");
            QuestMarks.ExpectEveryMarkOnACar();
        }
    }
}
