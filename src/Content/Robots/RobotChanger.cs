using Brightport.Content.Items;
using Brightport.Game.Characters;
using Brightport.Game.Progression;

namespace Brightport.Content.Robots;

/// <summary>The shop's power-up that puts the Guardian in the hero's place.</summary>
internal static class RobotChanger
{
    private const float ToughnessFactor = 4;
    private const float StrengthFactor = 3;

    public static void Stock(Department shelf)
    {
        var hero = RobotTemplates.Hero;
        PowerUps.Multiply(hero, StatsList.Health, ToughnessFactor);
        PowerUps.Multiply(hero, StatsList.MeleeWeaponDamage, StrengthFactor);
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
}
