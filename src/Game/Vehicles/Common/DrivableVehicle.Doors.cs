namespace Brightport.Game.Vehicles;

// The ways to and from the seat.
public partial class DrivableVehicle
{
    /// <summary>The share of the hero's height, from his head down, that must be free for him to get out.</summary>
    private const float HeadroomShare = 0.8f;

    public float ExitRightMinDistance;
    public float ExitLeftMinDistance;
    public float ExitUpMinDistance = 3;

    private NavigationObstacle? obstacle;

    public virtual void OpenVehicleDoor(VehicleDoor door, bool isGettingIn) { }

    /// <summary>True on the side of the body's right axis: the left as seen by someone who faces the vehicle's nose.</summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Object.Position, Object.Right) > 0;

    public virtual Vector3 GetExitPosition(bool toLeft) =>
        VehiclePoints.Entry(toLeft ? VehiclePointsContainer.OtherDoor : VehiclePointsContainer.DriverDoor).Position;

    /// <param name="offset">From the vehicle to a free place for the driver.</param>
    public virtual bool IsDoorBlockedOffset(
        LayerMask blockedLayerMask,
        SceneObject driver,
        out Vector3 offset,
        bool horizontalCheckOnly = true
    )
    {
        var blocked = IsLeftBlocked(blockedLayerMask) || (!horizontalCheckOnly && LacksHeadroom(blockedLayerMask));
        offset =
            !blocked ? -Object.Right * ExitLeftMinDistance
            : IsRightBlocked(blockedLayerMask) ? Object.Up * ExitUpMinDistance
            : Object.Right * ExitRightMinDistance;
        return blocked;
    }

    /// <summary>Makes paths lead round the vehicle. False when they do already.</summary>
    public virtual bool AddObstacle()
    {
        if (obstacle.Exists())
            return false;
        var box = GetVehicleSource().SourceCollider;
        obstacle = Object.Add(
            new NavigationObstacle
            {
                Centre = Object.PointToLocal(box.WorldCentre),
                Size = box.WorldSize / Object.WorldScale,
            }
        );
        return true;
    }

    public virtual void RemoveObstacle()
    {
        obstacle.OrNull()?.DestroyNow();
        obstacle = null;
    }

    protected bool IsLeftBlocked(LayerMask mask) => IsSideBlocked(-Object.Right, ExitLeftMinDistance, mask);

    protected bool IsRightBlocked(LayerMask mask) => IsSideBlocked(Object.Right, ExitRightMinDistance, mask);

    private static bool LacksHeadroom(LayerMask mask)
    {
        var capsule = PlayerManager.Instance.Player.Collider;
        var up = capsule.Object.Up;
        var head = capsule.Object.Position + capsule.Centre + up * (capsule.Height / 2);
        return Probe.Ray(head, -up, capsule.Height * HeadroomShare, mask, triggers: false) is not null;
    }

    private bool IsSideBlocked(Vector3 side, float distance, LayerMask mask)
    {
        var middle = Object.Position + Object.Up * (VehicleSpecificPrefab.MaxHeight / 2);
        return Probe.Ray(middle, side, distance, mask, triggers: false) is not null;
    }
}
