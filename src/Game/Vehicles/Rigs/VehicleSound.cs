namespace Brightport.Game.Vehicles;

/// <summary>The clips of a vehicle whose rig has none of its own.</summary>
public sealed class VehicleSound : Component
{
    public SoundClip? GearShiftSound;
    public SoundClip[] EngineSounds = [];
}
