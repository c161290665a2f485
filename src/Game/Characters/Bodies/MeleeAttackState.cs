/*
 * Numbers the melee and ranged attack states, with gaps between the groups of melee moves.
 */
namespace Brightport.Game.Characters;

/// <summary>The numbers go to the animator.</summary>
public enum MeleeAttackState
{
    /// <summary>
    /// AttackState counts both negative values as no attack.
    /// </summary>
    None = -2,
    Idle = -1,
    PunchLeft1 = 0,
    /// <summary>
    /// Counts on from 0, so a name inserted here shifts those up to PunchRight4.
    /// </summary>
    PunchLeft2,
    PunchLeft3,
    PunchRight1,
    PunchRight2,
    PunchRight3,
    PunchRight4,
    StabRight1 = 20,
    StabRight2,
    StabRight3,
    DoubleArmHit1 = 30,
    DoubleArmHit2,
    DoubleArmHit3,
    BattleAxeHit1 = 40,
    BattleAxeHit2,
    LowKickLeft1 = 100,
    LowKickRight1,
    HighKickLeft1,
    HighKickRight1,
    HighKickRight2,
    HighKick360Right1,
    GroundSmash = 125,
}

/// <summary>The numbers go to the animator.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}
