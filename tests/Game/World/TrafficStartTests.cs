/*
 * Checks that the road search gives null while the traffic manager has not awoken, and that roads
 * and sidewalk sectors are there once it has, within ten seconds.
 */
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class TrafficStartTests : VehicleTest
{
    [Fact]
    public void The_maps_answer_nothing_until_the_traffic_starts()
    {
        var traffic = TrafficManager.Instance;
        RunSeconds(1);
        Assert.False(traffic.Awaked);
        Assert.Null(traffic.FindClosestRoadPointFullSearch(Vector3.Zero));

        RunUntil(() => traffic.Awaked, 10);
        Assert.NotNull(traffic.FindClosestRoadPointFullSearch(Vector3.Zero));
        Assert.NotEmpty(traffic.Sidewalks.BySector);
    }
}
