namespace Brightport.Game.Combat;

/// <summary>Holds a weapon, and uses it when the body's animation says that the moment has come.</summary>
public interface IWielder
{
    Weapon? CurrentWeapon { get; }

    void AttackWithWeapon();

    void MeleeWeaponAttack(int attackState);
}
