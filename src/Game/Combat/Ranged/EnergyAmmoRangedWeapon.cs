namespace Brightport.Game.Combat;

/// <summary>A gun that never reloads: the hero fires it on his stamina, and anyone else for nothing.</summary>
public sealed class EnergyAmmoRangedWeapon : RangedWeapon
{
    public float EnergyPerShot = 1;

    private int reportedCount;

    public override int AmmoInCartridgeCount =>
        WeaponOwner is Player hero ? (int)(hero.Stats.Stamina.Current / EnergyPerShot) : base.AmmoInCartridgeCount;

    public override int AmmoCount => AmmoInCartridgeCount;
    public override string AmmoCountText => $"{AmmoCount}";

    public override void DeInit() { }

    public override void ChangeAmmo(int amount)
    {
        if (amount >= 0 || !WeaponOwner.Exists())
            base.AmmoInCartridgeCount += amount;
        else if (WeaponOwner is Player hero)
            hero.Stats.Stamina.SetAmount(-EnergyPerShot);
        ReportAmmo();
    }

    /// <summary>Stamina comes back by itself, and the count that is shown with it.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (AmmoCount == reportedCount)
            return;
        reportedCount = AmmoCount;
        ReportAmmo();
    }

    protected override RangedAttackState RunDry() => RangedAttackState.Idle;

    protected override bool HoldsFireFor(HitEntity friend) => friend is Human;
}
