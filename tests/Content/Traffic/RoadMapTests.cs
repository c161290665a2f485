/*
 * Loads the whole city and walks its two road maps, one for vehicles and one for pedestrians,
 * against the street plan and the scenery's colliders. FaultsOf yields a text for each fault in a
 * map: points cut off from the first, one-way links, and lines that leave the street, lack ground
 * or are blocked. The test joins these texts into one message, so a single run shows them all.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Traffic;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Content.Traffic;

public sealed class RoadMapTests : EngineTest
{
    private const float CarRadius = 1.1f;
    private const float WalkerRadius = 0.4f;

    /// <summary>
    /// Fits both the lane and the pavement calculation of the traffic object, so FaultsOf can serve
    /// either map.
    /// </summary>
    private delegate void Geometry(RoadPoint from, RoadPoint to, int line, out Vector3 start, out Vector3 end);

    /// <summary>One test, because building the scene takes a second.</summary>
    [Fact]
    public void Every_lane_and_pavement_can_be_reached_and_runs_over_clear_ground()
    {
        // The probes hit loaded scenery, so the city must be defined, loaded and run before any
        // line is checked.
        GameContent.Install();
        Stage.Define("City", [.. CityScene.Steps, Signals.AddTo]);
        Stage.Load("City");
        RunFrames();
        var (streets, traffic) = (CityPlan.Brightport.Streets, TrafficScene.WithRoadMaps());
        var (lanes, pavements) = (
            RoadMap.Read(traffic.SerializedMapForVehicle!.Text),
            RoadMap.Read(traffic.SerializedMapForPedestrian!.Text)
        );

        string[] faults =
        [
            .. FaultsOf(lanes, traffic.CalcTargetPoint, CarRadius, streets.Carriageway)
                .Select(fault => $"lane {fault}"),
            .. FaultsOf(pavements, traffic.CalcTargetSidewalkPoint, WalkerRadius, streets.Corridor.Filleted(2))
                .Select(fault => $"pavement {fault}"),
            .. pavements
                .Where(point => streets.Carriageway.Contains(point.Point.OnPlan))
                .Select(point => $"pavement {point.Point} is on the road"),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The search starts at the first point, so the map must not be empty.
    /// </summary>
    private static IEnumerable<string> FaultsOf(RoadPoint[] map, Geometry geometry, float radius, Region ground)
    {
        foreach (var point in map.Except(ReachedFrom(map[0])))
            yield return $"{point.Point} cannot be reached";
        foreach (var (from, to) in map.SelectMany(point => point.RoadLinks, (point, link) => (point, link.Link)))
        {
            if (to.LinkTo(from) is null)
                yield return $"{from.Point} has a one-way link";
            for (var line = 1; line <= Math.Min(from.LineCount, to.LineCount); line++)
            {
                geometry(from, to, line, out var start, out var end);
                // The step is the sphere's diameter, 2.2 for a car, and each stretch is tested at
                // its end. The search stops at the first fault, so a line reports one at most.
                if (
                    Planar
                        .Stretches(start.OnPlan, end.OnPlan, 2 * radius)
                        .Select(step => FaultAt(step.To, radius, ground))
                        .FirstOrDefault(fault => fault is not null) is
                    { } found
                )
                    yield return found;
            }
        }
    }

    /// <summary>
    /// The first case that holds names the fault. The sphere's centre is at radius + 0.3, so its
    /// underside clears the street by 0.3 and a low kerb does not count as blocking.
    /// </summary>
    private static string? FaultAt(Vector2 point, float radius, Region ground) =>
        !ground.Contains(point) ? $"{point} is off the street"
        : Probe.Line(point.At(0.3f), point.At(-0.2f), Layers.Scenery) is null ? $"{point} has no ground"
        : Probe.InSphere(point.At(radius + 0.3f), radius, Layers.Scenery).Count > 0 ? $"{point} is blocked"
        : null;

    private static HashSet<RoadPoint> ReachedFrom(RoadPoint start)
    {
        HashSet<RoadPoint> reached = [start];
        for (var pending = new Stack<RoadPoint>(reached); pending.TryPop(out var point); )
        {
            // Add is false for a point already seen, so the filter both marks and skips, and loops
            // in the map come to an end.
            foreach (var link in point.RoadLinks.Where(link => reached.Add(link.Link)))
                pending.Push(link.Link);
        }
        return reached;
    }
}
