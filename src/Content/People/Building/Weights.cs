/*
 * Gives each point of the resting figure two bones and the share that goes to the second.
 * Mannequin.Sew picks a function through Of for the piece's slot and sets it as the mesh's
 * skinning, while Following swaps in another for part of a piece. The heights are those of the
 * pose in Anatomy.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Which bones a point of the resting figure follows.</summary>
internal static class Weights
{
    /// <summary>
    /// Slots not named here hang rigidly from the bone of their socket.
    /// </summary>
    public static Func<Vector3, SkinWeight> Of(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Body or SkinSlot.ExternalBody => Torso,
            SkinSlot.Arms or SkinSlot.Forearms or SkinSlot.ExternalForearms or SkinSlot.Hands => Arm,
            SkinSlot.Thighs or SkinSlot.Shins or SkinSlot.Foots or SkinSlot.ExternalFoots => Leg,
            SkinSlot.Head or SkinSlot.Face => Rigid(Bone.Head),
            _ => Rigid(Socket.Of(slot).Bone),
        };

    /// <summary>
    /// Names one bone twice with a share of 0, and skips the left and right swap in Mix.
    /// </summary>
    public static Func<Vector3, SkinWeight> Rigid(Bone bone) => _ => new SkinWeight((byte)bone, (byte)bone, 0);

    /// <summary>
    /// At 1.12 both branches give the spine alone, so the surface doesn't tear there; 1.06 is half
    /// hips, half spine.
    /// </summary>
    public static SkinWeight Torso(Vector3 point) =>
        point.Y < 1.12f
            ? Between(Bone.Hips, Bone.Spine, point, 1, 1.12f)
            : Between(Bone.Spine, Bone.Chest, point, 1.12f, 1.3f);

    public static SkinWeight Neck(Vector3 point) =>
        point.Y < 1.53f
            ? Between(Bone.Chest, Bone.Neck, point, 1.48f, 1.53f)
            : Between(Bone.Neck, Bone.Head, point, 1.53f, 1.59f);

    /// <summary>Long hair and beards leave the head and lie on the body.</summary>
    public static SkinWeight Tresses(Vector3 point) => Between(Bone.Head, Bone.Chest, point, 1.58f, 1.36f);

    /// <summary>Cloth in front is pushed by the thighs; cloth behind lags.</summary>
    public static SkinWeight Drape(Vector3 point) => Between(Bone.Hips, Bone.ThighR, point, 0.99f, 0.8f);

    /// <summary>A cape rises with the arms that it covers.</summary>
    public static SkinWeight Cape(Vector3 point) =>
        Mix(Bone.Chest, Bone.UpperArmR, point, Scalar.Fraction(0.1f, 0.28f, MathF.Abs(point.X)));

    /// <summary>
    /// The splits at 1.3 and 1 fall in the gaps between blends, so no bend is cut short. The elbow,
    /// at 1.13, gets half of each bone.
    /// </summary>
    public static SkinWeight Arm(Vector3 point) =>
        point.Y switch
        {
            > 1.3f => Between(Bone.UpperArmR, Bone.ShoulderR, point, 1.41f, 1.56f),
            > 1 => Between(Bone.UpperArmR, Bone.ForearmR, point, 1.195f, 1.065f),
            _ => Between(Bone.ForearmR, Bone.HandR, point, 0.89f, 0.85f),
        };

    /// <summary>
    /// Below 0.3 the foot splits by depth: behind 0.08 the ankle blends by height, and ahead of it
    /// the toes take over between 0.09 and 0.15 along Z.
    /// </summary>
    public static SkinWeight Leg(Vector3 point) =>
        point switch
        {
            { Y: > 0.7f } => Between(Bone.ThighR, Bone.Hips, point, 0.86f, 1.04f),
            { Y: > 0.3f } => Between(Bone.ThighR, Bone.ShinR, point, 0.575f, 0.425f),
            { Z: < 0.08f } => Between(Bone.ShinR, Bone.FootR, point, 0.15f, 0.09f),
            _ => Mix(Bone.FootR, Bone.ToeR, point, Scalar.Fraction(0.09f, 0.15f, point.Z)),
        };

    private static SkinWeight Between(Bone from, Bone to, Vector3 point, float fromHeight, float toHeight) =>
        Mix(from, to, point, Scalar.Fraction(fromHeight, toHeight, point.Y));

    /// <summary>
    /// Callers name right-hand bones, and a negative X swaps both for their opposites. Central
    /// bones pass through here too, so Opposite must return those unchanged.
    /// </summary>
    private static SkinWeight Mix(Bone a, Bone b, Vector3 point, float share) =>
        point.X < 0 ? new((byte)a.Opposite, (byte)b.Opposite, share) : new((byte)a, (byte)b, share);
}
