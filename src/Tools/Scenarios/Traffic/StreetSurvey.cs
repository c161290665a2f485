/*
 * Samples the running traffic and keeps running totals of how well cars and pedestrians stick to
 * the streets, for a caller to read as numbers or as one line of text. Sample drives it: it passes
 * the controlled cars through Judge, which checks the lane, standing time and red lights, then
 * tests the walkers and what the camera sees. Judge compares a car with its entry in lastSeen from
 * the sample before, so the results depend on Sample being called once per Period.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using static Brightport.Game.World.TrafficLight;

namespace Brightport.Tools.Scenarios;

/// <summary>Watches the streets, and judges cars and people by the city plan rather than by the maps they follow.</summary>
internal sealed class StreetSurvey(Scene scene)
{
    /// <summary>
    /// Seconds between two calls of Sample. Standing time grows by this amount per sample and not
    /// by a clock, so calling at another pace skews the standstills and the waits at red.
    /// </summary>
    public const float Period = 0.2f;

    private const float SightRange = 100;
    private const float HalfCarWidth = 0.9f;
    private const float StandingSpeed = 0.5f;

    private const float HeadOnReach = 8;
    /// <summary>
    /// Cosine of about 45 degrees: the other car must lie within that angle of straight ahead, and
    /// face back within the same angle.
    /// </summary>
    private const float HeadOnAlignment = 0.7f;

    /// <summary>Metres before a stop line in which a car counts as being at the light.</summary>
    private const float Approach = 8;

    private readonly StreetGraph streets = CityPlan.Brightport.Streets;
    /// <summary>
    /// Gathered once, inactive lights included, so one that starts running later is still found;
    /// Judge checks IsRunning at the time of the sample.
    /// </summary>
    private readonly List<TrafficLight> lights = CityScene.Root(scene).GetAllBelow<TrafficLight>(includeInactive: true);
    private readonly BaseNPC[] people = new BaseNPC[200];
    private Dictionary<DrivableVehicle, (Vector3 Nose, float Stood)> lastSeen = [];

    public Tally InLane { get; } = new();
    public Tally OnPavement { get; } = new();
    public Tally CarInView { get; } = new();
    public Tally AnyoneInView { get; } = new();
    public int WaitsAtRed { get; private set; }
    public int RedLightsRun { get; private set; }
    public float LongestStandstill { get; private set; }

    public static IEnumerable<DrivableVehicle> Cars =>
        TrafficManager.Instance.SpawnedVehicles.Where(car =>
            car.Object.GetBelow<TrafficDriver>() is { IsControlled: true }
        );

    /// <summary>
    /// Aims at a point one metre above the thing's position, so that the ground it stands on is
    /// less likely to block the line. Only the scenery layer hides it; other cars and people do
    /// not.
    /// </summary>
    public static bool IsInView(SceneObject thing)
    {
        var (camera, middle) = (Camera.Main!, thing.Position + Vector3.Up);
        return Vector3.Distance(camera.Object.Position, middle) < SightRange
            && camera.Frustum.Touches(Bounds.Around(middle, Vector3.One))
            && Probe.Line(camera.Object.Position, middle, Layers.Scenery) is null;
    }

    public void Sample()
    {
        // Judge reads the old lastSeen while the new dictionary is being built, and the field is
        // replaced only afterwards. Cars that are gone drop out here.
        lastSeen = Cars.ToDictionary(car => car, Judge);
        var walkers = people[..PoolManager.Instance.GetItemInUse(people)]
            .Where(person => person.CurrentController is PedestrianHumanoidController)
            .ToList();
        walkers.ForEach(walker => OnPavement.Count(IsOnPavement(walker.Object.Position.OnPlan)));

        var seesCar = lastSeen.Keys.Any(car => IsInView(car.Object));
        CarInView.Count(seesCar);
        AnyoneInView.Count(seesCar || walkers.Exists(walker => IsInView(walker.Object)));
    }

    public override string ToString() =>
        $"in lane {InLane}, on the pavement {OnPavement}, a car in view {CarInView}, anyone in view {AnyoneInView}, "
        + $"{WaitsAtRed} waits at red, {RedLightsRun} red lights run, longest standstill {LongestStandstill:0} s";

    /// <summary>
    /// Distance along the road only, as sideways offset falls out of the dot product; it is
    /// negative for a point behind the junction.
    /// </summary>
    private static float FromEnd(Road road, Junction end, Vector2 point) =>
        Vector2.Dot(point - end.Point, road.DirectionFrom(end));

    private (Vector3 Nose, float Stood) Judge(DrivableVehicle car)
    {
        JudgeLane(car.Object);
        var nose = car.VehiclePoints.TrafficDriverPosition.Position;

        // A pooled car may come back elsewhere between two samples.
        if (!lastSeen.TryGetValue(car, out var last) || Vector3.Distance(last.Nose, nose) > Approach)
            return (nose, 0);
        // A car standing since its last entry reaches 1 s after about five samples; any movement,
        // or a nose-to-nose meeting, sets it back to 0. Waiting at a red light does count towards
        // the longest standstill.
        var stood = MathF.Abs(car.ForwardSpeed) < StandingSpeed && !IsNoseToNose(car) ? last.Stood + Period : 0;
        LongestStandstill = MathF.Max(LongestStandstill, stood);
        foreach (
            var light in lights.Where(light => light is { IsRunning: true, CurrentTrafficLight: TrafficLightColor.Red })
        )
        {
            // In the light's own space Z runs along its forward direction and X across it.
            var (before, now) = (light.Object.PointToLocal(last.Nose), light.Object.PointToLocal(nose));
            if (now.X is < 0 or > Approach || Vector3.Dot(car.Object.Forward, light.Object.Forward) < 0.7f)
                continue;
            // Counted only in the sample that passes Z = 1: a nose going from 0.5 to 1.3 counts,
            // and from 1.3 to 2 does not.
            RedLightsRun += before.Z < 1 && now.Z >= 1 ? 1 : 0;
            // One stop counts once, in the sample where its standing time reaches 1 s, provided
            // the light is red then.
            WaitsAtRed += now.Z is > -Approach and < 1 && last.Stood < 1 && stood >= 1 ? 1 : 0;
        }
        return (nose, stood);
    }

    /// <summary>
    /// Two drivers that met head on, as one turned across the other's lane, each wait for the other to move, as the
    /// traffic's rules have it, until the hero leaves them behind: that wait is not counted as a standstill.
    /// </summary>
    private static bool IsNoseToNose(DrivableVehicle car) =>
        Cars.Any(other =>
            other != car
            && Vector3.Distance(other.Object.Position, car.Object.Position) < HeadOnReach
            && Vector3.Dot(other.Object.Forward, car.Object.Forward) < -HeadOnAlignment
            && Vector3.Dot((other.Object.Position - car.Object.Position).Normalized, car.Object.Forward)
                > HeadOnAlignment
        );

    /// <summary>In a crossroads it need only keep off the pavement; elsewhere it keeps to its own side too.</summary>
    private void JudgeLane(SceneObject car)
    {
        var point = car.Position.OnPlan;
        var road = streets.Nearest(point);
        // The end the car is driving away from, so that a positive offset means right of the
        // road's line whichever way it heads.
        var behind = Vector2.Dot(car.Forward.OnPlan, road.Direction) > 0 ? road.From : road.To;
        var offset = Vector2.Dot(point - behind.Point, road.DirectionFrom(behind).Rightwards);
        var isInCrossroads = new[] { road.From, road.To }.Any(end =>
            end.IsCrossroads && FromEnd(road, end, point) < end.StopDistance(road)
        );
        // Off the crossroads the whole width must fit: with a half width of 4 m, the offset has to
        // lie between 0.9 and 3.1.
        InLane.Count(
            isInCrossroads
                ? streets.Carriageway.Contains(point)
                : offset > HalfCarWidth && offset < road.Class.HalfWidth - HalfCarWidth
        );
    }

    /// <summary>Zebra crossings count as pavement.</summary>
    private bool IsOnPavement(Vector2 point)
    {
        // Off the carriageway, only ground within the street corridor counts; anywhere beyond it
        // is a miss.
        if (!streets.Carriageway.Contains(point))
            return streets.Corridor.Contains(point);
        var road = streets.Nearest(point);
        return new[] { road.From, road.To }.Any(end =>
            MathF.Abs(FromEnd(road, end, point) - end.CrossingDistance(road)) < Road.CrossingWidth
        );
    }

    internal sealed class Tally
    {
        private int hits;
        private int samples;

        /// <summary>
        /// The lower bound of 1 makes an empty tally read 0 instead of NaN; 3 hits in 4 samples
        /// give 75.
        /// </summary>
        public float Percent => 100f * hits / Math.Max(1, samples);

        public void Count(bool hit) => (hits, samples) = (hits + (hit ? 1 : 0), samples + 1);

        public override string ToString() => $"{Percent:0.0}%";
    }
}
