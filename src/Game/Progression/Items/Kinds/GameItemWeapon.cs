namespace Brightport.Game.Progression;

public sealed class GameItemWeapon : GameItem
{
    public const float DamageLimit = 300;

    public Weapon Weapon = null!;

    /// <summary>The best of all weapon items, which the shop's bars are scaled to.</summary>
    public static float MaxDamage { get; private set; }

    /// <summary>0 until a weapon with a delay has been seen.</summary>
    public static float MinAttackDelay { get; private set; }

    public override void Init()
    {
        MaxDamage = MathF.Min(MathF.Max(MaxDamage, Weapon.Damage), DamageLimit);
        if (Weapon.AttackDelay > 0 && (MinAttackDelay == 0 || Weapon.AttackDelay < MinAttackDelay))
            MinAttackDelay = Weapon.AttackDelay;
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [Weapon other, ..] && other == Weapon;
}
