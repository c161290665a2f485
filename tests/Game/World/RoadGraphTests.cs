/*
 * Tests the road network from its authored nodes to the lanes, turns and routes computed on it.
 * NodeAt and Road lay out nodes and link them, and Bake writes them to text and reads them back as
 * road points, so the tests that bake also cover that round trip. The traffic manager is created
 * directly, without a running street. Many tests index the baked points by the order of the nodes,
 * which holds as long as no node is dropped.
 */
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class RoadGraphTests : EngineTest
{
    private readonly TrafficManager traffic = new();

    [Theory]
    [InlineData(50, 1)]
    [InlineData(60, 2)]
    [InlineData(100, 3)]
    public void A_long_link_is_split_evenly_and_its_new_points_have_no_speed_limit(float length, int pieces)
    {
        var (start, end) = (NodeAt(0, 0, lanes: 2), NodeAt(0, length));
        start.SpeedLimit = 30;
        // Only the first link is usable: the others lead nowhere or back to the start itself. They
        // must vanish in the bake, as must the node at (9, 9) that has no links.
        start.NodeLinks.AddRange([new(end, 0.5f), new(null), new(start)]);

        var map = Bake(start, end, NodeAt(9, 9));

        // The authored points come first and the inserted ones after them. A length of 100 in
        // three pieces gives four points: start, end and two new ones, which take two lanes from
        // the start.
        Assert.Equal([30, .. Enumerable.Repeat(float.MaxValue, pieces)], map.Select(point => point.SpeedLimit));
        Assert.All(map[2..], point => Assert.Equal(2, point.LineCount));
        Assert.All(
            map.SelectMany(point => point.RoadLinks, (point, link) => (point, link)),
            each =>
            {
                Assert.Contains(each.link.Link, map);
                Assert.Equal(length / pieces, Vector3.Distance(each.point.Point, each.link.Link.Point), 0.001f);
                // The width is asked for from the far end, so this also proves that a link
                // authored one way can be used in both directions.
                Assert.Equal(0.5f, each.link.Link.GetSpaceLineWidthToNode(each.point));
            }
        );
    }

    [Fact]
    public void A_road_of_any_length_is_baked_and_read_back()
    {
        var map = Bake(Road([.. Enumerable.Range(0, 20_000).Select(i => NodeAt(i, 0))]));
        Assert.Equal(20_000, map.Length);
        // The link must lead to the very instance in the array, not to a copy. At this length,
        // code that followed links by recursion would go thousands of calls deep.
        Assert.Same(map[^1], map[^2].RoadLinks[0].Link);
    }

    /// <summary>
    /// The rows are a link to an object of another type, a link without a target, a point of a
    /// foreign type and a bare string instead of a list.
    /// </summary>
    [Theory]
    [InlineData("""[{"RoadLinks":[{"Link":{"$type":"Game.Vehicle.VehicleList","$content":"Taxi"}}]}]""")]
    [InlineData("""[{"RoadLinks":[{"SpacerLineWidth":1}]}]""")]
    [InlineData("""[{"$type":"System.Diagnostics.Process, System"}]""")]
    [InlineData("\"roads\"")]
    public void A_text_that_holds_anything_but_linked_road_points_is_refused(string text) =>
        Assert.Throws<FormatException>(() => RoadMap.Read(text));

    [Fact]
    public void Lanes_keep_to_the_right_widen_in_a_bend_and_end_short_of_a_crossroads()
    {
        var nodes = Road(NodeAt(0, 0, 2), NodeAt(0, 40, 2), NodeAt(40, 40, 2), NodeAt(80, 40, 2));
        var map = Bake([.. nodes, .. Road(nodes[2], NodeAt(40, 80))[1..]]);
        traffic.OffsetFromCrossRoadPoint = 1;

        traffic.CalcTargetPoint(map[0], map[1], 2, out var start, out var end);
        AssertNear(new(4.5f, 0.5f, 0), start);
        // The second lane runs 4.5 to the right of the centre line. After the right turn it runs
        // at z = 40 - 4.5, so both legs meet at 35.5.
        AssertNear(new(4.5f, 0.5f, 35.5f), end);

        traffic.CalcTargetPoint(map[1], map[2], 1, out _, out end);
        // Point 2 joins three roads, so the lane stops 8 units before it.
        AssertNear(new(32, 0.5f, 38.5f), end);

        traffic.CalcTargetSidewalkPoint(map[2], map[1], 1, out start, out _);
        AssertNear(new(39.4f, 0, 40.15f), start);
    }

    [Fact]
    public void A_traveller_turns_back_only_at_a_dead_end_and_leaves_a_lane_that_ends()
    {
        // The lanes narrow from three to one, so a traveller in lane 3 is moved to lane 2 and then
        // to lane 1. The call updates all three references, and each step continues from the last.
        var map = Bake(Road(NodeAt(0, 0, 3), NodeAt(0, 10, 3), NodeAt(0, 20, 2), NodeAt(0, 30, 1)));
        var (from, to, line) = (map[0], map[1], 3);
        foreach (var (next, lane) in new[] { (2, 2), (3, 1) })
        {
            traffic.GetNextRoute(ref from, ref to, ref line);
            Assert.Equal((map[next], lane), (to, line));
        }
        traffic.GetNextRoute(ref from, ref to, ref line);
        Assert.Same(map[2], to);
    }

    /// <summary>
    /// Heading west, 40 units are 30 to the corner at the origin and 10 up the next side. Heading
    /// east, they are 10 and 30. The western way to the goal is longer, 95 against 65, but the
    /// car's heading decides.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 10)]
    [InlineData(1, 40, 30)]
    public void A_route_goes_round_the_block_the_way_that_the_car_faces(float heading, float x, float z)
    {
        var corners = Road(NodeAt(0, 0), NodeAt(40, 0), NodeAt(40, 40), NodeAt(0, 40));
        Road(corners[^1], corners[0]);
        var (map, route) = (new RoadMap(), new RoadRoute());
        map.Points.AddRange(Bake(corners));
        var start = new Vector3(30, 0, 2);

        route.Plan(map, start, Vector3.Right * heading, new(25, 0, 55));

        AssertNear(new(25, 0, 40), route.End);
        AssertNear(new(x, 0, z), route.Ahead(start, 40).Point);
        // The start lies 2 units off the road, and this is reported as the distance astray.
        Assert.Equal(2, route.Ahead(start, 40).Astray, 0.001f);
    }

    private static Node NodeAt(float x, float z, int lanes = 1)
    {
        var node = SceneObject.Template("Node").Add(new Node { LineCount = lanes });
        node.Object.Position = new Vector3(x, 0, z);
        return node;
    }

    /// <summary>
    /// Links go forward only, from each node to the next; fewer than two nodes get none.
    /// </summary>
    private static Node[] Road(params Node[] nodes)
    {
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
            from.NodeLinks.Add(new NodeLink(to));
        return nodes;
    }

    /// <summary>
    /// The curing has to come first, because the text is built from the same nodes.
    /// </summary>
    private static RoadPoint[] Bake(params Node[] nodes)
    {
        RoadMapPreprocessor.CureNodes(nodes);
        return RoadMap.Read(RoadMapPreprocessor.PrebuildRoadPoints(nodes));
    }
}
