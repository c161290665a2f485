namespace Brightport.Game.Cameras;

/// <summary>A vertical bounce.</summary>
public sealed class Stomp : SpringEffect
{
    protected override void OnUpdate() => Eye.Position += Vector3.Up * Jolt();
}
