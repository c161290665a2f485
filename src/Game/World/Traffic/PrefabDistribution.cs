namespace Brightport.Game.World;

/// <summary>Templates with weights, to draw from.</summary>
public sealed class PrefabDistribution(params IEnumerable<PrefabDistribution.Chance> chances)
{
    /// <summary>In a blend, a template with a smaller percentage drops out.</summary>
    private const float LeastPercent = 0.1f;

    public List<Chance> Chances = [.. chances];

    /// <summary>Adds up the weights of each template.</summary>
    public static PrefabDistribution AverageDistribution(params IEnumerable<PrefabDistribution> distributions) =>
        new PrefabDistribution(
            distributions
                .SelectMany(mix => mix.Chances)
                .GroupBy(chance => chance.Prefab)
                .Select(same => new Chance(same.Key, same.Sum(chance => chance.Percent)))
        ).Normalize();

    /// <summary>Blends mixes so that the nearer ones count more.</summary>
    public static PrefabDistribution AverageDistanceDistribution(
        IReadOnlyCollection<(PrefabDistribution Distribution, float Distance)> distributionToDistance
    )
    {
        var nearness = distributionToDistance.Sum(entry => 1 / entry.Distance);
        return AverageDistribution(
            distributionToDistance.Select(entry => entry.Distribution.Thinned(entry.Distance * nearness))
        );
    }

    /// <summary>Scales the weights to percentages with two decimals.</summary>
    public PrefabDistribution Normalize()
    {
        var total = Chances.Sum(chance => chance.Percent);
        Chances = Chances.ConvertAll(chance => chance with { Percent = MathF.Round(100 * chance.Percent / total, 2) });
        return this;
    }

    /// <summary>Every spawn draws, so the weights are summed without an enumerator to throw away.</summary>
    public SceneObject GetRandomPrefab()
    {
        var total = 0d;
        foreach (var chance in Chances)
            total += chance.Percent;
        var draw = Dice.Range(0, (float)total);
        foreach (var (template, percent) in Chances)
        {
            if (draw < percent)
                return template;
            draw -= percent;
        }
        return Chances[^1].Prefab;
    }

    public string GetStatusForLog() =>
        string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Prefab.Name}\n"));

    private PrefabDistribution Thinned(float divisor) =>
        new(
            new PrefabDistribution(Chances)
                .Normalize()
                .Chances.Select(chance =>
                    chance with
                    {
                        Percent = chance.Percent / divisor is var share and >= LeastPercent ? share : 0,
                    }
                )
        );

    public readonly record struct Chance(SceneObject Prefab, float Percent);
}
