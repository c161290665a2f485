namespace Brightport.Game.Vehicles;

/// <summary>The marked places of a vehicle.</summary>
public sealed class VehiclePointsContainer
{
    public const int DriverDoor = 0;
    public const int OtherDoor = 1;

    /// <summary>Where a driver who is dragged out plays his fall.</summary>
    public const int DraggedOut = 2;

    /// <summary>Where the hero stands to drag him out.</summary>
    public const int Dragging = 3;

    /// <summary>Where a dead driver slumps out.</summary>
    public const int SlumpedOut = 4;

    public SceneObject? CenterOfMass;
    public SceneObject? DriverPosition;
    public SceneObject TrafficDriverPosition = null!;

    /// <summary>Indexed by the constants above.</summary>
    public SceneObject[] EnterFromPositions = [];
    public SceneObject? JumpOutPosition;

    /// <summary>The driver's door stands in for a point that the vehicle lacks.</summary>
    public SceneObject Entry(int index) => EnterFromPositions[index < EnterFromPositions.Length ? index : DriverDoor];
}
