/*
 * Supplies the clips for idling, walking, running, sprinting, turning and crouching. Each property
 * builds its clip when first read and then returns the same one. The moving clips come from Gaits,
 * with Bank or TurnRate varied for left and right, while the idle ones are posed here. Breathing
 * lays a chest movement over any pose, and other clip classes use it too.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Standing, walking, running and crouching.</summary>
public static class GroundClips
{
    /// <summary>
    /// Negated for the left bend and used as it is for the right, so the pair stays symmetrical.
    /// </summary>
    private const float RunBank = 13;
    private const float SprintBank = 17;

    /// <summary>
    /// Time / 3.6 gives exactly two breaths in the 7.2 second loop, so the breathing meets itself
    /// at the seam. Keep the ratio whole if the length changes.
    /// </summary>
    public static Clip Idle =>
        field ??= PoseClip
            .Loop(7.2f)
            .Key(0, Stances.Ready)
            .Key(
                1.8f,
                Stances.Ready with
                {
                    Hips = new(0.035f, -0.018f, 0.005f),
                    Pelvis = new(2, 10, -2.5f),
                    Trunk = new(-3, -4, 4),
                    Head = new(0, 5),
                }
            )
            .Key(
                3.4f,
                Stances.Ready with
                {
                    Hips = new(0.03f, -0.018f, 0.01f),
                    Pelvis = new(2, 9, -2),
                    Trunk = new(-3, -2, 3),
                    Head = new(-2, 14),
                }
            )
            .Key(
                5.4f,
                Stances.Ready with
                {
                    Hips = new(-0.025f, -0.016f, 0.025f),
                    Pelvis = new(2, 6, 2),
                    Trunk = new(-3, -6, -3),
                    Head = new(1, -9),
                }
            )
            .Build((pose, time) => pose.Breathing(time / 3.6f));

    public static Clip Walk => field ??= Gaits.Walk.Build();
    public static Clip Run => field ??= Gaits.Run.Build();
    public static Clip RunLeft => field ??= (Gaits.Run with { Bank = -RunBank }).Build();
    public static Clip RunRight => field ??= (Gaits.Run with { Bank = RunBank }).Build();
    public static Clip Sprint => field ??= Gaits.Sprint.Build();
    public static Clip SprintLeft => field ??= (Gaits.Sprint with { Bank = -SprintBank }).Build();
    public static Clip SprintRight => field ??= (Gaits.Sprint with { Bank = SprintBank }).Build();

    public static Clip TurnRight => field ??= Gaits.Pivot.Build();
    /// <summary>
    /// Negating TurnRate is not enough: Pivot's posture has its trunk turned by 12 to one side, so
    /// the posture is mirrored as well.
    /// </summary>
    public static Clip TurnLeft =>
        field ??= (
            Gaits.Pivot with
            {
                TurnRate = -Gaits.Pivot.TurnRate,
                Posture = Gaits.Pivot.Posture.Mirrored(),
            }
        ).Build();

    /// <summary>
    /// One breath fills the 3 seconds, which brings the last frame back to the first.
    /// </summary>
    public static Clip CrouchIdle => field ??= PoseClip.Bake(3, true, time => Stances.Crouched.Breathing(time / 3));
    public static Clip CrouchWalk => field ??= Gaits.Sneak.Build();

    /// <summary>Adds the rise and fall of the chest, after some number of breaths.</summary>
    public static Pose Breathing(this Pose pose, float breaths)
    {
        // Swings between -1 and 1: a quarter of a breath gives 1, three quarters give -1, and a
        // whole number gives 0, which leaves the pose unchanged.
        var depth = MathF.Sin(breaths * MathF.Tau);
        Arm Lifted(Arm arm) =>
            arm with
            {
                Shrug = arm.Shrug + 1.8f * depth,
                Out = arm.Out + depth,
                Elbow = arm.Elbow + 2 * depth,
            };
        // Offsets are added to the pose's own values, so arms that differ stay different.
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * 0.004f * depth,
            Trunk = pose.Trunk + new Lean(Bend: -1.6f * depth),
            LeftArm = Lifted(pose.LeftArm),
            RightArm = Lifted(pose.RightArm),
        };
    }
}
