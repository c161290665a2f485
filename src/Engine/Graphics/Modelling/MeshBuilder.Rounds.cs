/*
 * Reduces round shapes to a row of rings that Loft joins into a surface. Cylinders and cones are
 * tubes of two points, a sphere is an ellipsoid of equal radii, and a torus is a lathed circle.
 * Rings are given in the current frame, so a shape can be tilted by opening one round the call, as
 * Torus does.
 */
namespace Brightport.Engine.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool capped = true) =>
        Cone(from, to, radius, radius, sides, capped);

    public MeshBuilder Cone(
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius = 0,
        int sides = 8,
        bool capped = true
    ) => Tube([from, to], [fromRadius, toRadius], sides, capped);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        // Pole to pole is half a turn, so half as many bands as sides keeps the faces roughly
        // even: 10 sides give 5 bands and 6 rings. At least 2 bands are needed for a ring of any
        // width between the poles.
        var bands = Math.Max(2, (sides + 1) / 2);
        Span<Ring> rings = stackalloc Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            // Starts at the bottom pole, where reach is 0 and depth 1, and ends at the top with
            // depth -1.
            var (reach, depth) = float.SinCosPi((float)i / bands);
            rings[i] = new Ring(centre + Vector3.Down * depth * radii.Y, reach * radii.X, reach * radii.Z);
        }
        return Loft(rings, sides, capped: false);
    }

    /// <summary>Spins a profile of (radius, height) points round the upright through <paramref name="foot"/>.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12, bool capped = true)
    {
        Span<Ring> rings = stackalloc Ring[profile.Length];
        for (var i = 0; i < profile.Length; i++)
            rings[i] = new Ring(foot + Vector3.Up * profile[i].Y, profile[i].X);
        return Loft(rings, sides, capped);
    }

    /// <summary>A hoop round an axis; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(
        Vector3 centre,
        Vector3 axis,
        float radius,
        float tubeRadius,
        int sides = 12,
        int tubeSides = 6
    )
    {
        // The extra point repeats the first, which closes the tube without caps.
        Span<Vector2> profile = stackalloc Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (up, inwards) = float.SinCosPi(2f * i / tubeSides);
            profile[i] = new Vector2(radius - inwards * tubeRadius, up * tubeRadius);
        }
        using (At(centre, Quaternion.Between(Vector3.Up, axis)))
            return Lathe(Vector3.Zero, profile, sides, capped: false);
    }

    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool capped = true) =>
        Tube(path, [radius], sides, capped);

    /// <summary>Follows a path without twisting. The last radius holds for any points beyond it.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 6, bool capped = true)
    {
        Span<Ring> rings = stackalloc Ring[path.Length];
        var rotation = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            // Turns the last ring's rotation only as far as the new direction needs, which avoids
            // twist. Both steps have unit length, so their sum halves the bend: at a right angle
            // the ring tilts by 45 degrees. At the ends one step is zero and the other decides.
            rotation = Quaternion.Between(rotation * Vector3.Up, arriving + leaving) * rotation;
            // Needs at least one radius, or the index would be -1.
            rings[i] = new Ring(path[i], radii[Math.Min(i, radii.Length - 1)]) { Rotation = rotation };
        }
        return Loft(rings, sides, capped);
    }
}
