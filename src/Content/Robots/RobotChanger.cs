using Brightport.Content.Items;
using Brightport.Game.Characters;
using Brightport.Game.Progression;

namespace Brightport.Content.Robots;

/// <summary>The shop's power-up that puts the Guardian in the hero's place.</summary>
internal static class RobotChanger
{
    private const float ToughnessFactor = 6;
    private const float StrengthFactor = 4;

    /// <summary>The share of bullets' and lasers' damage that his plating takes, over what upgrades give.</summary>
    private const float Plating = 0.4f;

    /// <summary>Toughened once: the shop is stocked at every start of the city, and his stats must not grow each time.</summary>
    private static Player Guardian => field ??= Toughen(RobotTemplates.Hero);

    public static void Stock(Department shelf)
    {
        var hero = Guardian;
        PowerUps.Add(
            shelf,
            RobotTemplates.HeroDesignOf(Robots.Guardian),
            new()
            {
                NewPlayerPrefab = hero.Object,
                Duration = 180,
                Cooldawn = 300,
            },
            new(
                ItemIds.Robot,
                Robots.Guardian.Title,
                (
                    "For three minutes you are the Guardian: a robot who smashes the ground and turns into a car (T).",
                    "化身守护者三分钟：能砸地的机器人，按 T 变成汽车。"
                ),
                8000
            )
            {
                Level = 4,
            }
        );
    }

    private static Player Toughen(Player hero)
    {
        PowerUps.Multiply(hero, StatsList.Health, ToughnessFactor);
        PowerUps.Multiply(hero, StatsList.MeleeWeaponDamage, StrengthFactor);
        foreach (var stat in (ReadOnlySpan<StatsList>)[StatsList.BulletsDefence, StatsList.EnergyDefence])
        {
            var row = hero.Stats.UpgradeValues.GetStatMas(stat)!;
            row.Values = Array.ConvertAll(row.Values, value => value + Plating);
        }
        return hero;
    }
}
