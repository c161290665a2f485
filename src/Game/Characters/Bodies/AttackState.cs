namespace Brightport.Game.Characters;

/// <summary>What a humanoid means to do with its weapon in this step.</summary>
public sealed class AttackState
{
    public MeleeAttackState MeleeAttackState = MeleeAttackState.None;
    public RangedAttackState RangedAttackState = RangedAttackState.None;
    public RangedWeaponType RangedWeaponType = RangedWeaponType.None;
    public MeleeWeaponType MeleeWeaponType;
    public bool Aim;
    public bool CanAttack;

    /// <summary>Works out what the weapon would do now.</summary>
    public AttackState Update(Weapon? weapon, bool attack)
    {
        StandDown();
        MeleeWeaponType = MeleeWeaponType.Hand;
        RangedWeaponType = (weapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;
        if (attack && weapon is RangedWeapon gun)
            Shoot(gun);
        else if (attack && weapon is MeleeWeapon blade)
            Strike(blade);
        return this;
    }

    /// <summary>No attack and no aim; the kinds of weapon stay, since they set the stance.</summary>
    public void StandDown() =>
        (MeleeAttackState, RangedAttackState, Aim, CanAttack) = (
            MeleeAttackState.None,
            RangedAttackState.None,
            false,
            false
        );

    private void Shoot(RangedWeapon weapon)
    {
        RangedAttackState = weapon.GetRangedAttackState();
        Aim = true;
        CanAttack = RangedAttackState == RangedAttackState.Shoot;
    }

    private void Strike(MeleeWeapon weapon)
    {
        MeleeWeaponType = weapon.MeleeType;
        MeleeAttackState = weapon.IsOnCooldown ? MeleeAttackState.Idle : weapon.GetMeleeAttackState();
        CanAttack = MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        Aim = CanAttack || weapon.IsOnCooldown;
    }
}
