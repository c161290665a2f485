/*
 * Gives each paved sector a mix of pedestrian templates. Build first lets every weight object
 * spread its distribution over its own and the surrounding sectors, preparing pools on the way,
 * then fills the paved sectors that none reached from the nearest weight objects. An unblended
 * distribution is stored by reference, so several sectors may share one.
 */
namespace Brightport.Game.World;

/// <summary>Says who walks the streets round it.</summary>
public sealed class CivilianWeightObject : Component
{
    public PrefabDistribution Distribution = new();

    public int Sector => SectorManager.Instance.GetSector(Object.Position);
}

/// <summary>Spreads the weight objects' mixes over every sector that has pavement.</summary>
internal static class PedestrianMix
{
    private const int BlendedNeighbours = 3;

    public static Dictionary<int, PrefabDistribution> Build(
        List<CivilianWeightObject> weights,
        ICollection<int> pavedSectors,
        bool log
    )
    {
        Dictionary<int, PrefabDistribution> mixes = [];
        foreach (var weight in weights)
        {
            // Leaves the mix alone if an earlier weight object has reached this sector, and adds
            // the sector even without pavement.
            mixes.TryAdd(weight.Sector, weight.Distribution);
            PreparePools(weight);
            // Blending goes pair by pair, so later weight objects count more: of mixes A, B and C,
            // each totalling 100, C ends with half.
            foreach (var sector in SectorManager.Instance.GetAroundSectors(weight.Sector).Where(pavedSectors.Contains))
                mixes[sector] = mixes.TryGetValue(sector, out var mix)
                    ? PrefabDistribution.AverageDistribution(mix, weight.Distribution)
                    : weight.Distribution;
        }
        foreach (var sector in pavedSectors.Except(mixes.Keys).ToList())
        {
            mixes[sector] = BlendNearest(weights, sector);
            if (log)
                Log.Info($"Sector #{sector}\n{mixes[sector].GetStatusForLog()}");
        }
        return mixes;
    }

    private static void PreparePools(CivilianWeightObject weight)
    {
        foreach (var (template, _) in weight.Distribution.Chances)
        {
            if (template.Get<BaseNPC>() is { } npc && npc.Exists())
            {
                PoolManager.Instance.InitPoolingPrefab(template);
                npc.PrepareControllers();
            }
            else
                Log.Error($"Weight object '{weight}' contains not suitable prefab = {template.Name}");
        }
    }

    private static PrefabDistribution BlendNearest(List<CivilianWeightObject> weights, int sector)
    {
        var mixes = weights.ConvertAll(weight =>
            (weight.Distribution, Distance: SectorManager.Instance.DistanceInSectors(sector, weight.Sector))
        );
        // Ties at the third distance all join: 1, 2, 2, 2, 5 gives a limit of 2 and four mixes.
        var limit = mixes.Select(mix => mix.Distance).Order().Take(BlendedNeighbours).LastOrDefault();
        return PrefabDistribution.AverageDistanceDistribution(mixes.FindAll(mix => mix.Distance <= limit));
    }
}
