namespace Brightport.Game.Vehicles;

/// <summary>Where the hero's own vehicle is, as the shop tells it.</summary>
public enum GarageVehicleState
{
    /// <summary>In its bay, or to be put there as the garage's street wakes when the hero comes near.</summary>
    Waits,

    /// <summary>Out of its bay, where the hero left it.</summary>
    Out,

    /// <summary>Under the hero, in its bay or anywhere else.</summary>
    Ridden,

    /// <summary>Newly chosen, and waiting for the bay to be clear.</summary>
    Pending,

    /// <summary>Lost, and not to be put back until it is called.</summary>
    Away,
}
