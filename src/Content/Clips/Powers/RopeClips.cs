/*
 * Makes the clips for shooting the rope, flying along it, dragging with it and missing. Most are
 * keyed from Casting and the two poses derived from it, while RopeFlight is computed from time by
 * Trailing. Drag and Fail each hold one key sequence for both the ground and the air: the footing
 * function passed in is applied to the poses they build, and is either a pass-through or Aloft.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>The rope leaves the right hand, which its aiming joint points at the target for as long as it is out.</summary>
public static class RopeClips
{
    /// <summary>
    /// Has to stay above Hauling and Leaping: static fields are initialised in textual order, and
    /// both copy from this one.
    /// </summary>
    private static readonly Pose Casting = Stances.Ready with
    {
        Hips = new(0, -0.12f, 0.02f),
        Pelvis = new(4, -12),
        Trunk = new(2, -26),
        LeftArm = new(Forward: -35, Out: 34, Elbow: 60),
        RightArm = new(Forward: 88, Out: 30, Elbow: 6),
        LeftLeg = Leg.At(-0.2f, -0.2f, turn: -25),
        RightLeg = Leg.At(0.17f, 0.24f, turn: 5),
    };

    /// <summary>
    /// The legs are still Casting's, so the pull comes from the hips, which go back from 0.02 to
    /// -0.2, and from the trunk, which turns from -26 to 42.
    /// </summary>
    private static readonly Pose Hauling = Casting with
    {
        Hips = new(0, -0.24f, -0.2f),
        Pelvis = new(-8, 18),
        Trunk = new(-10, 42),
        LeftArm = new(Forward: 55, Out: -12, Elbow: 85),
        RightArm = new(Forward: -48, Out: 36, Elbow: 105),
    };

    private static readonly Pose Leaping = Casting with
    {
        Hips = default,
        Pelvis = new(6, -12),
        LeftArm = new(Forward: -40, Out: 55, Elbow: 35),
        RightArm = new(Forward: 110, Out: 26, Elbow: 6),
        LeftLeg = new(Forward: 84, Out: 8, Knee: 115, Point: 30),
        RightLeg = new(Forward: -10, Out: 5, Knee: 28, Point: 50),
    };

    /// <summary>
    /// Ends on a tucked pose in the air, with no key that returns to Stances.Ready as the drag and
    /// fail clips have.
    /// </summary>
    public static Clip RopeShot =>
        field ??= PoseClip
            .Once()
            .Key(0, Leaping with { Trunk = new(0, 10), LeftLeg = new(Forward: 30, Knee: 50, Point: 45) })
            .Key(0.16f, Leaping, Ease.Settle)
            .Key(
                0.4f,
                Leaping with
                {
                    Pelvis = new(14, -12),
                    RightLeg = new(Forward: 40, Out: 8, Knee: 105, Point: 40),
                }
            )
            .Build();

    /// <summary>The root faces the target, and he trails from his arm.</summary>
    public static Clip RopeFlight => field ??= PoseClip.Bake(0.7f, true, time => Trailing(time / 0.7f * MathF.Tau));

    /// <summary>
    /// The name is passed by hand, since one builder serves two properties.
    /// </summary>
    public static Clip RopeDrag => field ??= Drag(static pose => pose, nameof(RopeDrag));

    public static Clip RopeDragAloft => field ??= Drag(Aloft, nameof(RopeDragAloft));

    public static Clip RopeFail => field ??= Fail(static pose => pose, nameof(RopeFail));

    public static Clip RopeFailAloft => field ??= Fail(Aloft, nameof(RopeFailAloft));

    /// <summary>
    /// Overrides the hips too, so the dips keyed in Drag are lost aloft and the height stays at
    /// Floating's 0.3. Pelvis, trunk and arms still play as keyed.
    /// </summary>
    private static Pose Aloft(Pose pose) =>
        pose with
        {
            Hips = FlightClips.Floating.Hips,
            LeftLeg = FlightClips.Floating.LeftLeg,
            RightLeg = FlightClips.Floating.RightLeg,
        };

    /// <summary>The yank comes half a second after the shot.</summary>
    private static Clip Drag(Func<Pose, Pose> footing, string name) =>
        PoseClip
            .Once(name)
            .Key(0, Stances.Ready with { RightArm = new(Forward: 30, Out: 25, Elbow: 110) })
            .Key(0.13f, Casting, Ease.Settle)
            .Key(0.46f, Casting with { Hips = new(0, -0.18f, 0.12f), Trunk = new(14, -30), LeftArm = new(60, 0, 40) })
            .Key(0.62f, Hauling, Ease.Settle)
            .Key(0.74f, Hauling with { Trunk = new(-4, 34) })
            .Key(1, Stances.Ready)
            .Build((pose, _) => footing(pose));

    /// <summary>
    /// The first two keys equal those of Drag, so a miss looks like a hit until 0.13 seconds. Then
    /// the right arm drops from 88 to 30, and the clip is over at 0.75 instead of 1.
    /// </summary>
    private static Clip Fail(Func<Pose, Pose> footing, string name) =>
        PoseClip
            .Once(name)
            .Key(0, Stances.Ready with { RightArm = new(Forward: 30, Out: 25, Elbow: 110) })
            .Key(0.13f, Casting, Ease.Settle)
            .Key(0.36f, Casting with { Trunk = new(8, -28) })
            .Key(0.52f, Casting with { Trunk = new(4, 0), Head = new(22, 20), RightArm = new(30, 20, 100) })
            .Key(0.75f, Stances.Ready)
            .Build((pose, _) => footing(pose));

    private static Pose Trailing(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // The right arm holds still while the rest sways. At angle 0 the left knee is 111 and the
        // right 12; a quarter turn later the legs have parted, the left forward to 57 and the
        // right back to -13.
        return new()
        {
            Hips = new(0, -0.05f, -0.15f),
            Pelvis = new(52, -8),
            Spin = -16 + 3 * sin,
            Trunk = new(-12, -14, -8),
            Focus = 0.9f,
            LeftArm = new(Forward: -22, Out: 42 + 4 * cos, Elbow: 28),
            RightArm = new(Forward: 140, Out: 16, Elbow: 8) { Shrug = 14 },
            LeftLeg = new(Forward: 52 + 5 * sin, Out: 12, Knee: 105 + 6 * cos, Point: 45),
            RightLeg = new(Forward: -8 - 5 * sin, Out: 6, Knee: 20 - 8 * cos, Point: 55),
        };
    }
}
