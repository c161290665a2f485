namespace Brightport.Game.Vehicles;

/// <summary>
/// Tells an autopilot which way to head. The agent's paths are made for people and lead through gaps that no car
/// fits, so it keeps to the middle of the roads for as long as they bring it nearer, and asks the agent for the rest.
/// </summary>
internal sealed class Navigator(NavigationAgent? agent)
{
    public const float DestinationTimeOut = 1;

    // It aims this many metres ahead, and this many seconds.
    private const float LeadDistance = 7;
    private const float LeadTime = 0.55f;

    /// <summary>Metres from the centre line within which the way along the road is clear.</summary>
    private const float RoadReach = 8;

    private readonly RoadRoute road = new();
    private float lastTimeSetDestination = float.NegativeInfinity;

    public void Forget() => lastTimeSetDestination = float.NegativeInfinity;

    /// <summary>Gives the agent a new destination, unless it had one less than timeOut seconds ago.</summary>
    public void SetDestination(Vector3 point, float timeOut)
    {
        if (Clock.Time - lastTimeSetDestination < timeOut)
            return;
        lastTimeSetDestination = Clock.Time;
        agent?.SetDestination(point);
    }

    /// <summary>The way to head.</summary>
    public Vector3 CourseTo(Vector3 point, DrivableVehicle vehicle)
    {
        var (position, speed) = (vehicle.Object.Position, MathF.Abs(vehicle.ForwardSpeed));
        var isDue = Clock.Time - lastTimeSetDestination >= DestinationTimeOut;
        if (isDue)
            PlanRoad(vehicle.Object, point);

        if (road.Exists && (point - position).Flat.Length() > (point - road.End).Flat.Length() + RoadReach)
        {
            var (lead, astray) = road.Ahead(position, LeadDistance + LeadTime * speed);
            if (astray < RoadReach)
            {
                agent?.ClearPath();
                return (lead - position).Flat;
            }
            point = lead;
        }
        if (isDue)
            agent?.SetDestination(point);
        return agent is { HasPath: true } ? agent.DesiredVelocity : (point - position).Flat;
    }

    private void PlanRoad(SceneObject vehicle, Vector3 point)
    {
        lastTimeSetDestination = Clock.Time;
        if (Sole<TrafficManager>.Current is { } traffic)
            road.Plan(traffic.Roads, vehicle.Position, vehicle.Forward, point);
    }
}
