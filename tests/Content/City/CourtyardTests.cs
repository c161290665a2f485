using Brightport.Content.City;

namespace Brightport.Tests.Content.City;

public sealed class CourtyardTests
{
    private const float Cell = 0.5f;

    /// <summary>
    /// Half the width of a way through that a player sees as one: the slit left where two houses' corners nearly
    /// meet is none.
    /// </summary>
    private const float Shoulders = 1;

    private static CityPlan Plan => CityPlan.Brightport;

    [Fact]
    public void Every_courtyard_and_back_alley_behind_a_terrace_can_be_walked_into_from_the_street()
    {
        var terraced = Plan.Lots.Where(lot => Zoning.At(lot.Plot.Centre) is { HasPassages: true }).ToList();
        Assert.Contains(terraced, lot => !lot.IsOnStreet);
        var shut = terraced
            .Select(lot => lot.Plot.Centre - lot.Plot.Forward * (lot.Plot.Size.Y / 2 + 1.5f))
            .Where(yard => !Plan.Lots.Any(lot => lot.Plot.Grown(Shoulders).Contains(yard)))
            .Where(yard => !ReachesAStreet(yard))
            .Select(yard => $"{yard.X:0},{yard.Y:0}")
            .Distinct()
            .ToList();
        Assert.True(shut.Count == 0, "shut in: " + string.Join("; ", shut));
    }

    /// <summary>Walks a grid out from the yard, round the houses, until it is on a street or has nowhere left to go.</summary>
    private static bool ReachesAStreet(Vector2 yard)
    {
        const float reach = 90;
        var near = Plan
            .Lots.Where(lot => Vector2.Distance(lot.Plot.Centre, yard) < reach + 30)
            .Select(lot => lot.Plot.Grown(Shoulders))
            .ToList();
        var size = (int)(2 * reach / Cell);
        var seen = new bool[size, size];
        var open = new Queue<(int X, int Y)>([(size / 2, size / 2)]);
        seen[size / 2, size / 2] = true;
        while (open.TryDequeue(out var at))
        {
            var point = yard + new Vector2(at.X - size / 2, at.Y - size / 2) * Cell;
            if (Plan.Streets.Corridor.Contains(point))
                return true;
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = (X: at.X + dx, Y: at.Y + dy);
                if (next.X < 0 || next.Y < 0 || next.X >= size || next.Y >= size || seen[next.X, next.Y])
                    continue;
                seen[next.X, next.Y] = true;
                var there = yard + new Vector2(next.X - size / 2, next.Y - size / 2) * Cell;
                if (Coast.Land.Contains(there) && !near.Exists(plot => plot.Contains(there)))
                    open.Enqueue(next);
            }
        }
        return false;
    }
}
