/*
 * Checks how factions regard each other and how the player's standing with them moves, fades, and
 * is saved. The constructor gives each case a pool and a started FactionsManager, and the tests
 * then commit crimes or hit victims and let game time run. Standings are numbers, while relations
 * and wanted stars are read from them. The save tests start a further manager, because saved
 * values are picked up when one starts.
 */
using Brightport.Content.Npcs;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;
using static Brightport.Game.Npc.Faction;

namespace Brightport.Tests.Game.Npc;

public sealed class FactionTests : EngineTest
{
    private readonly PoolManager pool;
    private readonly FactionsManager factions;

    public FactionTests() => (pool, factions) = (SceneObject.Create("Pool").Add<PoolManager>(), Start());

    private float PoliceStanding => factions.GetPlayerRelationsValue(Police);

    /// <summary>
    /// A faction is friendly to itself except for NoneFaction, and a pair with the player gives the
    /// same answer in either order.
    /// </summary>
    [Theory]
    [InlineData(NoneFaction, NoneFaction, Relations.Neutral)]
    [InlineData(Dino, Dino, Relations.Friendly)]
    [InlineData(Faction.Player, RedSoldiers, Relations.Hostile)]
    [InlineData(RedSoldiers, Faction.Player, Relations.Hostile)]
    [InlineData(Gnomes, Dino, Relations.Hostile)]
    [InlineData(Anime, Police, Relations.Friendly)]
    [InlineData(Dino, BossMafia, Relations.Neutral)]
    public void RelationsComeFromTheRulesAndThenTheTables(Faction first, Faction second, Relations expected) =>
        Assert.Equal(expected, factions.GetRelations(first, second));

    [Fact]
    public void EachProtectedVictimIsChargedOnceALife()
    {
        var template = SceneObject.Template("Victim").Add(new HitEntity { Faction = Anime });
        var victim = pool.GetFromPool(template);

        factions.PlayerAttackHuman(victim);
        factions.PlayerAttackHuman(victim);
        factions.PlayerAttackHuman(SceneObject.Create("Thug").Add(new HitEntity { Faction = Dino }));
        // The Anime victim costs one point with the police and one with its own faction, once for
        // two hits; the Dino costs nothing.
        Assert.Equal(
            (-1, -1, 0),
            (PoliceStanding, factions.GetPlayerRelationsValue(Anime), factions.GetPlayerRelationsValue(Dino))
        );

        pool.ReturnToPool(victim);
        // Getting the same instance back proves that the new charge comes from its new life and
        // not from its being another object.
        Assert.Same(victim, pool.GetFromPool(template));
        factions.PlayerAttackHuman(victim);
        Assert.Equal(-2, PoliceStanding);
    }

    [Fact]
    public void ThePoliceForgetTwentySecondsAfterTheLastCrime()
    {
        for (var crime = 0; crime < 10; crime++)
            factions.CommitedACrime();
        Assert.Equal(Relations.Hostile, factions.GetPlayerRelations(Police));

        RunSeconds(10.5f);
        // The standing is already at -10 and goes no lower, but this crime starts the twenty
        // seconds afresh: at 19.9 seconds after it nothing is forgotten, and at 21 the first half
        // point is.
        factions.CommitedACrime();
        RunSeconds(19.9f);
        Assert.Equal(-10, PoliceStanding);
        RunSeconds(1.1f);
        Assert.Equal((-9.5f, Relations.Neutral), (PoliceStanding, factions.GetPlayerRelations(Police)));
        // Forgetting stops at zero and does not run on into a good name.
        RunSeconds(30);
        Assert.Equal((0, 0), (PoliceStanding, factions.GetPlayerRelationsValue(GreenSoldiers)));
    }

    /// <summary>
    /// Beating an officer costs once, but while the beating goes on the police do not start to forget it; beating a
    /// thug is no crime, and does not hold their memory of one.
    /// </summary>
    [Theory]
    [InlineData(Police, -2)]
    [InlineData(Dino, 0)]
    public void ABeatingThatGoesOnIsNotForgotten(Faction victimFaction, float standing)
    {
        var victim = pool.GetFromPool(SceneObject.Template("Victim").Add(new HitEntity { Faction = victimFaction }));
        factions.CommitedACrime();
        // The blows fall 15, 30 and 45 seconds after the crime, and the standing is read at 64.5.
        // Gaps of 15 seconds never reach the limit of 20, so the officer's case keeps -2, one for
        // the crime and one for the first blow. In the Dino's case forgetting starts at 20 seconds
        // and has long finished.
        for (var blow = 0; blow < 3; blow++)
        {
            RunSeconds(15);
            factions.PlayerAttackHuman(victim);
        }

        RunSeconds(19.5f);
        Assert.Equal(standing, PoliceStanding);
    }

    /// <summary>
    /// A good name shows no stars, but the metro weighs the standing either way: one or two stars' worth is made good,
    /// so a small good name grows and a large one stays.
    /// </summary>
    [Theory]
    [InlineData(-1.9f, 0, -1.9f)]
    [InlineData(-2, 1, 2)]
    [InlineData(-5.9f, 2, -1.9f)]
    [InlineData(-6, 3, -6)]
    [InlineData(-10, 5, -10)]
    [InlineData(2, 0, 6)]
    [InlineData(6, 0, 6)]
    public void WantedStarsComeFromABadStandingOnlyAndTheMetroShakesOffAFew(float standing, int stars, float after)
    {
        factions.ChangePlayerRelations(Police, standing);
        // Each full two points below zero make a star: -5.9 gives 2 and -6 gives 3.
        Assert.Equal(stars, FactionsManager.WantedStars);

        // The metro adds 4 when the standing is at least 2 but less than 6 away from zero, so -5.9
        // becomes -1.9 and 2 becomes 6, while -6 and 6 stay.
        MetroManager.ShakeOffPolice();

        Assert.Equal(after, PoliceStanding, 0.001f);
    }

    [Fact]
    public void StandingsAreSavedButNotWithTheLaw()
    {
        factions.ChangePlayerRelations(Dino, 4);
        factions.CommitedACrime();
        factions.SavePlayerRelations();

        var next = Start();
        // The crime's mark against the police is gone in the new manager, while the Dino's 4 is
        // kept.
        Assert.Equal([4, 0, 0], new[] { Dino, Police, Anime }.Select(next.GetPlayerRelationsValue));
    }

    [Theory]
    [InlineData(new float[] { -7, 3 }, 3)]
    [InlineData(new float[0], 0)]
    public void OnlyCompleteSavedPairsAreRead(float[] values, float expected)
    {
        BaseProfile.StoreArray(
            [(int)Police, (int)Dino, (int)RedSoldiers],
            FactionsManager.PlayerRelationsFactionsArrayName
        );
        if (values.Length > 0)
            BaseProfile.StoreArray(values, FactionsManager.PlayerRelationsValuesArrayName);

        // The third faction has no value to pair with and keeps its starting -10, and the police
        // start at 0 despite the stored -7. The manager must start after the arrays are stored, as
        // the constructor's one was too early to see them.
        Assert.Equal([0, expected, -10], new[] { Police, Dino, RedSoldiers }.Select(Start().GetPlayerRelationsValue));
    }

    private static FactionsManager Start() =>
        SceneObject.Create("Factions").Add(new FactionsManager { RelationManager = FactionTable.Tables() });
}
