/*
 * Lists the spots that the game refers to by name, as plan points with a yaw. Groups of one kind
 * go through OfKind, while metro stops, ramp run-ups and parking bays are derived from the plots
 * in Sites; both ways end in At. Points written with a site's Point method are in that site's own
 * frame and follow it when it moves or turns, but plain coordinates do not. The groups are
 * properties, so reading All builds new Place objects.
 */
namespace Brightport.Content.City;

/// <summary>The named places of the city.</summary>
internal static class PlaceTable
{
    /// <summary>
    /// Metres from one bay to the next along a row; changing it changes how many bays fit and so
    /// how they are numbered.
    /// </summary>
    public const float BayWidth = 3.2f;
    /// <summary>
    /// Metres from the front to the back of a bay, used to set its centre in from the side of the
    /// car park.
    /// </summary>
    public const float BayDepth = 6;

    /// <summary>The height of each is left for the plan to find.</summary>
    public static IEnumerable<Place> All =>
        [.. Services, .. QuestSpots, .. GangCorners, .. Military, .. Sentries, .. Metro, .. ParkingBays, .. RampRunUps];

    /// <summary>
    /// The yaw is in plan terms even where the point is relative to a site, so turning a site moves
    /// its point but leaves this heading as it is.
    /// </summary>
    private static IEnumerable<Place> Services =>
        OfKind(
            PlaceKind.Service,
            ("Start", new(-45, -46), 42),
            ("Hospital", Sites.Hospital.Point(0, 16), 180),
            ("Police Station", Sites.PoliceStation.Point(0, 15), 270),
            ("Port", new(170, -308), 0),
            ("Garage", Sites.Garage.Point(0, 8), 90),
            ("Catapult", Sites.Catapult.Centre, 90),
            ("Fairground", Sites.Fairground.Centre, 0),
            ("Bicycle Stand", new(-160, 50), 90)
        );

    /// <summary>
    /// Market Square and Clock Tower share one site's frame, 26 m apart along its Y axis, well
    /// beyond the 4.5 m that Furnisher keeps free around a place.
    /// </summary>
    private static IEnumerable<Place> QuestSpots =>
        OfKind(
            PlaceKind.QuestSpot,
            ("Canal Walk", new(-42, -24), 200),
            ("Market Square", Sites.MarketSquare.Point(0, 18), 90),
            ("Clock Tower", Sites.MarketSquare.Point(0, -8), 90),
            ("Cathedral", Sites.Cathedral.Point(0, 25), 0),
            ("Marina", new(-110, -292), 0),
            ("Lighthouse", new(-76, -404), 45),
            ("Boardwalk", new(-376, -20), 90),
            ("Beach", new(-385, -205), 250),
            ("Pier", Sites.PierHead.Point(0, -10), 90),
            ("Pond", new(-150, 101), 180),
            ("Bandstand", new(-208, 86), 180),
            ("Park Hill", new(-208, 180), 110),
            ("Garden Corner", new(-271, 222), 90),
            ("Harbour Bridge", new(0, 41), 180),
            ("Spire Plaza", Sites.SpirePlaza.Point(0, 33), 180),
            ("Grand Avenue", new(171, -20), 270),
            ("East Parade", new(376, 70), 270),
            ("Quayside", new(44, 90), 90),
            ("Ball Court", Sites.BallCourt.Centre, 180),
            ("North Quay", new(130, 338), 180),
            ("Container Yard", new(300, -330), 270),
            ("Crane Quay", new(300, -368), 0),
            ("Fort Gate", new(272, 240), 270)
        );

    /// <summary>
    /// Court Gang is placed from the ball court's centre, about 12.8 m from the quest spot there,
    /// and moves with the court.
    /// </summary>
    private static IEnumerable<Place> GangCorners =>
        OfKind(
            PlaceKind.GangCorner,
            ("Docks Gang", new(90, -330), 0),
            ("Yard Gang", new(385, -330), 270),
            ("Court Gang", Sites.BallCourt.Point(-8, 10), 180),
            ("Marina Gang", new(-46, -285), 315),
            ("Beach Gang", new(-325, -285), 30),
            ("Park Gang", new(-88, 180), 270),
            ("Quay Gang", new(95, 338), 180),
            ("Fort Gang", new(300, 146), 180)
        );

    /// <summary>
    /// The mech bays stand in a row 25 m apart, at the same Y and with the same yaw.
    /// </summary>
    private static IEnumerable<Place> Military =>
        OfKind(
            PlaceKind.Military,
            ("Helipad", new(395, 190), 270),
            ("Tank Yard", new(330, 268), 180),
            ("Mech Bay 1", new(360, 282), 180),
            ("Mech Bay 2", new(385, 282), 180),
            ("Mech Bay 3", new(410, 282), 180),
            ("Parade Ground", new(345, 230), 270)
        );

    /// <summary>
    /// The first two stand 12 m to either side of Y 230, the line of the asphalt strip that
    /// Grounds.Coats lays through the fort.
    /// </summary>
    private static IEnumerable<Place> Sentries =>
        OfKind(
            PlaceKind.Sentry,
            ("Sentry 1", new(300, 242), 270),
            ("Sentry 2", new(300, 218), 270),
            ("Sentry 3", new(372, 210), 290),
            ("Sentry 4", new(372, 258), 250)
        );

    /// <summary>At the head of the stairs, facing away from them.</summary>
    private static IEnumerable<Place> Metro =>
        Sites.Metro.Select(station =>
            At($"{station.Name} Metro", PlaceKind.Metro, station.Stairs.Point(0, 6), station.Stairs.Yaw)
        );

    /// <summary>
    /// Steps back a full ramp length from the centre, so an 8 m ramp has its place 4 m behind its
    /// near edge, facing the way the ramp does. Numbers start at 1 and follow the order of
    /// Sites.StuntRamps, so inserting a ramp renames those after it.
    /// </summary>
    private static IEnumerable<Place> RampRunUps =>
        Sites.StuntRamps.Select(
            (ramp, i) => At($"Stunt Ramp {i + 1}", PlaceKind.StuntRamp, ramp.Point(0, -ramp.Size.Y), ramp.Yaw)
        );

    /// <summary>
    /// Bays sets centres 5 m in from the side: half a bay plus a 2 m margin. In a car park 40 m
    /// wide and 50 m long they lie 15 m to either side of the middle, from 23 m behind the centre
    /// to at most 20 m ahead of it. Numbers run through the whole negative side before the positive
    /// one, so a longer row also renumbers the bays opposite.
    /// </summary>
    private static IEnumerable<Place> ParkingBays =>
        [
            .. Bays("Central", Sites.CentralCarPark),
            .. Bays("Docks", Sites.DocksCarPark),
            .. Bays("Beach", Sites.BeachCarPark),
            At("Police Bay 1", PlaceKind.ParkingBay, Sites.PoliceStation.Point(-14, 14), 270),
            At("Police Bay 2", PlaceKind.ParkingBay, Sites.PoliceStation.Point(14, 14), 270),
            At("Hospital Bay 1", PlaceKind.ParkingBay, Sites.Hospital.Point(-20, 17), 180),
            At("Garage Bay 1", PlaceKind.ParkingBay, Sites.Garage.Point(-14, 9), 90),
            At("Canal Bay 1", PlaceKind.ParkingBay, new(-46.5f, -8), 270),
            At("Canal Bay 2", PlaceKind.ParkingBay, new(-46.5f, -39), 270),
        ];

    /// <summary>A row of bays down each side of a car park, with cars facing the aisle.</summary>
    private static IEnumerable<Place> Bays(string name, Plot park) =>
        (
            from side in new[] { -1, 1 }
            from along in Planar.Spread(-park.Size.Y / 2 + 2, park.Size.Y / 2 - 5, BayWidth)
            select (Point: park.Point(side * (park.Size.X / 2 - BayDepth / 2 - 2), along), Yaw: park.Yaw - side * 90)
        ).Select((bay, i) => At($"{name} Bay {i + 1}", PlaceKind.ParkingBay, bay.Point, bay.Yaw));

    /// <summary>
    /// Gives the rows one shared kind, so a place changes kind by moving to another group.
    /// </summary>
    private static IEnumerable<Place> OfKind(PlaceKind kind, params (string Name, Vector2 Point, float Yaw)[] rows) =>
        rows.Select(row => At(row.Name, kind, row.Point, row.Yaw));

    private static Place At(string name, PlaceKind kind, Vector2 point, float yaw) => new(name, kind, point.At(0), yaw);
}
