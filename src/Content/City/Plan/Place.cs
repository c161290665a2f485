namespace Brightport.Content.City;

public enum PlaceKind
{
    /// <summary>Where the hero starts, comes back to life, or is served.</summary>
    Service,
    Metro,
    QuestSpot,
    GangCorner,
    ParkingBay,
    StuntRamp,
    Military,
    Sentry,
}

/// <summary>A named spot of clear, open ground.</summary>
public sealed record Place(string Name, PlaceKind Kind, Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.FromAngles(0, Yaw, 0);
    public District District => District.At(Position.OnPlan);

    /// <summary>A point beside it, level with it, as seen when facing its way.</summary>
    public Vector3 Offset(float right, float forward) => Position + Rotation * new Vector3(right, 0, forward);
}
