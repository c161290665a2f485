/*
 * Checks the numbers behind the hero without a scene full of people: a stat with its bar, the
 * stored upgrade levels, the upgrade table and the arithmetic of defences.
 */
using Brightport.Content.Hero;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class StatTests : EngineTest
{
    [Fact]
    public void AStatStaysInBoundsAndItsBarIsFullWhenItIs()
    {
        var slider = SceneObject.Create("Bar").Add<Box>().Object.Add<Slider>();
        var stat = new CharacterStat { RegenPerSecond = 130, StatDisplay = slider.Object.Add<StatBar>() };
        // The start value of 500 is cut to the maximum of 200, so taking 50 leaves 150, or 0.75 of
        // the bar.
        stat.Setup(500, 200);
        stat.Change(-50);
        Assert.Equal((150, 0.75f), (stat.Current, slider.Value));
        stat.Change(-500);
        Assert.Equal((0, 0), (stat.Current, slider.Value));

        // From 0 to 200 at 130 a second takes about 1.54 s; what the 80 steps bring beyond that
        // must be cut off.
        for (var step = 0; step < 80; step++)
            stat.DoFixedUpdate();
        Assert.Equal((200, 1), (stat.Current, slider.Value));
    }

    /// <summary>
    /// A level below the table gives its first value and one above it the last.
    /// </summary>
    [Theory]
    [InlineData(-3, 200)]
    [InlineData(2, 300)]
    [InlineData(9, 500)]
    public void AStoredLevelIsHeldWithinTheTable(int stored, float stamina)
    {
        BaseProfile.StoreValue(stored, nameof(StatsList.Stamina));
        var stats = new StatsManager { UpgradeValues = Upgrades.Table() };
        stats.Init();
        stats.Retire();
        Assert.Equal((stamina, stamina / 60), (stats.Stamina.Max, stats.Stamina.RegenPerSecond));
    }

    [Fact]
    public void EveryStatHasOneFullRow()
    {
        // Negative members are no real stats and are left out. Comparing sorted lists finds a
        // missing row as well as a double one.
        Assert.Equal(
            Enum.GetValues<StatsList>().Where(stat => stat >= 0),
            Upgrades.All.Select(row => row.Stat).Order()
        );
        Assert.All(Upgrades.All, row => Assert.Equal(StatsMas.TopLevel + 1, row.Values.Length));
    }

    [Fact]
    public void DefencesCombineIntoNewTablesWithSummedLimits()
    {
        var (worn, bonus) = (new Defence(), new Defence());
        worn.SetValue(DamageType.Bullet, 7);
        bonus.SetValue(DamageType.Bullet, 0.25f);
        // The 7 is held at 1. A sum has both limits added, so 1 + 0.5 may stand at 1.5, while 0.25
        // x 10 is still cut to 1. The last entry shows that worn itself was not changed.
        Defence[] tables = [worn + bonus * 2, worn - bonus, bonus * 10, worn];
        Assert.Equal([1.5f, 0.75f, 1, 1], tables.Select(table => table.GetValue(DamageType.Bullet)));
    }
}
