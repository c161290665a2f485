/*
 * Keeps an object's local position, rotation and scale as the source of truth and derives its
 * world pose from them only when it is read. Every local setter ends in MarkMoved, which flags the
 * object and its descendants as stale. World reads go through Settled, which rebuilds the pose
 * after the parent's. World setters convert to local values and store those. The code relies on
 * one rule: below a stale object, all descendants are stale too.
 */
namespace Brightport.Engine.Scenes;

public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    /// <summary>
    /// Starts true, so the first read builds the pose and setters used before it raise no event.
    /// </summary>
    private bool isWorldPoseStale = true;

    /// <summary>
    /// Raised when the world pose changes, but not again until the pose has been read. A listener should only
    /// note that it has work to do.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled.worldRotation;
        // World rotation is parent times local, so the parent's inverse on the left leaves the
        // local part.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The product of the scales up the tree; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Settled.worldScale;

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Settled.worldMatrix;

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        // Turns from the unturned axis, not from the present pose, so the earlier heading is lost.
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.Between(Vector3.Right, value);
    }

    private SceneObject Settled
    {
        get
        {
            if (isWorldPoseStale)
                SettleWorldPose();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) =>
        (LocalPosition, LocalRotation) = (position, rotation);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// Recurses to the root and undoes each ancestor's pose from the top down, using local values
    /// only, so nothing is settled. With an unturned parent at x = 10 and scale 2, world x = 14
    /// gives (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (Parent?.PointToLocal(world) ?? world) - LocalPosition;
        return Unscale(LocalRotation.Inverted * offset, LocalScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // A point at the object's own position gives no direction, so the rotation stays.
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position, up ?? Vector3.Up);
    }

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Quaternion.FromAngles(degrees);

    /// <summary>Turns about an axis in world space.</summary>
    public void TurnAbout(Vector3 axis, float degrees) => Rotation = Quaternion.About(axis, degrees) * Rotation;

    /// <summary>Swings the object round a world axis that passes through a point.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        SetPose(centre + turn * (Position - centre), turn * Rotation);
    }

    /// <summary>Puts back a pose that was read earlier, to the last bit.</summary>
    internal void RestoreLocalPose(Vector3 position, Quaternion rotation)
    {
        // Writes the field directly, because the property would normalize and could change the
        // last bits. The position setter then marks the move, with both values in place.
        localRotation = rotation;
        LocalPosition = position;
    }

    /// <summary>
    /// An axis scaled to zero cannot be recovered, so it yields 0 instead of an infinity or NaN.
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // Divides by the new parent's scale, as MoveTo has already changed Parent: world scale 6
        // under a parent of 2 becomes local 3.
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void MarkMoved()
    {
        // Already stale means the descendants are stale and listeners were told, so repeated moves
        // between reads cost almost nothing.
        if (isWorldPoseStale)
            return;
        isWorldPoseStale = true;
        foreach (var child in Children)
            child.MarkMoved();
        Moved?.Invoke();
    }

    private void SettleWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Scaling the rows applies scale before rotation, since vectors multiply from the left.
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;

        if (Parent?.Settled is { } parent)
            (worldMatrix, worldRotation, worldScale) = (
                local * parent.worldMatrix,
                parent.worldRotation * LocalRotation,
                parent.worldScale * LocalScale
            );
        else
            (worldMatrix, worldRotation, worldScale) = (local, LocalRotation, LocalScale);
        isWorldPoseStale = false;
    }
}
