/*
 * Builds the detailed model of a car: a body without doors, two hinged doors, brake lamps and a
 * seat for the driver. The doors hang under one object whose animator runs the machine from
 * CarDoors. CarBuilder stores the result as the car's specific prefab.
 */
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Builds the model that a car shows while it is driven or its doors move.</summary>
internal static class CarRig
{
    public static CarSpecific Build(CarDesign design)
    {
        var rig = VehicleParts.Rig(
            design,
            new CarSpecific
            {
                GetOutAnimationTime = CarClips.GetOutSeconds,
                ForceGetOutAnimationLength = CarClips.ThrownOutSeconds,
                PitchOffset = design.EnginePitch,
                EngineSounds = [design.Engine],
                GearShiftSound = VehicleSounds.GearShift,
                BrakeSound = VehicleSounds.Skid,
            },
            design.Shape.Size
        );
        var body = CarBuilder.AddBody(rig.Object, design, design.Model.Body, design.Model.Panes);
        var doors = rig.Object.AddChild("Doors");
        rig.Renderers = [body, AddDoor(doors, design, CarDoors.Left, -1), AddDoor(doors, design, CarDoors.Right, 1)];
        // The animator sits on the parent of both doors, where its clips can reach them by name.
        rig.CarAnimator = doors.Add(new Animator { Controller = CarDoors.Machine });
        rig.Taillights = [AddBrakeLamps(rig.Object, design)];
        var seat = design.Shape.Seat;
        // The seat's height goes into the clips, so the seat point itself stays at zero height.
        rig.AddSeat(seat with { Y = 0 }, CarClips.AtTheWheel(seat.Y), CarClips.Slumped(seat.Y));
        return rig;
    }

    private static MeshView AddDoor(SceneObject doors, CarDesign design, string name, int side)
    {
        var hinge = new Vector3(side * (design.Shape.Width / 2 - 0.05f), 0, design.Shape.DoorFront);
        // Door meshes are laid out in the car's space. Shifting the leaf back by the hinge's
        // offset leaves the shut door in place, yet lets it turn about its front edge.
        var leaf = doors.AddChild(name, hinge).AddChild("Leaf", -hinge);
        CarBuilder.AddGlass(leaf, design.Model.DoorPane(side));
        return leaf.AddPainted(design.Model.Door(side), design.Colors[0]);
    }

    private static SceneObject AddBrakeLamps(SceneObject rig, CarDesign design)
    {
        var lamps = rig.AddChild("BrakeLamps");
        lamps.Add(new MeshView { Mesh = design.Model.BrakeLamps, CastsShadow = false });
        lamps.SetActive(false);
        return lamps;
    }
}
