namespace Brightport.Engine.Physics;

/// <summary>
/// Contacts are foreseen from the velocities before the solve. A body that the solve itself flings, as a joint does
/// a limb, is stopped here short of the scenery it would have crossed.
/// </summary>
internal static class TunnelGuard
{
    public static void Check(Body body)
    {
        if (body.Solids is not [var solid, ..])
            return;
        var (from, margin) = (solid.Shape.Centre, solid.Shape.Thickness / 2);
        Vector3 reached = body.Solved.Position;
        Quaternion turn = body.Solved.Orientation;
        var travel = reached + turn * (body.Rotation.Inverted * (from - body.WorldCentreOfMass)) - from;
        var distance = travel.Length();
        if (distance <= margin)
            return;

        var scenery = new Probe.Filter(Simulation.Table.MetBy(solid.Layer), Triggers: false, StaticOnly: true);
        if (Probe.Nearest(new Ray(from, travel), 0, distance, scenery) is { } hit)
            body.Solved.Position = reached + (hit.Point + hit.Normal * margin - (from + travel));
    }
}
