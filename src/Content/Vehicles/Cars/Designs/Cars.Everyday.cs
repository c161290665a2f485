/*
 * Defines the everyday cars as static data: each CarDesign pairs a body from Shapes with handling
 * figures, paint choices, a Livery and Extras. A body is either used whole or varied by a with
 * expression, which copies the shared shape and leaves it untouched. CarModel turns a finished
 * design into meshes, and the lists Traffic, Garage and All refer to these fields by name. No
 * initializer here reads another car, so the order of the fields is free; they depend only on the
 * statics of other classes. What a design leaves out keeps the default of CarDesign.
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
    /// CarModel letters the Word on the near doors only. The Far mesh has none, but it does run the
    /// extras, so the TaxiSign is still drawn there.
    /// </summary>
    public static readonly CarDesign Taxi = new(VehicleList.Taxi, ("Taxi", "出租车"), Shapes.Saloon)
    {
        Colors = [Yellow],
        MaxSpeed = 120,
        Livery = new() { Band = Gloss(Ink), Word = "TAXI" },
        Extras = [TaxiSign],
    };

    /// <summary>
    /// Listed in both Traffic and Garage, which is why All joins the two with Union and so holds it
    /// once.
    /// </summary>
    public static readonly CarDesign Cervo = new(VehicleList.Cervo, ("Fawn", "小鹿"), Shapes.Hatchback)
    {
        Shop = new(1500, Level: 1),
        Colors = [Red, Lime, Cyan, Orange, Purple],
        Mass = 1200,
        Health = 850,
        MaxSpeed = 100,
        Acceleration = 0.7f,
        Grip = 3,
        EnginePitch = 0.15f,
        Livery = new() { Roof = Gloss(White) },
    };

    /// <summary>
    /// Setting Tyre replaces the whole tyre, not parts of it. Values left out of the new one fall
    /// back to the tyre's own defaults, so rim and spokes are stated along with the size.
    /// </summary>
    public static readonly CarDesign MamasCar = new(
        VehicleList.MamasCar,
        ("Mama's Car", "妈妈的车"),
        Shapes.Saloon with
        {
            Length = 3.9f,
            Width = 1.8f,
            Overhang = (0.68f, 0.72f),
            Nose = 0.72f,
            Belt = 0.98f,
            Tail = 0.7f,
            Roof = 1.62f,
            Bonnet = 1.1f,
            Windscreen = 0.42f,
            Boot = 0.5f,
            RearWindow = 0.6f,
            Taper = (0.26f, 0.26f),
            Tyre = new(0.33f, 0.22f) { Rim = Cream, Spokes = 0 },
        }
    )
    {
        Colors = [Pink, Mint, Sky, Butter, Lilac],
        Mass = 1300,
        MaxSpeed = 90,
        Acceleration = 0.7f,
        EnginePitch = 0.1f,
        Lamps = Lamps.Round,
        Livery = new()
        {
            Roof = Gloss(Cream),
            Bumpers = Chrome,
            Seats = Cream,
        },
    };

    /// <summary>
    /// Uses Shapes.Estate as it stands. To alter this car alone, vary it by with: an edit to Estate
    /// itself also reaches Hatchback, OffRoader and Van.
    /// </summary>
    public static readonly CarDesign Universal = new(VehicleList.Universal, ("Tourer", "旅行车"), Shapes.Estate)
    {
        Colors = [Teal, Wine, Blue, Silver, Green],
        Health = 1100,
        Acceleration = 0.85f,
        Livery = new() { Seats = Timber },
        Extras = [RoofRack],
    };

    /// <summary>
    /// Signwriting is called once, here, and returns the extra that CarModel runs later. Extras
    /// belong to the body, so this sign is drawn on the Far mesh too, unlike a Livery Word.
    /// </summary>
    public static readonly CarDesign Van = new(VehicleList.Van, ("Delivery Van", "送货车"), Shapes.Van)
    {
        Colors = [Blue, Green, Coral, Navy],
        Mass = 1900,
        Health = 1300,
        MaxSpeed = 95,
        Acceleration = 1.05f,
        Grip = 2.3f,
        Engine = VehicleSounds.TruckEngine,
        Livery = new() { Band = Gloss(White) },
        Extras = [Signwriting("FRESH FISH", White, 0.24f)],
    };

    /// <summary>
    /// Varies the shape Shapes.Van, not the Van design above, so that car's truck engine, mass and
    /// sign do not carry over. RearPanes must be given, since Shapes.Van sets it to 0.
    /// </summary>
    public static readonly CarDesign RateSpacer = new(
        VehicleList.RateSpacer,
        ("Beach Bus", "海滩巴士"),
        Shapes.Van with
        {
            Length = 4.5f,
            Width = 1.96f,
            Nose = 1.05f,
            Belt = 1.14f,
            Tail = 1.14f,
            Roof = 1.88f,
            Bonnet = 0.35f,
            Windscreen = 0.5f,
            RearWindow = 0.2f,
            RearPanes = 2,
            Overhang = (0.68f, 0.85f),
            Taper = (0.22f, 0.1f),
            Tyre = new(0.35f, 0.24f) { Rim = White, Spokes = 0 },
        }
    )
    {
        Colors = [Orange, Teal, Coral, Lime],
        Mass = 1700,
        Health = 1200,
        MaxSpeed = 95,
        Grip = 2.4f,
        Lamps = Lamps.Round,
        Livery = new()
        {
            Roof = Gloss(White),
            Band = Gloss(White),
            Bumpers = Chrome,
        },
        Extras = [RoofRack, Surfboard],
    };

    /// <summary>
    /// OffRoader takes Boot = 0.06 and RearPanes = 2 from Estate, and both are overridden here. The
    /// Bed extra is handed this same shape, so change Boot with the bed in mind.
    /// </summary>
    public static readonly CarDesign Avalanche = new(
        VehicleList.Avalanche,
        ("Hauler", "皮卡"),
        Shapes.OffRoader with
        {
            Length = 5.1f,
            Overhang = (0.85f, 1.05f),
            Bonnet = 1.35f,
            Windscreen = 0.5f,
            Boot = 1.75f,
            RearPanes = 0,
            Nose = 1.05f,
        }
    )
    {
        Colors = [Red, Slate, Ochre, White],
        Mass = 2000,
        Health = 1400,
        Acceleration = 1.2f,
        Grip = 2.4f,
        Engine = VehicleSounds.TruckEngine,
        Livery = new() { Bumpers = Chrome },
        Extras = [Bed, Flares],
    };

    public static readonly CarDesign Longcarr = new(
        VehicleList.Longcarr,
        ("Limousine", "加长轿车"),
        Shapes.Saloon with
        {
            Length = 6.8f,
            Width = 1.96f,
            Bonnet = 1.55f,
            Boot = 1,
            RearPanes = 3,
            Nose = 0.84f,
            Overhang = (0.95f, 1.2f),
            Tyre = new() { Rim = Gold, Spokes = 8 },
        }
    )
    {
        // Garage is ordered by hand. At 18,000 this car stands between SteelSnake at 15,000 and
        // Hammster at 21,000, so a new price may mean moving its entry there.
        Shop = new(18_000, Level: 7),
        Colors = [White, Charcoal, Pink],
        Mass = 2200,
        Health = 1500,
        MaxSpeed = 125,
        Acceleration = 1.3f,
        Grip = 2.5f,
        EnginePitch = -0.08f,
        Livery = new()
        {
            Roof = Gloss(Ink),
            Bumpers = Chrome,
            Seats = Wine,
        },
    };

    public static readonly CarDesign ZBird = new(
        VehicleList.ZBird,
        ("Seabird", "海鸟"),
        Shapes.Saloon with
        {
            Length = 5,
            Width = 2,
            IsOpen = true,
            Nose = 0.8f,
            Belt = 0.88f,
            Tail = 0.8f,
            Roof = 1.45f,
            Bonnet = 1.55f,
            Windscreen = 0.45f,
            Boot = 1.3f,
            Overhang = (0.9f, 1.2f),
            Taper = (0.1f, 0.08f),
            Tyre = new()
            {
                Rim = White,
                RimShare = 0.74f,
                Spokes = 8,
            },
        }
    )
    {
        // Having Shop terms does not keep a car off the streets: this one is in Traffic as well as
        // Garage.
        Shop = new(10_000, Level: 4),
        Colors = [Cyan, Coral, Mint, Red],
        Mass = 1600,
        MaxSpeed = 125,
        Acceleration = 1f,
        Grip = 2.5f,
        EnginePitch = -0.05f,
        Lamps = Lamps.Round,
        Livery = new()
        {
            Band = Gloss(White),
            Bumpers = Chrome,
            Seats = Cream,
        },
        Extras = [Fins],
    };
}
