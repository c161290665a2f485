/*
 * Defines the sports cars and the showpieces as static CarDesign values, all of them sold in
 * Garage; Alpine and SteelSnake also drive in Traffic. Most vary Coupe or Wedge, while Skull and
 * Steam start from the plain Saloon and restate nearly everything. Each with expression copies the
 * shared shape, so the cars do not affect one another, but an edit in Shapes reaches every car
 * that leaves that value alone. Prices are in gems where InGems is set, and only the other prices
 * follow the order of Garage.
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
    /// The tyre is given afresh to change its size and rim colour, so RimShare has to be stated
    /// again: 0.7 here against Coupe's 0.72.
    /// </summary>
    public static readonly CarDesign Alpine = new(
        VehicleList.Alpine,
        ("Hill Climber", "登山者"),
        Shapes.Coupe with
        {
            Length = 4,
            Width = 1.86f,
            Bonnet = 1.2f,
            Boot = 0.3f,
            Overhang = (0.75f, 0.72f),
            Nose = 0.68f,
            Tyre = new(0.33f, 0.27f) { Rim = Gold, RimShare = 0.7f },
        }
    )
    {
        Shop = new(7500, Level: 3),
        Colors = [Blue, Green, Red],
        Mass = 1250,
        Health = 900,
        MaxSpeed = 135,
        Grip = 3.3f,
        Engine = VehicleSounds.SportsEngine,
        Lamps = Lamps.Round,
        Livery = new() { Stripe = Gloss(White) },
        Extras = [Ducktail],
    };

    /// <summary>
    /// The new Tyre names only its two sizes, so Coupe's RimShare of 0.72 is lost and the tyre's
    /// own default applies. Sill and Tumble still come from Coupe.
    /// </summary>
    public static readonly CarDesign SteelSnake = new(
        VehicleList.SteelSnake,
        ("Steel Snake", "钢蛇"),
        Shapes.Coupe with
        {
            Length = 4.8f,
            Width = 2,
            Nose = 0.8f,
            Belt = 0.92f,
            Tail = 0.9f,
            Roof = 1.4f,
            Bonnet = 1.7f,
            Windscreen = 0.5f,
            Boot = 0.55f,
            Taper = (0.08f, 0.08f),
            Tyre = new(0.37f, 0.32f),
        }
    )
    {
        Shop = new(15_000, Level: 6),
        Colors = [Steel, Wine, Lime, Purple],
        Mass = 1600,
        Health = 1150,
        MaxSpeed = 150,
        Acceleration = 1.2f,
        Grip = 2.6f,
        EnginePitch = -0.1f,
        Livery = new() { Stripe = Gloss(Ink), Bumpers = Chrome },
        Extras = [Scoop, Ducktail, SidePipes],
    };

    /// <summary>
    /// No Tyre is set, so Coupe's stands whole, 0.35 by 0.28 with its RimShare of 0.72. Width and
    /// Windscreen come from Coupe in the same way.
    /// </summary>
    public static readonly CarDesign SkyRay = new(
        VehicleList.SkyRay,
        ("Sky Ray", "天光"),
        Shapes.Coupe with
        {
            Length = 4.6f,
            IsOpen = true,
            Nose = 0.54f,
            Belt = 0.82f,
            Tail = 0.76f,
            Roof = 1.34f,
            Bonnet = 1.8f,
            Boot = 1.1f,
            Taper = (0.3f, 0.18f),
        }
    )
    {
        Shop = new(26_000, Level: 10),
        Colors = [Sky, Silver, Red],
        Mass = 1350,
        MaxSpeed = 165,
        Acceleration = 1.1f,
        Grip = 3.2f,
        Engine = VehicleSounds.SportsEngine,
        Lamps = Lamps.Swept,
        Livery = new() { Seats = Rust, Bumpers = DeepPaint },
        Extras = [SidePipes, Ducktail],
    };

    /// <summary>
    /// Uses Shapes.Wedge as it stands. Pregunta and SportJet vary that shape, so reshape this car
    /// with its own with expression rather than by editing Wedge.
    /// </summary>
    public static readonly CarDesign Arancione = new(VehicleList.Arancione, ("Tangerine", "橙色闪电"), Shapes.Wedge)
    {
        Shop = new(38_000, Level: 14),
        Colors = [Orange],
        Mass = 1400,
        MaxSpeed = 180,
        Acceleration = 1.25f,
        Grip = 3.5f,
        Engine = VehicleSounds.SportsEngine,
        EnginePitch = 0.05f,
        Lamps = Lamps.Swept,
        Livery = new() { Roof = Gloss(Ink) },
        Extras = [Wing, Intakes],
    };

    /// <summary>
    /// Width, Roof, Belt and Overhang are left to Wedge, so they move with it. Rim is stated
    /// because the new Tyre would otherwise lose Wedge's Slate for the default colour.
    /// </summary>
    public static readonly CarDesign Pregunta = new(
        VehicleList.Pregunta,
        ("Riddle", "谜语"),
        Shapes.Wedge with
        {
            Length = 4.75f,
            Nose = 0.44f,
            Bonnet = 0.95f,
            Windscreen = 1.2f,
            Boot = 0.55f,
            RearWindow = 1.15f,
            Tail = 0.78f,
            Taper = (0.38f, 0.2f),
            Tyre = new(0.36f, 0.32f)
            {
                Rim = Gold,
                RimShare = 0.78f,
                Spokes = 7,
            },
        }
    )
    {
        // The dearest car not priced in gems, and the fastest of those at 195. Garage lists it
        // after Arancione at 38,000, in step with its price of 45,000.
        Shop = new(45_000, Level: 16),
        Colors = [Purple, Lime, Red],
        Mass = 1400,
        MaxSpeed = 195,
        Acceleration = 1.35f,
        Grip = 3.7f,
        Engine = VehicleSounds.SportsEngine,
        EnginePitch = 0.12f,
        Lamps = Lamps.Swept,
        Livery = new() { Stripe = Gloss(Gold) },
        Extras = [Ducktail, Intakes],
    };

    /// <summary>
    /// Overhang and Bonnet are set together with Length, since a longer body alone would keep
    /// Wedge's 1.15 bonnet and its overhangs of 1 and 0.85.
    /// </summary>
    public static readonly CarDesign SportJet = new(
        VehicleList.SportJet,
        ("Sport Jet", "喷射跑车"),
        Shapes.Wedge with
        {
            Length = 5.1f,
            Overhang = (1.25f, 0.9f),
            Bonnet = 1.55f,
            Boot = 1.1f,
            RearWindow = 0.6f,
            RearPanes = 0,
            Nose = 0.4f,
            Taper = (0.48f, 0.06f),
            Tyre = new(0.36f, 0.34f)
            {
                Rim = Cyan,
                RimShare = 0.74f,
                Spokes = 3,
            },
        }
    )
    {
        // Costs 400 gems, not coins, and asks only for level 1, so it cannot be ranked by number
        // against cars such as Pregunta at 45,000. Glow is the coat that lit siren lenses use too,
        // here laid along the flanks.
        Shop = new(400, Level: 1, InGems: true),
        Colors = [White],
        MaxSpeed = 220,
        Acceleration = 1.65f,
        Grip = 3.8f,
        Engine = VehicleSounds.SportsEngine,
        EnginePitch = 0.25f,
        Lamps = Lamps.Swept,
        Livery = new() { Stripe = Gloss(Navy), Band = Glow(Cyan) },
        Extras = [Turbine, Fins],
    };

    /// <summary>
    /// Saloon sets nothing of its own, so whatever is missing here, such as Sill, comes straight
    /// from the defaults of CarShape.
    /// </summary>
    public static readonly CarDesign Skull = new(
        VehicleList.Skull,
        ("Skull", "骷髅"),
        Shapes.Saloon with
        {
            Length = 4.2f,
            Width = 1.7f,
            Stance = 0.2f,
            Overhang = (0.5f, 0.62f),
            Nose = 0.86f,
            Belt = 1.02f,
            Tail = 0.8f,
            Roof = 1.44f,
            Bonnet = 1.7f,
            Windscreen = 0.2f,
            Boot = 0.8f,
            RearWindow = 0.25f,
            RearPanes = 0,
            Taper = (0.22f, 0.14f),
            Tumble = 0.07f,
            Tyre = new(0.41f, 0.36f) { Rim = Red },
        }
    )
    {
        // Extras.Skull needs its class name: inside Cars the bare name Skull means this very
        // field, which hides the one brought in by using static. The price is in gems, so its
        // place in Garage, between Hammster at 21,000 and SkyRay at 26,000, does not follow from
        // the number 100.
        Shop = new(100, Level: 1, InGems: true),
        Colors = [Charcoal],
        Health = 1300,
        MaxSpeed = 160,
        Acceleration = 1.3f,
        Grip = 2.8f,
        Engine = VehicleSounds.MotorcycleEngine,
        EnginePitch = -0.1f,
        Lamps = Lamps.Round,
        Livery = new()
        {
            Band = Gloss(Orange),
            Bumpers = Chrome,
            Seats = Wine,
        },
        Extras = [Blower, SidePipes, Extras.Skull],
    };

    /// <summary>
    /// The upright cabin comes from small numbers: Windscreen 0.08, RearWindow 0.1 and Tumble 0.02,
    /// against 0.65, 0.95 and 0.19 on Coupe. Roof stands 0.78 above Belt, where Coupe has 0.49.
    /// </summary>
    public static readonly CarDesign Steam = new(
        VehicleList.Steam,
        ("Steamer", "蒸汽老爷车"),
        Shapes.Saloon with
        {
            Length = 4.3f,
            Width = 1.72f,
            Stance = 0.16f,
            Overhang = (0.55f, 0.7f),
            Sill = 0.4f,
            Nose = 0.98f,
            Belt = 1.12f,
            Tail = 0.95f,
            Roof = 1.9f,
            Bonnet = 1.6f,
            Windscreen = 0.08f,
            Boot = 0.5f,
            RearWindow = 0.1f,
            Tumble = 0.02f,
            Taper = (0.14f, 0.08f),
            Tyre = new(0.44f, 0.18f)
            {
                Rim = Gold,
                RimShare = 0.8f,
                Spokes = 10,
            },
        }
    )
    {
        // Band and Bumpers are separate parts of the Livery, so the gold coat is given twice;
        // leaving out Bumpers would bring back plain plastic.
        Shop = new(12_500, Level: 5),
        Colors = [Pine, Wine],
        Mass = 1700,
        Health = 1500,
        MaxSpeed = 115,
        Acceleration = 1.2f,
        Engine = VehicleSounds.TruckEngine,
        EnginePitch = -0.12f,
        Lamps = Lamps.Round,
        Livery = new()
        {
            Roof = Gloss(Ink),
            Band = Gloss(Gold),
            Bumpers = Gloss(Gold),
            Seats = Rust,
        },
        Extras = [Boiler, Flares, SpareWheel],
    };
}
