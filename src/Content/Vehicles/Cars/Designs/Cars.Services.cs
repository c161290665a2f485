/*
 * Defines the ambulance and the three police cars, which have no Shop terms and appear in neither
 * Traffic nor Garage; All adds them by name and through PoliceFleet. HasBeacons makes CarModel
 * draw the light bar on the roof. The police cars share one vehicle id, title and livery, and
 * differ in shape, handling and extras.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using static Brightport.Content.Palette;
using static Brightport.Content.Vehicles.Coats;
using static Brightport.Content.Vehicles.Extras;

namespace Brightport.Content.Vehicles;

public static partial class Cars
{
    public static readonly CarDesign Ambulance = new(
        VehicleList.Ambulance,
        ("Ambulance", "救护车"),
        Shapes.Van with
        {
            Length = 5.4f,
            Bonnet = 1.1f,
            Roof = 2.06f,
        }
    )
    {
        Colors = [White],
        Mass = 2000,
        Health = 1500,
        MaxSpeed = 120,
        Acceleration = 1.2f,
        Grip = 2.5f,
        Engine = VehicleSounds.TruckEngine,
        HasBeacons = true,
        Livery = new() { Band = Gloss(Red), Stripe = Gloss(Red) },
        Extras = [Signwriting("AMBULANCE", Red, 0.26f)],
    };

    public static readonly CarDesign Police = new(
        VehicleList.Police,
        PoliceTitle,
        Shapes.Saloon with
        {
            Length = 4.7f,
            Bonnet = 1.35f,
        }
    )
    {
        Colors = [Navy],
        Health = 1200,
        MaxSpeed = 135,
        Acceleration = 1.05f,
        Grip = 3,
        HasBeacons = true,
        Livery = PoliceLivery,
        Extras = [BullBar],
    };

    public static readonly CarDesign PoliceInterceptor = new(
        VehicleList.Police,
        PoliceTitle,
        Shapes.Coupe with
        {
            Length = 4.7f,
            Bonnet = 1.55f,
            Belt = 0.92f,
            Roof = 1.4f,
        }
    )
    {
        // The three police designs share VehicleList.Police, so Label is what tells this one
        // apart; CarModel gives it to each mesh it builds. Because of nameof, renaming the field
        // changes the label too.
        Label = nameof(PoliceInterceptor),
        Colors = [Blue],
        Health = 1400,
        MaxSpeed = 165,
        Acceleration = 1.25f,
        Grip = 3.3f,
        Engine = VehicleSounds.SportsEngine,
        HasBeacons = true,
        Lamps = Lamps.Swept,
        Livery = PoliceLivery with { Stripe = Gloss(White) },
        Extras = [Wing],
    };

    public static readonly CarDesign PoliceTruck = new(
        VehicleList.Police,
        PoliceTitle,
        Shapes.OffRoader with
        {
            Length = 5,
            Width = 2.16f,
            Windscreen = 0.5f,
        }
    )
    {
        Label = nameof(PoliceTruck),
        Colors = [Charcoal],
        Mass = 2200,
        Health = 2200,
        MaxSpeed = 130,
        Acceleration = 1.5f,
        Engine = VehicleSounds.TruckEngine,
        HasBeacons = true,
        Livery = PoliceLivery,
        Extras = [BullBar, Flares],
    };

    /// <summary>
    /// A property, not a field, as is PoliceLivery: static fields are set in textual order, so a
    /// field down here would still be unset when the cars above read it.
    /// </summary>
    private static Phrase PoliceTitle => ("Police Car", "警车");
    /// <summary>
    /// Builds a new Livery at each read. PoliceInterceptor adds its stripe through with, so the
    /// other two stay without one.
    /// </summary>
    private static Livery PoliceLivery =>
        new()
        {
            Doors = Gloss(White),
            Roof = Gloss(White),
            Word = "POLICE",
        };
}
