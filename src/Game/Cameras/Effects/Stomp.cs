/*
 * Adds the spring's displacement to the camera's height; a negative one carries it below.
 */
namespace Brightport.Game.Cameras;

/// <summary>A vertical bounce.</summary>
public sealed class Stomp : SpringEffect
{
    private readonly Spring spring = new();

    protected override Spring JoltSpring => spring;

    protected override void OnUpdate() => Eye.Position += Vector3.Up * Jolt();
}
