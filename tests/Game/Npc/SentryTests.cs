/*
 * Checks the life of an automatic gun post: waking, firing, falling asleep, being pooled, breaking
 * and choosing its targets. Each test takes a sentry from the pool at a chosen distance from the
 * hero and then runs the clock. Waking takes between 2.5 and 3.5 seconds, so the exact lengths of
 * the runs matter: they stop before, during or after it.
 */
using Brightport.Content.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Npc;

public sealed class SentryTests : StreetTest
{
    /// <summary>The hero stands at the origin; a sentry this far ahead of him has him in its sensor.</summary>
    private const float Near = 8;

    /// <summary>Without a muzzle its shots start from the gun itself, which lies within its own colliders.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAwakeSentryFiresAtTheHeroWithOrWithoutAMuzzle(bool hasMuzzle)
    {
        var sentry = Place(Near);
        var gun = sentry.Object.GetBelow<RangedWeapon>()!;
        if (!hasMuzzle)
            gun.Muzzle = null;
        var (health, rounds) = (Hero.Health.Current, gun.AmmoInCartridgeCount);

        RunSeconds(2.5f);
        // It is still waking after 2.5 seconds, so the hero must be unhurt.
        Assert.Equal(health, Hero.Health.Current);
        RunSeconds(3);
        Assert.True(sentry.IsActivated);
        Assert.True(gun.AmmoInCartridgeCount < rounds, "the sentry to fire");
        // Without a muzzle only the spent rounds are checked, not whether the shots arrive.
        if (hasMuzzle)
            Assert.True(Hero.Health.Current < health, "its shots to hurt the hero");
    }

    [Fact]
    public void ASentryWhoseTargetLeftWhileItWokeGoesToSleepAfterTheWakeUp()
    {
        var sentry = Place(Near);
        RunSeconds(1.5f);
        // This puts him 38 metres from the sentry in the middle of its waking.
        Hero.Object.Position = new(0, 0, -30);
        RunSeconds(2);
        // The waking is not broken off: 3.5 seconds in, it is awake without a target, and a second
        // later it sleeps.
        Assert.True(sentry.IsActivated);
        RunSeconds(1.1f);
        Assert.False(sentry.IsActivated);
    }

    [Fact]
    public void ASentryPooledWhileWakingWakesAgainInItsNextLife()
    {
        var sentry = Place(Near);
        RunSeconds(1.5f);
        Assert.False(sentry.IsActivated);
        PoolManager.Instance.ReturnToPool(sentry.Object);

        Assert.Same(sentry, Place(Near));
        // It needs a full waking again, which state left over from the interrupted one could
        // prevent.
        RunSeconds(3.5f);
        Assert.True(sentry.IsActivated);
    }

    [Fact]
    public void ASentryWithNoOneNearSleepsAndOneKilledLeavesItsWreck()
    {
        var sentry = Place(40);
        // A sentry with the hero near is awake by this time, so it is distance that keeps this one
        // asleep.
        RunSeconds(3.5f);
        Assert.False(sentry.IsActivated);

        sentry.Kill();
        Assert.False(sentry.IsRunning);
        RunSeconds(0.5f);
        Assert.Contains(Stage.ActiveObjects(), thing => thing.Name.StartsWith("SentryWreck", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(26, true)]
    public void ASentryBreaksOnlyWhenRammedHardEnough(float metresASecond, bool breaks)
    {
        var sentry = Place(40);
        var ram = SceneObject.Create("Ram");
        (ram.Position, ram.Layer) = (new(0, 1.2f, 34), Layers.BigDynamic);
        ram.Add(new BoxCollider { Size = new(1.5f) });
        var body = ram.Add(new Body { Mass = 1500, UsesGravity = false });
        // The ram starts 6 metres short and covers 12 at the lower speed, so it arrives in both
        // cases and only the force of the blow differs.
        body.Velocity = Vector3.Forward * metresASecond;

        RunSeconds(0.6f);
        Assert.Equal(breaks, !sentry.IsRunning);
    }

    [Theory]
    [InlineData("Green private", false)]
    [InlineData("Student", false)]
    [InlineData("Red trooper", true)]
    public void TheArmysSentryLeavesItsOwnSideAloneButNotTheirFoes(string look, bool isTarget)
    {
        var registrator = Place(40).Object.Get<EnemyRegistrator>()!;
        var person = Spawn(look, z: 30);
        // Targets are offered by hand, so the result depends on the registrator's choice of sides
        // and not on the sensor's reach.
        registrator.AddTarget(person);
        registrator.AddTarget(Hero);

        Assert.Equal(isTarget, registrator.GetPrimaryTargetsArray().Contains(person));
        Assert.Contains(Hero, registrator.GetPrimaryTargetsArray());
    }

    /// <summary>
    /// The half turn makes it face the hero, as it stands ahead of him on z.
    /// </summary>
    private static SentrySoldier Place(float ahead) =>
        PoolManager
            .Instance.GetFromPool(Sentries.Template, new(0, 0, ahead), Quaternion.FromAngles(0, 180, 0))
            .Require<SentrySoldier>();
}
