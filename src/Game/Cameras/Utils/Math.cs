/*
 * Offers stateless helpers for view angles, value ranges and planes. ToSpherical and ToCartesian
 * share one convention, in which heading 0 points along +Z and a positive elevation points up.
 * Methods with a ref parameter change the caller's variable in place.
 */
namespace Brightport.Game.Cameras.Utils;

/// <summary>Geometry for cameras. Angles are radians here.</summary>
public static class Math
{
    /// <summary>The heading from +Z towards +X, and the elevation.</summary>
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ) =>
        (rotX, rotZ) = (MathF.Atan2(dir.X, dir.Z), MathF.Atan2(dir.Y, dir.Flat.Length()));

    /// <summary>
    /// Gives a unit vector, so a direction's length is lost on the way through ToSpherical and
    /// back. A heading of π/2 with elevation 0 gives +X.
    /// </summary>
    public static void ToCartesian(float rotX, float rotZ, out Vector3 dir) =>
        dir = new(MathF.Cos(rotZ) * MathF.Sin(rotX), MathF.Sin(rotZ), MathF.Cos(rotZ) * MathF.Cos(rotX));

    public static Vector3 VectorXZ(Vector3 v) => v.Flat;

    /// <summary>Takes the roll out.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) => rot = Quaternion.Look(rot * Vector3.Forward);

    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    ) => Damping.Follow(current, target, ref velocity, smoothTime, deltaTime, maxSpeed);

    /// <summary>
    /// The goal comes first here but second in Scalar.Towards, so swapped arguments would still
    /// compile.
    /// </summary>
    public static float ConvergeToValue(float target, float val, float timeRel, float speedPerSec) =>
        Scalar.Towards(val, target, timeRel * speedPerSec);

    /// <summary>
    /// An empty or reversed range counts as fully reached, which keeps it away from the division by
    /// its width.
    /// </summary>
    public static float NormalizeValueInRange(float a, float min, float max) =>
        max <= min ? 1 : Scalar.Fraction(min, max, a);

    public static float DeNormalizeValueInRange(float a, float min, float max) => Scalar.Blend(min, max, a);

    public static bool IsInRange(float a, float min, float max) => min <= a && a <= max;

    /// <summary>Corrects by one turn at most.</summary>
    public static void ToPIRange(ref float angle)
    {
        // An angle of 4 becomes 4 - 6.283 = -2.283. The input must lie within three half turns of
        // zero for the result to land in the range.
        if (MathF.Abs(angle) > MathF.PI)
            angle -= MathF.CopySign(MathF.Tau, angle);
    }

    public static float Sqr(float x) => x * x;

    public static float ExpN(float x, float n) => MathF.Pow(x, n);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Bottom right, top right, top left, bottom left.</summary>
    public static Vector3[] GetNearPlanePoints(Camera camera) =>
        [
            .. new[] { Vector2.UnitX, Vector2.One, Vector2.UnitY, Vector2.Zero }.Select(corner =>
                camera.ViewportToWorld(corner, camera.NearClip)
            ),
        ];

    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        // Planes are taken as normal · point + D = 0. With normals X, Y, Z and D of -1, -2, -3 the
        // sum is (-1, -2, -3) and the divisor 1, giving (1, 2, 3). The divisor is zero when the
        // normals lie in one plane, and the result is then not finite.
        var across = Vector3.Cross(p1.Normal, p2.Normal);
        var sum =
            p0.D * across + p1.D * Vector3.Cross(p2.Normal, p0.Normal) + p2.D * Vector3.Cross(p0.Normal, p1.Normal);
        return -sum / Vector3.Dot(p0.Normal, across);
    }
}
