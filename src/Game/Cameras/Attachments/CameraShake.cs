namespace Brightport.Game.Cameras;

/// <summary>A marker without behaviour. Shakes are <see cref="CameraEffect"/>s.</summary>
public sealed class CameraShake : Component;
