using Brightport.Content.City;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Content.City;

public sealed class CityTests : EngineTest
{
    private static CityPlan Plan => CityPlan.Brightport;

    /// <summary>One test, because building the scene takes a second.</summary>
    [Fact]
    public void The_built_city_can_be_used_as_the_plan_promises()
    {
        Stage.Define("City", CityScene.Steps);
        Stage.Load("City");
        RunFrames();

        string?[] faults =
        [
            .. Plan.Places.Select(place => FaultOf(place) is { } fault ? $"{place.Name} {fault}" : null),
            .. Sites.Metro.Select(station =>
                IsDryAndDeep(station.Stairs) ? null : $"{station.Name}: no dry stairs to below -2"
            ),
            .. Coast.Slipways.Select(slipway => LeadsOutOfTheWater(slipway) ? null : $"no way out at {slipway.Centre}"),
            .. QuayWallsInTheWater()
                .Select(wall => IsRopedOnTo(wall) ? null : $"no rope holds on the quay wall at {wall}"),
        ];
        Assert.True(Array.TrueForAll(faults, fault => fault is null), string.Join('\n', faults.OfType<string>()));
    }

    /// <summary>
    /// From in front of and behind each house of a terrace a way leads to a street among what is really built there,
    /// three metres wide, as a gate or a passage is and the slit between two houses is not. Low things such as kerbs,
    /// steps and crates, which he steps or jumps over, do not shut it.
    /// </summary>
    [Fact]
    public void Every_yard_behind_a_terrace_has_a_way_out_on_foot()
    {
        Stage.Define("City", CityScene.Steps);
        Stage.Load("City");
        RunFrames();

        var outcome = new Dictionary<(int, int), bool>();
        var shut = Plan
            .Lots.Where(lot => Zoning.At(lot.Plot.Centre) is { HasPassages: true })
            .SelectMany(lot =>
                (Vector2[])
                    [
                        lot.Plot.Centre - lot.Plot.Forward * (lot.Plot.Size.Y / 2 + 2.5f),
                        lot.Plot.Centre + lot.Plot.Forward * (lot.Plot.Size.Y / 2 + 2.5f),
                    ]
            )
            .Select(yard => (Cell: CellOf(yard), Yard: yard))
            .Where(start => IsRoomy(start.Cell) && !LeadsOut(start.Cell, outcome))
            .Select(start => $"{start.Yard.X:0},{start.Yard.Y:0}")
            .ToList();
        Assert.True(shut.Count == 0, $"{shut.Count} yards shut in: " + string.Join("; ", shut));
    }

    private const float WayCell = 0.5f;

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Round(point.X / WayCell), (int)MathF.Round(point.Y / WayCell));

    /// <summary>A body of this width, from knee height up, touches nothing that stands there.</summary>
    private static bool IsRoomy((int X, int Y) cell)
    {
        const float halfWidth = 1.5f;
        var point = new Vector2(cell.X, cell.Y) * WayCell;
        if (!Coast.Land.Contains(point))
            return false;
        var foot = Plan.OnGround(point);
        return Probe
            .InCapsule(foot + Vector3.Up * (0.6f + halfWidth), foot + Vector3.Up * 2, halfWidth, Layers.Scenery)
            .TrueForAll(collider => collider.IsTrigger);
    }

    /// <summary>Walks the grid out from the cell until it stands on a street, and remembers the outcome of all it saw.</summary>
    private static bool LeadsOut((int X, int Y) start, Dictionary<(int, int), bool> outcome)
    {
        const int reach = 200;
        if (outcome.TryGetValue(start, out var known))
            return known;
        var seen = new HashSet<(int X, int Y)> { start };
        var open = new Queue<(int X, int Y)>([start]);
        var isOut = false;
        while (!isOut && open.TryDequeue(out var at))
        {
            if (outcome.TryGetValue(at, out known) || Plan.Streets.Corridor.Contains(new Vector2(at.X, at.Y) * WayCell))
            {
                isOut = known || !outcome.ContainsKey(at);
                if (isOut)
                    break;
                continue;
            }
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = (X: at.X + dx, Y: at.Y + dy);
                if (Math.Abs(next.X - start.X) > reach || Math.Abs(next.Y - start.Y) > reach || !seen.Add(next))
                    continue;
                if (IsRoomy(next))
                    open.Enqueue(next);
            }
        }
        foreach (var cell in seen)
            outcome.TryAdd(cell, isOut);
        return isOut;
    }

    [Fact]
    public void Lots_keep_off_the_streets_the_sites_and_one_another()
    {
        var plots = Plan.Lots.Select(lot => lot.Plot.Grown(-0.25f)).ToList();
        Assert.All(
            plots,
            plot =>
            {
                Assert.True((Region.Of(plot) & Plan.Streets.Corridor).IsEmpty, "on a street");
                Assert.DoesNotContain(Sites.All, plot.Overlaps);
                Assert.Single(plots, plot.Overlaps);
            }
        );
    }

    [Fact]
    public void Every_crossing_of_two_streets_is_a_junction_and_none_is_a_dead_end()
    {
        var roads = Plan.Streets.Roads;
        Assert.All(Plan.Streets.Junctions, junction => Assert.InRange(junction.Roads.Count, 2, 4));
        Assert.All(roads, road => Assert.True(road.Length > road.From.StopDistance(road) + road.To.StopDistance(road)));
        Assert.DoesNotContain(roads, road => roads.Any(other => Cross(road, other) && Cross(other, road)));

        static bool Cross(Road a, Road b) =>
            Vector2.Cross(a.Direction, b.From.Point - a.From.Point)
                * Vector2.Cross(a.Direction, b.To.Point - a.From.Point)
            < -0.1f;
    }

    private static string? FaultOf(Place place)
    {
        if (
            GroundUnder(place.Position) is not { Collider.Object.Layer: Layers.Terrain } hit
            || MathF.Abs(hit.Point.Y - place.Position.Y) > 0.05f
        )
            return "is not on open ground";
        if (place.Position.Y < Coast.SeaLevel)
            return "is under water";
        if (Probe.InSphere(place.Position + Vector3.Up * 1.6f, 1.2f, Layers.Scenery).Count > 0)
            return "is hemmed in";
        return CanWalkTo(place.Position) ? null : "cannot be walked to";
    }

    private static bool IsDryAndDeep(Plot stairs) =>
        GroundUnder(stairs.Point(0, 1.2f - stairs.Size.Y / 2).At(-2)) is { Point: { Y: < -2.5f } floor }
        && Probe.InSphere(floor, 0.1f, LayerMask.Of(Layers.Water)).Count == 0
        && CanWalkTo(floor);

    /// <summary>Points out from the middle of each stretch of quay wall that stands in deep water, and the way to it.</summary>
    private static IEnumerable<(Vector2 Point, Vector2 Inward)> QuayWallsInTheWater() =>
        from outline in Coast.Land.Outlines
        from side in outline.Sides()
        let middle = (side.From + side.To) / 2
        let across = (side.To - side.From).Normalized.Rightwards
        let inward = Coast.Land.Contains(middle + across) ? across : -across
        let point = middle - inward * 1.5f
        where Plan.Terrain.HeightAt(point) < Coast.SeaLevel - 2
        select (point, inward);

    /// <summary>A rope shot at the wall from the water holds there, as on any other wall, and he climbs it.</summary>
    private static bool IsRopedOnTo((Vector2 Point, Vector2 Inward) wall) =>
        Probe.Ray(wall.Point.At(Coast.SeaLevel + 1.5f), wall.Inward.At(0), 2, Layers.Tangible, triggers: false)
            is { } hit
        && new AnimationController().WallsLayerMask.Has(hit.Collider.Object.Layer);

    private static bool LeadsOutOfTheWater(Plot slipway) =>
        GroundUnder(Waterfront.WayOut(slipway).At(Coast.SeaLevel)) is { Point: { Y: < Coast.SeaLevel - 1.5f } foot }
        && IsInTheSea(foot)
        && CanWalkTo(foot);

    /// <summary>The sea is many volumes side by side, and a point on the line between two is in both.</summary>
    private static bool IsInTheSea(Vector3 point) =>
        Probe.InSphere(point, 0.1f, LayerMask.Of(Layers.Water)) is { Count: > 0 } waters
        && waters.TrueForAll(water => water.Object.Position.Y == Coast.SeaLevel);

    private static Hit? GroundUnder(Vector3 point) =>
        Probe.Line(point + Vector3.Up * 1.5f, point + Vector3.Down * 3, Layers.Scenery);

    private static bool CanWalkTo(Vector3 point)
    {
        var path = new NavigationPath();
        return NavigationSurface.Current!.FindPath(point, Plan["Start"].Position, path)
            && path.Status == PathStatus.Complete
            && Vector3.Distance(path.Corners[0], point) < 0.75f;
    }
}
