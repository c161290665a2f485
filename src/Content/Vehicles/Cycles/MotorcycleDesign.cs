/*
 * Turns a motorcycle's figures into a drivable vehicle, a separate rig and a controller. Build
 * lets Assemble make the common parts, adds a fixed fork, and then attaches the rig and controller
 * as prefabs. The rig has a second fork that can steer, a seat, a brake lamp and the poses that
 * keep the rider's arms with the handlebar. Lock goes to the controller, the rig and the hands
 * alike, so their steering angles agree.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

public sealed class MotorcycleDesign(VehicleList name, Phrase title) : CycleDesign(name, title)
{
    /// <summary>In N·m at the rear wheel.</summary>
    public float Torque { get; init; } = 1000;
    public float EnginePitch { get; init; }
    /// <summary>
    /// In the frame's space; it has to lie on the lamp that DrawFrame paints, since the brake glow
    /// is placed here.
    /// </summary>
    public required Vector3 TailLamp { get; init; }

    protected override SceneObject Build()
    {
        var bike = new DrivableMotorcycle();
        bike.BikeTrigger = Assemble(bike);
        // This comes after Assemble, which sets Renderers, because the next line extends that
        // list. The fork is also named as SimpleModel, apart from the frame, since the rig brings
        // its own.
        var fork = AddFork(bike.Object);
        (bike.SimpleModel, bike.Renderers) = (fork.Object, [.. bike.Renderers, fork]);
        bike.VehicleSpecificPrefab = BuildRig();
        bike.VehicleControllerPrefab = VehicleParts
            .Controller(
                this,
                new MotorcycleController
                {
                    ConfigName = "Bike",
                    EngineTorque = Torque,
                    SteerAngle = Lock,
                    ScratchParticles = DamageEffects.Scrape,
                }
            )
            .Object;

        // It is mounted from either side, and a rider who is pulled off starts from the saddle.
        var left = CycleClips.StandingPlace;
        bike.AddEntries(Rider.Hips, -left, left, Vector3.Zero, left, Vector3.Zero);
        bike.VehiclePoints.JumpOutPosition = bike.Object.AddChild("JumpOut", new(-0.9f, 0.3f, -0.3f));
        return bike.Object;
    }

    private MotorcycleSpecific BuildRig()
    {
        var rig = VehicleParts.Rig(
            this,
            new MotorcycleSpecific
            {
                GetOutAnimationTime = CycleClips.TakeOverSeconds,
                ForceGetOutAnimationLength = CycleClips.UnseatedSeconds,
                PitchOffset = EnginePitch,
                EngineSounds = [VehicleSounds.MotorcycleEngine],
                GearShiftSound = VehicleSounds.GearShift,
                BrakeSound = VehicleSounds.Skid,
                HelmAngle = Lock,
                MaxLeanAngle = 32,
                PullForce = 100_000,
                EngineTorque = 3000,
                RotateForce = 3000,
                SteerMaxAngle = 35,
            },
            Size
        );
        (rig.Helm, var fork) = AddSteeringFork(rig.Object, "Helm");
        rig.Renderers = [fork];
        // The seat is at the rig's origin because the riding poses already contain the height of
        // the hips.
        rig.AddSeat(Vector3.Zero, Rider.Steering(0), Rider.Slumped);
        // The hands need the helm that AddSteeringFork has just returned, so the fork is made
        // first.
        rig.HandsController = rig.Object.Add(Hands(rig.Helm));

        // The glow's mesh is drawn about its own origin and placed by this child. It starts
        // switched off and is reached through Taillights.
        var lamp = rig.Object.AddChild("BrakeLamp", TailLamp);
        var glow = new MeshBuilder().Paint(Coats.BrakeLamp).Box(Vector3.Zero, new(0.15f, 0.07f, 0.07f));
        lamp.Add(new MeshView { Mesh = glow.Build("BrakeLamp"), CastsShadow = false });
        lamp.SetActive(false);
        rig.Taillights = [lamp];
        return rig;
    }

    private MotorcicleHandsPositionController Hands(SceneObject helm)
    {
        // The rider is posed at 24 degrees to one side, straight ahead and 24 to the other.
        // Handler then reads one bone's local rotation from each pose, so these three must be set
        // before it is called.
        var (left, middle, right) = (Posed(-Lock), Posed(0), Posed(Lock));
        // The braces after LeftArm and RightArm have no new, so they fill in the arms that the
        // controller already holds.
        return new()
        {
            SteeringWheel = helm,
            MaxSteeringAngle = Lock,
            SpineBone = Handler(Bone.Spine),
            ChestBone = Handler(Bone.Chest),
            LeftArm = { Upperarm = Handler(Bone.UpperArmL), Forearm = Handler(Bone.ForearmL) },
            RightArm = { Upperarm = Handler(Bone.UpperArmR), Forearm = Handler(Bone.ForearmR) },
        };

        PosedSkeleton Posed(float degrees) => new(Rider.Steering(degrees));

        MotorcicleHandsPositionController.BoneHandler Handler(Bone bone) =>
            new()
            {
                TurnLeftState = MotorcicleHandsPositionController.BoneState.Of(left.LocalRotationOf(bone)),
                MiddleState = MotorcicleHandsPositionController.BoneState.Of(middle.LocalRotationOf(bone)),
                TurnRightState = MotorcicleHandsPositionController.BoneState.Of(right.LocalRotationOf(bone)),
            };
    }
}
