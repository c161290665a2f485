/*
 * Supplies still poses for the rise, top and sinking of a jump, and one looping clip for a long
 * fall. Limbs are given by angles alone, without targets, so PosedSkeleton leaves the hips at
 * their keyed height and holds no foot to the ground. The leap is written once, with the right
 * knee leading, and mirrored where the left is wanted. Each clip is made when its property is
 * first read, then kept.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>The stages of a jump, to be blended by vertical speed. A hop is from both feet, a leap leads with one knee.</summary>
public static class AirClips
{
    /// <summary>
    /// Must stay above the poses built from it: static fields are set in written order, and since
    /// Pose is a struct, reading this too early would give a Focus of 0 without any error.
    /// </summary>
    private static readonly Pose Aloft = new() { Focus = 0.8f };

    /// <summary>
    /// The arms go against the legs: the right thigh leads at 85 with the left arm forward at 70,
    /// while the left thigh and right arm trail.
    /// </summary>
    private static readonly Pose LeapRising = Aloft with
    {
        Pelvis = new(6, -10),
        Trunk = new(-2, 22),
        LeftArm = new(Forward: 70, Out: 10, Elbow: 80, Twist: -15),
        RightArm = new(Forward: -52, Out: 24, Elbow: 50),
        LeftLeg = new(Forward: -22, Out: 2, Knee: 22, Point: 45),
        RightLeg = new(Forward: 85, Out: 4, Knee: 105, Point: 20),
    };

    private static readonly Pose LeapTop = Aloft with
    {
        Hips = new(0, 0.04f, 0),
        Pelvis = new(8, -8),
        Trunk = new(10, 14),
        LeftArm = new(Forward: 48, Out: 42, Elbow: 62),
        RightArm = new(Forward: -36, Out: 52, Elbow: 48),
        LeftLeg = new(Forward: 2, Out: 5, Knee: 100, Point: 40),
        RightLeg = new(Forward: 82, Out: 6, Knee: 84, Point: 10),
    };

    /// <summary>
    /// The right knee opens from 84 at the top to 30 here, to reach for the ground. LeapSink
    /// mirrors the pose, which hands that leg to the left side.
    /// </summary>
    private static readonly Pose LeapSinking = Aloft with
    {
        Pelvis = new(2, -5),
        Trunk = new(10, 6),
        Head = new(12),
        LeftArm = new(Forward: 26, Out: 66, Elbow: 42, Twist: 25),
        RightArm = new(Forward: -12, Out: 72, Elbow: 38, Twist: 25),
        LeftLeg = new(Forward: 10, Out: 5, Knee: 62, Point: 30),
        RightLeg = new(Forward: 38, Out: 5, Knee: 30, Point: 12),
    };

    public static Clip HopRise =>
        field ??= PoseClip.Hold(
            Aloft with
            {
                Trunk = new(-6),
                Head = new(-10),
                Arms = new(Forward: 62, Out: 26, Elbow: 70),
                LeftLeg = new(Forward: 2, Out: 3, Knee: 10, Point: 50),
                RightLeg = new(Forward: 16, Out: 3, Knee: 32, Point: 45),
            }
        );

    public static Clip HopTop =>
        field ??= PoseClip.Hold(
            Aloft with
            {
                Hips = new(0, 0.04f, 0),
                Pelvis = new(6),
                Trunk = new(14),
                Arms = new(Forward: 26, Out: 50, Elbow: 58),
                LeftLeg = new(Forward: 56, Out: 9, Knee: 102, Point: 30),
                RightLeg = new(Forward: 78, Out: 9, Knee: 108, Point: 25),
            }
        );

    /// <summary>
    /// Takes its Head and Focus from LeapSinking. The leap's twist goes, because new(3) and new(8)
    /// set Twist back to 0.
    /// </summary>
    public static Clip HopSink =>
        field ??= PoseClip.Hold(
            LeapSinking with
            {
                Pelvis = new(3),
                Trunk = new(8),
                Arms = new(Forward: 12, Out: 70, Elbow: 38, Twist: 25),
                LeftLeg = new(Forward: 18, Out: 7, Knee: 38, Point: 28),
                RightLeg = new(Forward: 27, Out: 7, Knee: 40, Point: 22),
            }
        );

    public static Clip RightLeapRise => field ??= PoseClip.Hold(LeapRising);
    public static Clip RightLeapTop => field ??= PoseClip.Hold(LeapTop);
    public static Clip LeftLeapRise => field ??= PoseClip.Hold(LeapRising.Mirrored());
    public static Clip LeftLeapTop => field ??= PoseClip.Hold(LeapTop.Mirrored());

    /// <summary>Either leap comes down on the left foot, which is where the run begins.</summary>
    public static Clip LeapSink => field ??= PoseClip.Hold(LeapSinking.Mirrored());

    /// <summary>A long drop: the arms circle and the legs pedal.</summary>
    public static Clip Fall => field ??= PoseClip.Bake(0.9f, true, time => Flailing(time / 0.9f * MathF.Tau));

    /// <summary>
    /// The angle is in radians and makes one full turn in a lap of Fall, so the last pose meets the
    /// first without a jump.
    /// </summary>
    private static Pose Flailing(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // Left and right take opposite signs, which puts them half a lap apart. At a quarter turn,
        // with sin 1 and cos 0, the left arm is forward at 47 and the right at -17, the left thigh
        // at 10 and the right at 62. Pairing sine on one angle with cosine on another makes a limb
        // circle instead of swinging to and fro.
        return Aloft with
        {
            Pelvis = new(14, 5 * sin),
            Trunk = new(2, -9 * sin, 4 * cos),
            Head = new(20),
            LeftArm = new(Forward: 15 + 32 * sin, Out: 98 + 22 * cos, Elbow: 40 + 14 * sin, Twist: 45),
            RightArm = new(Forward: 15 - 32 * sin, Out: 98 - 22 * cos, Elbow: 40 - 14 * sin, Twist: 45),
            LeftLeg = new(Forward: 36 - 26 * sin, Out: 10, Knee: 60 - 28 * cos, Point: 25),
            RightLeg = new(Forward: 36 + 26 * sin, Out: 10, Knee: 60 + 28 * cos, Point: 25),
        };
    }
}
