using Brightport.Content.Items;
using Brightport.Content.People;

namespace Brightport.Content.Clips;

/// <summary>Where a two-wheeler holds its rider. Hand and foot are the right ones.</summary>
/// <param name="Bend">Degrees that he leans forwards.</param>
/// <param name="Head">The top of the steering column, which runs down to the front hub.</param>
public sealed record RidingPosition(
    Vector3 Hips,
    Vector3 Grip,
    Vector3 Foot,
    float Bend,
    Vector3 Head,
    Vector3 FrontHub
)
{
    private static readonly Vector3 ToWrist = new(0, 0.04f, -0.06f);

    public Vector3 SteeringAxis => (Head - FrontHub).Normalized;

    public Pose Slumped =>
        Steering(0) with
        {
            Trunk = new(55, 10),
            Head = new(25, 35),
            Focus = 0,
            Arms = new(Forward: 60, Out: 25, Elbow: 15),
        };

    /// <summary>With the handlebar turned so many degrees to the right.</summary>
    public Pose Steering(float degrees, Vector3 origin = default) =>
        new()
        {
            Hips = origin + Hips - Bone.Hips.Rest,
            Pelvis = new(Bend * 0.6f),
            Trunk = new(Bend * 0.55f, degrees * 0.6f),
            Focus = 1,
            LeftArm = Holding(Grip with { X = -Grip.X }, degrees, origin),
            RightArm = Holding(Grip, degrees, origin),
            LeftLeg = Treading(origin + Foot with { X = -Foot.X }),
            RightLeg = Treading(origin + Foot),
        };

    public static Leg Treading(Vector3 point) => Leg.At(point.X, point.Z, lift: point.Y, heel: 12, splay: 8);

    private Arm Holding(Vector3 grip, float degrees, Vector3 origin)
    {
        var wrist = origin + Head + Quaternion.About(SteeringAxis, degrees) * (grip + ToWrist - Head);
        return Arm.At(wrist.X, wrist.Y, wrist.Z, new Lean(15, 0, -70 * MathF.Sign(grip.X)), splay: 40);
    }
}
