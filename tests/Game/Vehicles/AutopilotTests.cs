/*
 * Puts a pooled police pilot into a parked car and lets it drive round four waypoints, logging
 * each one it comes near and the highest speed reached. The log must show the loop being joined at
 * the nearest point and closed again.
 */
using Brightport.Content.Traffic;
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Vehicles;

public sealed class AutopilotTests : VehicleTest
{
    [Fact]
    public void A_tour_starts_at_the_nearest_waypoint_and_goes_round_the_loop_at_a_share_of_top_speed()
    {
        SceneObject[] loop =
        [
            .. new Vector3[] { new(-20, 0, 40), new(20, 0, 40), new(20, 0, 80), new(-20, 0, 80) }.Select(
                (point, i) => Stage.Current.Add($"Waypoint {i}", point)
            ),
        ];
        // From here waypoint 1 is 25 metres away (15 across, 20 ahead) and waypoint 0 about 32, so
        // the tour must begin at 1.
        var car = Park(Cars.Police, new(5, 0.1f, 20));
        var pilot = Pool.GetFromPool(Pilots.Police);
        pilot.Object.SetParent(car.Object);
        pilot.InitWaypointTour(loop, car.MainRigidbody);

        var (visits, topSpeed) = (new List<int>(), 0f);
        RunUntil(
            () =>
            {
                topSpeed = MathF.Max(topSpeed, car.Speed());
                var reached = Array.FindIndex(
                    loop,
                    point => Vector3.Distance(point.Position, car.Object.Position) < 10
                );
                // The car spends many frames within 10 metres of a point, so a visit is logged
                // just when the point differs from the last one logged. Five visits take it past
                // index 3, back to 0 and on to 1.
                if (reached >= 0 && (visits.Count == 0 || visits[^1] != reached))
                    visits.Add(reached);
                return visits.Count == 5;
            },
            90
        );

        Assert.Equal([1, 2, 3, 0, 1], visits);
        Assert.InRange(topSpeed, 0.15f * car.MaxSpeed, 0.75f * car.MaxSpeed);
    }
}
