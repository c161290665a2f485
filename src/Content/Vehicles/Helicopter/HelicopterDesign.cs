/*
 * Builds the helicopter from the meshes of HelicopterModel: the craft itself, the rig with its
 * cabin, and the controller that flies it. AddAirframe and AddDoor are shared, so the showpiece
 * and the craft look the same, and the rig repeats just the door, under an animator. Build makes
 * the chassis first and hangs everything else on its object. The door is kept apart from the body
 * so that it can open.
 */
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

public sealed class HelicopterDesign(VehicleList name, Phrase title) : VehicleDesign(name, title)
{
    /// <summary>
    /// Covers the cabin and leaves out the long tail, which gets an obstacle of its own in Build.
    /// </summary>
    private static readonly Vector3 CabinSize = new(2.1f, 2.6f, 4.6f);

    public override SceneObject Showpiece()
    {
        var piece = SceneObject.Template(Label);
        AddAirframe(piece);
        AddDoor(piece);
        return piece;
    }

    protected override SceneObject Build()
    {
        var craft = VehicleParts.Chassis(this, new DrivableHelicopter(), centreOfMassHeight: 0.6f);
        var root = craft.Object;
        craft.MainRigidbody.MaxAngularSpeed = 2.2f;
        (var body, craft.BigBlade, craft.TailBlade) = AddAirframe(root);
        // SimpleModel is the parent of the painted door and not the door itself, so that the pane
        // beside it is included.
        var door = AddDoor(root);
        (craft.SimpleModel, craft.Renderers) = (door.Object.Parent, [body, door]);
        craft.BigBlade.AddGameSound(
            new()
            {
                Clip = VehicleSounds.Rotor,
                Loops = true,
                NearDistance = 16,
                FarDistance = 160,
            },
            volume: 0.8f
        );

        // One point serves both the craft's smoke and the wreck's.
        var smoke = new Vector3(0, 2.5f, -1);
        craft.AddHull(
            this,
            new MeshCollider { Mesh = HelicopterModel.Solid, IsConvex = true },
            smoke,
            Wrecks.Build(Label, HelicopterModel.Body, smoke)
        );
        craft.AddSensors(CabinSize);
        craft.AddEntries(HelicopterModel.Seat, CarClips.StandingPlace(HelicopterModel.Seat));
        // Covers the tail from Z -5.8 to -2.2, and starts switched off.
        craft.AdditionalObstacles = root.AddChild("TailObstacle");
        craft.AdditionalObstacles.Add(new NavigationObstacle { Centre = new(0, 1, -4), Size = new(1, 2, 3.6f) });
        craft.AdditionalObstacles.SetActive(false);

        craft.MinigunPoint = root.AddChild("MinigunPoint", HelicopterModel.Muzzle);
        // The right pod comes first; the left one is the same point with X negated, -1.5 for 1.5.
        craft.RocketsPoints =
        [
            root.AddChild("RightPod", HelicopterModel.Pod),
            root.AddChild("LeftPod", HelicopterModel.Pod with { X = -HelicopterModel.Pod.X }),
        ];
        craft.GunController = VehicleGuns.Gunner(
            this,
            new HelicopterGunController { MinigunPrefab = VehicleGuns.Minigun, LauncherPrefab = VehicleGuns.RocketPods }
        );
        craft.VehicleSpecificPrefab = BuildRig();
        // MaxSpeed is in km/h, and the division brings it to metres per second for
        // MaximumSideForce.
        craft.VehicleControllerPrefab = VehicleParts
            .Controller(
                this,
                new HelicopterController
                {
                    ConfigName = "Helicopter",
                    MaxTiltAngle = 18,
                    TiltAngleSpeed = 0.6f,
                    VerticalMovementVelocity = 0.35f,
                    MaxVerticalVelocity = 11,
                    MaximumSideForce = MaxSpeed / Game.Core.Utils.MsecToKmh,
                    TorqueForce = 170_000,
                    RigidbodyAngularDrag = 6,
                }
            )
            .Object;
        return root;
    }

    private HelicopterSpecific BuildRig()
    {
        var rig = VehicleParts.Rig(this, new HelicopterSpecific(), CabinSize);
        var cabin = rig.Object.AddChild("Cabin");
        // The door hangs under the cabin node, which carries the animator, so it has to be below
        // that node to be moved by it.
        AddDoor(cabin);
        rig.CabinAnimator = cabin.Add(new Animator { Controller = CarDoors.Cabin });
        var seat = HelicopterModel.Seat;
        // The seat is put at floor level, Y 0, because its height of 1 goes into the poses
        // instead; leaving it in both would lift the pilot twice.
        rig.AddSeat(seat with { Y = 0 }, CarClips.AtTheWheel(seat.Y), CarClips.Slumped(seat.Y));
        return rig;
    }

    private MeshView AddDoor(SceneObject owner)
    {
        // The door's mesh is drawn in the craft's space. The hinge at (-0.85, 0, 1.35) and the
        // leaf's opposite offset add up to zero, so the closed door stays in place, while turning
        // the hinge node swings it about its front edge.
        var leaf = owner.AddChild(CarDoors.Left, HelicopterModel.Hinge).AddChild("Leaf", -HelicopterModel.Hinge);
        CarBuilder.AddGlass(leaf, HelicopterModel.DoorPane);
        return leaf.AddPainted(HelicopterModel.Door, Colors[0]);
    }

    private (MeshView Body, SceneObject Rotor, SceneObject TailRotor) AddAirframe(SceneObject owner)
    {
        var body = owner.AddChild("Model").AddPainted(HelicopterModel.Body, Colors[0]);
        body.BlobShadow = new Vector2(1.4f, 3);
        CarBuilder.AddGlass(body.Object, HelicopterModel.Canopy);

        var rotor = owner.AddChild("Rotor", HelicopterModel.Mast);
        // Rotor draws a new mesh at each call, unlike the cached body and door, so the sizes can
        // differ between the two rotors.
        rotor.Add(new MeshView { Mesh = HelicopterModel.Rotor(radius: 4.6f, chord: 0.3f) });
        var tailRotor = owner.AddChild("TailRotor", HelicopterModel.TailHub);
        // The blades are drawn about Y; a quarter turn about Z lays that axis along X, so the tail
        // rotor stands upright beside the fin.
        tailRotor.LocalAngles = Vector3.Forward * 90;
        tailRotor.Add(new MeshView { Mesh = HelicopterModel.Rotor(radius: 0.8f, chord: 0.13f) });
        return (body, rotor, tailRotor);
    }
}
