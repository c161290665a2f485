using Brightport.Content.People;

namespace Brightport.Content.Clips;

/// <summary>A hand closed round a point. Unturned it is a handshake: fingers ahead, thumb up.</summary>
public readonly record struct Grasp(Vector3 Point, Lean Facing = default)
{
    /// <summary>Degrees by which a handle leans from the thumb towards the fingers.</summary>
    public const float HandleRake = 30;

    /// <summary>From the resting hand's axes to those of a handshake.</summary>
    public static readonly Quaternion Handshake = Quaternion.FromAngles(-90, 0, 0);

    public Grasp(float x, float y, float z, float bend = 0, float twist = 0, float side = 0)
        : this(new(x, y, z), new(bend, twist, side)) { }

    public Quaternion HandRotation => Facing.Rotation * Handshake;

    public Vector3 WristFor(Socket socket) => Point - HandRotation * (socket.Rest - socket.Bone.Rest);

    public Arm Right(float splay = 15) => Reaching(WristFor(Socket.Weapon), splay);

    public Arm Left(float splay = 15) => Reaching(WristFor(Socket.LeftWeapon), splay);

    private Arm Reaching(Vector3 wrist, float splay) => Arm.At(wrist.X, wrist.Y, wrist.Z, Facing, splay);
}
