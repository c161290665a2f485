using Brightport.Content.Npcs;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Npc;

public sealed class SentryTests : StreetTest
{
    /// <summary>The hero stands at the origin; a sentry this far ahead of him has him in its sensor.</summary>
    private const float Near = 8;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAwakeSentryShootsTheHeroFromItsGunWithOrWithoutAMuzzle(bool hasMuzzle)
    {
        var sentry = Place(Near);
        if (!hasMuzzle)
            sentry.Object.GetBelow<RangedWeapon>()!.Muzzle = null;
        var health = Hero.Health.Current;

        RunSeconds(2.5f);
        Assert.Equal(health, Hero.Health.Current);
        RunSeconds(3);
        Assert.True(sentry.IsActivated);
        Assert.True(Hero.Health.Current < health, "the sentry's shots to hurt the hero");
    }

    [Fact]
    public void ASentryPooledWhileWakingWakesAgainInItsNextLife()
    {
        var sentry = Place(Near);
        RunSeconds(1.5f);
        Assert.False(sentry.IsActivated);
        PoolManager.Instance.ReturnToPool(sentry.Object);

        Assert.Same(sentry, Place(Near));
        RunSeconds(3.5f);
        Assert.True(sentry.IsActivated);
    }

    [Fact]
    public void ASentryWithNoOneNearSleepsAndOneKilledLeavesItsWreck()
    {
        var sentry = Place(40);
        RunSeconds(3.5f);
        Assert.False(sentry.IsActivated);

        sentry.Kill();
        Assert.False(sentry.IsRunning);
        RunSeconds(0.5f);
        Assert.Contains(Stage.ActiveObjects(), thing => thing.Name.StartsWith("SentryWreck", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Green private", false)]
    [InlineData("Student", false)]
    [InlineData("Red trooper", true)]
    public void TheArmysSentryLeavesItsOwnSideAloneButNotTheirFoes(string look, bool isTarget)
    {
        var registrator = Place(40).Object.Get<EnemyRegistrator>()!;
        var person = Spawn(look, z: 30);
        registrator.AddTarget(person);
        registrator.AddTarget(Hero);

        Assert.Equal(isTarget, registrator.GetPrimaryTargetsArray().Contains(person));
        Assert.Contains(Hero, registrator.GetPrimaryTargetsArray());
    }

    private static SentrySoldier Place(float ahead) =>
        PoolManager
            .Instance.GetFromPool(Sentries.Template, new(0, 0, ahead), Quaternion.FromAngles(0, 180, 0))
            .Require<SentrySoldier>();
}
