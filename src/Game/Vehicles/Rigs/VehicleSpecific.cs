namespace Brightport.Game.Vehicles;

/// <summary>The figures of one vehicle model, on the root of its detailed rig.</summary>
public class VehicleSpecific : Component
{
    private const float MarkerRadius = 0.5f;

    public VehicleList Name;
    public bool HasRadio;

    /// <summary>A seated NPC takes its local scale.</summary>
    public SceneObject? VehicleDriversTransform;
    public DummyDriverSkeleton[] DummyDriverSkeleton = [];

    /// <summary>The place of a seated NPC's hit box, relative to his hips.</summary>
    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;
    public SceneObject? PlayerOnlySkeleton;
    public SceneObject? PlayerOnlyDeadSkeleton;

    /// <summary>The place of the hero's hit box, relative to the vehicle.</summary>
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;

    /// <summary>Marks both hit boxes with debug lines.</summary>
    public bool ShowDriverStatusesPoint;
    public float MaxLength = 3;
    public float MaxHeight = 2;
    public float MaxWidth = 2.5f;

    /// <summary>The seconds that it takes to drag a driver out.</summary>
    public float ForceGetOutAnimationLength = 3.25f;

    // How traffic drives this model.
    public int PullForce = 300000;
    public int EngineTorque = 10000;
    public int RotateForce = 10000;
    public float BrakeTorque = 50;
    public int SteerMaxAngle = 60;

    /// <summary>Where the quest arrow hovers.</summary>
    public Vector3 ArrowPosOffset;

    public SceneObject? PlayerSkeleton => PlayerOnlySkeleton;
    public SceneObject? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton;

    public SceneObject? GetVehicleDriversTransform() => VehicleDriversTransform;

    public SceneObject? GetSkeltonTransform(DummyDriverType type) => SeatOf(type)?.SkeletonTransform;

    public SceneObject? GetDeadSkeltonTransform(DummyDriverType type) => SeatOf(type)?.SkeletonDeadTransform;

    protected override void OnAfterFrame()
    {
        if (!ShowDriverStatusesPoint)
            return;
        Mark(PlayerDriverStatusPosition, new Color(0, 1, 0));
        Mark(DriverStatusPosition, new Color(1, 0, 0));
    }

    /// <summary>The seat for the type of driver, else the first; a loop, since this is asked at every take of a car.</summary>
    private DummyDriverSkeleton? SeatOf(DummyDriverType type)
    {
        foreach (var seat in DummyDriverSkeleton)
        {
            if (seat.DriverType == type)
                return seat;
        }
        return DummyDriverSkeleton.Length > 0 ? DummyDriverSkeleton[0] : null;
    }

    private void Mark(Vector3 localPoint, Color color)
    {
        var centre = Object.PointToWorld(localPoint);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Object.Right, Object.Up, Object.Forward])
            DebugLines.Draw(centre - axis * MarkerRadius, centre + axis * MarkerRadius, color);
    }
}
