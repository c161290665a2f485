/*
 * Provides the idle, walking and running clips for people in the street, which NpcAnimators pairs
 * up by manner. The idle ones pass a pose to Waiting, which adds shifting weight, glances and
 * breath. The walks vary Gaits.Walk, Chase and Bolt vary Gaits.Run, and SquareUp keys a bounce on
 * the guard from Blows. Whatever a variation leaves out follows the gait it copies.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>How the people of the city wait, walk and run.</summary>
public static class StreetClips
{
    /// <summary>
    /// A point behind the back, at a height of 0.95. Given to Arms, it serves both hands.
    /// </summary>
    private static readonly Arm BehindTheBack = Arm.At(0.05f, 0.95f, -0.19f, splay: 40);

    /// <summary>
    /// Shared by Stoop and Shuffle, so that an elderly person keeps the same back when setting off.
    /// </summary>
    private static readonly Pose Stooped = Stances.Standing with
    {
        Hips = new(0, -0.04f, -0.04f),
        Pelvis = new(9),
        Trunk = new(15),
        Focus = 0.7f,
        Arms = new(Forward: 14, Out: 10, Elbow: 38),
    };

    public static Clip Loiter => field ??= Waiting(Stances.Standing, 6.4f);

    /// <summary>
    /// A glance of 4 keeps the eyes near the phone: the head's turn stays between 2.4 and 10 round
    /// its own 6.
    /// </summary>
    public static Clip ReadPhone =>
        field ??= Waiting(
            Stances.Standing with
            {
                Head = new(24, 6),
                Focus = 0.3f,
                RightArm = new(Forward: 14, Out: 10, Elbow: 108, Twist: -24) { Palm = 60 },
            },
            5.2f,
            glance: 4
        );

    /// <summary>
    /// Sets just the right arm and the left leg, leaving the other side as in Standing.
    /// </summary>
    public static Clip HandOnHip =>
        field ??= Waiting(
            Stances.Standing with
            {
                Hips = new(0.04f, -0.015f, 0),
                Pelvis = new(2, 0, -5),
                Trunk = new(-3, 0, 7),
                RightArm = Arm.At(0.23f, 1.03f, 0.01f, splay: 70),
                LeftLeg = Leg.At(-0.12f, 0.1f, turn: -18),
            },
            5.8f
        );

    /// <summary>
    /// Replaces Stooped's own arms, which therefore show in Shuffle and not here.
    /// </summary>
    public static Clip Stoop => field ??= Waiting(Stooped with { Arms = BehindTheBack }, 8);

    /// <summary>
    /// Each hand is placed 0.08 past the middle on the other's side, and the right one 0.05 higher,
    /// so that the forearms cross without meeting.
    /// </summary>
    public static Clip ArmsFolded =>
        field ??= Waiting(
            Stances.Ready with
            {
                Trunk = new(-6),
                RightArm = Arm.At(-0.08f, 1.2f, 0.22f, splay: 35),
                LeftArm = Arm.At(0.08f, 1.15f, 0.19f, splay: 35),
            },
            7
        );

    /// <summary>
    /// The wide glance makes the head sweep from 40 on one side to 36 on the other.
    /// </summary>
    public static Clip AtEase =>
        field ??= Waiting(
            Stances.Standing with
            {
                Trunk = new(-4),
                Arms = BehindTheBack,
                Legs = Leg.At(0.17f, 0, turn: 12),
            },
            9,
            glance: 40
        );

    /// <summary>
    /// Speed and Cycle change together: 1.3 * 1.06 covers about 1.38 a cycle, against 1.56 for
    /// Walk.
    /// </summary>
    public static Clip Stroll => field ??= (Gaits.Walk with { Speed = 1.3f, Cycle = 1.06f, ArmSwing = 16 }).Build();

    public static Clip Hurry => field ??= (Gaits.Walk with { Speed = 1.65f, Cycle = 0.88f, ElbowSwing = 22 }).Build();

    /// <summary>
    /// Twice Walk's HipDrop, with less swing in the arms.
    /// </summary>
    public static Clip Sashay =>
        field ??= (
            Gaits.Walk with
            {
                Speed = 1.35f,
                Cycle = 0.96f,
                Width = 0.07f,
                Sway = 0.03f,
                HipTwist = 11,
                HipDrop = 6,
                ArmSwing = 15,
            }
        ).Build();

    /// <summary>
    /// Covers about 0.89 a cycle, little more than half of Walk, and Stance rises from 0.57 to
    /// 0.64.
    /// </summary>
    public static Clip Shuffle =>
        field ??= (
            Gaits.Walk with
            {
                Speed = 0.85f,
                Cycle = 1.05f,
                Stance = 0.64f,
                Posture = Stooped,
                Trail = 0.02f,
                Roll = (-8, 24, 20),
                Bob = 0.008f,
                Sway = 0.028f,
                HipTwist = 4,
                ArmSwing = 8,
                ElbowSwing = 4,
            }
        ).Build();

    /// <summary>
    /// Copies Walk's posture and replaces the trunk and arms, so the hips and pelvis still follow
    /// Walk.
    /// </summary>
    public static Clip Swagger =>
        field ??= (
            Gaits.Walk with
            {
                Speed = 1.35f,
                Cycle = 1.12f,
                Posture = Gaits.Walk.Posture with
                {
                    Trunk = new(-5),
                    Arms = new(Forward: -4, Out: 20, Elbow: 30, Twist: -20),
                },
                Width = 0.24f,
                Sway = 0.035f,
                ChestTwist = 13,
            }
        ).Build();

    public static Clip Patrol =>
        field ??= (Gaits.Walk with { Speed = 1.45f, Cycle = 1, HipTwist = 5, ChestTwist = 3 }).Build();

    /// <summary>A little slower than the hero's run, so that he can both get away and catch up.</summary>
    public static Clip Chase => field ??= (Gaits.Run with { Speed = 4.5f, Cycle = 0.68f, Stance = 0.27f }).Build();

    /// <summary>Flat out, with the arms over the head. It stays below the speed at which people trip.</summary>
    public static Clip Bolt =>
        field ??= (
            Gaits.Run with
            {
                Speed = 6.6f,
                Cycle = 0.56f,
                Posture = Gaits.Run.Posture with { Trunk = new(8), Arms = new(Forward: 118, Out: 38, Elbow: 95) },
                ArmSwing = 16,
                ElbowSwing = 22,
            }
        ).Build();

    /// <summary>Bounces behind the guard between blows.</summary>
    public static Clip SquareUp =>
        field ??= PoseClip
            .Loop(0.6f)
            .Key(0, Blows.Guard)
            .Key(0.3f, Blows.Guard with { Hips = Blows.Guard.Hips + new Vector3(0, -0.035f, 0.02f) })
            .Build();

    /// <summary>Shifts the weight from foot to foot and glances about.</summary>
    private static Clip Waiting(
        Pose pose,
        float seconds,
        float glance = 22,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    )
    {
        // Keys are shares of the length, so one pattern fits any duration: for 6.4 seconds the
        // first lean comes at 1.28. The loop closes on the plain pose, and two whole breaths fit,
        // so neither jumps at the seam.
        return PoseClip
            .Loop(seconds, name)
            .Key(0, pose)
            .Key(seconds * 0.2f, Leaning(1))
            .Key(seconds * 0.4f, Leaning(0.8f))
            .Key(seconds * 0.65f, Leaning(-0.9f))
            .Key(seconds * 0.82f, Leaning(-0.7f))
            .Build((figure, time) => figure.Breathing(2 * time / seconds));

        // Side is 1 for a full lean one way and negative for the other. Offsets add to the pose,
        // so a glance of 22 at -0.9 turns the head by -19.8 from where it was. The small drop of
        // the hips is the same either way.
        Pose Leaning(float side) =>
            pose with
            {
                Hips = pose.Hips + new Vector3(0.02f * side, -0.004f, 0),
                Trunk = pose.Trunk + new Lean(0, 3 * side, 1.5f * side),
                Head = pose.Head + new Lean(0, glance * side),
            };
    }
}
