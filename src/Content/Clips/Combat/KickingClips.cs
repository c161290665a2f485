/*
 * Builds the kicks as clips, each on first use and then kept. Most go through Kick, which hands a
 * chambered pose and a hit to Strike, so that they leave from and return to the shared guard. The
 * leap has more stages than Strike allows, so Spin sets its keys itself. Clips are named after the
 * property that asks for them, so renaming a property renames its clip.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Animation;
using static Brightport.Content.Clips.Blows;

namespace Brightport.Content.Clips;

/// <summary>Blows with the feet.</summary>
public static class KickingClips
{
    private static readonly Arm Covering = new(Forward: 45, Out: 18, Elbow: 120, Twist: -20);
    private static readonly Arm Balancing = new(Forward: -25, Out: 35, Elbow: 40);

    /// <summary>
    /// Stands on the left leg: the hips shift to that side and the right knee is drawn up. The
    /// kicks of the right leg start from it.
    /// </summary>
    private static readonly Pose OnLeft = Guard with
    {
        Hips = new(-0.08f, -0.05f, 0.18f),
        Pelvis = new(-4, 5),
        Trunk = new(6, 8),
        Arms = Covering,
        RightLeg = new(Forward: 60, Out: 20, Knee: 115, Point: 35),
    };

    /// <summary>
    /// The counterpart for kicks of the left leg, with the hips over the right foot. Pelvis and
    /// trunk are not mirrored, since the guard itself has the left foot ahead.
    /// </summary>
    private static readonly Pose OnRight = Guard with
    {
        Hips = new(0.1f, -0.06f, -0.08f),
        Pelvis = new(-4, 30),
        Trunk = new(6, -15),
        Arms = Covering,
        LeftLeg = new(Forward: 75, Out: 22, Knee: 110, Point: 25),
    };

    /// <summary>
    /// The knee opens from 110 to 5 degrees while the thigh drops from 75 to 48, which sends the
    /// foot out low.
    /// </summary>
    public static Clip KickingLowLeft =>
        field ??= Kick(
            OnRight,
            OnRight with
            {
                Hips = new(0.08f, -0.1f, 0.1f),
                Pelvis = new(-16, 25),
                LeftArm = Balancing,
                LeftLeg = new(Forward: 48, Out: 16, Knee: 5, Point: 35),
            }
        );

    /// <summary>
    /// The leg starts slightly behind the body, at -5, and sweeps to 36. The pelvis turns 50
    /// degrees with it, from 5 to -45, while the trunk twists the other way.
    /// </summary>
    public static Clip KickingLowRight =>
        field ??= Kick(
            OnLeft with
            {
                RightLeg = new(Forward: -5, Out: 32, Knee: 80, Point: 40),
            },
            OnLeft with
            {
                Pelvis = new(-10, -45, -18),
                Trunk = new(12, 30),
                RightArm = Balancing,
                RightLeg = new(Forward: 36, Out: 32, Knee: 6, Point: 50),
            }
        );

    /// <summary>
    /// Turning the pelvis to 80 brings the left hip to the front, so that a leg raised outwards, 66
    /// degrees, strikes ahead.
    /// </summary>
    public static Clip KickingSide =>
        field ??= Kick(
            OnRight,
            OnRight with
            {
                Hips = new(0.08f, -0.03f, 0.1f),
                Pelvis = new(5, 80, 42),
                Trunk = new(8, -25, -12),
                LeftArm = Balancing,
                LeftLeg = new(Forward: 14, Out: 66, Knee: 3),
            }
        );

    public static Clip KickingFront =>
        field ??= Kick(
            OnLeft with
            {
                RightLeg = new(Forward: 100, Out: 4, Knee: 125),
            },
            OnLeft with
            {
                Hips = new(-0.08f, -0.05f, 0.28f),
                Pelvis = new(-24, -8),
                Trunk = new(14, 10),
                RightArm = Balancing,
                RightLeg = new(Forward: 84, Knee: 3, Point: -10),
            }
        );

    /// <summary>
    /// The standing foot turns to -80 along with the pelvis and lifts its heel; left as in the
    /// guard, it would stay put while the body turns above it.
    /// </summary>
    public static Clip KickingRound =>
        field ??= Kick(
            OnLeft with
            {
                Pelvis = new(0, -15, -18),
                RightLeg = new(Forward: 40, Out: 55, Knee: 120, Point: 45),
            },
            OnLeft with
            {
                Hips = new(-0.08f, -0.02f, 0.22f),
                Pelvis = new(0, -80, -46),
                Trunk = new(10, 35, 14),
                RightArm = Balancing,
                LeftLeg = Leg.At(-0.14f, 0.2f, heel: 20, turn: -80),
                RightLeg = new(Forward: 14, Out: 72, Knee: 5, Point: 55),
            }
        );

    /// <summary>A leap through a whole turn, with the heel swung round at the height of the head.</summary>
    public static Clip KickingSpin => field ??= Spin();

    /// <summary>
    /// With these times the chamber is reached at 0.1375 s and the hit at 0.25 s; it is held until
    /// 0.37 s, and the guard is back at 0.65 s.
    /// </summary>
    private static Clip Kick(Pose chambered, Pose hit, [CallerMemberName] string name = "") =>
        Strike(0.25f, 0.65f, Guard, chambered, hit, name: name).Build();

    private static Clip Spin([CallerMemberName] string name = "")
    {
        var aloft = Guard with
        {
            Hips = new(0, 0.18f, 0.1f),
            Pelvis = new(0, 160),
            Focus = 0,
            Arms = Covering,
            LeftLeg = new(Forward: 25, Knee: 70, Point: 40),
            RightLeg = new(Forward: 45, Out: 30, Knee: 110, Point: 30),
        };
        var hit = aloft with
        {
            Hips = new(0, 0.22f, 0.22f),
            Pelvis = new(0, 275, -32),
            RightArm = Balancing,
            RightLeg = new(Out: 76, Knee: 4, Point: 30),
        };
        // A full 360 is added to the guard's twist of 24, giving 384. It faces the same way as 24,
        // but the keys keep climbing, 55, 160, 275, 340, 384, so the body never unwinds.
        var landed = Guard with
        {
            Pelvis = Guard.Pelvis + new Lean(Twist: 360),
            Focus = 0,
            Head = new(0, -18),
            Arms = Covering,
            Legs = new(Forward: 22, Out: 12, Knee: 44, Point: -20),
        };
        // The landing pose also serves as the crouch before the leap, with its own hips and twist.
        // The hips rise to 0.22 at the hit and are back at the guard's height by 0.54 s.
        return PoseClip
            .Once(name)
            .Key(0, Guard)
            .Key(0.08f, landed with { Hips = new(0, -0.08f, 0), Pelvis = new(4, 55) })
            .Key(0.2f, aloft)
            .Key(0.32f, hit)
            .Key(
                0.42f,
                hit with
                {
                    Hips = new(0, 0.12f, 0.15f),
                    Pelvis = new(0, 340, -18),
                    RightLeg = new(Out: 55, Knee: 45),
                }
            )
            .Key(0.54f, landed)
            .Key(0.7f, landed with { Hips = new(0, -0.06f, 0) })
            .Build();
    }
}
