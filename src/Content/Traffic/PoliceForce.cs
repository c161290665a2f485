/*
 * Defines the police response for each wanted level. A Unit ties a vehicle design to its possible
 * officers, and Levels lists units per star, with repeats as odds. Lists turns the levels into
 * spawn lists, while Crews tells who drives each vehicle; both read Unit.Car, which builds the
 * siren-equipped copy through OnCall on first use and then keeps it.
 */
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using static Brightport.Game.World.VehicleDriversWeight;

namespace Brightport.Content.Traffic;

/// <summary>Who is sent after the hero.</summary>
internal static class PoliceForce
{
    /// <summary>
    /// The units must stand above Levels, since static fields initialise in written order and
    /// Levels would otherwise capture nulls.
    /// </summary>
    private static readonly Unit Patrol = new(Cars.Police, Looks.Police[..3]);
    /// <summary>
    /// The range 1..3 takes the officers at indexes 1 and 2, who also belong to Patrol.
    /// </summary>
    private static readonly Unit Interceptor = new(Cars.PoliceInterceptor, Looks.Police[1..3]);
    private static readonly Unit Squad = new(Cars.PoliceTruck, Looks.Police[3..]);
    private static readonly Unit Armour = new(WarMachines.PoliceTank, Looks.Police[3..]);

    /// <summary>From one wanted star to five.</summary>
    private static readonly Unit[][] Levels =
    [
        [Patrol],
        [Patrol, Patrol, Interceptor],
        [Patrol, Interceptor],
        [Interceptor, Squad],
        [Squad, Armour, Armour],
    ];

    /// <summary>
    /// The levels hold 11 entries but only four units, and Distinct leaves one crew row for each.
    /// </summary>
    public static IEnumerable<VehicleDistribution> Crews =>
        Levels.SelectMany(units => units).Distinct().Select(unit => Motorists.Driving(unit.Car, unit.Officers));

    /// <summary>
    /// The order of Levels is kept, so the first list belongs to one star. The autopilot is chosen
    /// per level, not per vehicle: at five stars the Squad truck also drives with Assault, because
    /// Armour is in that list.
    /// </summary>
    public static CopsSpawnLists Lists() =>
        new([
            .. Levels.Select(units => new SpawnVehicleList
            {
                m_AutoPilotPrefab = units.Contains(Armour) ? Pilots.Assault : Pilots.Police,
                m_VehicleList = { m_Details = [.. units.Select(unit => unit.Car)] },
            }),
        ]);

    /// <summary>The design with its lamps, a siren and a map mark wired to flash for the length of a chase.</summary>
    private static DrivableVehicle OnCall(VehicleDesign design)
    {
        var car = design.Template.CopyAsTemplate($"{design.Label} On Call");
        // Every design used in a Unit needs a child called Siren that holds Red and Blue, the tank
        // included.
        var beacons = car.Find("Siren")!;
        car.Add(
            new PoliceSiren
            {
                RedLight = [beacons.Find("Red")!],
                BlueLight = [beacons.Find("Blue")!],
                RedMark = Mark("Red Mark", Palette.Red),
                BlueMark = Mark("Blue Mark", Palette.Blue),
                ChangeLightTime = 0.22f,
                SirenSound = VehicleSounds.Siren,
                SirenAudioSource = beacons.AddGameSound(
                    new()
                    {
                        Loops = true,
                        NearDistance = 15,
                        FarDistance = 160,
                    },
                    volume: 0.7f
                ),
            }
        );
        return car.Require<DrivableVehicle>();

        SceneObject Mark(string name, Color color) =>
            car.AddChild(name).AddMapMark(Icons.Car, color, arrow: true).Object;
    }

    /// <summary>
    /// A class, not a record, so Distinct and Contains compare units by identity.
    /// </summary>
    private sealed class Unit(VehicleDesign design, Appearance[] officers)
    {
        /// <summary>
        /// Caching matters beyond speed: Lists and Crews must refer to the same vehicle template
        /// for a crew to match its car.
        /// </summary>
        public DrivableVehicle Car => field ??= OnCall(design);
        public Appearance[] Officers => officers;
    }
}
