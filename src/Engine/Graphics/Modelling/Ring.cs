namespace Brightport.Engine.Graphics;

/// <summary>One cross-section of a loft: an oval that lies level until it is turned.</summary>
public readonly record struct Ring(Vector3 Centre, float RadiusX, float RadiusZ)
{
    public Ring(Vector3 centre, float radius)
        : this(centre, radius, radius) { }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>From 0, an oval, to 1, a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The colour from this ring on; none keeps the one before.</summary>
    public Color? Color { get; init; }

    /// <summary>A ring that stands across the Z axis, for hulls and bodies that lie lengthways.</summary>
    public static Ring Upright(Vector3 centre, float halfWidth, float halfHeight, float squareness = 0) =>
        new(centre, halfWidth, halfHeight) { Rotation = Quaternion.FromAngles(90, 0, 0), Squareness = squareness };

    /// <summary>The point at a heading in degrees: 0 is the ring's front and 90 its right.</summary>
    public Vector3 At(float heading)
    {
        var (x, z) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        var reach = Scalar.Blend(1, 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z)), Squareness);
        return Centre + Rotation * new Vector3(x * RadiusX * reach, 0, z * RadiusZ * reach);
    }

    /// <summary>Spreads the points evenly round the ring, with the middle of a side at the front.</summary>
    public void Trace(Span<Vector3> points)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = At((i + 0.5f) * 360 / points.Length);
    }
}
