/*
 * Describes a robot as a list of parts, each tying a name to a bone, a point in resting space and
 * a method that draws it. Parts is built once and holds no meshes; the drawing methods run when a
 * part's delegate is called with a mesh builder and a design. Sides makes the left and right limbs
 * from the same methods, with side as -1 or 1 multiplying the x coordinates. Paint sets the coat
 * for the shapes that follow, so the order of calls matters within a method.
 */
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Robots;

/// <summary>
/// The pieces of a robot, in the skeleton's resting space (1.8 high, facing +Z). The car shows through: the bonnet and
/// lamps are his chest, the doors fold back from his shoulders like wings, and he carries the wheels on his shoulders
/// and calves.
/// </summary>
internal static class RobotBody
{
    /// <summary>The robot carries his wheels smaller than the car rolls on them, so that they do not drag on his build.</summary>
    public const float WheelShare = 0.72f;

    public static RobotPart[] Parts { get; } =
    [
        new("Pelvis", Bone.Hips, Bone.Hips.Rest, Pelvis),
        new("Belly", Bone.Spine, Bone.Spine.Rest, Belly),
        new("Chest", Bone.Chest, Bone.Chest.Rest, Chest),
        new("Head", Bone.Head, Bone.Neck.Rest, Head),
        .. Sides(-1, "L", Bone.UpperArmL, Bone.ThighL),
        .. Sides(1, "R", Bone.UpperArmR, Bone.ThighR),
    ];

    /// <summary>
    /// Yields the limbs, wing and wheels of one side. The names end in L or R, except for the
    /// wheels, which are numbered.
    /// </summary>
    private static IEnumerable<RobotPart> Sides(int side, string suffix, Bone upperArm, Bone thigh)
    {
        // Steps along the Bone order: forearm and hand have to follow the upper arm, and shin and
        // foot the thigh, on both sides. Reordering Bone would hang these parts on the wrong
        // joints.
        var (forearm, hand, shin, foot) = (upperArm + 1, upperArm + 2, thigh + 1, thigh + 2);
        // Left is 0 and right is 1 for the front wheels; adding 2 gives 2 and 3 for the rear. The
        // same number goes into the part's name and its Hub.
        var front = side < 0 ? 0 : 1;
        yield return new("Arm" + suffix, upperArm, upperArm.Rest, (mesh, design) => UpperArm(mesh, design, side));
        // Hangs on the chest and not the arm, so that the door stays put when the arm swings. The
        // point is repeated in Wing as the hinge, and the two have to agree.
        yield return new("Wing" + suffix, Bone.Chest, new(side * 0.2f, 1.46f, -0.16f), (m, d) => Wing(m, d, side));
        // The hub is both the part's point and the centre the wheel is drawn round. It rides on
        // the upper arm, so the wheel moves with the shoulder arch.
        yield return new("Wheel" + front, upperArm, ShoulderHub(side), (m, d) => Wheel(m, d, ShoulderHub(side)))
        {
            Hub = front,
        };
        yield return new("Forearm" + suffix, forearm, forearm.Rest, (mesh, design) => Forearm(mesh, design, side));
        yield return new("Fist" + suffix, hand, hand.Rest, (mesh, design) => Fist(mesh, design, side));
        yield return new("Thigh" + suffix, thigh, thigh.Rest, (mesh, design) => Thigh(mesh, design, side));
        yield return new("Shin" + suffix, shin, shin.Rest, (mesh, design) => Shin(mesh, design, side));
        yield return new("Wheel" + (front + 2), shin, CalfHub(side), (m, d) => Wheel(m, d, CalfHub(side)))
        {
            Hub = front + 2,
        };
        yield return new("Foot" + suffix, foot, foot.Rest, (mesh, design) => Foot(mesh, design, side));
    }

    private static Vector3 ShoulderHub(int side) => new(side * 0.37f, 1.47f, -0.02f);

    /// <summary>
    /// Matches the outer end of the stub axle drawn in Shin, at x 0.2, y 0.3, z -0.06, so moving
    /// one means moving the other.
    /// </summary>
    private static Vector3 CalfHub(int side) => new(side * 0.2f, 0.3f, -0.06f);

    private static void Pelvis(MeshBuilder mesh, RobotDesign design)
    {
        // The layers step forward so that none is hidden: the frame's front is at z 0.13, the
        // painted plate's at 0.15 and the trim's at 0.165.
        mesh.Paint(design.Frame).BevelledBox(new(0, 0.93f, 0), new(0.4f, 0.2f, 0.26f), 0.05f);
        mesh.Paint(design.Paint).BevelledBox(new(0, 0.94f, 0.12f), new(0.3f, 0.15f, 0.06f), 0.02f);
        mesh.Paint(design.Trim).Box(new(0, 0.95f, 0.155f), new(0.16f, 0.05f, 0.02f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Paint(design.Frame).Cylinder(new(side * 0.06f, 0.9f, 0), new(side * 0.2f, 0.9f, 0), 0.07f);
    }

    /// <summary>A ribbed waist, narrow enough to read as a machine's.</summary>
    private static void Belly(MeshBuilder mesh, RobotDesign design)
    {
        // Runs from 1.02 to 1.22, a little into the pelvis, whose top is at 1.03, and into the
        // chest, which starts at 1.18, so no gap shows at the waist.
        mesh.Paint(design.Frame).Cylinder(new(0, 1.02f, 0), new(0, 1.22f, 0), 0.12f, 8);
        // Set once before the loop, as the coat holds for all three rings. They reach 0.125 +
        // 0.018 = 0.143 from the axis and so stand proud of the 0.12 column.
        mesh.Paint(design.Trim);
        foreach (var y in (ReadOnlySpan<float>)[1.07f, 1.13f, 1.19f])
            mesh.Torus(new(0, y, 0), Vector3.Up, 0.125f, 0.018f, 10, 4);
        mesh.Paint(design.Paint).BevelledBox(new(0, 1.1f, 0.1f), new(0.16f, 0.14f, 0.06f), 0.02f);
    }

    /// <summary>The car's nose: the grille and lamps on his chest, the windscreen over them, a bumper for a collar.</summary>
    private static void Chest(MeshBuilder mesh, RobotDesign design)
    {
        // A tapered box is placed by its base and a bevelled one by its centre: this one rises
        // from 1.18 to 1.46 and widens from 0.34 to 0.66 for the shoulders.
        mesh.Paint(design.Paint).TaperedBox(new(0, 1.18f, 0), new(0.34f, 0.22f), new(0.66f, 0.3f), 0.28f);
        mesh.Paint(design.Paint).BevelledBox(new(0, 1.33f, 0.13f), new(0.5f, 0.26f, 0.08f), 0.03f);
        mesh.Paint(Coats.Mirror).Box(new(0, 1.42f, 0.165f), new(0.42f, 0.08f, 0.02f));
        mesh.Paint(design.Trim).Box(new(0, 1.265f, 0.17f), new(0.22f, 0.07f, 0.02f));
        mesh.Paint(Coats.Plastic).BevelledBox(new(0, 1.47f, 0.02f), new(0.56f, 0.06f, 0.26f), 0.02f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The plate behind ends at z 0.13 + 0.04 = 0.17, so the flat lamp at 0.172 lies just
            // in front of it. In the same plane the two surfaces would flicker.
            mesh.Paint(Coats.Headlamp).Disc(new(side * 0.17f, 1.3f, 0.172f), 0.045f, Vector3.Forward, 10);
            mesh.Paint(design.Glow).Box(new(side * 0.17f, 1.24f, 0.171f), new(0.08f, 0.015f, 0.01f));
        }
        // Faces backwards at z -0.152, just clear of the chest, which is 0.15 deep behind the axis
        // at its deepest.
        mesh.Paint(design.Glow).Disc(new(0, 1.33f, -0.152f), 0.05f, Vector3.Back, 6);
    }

    /// <summary>
    /// The neck runs up to 1.58, past the bottom of the skull at 1.565, so the head does not float.
    /// The glowing visor reaches z 0.123, ahead of the jaw at 0.115 and the skull at 0.105.
    /// </summary>
    private static void Head(MeshBuilder mesh, RobotDesign design)
    {
        mesh.Paint(design.Frame).Cylinder(new(0, 1.47f, 0), new(0, 1.58f, 0), 0.05f, 6);
        mesh.Paint(design.Paint).BevelledBox(new(0, 1.67f, 0), new(0.2f, 0.21f, 0.21f), 0.05f);
        mesh.Paint(design.Trim).BevelledBox(new(0, 1.63f, 0.095f), new(0.15f, 0.1f, 0.04f), 0.015f);
        mesh.Paint(design.Glow).Box(new(0, 1.69f, 0.113f), new(0.16f, 0.035f, 0.02f));
        mesh.Paint(design.Paint).TaperedBox(new(0, 1.76f, -0.01f), new(0.04f, 0.2f), new(0.02f, 0.12f), 0.07f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Paint(design.Trim)
                .Cone(new(side * 0.1f, 1.68f, -0.02f), new(side * 0.13f, 1.8f, -0.05f), 0.025f, 0.01f, 5);
    }

    /// <summary>A wheel arch for a shoulder.</summary>
    private static void UpperArm(MeshBuilder mesh, RobotDesign design, int side)
    {
        mesh.Paint(design.Paint).BevelledBox(new(side * 0.3f, 1.48f, -0.02f), new(0.17f, 0.2f, 0.34f), 0.05f);
        // Stops at 1.14, inside the elbow cylinder that Forearm draws round y 1.13, so the joint
        // stays covered.
        mesh.Paint(design.Frame).Beam(new(side * 0.21f, 1.4f, 0), new(side * 0.21f, 1.14f, 0), new(0.09f, 0.09f));
        mesh.Paint(design.Paint).BevelledBox(new(side * 0.21f, 1.27f, 0), new(0.13f, 0.15f, 0.14f), 0.03f);
    }

    /// <summary>A door, swung back from the shoulder blade.</summary>
    private static void Wing(MeshBuilder mesh, RobotDesign design, int side)
    {
        // Moves the origin to the hinge until the using block ends, so the boxes inside are placed
        // from there. Two of the angles carry side, which mirrors the swing as well as the
        // position.
        using (mesh.At(new(side * 0.2f, 1.46f, -0.16f), Quaternion.FromAngles(0, side * -28, side * -12)))
        {
            mesh.Paint(design.Paint).BevelledBox(new(side * 0.02f, -0.14f, -0.12f), new(0.04f, 0.3f, 0.3f), 0.012f);
            // The door's outer face is at 0.02 + 0.02 = 0.04, where the glass begins, so the pane
            // lies on the outside.
            mesh.Paint(Coats.Mirror).Box(new(side * 0.045f, -0.06f, -0.12f), new(0.01f, 0.1f, 0.22f));
        }
    }

    private static void Forearm(MeshBuilder mesh, RobotDesign design, int side)
    {
        // The elbow belongs to the forearm and turns with it. It spans x 0.15 to 0.26, wider than
        // the arm's beam, and so hides the beam's end.
        mesh.Paint(design.Frame).Cylinder(new(side * 0.15f, 1.13f, 0), new(side * 0.26f, 1.13f, 0), 0.06f, 8);
        mesh.Paint(design.Paint).TaperedBox(new(side * 0.2f, 0.9f, 0), new(0.12f, 0.13f), new(0.16f, 0.17f), 0.22f);
        mesh.Paint(design.Glow).Box(new(side * 0.2f, 1, 0.086f), new(0.04f, 0.12f, 0.01f));
    }

    private static void Fist(MeshBuilder mesh, RobotDesign design, int side)
    {
        mesh.Paint(design.Frame).BevelledBox(new(side * 0.2f, 0.82f, 0.01f), new(0.1f, 0.12f, 0.11f), 0.025f);
        // Centred on the fist's front face at z 0.065, so half of the bar stands out.
        mesh.Paint(design.Trim).Box(new(side * 0.2f, 0.79f, 0.065f), new(0.09f, 0.03f, 0.02f));
    }

    private static void Thigh(MeshBuilder mesh, RobotDesign design, int side)
    {
        mesh.Paint(design.Paint).BevelledBox(new(side * 0.1f, 0.72f, 0), new(0.17f, 0.32f, 0.2f), 0.04f);
        // The knee covers y 0.43 to 0.57, overlapping the thigh's bottom at 0.56 and the shin's
        // top at 0.46, which keeps the leg closed where the two parts meet.
        mesh.Paint(design.Frame).Cylinder(new(side * 0.03f, 0.5f, 0), new(side * 0.17f, 0.5f, 0), 0.07f, 8);
    }

    /// <summary>Broad greaves with the rear wheels outside them.</summary>
    private static void Shin(MeshBuilder mesh, RobotDesign design, int side)
    {
        mesh.Paint(design.Paint).TaperedBox(new(side * 0.1f, 0.1f, 0), new(0.15f, 0.2f), new(0.2f, 0.24f), 0.36f);
        mesh.Paint(design.Trim).BevelledBox(new(side * 0.1f, 0.49f, 0.1f), new(0.12f, 0.1f, 0.06f), 0.02f);
        // Set at z -0.122, behind the greave's deepest point at -0.12, so that the lamp shows from
        // the back.
        mesh.Paint(Coats.TailLamp).Box(new(side * 0.1f, 0.38f, -0.122f), new(0.1f, 0.05f, 0.01f));
        mesh.Paint(design.Frame).Cylinder(new(side * 0.15f, 0.3f, -0.06f), new(side * 0.2f, 0.3f, -0.06f), 0.05f, 6);
    }

    /// <summary>
    /// The sole is at y 0, the ground of the resting space, and the foot rises to 0.1, where the
    /// shin starts. The painted toe cap reaches z 0.2, beyond the frame's toe at 0.17.
    /// </summary>
    private static void Foot(MeshBuilder mesh, RobotDesign design, int side)
    {
        mesh.Paint(design.Frame).TaperedBox(new(side * 0.1f, 0, 0.03f), new(0.14f, 0.28f), new(0.12f, 0.18f), 0.1f);
        mesh.Paint(design.Paint).BevelledBox(new(side * 0.1f, 0.05f, 0.16f), new(0.13f, 0.08f, 0.08f), 0.02f);
    }

    /// <summary>One of the car's own wheels, at the robot's size.</summary>
    private static void Wheel(MeshBuilder mesh, RobotDesign design, Vector3 hub)
    {
        var tyre = design.Car.Shape.Tyre;
        // Divides by the robot's scale, so that once he is drawn at that scale the wheel comes out
        // at WheelShare of the car's. With a scale of 2, for example, the size is 0.36, and 2 x
        // 0.36 = 0.72.
        var size = WheelShare / design.Scale;
        // Wheels left of the centre are turned half round, so that the same side of the wheel
        // faces outwards on both sides of him.
        using (mesh.At(hub, Quaternion.FromAngles(0, hub.X < 0 ? 180 : 0, 0), new Vector3(size)))
            tyre.Draw(mesh, sides: 12, spokes: tyre.Spokes);
    }
}
