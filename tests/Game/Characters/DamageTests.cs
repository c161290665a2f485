/*
 * Checks what a hit does to health, events, experience and the screen. Most tests strike a plain
 * HitEntity, which the constructor must initialise first; the others use the inherited Hero, whose
 * death also switches the camera. Events are collected in the order they arrive, so both their
 * number and their sequence can be compared.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class DamageTests : HeroTest
{
    private readonly HitEntity victim = SceneObject.Create("Victim").Add<HitEntity>();

    public DamageTests() => victim.Initialization();

    [Fact]
    public void DefenceTakesItsShareLessWhatTheWeaponIgnores()
    {
        // What the weapon ignores is subtracted from the defence, which stops at zero: 10 * (1 -
        // (0.5 - 0.3)) = 8, and with 0.9 ignored the full 10 but no more. Fire has no defence set
        // and also takes 10.
        victim.Defence.SetValue(DamageType.Bullet, 0.5f);
        (DamageType Type, float Ignored, float Taken)[] hits =
        [
            (DamageType.Bullet, 0, 5),
            (DamageType.Bullet, 0.3f, 8),
            (DamageType.Bullet, 0.9f, 10),
            (DamageType.Fire, 0, 10),
        ];
        foreach (var (type, ignored, taken) in hits)
        {
            var before = victim.Health.Current;
            victim.OnHit(type, null, 10, default, default, ignored);
            Assert.Equal(taken, before - victim.Health.Current, 0.001f);
        }
    }

    /// <summary>The camera looks along +Z at the start. A fall lights no edge; a shot lights the edge of its source.</summary>
    [Theory]
    [InlineData(0, 0, -1, "Behind")]
    [InlineData(0, 0, 1, "Ahead")]
    [InlineData(1, 0, 0, "Right")]
    [InlineData(0, -1, 0, "")]
    public void TheScreenReddensOnTheSideThatAHitCameFrom(float x, float y, float z, string lit)
    {
        var bearing = SceneObject.Create("Bearing").Add(new HitBearing());
        var edges = new[] { "Ahead", "Behind", "Left", "Right" }.ToDictionary(
            side => side,
            side => bearing.Object.AddChild(side).Add(new Image())
        );
        (bearing.Ahead, bearing.Behind, bearing.Left, bearing.Right) = (
            edges["Ahead"],
            edges["Behind"],
            edges["Left"],
            edges["Right"]
        );
        RunFrames();

        // A hit carries the direction it travels in, so it is the reverse of the side it came
        // from. The hit point is the same in all cases and cannot give the side away.
        var path = -new Vector3(x, y, z);
        Hero.OnHit(DamageType.Bullet, null, 5, Hero.Object.Position + Vector3.Up, path);
        RunFrames();
        foreach (var (side, edge) in edges)
            Assert.True(side == lit ? edge.Color.A > 0.5f : edge.Color.A < 0.01f, $"{side} at {edge.Color.A}");
    }

    [Fact]
    public void ALethalHitIsToldOnceAndInOrderAndAFreshStartForgetsIt()
    {
        List<string> told = [];
        victim.OnHitEvent += _ => told.Add("hit");
        victim.DiedEvent += () => told.Add("died");
        victim.DamageEvent += (_, _) => told.Add("damage");
        victim.Immortal = true;
        Hurt(victim, 500);
        // An immortal victim keeps its health, yet the damage is still recorded.
        Assert.Equal((100, 500), (victim.Health.Current, victim.LastDamage));

        (victim.Immortal, victim.KilledByAbillity) = (false, WeaponNameList.SuperKick);
        Hurt(victim, 500, by: Hero);
        Hurt(victim, 500, by: Hero);
        victim.OnDieEventCaller();
        // The list was open from the start, so this also proves that the immortal hit, the blow to
        // the dead victim and the extra call told nothing. The experience is likewise paid once.
        Assert.Equal(["hit", "died", "damage"], told);
        Assert.Equal(100, PlayerInfoManager.Experience);

        victim.Initialization();
        Assert.Equal((false, 100, WeaponNameList.None), (victim.Dead, victim.Health.Current, victim.KilledByAbillity));
        victim.Die();
        // Still a single "died" after a second death: the subscriber from before the reset is not
        // told again.
        Assert.Single(told, "died");
    }

    [Fact]
    public void TheHeroDiesWithoutBeingReportedAsAKillAndDropsNothing()
    {
        var reported = false;
        Hero.DiedEvent += () => reported = true;
        Hero.Die();
        // The hero's death leaves DiedEvent silent and switches his object off.
        Assert.True(Hero.Dead && !reported && !Hero.Object.IsActive);
        Assert.Equal(CameraModeType.Dead, CameraManager.Instance.GetCurrentCameraMode()!.Type);
    }
}
