/*
 * Identifies a stat in upgrade rows, item attributes and icons; renaming a member cuts it off from
 * levels already saved.
 */
namespace Brightport.Game.Characters;

/// <summary>The hero's upgradeable stats. The names are profile keys.</summary>
public enum StatsList
{
    /// <summary>
    /// Zero belongs to Health, so a StatsList left at its default means Health, not none.
    /// </summary>
    none = -1,
    Health,
    HealthRegeneration,
    Stamina,
    StaminaRegeneration,
    DrivingMaxSpeed,
    CarAcceleration,
    MeleeWeaponDamage,
    MeleeWeaponAttackSpeed,
    ScatterBullets,
    SpecialWeaponDamage,
    SpecialWeaponStaminaCost,
    SuperFlySpeedMult,
    SuperFlySprintStaminaCost,
    ExplosionDamageMult,
    ExplosionForceMult,
    BulletsDefence,
    EnergyDefence,
    ExplosionsDefence,
    SpecialStat1,
    SpecialStat2,
    SpecialStat3,
}
