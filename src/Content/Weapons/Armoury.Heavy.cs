/*
 * Supplies the armoury's five heavy weapons, each of which sets a Mechanism: eye beams paid for in
 * stamina, launched missiles or rotary fire. The missile launchers pass their missile as a lambda,
 * so it is looked up when the mechanism asks for it and not while the list is built. The Firestorm
 * and the Minigun also name a MovingPart, a second model kept apart from the main one so that it
 * can move by itself.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Combat;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// The muzzle pair is in centimetres, while a MovingPart offset is in world units, hence the
    /// factor Gunsmith.Centimetre on the Minigun. Its muzzle and its barrels both take their height
    /// from HeavyModels.Spindle, so they stay in line when that value changes. At a Delay of 0.05
    /// it fires 20 rounds a second: 720 damage a second, and a Magazine of 180, exactly one 5.56 mm
    /// pack, is gone in 9 seconds of steady fire.
    /// </summary>
    private static GunDesign[] Heavy() =>
        [
            new(
                LaserEyes,
                ("Laser Eyes", "激光眼"),
                HandgunModels.Visor,
                WeaponTypes.Heavy,
                RangedWeaponType.FireEyes,
                (6, -3)
            )
            {
                // The Laser Eyes set neither Ammo nor Magazine, as stamina is what limits them. At
                // 1.5 a shot and a Delay of 0.12 they use 12.5 stamina a second for about 317
                // damage, so a shorter Delay raises the drain as well as the damage. Elsewhere the
                // text follows the figures: "six grenades" and "four rockets" are the Magazine
                // values of those launchers.
                Description = (
                    "Two beams from your own eyes, for as long as your stamina lasts.",
                    "双眼射出两道光束，体力不尽，光束不止。"
                ),
                Price = 28000,
                Level = 14,
                Damage = 38,
                Delay = 0.12f,
                Sound = WeaponSounds.Laser,
                Range = 160,
                Kick = 0.1f,
                Mechanism = Mechanisms.Eyes(staminaPerShot: 1.5f),
            },
            new(
                Launcher,
                ("Grenade Launcher", "榴弹发射器"),
                HeavyModels.GrenadeLauncher,
                WeaponTypes.Heavy,
                RangedWeaponType.Launcher,
                (48, 9)
            )
            {
                Description = ("Lobs six grenades over any cover.", "六发榴弹，越过掩体。"),
                Price = 15000,
                Level = 8,
                Damage = 240,
                Delay = 0.75f,
                Sound = ArmourySounds.GrenadeLauncher,
                Ammo = AmmoTypes.Grenade,
                Magazine = 6,
                Kick = 2.5f,
                Mechanism = Mechanisms.Launching(() => Missiles.Grenade, speed: 32, lob: 0.08f),
            },
            new(
                RPG,
                ("Rocket Launcher", "火箭筒"),
                HeavyModels.RocketLauncher,
                WeaponTypes.Heavy,
                RangedWeaponType.RocketLauncher,
                (60, 10.5f)
            )
            {
                Description = ("For when the car has to go too.", "连人带车一起解决。"),
                Price = 22000,
                Level = 11,
                Damage = 900,
                Delay = 0.6f,
                Sound = WeaponSounds.RocketLaunch,
                Ammo = AmmoTypes.Rocket,
                Kick = 4,
                Range = 250,
                Mechanism = Mechanisms.Launching(() => Missiles.Rocket, speed: 42),
            },
            new(
                FLASH,
                ("Firestorm", "烈焰风暴"),
                HeavyModels.FireLauncherFrame,
                WeaponTypes.Heavy,
                RangedWeaponType.RocketLauncher,
                (48, 17)
            )
            {
                Description = ("Four rockets that leave the ground ablaze.", "四发火箭，点燃大地。"),
                Price = 36000,
                Level = 15,
                Damage = 150,
                Delay = 0.8f,
                Sound = ArmourySounds.FireLauncher,
                Ammo = AmmoTypes.HomingRocket,
                Magazine = 4,
                Kick = 3,
                Range = 250,
                MovingPart = (HeavyModels.FireLauncherTubes, Vector3.Zero),
                Mechanism = Mechanisms.Launching(() => Missiles.Incendiary, speed: 36),
            },
            new(
                Minigun,
                ("Minigun", "转管机枪"),
                HeavyModels.Minigun,
                WeaponTypes.Heavy,
                RangedWeaponType.Minigun,
                (82, HeavyModels.Spindle)
            )
            {
                Description = ("Give it a moment to spin up.", "给它一点时间转起来。"),
                Price = 40000,
                Level = 18,
                Damage = 36,
                Delay = 0.05f,
                Sound = WeaponSounds.Minigun,
                Ammo = AmmoTypes.NATO556mm,
                Magazine = 180,
                Scatter = 3.2f,
                Kick = 0.4f,
                MovingPart = (HeavyModels.MinigunBarrels, Vector3.Up * HeavyModels.Spindle * Gunsmith.Centimetre),
                Mechanism = Mechanisms.Rotary,
            },
        ];
}
