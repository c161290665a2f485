/*
 * Pairs a position with a rotation, read from an object in world or local terms.
 */
namespace Brightport.Engine.Physics;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject placed) => new(placed.Position, placed.Rotation);

    public static Pose LocalOf(SceneObject placed) => new(placed.LocalPosition, placed.LocalRotation);
}
