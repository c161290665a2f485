using Brightport.Content.City;

namespace Brightport.Tests.Content.City;

public sealed class WaterfrontTests
{
    /// <summary>Metres: under half a minute at a swimmer's pace.</summary>
    private const float ShortSwim = 60;

    /// <summary>Metres of water over which the hero swims rather than wades.</summary>
    private const float SwimmingDepth = 1.6f;

    /// <summary>Metres out from the wall that a swimmer keeps.</summary>
    private const float Offing = 2;

    /// <summary>Metres: what the railing stands in from the edge, and how thick it is.</summary>
    private const float RailingInset = 0.3f,
        RailingThickness = 0.3f;

    /// <summary>Metres of clear way beside a tree: narrower than any car, or wide enough for the longest to turn in.</summary>
    private const float NarrowerThanACar = 1.3f,
        RoomToTurn = 6;

    private static CityPlan Plan => CityPlan.Brightport;

    /// <summary>What lies against the walls, so that nobody swims there: the moored boats.</summary>
    private static readonly Plot[] Moorings =
    [
        new(-32, -60, 14, 30),
        new(-32, -205, 14, 30),
        new(-32, -225, 14, 30),
        new(32, 75, 14, 30),
        new(32, -120, 14, 30),
        new(146, -355, 14, 30),
        new(194, -350, 14, 30),
        new(-32, 190, 14, 30),
        new(300, -393, 134, 26),
    ];

    [Fact]
    public void Every_quay_wall_is_a_short_swim_from_a_way_out_of_the_water()
    {
        var waters = Waters().ToList();
        Vector2[] ways =
        [
            .. Coast.Slipways.Select(Waterfront.WayOut),
            .. waters.Where(water => !water.IsDeep).Select(water => water.Point),
        ];
        var far = waters
            .Where(water => water.IsDeep && !Array.Exists(ways, way => Vector2.Distance(way, water.Point) <= ShortSwim))
            .Select(water => $"{water.Point.X:0}, {water.Point.Y:0}")
            .ToList();
        Assert.True(far.Count == 0, $"No way out near the walls at {string.Join("; ", far)}");
    }

    [Fact]
    public void No_tree_leaves_a_gap_by_the_railings_that_a_car_could_wedge_in()
    {
        var railings = Plan
            .Shore.Outlines.SelectMany(outline => outline.Sides())
            .Where(side => Plan.Terrain.HeightAt((side.From + side.To) / 2) <= -1)
            .ToList();
        var wedges = Plan
            .Trees.Select(tree =>
                (
                    tree.Position,
                    Gap: railings.Min(side => tree.Position.OnPlan.DistanceToSegment(side.From, side.To))
                        - RailingInset
                        - RailingThickness / 2
                        - Greenery.TrunkWidth / 2 * tree.Scale
                )
            )
            .Where(tree => tree.Gap is > NarrowerThanACar and < RoomToTurn)
            .Select(tree => $"{tree.Position.X:0.#}, {tree.Position.Z:0.#} ({tree.Gap:0.0} m)")
            .ToList();
        Assert.True(
            wedges.Count == 0,
            $"{wedges.Count} trees leave a car-sized gap: {string.Join("; ", wedges.Take(20))}"
        );
    }

    /// <summary>The water in front of each 10 m of the islands' edges, and whether a swimmer is out of his depth there.</summary>
    private static IEnumerable<(Vector2 Point, bool IsDeep)> Waters()
    {
        var edge = Coast.Land.Grown(1);
        foreach (var outline in Plan.Shore.Outlines)
        {
            foreach (var (point, to) in outline.Sides().SelectMany(side => Planar.Stretches(side.From, side.To, 10)))
            {
                var across = (to - point).Normalized.Rightwards * Offing;
                foreach (var water in new[] { point + across, point - across })
                {
                    if (
                        !edge.Contains(point)
                        || Plan.Shore.Contains(water)
                        || Array.Exists(Moorings, boat => boat.Contains(water))
                    )
                        continue;
                    var height = Plan.Terrain.HeightAt(water);
                    if (height < Coast.SeaLevel - SwimmingDepth || height > Coast.SeaLevel - 1)
                        yield return (water, height < Coast.SeaLevel - SwimmingDepth);
                }
            }
        }
    }
}
