/*
 * Checks in the running game that cars and people keep the rules of the street, first by figures
 * and then with one car. Play starts the traffic, has Watch feed the survey from each corner in
 * turn, and only then holds the totals against their limits. StandInTheWay comes last: it moves
 * the hero onto a road, and picks its car from those near where the last corner left him.
 */
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero watches the streets of five quarters for a minute each, and then stands in a car's way.</summary>
public sealed class TrafficScenario : GameScenario
{
    private const float SecondsAtEach = 60;

    /// <summary>Spots on a pavement, each with a view along its street.</summary>
    private static readonly (string Name, Vector2 Point, float Yaw)[] Corners =
    [
        ("downtown", new(168.2f, -4), 0),
        ("uptown", new(168.2f, 196), 0),
        ("old-town", new(-49.9f, -50), 190),
        ("beach", new(-335, 17.4f), 80),
        ("docks", new(196, -175.7f), 270),
    ];

    public override string Name => "traffic";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        TrafficManager.Instance.ChangeTrafficDensity(QualityManager.MaxCountVehicles);
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");

        // One survey takes the samples of all the corners, so each percentage below is for the
        // five together, and a poor quarter can be made up for by the others.
        var survey = new StreetSurvey(Stage.Current);
        foreach (var corner in Corners)
            Watch(survey, corner);
        Tell($"{survey}");

        ExpectBetween(survey.InLane.Percent, 98, 100, "the percentage of time that cars keep their lanes");
        ExpectBetween(survey.OnPavement.Percent, 98, 100, "the percentage of time that people keep to pavements");
        ExpectBetween(survey.AnyoneInView.Percent, 75, 100, "the percentage of time that the street in view is in use");
        ExpectBetween(survey.LongestStandstill, 0, 45, "the seconds of the longest standstill");
        // Ten waits are asked for so that streets where cars hardly met a red light do not pass.
        Expect(survey.WaitsAtRed >= 10 && survey.RedLightsRun <= 1, "cars to stop at red lights");
        StandInTheWay();
    }

    private void Watch(StreetSurvey survey, (string Name, Vector2 Point, float Yaw) corner)
    {
        const int Pictures = 4;
        PlaceHero(CityPlan.Brightport.OnGround(corner.Point), corner.Yaw);
        Sheet(corner.Name, Enumerable.Repeat(Survey, Pictures));

        void Survey()
        {
            // Sheet gets this step four times, each for 60 / 4 = 15 s. The loop counts in whole
            // periods, and runs a little over when the period does not divide 15.
            for (var watched = 0f; watched < SecondsAtEach / Pictures; watched += StreetSurvey.Period)
            {
                Run(StreetSurvey.Period);
                survey.Sample();
            }
        }
    }

    private void StandInTheWay()
    {
        const float Lead = 32;
        DrivableVehicle? car = null;
        // The condition also stores the car that it finds, which is why car can be used without a
        // check afterwards.
        RunUntil(() => (car = StreetSurvey.Cars.FirstOrDefault(HasOpenRoad)) is not null, 90, "a car on an open road");
        var (health, honks) = (Hero.Health.Current, 0);
        PlaceHero(InItsLane(car!, Lead), car!.Object.Forward.Yaw + 180);
        // Only a horn within 8 m of the hero counts, so one further down the street does not end
        // the wait.
        Soundscape.Started += (source, clip) =>
            honks +=
                VehicleSounds.Horns.Contains(clip) && Vector3.Distance(source.Object.Position, HeroPosition) < 8
                    ? 1
                    : 0;

        RunUntil(() => honks > 0, 20, "the driver to honk at the hero");
        Expect(MathF.Abs(car.ForwardSpeed) < 1 && Hero.Health.Current >= health, "the car to stop short of the hero");
        Shot("blocked");
        WalkTo(HeroPosition + car.Object.Right * 3);
        RunUntil(() => car.ForwardSpeed > 3, 10, "the car to drive on");

        static bool HasOpenRoad(DrivableVehicle car)
        {
            var road = CityPlan.Brightport.Streets.Nearest(car.Object.Position.OnPlan);
            var heading = Vector2.Dot(car.Object.Forward.OnPlan, road.Direction);
            var ahead = heading > 0 ? road.To : road.From;
            // A cosine over 0.9999 allows about 0.8 degrees off the street's line. More than 32 +
            // 25 = 57 m must be left to its end, so that the spot where the hero will stand is
            // well short of it.
            return MathF.Abs(heading) > 0.9999f
                && car.ForwardSpeed is > 3 and < 10
                && Vector3.Distance(car.Object.Position, HeroPosition) < 80
                && Vector2.Distance(car.Object.Position.OnPlan, ahead.Point) > Lead + 25
                && !TrafficManager.Instance.SpawnedVehicles.Any(other => other != car && IsInLaneAhead(car, other));
        }

        // A car that has not yet settled into its lane heads a little across it, and would pass beside a hero set
        // down along its heading.
        static Vector3 InItsLane(DrivableVehicle car, float ahead)
        {
            var plan = car.Object.Position.OnPlan;
            var road = CityPlan.Brightport.Streets.Nearest(plan);
            var from = Vector2.Dot(car.Object.Forward.OnPlan, road.Direction) > 0 ? road.From : road.To;
            var way = road.DirectionFrom(from);
            // Both are measured from the street's end behind the car, in its driving direction, so
            // the same sums serve either way along the street.
            var (along, right) = (Vector2.Dot(plan - from.Point, way), Vector2.Dot(plan - from.Point, way.Rightwards));
            // Lane n has its middle n - 0.5 widths past the spacer, so adding 0.5 and rounding
            // gives the nearest lane. A car 1.4 widths past it gives 1.9, hence lane 2, whose
            // middle is at 1.5 widths. The clamp keeps a car beyond either edge on a lane that
            // exists.
            var lane = Math.Clamp(
                MathF.Round((right - road.Class.Spacer) / RoadClass.LaneWidth + 0.5f),
                1,
                road.Class.Lanes
            );
            var middle = road.Class.Spacer + RoadClass.LaneWidth * (lane - 0.5f);
            return CityPlan.Brightport.OnGround(road.Point(from, along + ahead, middle));
        }

        // Another car between them would be the one to meet him, and to honk.
        static bool IsInLaneAhead(DrivableVehicle car, DrivableVehicle other)
        {
            // The strip searched is 32 + 10 = 42 m long and 3 m to either side of the car's
            // heading: a car 20 m ahead and 2 m aside is in it, one 4 m aside is not.
            var offset = other.Object.Position - car.Object.Position;
            var along = Vector3.Dot(offset, car.Object.Forward);
            return along > 0 && along < Lead + 10 && MathF.Abs(Vector3.Dot(offset, car.Object.Right)) < 3;
        }
    }
}
