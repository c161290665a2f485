/*
 * Covers the developer tools: the kill key, the cheat that strengthens the current weapon, and the
 * spawner of zombies and worms. The tests act on the hero supplied by HeroTest and read the result
 * from him or from the enemies in the scene.
 */
using Brightport.Content.DevTools;
using Brightport.Engine.Input;
using Brightport.Game.DevTools;

namespace Brightport.Tests.Game.DevTools;

public sealed class DemoTests : HeroTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKillKeyKillsInEveryBuildAndItsButtonShowsOnlyInADevelopmentOne(bool isDevelopment)
    {
        // Set before the killer is added, since the build kind decides whether its button shows;
        // the key works either way.
        App.IsDevelopmentBuild = isDevelopment;
        var killer = SceneObject.Create("Killer").Add(new PlayerKiller { KillButton = SceneObject.Create("Button") });

        Hold(0.1f, Key.KeypadMinus);

        Assert.Equal((isDevelopment, true), (killer.KillButton.IsActive, Hero.Dead));
    }

    [Fact]
    public void OverpoweringBareHandsChangesOnlyHowHeMoves()
    {
        var health = Hero.Health.Max;

        SceneObject
            .Create("Cheats")
            .Add(new CheatManager { CheatPanel = SceneObject.Create("Panel") })
            .MakeCurrentWeaponOP();

        // With no weapon in hand the cheat still raises his jump power to 30 but leaves his
        // maximum health alone.
        Assert.Equal((30, health), (Motion.JumpPower, Hero.Health.Max));
    }

    [Fact]
    public void AnEnemyWithinReachStrikesAtOnceAndThenEverySecond()
    {
        var blows = 0;
        Hero.OnHitEvent += _ => blows++;
        Spawner().SpawnZombieAt(Vector3.Forward * 1.5f);

        RunSeconds(0.1f);
        Assert.Equal(1, blows);
        RunSeconds(2.1f);
        // Blows fall at about 0, 1 and 2 seconds, which makes three after 2.2 seconds.
        Assert.Equal(3, blows);
    }

    [Fact]
    public void AWaveComesOnceAndTenOfItsCorpsesStay()
    {
        var spawner = Spawner();
        spawner.SpawnHellOnce();
        spawner.SpawnHellOnce();
        RunFrames();

        Stage.FindAll<EnemyAI>().ForEach(enemy => enemy.Die());
        RunSeconds(4.5f);
        // Two calls gave twenty enemies in all. Their corpses are still there at 4.5 seconds, and
        // ten are gone by 5.5.
        Assert.Equal(20, Stage.FindAll<EnemyAI>().Count);
        RunSeconds(1);
        Assert.Equal(10, Stage.FindAll<EnemyAI>().Count);
    }

    private static ZombieSpawner Spawner()
    {
        var gate = SceneObject.Create("Gate");
        gate.Position = Vector3.Forward * 30;
        return gate.Add(new ZombieSpawner { ZombiePrefab = Monsters.Zombie(), WormPrefab = Monsters.Worm() });
    }
}
