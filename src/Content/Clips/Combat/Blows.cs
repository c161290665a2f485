/*
 * Holds the poses that blows are built from, finds the clip for a blow, and times the keys of a
 * plain strike. Coiled and Driven copy Guard and change parts of it, and static fields are set in
 * the order they are written, so Guard must stay above them. Strike begins and ends on its guard
 * pose, which lets one blow follow another without a jump. It reaches the wind-up at 55% of the
 * time to impact, the hit at impact, and the follow-through 30% of the way from there to the end;
 * without a follow-through, the hit is held until then.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Animation;
using Brightport.Game.Characters;

namespace Brightport.Content.Clips;

/// <summary>What all blows share: the guard that they leave and return to, and their rhythm.</summary>
public static class Blows
{
    /// <summary>Left foot ahead, knees bent, fists up.</summary>
    public static readonly Pose Guard = Stances.Standing with
    {
        Hips = new(0, -0.07f, 0),
        Pelvis = new(4, 24),
        Trunk = new(8, -6),
        Focus = 1,
        Head = new(6),
        LeftArm = new(Forward: 52, Out: 4, Elbow: 104, Twist: -14),
        RightArm = new(Forward: 38, Out: 8, Elbow: 122, Twist: -26),
        LeftLeg = Leg.At(-0.14f, 0.2f, turn: 8),
        RightLeg = Leg.At(0.17f, -0.2f, heel: 10, turn: 38),
    };

    /// <summary>Coiled to the right, with the weight on the back foot.</summary>
    public static readonly Pose Coiled = Guard with
    {
        Hips = new(0.03f, -0.1f, -0.05f),
        Pelvis = new(2, 38),
        Trunk = new(2, 22),
    };

    /// <summary>The right side driven through, with the weight on the front foot.</summary>
    public static readonly Pose Driven = Guard with
    {
        Hips = new(-0.02f, -0.11f, 0.16f),
        Pelvis = new(8, -14),
        Trunk = new(12, -28),
        RightLeg = Leg.At(0.17f, -0.2f, heel: 48, turn: 8),
    };

    /// <summary>
    /// Each blow has its own arm, and a value without one throws. CombatStates calls this while it
    /// builds a machine, for the enum's values from 0 up to GroundSmash, so a blow added in that
    /// range without an arm here stops the machine from being built, not just the blow from being
    /// played. It asks twice for each blow below GroundSmash, once per layer; the kicks answer with
    /// the same cached clip both times, so their two layers play one motion.
    /// </summary>
    public static Clip Of(MeleeAttackState blow) =>
        blow switch
        {
            MeleeAttackState.PunchLeft1 => PunchClips.PunchJab,
            MeleeAttackState.PunchLeft2 => PunchClips.PunchLeftHook,
            MeleeAttackState.PunchLeft3 => PunchClips.PunchLeftUppercut,
            MeleeAttackState.PunchRight1 => PunchClips.PunchCross,
            MeleeAttackState.PunchRight2 => PunchClips.PunchRightHook,
            MeleeAttackState.PunchRight3 => PunchClips.PunchRightUppercut,
            MeleeAttackState.PunchRight4 => PunchClips.PunchOverhand,
            MeleeAttackState.StabRight1 => SwingClips.SwingThrust,
            MeleeAttackState.StabRight2 => SwingClips.SwingSlash,
            MeleeAttackState.StabRight3 => SwingClips.SwingBackhand,
            MeleeAttackState.DoubleArmHit1 => SwingClips.SwingLevel,
            MeleeAttackState.DoubleArmHit2 => SwingClips.SwingSlanting,
            MeleeAttackState.DoubleArmHit3 => SwingClips.SwingRising,
            MeleeAttackState.BattleAxeHit1 => SwingClips.SwingChop,
            MeleeAttackState.BattleAxeHit2 => SwingClips.SwingCleave,
            MeleeAttackState.LowKickLeft1 => KickingClips.KickingLowLeft,
            MeleeAttackState.LowKickRight1 => KickingClips.KickingLowRight,
            MeleeAttackState.HighKickLeft1 => KickingClips.KickingSide,
            MeleeAttackState.HighKickRight1 => KickingClips.KickingFront,
            MeleeAttackState.HighKickRight2 => KickingClips.KickingRound,
            MeleeAttackState.HighKick360Right1 => KickingClips.KickingSpin,
            MeleeAttackState.GroundSmash => PunchClips.PunchGround,
            _ => throw new ArgumentOutOfRangeException(nameof(blow), blow, "Not a blow"),
        };

    /// <summary>Winds up, strikes, follows through and recovers.</summary>
    /// <param name="impact">The seconds after which it lands.</param>
    internal static PoseClip Strike(
        float impact,
        float length,
        Pose guard,
        Pose windUp,
        Pose hit,
        Pose? through = null,
        [CallerMemberName] string name = ""
    ) =>
        PoseClip
            .Once(name)
            .Key(0, guard)
            .Key(impact * 0.55f, windUp, Ease.Settle)
            .Key(impact, hit, Ease.Strike)
            .Key(Scalar.Blend(impact, length, 0.3f), through ?? hit, Ease.Settle)
            .Key(length, guard);
}
