namespace Brightport.Content.City;

/// <summary>An upright box in the world.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, float Yaw);
