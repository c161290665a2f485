/*
 * Gives the pose at any time between keys, from curves fitted once at construction. One curve runs
 * through the whole Pose at every key; each limb has two more, one for its angles and one for its
 * target. At reads the whole-body curve first, then rebuilds each limb from its own two, using the
 * first for the weight that passes between them.
 */
namespace Brightport.Content.Clips;

/// <summary>
/// Poses between key poses. A limb's angles run through the keys that give angles, its target through those that
/// give a target, and the limb passes from one to the other where the keys change kind.
/// </summary>
internal sealed class PoseCurve(IReadOnlyList<(float Time, Pose Pose)> keys, float? period)
{
    private readonly Keyed<Pose> body = new(keys, period);
    private readonly LimbCurve<Arm> leftArm = new(keys, period, pose => (pose.LeftArm, pose.LeftArm.Pin));
    private readonly LimbCurve<Arm> rightArm = new(keys, period, pose => (pose.RightArm, pose.RightArm.Pin));
    private readonly LimbCurve<Leg> leftLeg = new(keys, period, pose => (pose.LeftLeg, pose.LeftLeg.Pin));
    private readonly LimbCurve<Leg> rightLeg = new(keys, period, pose => (pose.RightLeg, pose.RightLeg.Pin));

    public Pose At(float time)
    {
        var pose = body.At(time);
        return pose with
        {
            LeftArm = ArmAt(leftArm, time, pose.LeftArm),
            RightArm = ArmAt(rightArm, time, pose.RightArm),
            LeftLeg = leftLeg.Angles.At(time) with { Pin = leftLeg.PinAt(time, pose.LeftLeg.Pin) },
            RightLeg = rightLeg.Angles.At(time) with { Pin = rightLeg.PinAt(time, pose.RightLeg.Pin) },
        };
    }

    /// <summary>
    /// Shrug, Palm and the other fields not replaced here stay on the curve through all keys,
    /// because PosedSkeleton applies them to a pinned arm as well.
    /// </summary>
    private static Arm ArmAt(LimbCurve<Arm> curve, float time, Arm throughAll)
    {
        var angles = curve.Angles.At(time);
        return throughAll with
        {
            Forward = angles.Forward,
            Out = angles.Out,
            Elbow = angles.Elbow,
            Twist = angles.Twist,
            Pin = curve.PinAt(time, throughAll.Pin),
        };
    }

    private sealed class LimbCurve<T>(
        IReadOnlyList<(float Time, Pose Pose)> keys,
        float? period,
        Func<Pose, (T Limb, Pin Pin)> read
    )
        where T : unmanaged
    {
        private readonly Keyed<Pin> pins = new(
            keys.Where(key => read(key.Pose).Pin.Weight > 0).Select(key => (key.Time, read(key.Pose).Pin)),
            period
        );

        /// <summary>
        /// Keys of weight 1 are left out because Leg.At leaves the angles at 0, and a knee bent by
        /// 10 would straighten on its way to such a key.
        /// </summary>
        public Keyed<T> Angles { get; } =
            new(
                keys.Where(key => read(key.Pose).Pin.Weight < 1).Select(key => (key.Time, read(key.Pose).Limb)),
                period
            );

        /// <summary>
        /// The pins' own curve skips keys of weight 0, so it could not fade in. The curve through
        /// all keys does, from 0 at an angled key to 1 at a pinned one.
        /// </summary>
        public Pin PinAt(float time, Pin throughAll) => pins.At(time) with { Weight = throughAll.Weight };
    }
}
