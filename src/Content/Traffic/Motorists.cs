/*
 * Supplies the civilian traffic: which vehicles drive, under which autopilot, and who may sit in
 * each. List and Owners both start from Fleet, the first keeping repeated entries as odds and the
 * second reducing them to one row of drivers per design. Driving builds such a row, and
 * PoliceForce uses it for its crews as well.
 */
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using static Brightport.Game.World.VehicleDriversWeight;

namespace Brightport.Content.Traffic;

/// <summary>The vehicles of ordinary traffic, and who is seen at their wheels.</summary>
internal static class Motorists
{
    /// <summary>
    /// The first name also serves as the Fallback driver, so reordering this list changes who that
    /// is.
    /// </summary>
    private static readonly Appearance[] Anyone = Crowds.Named(
        "Commuter",
        "Student",
        "Shopper",
        "Tourist",
        "Musician",
        "Painter"
    );

    /// <summary>One that is listed twice is twice as common.</summary>
    private static VehicleDesign[] Fleet =>
        [.. Cars.Traffic, Cars.Taxi, Cars.Taxi, Cars.Cervo, Cars.Universal, Cycles.MotoCrosser, Cycles.ShadowFighter];

    /// <summary>
    /// A row takes effect only if its design is also in Fleet, because Owners walks the fleet and
    /// looks up its rows here.
    /// </summary>
    private static (VehicleDesign Vehicle, Appearance[] Owners)[] Regulars =>
        [
            (Cars.Taxi, Crowds.Named("Skipper", "Musician", "Grocer")),
            (Cars.MamasCar, Crowds.Named("Grandmother", "Grandfather", "Shopper")),
            (Cars.Van, Crowds.Named("Docker", "Surfer", "Grocer")),
            (Cars.Jeep, Crowds.Named("Surfer", "Jogger")),
            (Cars.SteelSnake, Crowds.Named("Banker", "Lawyer")),
        ];

    public static DummyDriver Fallback => Drivers.Of(Anyone[0]);

    /// <summary>
    /// When no row matches, Array.Find returns a default tuple whose Owners is null, and Anyone
    /// steps in. The taxi finds its row and gets three possible drivers; the MotoCrosser has none
    /// and gets all six of Anyone.
    /// </summary>
    public static IEnumerable<VehicleDistribution> Owners =>
        Fleet
            .Distinct()
            .Select(design =>
                Driving(design.Vehicle, Array.Find(Regulars, row => row.Vehicle == design).Owners ?? Anyone)
            );

    public static SpawnVehicleList List() =>
        new()
        {
            m_AutoPilotPrefab = Pilots.Civilian,
            m_VehicleList = { m_Details = [.. Fleet.Select(design => design.Vehicle)] },
        };

    /// <summary>
    /// Gives every look the weight 1, so all are equally likely unless a look is passed twice.
    /// </summary>
    public static VehicleDistribution Driving(DrivableVehicle vehicle, Appearance[] looks) =>
        new(
            vehicle,
            new PrefabDistribution(looks.Select(look => new PrefabDistribution.Chance(Drivers.Of(look).Object, 1)))
        );
}
