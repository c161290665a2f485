/*
 * Pairs English names with Chinese ones for the shop's panels. Damage and ammunition types go
 * through a switch that gives both languages, while a stat arrives as a Phrase and gets just its
 * Chinese half from a table. What is not listed still yields a label, so a new enum member shows
 * under its own name until it is added here.
 */
namespace Brightport.Game.Progression;

/// <summary>What the shop calls the kinds of damage, of ammunition and of stat.</summary>
internal static class ShopLabels
{
    /// <summary>
    /// The keys are the stats' English names and match by exact case: "Health" is found, "HEALTH"
    /// is not. When a stat's English name changes, its key has to change too, or the entry is no
    /// longer found.
    /// </summary>
    private static readonly Dictionary<string, string> ChineseStats = new()
    {
        ["Health"] = "健康",
        ["Stamina"] = "耐力",
        ["Health Regeneration"] = "生命恢复",
        ["Stamina Regeneration"] = "耐力恢复",
        ["Driving max speed"] = "冲刺速度",
        ["Car Acceleration"] = "开车加速度",
        ["Melee damage"] = "武器伤害加成",
        ["MeleeWeapon AttackSpeed"] = "武器攻击速度",
        ["MeleeWeapon Damage"] = "武器伤害加成",
        ["Scatter bullets"] = "霞弹",
        ["Special WeaponDamage"] = "霞弹武器伤害",
        ["SpecialWeapon StaminaCost"] = "霞弹体力消费",
        ["SuperFly SpeedMult"] = "超级飞行速度",
        ["SuperFlySprint StaminaCost"] = "超级飞行耐力",
        ["Explosion DamageMult"] = "爆炸伤害",
        ["Bullet defence"] = "子弹穿透",
        ["Energy defence"] = "能量穿透",
        ["Explotion defence"] = "爆炸穿透",
        ["Special Stat1"] = "尊贵1",
    };

    /// <summary>
    /// Returns a changed copy. The English stays as it came, and so does the Chinese when the table
    /// has no entry for the name.
    /// </summary>
    public static Phrase OfStat(Phrase name) =>
        name with
        {
            Chinese = ChineseStats.GetValueOrDefault(name.English, name.Chinese),
        };

    /// <summary>
    /// An unlisted type comes back as its enum name, converted from a plain string to a Phrase.
    /// </summary>
    public static Phrase Of(DamageType type) =>
        type switch
        {
            DamageType.Instant => ("Instant", "即时"),
            DamageType.MeleeHit => ("Melee", "混战"),
            DamageType.Bullet => ("Bullet", "子弹"),
            DamageType.Explosion => ("Explosion", "爆破"),
            DamageType.Water => ("Water", "水"),
            DamageType.Collision => ("Collision", "碰撞"),
            DamageType.Fire => ("Fire", "火"),
            _ => type.ToString(),
        };

    public static Phrase Of(AmmoTypes type) =>
        type switch
        {
            AmmoTypes.mm9 => ("9 mm", "9毫米"),
            AmmoTypes.Magnum357 => (".357 Magnum", "玛格南357"),
            AmmoTypes.NATO556mm => ("5.56 mm", "北约556毫米"),
            AmmoTypes.mm762 => ("7.62 mm", "762毫米"),
            AmmoTypes.cal12 => ("12 gauge", "12卡路里"),
            AmmoTypes.Rocket => ("Rocket", "火箭弹"),
            AmmoTypes.HomingRocket => ("Homing rocket", "支付并获得1枚火箭!"),
            AmmoTypes.HVBattery => ("HV battery", "hv电池!"),
            AmmoTypes.Battery => ("Battery", "电池!"),
            AmmoTypes.Grenade => ("Grenade", "榴弹"),
            _ => type.ToString(),
        };
}
