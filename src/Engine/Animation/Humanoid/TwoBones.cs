namespace Brightport.Engine.Animation;

/// <summary>An arm or a leg: two bones with a hinge between them.</summary>
/// <param name="Upper">From the first joint to the hinge, in the upper bone's axes.</param>
/// <param name="Lower">From the hinge to the end, in the lower bone's axes.</param>
/// <param name="BendDirection">Where the hinge points, in the axes of either bone.</param>
public readonly record struct TwoBones(Vector3 Upper, Vector3 Lower, Vector3 BendDirection)
{
    private const float Slack = 1e-4f;

    public float Length => Upper.Length() + Lower.Length();

    /// <summary>
    /// The rotations that bring the end to a target, measured from the first joint, or as near as it goes, with
    /// the hinge pointing towards <paramref name="bend"/>. They are in the space of the arguments.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 target, Vector3 bend)
    {
        var (upper, lower) = (Upper.Length(), Lower.Length());
        var distance = Scalar.Clamp(target.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        var along = target.Normalized == Vector3.Zero ? Upper.Normalized : target.Normalized;
        var aside = bend.OnPlane(along).Normalized;
        if (aside == Vector3.Zero)
            aside = along.Perpendicular;

        var advance = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var hinge = along * advance + aside * MathF.Sqrt(MathF.Max(0, upper * upper - advance * advance));
        var axis = Vector3.Cross(along, aside);
        return (Aim(Upper, hinge, axis), Aim(Lower, along * distance - hinge, axis));
    }

    private Quaternion Aim(Vector3 bone, Vector3 direction, Vector3 axis) =>
        Quaternion.Look(direction, axis) * Quaternion.Look(bone, Vector3.Cross(bone, BendDirection)).Inverted;
}
