/*
 * Checks how kills in quick succession build combos, and what these give: buffs, a finisher, a
 * glow and extra experience. Kill makes fresh dummies and has them die by the hero without an
 * attack, so the count goes to the weapon he holds at that moment. ComboManager keeps an overall
 * count and one for the weapon. The constructor sets its window to 3 seconds, on which the waits
 * between kills rely.
 */
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Tests.Game.Combat;

public sealed class ComboTests : CombatTest
{
    public ComboTests() => Combos.MaxTimeBetweenKills = 3;

    private static ComboManager Combos => ComboManager.Instance;

    private static (int Overall, int Weapon) Counts =>
        (Combos.OverallComboInfo.ComboMultiplier, Combos.WeaponComboInfo.ComboMultiplier);

    [Fact]
    public void KillsCountWhileTheyKeepComingAndAWeaponOnlyItsOwn()
    {
        Kill();
        RunSeconds(2);
        Kill();
        Assert.Equal((2, 2), Counts);
        // Changing to the bat keeps the overall run going but restarts the weapon's, hence 3 and
        // 1. The 3.1 seconds that follow outlast the window, so the next kill starts both at 1.
        Draw(Bat);
        Kill();
        Assert.Equal((3, 1), Counts);
        RunSeconds(3.1f);
        Kill();
        Assert.Equal((1, 1), Counts);
    }

    [Fact]
    public void BuffsStackAndLeaveWithTheWeapon()
    {
        var blades = DrawBlades();
        var (damage, pace) = (blades.Damage, Hero.AnimController.AirSpeed);
        Hero.Health.Change(-100);
        Kill(5);
        Assert.Equal(damage * 1.8f, blades.Damage, 0.01f);
        Assert.Equal(pace * 1.24f, Hero.AnimController.AirSpeed, 0.01f);
        Assert.Equal(0.06f, Hero.Defence.GetValue(DamageType.Bullet), 0.001f);
        Assert.Equal(100 + 16 + 20, Hero.Health.Current, 0.1f);

        Hands.ActivateFists();
        Assert.Equal(
            (damage, pace, 0),
            (blades.Damage, Hero.AnimController.AirSpeed, Hero.Defence.GetValue(DamageType.Bullet))
        );
    }

    [Fact]
    public void AFinisherEndsTheBuffsBlocksTheComboAndReleasesOnlyItsOwnHolds()
    {
        var blades = DrawBlades();
        var damage = blades.Damage;
        // The test takes its own hold on RDCollInvul before the finisher comes. After 8.1 seconds
        // the flag must still be true, as the test's hold remains, and setting it false once must
        // clear it, so the finisher may leave no hold behind.
        Hero.RDCollInvul = true;
        Kill(12);
        Assert.Equal((damage, true, false), (blades.Damage, Hero.RDExpInvul, Combos.ComboPanel!.IsActive));

        RunSeconds(8.1f);
        Assert.Equal((true, false), (Hero.RDCollInvul, Hero.RDExpInvul));
        Hero.RDCollInvul = false;
        Assert.False(Hero.RDCollInvul);
        Kill();
        Assert.Equal("X1 COMBO with Plasma Blades", Combos.ComboMeterText!.Text);
    }

    [Fact]
    public void AStackableEffectRunsForEachStart()
    {
        var effect = SceneObject.Create("Effect").Add(new BaseFX { EffectDuration = 1, StackableDuration = true });
        effect.StartEffect();
        effect.StartEffect();
        // Two starts of one second add up to two: still active at 1.9, ended at 2.1.
        RunSeconds(1.9f);
        Assert.True(effect.IsActive);
        RunSeconds(0.2f);
        Assert.False(effect.IsActive);
    }

    private static Weapon DrawBlades()
    {
        var blades = Draw(PlasmaBlades);
        RunFrames();
        return blades;
    }

    [Fact]
    public void FromTheThirdKillInARowAnyWeaponBringsMoreExperience()
    {
        Draw(Bat);
        // ToArray performs the four kills here, in order. The first two pay the plain 100, the
        // third 30 percent more and the fourth 40.
        var gains = Enumerable.Range(0, 4).Select(_ => Gain(() => Kill(experience: 100))).ToArray();

        Assert.Equal([100, 100, 130, 140], gains);
    }

    [Fact]
    public void TheBladesGlowWhileTheRageOfTenKillsLasts()
    {
        DrawBlades();
        var glow = Hero.WeaponController.CurrentWeapon!.Object.FindBelow("Rage")!.Find("Glow")!;

        Kill(9);
        Assert.False(glow.IsActive);
        Kill();
        Assert.True(glow.IsActive);
    }

    private static int Gain(Action action)
    {
        var before = PlayerInfoManager.Experience;
        action();
        return PlayerInfoManager.Experience - before;
    }

    private static void Kill(int count = 1, float experience = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var victim = Dummy(30, 0);
            victim.ExperienceForAKill = experience;
            victim.Die(Hero);
        }
    }
}
