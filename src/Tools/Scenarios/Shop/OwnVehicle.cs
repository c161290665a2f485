using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Shop;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A player buys a motorbike, or the Fawn, far from the garage, finds the garage on the map, runs there and drives
/// off; and when it is lost, the shop calls it back.
/// </summary>
public sealed class OwnVehicle : GameScenario
{
    private const string WaitsText = "It waits for you at the garage";

    /// <summary>Metres from where he goes at which he has arrived.</summary>
    private const float Nearby = 3;

    private static readonly int Bike = ItemIds.Of(Cycles.MotoCrosser.Name);
    private static readonly int Fawn = ItemIds.Of(Cars.Cervo.Name);

    /// <summary>What this run buys: the motorbike, or the car that the shop offers first.</summary>
    private int vehicle;

    public override string Name => "own-vehicle";

    protected override Action[] Runs => [() => Play(Bike), () => Play(Fawn)];

    private static MiniMap Map => MiniMap.Instance;

    private void Play(int item)
    {
        vehicle = item;
        StartGame();
        EmptyTheStreets();
        Endow(money: 5000, level: 2);
        BuyTheBike();
        FindTheGarageOnTheMap();
        RunToTheWaypoint();
        RideOff();
        CallTheLostBikeBack();
    }

    /// <summary>Bought across the city from the garage, it is said to wait there, and no button claims to call it.</summary>
    private void BuyTheBike()
    {
        OpenShop();
        Buy(vehicle);
        Run(0.3f);
        ExpectText(WaitsText);
        Expect(!IsShown("Recall"), "no button to call back a bike that already waits");
        Shot("bought");
        CloseShop();
    }

    private void FindTheGarageOnTheMap()
    {
        Tap(Key.M);
        Run(0.5f);
        ExpectText("Your garage");
        var mark = Stage.Current.Find("GarageMark")!.Require<MarkForMiniMap>().DrawedIcon?.Object;
        Expect(mark is { IsActive: true }, "the garage's mark on the map");
        Shot("map");
        ClickAt(Map.MiniMapCamera.WorldToScreen(mark!.Position).AsVector2());
        Expect(
            Map.UserMark.IsActive && Vector3.Distance(Map.UserMark.Position.Flat, Garage.Place.Position.Flat) < 40,
            "a waypoint by the garage"
        );
        Tap(Key.M);
        Run(0.5f);
    }

    /// <summary>Runs the way he sees on the map, street by street, and at the garage up to the bike.</summary>
    private void RunToTheWaypoint()
    {
        RunAlongAWayTo(CityPlan.Brightport.OnGround(Map.UserMark.Position.OnPlan), "the garage");
        RunUntil(() => GarageVehicle.Exists(), 3, "the vehicle in its bay");
        Shot("garage");
        var bike = GarageVehicle!.GetVehicleSource().SourceCollider;
        RunAlongAWayTo(bike.ClosestPoint(HeroPosition) with { Y = HeroPosition.Y }, "the bike");
    }

    private void RunAlongAWayTo(Vector3 goal, string what)
    {
        var way = new NavigationPath();
        Expect(NavigationSurface.Current!.FindPath(HeroPosition, goal, way), $"a way to {what}");
        foreach (var corner in way.Corners.Skip(1).Where(corner => Vector3.Distance(corner, goal) > Nearby))
            WalkTo(corner, within: 1.5f, limitSeconds: 60);
    }

    /// <summary>On the bike in its bay, the shop says he has it with him, not that it is out in the city.</summary>
    private void RideOff()
    {
        var bike = GarageVehicle!;
        GetInto(bike);
        OpenShop();
        Browse(vehicle);
        ExpectText("It is with you now");
        Shot("on-the-bike");
        CloseShop();
        HoldFor(2, Key.W);
        Expect(Driving.InVehicle && bike.Speed() > 10, "it to drive off");
        BrakeToAStop();
        GetOut();
    }

    /// <summary>A wrecked bike is away until called: the shop says so, and its button puts it back in the bay.</summary>
    private void CallTheLostBikeBack()
    {
        var bike = GarageVehicle!;
        // Arranged: the bike is lost.
        bike.VehStatus.OnHit(
            DamageType.Instant,
            null,
            10 * bike.VehStatus.Health.Max,
            bike.Object.Position,
            Vector3.Up
        );
        RunUntil(() => !GarageVehicle.Exists(), 10, "the wreck to be gone");
        OpenShop();
        Browse(vehicle);
        ExpectText("It is not at the garage now");
        Shot("lost");
        ExpectKeysShown(("Recall", "Enter"));
        Tap(Key.Enter);
        Run(0.3f);
        ExpectText(WaitsText);
        Expect(GarageVehicle.Exists() && !IsShown("Recall"), "the bike back in its bay, and the button gone");
        Shot("called-back");
        CloseShop();
    }
}
