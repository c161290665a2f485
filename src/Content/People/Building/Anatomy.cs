/*
 * Describes the resting body, in metres, as stacks of oval rings that a Figure's proportions widen
 * or deepen. Mannequin calls the builders once for each figure it makes and thins the results with
 * Coarse when the mesh is for far away. Rings must be listed from the bottom up, because Form
 * searches them in that order and takes its Bottom and Top from the first and last. Limbs lie at
 * positive X, and Mannequin sews them a second time mirrored. Weights blends bones at heights
 * chosen for this same pose, so moving a joint here means moving its blend there.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.People;

/// <summary>The forms of a figure at rest. Limbs are those of the right side.</summary>
internal static class Anatomy
{
    public const float Wrist = 0.875f;
    /// <summary>
    /// The middle of the bend in Weights.Arm, which runs from 1.195 to 1.065; Knee sits likewise
    /// midway between 0.575 and 0.425 in Weights.Leg.
    /// </summary>
    public const float Elbow = 1.13f;
    public const float Knee = 0.5f;
    public const float Waistline = 1.02f;
    /// <summary>
    /// Also the centre about which Mannequin scales the head's pieces, so a larger head grows from
    /// the collar and does not lift off it.
    /// </summary>
    public const float Neckline = 1.5f;

    /// <summary>
    /// Belly counts in full at 1.11 and bust at 1.3, both fading into the rings around them. Rings
    /// between two girths take their average, and (1 + Chest) / 2 passes on half of a chest's
    /// difference, so 1.2 widens the shoulders by 1.1. The top ring follows the jaw instead, as the
    /// neck does.
    /// </summary>
    public static Form Torso(Figure f) =>
        new(
            12,
            Trunk(0.845f, 0.04f, 0.045f, 0, f.Hips),
            Trunk(0.885f, 0.125f, 0.088f, -0.008f, f.Hips),
            Trunk(0.95f, 0.164f, 0.107f, -0.007f, f.Hips, f.Belly * 0.3f),
            Trunk(Waistline, 0.155f, 0.104f, 0, (f.Hips + f.Waist) / 2, f.Belly * 0.7f),
            Trunk(1.11f, 0.146f, 0.1f, 0.005f, f.Waist, f.Belly),
            Trunk(1.22f, 0.158f, 0.108f, 0.006f, (f.Waist + f.Chest) / 2, f.Belly * 0.7f + f.Bust * 0.2f),
            Trunk(1.3f, 0.172f, 0.118f, 0.006f, f.Chest, f.Belly * 0.2f + f.Bust),
            Trunk(1.38f, 0.18f, 0.11f, 0, f.Chest, f.Bust * 0.35f),
            Trunk(1.44f, 0.19f, 0.086f, -0.006f, (1 + f.Chest) / 2),
            Trunk(1.472f, 0.14f, 0.07f, -0.01f, (1 + f.Chest) / 2),
            Oval(0, Neckline, -0.008f, 0.058f * f.Jaw, 0.056f * f.Jaw)
        );

    /// <summary>
    /// Starts below the torso's top ring and ends above the skull's lowest, so the overlaps cover
    /// both joins.
    /// </summary>
    public static Form Neck(Figure f) =>
        new(
            8,
            Oval(0, 1.47f, -0.01f, 0.052f * f.Jaw, 0.052f * f.Jaw),
            Oval(0, 1.53f, -0.006f, 0.047f * f.Jaw, 0.049f * f.Jaw),
            Oval(0, 1.61f, -0.004f, 0.052f * f.Jaw, 0.056f)
        );

    /// <summary>
    /// The jaw's effect fades upwards: squared at the chin, partial at 1.585 and 1.63, and gone
    /// from 1.68. The crown keeps a 3 mm radius, since a ring of no width would give Form.At no
    /// sideways direction for its normal.
    /// </summary>
    public static Form Skull(Figure f) =>
        new(
            16,
            Oval(0, 1.538f, 0.054f, 0.03f * f.Jaw * f.Jaw, 0.028f),
            Oval(0, 1.554f, 0.037f, 0.061f * f.Jaw, 0.062f),
            Oval(0, 1.585f, 0.02f, 0.02f + 0.064f * f.Jaw, 0.086f, 0.1f),
            Oval(0, 1.63f, 0.008f, 0.047f + 0.046f * f.Jaw, 0.102f, 0.12f),
            Oval(0, 1.68f, 0.002f, 0.096f, 0.107f, 0.12f),
            Oval(0, 1.73f, 0, 0.095f, 0.107f, 0.1f),
            Oval(0, 1.768f, -0.003f, 0.078f, 0.09f),
            Oval(0, 1.792f, -0.005f, 0.046f, 0.055f),
            Oval(0, Skeleton.Height, -0.005f, 0.003f, 0.003f)
        );

    public static Form Arm(Figure f)
    {
        var x = Bone.UpperArmR.Rest.X;
        // A chest under 1 draws the upper arm in towards the slimmer trunk: 0.9 gives 0.014 m,
        // applied in growing shares above the elbow. A chest of 1 or more gives 0.
        var narrowing = MathF.Max(0, 1 - f.Chest) * 0.14f;
        Ring Section(float y, float radius, float inwards = 0) =>
            Oval(x - inwards, y, 0, radius * f.Arms, radius * f.Arms * 1.06f);
        return new(
            8,
            Section(Wrist - 0.01f, 0.026f),
            Section(0.96f, 0.034f),
            Section(1.07f, 0.044f),
            Section(Elbow, 0.041f),
            Section(1.19f, 0.044f, narrowing * 0.2f),
            Section(1.29f, 0.051f, narrowing * 0.6f),
            Section(1.39f, 0.055f, narrowing + 0.003f),
            Section(1.434f, 0.048f, narrowing + 0.014f),
            Section(1.459f, 0.026f, narrowing + 0.042f)
        );
    }

    /// <summary>
    /// The top two rings scale with the hips and not the legs, because they sit inside the torso's
    /// lower rings, which do the same.
    /// </summary>
    public static Form Leg(Figure f)
    {
        var x = Bone.ThighR.Rest.X;
        Ring Section(float y, float width, float depth, float z = 0) => Oval(x, y, z, width * f.Legs, depth * f.Legs);
        return new(
            8,
            Section(0.07f, 0.033f, 0.038f, -0.004f),
            Section(0.2f, 0.039f, 0.043f, -0.006f),
            Section(0.36f, 0.055f, 0.062f, -0.01f),
            Section(0.44f, 0.053f, 0.057f),
            Section(Knee, 0.054f, 0.059f, 0.005f),
            Section(0.57f, 0.06f, 0.066f, 0.004f),
            Section(0.76f, 0.08f, 0.089f, 0.004f),
            Oval(x - 0.007f, 0.89f, -0.006f, 0.087f * f.Hips, 0.103f * f.Hips),
            Oval(x - 0.02f, 0.985f, -0.004f, 0.072f * f.Hips, 0.088f * f.Hips)
        );
    }

    /// <summary>What hangs from the waist round both legs, as a skirt or the tails of a coat do.</summary>
    public static Form Drape(Figure f) =>
        new(
            12,
            Trunk(0.45f, 0.235f, 0.17f, -0.025f, f.Hips, f.Belly * 0.3f),
            Trunk(0.66f, 0.212f, 0.148f, -0.014f, f.Hips, f.Belly * 0.3f),
            Trunk(0.85f, 0.188f, 0.128f, -0.008f, f.Hips, f.Belly * 0.3f),
            Trunk(0.95f, 0.172f, 0.116f, -0.008f, f.Hips, f.Belly * 0.4f),
            Trunk(Waistline, 0.155f, 0.104f, 0, (f.Hips + f.Waist) / 2, f.Belly * 0.7f)
        );

    public static Ring Oval(float x, float y, float z, float halfWidth, float halfDepth, float squareness = 0) =>
        new(new Vector3(x, y, z), halfWidth, halfDepth) { Squareness = squareness };

    /// <summary>
    /// Swell is added to both the centre and the half depth, so the back stays put and the front
    /// moves by twice the amount: 0.05 brings the belly forward 0.1.
    /// </summary>
    private static Ring Trunk(float y, float halfWidth, float halfDepth, float z, float girth, float swell = 0) =>
        Oval(0, y, z + swell, halfWidth * girth, halfDepth * girth + swell, 0.2f);
}
