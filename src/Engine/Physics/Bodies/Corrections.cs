namespace Brightport.Engine.Physics;

/// <summary>Mends what a violent solve leaves behind: joints drawn apart, and bodies flung across scenery.</summary>
internal static class Corrections
{
    private const int MostRounds = 3;

    private static readonly HashSet<Body> Stopped = [];

    /// <summary>The bodies come carriers first, so that limbs follow their holders.</summary>
    public static void Apply(List<Body> bodies)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            Stopped.Clear();
            foreach (var body in bodies)
            {
                if (body.Joint?.PullTogether(moveHolder: false) == true || round == 0)
                    StopAtScenery(body);
            }
            if (Stopped.Count == 0)
                return;
            if (round < MostRounds - 1)
                PullHoldersToStoppedLimbs(bodies);
        }
    }

    private static void PullHoldersToStoppedLimbs(List<Body> bodies)
    {
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (
                Stopped.Contains(bodies[i])
                && bodies[i].Joint is { Connected: { } holder } joint
                && joint.PullTogether(moveHolder: true)
            )
            {
                StopAtScenery(holder);
                Stopped.Add(holder);
            }
        }
    }

    /// <summary>Contacts are foreseen from the velocities before the solve, so they miss a limb that its joint flings.</summary>
    private static void StopAtScenery(Body body)
    {
        if (!body.IsMoving || body.Solids is not [var solid, ..])
            return;
        var (from, margin) = (solid.Shape.Centre, solid.Shape.Thickness / 2);
        Vector3 reached = body.Solved.Position;
        Quaternion turn = body.Solved.Orientation;
        var travel = reached + turn * (body.Rotation.Inverted * (from - body.WorldCentreOfMass)) - from;
        var distance = travel.Length();
        if (distance <= margin)
            return;

        var scenery = new Probe.Filter(Simulation.Table.MetBy(solid.Layer), Triggers: false, StaticOnly: true);
        if (Probe.Nearest(new Ray(from, travel), 0, distance, scenery) is not { } hit)
            return;
        body.Solved.Position = reached + (hit.Point + hit.Normal * margin - (from + travel));
        Stopped.Add(body);
    }
}
