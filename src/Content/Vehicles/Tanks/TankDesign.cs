/*
 * Assembles the tank, a hull on wheel colliders with a turret that is a body of its own. Build
 * makes the chassis and soon calls AddModel, which fills in the tower and tracks that Hinge, the
 * wheels and the police gun then use. Hull, sensors, wheels, rig, controller and guns follow.
 * Shapes, gauge and wheel radius come from TankModel, so that what is drawn and what collides keep
 * together. Showpiece skips all this and paints one mesh with its tracks.
 */
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

public sealed class TankDesign(VehicleList name, Phrase title) : VehicleDesign(name, title)
{
    private const float TurretMass = 8;
    /// <summary>
    /// Goes with TurretTorque: 1500 over 20 is 75 radians a second squared before drag, so a
    /// greater inertia needs more torque to answer as fast.
    /// </summary>
    private const float TurretInertia = 20;
    private const int TurretTorque = 1500;

    /// <summary>
    /// Width, height and length for the sensors, the rig and the shadow; the colliders have
    /// measures of their own.
    /// </summary>
    private static readonly Vector3 Size = new(3.1f, 2.3f, 5.4f);

    /// <summary>It carries a light bar, and a gun that a police driver aims by himself.</summary>
    public bool IsPolice { get; init; }

    /// <summary>
    /// Kept for each design and not shared like the turret, because a police hull has other plates.
    /// It is made on first use, once IsPolice has been set.
    /// </summary>
    private Mesh Hull => field ??= TankModel.Hull(IsPolice);

    public override SceneObject Showpiece()
    {
        var piece = SceneObject.Template(Label);
        piece.AddPainted(TankModel.Whole(Hull), Colors[0]);
        TankModel.AddTrack(piece, -1);
        TankModel.AddTrack(piece, 1);
        return piece;
    }

    protected override SceneObject Build()
    {
        var tank = VehicleParts.Chassis(
            this,
            new DrivableTank
            {
                DamagingFromCollision = false,
                SpeedForImpact = 3,
                DamagePerSpeed = 40,
            },
            centreOfMassHeight: 0.5f
        );
        (tank.MainRigidbody.AngularDrag, tank.MainRigidbody.MaxAngularSpeed) = (1.5f, 1.2f);
        // Spans 0.55 to 1.05 m above the ground, and is fetched again by its type for
        // AdditionalColliders.
        tank.Object.Add(new BoxCollider { Size = new(2.4f, 0.5f, 3), Centre = Vector3.Up * 0.8f });
        AddModel(tank);

        var smoke = new Vector3(0, 1.5f, -1.9f);
        var status = tank.AddHull(
            this,
            new MeshCollider { Mesh = TankModel.Solid, IsConvex = true },
            smoke,
            Wrecks.Build(Label, TankModel.Whole(Hull), smoke)
        );
        // Hinge does more than return a collider: it makes the turret a body and joins it to the
        // hull, so this must come after AddModel.
        status.AdditionalColliders = [tank.Require<BoxCollider>(), Hinge(tank)];
        tank.AddSensors(Size);
        tank.MaxAcceptableWaterHigh = 1.5f;
        tank.AddEntries(Vector3.Up * 0.8f, Vector3.Left * 2.3f);
        tank.ExhaustGasPoint = tank.Object.AddChild("Exhaust", new(0.7f, 1.5f, -2.6f));

        // The tracks exist since AddModel; here they get their wheel colliders, three a side,
        // which are apart from the five road wheels that are drawn.
        var mounts = tank.Object.AddChild("Wheels");
        (tank.LeftTrack.WheelColliders, tank.RightTrack.WheelColliders) = (AddWheels(mounts, -1), AddWheels(mounts, 1));

        tank.VehicleSpecificPrefab = VehicleParts.Rig(
            this,
            new CarSpecific { EngineSounds = [VehicleSounds.TankEngine] },
            Size
        );
        tank.VehicleSpecificPrefab.AddSeat(Vector3.Zero, CarClips.AtTheWheel(0.8f), CarClips.Slumped(0.8f));
        tank.VehicleControllerPrefab = BuildController();
        tank.GunController = VehicleGuns.Gunner(
            this,
            Geared(new TankGunController { LauncherPrefab = VehicleGuns.Cannon })
        );
        // A child of the tower, so it turns along with it, and geared like the driver's gun, so
        // both have the same torque and top speed.
        if (IsPolice)
            tank.Tower.AddChild("Gunner")
                .Add(Geared(new AutoPilotGunController { LauncherPrefab = VehicleGuns.PoliceCannon }));
        return tank.Object;
    }

    /// <summary>
    /// Returns the gun itself in its own type, so that it can be geared within an expression.
    /// </summary>
    private static T Geared<T>(T gun)
        where T : TurretGun
    {
        (gun.RotationTorque, gun.MaximumAngularVelocity) = (TurretTorque, 2);
        return gun;
    }

    /// <summary>Makes the turret a body of its own, and returns its collider, which lies within the hull's.</summary>
    private static SphereCollider Hinge(DrivableTank tank)
    {
        tank.Tower.Layer = Layers.BigDynamic;
        // The body comes before the joint, which ties it to the hull's.
        tank.Tower.Add(
            new Body
            {
                Mass = TurretMass,
                Inertia = new(TurretInertia),
                AngularDrag = 12,
            }
        );
        tank.Tower.Add(new HingeJoint { Friction = 8, UsesLimits = true }).ConnectTo(tank.MainRigidbody);
        // Reaches from 1.2 to 1.8 m above the ground, while TankModel.Solid goes from 0.38 to 2.2.
        return tank.Tower.Add(new SphereCollider { Radius = 0.3f });
    }

    private static Wheel[] AddWheels(SceneObject mounts, int side) =>
        [
            .. new[] { 1.9f, 0, -1.9f }.Select(z =>
            {
                // Made before its mount, since RestHeight is read from it once radius and sag are
                // set.
                var wheel = new Wheel
                {
                    Radius = TankModel.WheelRadius,
                    Mass = 60,
                    Sag = 0.06f,
                    Damping = 0.8f,
                    SideGrip = 1,
                };
                return mounts
                    .AddPart("Wheel", Layers.BigDynamic, new(side * TankModel.Gauge, wheel.RestHeight, z))
                    .Add(wheel);
            }),
        ];

    private void AddModel(DrivableTank tank)
    {
        var hull = tank.Object.AddChild("Model").AddPainted(Hull, Colors[0]);
        hull.BlobShadow = new Vector2(Size.X, Size.Z) * 0.62f;
        (tank.LeftTrack, tank.RightTrack) = (TankModel.AddTrack(hull.Object, -1), TankModel.AddTrack(hull.Object, 1));

        // The chain runs from tower to gun to muzzle, so turning the first or raising the second
        // carries the muzzle along, 2.9 m out from the trunnion.
        tank.Tower = tank.Object.AddChild("Tower", TankModel.TurretPlace);
        tank.MainGun = tank.Tower.AddChild("MainGun", TankModel.Trunnion);
        tank.MainGunOut = tank.MainGun.AddChild("MainGunOut", Vector3.Forward * TankModel.BarrelLength);
        tank.Renderers =
        [
            hull,
            tank.Tower.AddPainted(TankModel.Turret, Colors[0]),
            tank.MainGun.AddPainted(TankModel.Barrel, Colors[0]),
        ];
        if (IsPolice)
            TankModel.AddBeacons(tank.Object);
    }

    private SceneObject BuildController()
    {
        var controller = VehicleParts.Controller(
            this,
            new TankController
            {
                ConfigName = "Tank",
                EngineTorque = 1700,
                BrakeTorque = 3200,
                SteerTorque = 4.5f,
                TrackScrollSpeedMultipler = TankModel.LinksPerThousandDegrees,
                EngineRunningAudioClip = VehicleSounds.TankEngine,
                WheelSlipPrefab = Puffs("TankDust", Palette.Stone, 0.7f, rate: 3),
                NormalExhaustGas = Puffs("TankIdleSmoke", Palette.Concrete, 0.35f, rate: 5),
                HeavyExhaustGas = Puffs("TankSmoke", Palette.Slate, 0.5f, rate: 12),
            }
        );

        // The tank sets its engine's volume itself.
        controller.EngineAudioSource = null;
        // Added to the controller's own object, so only after VehicleParts.Controller has
        // returned.
        controller.EngineRunningAudioSource = controller.Object.Add(
            new SoundSource { NearDistance = 14, FarDistance = 90 }
        );
        return controller.Object;

        static ParticleEmitter Puffs(string name, Color color, float size, float rate) =>
            SceneObject
                .Template(name)
                .Add(
                    new ParticleEmitter
                    {
                        Style = Particles.Smoke(color, size, 0.8f),
                        Rate = rate,
                        PlaysOnEnable = false,
                    }
                );
    }
}
