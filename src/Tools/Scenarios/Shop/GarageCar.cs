using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Shop;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A player buys the Fawn, finds it in the garage's bay in the colour that the shop showed, drives it off onto Grand
/// Avenue and keeps going south, past the avenue's end and through the port gate: the basin beyond stops him at its
/// edge, and he does not end up in the water. Nor does he when he makes for the slipway there, though on foot he walks
/// down it.
/// </summary>
public sealed class GarageCar : GameScenario
{
    private static readonly int Fawn = ItemIds.Of(Cars.Cervo.Name);

    /// <summary>Grand Avenue runs north and south along this line.</summary>
    private const float AvenueX = 160;

    /// <summary>The southbound lane keeps to the right of the avenue's middle.</summary>
    private const float SouthboundX = AvenueX - 3.5f;

    /// <summary>Of the port basin's edge, which the avenue's line meets past the gate.</summary>
    private const float BasinEdgeZ = -325;

    /// <summary>The middle of the slipway that runs down from the basin's edge.</summary>
    private const float SlipwayX = 170;

    public override string Name => "garage-car";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        Endow(money: 5000, level: 2);
        OpenShop();
        Buy(Fawn);
        Run(0.3f);
        Shot("bought");
        CloseShop();
        var car = FindTheCar();
        GetInto(car);
        DriveOffThePad(car);
        KeepGoingSouth(car, SouthboundX, "at-the-end");
        HoldFor(2, Key.S);
        KeepGoingSouth(car, SlipwayX, "at-the-slipway");
        GetOut();
        WalkTo(CityPlan.Brightport.OnGround(new(SlipwayX, BasinEdgeZ - 3)) with { Y = HeroPosition.Y }, within: 1);
        Shot("on-the-slipway");
    }

    /// <summary>It stands in its bay, painted as the shop pictured it.</summary>
    private DrivableVehicle FindTheCar()
    {
        // Arranged: he has walked to the garage.
        PlaceHero(Garage.Place.Offset(4, 11), Garage.Place.Yaw + 200);
        RunUntil(() => GarageVehicle.Exists(), 6, "the Fawn in its bay");
        Run(1);
        var car = GarageVehicle!;
        Shot("in-the-bay");
        Expect(
            car.GetVehicleColor() == Cars.Cervo.Colors[0],
            $"the Fawn in the shop's colour {Cars.Cervo.Colors[0]}, not {car.GetVehicleColor()}"
        );
        return car;
    }

    /// <summary>Straight off the pad to the avenue, and right, as the lane goes.</summary>
    private void DriveOffThePad(DrivableVehicle car)
    {
        DriveTo(CityPlan.Brightport.OnGround(new(SouthboundX, Garage.Place.Position.Z - 12)), speed: 30, within: 4);
        Expect(!car.TouchesWater, "the Fawn on the avenue");
        Shot("on-the-avenue");
    }

    /// <summary>
    /// Holds W and steers only to keep along the avenue's line, the way a player does who has not looked at the map,
    /// until he is stopped or is in the water.
    /// </summary>
    private void KeepGoingSouth(DrivableVehicle car, float lineX, string moment)
    {
        var (stopped, deadline) = (0f, Clock.RealTime + 25);
        Hold(Key.W);
        while (Clock.RealTime < deadline && stopped < 1.5f && !car.TouchesWater)
        {
            var position = car.Object.Position;
            var aim = new Vector3(lineX, position.Y, position.Z - 15);
            var turn = Scalar.AngleBetween(car.Object.Forward.Yaw, (aim - position).Flat.Yaw);
            Press(Key.A, turn < -3);
            Press(Key.D, turn > 3);
            RunFrames();
            stopped = position.Z < BasinEdgeZ + 40 && MathF.Abs(car.Speed()) < 2 ? stopped + FrameLength : 0;
        }
        Release(Key.W, Key.A, Key.D);
        Run(1);
        Shot(moment);
        Tell($"the Fawn stands at {car.Object.Position}");
        Expect(!car.TouchesWater && !Hero.IsSwiming, $"the Fawn out of the water, at {car.Object.Position}");
        Expect(car.Object.Position.Z > BasinEdgeZ, $"the Fawn short of the basin's edge, at {car.Object.Position}");
        Expect(stopped >= 1.5f, "the Fawn to have been stopped at the basin");
    }
}
