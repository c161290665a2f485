namespace Brightport.Engine.Navigation.Baking;

/// <summary>A best-first search from patch to patch that yields the gates to pass.</summary>
internal sealed class PathSearch(TileMap map)
{
    /// <summary>Above 1 the search hurries towards the goal, at the price of slightly longer paths.</summary>
    private const float Greed = 1.15f;

    /// <summary>Wading counts this many times its length, so that a bridge is worth a detour.</summary>
    private const float WaterCost = 8;

    // An unreachable goal would otherwise have the whole world searched.
    private const int LeastBudget = 600;
    private const int BudgetPerMetre = 40;

    private readonly PriorityQueue<Patch, float> open = new();
    private int searchNumber;

    public List<Gate> Gates { get; } = [];

    /// <summary>Fills <see cref="Gates"/> and returns the patch reached: the goal, or else the one nearest to it.</summary>
    public Patch Run(Patch start, Vector3 from, Patch goal, Vector3 to, NavigationArea areas)
    {
        searchNumber++;
        open.Clear();
        start.Visit = new Visit { Search = searchNumber, Entry = from };
        open.Enqueue(start, 0);

        var (best, bestMiss) = (start, float.MaxValue);
        var budget = LeastBudget + BudgetPerMetre * Vector3.Distance(from, to);
        while (best != goal && budget > 0 && open.TryDequeue(out var patch, out _))
        {
            if (patch.Visit.IsClosed)
                continue;
            patch.Visit.IsClosed = true;
            budget--;
            var miss = Vector3.DistanceSquared(patch.ClosestPoint(to), to);
            if (miss < bestMiss || patch == goal)
                (best, bestMiss) = (patch, miss);
            Expand(patch, to, areas);
        }

        Gates.Clear();
        for (var patch = best; patch.Visit.Previous is { } previous; patch = previous)
            Gates.Add(patch.Visit.Gate);
        Gates.Reverse();
        return best;
    }

    private void Expand(Patch patch, Vector3 to, NavigationArea areas)
    {
        var costPerMetre = patch.Area == NavigationArea.Water ? WaterCost : 1;
        foreach (var gate in map.GatesOf(patch))
        {
            ref var visit = ref gate.To.Visit;
            var isKnown = visit.Search == searchNumber;
            if ((gate.To.Area & areas) == 0 || (isKnown && visit.IsClosed))
                continue;

            var entry = Crossing(gate, patch.Visit.Entry, to);
            var cost = patch.Visit.Cost + Vector3.Distance(patch.Visit.Entry, entry) * costPerMetre;
            var estimate = cost + Vector3.Distance(entry, to) * Greed;
            if (isKnown && estimate >= visit.Estimate)
                continue;
            visit = new Visit
            {
                Search = searchNumber,
                Previous = patch,
                Gate = gate,
                Entry = entry,
                Cost = cost,
                Estimate = estimate,
            };
            open.Enqueue(gate.To, estimate);
        }
    }

    /// <summary>The point of the gate that makes the way from one point to the other shortest.</summary>
    private static Vector3 Crossing(Gate gate, Vector3 from, Vector3 to)
    {
        var span = (gate.Right - gate.Left).Flat;
        var (fromOffset, toOffset) = (
            MathF.Abs(Funnel.Turn(gate.Left, gate.Right, from)),
            MathF.Abs(Funnel.Turn(gate.Left, gate.Right, to))
        );
        var onLine = Vector3.Lerp(from, to, Scalar.Fraction(0, fromOffset + toOffset, fromOffset));
        return Vector3.Blend(gate.Left, gate.Right, Vector3.Dot(onLine - gate.Left, span) / span.LengthSquared());
    }

    /// <summary>What the latest search knows of a patch.</summary>
    public struct Visit
    {
        public int Search;
        public bool IsClosed;
        public Patch? Previous;
        public Gate Gate;
        public Vector3 Entry;
        public float Cost;
        public float Estimate;
    }
}
