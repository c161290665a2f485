/*
 * Supplies the armoury's five small guns as data: name, title, model, classes and muzzle position
 * go to the constructor, and the shop and combat figures are set after it. A figure that an entry
 * leaves out keeps the value GunDesign gives it. Ammo names a type whose packs are priced in
 * Ammunition, except for the Blaster, which draws on stamina through its Mechanism instead.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Combat;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// Each call builds new designs, so two calls never return the same objects. Balance rests on
    /// Damage and Delay together: the Service Pistol deals 28 / 0.28 = 100 a second while firing,
    /// the Machine Pistol 18 / 0.09 = 200, though its 32 rounds last only 2.88 seconds.
    /// </summary>
    private static GunDesign[] Handguns() =>
        [
            new(
                Glock,
                ("Service Pistol", "制式手枪"),
                HandgunModels.Pistol,
                WeaponTypes.Pistol,
                RangedWeaponType.Pistol,
                (19, 7.5f)
            )
            {
                // Descriptions quote the figures in both languages, so change them together: the
                // Revolver's "six shots" is its Magazine of 6, and the Machine Pistol's "three
                // seconds" is 32 × 0.09. Magazine also bears on pack size: a 9 mm pack of 90 fills
                // this pistol's 15 rounds six times.
                Description = ("Light, honest and cheap to feed.", "轻便可靠，弹药便宜。"),
                Price = 500,
                Level = 1,
                Damage = 28,
                Delay = 0.28f,
                Sound = WeaponSounds.Pistol,
                Ammo = AmmoTypes.mm9,
                Magazine = 15,
                Scatter = 1.2f,
            },
            new(
                Magnum,
                ("Revolver", "左轮手枪"),
                HandgunModels.Revolver,
                WeaponTypes.Pistol,
                RangedWeaponType.Revolver,
                (28, 9)
            )
            {
                Description = ("Six shots that kick like a mule.", "六发子弹，后坐力惊人。"),
                Price = 2500,
                Level = 3,
                Damage = 75,
                Delay = 0.65f,
                Sound = WeaponSounds.Revolver,
                Ammo = AmmoTypes.Magnum357,
                Magazine = 6,
                Scatter = 0.6f,
                Kick = 2.5f,
            },
            new(
                DesertEagle,
                ("Hand Cannon", "手炮"),
                HandgunModels.HandCannon,
                WeaponTypes.Pistol,
                RangedWeaponType.Revolver,
                (27, 8.5f)
            )
            {
                Description = ("Gold-plated, and just as subtle.", "镀金外壳，毫不低调。"),
                Price = 6000,
                Level = 7,
                Damage = 100,
                Delay = 0.5f,
                Sound = ArmourySounds.HandCannon,
                Ammo = AmmoTypes.Magnum357,
                Magazine = 8,
                Scatter = 0.9f,
                Kick = 3,
            },
            new(
                Uzi,
                ("Machine Pistol", "微型冲锋枪"),
                HandgunModels.MachinePistol,
                WeaponTypes.SMG,
                RangedWeaponType.Pistol,
                (25, 8)
            )
            {
                Description = ("Empties itself in three seconds.", "三秒打空弹匣。"),
                Price = 3000,
                Level = 3,
                Damage = 18,
                Delay = 0.09f,
                Sound = WeaponSounds.SubmachineGun,
                Ammo = AmmoTypes.mm9,
                Magazine = 32,
                Scatter = 3.5f,
                Kick = 0.5f,
                Range = 70,
            },
            new(
                Blaster,
                ("Blaster", "爆能枪"),
                HandgunModels.Blaster,
                WeaponTypes.Pistol,
                RangedWeaponType.Pistol,
                (27, 8)
            )
            {
                Description = ("Runs on your stamina, not on rounds.", "消耗体力，无需弹药。"),
                Price = 12000,
                Level = 9,
                Damage = 55,
                Delay = 0.3f,
                Sound = ArmourySounds.Blaster,
                Mechanism = Mechanisms.OnStamina(4),
            },
        ];
}
