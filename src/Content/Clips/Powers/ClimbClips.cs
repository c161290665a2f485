/*
 * Makes the clips for clinging to a wall, climbing it four ways and getting over the top. Resting
 * and Scrambling add limbs to Clinging, placing them through Hand and Foot. Scramble bakes one
 * cycle for a velocity, and Step works out where a limb is at each moment. ClimbOver starts from
 * the pose in which Cling begins and ends by way of VaultClips.OnTop.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>On a wall, on all fours. Each hand moves with the opposite foot, and stays put while it holds.</summary>
public static class ClimbClips
{
    /// <summary>From the root to the wall that the capsule presses against.</summary>
    private const float Wall = 0.32f;

    private const float CycleSeconds = 0.5f;

    /// <summary>The share of a cycle for which a limb holds.</summary>
    private const float Holding = 0.36f;

    /// <summary>
    /// Has no arms or legs of its own; a pose made from it must set all four.
    /// </summary>
    private static readonly Pose Clinging = new()
    {
        Hips = new(0, -0.06f, -0.14f),
        Pelvis = new(12),
        Trunk = new(-4),
        Head = new(-22),
        Focus = 0.8f,
    };

    /// <summary>
    /// One full sine wave in 2.4 seconds, so the loop closes.
    /// </summary>
    public static Clip Cling =>
        field ??= PoseClip.Bake(2.4f, true, time => Resting(MathF.Sin(time / 2.4f * MathF.Tau)));

    /// <summary>
    /// At 4.6 metres a second, a cycle of 0.5 seconds climbs 2.3 metres.
    /// </summary>
    public static Clip ClimbUp => field ??= Scramble(new(0, 4.6f, 0), nameof(ClimbUp));

    public static Clip ClimbDown => field ??= Scramble(new(0, -4, 0), nameof(ClimbDown));

    public static Clip ClimbLeft => field ??= Scramble(new(-2.6f, 0, 0), nameof(ClimbLeft));

    public static Clip ClimbRight => field ??= Scramble(new(2.6f, 0, 0), nameof(ClimbRight));

    /// <summary>The root is on the roof after a fifth of a second; the body hangs back on its hands and follows.</summary>
    public static Clip ClimbOver =>
        field ??= PoseClip
            .Once()
            .Key(0, Resting(0))
            .Key(
                0.1f,
                Resting(0) with
                {
                    Hips = new(0, 0.05f, -0.5f),
                    Arms = Arm.At(0.3f, 1.3f, 0),
                    Legs = new(35, 15, 70, 40),
                }
            )
            .Key(
                0.2f,
                new()
                {
                    Hips = new(0, -0.2f, -0.55f),
                    Pelvis = new(44, 0, -8),
                    Trunk = new(26, 0, 6),
                    Focus = 0.8f,
                    Arms = Arm.At(0.28f, 0.5f, -0.25f, new Lean(Side: -90)),
                    LeftLeg = new(Forward: 40, Knee: 50, Point: 40),
                    RightLeg = new(Forward: 112, Out: 34, Knee: 130, Point: 10),
                }
            )
            .Key(0.4f, VaultClips.OnTop)
            .Key(0.62f, Stances.Ready)
            .Build();

    /// <summary>
    /// Breath runs from -1 to 1. The limbs sit at uneven heights, the right hand and left foot
    /// being the higher ones.
    /// </summary>
    private static Pose Resting(float breath) =>
        Clinging with
        {
            Hips = Clinging.Hips + new Vector3(0.02f, -0.05f + 0.012f * breath, 0),
            Trunk = new(-4 + 1.5f * breath, 0, -4),
            LeftArm = Hand(-1, new(0, -0.12f, 0)),
            RightArm = Hand(1, new(0, 0.22f, 0)),
            LeftLeg = Foot(-1, new(0, 0.12f, 0)),
            RightLeg = Foot(1, new(0, -0.2f, 0)),
        };

    /// <param name="velocity">Metres a second along the wall.</param>
    private static Clip Scramble(Vector3 velocity, string name) =>
        PoseClip.Bake(CycleSeconds, true, time => Scrambling(velocity, time / CycleSeconds), name: name);

    private static Pose Scrambling(Vector3 velocity, float phase)
    {
        // The stride is how far the root moves while a limb holds: 4.6 * 0.5 * 0.36 is 0.828 for
        // ClimbUp.
        var (stride, travel) = (velocity * CycleSeconds * Holding, velocity * CycleSeconds * phase);
        // Half a cycle apart. Since a hold lasts 0.36, less than half, both pairs are swinging
        // from 0.36 to 0.5 and from 0.86 to 1.
        var (first, second) = (Step(stride, phase), Step(stride, phase + 0.5f));
        // The direction alone sets the lean and the gaze: the head's bend is -42 going up and 22
        // going down.
        var (sway, way) = (MathF.Cos(phase * MathF.Tau), velocity.Normalized);
        return Clinging with
        {
            Travel = travel,
            Hips = Clinging.Hips + Vector3.Right * 0.05f * sway,
            Pelvis = Clinging.Pelvis + new Lean(0, 6 * sway, 9 * sway * way.Y),
            Trunk = Clinging.Trunk + new Lean(0, -12 * sway, -16 * sway * way.Y + 8 * way.X),
            Head = new(-10 - 32 * way.Y, 50 * way.X),
            RightArm = Hand(1, first),
            LeftArm = Hand(-1, second),
            LeftLeg = Foot(-1, first * 0.85f + travel),
            RightLeg = Foot(1, second * 0.85f + travel),
        };
    }

    /// <summary>Where a limb is, from the middle of its range: carried back while it holds, then swung ahead.</summary>
    private static Vector3 Step(Vector3 stride, float phase)
    {
        const float Lift = 0.13f;
        phase = Scalar.Wrap(phase, 1);
        // Slides from half a stride ahead to half a stride behind, undoing the root's own movement
        // over the same time.
        if (phase < Holding)
            return stride * (0.5f - phase / Holding);
        var swing = Scalar.Fraction(Holding, 1, phase);
        // Starts from where the hold ended and arcs away from the wall, furthest at phase 0.68,
        // halfway through the swing.
        return stride * (Scalar.Ease(swing) - 0.5f) + Vector3.Back * Lift * MathF.Sin(swing * MathF.PI);
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, which mirrors both the place and the tilt.
    /// </summary>
    private static Arm Hand(int side, Vector3 shift) =>
        Arm.At(
            side * 0.36f + shift.X,
            1.48f + shift.Y,
            Wall - 0.06f + shift.Z,
            new Lean(-80, 0, side * -90),
            splay: 55
        );

    /// <summary>
    /// Leg.At takes the distance forwards before the height, unlike Arm.At, so Z and Y change
    /// places here.
    /// </summary>
    private static Leg Foot(int side, Vector3 shift) =>
        Leg.At(side * 0.25f + shift.X, Wall - 0.14f + shift.Z, 0.42f + shift.Y, heel: -30, turn: side * 30, splay: 24);
}
