/*
 * Makes the clips for coming down from a jump, from a light landing to one on a knee. The first
 * three key a few fixed poses in time: touch, sink quickly, then rise to Stances.Ready, the pose
 * in which GroundClips.Idle begins. LandRunning instead samples Gaits.Run and lets StrideWithDip
 * push the body down over it, so it follows any change to that gait.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

public static class LandingClips
{
    private static readonly Pose Touching = Stances.Ready with
    {
        Hips = new(0, -0.08f, -0.02f),
        Pelvis = new(8, 6),
        Trunk = new(6, -4),
        Arms = new(Forward: 14, Out: 55, Elbow: 38),
    };

    /// <summary>
    /// Bottomed copies this pose, so it must be set first and stay above it.
    /// </summary>
    private static readonly Pose Squashed = Stances.Ready with
    {
        Hips = new(0, -0.32f, -0.12f),
        Pelvis = new(24, 6),
        Trunk = new(16, -4),
        Head = new(10),
        Arms = new(Forward: 38, Out: 26, Elbow: 50),
    };

    /// <summary>
    /// Replaces the two arms separately: the left is posed by angles, while the right hand is
    /// placed at a point 0.07 up, close to the ground.
    /// </summary>
    private static readonly Pose Bottomed = Squashed with
    {
        Hips = new(0, -0.56f, -0.2f),
        Pelvis = new(42, 6),
        Trunk = new(34, -8),
        Head = new(32),
        LeftArm = new(Forward: 20, Out: 42, Elbow: 70),
        RightArm = Arm.At(0.1f, 0.07f, 0.36f, new Lean(10, 0, -90)),
    };

    /// <summary>
    /// LandHeroic varies the hips, trunk, head and right arm but keeps both legs from here until
    /// 0.55, so the feet stay planted.
    /// </summary>
    internal static readonly Pose Kneeling = Stances.Standing with
    {
        Hips = new(0, -0.52f, -0.1f),
        Pelvis = new(44, 8),
        Trunk = new(32, -26),
        Head = new(48),
        LeftArm = new(Forward: -38, Out: 52, Elbow: 18),
        RightArm = Arm.At(0.12f, 0.13f, 0.34f, new Lean(90)),
        LeftLeg = Leg.At(-0.24f, 0.16f, turn: -14, splay: 10),
        RightLeg = Leg.At(0.17f, -0.5f, heel: 66, turn: 8),
    };

    public static Clip Land =>
        field ??= PoseClip.Once().Key(0, Touching).Key(0.11f, Squashed, Ease.Settle).Key(0.46f, Stances.Ready).Build();

    /// <summary>
    /// The hips drop to -0.56 by 0.12, hang near there until 0.34, and pass through a shallower
    /// Squashed on the way up.
    /// </summary>
    public static Clip LandHard =>
        field ??= PoseClip
            .Once()
            .Key(0, Touching)
            .Key(0.12f, Bottomed, Ease.Settle)
            .Key(0.34f, Bottomed with { Hips = new(0, -0.54f, -0.19f), Head = new(16) })
            .Key(0.58f, Squashed with { Hips = new(0, -0.24f, -0.09f) })
            .Key(0.9f, Stances.Ready)
            .Build();

    /// <summary>On one knee, with a fist to the ground.</summary>
    public static Clip LandHeroic =>
        field ??= PoseClip
            .Once()
            .Key(0, Kneeling with { Hips = new(0, -0.25f, -0.08f), Trunk = new(0, 10), RightArm = new(40, 30, 100) })
            .Key(0.09f, Kneeling, Ease.Settle)
            .Key(0.3f, Kneeling with { Hips = new(0, -0.51f, -0.1f) })
            .Key(0.55f, Kneeling with { Hips = new(0, -0.5f, -0.09f), Head = new(0) })
            .Key(
                0.85f,
                Squashed with
                {
                    Hips = new(-0.05f, -0.2f, 0),
                    LeftLeg = Kneeling.LeftLeg,
                    RightLeg = Leg.At(0.16f, -0.28f, 0.06f, 35, 14),
                }
            )
            .Key(1.1f, Stances.Ready with { LeftLeg = Kneeling.LeftLeg })
            .Build();

    /// <summary>One cycle of the run that sinks into its first step.</summary>
    public static Clip LandRunning => field ??= PoseClip.Bake(Gaits.Run.Cycle, false, StrideWithDip);

    /// <summary>
    /// Receives seconds, not a share of the cycle, and passes them straight to PoseAt.
    /// </summary>
    private static Pose StrideWithDip(float seconds)
    {
        var pose = Gaits.Run.PoseAt(seconds);
        // Starts at 0.6 so that the first frame is already sunk, peaks at 0.07 seconds and is gone
        // by 0.4, which leaves the rest of the 0.66 second cycle as the plain run.
        var dip = Curve.Smooth((0, 0.6f), (0.07f, 1), (0.4f, 0)).At(seconds);
        Arm Spread(Arm arm) => arm with { Out = arm.Out + 24 * dip, Elbow = arm.Elbow - 20 * dip };
        // On the first frame the hips are 0.09 lower (0.15 * 0.6) and the trunk leans 8.4 further.
        return pose with
        {
            Hips = pose.Hips + Vector3.Down * 0.15f * dip,
            Pelvis = pose.Pelvis + new Lean(8 * dip),
            Trunk = pose.Trunk + new Lean(14 * dip),
            LeftArm = Spread(pose.LeftArm),
            RightArm = Spread(pose.RightArm),
        };
    }
}
