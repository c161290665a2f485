using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The parts that every kind of vehicle has. A vehicle stands on y 0 and faces +Z.</summary>
public static class VehicleParts
{
    /// <summary>Metres; nearer than this a vehicle shows all its detail.</summary>
    public const float FarDistance = 70;

    private const float ArrowClearance = 0.9f;

    /// <summary>Slides along a wall instead of sticking to it.</summary>
    public static FrictionMaterial Bodywork { get; } = new(0.03f);

    /// <summary>The root of a template: its body, and the design's figures.</summary>
    public static T Chassis<T>(VehicleDesign design, T vehicle, float centreOfMassHeight)
        where T : DrivableVehicle
    {
        var root = SceneObject.Template(design.Label);
        root.Layer = Layers.BigDynamic;
        root.Add(new Body { Mass = design.Mass });
        (vehicle.MaxSpeed, vehicle.Acceleration) = (design.MaxSpeed, design.Acceleration);
        (vehicle.Colors, vehicle.Tuning) = (design.Colors, true);
        vehicle.VehiclePoints.CenterOfMass = root.AddChild("CenterOfMass", Vector3.Up * centreOfMassHeight);
        return root.Add(vehicle);
    }

    /// <summary>A child on a layer. Sensors see only the colliders of a vehicle's direct children.</summary>
    public static SceneObject AddPart(this SceneObject owner, string name, int layer, Vector3 position = default)
    {
        var part = owner.AddChild(name, position);
        part.Layer = layer;
        return part;
    }

    /// <summary>The solid that takes the damage, smokes from a point, and leaves a wreck.</summary>
    public static VehicleStatus AddHull(
        this DrivableVehicle vehicle,
        VehicleDesign design,
        Collider solid,
        Vector3 smokePoint,
        SceneObject wreck
    )
    {
        var hull = vehicle.Object.AddPart("Hull", Layers.BigDynamic);
        hull.Add(solid).Material = Bodywork;
        return hull.Add(
            new VehicleStatus
            {
                Faction = Faction.NoneFaction,
                Health = { Max = design.Health },
                HitEffect = HitEffectType.Sparks,
                MainCollider = solid,
                NpcShootVectorOffset = Vector3.Up * smokePoint.Y,
                IsArmored = design.IsArmored,
                SmokePoint = vehicle.Object.AddChild("SmokePoint", smokePoint),
                CarSmokes = DamageEffects.Smokes,
                DestroyReplace = wreck,
                Explosion = Blasts.Vehicle,
                ReplacementDestroyTime = Wrecks.Lifetime,
            }
        );
    }

    /// <summary>The box by which zones know the vehicle, its feeler for water, and the room its driver needs to leave.</summary>
    public static void AddSensors(this DrivableVehicle vehicle, Vector3 size)
    {
        const float elbowRoom = 0.8f;
        var source = vehicle.Object.AddPart("Source", Layers.VehicleSource);
        source.Add(TriggerBox(size));
        source.Add<VehicleSource>();
        var feeler = vehicle.Object.AddPart("WaterSensor", Layers.WaterSensor);
        feeler.Add(TriggerBox(size));
        vehicle.WaterSensor = feeler.Add<WaterSensor>();
        vehicle.VehiclePoints.TrafficDriverPosition = vehicle.Object.AddChild(
            "Lookout",
            new(0, 0.3f, size.Z / 2 + 0.1f)
        );
        vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = size.X / 2 + elbowRoom;
        vehicle.ExitUpMinDistance = size.Y + elbowRoom;
    }

    /// <summary>Points that face forwards, in the order of the constants of <see cref="VehiclePointsContainer"/>.</summary>
    public static void AddEntries(this DrivableVehicle vehicle, Vector3 seat, params Vector3[] entries)
    {
        var points = vehicle.VehiclePoints;
        points.DriverPosition = vehicle.Object.AddChild("Seat", seat);
        points.EnterFromPositions = [.. entries.Select((entry, i) => vehicle.Object.AddChild($"Entry{i}", entry))];
        points.JumpOutPosition = points.EnterFromPositions[VehiclePointsContainer.DriverDoor];
    }

    /// <summary>A sprung wheel under <paramref name="mounts"/> that rests with its hub where its model is.</summary>
    public static Wheel AddWheel(this SceneObject mounts, Wheel wheel, SceneObject model)
    {
        var mount = mounts.AddPart(model.Name, Layers.BigDynamic, model.LocalPosition with { Y = wheel.RestHeight });
        mount.Add(wheel);
        mount.Add(new SimpleWheelController { WheelModel = model });
        return wheel;
    }

    /// <summary>The root of the template of the detailed rig.</summary>
    public static T Rig<T>(VehicleDesign design, T rig, Vector3 size)
        where T : VehicleSpecific
    {
        (rig.Name, rig.HasRadio) = (design.Name, design.HasRadio);
        (rig.MaxWidth, rig.MaxHeight, rig.MaxLength) = (size.X, size.Y, size.Z);
        rig.ArrowPosOffset = Vector3.Up * (size.Y + ArrowClearance);
        return SceneObject.Template($"{design.Label}Rig").Add(rig);
    }

    /// <summary>The root of the template of a controller, with its engine's and its brakes' voices.</summary>
    public static T Controller<T>(VehicleDesign design, T controller)
        where T : VehicleController
    {
        var root = SceneObject.Template($"{design.Label}Controller");
        controller.EngineAudioSource = root.AddChild("Engine").AddGameSound(Loop(), volume: 0.7f);
        controller.BrakeAudioSource = root.AddChild("Brakes").AddGameSound(Loop(), volume: 0.6f);
        return root.Add(controller);

        static SoundSource Loop() =>
            new()
            {
                Loops = true,
                NearDistance = 12,
                FarDistance = 70,
            };
    }

    /// <summary>Shows a mesh, with its faces of <see cref="Finish.Paint"/> in a colour.</summary>
    public static MeshView AddPainted(this SceneObject owner, Mesh mesh, Color paint)
    {
        var view = owner.Add(new MeshView { Mesh = mesh, FarDistance = FarDistance });
        view.Overrides.Set(MaterialProperties.Tint, paint);
        return view;
    }

    private static BoxCollider TriggerBox(Vector3 size) =>
        new()
        {
            IsTrigger = true,
            Size = size,
            Centre = Vector3.Up * size.Y / 2,
        };
}
