namespace Brightport.Engine.Maths;

/// <summary>Space is left-handed: +X right, +Y up, +Z forward. Angles are degrees.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length 1; a zero vector stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        /// <summary>With its height taken away.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading: 0 along +Z, 90 along +X.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Some direction of length 1 at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;

        public bool Nearly(Vector3 other) => Vector3.DistanceSquared(vector, other) < Negligible * Negligible;

        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The part of it that lies along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        /// <summary>The part of it that lies in the plane with that normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector3 Towards(Vector3 current, Vector3 target, float maxDistance) =>
            Vector3.Distance(current, target) <= maxDistance
                ? target
                : current + (target - current).Normalized * maxDistance;

        /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Blends the direction along an arc and the length along a line.</summary>
        public static Vector3 BlendArc(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.Blend(from, to, t);
            var turn = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(from, to), t);
            return turn * from.Normalized * Scalar.Blend(from.Length(), to.Length(), t);
        }

        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees, float maxLengthChange = 0)
        {
            if (current.Normalized == Vector3.Zero || target.Normalized == Vector3.Zero)
                return Vector3.Towards(current, target, maxLengthChange);
            var turn = Quaternion.Towards(Quaternion.Identity, Quaternion.Between(current, target), maxDegrees);
            return turn * current.Normalized * Scalar.Towards(current.Length(), target.Length(), maxLengthChange);
        }
    }
}

public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1; a zero vector stays zero.</summary>
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.AsVector2();

        public Vector2 Limited(float maxLength) => new Vector3(vector, 0).Limited(maxLength).AsVector2();

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector2 Towards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.Towards(new(current, 0), new(target, 0), maxDistance).AsVector2();

        public static float Angle(Vector2 a, Vector2 b) => Vector3.Angle(new Vector3(a, 0), new Vector3(b, 0));
    }
}
