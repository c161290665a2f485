namespace Brightport.Game.Vehicles;

internal static class BodyRoll
{
    /// <summary>Rolls the body a share of the way to an angle, and keeps its pitch and yaw.</summary>
    public static void RollTowards(this Body body, float degrees, float share)
    {
        var angles = body.Rotation.Angles;
        body.TurnTo(Quaternion.FromAngles(angles with { Z = Scalar.BlendAngle(angles.Z, degrees, share) }));
    }
}
