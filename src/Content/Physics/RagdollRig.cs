/*
 * Turns a model's skeleton into jointed physics bodies, in place, and returns the same model. Part
 * gives a bone its collider and body, and Join ties that body to the one nearer the hips, which
 * are the root and have no joint of their own. The trunk comes first, because AddSide attaches the
 * arms to the chest and the thighs to the hips.
 */
using Brightport.Content.People;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Content.Physics;

/// <summary>Makes the human skeleton a ragdoll of eleven bodies and 70 kg.</summary>
public static class RagdollRig
{
    /// <summary>N·m of joint friction for each kilogram of the limb: enough to come to rest, too little to hold a pose.</summary>
    private const float Stiffness = 0.25f;

    /// <summary>The model must be in its rest pose.</summary>
    public static SceneObject AddTo(SceneObject model)
    {
        model.SetLayerOfTree(Layers.SmallDynamic);
        // Hips, chest and head weigh 35 kg, and each side adds 3 + 2.5 + 7.5 + 4.5 = 17.5, which
        // makes the 70. Change one mass and another must make up for it.
        var hips = Part(Bone.Hips, 14, Block(y: 0.03f, new(0.28f, 0.24f, 0.2f)));
        var chest = Part(Bone.Chest, 16, Block(y: 0.08f, new(0.28f, 0.34f, 0.22f)));
        var head = Part(Bone.Head, 5, new SphereCollider { Centre = new(0, 0.11f, 0.01f), Radius = 0.11f });
        Join(
            chest,
            hips,
            new BallJoint
            {
                Anchor = new(0, -0.1f, 0),
                Lean = new(10, 0, 0),
                Swing = 35,
                Twist = 25,
            }
        );
        Join(
            head,
            chest,
            new BallJoint
            {
                Anchor = new(0, -0.05f, 0),
                Swing = 40,
                Twist = 50,
            }
        );
        AddSide(-1, Bone.UpperArmL, Bone.ForearmL, Bone.ThighL, Bone.ShinL);
        AddSide(1, Bone.UpperArmR, Bone.ForearmR, Bone.ThighR, Bone.ShinR);
        return model;

        // Side is -1 for the left and 1 for the right. It only flips the sideways lean of shoulder
        // and hip, so that both limbs lean outwards or inwards alike.
        void AddSide(float side, Bone upperArmBone, Bone forearmBone, Bone thighBone, Bone shinBone)
        {
            var upperArm = Part(upperArmBone, 3, Limb(0.29f, 0.055f));
            var forearm = Part(forearmBone, 2.5f, Limb(0.38f, 0.045f));
            var thigh = Part(thighBone, 7.5f, Limb(0.42f, 0.075f));
            var shin = Part(shinBone, 4.5f, Limb(0.5f, 0.065f));
            Join(
                upperArm,
                chest,
                new BallJoint
                {
                    Axis = Vector3.Down,
                    Lean = new(-30, 0, side * 55),
                    Swing = 85,
                    Twist = 60,
                }
            );
            // Elbow and knee turn about the same axis but bend opposite ways, hence limits from
            // -135 to 0 here and positive ones at the knee.
            Join(
                forearm,
                upperArm,
                new HingeJoint
                {
                    Axis = Vector3.Right,
                    UsesLimits = true,
                    Limits = (-135, 0),
                }
            );
            Join(
                thigh,
                hips,
                new BallJoint
                {
                    Axis = Vector3.Down,
                    Lean = new(-35, 0, side * 12),
                    Swing = 58,
                    Twist = 25,
                }
            );

            // A knee that could lock straight would leave a standing ragdoll standing.
            Join(
                shin,
                thigh,
                new HingeJoint
                {
                    Axis = Vector3.Right,
                    UsesLimits = true,
                    Limits = (12, 135),
                }
            );
        }

        // Expects the bone to exist in the model. The inertia is the same about all three axes and
        // grows with mass: a forearm of 2.5 kg gets 0.075.
        Body Part(Bone bone, float mass, Collider shape)
        {
            var part = bone.In(model);
            part.Add(shape);

            // A thin limb's true inertia is so small beside its neighbour's that their joint would shiver.
            return part.Add(
                new Body
                {
                    Mass = mass,
                    Inertia = new Vector3(mass * 0.03f),
                    AngularDrag = 0.8f,
                    MaxAngularSpeed = 20,
                }
            );
        }
    }

    private static BoxCollider Block(float y, Vector3 size) => new() { Centre = new(0, y, 0), Size = size };

    /// <summary>
    /// The bone's origin is the upper end of the limb, so the capsule is centred half its length
    /// below.
    /// </summary>
    private static CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Centre = new(0, -length / 2, 0),
            Height = length,
            Radius = radius,
        };

    /// <summary>
    /// Friction follows the mass of the limb that hangs from the joint, not of the body it hangs
    /// on: a 7.5 kg thigh gets 7.5 * 0.25 = 1.875 N·m. The joint is added to the limb's own object.
    /// </summary>
    private static void Join(Body limb, Body to, Joint joint)
    {
        joint.Friction = limb.Mass * Stiffness;
        limb.Object.Add(joint).ConnectTo(to);
    }
}
