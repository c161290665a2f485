/*
 * Defines the heavy and off-road cars as static CarDesign values, each varying a shared shape by a
 * with expression and adding handling, paint, Livery and Extras. The base shape is chosen for the
 * values it saves restating, so it need not match the kind of car. All four have Shop terms and
 * stand in Garage, and the Jeep drives in Traffic too. CarModel passes each extra the varied
 * shape, so a change of size here reaches the add-ons as well.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Vehicles;
using static Brightport.Content.Palette;
using static Brightport.Content.Vehicles.Coats;
using static Brightport.Content.Vehicles.Extras;

namespace Brightport.Content.Vehicles;

public static partial class Cars
{
    /// <summary>
    /// Sill, Stance and Tyre are not set, so OffRoader's 0.42, 0.08 and 0.45 by 0.34 tyre stand. A
    /// change to those in Shapes changes this car.
    /// </summary>
    public static readonly CarDesign Jeep = new(
        VehicleList.Jeep,
        ("Trail Scout", "越野侦察车"),
        Shapes.OffRoader with
        {
            Length = 3.9f,
            Width = 1.86f,
            IsOpen = true,
            Overhang = (0.6f, 0.65f),
            Nose = 1.06f,
            Belt = 1.12f,
            Tail = 1.12f,
            Roof = 1.82f,
            Windscreen = 0.2f,
        }
    )
    {
        Shop = new(3500, Level: 1),
        Colors = [Olive, Yellow, Red, Khaki],
        Health = 1200,
        MaxSpeed = 105,
        Acceleration = 1f,
        Lamps = Lamps.Round,
        Livery = new() { Seats = Bark },
        Extras = [Flares, RollCage, SpareWheel],
    };

    /// <summary>
    /// Starts from the low Coupe, so the height has to be put back: Sill rises from 0.19 to 0.34
    /// and Stance is set. The new Tyre drops Coupe's RimShare of 0.72, hence the 0.5 given here.
    /// </summary>
    public static readonly CarDesign Buggy = new(
        VehicleList.Buggy,
        ("Buggy", "沙滩车"),
        Shapes.Coupe with
        {
            Length = 3.4f,
            Width = 1.6f,
            IsOpen = true,
            Stance = 0.28f,
            Overhang = (0.48f, 0.48f),
            Sill = 0.34f,
            Nose = 0.66f,
            Belt = 0.84f,
            Tail = 0.9f,
            Roof = 1.52f,
            Bonnet = 1,
            Windscreen = 0.35f,
            Boot = 0.9f,
            Taper = (0.2f, 0.1f),
            Tyre = new(0.4f, 0.36f) { Rim = Yellow, RimShare = 0.5f },
        }
    )
    {
        Shop = new(5000, Level: 2),
        Colors = [Lime, Pink, Orange],
        Mass = 1100,
        Health = 800,
        MaxSpeed = 125,
        Grip = 3.3f,
        Engine = VehicleSounds.MotorcycleEngine,
        Lamps = Lamps.Round,
        Livery = new() { Stripe = Gloss(Ink) },
        Extras = [RollCage, Spotlights, Wing],
    };

    /// <summary>
    /// RimShare repeats OffRoader's 0.52 because the new Tyre inherits nothing from the one it
    /// replaces; without it the share would fall to the tyre's default.
    /// </summary>
    public static readonly CarDesign Hammster = new(
        VehicleList.Hammster,
        ("Hammster", "仓鼠"),
        Shapes.OffRoader with
        {
            Length = 4.9f,
            Width = 2.26f,
            Nose = 1.2f,
            Belt = 1.32f,
            Tail = 1.32f,
            Roof = 1.88f,
            Bonnet = 1.4f,
            Windscreen = 0.15f,
            Tumble = 0.05f,
            Tyre = new(0.5f, 0.4f)
            {
                Rim = Charcoal,
                RimShare = 0.52f,
                Spokes = 8,
            },
        }
    )
    {
        Shop = new(21_000, Level: 8),
        Colors = [Khaki, Yellow, Olive],
        Mass = 2600,
        Health = 2200,
        MaxSpeed = 115,
        Acceleration = 1.65f,
        Grip = 2.5f,
        Engine = VehicleSounds.TruckEngine,
        Lamps = Lamps.Round,
        Extras = [Flares, BullBar, Spotlights, SpareWheel],
    };

    public static readonly CarDesign F80Guard = new(
        VehicleList.F80Guard,
        ("F80 Guard", "F80 卫士"),
        Shapes.Saloon with
        {
            Length = 5.1f,
            Width = 2.04f,
            Nose = 0.84f,
            Belt = 1.02f,
            Tail = 0.98f,
            Roof = 1.5f,
            Bonnet = 1.5f,
            Windscreen = 0.7f,
            RearWindow = 0.8f,
            Tyre = new(0.39f, 0.3f) { RimShare = 0.72f, Spokes = 9 },
        }
    )
    {
        // Colors, not Livery, holds the body paints on offer. IsArmored is set on this design
        // alone among the cars, and it is separate from Health, so raising one does not touch the
        // other.
        Shop = new(32_000, Level: 12),
        Colors = [Charcoal, Navy],
        Mass = 2200,
        Health = 3000,
        MaxSpeed = 155,
        Acceleration = 1.6f,
        Grip = 3,
        IsArmored = true,
        EnginePitch = -0.08f,
        Livery = new()
        {
            Band = Chrome,
            Bumpers = DeepPaint,
            Seats = Cream,
        },
        Extras = [Ducktail],
    };
}
