namespace Brightport.Game.Vehicles;

/// <summary>Asks an autopilot's navigation agent the way, at most once a second.</summary>
internal sealed class Navigator(NavigationAgent? agent)
{
    public const float DestinationTimeOut = 1;

    private float lastTimeSetDestination;

    public void SetDestination(Vector3 point, float timeOut)
    {
        if (Clock.Time - lastTimeSetDestination < timeOut)
            return;
        lastTimeSetDestination = Clock.Time;
        agent?.SetDestination(point);
    }

    /// <summary>The agent's way; straight at the point until it has found one, since no way is no direction.</summary>
    public Vector3 Heading(Vector3 point, Vector3 from) =>
        agent is { HasPath: true } ? agent.DesiredVelocity : (point - from).Flat;
}
