/*
 * Holds the numbers from which walking, running, sneaking and turning clips are built. Walk, Run,
 * Sneak and Pivot start from a pose in Stances, while Sprint and Jog copy Run and change part of
 * it. Clip classes take a gait, vary it using a with expression and call Build on it. Towards
 * makes the copies that move sideways or backwards. The fields are shared, so vary a copy; a
 * change to Run also reaches Sprint, Jog and the clips made from them.
 */
namespace Brightport.Content.Clips;

/// <summary>The ways people step. Vary one with <c>with</c>.</summary>
public static class Gaits
{
    /// <summary>
    /// Speed times Cycle gives the ground covered in a cycle: 1.7 * 0.92 is about 1.56. Change the
    /// two together to keep the length of the steps.
    /// </summary>
    public static readonly Gait Walk = new(Speed: 1.7f, Cycle: 0.92f, Stance: 0.57f)
    {
        Posture = Stances.Standing with
        {
            Hips = new(0, -0.026f, 0),
            Pelvis = new(3),
            Arms = new(Forward: -4, Out: 11, Elbow: 24, Twist: -4),
        },
        Trail = 0.075f,
        Roll = (-20, 52, 55),
        Lift = (0.035f, 0.018f),
        Bob = 0.02f,
        Sway = 0.018f,
        HipTwist = 8,
        HipDrop = 3,
        ChestTwist = 6,
        ArmSwing = 23,
        ElbowSwing = 12,
    };

    /// <summary>
    /// Must stay above Sprint and Jog: static fields are set in the order they are written, and
    /// both read Run.
    /// </summary>
    public static readonly Gait Run = new(Speed: 5.5f, Cycle: 0.66f, Stance: 0.23f)
    {
        Posture = Stances.Standing with
        {
            Hips = new(0, -0.04f, 0.02f),
            Pelvis = new(11),
            Trunk = new(3),
            Arms = new(Forward: -8, Out: 17, Elbow: 88, Twist: -4),
        },
        Width = 0.12f,
        Trail = 0.12f,
        Roll = (-6, 52, 105),
        Lift = (0.33f, 0.15f),
        FollowThrough = 0.55f,
        Bob = 0.04f,
        Sway = 0.012f,
        HipTwist = 9,
        HipDrop = 3.5f,
        ChestTwist = 12,
        ArmSwing = 44,
        ElbowSwing = 16,
    };

    /// <summary>
    /// Width, Trail, Sway and HipDrop come from Run unchanged.
    /// </summary>
    public static readonly Gait Sprint = Run with
    {
        Speed = 9,
        Cycle = 0.52f,
        Stance = 0.185f,
        Posture = Run.Posture with
        {
            Hips = new(0, -0.07f, 0.05f),
            Pelvis = new(22),
            Trunk = new(6),
            Arms = new(Forward: 4, Out: 17, Elbow: 82, Twist: 0),
        },
        Roll = (8, 58, 125),
        Lift = (0.44f, 0.28f),
        FollowThrough = 0.5f,
        Bob = 0.03f,
        HipTwist = 11,
        ChestTwist = 14,
        ArmSwing = 66,
        ElbowSwing = 22,
    };

    /// <summary>Short, level steps that keep a weapon steady.</summary>
    public static readonly Gait Jog = Run with
    {
        Speed = 3.2f,
        Cycle = 0.64f,
        Stance = 0.35f,
        Posture = Run.Posture with { Hips = new(0, -0.08f, 0), Pelvis = new(5), Trunk = new(2) },
        Width = 0.22f,
        Trail = 0.05f,
        Roll = (0, 38, 55),
        Lift = (0.16f, 0.11f),
        Bob = 0.022f,
        HipTwist = 5,
        HipDrop = 2,
        ChestTwist = 4,
        ArmSwing = 20,
        ElbowSwing = 8,
    };

    /// <summary>
    /// As fast as Walk but with a shorter Cycle, so it covers about 1.33 a cycle instead of 1.56.
    /// </summary>
    public static readonly Gait Sneak = new(Speed: 1.7f, Cycle: 0.78f, Stance: 0.56f)
    {
        Posture = Stances.Crouched with
        {
            Hips = new(0, -0.29f, -0.1f),
            Pelvis = new(34),
            Trunk = new(20),
            Arms = new(Forward: 24, Out: 30, Elbow: 92, Twist: -8),
        },
        Width = 0.24f,
        Trail = 0.1f,
        Roll = (-14, 55, 55),
        Lift = (0.07f, 0.06f),
        Bob = 0.012f,
        Sway = 0.025f,
        HipTwist = 7,
        HipDrop = 2,
        ChestTwist = 6,
        ArmSwing = 16,
        ElbowSwing = 6,
    };

    /// <summary>Steps on the spot while turning to the right.</summary>
    public static readonly Gait Pivot = new(Speed: 0, Cycle: 0.62f, Stance: 0.56f)
    {
        Posture = Stances.Ready with { Hips = new(0, -0.03f, 0), Pelvis = new(3), Trunk = new(1, 12) },
        TurnRate = 144,
        Width = 0.28f,
        Roll = (8, 18, 20),
        Lift = (0.06f, 0.05f),
        Bob = 0.008f,
        Sway = 0.03f,
        HipDrop = 2,
        ArmSwing = 6,
    };

    /// <summary>The gait in any direction, facing ahead: the legs point along the way, forwards or backwards.</summary>
    public static Gait Towards(this Gait gait, float direction)
    {
        // The legs take three quarters of the turn: for a direction of 45, LegTurn is 33.75.
        const float share = 0.75f;
        // Exactly 90 either way still counts as forwards, so a pure sidestep keeps the gait's own
        // Roll and Lift.
        var isBackwards = MathF.Abs(direction) > 90;
        // Backwards, the angle is measured from straight back, so 135 turns the legs by 45 * 0.75
        // and 180 leaves them straight.
        var line = isBackwards ? Scalar.AngleBetween(180, direction) : direction;
        var turned = gait with { Direction = direction, LegTurn = line * share };
        // Going backwards, Roll is fixed whatever the gait had, and both parts of Lift come from
        // its Ahead value.
        return isBackwards
            ? turned with
            {
                Roll = (30, -5, 10),
                Lift = (gait.Lift.Ahead * 0.8f, gait.Lift.Ahead),
            }
            : turned;
    }
}
