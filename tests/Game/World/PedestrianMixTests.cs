/*
 * Checks how weighted mixes of pedestrian prefabs are normalised, merged, drawn from and spread
 * over the city's sectors. Mix builds a distribution from letters, and Shares turns the result
 * into text, so that order, rounding and zero entries are all compared at once. The prefabs come
 * from one shared table, so a letter means the same object in every mix of a test.
 */
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class PedestrianMixTests : EngineTest
{
    private readonly Dictionary<char, SceneObject> people = "ABCD".ToDictionary(
        name => name,
        name => SceneObject.Template($"{name}")
    );

    [Fact]
    public void Mixes_are_normalised_merged_and_blended_by_nearness()
    {
        Assert.Equal("A 33.33, B 66.67", Shares(Mix(('A', 1), ('B', 2)).Normalize()));
        Assert.Equal(
            "A 75, B 25",
            Shares(PrefabDistribution.AverageDistribution(Mix(('A', 50), ('B', 50)), Mix(('A', 100))))
        );
        // Each mix is first brought to 100 and then weighted by the inverse of its distance, here
        // 75 to 25. That gives A 75, B 24.95 and C 0.05. The tiny share of C falls to zero, and
        // the rest is scaled up again: 75 / 99.95 is 75.04.
        Assert.Equal(
            "A 75.04, B 24.96, C 0",
            Shares(PrefabDistribution.AverageDistanceDistribution([(Mix(('A', 7)), 1), (Mix(('B', 998), ('C', 2)), 3)]))
        );
    }

    [Fact]
    public void People_are_drawn_by_weight_and_never_without_any()
    {
        var mix = Mix(('A', 0), ('B', 75), ('C', 25));
        var drawn = Enumerable.Range(0, 2000).Select(_ => mix.GetRandomPrefab().Name).ToList();
        Assert.DoesNotContain("A", drawn);
        // The expected count is 1500 with a standard deviation of about 19, so a margin of 100
        // practically never fails by chance.
        Assert.InRange(drawn.Count(name => name == "B"), 1400, 1600);
    }

    [Fact]
    public void A_sector_takes_its_neighbours_mixes_or_else_blends_the_three_nearest()
    {
        var sectors = SceneObject.Create("Sectors").Add<SectorManager>();
        List<CivilianWeightObject> weights =
        [
            Weight('A', -450, -450),
            Weight('B', -450, -250),
            Weight('C', -50, -450),
            Weight('D', 450, 450),
        ];
        var (between, far) = (sectors.GetSector(new(-450, 0, -350)), sectors.GetSector(new(-250, 0, -450)));

        var mixes = PedestrianMix.Build(weights, [between, far], log: false);

        // A and B lie in sectors next to this one and share it equally. C gets nothing, though it
        // would in a blend of the three nearest.
        Assert.Equal("A 50, B 50", Shares(mixes[between]));
        // No weight lies next door, so the three nearest count by inverse distance: A and C at
        // 200, B at about 283. D is fourth and drops out.
        Assert.Equal("A 36.94, B 26.12, C 36.94", Shares(mixes[far]));
        ExpectError("contains not suitable prefab");
    }

    private static string Shares(PrefabDistribution mix) =>
        string.Join(
            ", ",
            mix.Chances.Select(chance => FormattableString.Invariant($"{chance.Prefab.Name} {chance.Percent}"))
        );

    private PrefabDistribution Mix(params (char Name, float Weight)[] chances) =>
        new(chances.Select(chance => new PrefabDistribution.Chance(people[chance.Name], chance.Weight)));

    private CivilianWeightObject Weight(char person, float x, float z) =>
        Stage.Current.Add("Weight", new(x, 0, z)).Add(new CivilianWeightObject { Distribution = Mix((person, 100)) });
}
