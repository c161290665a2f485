/*
 * Keeps the hero's upgradable stats in one list and makes from it the table that HeroBuilder puts
 * into his Stats. A row's values are indexed by stat level, so the first is what a new hero starts
 * with; LevelPerStatLevel is indexed the same way, and raising a stat from level 2 to 3 takes hero
 * level 5. Values need not grow: bullet spread falls from 1 to 0.25, and the boost's stamina cost
 * from 6 to 1. Table takes all rows, also those without a tab, so a stat that is not on offer
 * still has its values.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Ui;

namespace Brightport.Content.Hero;

/// <summary>A stat as the player meets it, with its value at each level from 0 to 5.</summary>
/// <param name="Tab">None for a stat that nothing reads, which is therefore not on offer.</param>
/// <param name="Format">How a value is written.</param>
public sealed record Upgrade(StatsList Stat, PanelsList Tab, Phrase Name, Sprite Icon, string Format, float[] Values);

/// <summary>The hero's upgrade table.</summary>
public static class Upgrades
{
    /// <summary>
    /// Writes a whole number, as 330 for 330. A fraction would be rounded away on screen, though
    /// not in the value itself.
    /// </summary>
    private const string Points = "0";
    /// <summary>
    /// The percent sign multiplies by 100 when the number is written, so values are kept as shares:
    /// 0.85 reads 85% and 1.15 reads 115%. A value entered as 85 would read 8500%.
    /// </summary>
    private const string Percent = "0%";
    /// <summary>
    /// Shows one decimal at most and drops it when it is zero: 0.5 reads 0.5/s and 1 reads 1/s. The
    /// quotes make the unit plain text. A step finer than a tenth would not show.
    /// </summary>
    private const string Rate = "0.#'/s'";

    /// <summary>The hero level needed to raise a stat from each of its levels.</summary>
    public static readonly int[] LevelPerStatLevel = [1, 3, 5, 8, 12, 15];

    // csharpier-ignore
    public static readonly Upgrade[] All =
    [
        new(StatsList.Health, PanelsList.Personage, ("Health", "生命值"), Icons.Heart, Points, [200, 260, 330, 410, 500, 600]),
        new(StatsList.HealthRegeneration, PanelsList.Personage, ("Healing", "生命恢复"), Icons.FirstAid, Rate, [0.5f, 1, 1.5f, 2.5f, 3.5f, 5]),
        new(StatsList.Stamina, PanelsList.Personage, ("Stamina", "体力"), Icons.Stamina, Points, [200, 250, 300, 360, 430, 500]),
        new(StatsList.MeleeWeaponDamage, PanelsList.MeleeWeapon, ("Melee damage", "近战伤害"), Icons.Fist, Percent, [1, 1.2f, 1.4f, 1.7f, 2, 2.5f]),
        new(StatsList.MeleeWeaponAttackSpeed, PanelsList.MeleeWeapon, ("Attack speed", "攻击速度"), Icons.Clock, Percent, [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]),
        new(StatsList.ScatterBullets, PanelsList.RangeWeapon, ("Bullet spread", "子弹散布"), Icons.Crosshair, Percent, [1, 0.85f, 0.7f, 0.55f, 0.4f, 0.25f]),
        new(StatsList.ExplosionDamageMult, PanelsList.Special, ("Blast damage", "爆炸伤害"), Icons.Rocket, Percent, [1, 1.15f, 1.3f, 1.5f, 1.75f, 2]),
        new(StatsList.ExplosionForceMult, PanelsList.Special, ("Blast force", "爆炸冲击力"), Icons.Star, Percent, [1, 1.15f, 1.3f, 1.5f, 1.75f, 2]),
        new(StatsList.SuperFlySpeedMult, PanelsList.Fly, ("Flight speed", "飞行速度"), Icons.Wings, Percent, [1, 1.1f, 1.2f, 1.35f, 1.5f, 1.7f]),
        new(StatsList.SuperFlySprintStaminaCost, PanelsList.Fly, ("Boost stamina cost", "加速体力消耗"), Icons.Stamina, Rate, [6, 5, 4, 3, 2, 1]),
        new(StatsList.DrivingMaxSpeed, PanelsList.Car, ("Top speed", "最高车速"), Icons.Car, Percent, [1, 1.05f, 1.1f, 1.15f, 1.2f, 1.3f]),
        new(StatsList.CarAcceleration, PanelsList.Car, ("Acceleration", "加速度"), Icons.SteeringWheel, Percent, [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]),
        new(StatsList.BulletsDefence, PanelsList.Defence, ("Bullet defence", "子弹防御"), Icons.Ammo, Percent, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),
        new(StatsList.EnergyDefence, PanelsList.Defence, ("Energy defence", "能量防御"), Icons.Power, Percent, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),
        new(StatsList.ExplosionsDefence, PanelsList.Defence, ("Blast defence", "爆炸防御"), Icons.Shield, Percent, [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f]),

        new(StatsList.StaminaRegeneration, PanelsList.none, ("Stamina recovery", "体力恢复"), Icons.Stamina, Percent, [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f]),
        new(StatsList.SpecialWeaponDamage, PanelsList.none, ("Special damage", "特殊武器伤害"), Icons.Star, Percent, [1, 1.2f, 1.4f, 1.6f, 1.8f, 2]),
        new(StatsList.SpecialWeaponStaminaCost, PanelsList.none, ("Special stamina cost", "特殊武器消耗"), Icons.Stamina, Percent, [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f]),
        new(StatsList.SpecialStat1, PanelsList.none, ("Talent I", "天赋一"), Icons.Star, Points, [0, 1, 2, 3, 4, 5]),
        new(StatsList.SpecialStat2, PanelsList.none, ("Talent II", "天赋二"), Icons.Star, Points, [0, 1, 2, 3, 4, 5]),
        new(StatsList.SpecialStat3, PanelsList.none, ("Talent III", "天赋三"), Icons.Star, Points, [0, 1, 2, 3, 4, 5]),
    ];

    /// <summary>A fresh table, since a hero writes his levels and bonuses into it.</summary>
    public static UpgradeList Table() =>
        new()
        {
            m_Details =
            [
                .. All.Select(row => new StatsMas
                {
                    Name = row.Name.English,
                    Stat = row.Stat,
                    Values = row.Values,
                }),
            ],
        };
}
