namespace Brightport.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider. The distance is how far the ray or the centre went.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The object of the collider's body, or without one the collider's own.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
