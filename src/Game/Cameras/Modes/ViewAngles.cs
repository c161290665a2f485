namespace Brightport.Game.Cameras;

/// <summary>A direction of view in degrees: its heading, and how far it looks down.</summary>
public readonly record struct ViewAngles(float Yaw, float Pitch)
{
    public Quaternion Rotation => Quaternion.FromAngles(Pitch, Yaw, 0);
    public Vector3 Direction => Rotation * Vector3.Forward;

    public static ViewAngles Of(Vector3 direction)
    {
        Utils.Math.ToSpherical(direction, out var rotX, out var rotY);
        return new(rotX * Scalar.RadiansToDegrees, -rotY * Scalar.RadiansToDegrees);
    }

    /// <summary>By radians to the right and upwards.</summary>
    public ViewAngles Turned(Vector2 radians) =>
        new(Yaw + radians.X * Scalar.RadiansToDegrees, Pitch - radians.Y * Scalar.RadiansToDegrees);
}
