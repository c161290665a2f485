/*
 * Checks how experience becomes levels, and how levels and points allow upgrades. LevelManager and
 * UpgradeElement do the work, while the results are read from PlayerInfoManager and StatsManager,
 * which hold the shared progress.
 */
using Brightport.Engine.Effects;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class LevelTests : HeroTest
{
    [Fact]
    public void AGainPassesSeveralLevelsAndOnlyItsFirstAdditionHasTheBonus()
    {
        var effect = Hero.Require<OnLevelUpEffectEnabler>().Effect;
        // Ten steps of a tenth more, with the fraction dropped at each: 1000, 1100, 1210 and so on
        // to 2356, then 2591. Rounding only at the end would give 2593.
        Assert.Equal(2591, LevelManager.Instance.CalculateExpForLvl(10, 1000));
        PlayerInfoManager.VipLevel = 10;
        LevelManager.Instance.AddExperience(900, useVIPmult: true);

        // The bonus triples 900 to 2700. Two levels cost 1100 and 1210, which leaves 390; tripling
        // the remainder again would carry him further.
        Assert.Equal(
            (3, 2, 2700 - 1100 - 1210),
            (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints, PlayerInfoManager.Experience)
        );
        Assert.True(effect.IsActive);
        RunUntil(() => !effect.IsActive, 3);
    }

    [Fact]
    public void TheLevelUpShowerGoesOnBehindAPauseAndDiesDownAfterwards()
    {
        var stars = Hero.Require<OnLevelUpEffectEnabler>().Effect.Find("Stars")!.Require<ParticleEmitter>();
        LevelManager.Instance.AddExperience(1100);
        GameplayUtils.PauseGame();
        RunSeconds(0.4f);
        // Particles must appear although the game is paused.
        Assert.NotEqual(0, stars.Particles.Length);

        GameplayUtils.ResumeGame();
        RunSeconds(1.5f);
        Assert.False(stars.IsPlaying);
    }

    [Fact]
    public void AnUpgradeNeedsAPointTheLevelAndRoomToGrow()
    {
        // The stat carries over from row to row, so the third starts at 2 and its one point makes
        // it 3. Eight presses are more than any row can use: presses that are refused must cost no
        // point.
        var element = Stage.Current.Require<UpgradeElement>();
        (int Level, int Points, int Reached, int Left)[] tries =
        [
            (1, 0, 0, 0),
            (4, 9, 2, 7),
            (12, 1, 3, 0),
            (15, 9, 5, 7),
        ];
        foreach (var (level, points, reached, left) in tries)
        {
            (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints) = (level, points);
            for (var press = 0; press < 8; press++)
                element.Upgrade();
            Assert.Equal((reached, left), (StatsManager.GetStat(element.Stat), PlayerInfoManager.UpgradePoints));
        }
        // Current health rises together with the maximum.
        Assert.Equal((600, 600), (Hero.Health.Current, Hero.Health.Max));
    }
}
