namespace Brightport.Game.Cameras;

/// <summary>This object fades when it hides the target, instead of pushing the camera. It needs a translucent material.</summary>
public sealed class TransparentCollision : Component;
