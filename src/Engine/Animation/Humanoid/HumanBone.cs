/*
 * Ties humanoid bones to the object names of a skeleton, and limbs to their three bones.
 * ObjectName uses the enum value as an index into Names, so the two must keep the same order. Limb
 * goals use Bones and BendDirection to know which objects to turn and which way the hinge points.
 */
namespace Brightport.Engine.Animation;

/// <summary>
/// A bone added here needs its name at the same index in Names.
/// </summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftEye,
    RightEye,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}

public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}

/// <summary>Any skeleton is humanoid whose bones have these names, and face +Z while they are not turned.</summary>
public static class HumanBones
{
    /// <summary>
    /// Must equal the number of values in Limb.
    /// </summary>
    internal const int LimbCount = 4;

    /// <summary>
    /// Seven middle names come first, then left and right arm, then left and right leg:
    /// LeftUpperArm is 8, which finds "upper_arm.L".
    /// </summary>
    private static readonly string[] Names =
    [
        .. new[] { "hips", "spine", "chest", "neck", "head", "eye.L", "eye.R" },
        .. BothSides("shoulder", "upper_arm", "forearm", "hand"),
        .. BothSides("thigh", "shin", "foot", "toe"),
    ];

    extension(HumanBone bone)
    {
        public string ObjectName => Names[(int)bone];
    }

    extension(Limb limb)
    {
        /// <summary>Where its elbow or knee points on the resting figure.</summary>
        public Vector3 BendDirection => limb is Limb.LeftHand or Limb.RightHand ? Vector3.Back : Vector3.Forward;

        internal (HumanBone Upper, HumanBone Lower, HumanBone End) Bones =>
            limb switch
            {
                Limb.LeftHand => (HumanBone.LeftUpperArm, HumanBone.LeftForearm, HumanBone.LeftHand),
                Limb.RightHand => (HumanBone.RightUpperArm, HumanBone.RightForearm, HumanBone.RightHand),
                Limb.LeftFoot => (HumanBone.LeftThigh, HumanBone.LeftShin, HumanBone.LeftFoot),
                _ => (HumanBone.RightThigh, HumanBone.RightShin, HumanBone.RightFoot),
            };
    }

    /// <summary>
    /// All left names come before the right ones, as in HumanBone.
    /// </summary>
    private static IEnumerable<string> BothSides(params string[] names) =>
        names.Select(name => name + ".L").Concat(names.Select(name => name + ".R"));
}
