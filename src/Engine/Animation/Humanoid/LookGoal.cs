namespace Brightport.Engine.Animation;

/// <summary>A point in the world to look at, and how much each part joins in. Weights count up to 1.</summary>
public record struct LookGoal
{
    private const float HalfTurn = 180;

    public Vector3 Position;
    public float Weight;
    public float BodyWeight;
    public float HeadWeight;
    public float EyesWeight;

    /// <summary>Narrows the turn: 0 allows any, 0.5 a right angle to either side, 1 none.</summary>
    public float ClampWeight;

    internal readonly void Solve(Animator animator)
    {
        if (Weight <= 0 || animator.Bone(HumanBone.Head) is not { } head)
            return;
        var facing = animator.Object.Rotation;
        var wanted = facing.Inverted * (Position - head.Position);
        var offAxis = Vector3.Angle(Vector3.Forward, wanted);
        var limit = HalfTurn * (1 - Scalar.Clamp01(ClampWeight));
        var allowed = Vector3.TurnTowards(Vector3.Forward, wanted, limit);

        // Interest fades for a point behind the back, or the head would snap from one shoulder to the other.
        var weight = Scalar.Clamp01(Weight) * (1 - Scalar.Ease(Scalar.Fraction(limit, HalfTurn, offAxis)));
        TurnBody(animator, Quaternion.Look(allowed), weight * Scalar.Clamp01(BodyWeight));

        var (gaze, headShare) = (facing * allowed, weight * Scalar.Clamp01(HeadWeight));
        var headRotation = Turned(head, head.Forward, gaze, headShare);
        if (animator.Bone(HumanBone.Neck) is { } neck)
            neck.Rotation = Turned(neck, head.Forward, gaze, headShare / 2);
        head.Rotation = headRotation;
        TurnEye(animator.Bone(HumanBone.LeftEye), gaze, weight * EyesWeight);
        TurnEye(animator.Bone(HumanBone.RightEye), gaze, weight * EyesWeight);
    }

    /// <summary>The trunk turns on top of its pose, so that a clip's stance survives and what it aims at follows.</summary>
    private static void TurnBody(Animator animator, Quaternion look, float share)
    {
        if (
            share <= 0
            || (animator.Bone(HumanBone.Spine), animator.Bone(HumanBone.Chest)) is not ({ } spine, { } chest)
        )
            return;
        var facing = animator.Object.Rotation;
        var half = facing * Quaternion.Blend(Quaternion.Identity, look, share / 2) * facing.Inverted;
        spine.Rotation = half * spine.Rotation;
        chest.Rotation = half * chest.Rotation;
    }

    private static void TurnEye(SceneObject? eye, Vector3 gaze, float share)
    {
        if (eye is not null && share > 0)
            eye.Rotation = Turned(eye, eye.Forward, gaze, share);
    }

    private static Quaternion Turned(SceneObject bone, Vector3 from, Vector3 to, float share) =>
        Quaternion.Blend(Quaternion.Identity, Quaternion.Between(from, to), share) * bone.Rotation;
}
