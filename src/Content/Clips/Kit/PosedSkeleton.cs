/*
 * Turns one Pose into a rotation for each bone in the model's space, all worked out in the
 * constructor, after which the public methods only read. The trunk comes first because the limbs
 * hang on it, and the hips sink before either leg is solved. Each limb is set by its angles, then
 * Reach draws it towards its pin, and the hand or foot is set on the result. Positions are not
 * stored: PositionOf climbs the parents to the hips, so it holds only once a bone's ancestors are
 * turned.
 */
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>The skeleton in a <see cref="Pose"/>: where each bone is, and how it is turned, in the model's space.</summary>
public sealed class PosedSkeleton
{
    /// <summary>The back of the sole, from the ground under the ankle.</summary>
    public static readonly Vector3 Heel = new(0, 0, -0.06f);

    private const float SpineShare = 0.45f;
    private const float NeckShare = 0.45f;
    /// <summary>
    /// Below 1, so that the hips sink a little before a standing leg is stretched dead straight.
    /// </summary>
    private const float StraightestLeg = 0.997f;
    private const float ToeReleaseLift = 0.08f;
    private const float KneeFollowsFoot = 0.8f;
    private const float NaturalKneeSplay = 4;

    /// <summary>
    /// X is cleared so that the right foot's measures serve both feet.
    /// </summary>
    private static readonly Vector3 Ankle = Bone.FootR.Rest with { X = 0 };
    private static readonly Vector3 Ball = Bone.ToeR.Rest with { X = 0 };
    private static readonly Quaternion Handshake = Quaternion.FromAngles(-90, 0, 0);
    private static readonly TwoBones ArmBones = new(Bone.ForearmR.LocalRest, Bone.HandR.LocalRest, Vector3.Back);
    private static readonly TwoBones LegBones = new(Bone.ShinR.LocalRest, Bone.FootR.LocalRest, Vector3.Forward);

    private readonly Quaternion[] rotations = new Quaternion[Skeleton.Bones.Count];
    private readonly Pose pose;
    private readonly Vector3 hips;

    public PosedSkeleton(Pose pose)
    {
        this.pose = pose;
        PoseTrunk();
        hips = Bone.Hips.Rest + pose.Hips;
        // Both shortfalls are measured from the hips as posed, and the larger wins so that both
        // feet reach. PoseTrunk must have run, since the thighs' places depend on the hips'
        // rotation.
        hips.Y -= MathF.Max(Shortfall(pose.LeftLeg.Pin, Bone.ThighL), Shortfall(pose.RightLeg.Pin, Bone.ThighR));
        PoseArm(pose.LeftArm, Bone.ShoulderL, -1);
        PoseArm(pose.RightArm, Bone.ShoulderR, 1);
        PoseLeg(pose.LeftLeg, Bone.ThighL, -1);
        PoseLeg(pose.RightLeg, Bone.ThighR, 1);
    }

    public Quaternion RotationOf(Bone bone) => rotations[(int)bone];

    public Vector3 PositionOf(Bone bone) =>
        bone.Parent is { } parent ? PositionOf(parent) + RotationOf(parent) * bone.LocalRest : hips;

    public Quaternion LocalRotationOf(Bone bone) =>
        bone.Parent is { } parent ? RotationOf(parent).Inverted * RotationOf(bone) : RotationOf(bone);

    /// <summary>One turn about a level axis, so that raising a limb forwards and outwards at once does not roll it.</summary>
    private static Quaternion Swing(float forward, float outwards, float twist, float side)
    {
        // Forward 30 and Out 40 make a single turn of 50 degrees, the length of the axis. The
        // twist stands on the right, so it acts first, about the limb's own length.
        var axis = new Vector3(-forward, 0, outwards * side);
        return Quaternion.About(axis, axis.Length()) * Quaternion.FromAngles(0, twist * side, 0);
    }

    private static Quaternion Pitch(float degrees) => Quaternion.FromAngles(degrees, 0, 0);

    private void Set(Bone bone, Quaternion local) => rotations[(int)bone] = RotationOf(bone.Parent!.Value) * local;

    private void Pull(Bone bone, Quaternion towards, float weight) =>
        rotations[(int)bone] = Quaternion.Blend(RotationOf(bone), towards, weight);

    private void PoseTrunk()
    {
        var pelvis = rotations[(int)Bone.Hips] = pose.Pelvis.Rotation * Quaternion.FromAngles(0, pose.Spin, 0);
        Set(Bone.Spine, (pose.Trunk * SpineShare).Rotation);
        // Built on the pelvis and not on the spine, or the spine's share would count twice: a
        // Trunk bend of 20 gives the spine 9 and the chest 20 in all.
        var chest = rotations[(int)Bone.Chest] = pelvis * pose.Trunk.Rotation;
        var head = Quaternion.Blend(chest, Quaternion.Identity, pose.Focus) * pose.Head.Rotation;
        rotations[(int)Bone.Neck] = Quaternion.Blend(chest, head, NeckShare);
        rotations[(int)Bone.Head] = head;
    }

    private void PoseArm(Arm arm, Bone shoulder, float side)
    {
        var (upper, forearm, hand) = (shoulder + 1, shoulder + 2, shoulder + 3);
        Set(shoulder, Quaternion.FromAngles(0, -arm.Thrust * side, arm.Shrug * side));
        // Built on the chest, so that Thrust and Shrug shift the shoulder joint without turning
        // the upper arm.
        rotations[(int)upper] = RotationOf(Bone.Chest) * Swing(arm.Forward, arm.Out, arm.Twist, side);
        Set(forearm, Pitch(-arm.Elbow));
        Reach(ArmBones, upper, Bone.Chest, arm.Pin.Position, arm.Pin.Splay * side, arm.Pin.Weight);
        // Has to follow Reach, which changes the forearm that the hand is set against.
        Set(hand, Quaternion.FromAngles(-arm.Cock, arm.Palm * side, -arm.Wrist * side));
        Pull(hand, arm.Pin.Facing.Rotation * Handshake, arm.Pin.Weight * arm.Pin.FacingWeight);
    }

    private void PoseLeg(Leg leg, Bone thigh, float side)
    {
        var (shin, foot, toe, pin) = (thigh + 1, thigh + 2, thigh + 3, leg.Pin);
        Set(thigh, Swing(leg.Forward, leg.Out, leg.Twist, side));
        Set(shin, Pitch(leg.Knee));
        // The right leg of Stances.Ready has its toes at 20 and the pelvis at 8, so its knee turns
        // 4 + 12 * 0.8 = 13.6 degrees. Reach swivels about the line down the leg, hence the minus
        // sign when it is passed on.
        var kneeTurn = (NaturalKneeSplay + pin.Splay) * side + (pin.Facing.Twist - pose.Pelvis.Twist) * KneeFollowsFoot;
        Reach(LegBones, thigh, Bone.Hips, AnkleOn(pin), -kneeTurn, pin.Weight);
        Set(foot, Pitch(leg.Point));
        Pull(foot, pin.Facing.Rotation, pin.Weight);

        // Bends the toes back by as much as the heel is raised, to keep them flat, and lets go as
        // the foot lifts: a heel of 50 at 0.06 m leaves a quarter, 12.5 degrees.
        var onGround = pin.Weight * (1 - Scalar.Clamp01(pin.Position.Y / ToeReleaseLift));
        Set(toe, Pitch(-MathF.Max(0, pin.Facing.Bend) * onGround));
    }

    private void Reach(TwoBones bones, Bone upper, Bone trunk, Vector3 target, float swivel, float weight)
    {
        if (weight <= 0)
            return;
        // Read before the rotations are overwritten, because the blend starts from where the
        // angles alone put the hand or foot.
        var (origin, byAngles) = (PositionOf(upper), PositionOf(upper + 2));
        var way = Vector3.Blend(byAngles, target, weight) - origin;
        var posed = Quaternion.Between(byAngles - origin, way) * RotationOf(upper);
        // Two answers to where the elbow or knee points: posed keeps that of the angles, natural
        // follows the trunk and is then swivelled. The weight moves from the first to the second.
        var natural = Quaternion.Between(RotationOf(trunk) * Vector3.Down, way) * RotationOf(trunk);
        var bend = Quaternion.Blend(posed, Quaternion.About(way, swivel) * natural, weight) * bones.BendDirection;
        (rotations[(int)upper], rotations[(int)upper + 1]) = bones.Reach(way, bend);
    }

    /// <summary>The foot rolls about its ball or its heel, so that the part which touches the ground stays put.</summary>
    private Vector3 AnkleOn(Pin pin)
    {
        var pivot = pin.Facing.Bend > 0 ? Ball : Heel;
        var rolled = pivot + Pitch(pin.Facing.Bend) * (Ankle - pivot);
        // The pin is a spot on the ground where the clip began, so Travel is taken off to find it
        // from a model that has since moved.
        return pin.Position - pose.Travel + Quaternion.FromAngles(0, pin.Facing.Twist, 0) * rolled;
    }

    /// <summary>How far the hips must sink for a foot to reach the ground. A lifted foot may fall short instead.</summary>
    private float Shortfall(Pin pin, Bone thigh)
    {
        var way = PositionOf(thigh) - AnkleOn(pin);
        var length = LegBones.Length * StraightestLeg;
        // A leg of length 1 with its foot 0.6 away along the ground stands 0.8 tall. When the foot
        // is farther off than the leg is long, the inner Max avoids the root of a negative number.
        var tallest = MathF.Sqrt(MathF.Max(0, length * length - way.Flat.LengthSquared()));
        var footing = 1 - Scalar.Ease(pin.Position.Y / ToeReleaseLift);
        // With the weight squared, a half-pinned foot asks for only a quarter of the sinking, and
        // one without a pin for none.
        return MathF.Max(0, way.Y - tallest) * footing * pin.Weight * pin.Weight;
    }
}
