namespace Brightport.Game.Combat;

public enum WeaponArchetype
{
    Ranged,
    Grenade,
    Melee,
}

/// <summary>Decides which slot a weapon fits.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee,
    Pistol,
    Rifle,
    Heavy,
    Shotgun,
    SMG,
}

/// <summary>The numbers go to the animator.</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol,
    Revolver,
    Shotgun,
    SemiRiffle,
    AssaultRifle,
    Launcher,
    Lasergun,
    RocketLauncher,
    Minigun,
    FireEyes,
}

/// <summary>The numbers go to the animator.</summary>
public enum MeleeWeaponType
{
    Hand,
    Knife,
    DoubleHand,
    BattleAxe,
}

public enum AmmoTypes
{
    None = -1,
    mm9,
    Magnum357,
    NATO556mm,
    mm762,
    cal12,
    Rocket,
    HomingRocket,
    Grenade,
    Battery,
    HVBattery,
}

public enum ShotSFXType
{
    None = -1,
    Gun,
    Laser,
    AlternativeLaser,
}
