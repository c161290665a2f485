using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Cars driven as a learner drives them, on a slow machine, at the narrow walk along the west quay, at the piers of
/// the harbour bridge and at a house front, and then got away again with S and steering.
/// </summary>
public sealed class WedgedCar : GameScenario
{
    /// <summary>A machine that draws ten frames a second.</summary>
    private const float SlowFrame = 0.1f;

    /// <summary>Metres that a car which is free backs in its first two seconds; one held fast moves centimetres.</summary>
    private const float Backed = 2;

    public override string Name => "wedged-car";

    protected override Action[] Runs => [Play];

    /// <summary>Where each run starts, and the turn that puts the car against something.</summary>
    private static readonly (
        string Place,
        CarDesign Design,
        Vector2 Start,
        float Yaw,
        float Ahead,
        Key Turn,
        float TurnSeconds
    )[] Drives =
    [
        // Into the quay walk from the open ground at its south end, turning once in it.
        ("quay-walk-south", Cars.Van, new(-37.5f, -275), 0, 4, Key.A, 0.4f),
        ("quay-walk-south", Cars.Van, new(-37.5f, -275), 0, 4, Key.D, 0.8f),
        ("quay-walk-south", Cars.Taxi, new(-37.5f, -275), 0, 4, Key.D, 0.8f),
        // Onto the promenade by the harbour bridge's pier, between its railing, trees and lamps.
        ("bridge-pier", Cars.Van, new(46, 33), -90, 1.5f, Key.D, 0.6f),
        ("bridge-pier", Cars.Van, new(-46, 49), 150, 1.5f, Key.D, 0.6f),
        // Off the street on to the pavement, into a house front.
        ("house-front", Cars.MamasCar, new(-57, -200), 180, 1.5f, Key.D, 1.2f),
    ];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        FrameSeconds = SlowFrame;
        foreach (var (place, design, start, yaw, ahead, turn, turnSeconds) in Drives)
        {
            var spot = CityPlan.Brightport.OnGround(start) + Vector3.Up * 0.3f;
            var car = PlaceVehicle(design, spot, yaw);
            PlaceHero(spot + Quaternion.FromAngles(0, yaw, 0) * Vector3.Left * 2.5f, yaw);
            FrameSeconds = FrameLength;
            GetInto(car);
            FrameSeconds = SlowFrame;

            HoldFor(ahead, Key.W);
            HoldFor(turnSeconds, Key.W, turn);
            HoldFor(1.5f, Key.W);
            Shot($"{place}-{design.Label}-{turn}-held");
            var held = car.Object.Position;
            // As a player does: back off, and if that does not do it, back off steering one way and then the other.
            foreach (var keys in new[] { new[] { Key.S }, [Key.S, Key.A], [Key.S, Key.D] })
            {
                HoldFor(2, keys);
                if (Vector3.Distance(held, car.Object.Position) > Backed)
                    break;
            }
            Shot($"{place}-{design.Label}-{turn}-away");
            Expect(
                Vector3.Distance(held, car.Object.Position) > Backed,
                $"the {design.Label} held at the {place} to get away with S and steering, but it moved "
                    + $"{Vector3.Distance(held, car.Object.Position):0.00} m from {held}"
            );
            FrameSeconds = FrameLength;
            GetOut();
            PoolManager.Instance.ReturnToPool(car);
            FrameSeconds = SlowFrame;
        }
        FrameSeconds = FrameLength;
    }
}
