/*
 * Checks explosions, the missiles that cause them and the fire they leave, by the health that
 * dummies lose. Blasts are either placed directly with Explosion.At and set off by Init, or come
 * from a launcher that Launcher mounts with the missile under test. Explosions are pooled, so Init
 * has to set afresh what the last use left.
 */
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Combat;

public sealed class BlastTests : CombatTest
{
    private static readonly Vector3 Centre = new(0, 1.3f, -13);

    [Fact]
    public void DamageFallsOffToTheNearestSideAndWallsShield()
    {
        var (near, far, sheltered, ignored) = (Dummy(2.5f, -13), Dummy(-6.5f, -13), Dummy(0, -8), Dummy(0, -15));
        // A second collider on the same dummy must not make the blast count twice.
        near.Object.Add(new SphereCollider { Radius = 0.5f });
        Explosion.At(Blasts.Rocket, Centre).Init(null, 100, 8, [ignored.Object]);
        // Distance is taken to the nearest side: 2 m of a radius of 8 leaves 75 of 100, and 6 m
        // leaves 25.
        Assert.Equal([75, 25, 0, 0], new[] { near, far, sheltered, ignored }.Select(dummy => MathF.Round(Lost(dummy))));
    }

    [Fact]
    public void OneBlastLeavesNothingBehindForTheNext()
    {
        var (first, victim) = (Explosion.At(Blasts.Rocket, Centre), Dummy(0, -17));
        // A tiny blast leaves its small values in the pooled object. Had they stayed, the second
        // could not cost a victim 4 m away 150.
        first.Init(null, 1, 1, 1);
        var second = Explosion.At(Blasts.Rocket, Centre);
        second.Init(null);
        Assert.Same(first, second);
        Assert.Equal(150, Lost(victim), 0.1f);
    }

    [Fact]
    public void ABlastThrowsWhoeverSurvivesIt()
    {
        var person = Spawn("Banker", 12, 0);
        Explosion.At(Blasts.Rocket, new(10, 0.3f, 0)).Init(Hero, 10, 7);
        RunSeconds(1);
        Assert.False(person.IsDead);
        Assert.InRange(person.GetRagdollHips()!.Position.X, 13.5f, 22);
    }

    [Fact]
    public void ARocketStrikesAndExplodesOrIsTakenBackInTheEnd()
    {
        var (launcher, victim) = (Launcher(Missiles.Rocket), Dummy(20, 15));
        Fire(launcher);
        RunSeconds(0.5f);
        // The first 50 is the rocket's own strike; the rest is the blast.
        Assert.InRange(Lost(victim), 50 + 340, 50 + 400);
        Assert.Null(Stage.Find<Projectile>());

        launcher.Attack(launcher.WeaponOwner, Vector3.Up);
        var stray = Stage.Find<Projectile>()!;
        // In steps of 0.1 s, ten frames make a second, and two more take it past its lifetime.
        RunFrames((int)(stray.Lifetime * 10) + 2, 0.1f);
        Assert.False(stray.Object.IsActive);
    }

    [Fact]
    public void ALaunchAtArmsLengthExplodesWithoutAMissile()
    {
        var launcher = (RangedWeapon)Draw(WeaponNameList.Launcher);
        var victim = Dummy(0.3f, 1);
        victim.Require<BoxCollider>().Size = new(4, 2.5f, 1);
        // The blast is so close that it reaches the hero too.
        Hero.Immortal = true;
        launcher.Attack(Hero);
        Assert.True(Lost(victim) > 260);
        Assert.Null(Stage.Find<Projectile>());
    }

    [Fact]
    public void AHomingRocketFollowsATargetThatMoves()
    {
        var (launcher, victim) = (Launcher(Missiles.Homing), Dummy(20, 25));
        launcher.HomingAttack(launcher.WeaponOwner, victim);
        for (var i = 0; i < 75; i++)
        {
            // Over 75 frames the target moves 15 m aside, so a rocket flying straight would miss
            // it.
            victim.Object.Position += Vector3.Right * 0.2f;
            RunFrames();
        }
        Assert.True(Lost(victim) > 250);
    }

    [Fact]
    public void AFireSpreadsBurnsByTheBeatAndGoesOut()
    {
        var (launcher, bystander) = (Launcher(Missiles.Incendiary), Dummy(23.5f, 15));
        Dummy(20, 15);
        Fire(launcher);
        RunSeconds(0.5f);
        var blasted = Lost(bystander);
        RunSeconds(0.2f);
        // No loss within 0.2 s shows that the fire hurts in beats and not in each frame.
        Assert.Equal(blasted, Lost(bystander));

        RunSeconds(8);
        // Ten to twelve beats of 22 each, with 1 to spare for rounding.
        Assert.InRange(Lost(bystander) - blasted, 22 * 10 - 1, 22 * 12 + 1);
        Assert.Same(launcher.WeaponOwner, bystander.LastHitOwner);
        Assert.Null(Stage.Find<EffectArea>());
    }

    /// <summary>
    /// Two rounds in the cartridge let a test fire a second time without a reload.
    /// </summary>
    private static RangeWeaponProjectile Launcher(SceneObject missile) =>
        Mount(
            new RangeWeaponProjectile
            {
                Projectile = missile,
                Damage = 50,
                AttackDelay = 0.1f,
                IsFiniteAmmo = false,
                AmmoCartridgeCapacity = 2,
            }
        );
}
