namespace Brightport.Engine.Maths;

/// <summary>Angles are degrees. <c>a * b</c> turns by b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    private const float SameRotationDot = 1 - 1e-6f;
    private const float StraightUpSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Of length 1; the zero quaternion becomes the identity.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(rotation);

        /// <summary>The Euler angles (pitch, yaw, roll), each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                var pitch = MathF.Atan2(-forward.Y, forward.Flat.Length());
                var (yaw, roll) =
                    MathF.Abs(forward.Y) < StraightUpSine
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToCircle(pitch), ToCircle(yaw), ToCircle(roll));
            }
        }

        /// <summary>The axis it turns about, and how far, from 0 to 360.</summary>
        public (Vector3 Axis, float Degrees) AxisAndAngle
        {
            get
            {
                var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
                var degrees = 2 * MathF.Atan2(axis.Length(), rotation.W) * Scalar.RadiansToDegrees;
                return (axis.Normalized == Vector3.Zero ? Vector3.Right : axis.Normalized, degrees);
            }
        }

        /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );

        public static Quaternion FromAngles(Vector3 degrees) => Quaternion.FromAngles(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Points +Z along <paramref name="forward"/>; the identity when that is zero.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            forward = forward.Normalized;
            var right = Vector3.Cross(up.Normalized, forward).Normalized;
            if (right == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, forward);
            var axes = Matrix4x4.Create(
                new(right, 0),
                new(Vector3.Cross(forward, right), 0),
                new(forward, 0),
                Vector4.UnitW
            );
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            return cosine < -SameRotationDot
                ? Quaternion.About(
                    Vector3.Up.OnPlane(from).Normalized is var up && up != Vector3.Zero ? up : from.Perpendicular,
                    180
                )
                : new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalized;
        }

        /// <summary>From 0 to 180; exactly 0 for rotations that are nearly equal.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > SameRotationDot ? 0 : 2 * MathF.Acos(dot) * Scalar.RadiansToDegrees;
        }

        /// <summary>Along the shorter arc, at an even speed.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t)).Normalized;

        public static Quaternion Towards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is var angle and > 0
                ? Quaternion.Blend(current, target, maxDegrees / angle)
                : target;
    }

    private static float ToCircle(float radians)
    {
        const float rounding = 1e-4f;
        var degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -rounding ? degrees + 360 : MathF.Max(0, degrees);
    }
}
