namespace Brightport.Game.Vehicles;

/// <summary>The values are stored by quests and items.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Plane,
    Mech,
}

public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
