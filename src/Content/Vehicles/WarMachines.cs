/*
 * Describes the heavy machines as design values that are built once, when the class is first used,
 * and shared afterwards. Tank, Helicopter and the three mechs reach VehicleScene.Models, the mechs
 * by way of the Mechs list, and AddDriving defines captions from there. PoliceTank is not in that
 * list and borrows figures from Tank, so the order of the fields matters.
 */
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The heavy machines: all but the police tank wait at the army base.</summary>
public static class WarMachines
{
    /// <summary>
    /// Must stay above PoliceTank: static fields are initialised in the order they are written, and
    /// PoliceTank would read a null Tank if it came first.
    /// </summary>
    public static readonly TankDesign Tank = new(VehicleList.HoneyBadger, ("Honey Badger", "蜜獾坦克"))
    {
        Shop = new(60_000, Level: 18),
        Colors = [Palette.Olive.Shaded(1.15f)],
        Mass = 4000,
        Health = 6000,
        MaxSpeed = 42,
        IsArmored = true,
        HasRadio = false,
    };

    /// <summary>
    /// Title, mass, speed, armour and radio follow Tank, so a change there changes both. Health is
    /// its own, 3000 against 6000. Both pass VehicleList.HoneyBadger, so Label carries a name of
    /// its own.
    /// </summary>
    public static readonly TankDesign PoliceTank = new(VehicleList.HoneyBadger, Tank.Title)
    {
        Label = nameof(PoliceTank),
        Colors = [Palette.Navy],
        Mass = Tank.Mass,
        Health = 3000,
        MaxSpeed = Tank.MaxSpeed,
        IsArmored = Tank.IsArmored,
        HasRadio = Tank.HasRadio,
        IsPolice = true,
    };

    public static readonly HelicopterDesign Helicopter = new(VehicleList.Helicopter, ("Helicopter", "直升机"))
    {
        Shop = new(80_000, Level: 20),
        Colors = [Palette.Pine],
        Mass = 2000,
        Health = 2500,
        IsArmored = true,
    };

    /// <summary>
    /// Thigh and Shin add up to 2.5 against a Height of 2.35. All three mechs keep that sum above
    /// Height, so check it when resizing a leg. Launcher is a lambda, so VehicleGuns is read when
    /// it is called, not while these fields are being built.
    /// </summary>
    public static readonly MechDesign Bigfoot = new(VehicleList.Bigfoot, ("Bigfoot", "大脚怪"))
    {
        Colors = [Palette.Orange],
        Mass = 6000,
        Health = 7000,
        MaxSpeed = 19,
        IsArmored = true,
        HasRadio = false,
        Legs = new(
            Height: 2.35f,
            Thigh: 1.2f,
            Shin: 1.3f,
            Knee: Vector3.Forward,
            new MechLegs.Limb(Vector3.Right * 0.75f, new(0.8f, 0.4f, 0))
        )
        {
            // Set after the constructor has run with the lengths above. Parked is 0.9 lower than
            // Height.
            ParkedHeight = 1.45f,
            CycleSeconds = 1,
            Sway = 4,
        },
        Girth = 0.62f,
        TurnRate = 75,
        StampsRound = true,
        DrawTop = MechModels.Brute,
        LaserMuzzle = new(1.55f, 0.6f, 1.7f),
        LauncherMuzzle = new(0, 2.05f, 0.6f),
        Launcher = () => VehicleGuns.Rockets,
    };

    /// <summary>
    /// The knee points back, the reverse of Bigfoot's. The bones add up to 2.85 against a Height of
    /// 2.45.
    /// </summary>
    public static readonly MechDesign Nimbus = new(VehicleList.NimbusOver9K, ("Nimbus Over 9K", "雨云 9K"))
    {
        Colors = [Palette.Cyan],
        Mass = 4000,
        Health = 4000,
        MaxSpeed = 34,
        IsArmored = true,
        HasRadio = false,
        Legs = new(
            Height: 2.45f,
            Thigh: 1.3f,
            Shin: 1.55f,
            Knee: Vector3.Back,
            new MechLegs.Limb(Vector3.Right * 0.7f, new(0.7f, 0.3f, 0))
        )
        {
            ParkedHeight = 1.3f,
            CycleSeconds = 0.8f,
            Contact = 0.4f,
            Lift = 0.7f,
            Sway = 3,
        },
        Girth = 0.42f,
        TurnRate = 105,
        DrawTop = MechModels.Strider,
        LaserMuzzle = new(1.25f, 0.85f, 1.8f),
        LauncherMuzzle = new(0, 1.85f, -0.05f),
        Launcher = () => VehicleGuns.Rockets,
    };

    /// <summary>
    /// The first and last limbs mirror each other in z. The middle one reaches further out in x and
    /// alone passes a third value, 0.5.
    /// </summary>
    public static readonly MechDesign Spider = new(VehicleList.Spider, ("Spider", "蜘蛛"))
    {
        Colors = [Palette.Purple],
        Mass = 5000,
        Health = 5000,
        MaxSpeed = 25,
        IsArmored = true,
        HasRadio = false,
        Legs = new(
            Height: 1.3f,
            Thigh: 1.3f,
            Shin: 1.9f,
            Knee: Vector3.Up,
            new(new(0.7f, 0, 0.8f), new(1.9f, 0.3f, 1.9f)),
            new(new(1.05f, 0, 0), new(2.7f, 0.3f, 0), 0.5f),
            new(new(0.7f, 0, -0.8f), new(1.9f, 0.3f, -1.9f))
        )
        {
            ParkedHeight = 0.55f,
            CycleSeconds = 0.6f,
            Lift = 0.45f,
        },
        Girth = 0.3f,
        TurnRate = 100,
        DrawTop = MechModels.Crawler,
        LaserMuzzle = new(1.05f, 1, 1.7f),
        LauncherMuzzle = new(0, 1.75f, 0.45f),
        Launcher = () => VehicleGuns.Seekers,
    };

    /// <summary>
    /// Builds a new array on each call around the same three designs. A new mech has to be added
    /// here to reach VehicleScene.Models and get its caption.
    /// </summary>
    public static MechDesign[] Mechs => [Bigfoot, Nimbus, Spider];
}
