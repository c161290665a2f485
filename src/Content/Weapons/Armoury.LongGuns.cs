/*
 * Supplies the armoury's eight long guns: three bullet-firing automatics, three shotguns, a laser
 * rifle and a railgun. Each entry carries two classes, and they group the guns differently: the
 * Machine Gun, Laser Rifle and Railgun are all WeaponTypes.Rifle, while RangedWeaponType gives the
 * two energy weapons kinds of their own. Those two also replace the usual shot through Mechanism
 * and set no Scatter. The others set no Mechanism and differ by their figures alone.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Combat;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// Builds new designs on each call. Weigh Damage against Delay when balancing: the Assault
    /// Rifle deals 34 / 0.125 = 272 a second, the Carbine about 356, the Machine Gun 350, the Laser
    /// Rifle 360 and the Railgun 420 / 1.2 = 350, the last in single heavy shots. What sets them
    /// apart is then Magazine, Scatter and Range. The Machine Gun fires for 12 seconds before it
    /// runs dry, the Carbine for 2.7. Among the shotguns a wider Scatter goes with a shorter Range:
    /// 5 with 45 for the pump gun, 9 with 28 for the Sawn-off.
    /// </summary>
    private static GunDesign[] LongGuns() =>
        [
            new(
                Ak74,
                ("Assault Rifle", "突击步枪"),
                LongGunModels.AssaultRifle,
                WeaponTypes.Rifle,
                RangedWeaponType.AssaultRifle,
                (63, 8)
            )
            {
                // Guns that share an ammunition type share its packs, so a new Magazine changes
                // how far a pack goes. A 7.62 mm pack of 150 fills this rifle five times but the
                // Machine Gun only one and a half times, and 32 shells fill the Combat Shotgun
                // four times and the Sawn-off sixteen. Descriptions repeat some figures, such as
                // the Machine Gun's "hundred rounds" and the Sawn-off's "two barrels", which match
                // their Magazine. The pump gun's "eight pellets" has no matching figure in its
                // entry.
                Description = ("Hits hard and never jams.", "威力强劲，从不卡壳。"),
                Price = 5000,
                Level = 4,
                Damage = 34,
                Delay = 0.125f,
                Sound = WeaponSounds.Rifle,
                Ammo = AmmoTypes.mm762,
                Magazine = 30,
                Scatter = 2,
                Kick = 0.8f,
            },
            new(
                M4A1,
                ("Carbine", "卡宾枪"),
                LongGunModels.Carbine,
                WeaponTypes.Rifle,
                RangedWeaponType.AssaultRifle,
                (57, 8)
            )
            {
                Description = ("Fast and true at any range.", "射速快，远近皆准。"),
                Price = 8000,
                Level = 6,
                Damage = 32,
                Delay = 0.09f,
                Sound = ArmourySounds.Carbine,
                Ammo = AmmoTypes.NATO556mm,
                Magazine = 30,
                Scatter = 1.1f,
                Kick = 0.5f,
                Range = 160,
            },
            new(
                PKM,
                ("Machine Gun", "机枪"),
                LongGunModels.MachineGun,
                WeaponTypes.Rifle,
                RangedWeaponType.AssaultRifle,
                (77, 9)
            )
            {
                Description = ("A hundred rounds without a pause.", "百发连射，毫不停歇。"),
                Price = 14000,
                Level = 10,
                Damage = 42,
                Delay = 0.12f,
                Sound = ArmourySounds.MachineGun,
                Ammo = AmmoTypes.mm762,
                Magazine = 100,
                Scatter = 2.8f,
            },
            new(
                Shotgun,
                ("Pump Shotgun", "泵动霰弹枪"),
                LongGunModels.PumpShotgun,
                WeaponTypes.Shotgun,
                RangedWeaponType.Shotgun,
                (66, 9)
            )
            {
                Description = ("Eight pellets with every pull.", "每一枪八颗弹丸。"),
                Price = 3500,
                Level = 2,
                Damage = 19,
                Delay = 0.85f,
                Sound = WeaponSounds.Shotgun,
                Ammo = AmmoTypes.cal12,
                Magazine = 6,
                Scatter = 5,
                Kick = 3,
                Range = 45,
            },
            new(
                ShortShotgun,
                ("Sawn-off", "短管霰弹枪"),
                LongGunModels.SawnOff,
                WeaponTypes.Shotgun,
                RangedWeaponType.Shotgun,
                (41, 8.6f)
            )
            {
                Description = ("Two barrels, best served up close.", "双管齐发，越近越好。"),
                Price = 2200,
                Level = 2,
                Damage = 24,
                Delay = 0.45f,
                Sound = ArmourySounds.SawnOff,
                Ammo = AmmoTypes.cal12,
                Magazine = 2,
                Scatter = 9,
                Kick = 4,
                Range = 28,
            },
            new(
                SPAS,
                ("Combat Shotgun", "战斗霰弹枪"),
                LongGunModels.CombatShotgun,
                WeaponTypes.Shotgun,
                RangedWeaponType.Shotgun,
                (59, 9.6f)
            )
            {
                Description = ("Clears a street as fast as you click.", "扣得多快，清得多快。"),
                Price = 10000,
                Level = 8,
                Damage = 20,
                Delay = 0.4f,
                Sound = ArmourySounds.CombatShotgun,
                Ammo = AmmoTypes.cal12,
                Magazine = 8,
                Scatter = 5.5f,
                Kick = 2.4f,
                Range = 45,
            },
            new(
                Lasergun,
                ("Laser Rifle", "激光步枪"),
                LongGunModels.LaserRifle,
                WeaponTypes.Rifle,
                RangedWeaponType.Lasergun,
                (59, 8)
            )
            {
                Description = ("No recoil, no scatter, no excuses.", "没有后坐，没有散布。"),
                Price = 20000,
                Level = 12,
                Damage = 45,
                Delay = 0.125f,
                Sound = WeaponSounds.Laser,
                Ammo = AmmoTypes.Battery,
                Magazine = 40,
                Kick = 0.15f,
                Range = 180,
                Mechanism = Mechanisms.Laser,
            },
            new(
                Railgun,
                ("Railgun", "电磁炮"),
                LongGunModels.Railgun,
                WeaponTypes.Rifle,
                RangedWeaponType.SemiRiffle,
                (78, 9)
            )
            {
                Description = ("One bolt goes through any armour.", "一击贯穿任何护甲。"),
                Price = 32000,
                Level = 16,
                Damage = 420,
                Delay = 1.2f,
                Sound = ArmourySounds.Railgun,
                Ammo = AmmoTypes.HVBattery,
                Magazine = 3,
                Kick = 4,
                Range = 300,
                Mechanism = Mechanisms.Rail,
            },
        ];
}
