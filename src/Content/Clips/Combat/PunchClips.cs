/*
 * Builds the animation clips for unarmed blows from a few whole-body key poses. A property makes
 * its clip on first read and keeps it in its backing field, so later reads return the same Clip.
 * The single-fist blows hand a wind-up, a hit and sometimes a follow-through to Punch, which fixes
 * their shared timing, while the two-fisted blow goes through Smash with its own timing and an
 * event. The poses are edited copies of Guard, Coiled and Driven, so whatever a pose doesn't set
 * comes from its base.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Animation;
using static Brightport.Content.Clips.Blows;

namespace Brightport.Content.Clips;

/// <summary>Blows with the fists.</summary>
public static class PunchClips
{
    /// <summary>
    /// Wind-up and hit for the left fist work as a pair: the pelvis turns from 4 to 38, the trunk
    /// from -22 to 16, and the hips go 0.12 forward. Changing one of the two alters how much body
    /// goes into the left hook and uppercut.
    /// </summary>
    private static readonly Pose CoiledLeft = Guard with
    {
        Hips = new(-0.04f, -0.12f, 0.02f),
        Pelvis = new(6, 4),
        Trunk = new(10, -22),
    };
    private static readonly Pose DrivenLeft = Guard with
    {
        Hips = new(0.01f, -0.08f, 0.14f),
        Pelvis = new(6, 38),
        Trunk = new(10, 16),
    };

    /// <summary>
    /// Winds up from Guard instead of CoiledLeft, so the trunk turns back only to -14 and the hips
    /// stay where Guard has them. The fist then travels from 0.42 to 0.9 forward, with no
    /// follow-through.
    /// </summary>
    public static Clip PunchJab =>
        field ??= Punch(
            Guard with
            {
                Trunk = new(6, -14),
                LeftArm = new Grasp(-0.16f, 1.34f, 0.42f, bend: -30).Left(),
            },
            DrivenLeft with
            {
                LeftArm = new Grasp(0, 1.44f, 0.9f, side: 85).Left() with { Thrust = 16 },
            }
        );

    /// <summary>
    /// The fist runs along an arc: across from -0.48 through 0.04 to 0.3, while its reach grows
    /// from 0.22 to 0.8 and falls back to 0.6.
    /// </summary>
    public static Clip PunchLeftHook =>
        field ??= Punch(
            CoiledLeft with
            {
                LeftArm = new Grasp(-0.48f, 1.28f, 0.22f, twist: -10, side: 70).Left(60),
            },
            DrivenLeft with
            {
                LeftArm = new Grasp(0.04f, 1.42f, 0.8f, twist: 50, side: 85).Left(80),
            },
            DrivenLeft with
            {
                Trunk = new(10, 32),
                LeftArm = new Grasp(0.3f, 1.4f, 0.6f, twist: 90, side: 85).Left(80),
            }
        );

    /// <summary>
    /// The rise comes from legs and arm together: the hips climb from -0.2 through DrivenLeft's
    /// -0.08 to -0.03 as the fist goes from 0.95 to 1.72.
    /// </summary>
    public static Clip PunchLeftUppercut =>
        field ??= Punch(
            CoiledLeft with
            {
                Hips = new(-0.04f, -0.2f, 0.04f),
                LeftArm = new Grasp(-0.24f, 0.95f, 0.3f, side: -70).Left(),
            },
            DrivenLeft with
            {
                LeftArm = new Grasp(0, 1.36f, 0.78f, bend: -50, side: -70).Left(0),
            },
            DrivenLeft with
            {
                Hips = new(0, -0.03f, 0.14f),
                Trunk = new(-6, 20),
                LeftArm = new Grasp(0.03f, 1.72f, 0.58f, bend: -85, side: -70).Left(0),
            }
        );

    /// <summary>
    /// The hitting arm is given by joint angles, not by a point for the fist, so its reach follows
    /// from the body pose and the nearly straight elbow.
    /// </summary>
    public static Clip PunchCross =>
        field ??= Punch(
            Coiled,
            Driven with
            {
                RightArm = new(Forward: 82, Out: 62, Elbow: 8) { Palm = -50, Thrust = 18 },
            }
        );

    public static Clip PunchRightHook =>
        field ??= Punch(
            Coiled with
            {
                RightArm = new Grasp(0.52f, 1.3f, 0, twist: 20, side: -70).Right(60),
            },
            Driven with
            {
                RightArm = new Grasp(0, 1.42f, 0.82f, twist: -45, side: -85).Right(80),
            },
            Driven with
            {
                Trunk = new(12, -46),
                RightArm = new Grasp(-0.34f, 1.36f, 0.6f, twist: -95, side: -85).Right(80),
            }
        );

    public static Clip PunchRightUppercut =>
        field ??= Punch(
            Coiled with
            {
                Hips = new(0.04f, -0.22f, 0),
                Trunk = new(18, 16),
                RightArm = new Grasp(0.3f, 0.92f, 0.1f, side: 70).Right(),
            },
            Driven with
            {
                RightArm = new Grasp(0.02f, 1.34f, 0.8f, bend: -50, side: 70).Right(0),
            },
            Driven with
            {
                Hips = new(0, -0.04f, 0.16f),
                Trunk = new(-10, -32),
                RightArm = new Grasp(-0.02f, 1.8f, 0.56f, bend: -85, side: 70).Right(0),
            }
        );

    /// <summary>
    /// Comes down over the top: the fist drops from 1.52 to 1.45 at the hit and on to 1, as the
    /// trunk goes from leaning back 8 to leaning forward 26.
    /// </summary>
    public static Clip PunchOverhand =>
        field ??= Punch(
            Coiled with
            {
                Trunk = new(-8, 28),
                RightArm = new Grasp(0.44f, 1.52f, 0.06f, bend: -40, side: -60).Right(70),
            },
            Driven with
            {
                RightArm = new Grasp(0.02f, 1.45f, 0.95f, bend: 10, side: -100).Right(70),
            },
            Driven with
            {
                Hips = new(-0.04f, -0.17f, 0.2f),
                Trunk = new(26, -38),
                RightArm = new Grasp(-0.18f, 1, 0.85f, bend: 35, side: -100).Right(70),
            }
        );

    /// <summary>Both fists brought down on the ground.</summary>
    public static Clip PunchGround => field ??= Smash();

    /// <summary>
    /// The compiler fills in the name of the calling property, such as "PunchJab", so renaming a
    /// property renames its clip. It is handed on explicitly because Strike is called from here and
    /// not from the property.
    /// </summary>
    private static Clip Punch(Pose windUp, Pose hit, Pose? through = null, [CallerMemberName] string name = "") =>
        Strike(0.18f, 0.55f, Guard, windUp, hit, through, name).Build();

    private static Clip Smash([CallerMemberName] string name = "")
    {
        // Times both the hit and the "Smash" event, so that the two can't drift apart.
        const float impact = 0.5f;
        var raised = Guard with
        {
            Hips = new(0, -0.02f, -0.04f),
            Pelvis = new(-4, 8),
            Trunk = new(-18, -8),
            Arms = new(Forward: 165, Out: 4, Elbow: 45),
        };
        // The hips fall half a unit, from -0.02 to -0.52, and pelvis and trunk both fold forward
        // to bring the fists low. The right foot gets a new place behind him with its heel up,
        // while the left leg stays as in Guard.
        var down = Guard with
        {
            Hips = new(0, -0.52f, -0.04f),
            Pelvis = new(42, 8),
            Trunk = new(34, -8),
            Focus = 0.5f,
            Arms = new(Forward: 100, Out: -8, Elbow: 10),
            RightLeg = Leg.At(0.17f, -0.2f, heel: 45, turn: 25),
        };
        // Passing the name by its parameter skips the follow-through, which this blow doesn't
        // have.
        return Strike(impact, 1.2f, Guard, raised, down, name: name).Event(impact, "Smash").Build();
    }
}
