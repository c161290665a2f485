/*
 * Makes the looping clips for a body in the air out of three still poses, Floating, Spread and
 * Arrow. Banked and Drifting derive the left and right variants, where side is -1 for left and 1
 * for right. Each result goes through Buffeted, directly or by way of Bobbing, which bakes it over
 * one full sine wave. A clip is baked when its property is first read and then kept.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Gliding, hovering and flying. Each is a pose that the air buffets.</summary>
public static class FlightClips
{
    /// <summary>
    /// RopeClips borrows the hips and legs of this pose for its aloft clips, so a change here shows
    /// there as well as in the hover clips.
    /// </summary>
    internal static readonly Pose Floating = new()
    {
        Hips = new(0, 0.3f, 0),
        Pelvis = new(2),
        Trunk = new(-6),
        Focus = 0.9f,
        Arms = new(Forward: -8, Out: 30, Elbow: 30, Twist: -10),
        LeftLeg = new(Forward: 44, Out: 5, Knee: 88, Point: 45),
        RightLeg = new(Forward: -2, Out: 3, Knee: 10, Point: 55),
    };

    private static readonly Pose Spread = new()
    {
        Pelvis = new(62),
        Trunk = new(-16),
        Head = new(12),
        Focus = 0.9f,
        Arms = new(Forward: -10, Out: 88, Elbow: 16, Twist: 30),
        Legs = new(Forward: -2, Out: 15, Knee: 30, Point: 50),
    };

    /// <summary>Level with the capsule, which lies down for a sprint.</summary>
    private static readonly Pose Arrow = new()
    {
        Hips = new(0, -0.3f, -0.1f),
        Pelvis = new(80),
        Trunk = new(-10, -8),
        Head = new(14),
        Focus = 0.9f,
        LeftArm = new(Forward: -8, Out: 16, Elbow: 14),
        RightArm = new(Forward: 165, Out: 14, Elbow: 5) { Shrug = 16 },
        LeftLeg = new(Forward: 20, Out: 4, Knee: 58, Point: 55),
        RightLeg = new(Forward: -3, Out: 2, Knee: 5, Point: 60),
    };

    public static Clip Glide => field ??= Buffeted(Spread, 0.6f);

    public static Clip GlideLeft => field ??= Buffeted(Banked(Spread, -1), 0.6f);

    public static Clip GlideRight => field ??= Buffeted(Banked(Spread, 1), 0.6f);

    public static Clip Hover => field ??= Bobbing(Floating);

    /// <summary>
    /// Only the listed parts are replaced: the right leg, hips and focus still come from Floating.
    /// </summary>
    public static Clip HoverAhead =>
        field ??= Bobbing(
            Floating with
            {
                Pelvis = new(42),
                Trunk = new(-12),
                Arms = new(Forward: -26, Out: 26, Elbow: 16),
                LeftLeg = new(Forward: 26, Out: 5, Knee: 66, Point: 50),
            }
        );

    public static Clip HoverBack =>
        field ??= Bobbing(
            Floating with
            {
                Pelvis = new(-18),
                Trunk = new(12),
                Arms = new(Forward: 42, Out: 36, Elbow: 34),
                RightLeg = new(Forward: 20, Out: 4, Knee: 30, Point: 40),
            }
        );

    public static Clip HoverLeft => field ??= Bobbing(Drifting(-1));

    public static Clip HoverRight => field ??= Bobbing(Drifting(1));

    public static Clip FlySprint => field ??= Buffeted(Arrow, 0.4f);

    public static Clip FlySprintLeft => field ??= Buffeted(Banked(Arrow, -1), 0.4f);

    public static Clip FlySprintRight => field ??= Buffeted(Banked(Arrow, 1), 0.4f);

    /// <summary>
    /// Trunk and Head are added to, so Arrow keeps its own lean, while Spin is overwritten. For
    /// side 1 the spin is 38, the trunk leans 12 further and the head twists 15.
    /// </summary>
    private static Pose Banked(Pose pose, int side) =>
        pose with
        {
            Spin = side * 38,
            Trunk = pose.Trunk + new Lean(Side: side * 12),
            Head = pose.Head + new Lean(Twist: side * 15),
        };

    /// <summary>
    /// The arms open unevenly about 34: side 1 gives 48 on the left and 20 on the right, and side
    /// -1 swaps them. The trunk's third angle opposes the pelvis's.
    /// </summary>
    private static Pose Drifting(int side) =>
        Floating with
        {
            Pelvis = new(4, 0, side * 22),
            Trunk = new(-4, 0, side * -8),
            LeftArm = Floating.LeftArm with { Out = 34 + side * 14 },
            RightArm = Floating.RightArm with { Out = 34 - side * 14 },
        };

    /// <summary>
    /// Hands on the name it was given; without that, the clip would be called Bobbing instead of
    /// after the property.
    /// </summary>
    private static Clip Bobbing(Pose pose, [CallerMemberName] string name = "") =>
        Buffeted(pose, seconds: 2.2f, bob: 0.05f, name);

    private static Clip Buffeted(Pose pose, float seconds, float bob = 0.01f, [CallerMemberName] string name = "") =>
        PoseClip.Bake(
            seconds,
            true,
            time =>
            {
                // One whole turn per loop, so the last pose meets the first without a jump.
                var (sin, cos) = MathF.SinCos(time / seconds * MathF.Tau);
                // Limbs follow the cosine and hips the sine, a quarter turn apart, and the two
                // sides swing by unequal amounts. Arrow's right knee of 5 drops to 1 at the start,
                // so a swing above 5 would make it negative.
                return pose with
                {
                    Hips = pose.Hips + Vector3.Up * bob * sin,
                    LeftArm = pose.LeftArm with { Out = pose.LeftArm.Out - 3 * cos },
                    RightArm = pose.RightArm with { Out = pose.RightArm.Out - 2 * cos },
                    LeftLeg = pose.LeftLeg with { Knee = pose.LeftLeg.Knee + 5 * cos },
                    RightLeg = pose.RightLeg with { Knee = pose.RightLeg.Knee - 4 * cos },
                };
            },
            name: name
        );
}
