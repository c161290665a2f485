namespace Brightport.Game.Cameras;

/// <summary>Marks the object whose colliders set off camera events.</summary>
public sealed class CameraTrigger : Component;
