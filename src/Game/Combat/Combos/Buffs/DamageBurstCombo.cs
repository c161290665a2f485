/*
 * Raises the linked weapon's damage while stacks last. The first stack records the weapon and its
 * damage, and clearing writes that damage back.
 */
namespace Brightport.Game.Combat;

/// <summary>Boosts the weapon linked to the combo controller on the same object.</summary>
public sealed class DamageBurstCombo : BaseComboEffect
{
    public float DamagePercentPerStack = 10;

    private (Weapon Weapon, float Damage)? usual;

    protected override void AddStackEffect()
    {
        if (Require<SpecialWeaponComboController>().LinkedWeapon is not { } weapon)
            return;
        // Recorded just once, so boosts don't compound: at 10 percent, three stacks turn 20 damage
        // into 26.
        usual ??= (weapon, weapon.Damage);
        weapon.Damage = usual.Value.Damage * Boost(DamagePercentPerStack);
    }

    protected override void ClearStacksEffects()
    {
        if (usual is var (weapon, damage))
            weapon.Damage = damage;
        usual = null;
    }
}
