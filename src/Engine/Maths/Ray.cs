namespace Brightport.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1, or zero.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray it meets the plane, or null when it never does.</summary>
    public float? DistanceTo(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
