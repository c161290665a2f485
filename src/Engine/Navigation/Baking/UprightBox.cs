namespace Brightport.Engine.Navigation.Baking;

/// <summary>A box that is turned about the vertical only.</summary>
internal readonly record struct UprightBox(Vector3 Centre, Vector3 HalfSize, Vector2 Right)
{
    public float Bottom => Centre.Y - HalfSize.Y;
    public float Top => Centre.Y + HalfSize.Y;

    public Bounds Bounds
    {
        get
        {
            var turn = Vector2.Abs(Right);
            var reach = new Vector3(
                turn.X * HalfSize.X + turn.Y * HalfSize.Z,
                HalfSize.Y,
                turn.Y * HalfSize.X + turn.X * HalfSize.Z
            );
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    /// <summary>The smallest upright box with the same heading round a box that may be tilted.</summary>
    public static UprightBox Around(Vector3 centre, Quaternion rotation, Vector3 size)
    {
        var heading = Quaternion.About(Vector3.Up, rotation.Angles.Y);
        var tilt = Matrix4x4.CreateFromQuaternion(heading.Inverted * rotation);
        var right = heading * Vector3.Right;
        return new UprightBox(
            centre,
            Bounds.Around(Vector3.Zero, Vector3.Abs(size)).Transformed(tilt).HalfSize,
            new(right.X, right.Z)
        );
    }

    /// <summary>How far a ground-plan point lies outside the nearest side; negative inside.</summary>
    public float Clearance(Vector2 point)
    {
        var (x, z) = (point.X - Centre.X, point.Y - Centre.Z);
        return MathF.Max(
            MathF.Abs(x * Right.X + z * Right.Y) - HalfSize.X,
            MathF.Abs(z * Right.X - x * Right.Y) - HalfSize.Z
        );
    }
}
