/*
 * Looks up the vehicle above this box at the first request and keeps it, unless one was assigned
 * before; finding none, the getter throws.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Marks the box by which zones know a vehicle.</summary>
public sealed class VehicleSource : Component
{
    private DrivableVehicle? owner;

    public BoxCollider SourceCollider => Require<BoxCollider>();

    public DrivableVehicle RootVehicle
    {
        get =>
            owner ??=
                Object.GetAbove<DrivableVehicle>()
                ?? throw new InvalidOperationException($"{Object} belongs to no vehicle");
        set => owner = value;
    }
}
