/*
 * Chooses the hold for each kind of gun, from which GunHold then builds the aiming, shooting,
 * reloading and carrying clips. A few base holds are kept as fields, and Of derives the other guns
 * from them by changing the name, recoil or reload time. The name ends up in the clips' names,
 * which CombatStates uses as state names, so guns that need states of their own need different
 * names.
 */
using Brightport.Game.Combat;

namespace Brightport.Content.Clips;

/// <summary>How each kind of gun is held.</summary>
public static class GunHolds
{
    private static readonly GunHold Pistol = new(
        "Pistol",
        new(0.07f, 1.45f, 0.56f),
        new(-0.035f, -0.02f, 0, twist: 20, side: -10),
        new(-0.01f, -0.08f, 0)
    )
    {
        Trunk = new(5, 4),
        Head = new(5, 0, 4),
        Recoil = (0.05f, 14),
        ReloadSeconds = 1.1f,
        Carried = null,
    };

    private static readonly GunHold Rifle = new(
        "Rifle",
        new(0.14f, 1.37f, 0.21f),
        new(0, 0.04f, 0.27f, -10, 40, -70),
        new(0, -0.07f, 0.14f)
    );

    /// <summary>
    /// Copies Rifle, so it must stay below it: static fields are set in the order they are written.
    /// </summary>
    private static readonly GunHold Rocket = Rifle with
    {
        Name = "Rocket",
        Grip = new(0.18f, 1.42f, 0.25f),
        Support = new(0, 0, 0.18f, twist: 30),
        Magazine = new(-0.05f, 0.1f, 0.26f),
        Trunk = new(0, 28),
        Head = new(4, 0, -4),
        Recoil = (0.08f, 8),
        ReloadSeconds = 1.6f,
        Carried = new(0.2f, 1.02f, 0.17f, bend: -14, twist: -62),
    };

    private static readonly GunHold Minigun = new(
        "Minigun",
        new(0.2f, 1.1f, 0.06f),
        new(0, 0.08f, 0.26f, 20, 30, 70),
        new(-0.1f, -0.04f, 0.22f)
    )
    {
        Trunk = new(2, 40),
        Head = new(4),
        Recoil = (0.025f, 1.5f),
        ReloadSeconds = 2.2f,
        Carried = new(0.22f, 1.04f, 0.12f, bend: 10, twist: -55),
    };

    /// <summary>No gun at all: both hands go to the temples.</summary>
    private static readonly GunHold Eyes = new("Eyes", new(0.13f, 1.62f, 0.12f), new(-0.26f, 0, 0), new(-0.26f, 0, 0))
    {
        Trunk = new(8),
        Head = default,
        Recoil = (0.02f, 0),
        Carried = null,
    };

    /// <summary>
    /// A derived gun keeps whatever it does not set: the revolver inherits the pistol's null
    /// Carried and so has no carrying clip, while the shotgun is carried like the rifle. Types
    /// without an arm, None among them, get the rifle's hold unchanged.
    /// </summary>
    public static GunHold Of(RangedWeaponType type) =>
        type switch
        {
            RangedWeaponType.Pistol => Pistol,
            RangedWeaponType.Revolver => Pistol with { Name = "Revolver", Recoil = (0.1f, 36), ReloadSeconds = 1.5f },
            RangedWeaponType.Shotgun => Rifle with { Name = "Shotgun", Recoil = (0.11f, 15), ReloadSeconds = 1.7f },
            RangedWeaponType.SemiRiffle => Rifle with { Name = "Marksman", Recoil = (0.1f, 9) },
            RangedWeaponType.Launcher => Rifle with { Name = "Launcher", Recoil = (0.08f, 12), ReloadSeconds = 2 },
            RangedWeaponType.Lasergun => Rifle with { Name = "Laser", Recoil = (0.015f, 0.5f) },
            RangedWeaponType.RocketLauncher => Rocket,
            RangedWeaponType.Minigun => Minigun,
            RangedWeaponType.FireEyes => Eyes,
            _ => Rifle,
        };
}
