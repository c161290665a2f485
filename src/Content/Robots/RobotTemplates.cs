using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Robots;

/// <summary>The templates of the robots and of their cars. Each is built when it is first asked for.</summary>
public static class RobotTemplates
{
    /// <summary>From the robot to the middle of his car: he folds forwards into it.</summary>
    private static readonly Vector3 CarOffset = new(0, 0, 0.6f);

    /// <summary>From the hero's feet, where his fists land.</summary>
    private static readonly Vector3 SmashOffset = new(0, 0, 1.6f);

    /// <summary>Robots tell each other by it, and will not smash one of their own.</summary>
    private const string RobotTag = "Robot";

    /// <summary>The seconds that the change of form takes.</summary>
    private const float ChangeSeconds = 3.54f;

    /// <summary>The hero as the Guardian. He turns into his car and back, and cannot get into any other.</summary>
    public static Player Hero => field ??= BuildHero(Robots.Guardian);

    /// <summary>The car that a hunter drives up in. It stands up into <see cref="Hunter"/>.</summary>
    public static DrivableVehicle HunterCar => field ??= BuildHunterCar(Robots.Prowler);

    public static HumanoidNPC Hunter => field ??= BuildHunter(Robots.Prowler);

    public static HeroDesign HeroDesignOf(RobotDesign robot) =>
        new(robot.Name, LookOf(robot))
        {
            BuildModel = _ => RobotModels.Standing(robot),
            Camera = CameraModeType.ThirdPersonBig,
            Height = robot.Height * 0.92f,
            Radius = 0.5f,
            Mass = 320,
            FallToGlideSpeed = 14,
            HitEffect = HitEffectType.Sparks,
            CollisionConfig = "Transformer",
        };

    private static Player BuildHero(RobotDesign robot)
    {
        var hero = HeroBuilder.Build(HeroDesignOf(robot));
        var car = CarBuilder.Build(robot.Car, new DrivableCarForTransformer());
        var transformer = AddTransformer(hero, hero.RootModel!, robot, car);
        transformer.IsPlayer = true;
        (hero.IsTransformer, hero.Transformer, hero.DriverStatusPrefab) = (true, transformer, Drivers.HitBox);

        var helper = hero.Require<PlayerSetuperHelper>();
        (helper.FitsInVehicles, helper.TransformationControlsPanels) = (false, [ControlsType.Car]);
        (hero.AnimController.SmashPrefab, hero.AnimController.SmashOffset) = (Blasts.Smash, SmashOffset);
        return hero;
    }

    private static HumanoidNPC BuildHunter(RobotDesign robot)
    {
        var design = new NpcDesign(LookOf(robot), Faction.Transformers, ActionType.Agressive)
        {
            Health = 400,
            Experience = 400,
            Voice = Voices.Machine,
            IsMachine = true,
            Model = () => RobotModels.Standing(robot),
        };
        var npc = NpcBuilder.Build(design);
        npc.Object.Tag = RobotTag;
        ((HumanoidStatusNPC)npc.StatusNpc).IsTransformer = true;
        AddTransformer(npc.StatusNpc, npc.RootModel, robot, robot.Car.Template);
        return npc;
    }

    private static DrivableVehicle BuildHunterCar(RobotDesign robot)
    {
        var car = robot.Car.Vehicle;
        car.Object.Add(new CarTransformer { NPCRobotPrefab = Hunter.Object });
        return car;
    }

    /// <summary>Gives a robot the model of his change, the box that clears room for the car, and the rules.</summary>
    private static Transformer AddTransformer(HitEntity robot, SceneObject model, RobotDesign design, SceneObject car)
    {
        var root = robot.Object;
        var shape = design.Car.Shape;
        var room = root.AddPart("TransformationCollider", Layers.BigDynamic);
        room.Tag = root.Tag;
        var box = room.Add(new BoxCollider { Size = shape.Size, Centre = CarOffset + Vector3.Up * shape.Roof / 2 });
        var change = root.AddChild(RobotModels.Transforming(design, CarOffset, ChangeSeconds));
        change.SetActive(false);
        return root.Add(
            new Transformer
            {
                RobotModel = model,
                TransformationModel = change,
                CarPrefab = car,
                CarOffset = CarOffset,
                TransformationCollider = box,
                SpaceCheckMask = Layers.Scenery | LayerMask.Of(Layers.BigDynamic),
                TimeToTransformation = ChangeSeconds,
            }
        );
    }

    /// <summary>Only the name, the height and the voice of a person's look are a robot's; the rest is never sewn.</summary>
    private static Appearance LookOf(RobotDesign robot) =>
        Looks.Transformers[0] with
        {
            Name = robot.Name,
            Height = robot.Height,
        };

    /// <summary>A robot's car is no model of the city's, so its name comes from here.</summary>
    public static void NameTheCar() => Captions.Define(Robots.CarModel, Robots.Guardian.Car.Title);
}
