/*
 * Bends one arm or leg towards a goal after the clips have posed it. Solve looks up the three
 * bones and does nothing if one is missing or both weights are zero or less.
 */
namespace Brightport.Engine.Animation;

/// <summary>Where a hand or foot should be, in world space, and where its elbow or knee should point.</summary>
public record struct LimbGoal
{
    public Vector3 Position;
    public float PositionWeight;
    public Quaternion Rotation;
    public float RotationWeight;
    public Vector3 Hint;
    public float HintWeight;

    internal readonly void Solve(Animator animator, Limb limb)
    {
        if (PositionWeight <= 0 && RotationWeight <= 0)
            return;
        var (first, second, third) = limb.Bones;
        if ((animator.Bone(first), animator.Bone(second), animator.Bone(third)) is not ({ } upper, { } lower, { } end))
            return;

        // Reaching comes first, since turning the upper bones can carry the end bone along and
        // would spoil a rotation already set.
        if (PositionWeight > 0)
            Reach(upper, lower, end, limb.BendDirection);
        if (RotationWeight > 0)
            end.Rotation = Quaternion.Blend(end.Rotation, Rotation.Normalized, RotationWeight);
    }

    private readonly void Reach(SceneObject upper, SceneObject lower, SceneObject end, Vector3 bendDirection)
    {
        var origin = upper.Position;
        var target = Vector3.Blend(end.Position, Position, PositionWeight) - origin;
        // Turns the posed bend by the same swing that takes the end to its target, so without a
        // hint the elbow or knee keeps its side.
        var posedBend = Quaternion.Between(end.Position - origin, target) * upper.Rotation * bendDirection;
        var bend = Vector3.Blend(posedBend, (Hint - origin).OnPlane(target).Normalized, HintWeight);

        // Both bones are measured before either is turned.
        var chain = new TwoBones(
            upper.DirectionToLocal(lower.Position - origin),
            lower.DirectionToLocal(end.Position - lower.Position),
            bendDirection
        );
        (upper.Rotation, lower.Rotation) = chain.Reach(target, bend);
    }
}
