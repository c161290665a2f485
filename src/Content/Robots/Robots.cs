/*
 * Holds the two robot designs as plain data, from which RobotTemplates builds the hero, the hunter
 * and their cars. Each design joins a robot's look to the car he folds into, and
 * TransformationClip reads both halves, so a change to either also alters the change of form. Both
 * cars share one CarModel, whose caption NameTheCar takes from the Guardian's car.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Game.Vehicles;
using static Brightport.Content.Palette;
using static Brightport.Content.Vehicles.Coats;
using static Brightport.Content.Vehicles.Extras;

namespace Brightport.Content.Robots;

/// <summary>The robots that fold into cars: the one the hero can become, and the hunters who come for him.</summary>
public static class Robots
{
    /// <summary>A robot's car is no model of the city's, and is never sold or asked for by a quest.</summary>
    public const VehicleList CarModel = VehicleList.None;

    /// <summary>
    /// Height is left at RobotDesign's 2.6 m. With a 4.5 m car, the lying robot is scaled by 4.5 *
    /// 0.7 / 2.6, about 1.21, before his pieces are tucked in.
    /// </summary>
    public static readonly RobotDesign Guardian = new(
        "Guardian",
        ("Guardian", "守护者"),
        new CarDesign(
            CarModel,
            ("Guardian", "守护者"),
            Shapes.Coupe with
            {
                Length = 4.5f,
                Width = 1.96f,
                Nose = 0.7f,
                Belt = 0.9f,
                Roof = 1.36f,
                Bonnet = 1.55f,
                Boot = 0.6f,
                Taper = (0.14f, 0.1f),
                Tyre = new(0.36f, 0.3f)
                {
                    Rim = Silver,
                    RimShare = 0.68f,
                    Spokes = 6,
                },
            }
        )
        {
            Label = "Guardian Car",
            Colors = [Red.Shaded(0.92f)],
            Mass = 1600,
            MaxSpeed = 150,
            Acceleration = 1.15f,
            Grip = 3.1f,
            Engine = VehicleSounds.SportsEngine,
            Lamps = Lamps.Swept,
            Livery = new() { Stripe = Gloss(Silver), Bumpers = Chrome },
            Extras = [Scoop, Wing],
        }
    )
    {
        // The same shade as the car's Colors, because the shell and the robot's pieces are seen
        // together during the change; alter both at once.
        Paint = Red.Shaded(0.92f).With(Finish.Paint),
        Glow = Glow(Cyan),
    };

    public static readonly RobotDesign Prowler = new(
        "Prowler",
        ("Prowler", "潜行者"),
        new CarDesign(
            CarModel,
            ("Prowler", "潜行者"),
            Shapes.Wedge with
            {
                Length = 4.4f,
                Width = 1.94f,
                Tyre = new(0.35f, 0.3f)
                {
                    Rim = Charcoal,
                    RimShare = 0.7f,
                    Spokes = 4,
                },
            }
        )
        {
            // Mass is not set here, unlike the Guardian's car, so CarDesign's own value stands.
            Label = "Prowler Car",
            Colors = [Slate.Shaded(0.7f)],
            MaxSpeed = 140,
            Acceleration = 1.1f,
            Grip = 3,
            EnginePitch = -0.2f,
            Engine = VehicleSounds.SportsEngine,
            Lamps = Lamps.Swept,
            Livery = new() { Band = Glow(Red), Bumpers = Gloss(Ink) },
            Extras = [Intakes, Fins],
        }
    )
    {
        // Sets the standing model's scale and, inversely, the lying one: 4.4 * 0.7 / 2.5, about
        // 1.23.
        Height = 2.5f,
        Paint = Slate.Shaded(0.7f).With(Finish.Paint),
        Trim = Gloss(Steel),
        Glow = Glow(Red),
    };

    /// <summary>The cars that the robots become.</summary>
    public static CarDesign[] Cars => [Guardian.Car, Prowler.Car];
}
