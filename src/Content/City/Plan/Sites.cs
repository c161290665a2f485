/*
 * Fixes where the city's landmarks, car parks, metro stairs, ramps and open strips lie on the
 * plan. A plot gives a centre, a width and a depth, and in most cases a heading in degrees, where
 * 0 faces north and 90 east. Many plots are placed by the street lines and the frontage offsets of
 * RoadClass, so moving a street means moving the plots beside it. All gathers the built-up plots,
 * taking the car parks from CarParks and widening the stairwells and ramps by a margin.
 */
namespace Brightport.Content.City;

/// <summary>The ground set aside for landmarks and public places. Ordinary buildings keep off it.</summary>
public static class Sites
{
    // Downtown and Uptown
    public static readonly Plot SpirePlaza = new(211.25f, 81.25f, 76.5f, 76.5f, 180);
    /// <summary>
    /// At a heading of 270 the depth runs east to west, so the front lies at 196 - 46 / 2 = 173.
    /// That is Grand Avenue's line at 160 plus its frontage offset of 8 + 5.
    /// </summary>
    public static readonly Plot PoliceStation = new(196, -120, 50, 46, 270);
    public static readonly Plot Hospital = new(108.75f, 165, 76.5f, 49, 180);
    public static readonly Plot BallCourt = new(211, 257.5f, 36, 34, 180);
    public static readonly Plot CentralCarPark = new(310, -141.5f, 44, 36, 180);

    // Docks and army base
    public static readonly Plot Garage = new(129, -203, 45, 36, 90);
    public static readonly Plot DocksCarPark = new(229, -243.5f, 40, 32, 180);
    public static readonly Plot Port = new(223, -330, 374, 99, 0);
    public static readonly Plot Fort = new(358, 247, 200, 164, 270);

    // West island
    public static readonly Plot MarketSquare = new(-101, -116, 68, 61, 90);
    public static readonly Plot Cathedral = new(-210, -12, 42, 58, 0);
    public static readonly Plot BeachCarPark = new(-329.5f, -22, 44, 40, 270);
    /// <summary>
    /// The quarter turn lays the 68 along X, from -452 to -384. PierHead spans -486 to -452, so the
    /// two meet edge to edge and have to be moved together.
    /// </summary>
    public static readonly Plot Pier = new(-418, -70, 12, 68, 270);
    public static readonly Plot PierHead = new(-469, -70, 52, 34, 270);
    public static readonly Plot Gangway = new(-112, -310, 3, 22, 180);
    public static readonly Plot Catapult = new(-86, 120, 18, 18, 90);
    /// <summary>
    /// Has to stay above Treeless, whose initialiser reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    public static readonly Plot Fairground = new(-92, 80, 36, 44, 180);
    public static readonly Plot WaterTower = new(-310, 272, 16, 16);
    public static readonly Plot Bandstand = new(-218, 100, 16, 16);
    public static readonly Plot Playground = new(-200, 62, 20, 14);

    /// <summary>Each is a stairwell that is entered from its front.</summary>
    public static readonly (string Name, Plot Stairs)[] Metro =
    [
        ("Central", new(238, 54, 4, 9, 180)),
        ("Old Town", new(-80, -140, 4, 9, 90)),
        ("Heron Park", new(-228, 53, 4, 9, 180)),
        ("Docks", new(182, -250, 4, 9, 270)),
    ];

    /// <summary>Each is driven up towards its front.</summary>
    public static readonly Plot[] StuntRamps =
    [
        new(48, -345, 7, 16, 270),
        new(300, -292, 6, 12, 90),
        new(-386, -160, 6, 12, 350),
        new(-112, 200, 6, 12, 90),
        new(400, -225, 6, 14, 0),
    ];

    /// <summary>Quaysides that stay open to the water.</summary>
    public static readonly Plot[] Promenades =
    [
        new(-43, 90, 13, 560),
        new(43, 0, 13, 760),
        new(-150, -290, 230, 34),
        new(150, 340, 240, 16),
    ];

    /// <summary>Kept free of trees for the sake of a view or a run-up.</summary>
    public static readonly Plot[] Treeless = [new(-200, 370, 124, 30), new(-115, 200, 90, 12), Fairground.Grown(3)];

    public static Plot[] CarParks => [CentralCarPark, DocksCarPark, BeachCarPark];

    /// <summary>
    /// Built afresh on each read, so keep the result when testing many points against it. A new
    /// plot must be added here by hand. The pier, its head, the gangway, the fairground, the
    /// promenades and the treeless strips are not included and need a check of their own.
    /// </summary>
    public static IEnumerable<Plot> All =>
        [
            SpirePlaza,
            PoliceStation,
            Hospital,
            BallCourt,
            Garage,
            Port,
            Fort,
            MarketSquare,
            Cathedral,
            WaterTower,
            Bandstand,
            Playground,
            Catapult,
            .. CarParks,
            .. Metro.Select(station => station.Stairs.Grown(5)),
            .. StuntRamps.Select(ramp => ramp.Grown(4)),
        ];
}
