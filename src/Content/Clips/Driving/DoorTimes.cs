namespace Brightport.Content.Clips;

/// <summary>The seconds into a clip at which a door starts to open, is wide open, starts to close, and is shut.</summary>
public readonly record struct DoorTimes(float Unlatched, float Open, float Pulled, float Shut);
