/*
 * Builds the clips for swinging a weapon, made on first read and then kept. Wielding puts the
 * right hand on a point with a given turn, and the results go to Quick for one-handed blows or to
 * Heavy for two-handed ones. Heavy also gives Build a step that works out the left arm from the
 * posed right hand, so two-handed key poses describe only the right one. Positions run x, y, z and
 * are followed by bend, twist and side.
 */
using System.Runtime.CompilerServices;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using static Brightport.Content.Clips.Blows;

namespace Brightport.Content.Clips;

/// <summary>Blows with a weapon in one hand or in both.</summary>
public static class SwingClips
{
    /// <summary>From the right hand down the handle to the left, in a handshake's axes.</summary>
    private static readonly Vector3 LowerHand = Quaternion.FromAngles(Grasp.HandleRake, 0, 0) * Vector3.Down * 0.1f;

    private static readonly Pose OneHanded = Guard.Wielding(0.22f, 1.15f, 0.3f, bend: 15);
    private static readonly Pose TwoHanded = Guard.Wielding(0.14f, 1.2f, 0.3f, bend: -25, side: 20);
    /// <summary>
    /// The free left arm swings back and out for balance. Only the one-handed blows use this, since
    /// Heavy replaces the left arm anyway.
    /// </summary>
    private static readonly Pose Lunged = Driven with { LeftArm = new(Forward: -15, Out: 30, Elbow: 70) };
    /// <summary>
    /// Square and Unwound share a forward lean of 12 but differ by 40 in the trunk's turn, from -8
    /// to -48, which carries a two-handed blow on past the hit.
    /// </summary>
    private static readonly Pose Square = Driven with { Pelvis = new(8, 5), Trunk = new(12, -8) };
    private static readonly Pose Unwound = Driven with { Trunk = new(12, -48) };

    /// <summary>
    /// The hand goes 1.03 forward while the bend barely changes, from 50 to 55, so the weapon keeps
    /// its line instead of swinging.
    /// </summary>
    public static Clip SwingThrust =>
        field ??= Quick(Coiled.Wielding(0.3f, 1.12f, -0.08f, bend: 50), Lunged.Wielding(0.02f, 1.25f, 0.95f, bend: 55));

    public static Clip SwingSlash =>
        field ??= Quick(
            Coiled.Wielding(0.48f, 1.6f, 0, -45, 25, 45),
            Lunged.Wielding(0.05f, 1.3f, 0.85f, 25, -35, 55),
            Lunged.Wielding(-0.35f, 1, 0.5f, 45, -100, 60)
        );

    /// <summary>
    /// Runs against the slash, from -0.25 on the left to 0.7 on the right. The wind-up takes
    /// Guard's hips so that the body moves into the lunge only with the hit.
    /// </summary>
    public static Clip SwingBackhand =>
        field ??= Quick(
            (Lunged with { Hips = Guard.Hips }).Wielding(-0.25f, 1.42f, 0.28f, -10, -80, -70),
            (Lunged with { Trunk = new(12, -8) }).Wielding(0.1f, 1.3f, 0.85f, 10, 35, -80),
            (Lunged with { Pelvis = new(6, 15), Trunk = new(8, 15) }).Wielding(0.7f, 1.2f, 0.4f, 15, 100, -80)
        );

    public static Clip SwingLevel =>
        field ??= Heavy(
            0.3f,
            Coiled.Wielding(0.36f, 1.4f, 0, -30, 70, 55),
            Square.Wielding(0.04f, 1.24f, 0.68f, 0, -50, 85),
            Unwound.Wielding(-0.42f, 1.26f, 0.36f, -15, -175, 75)
        );

    public static Clip SwingSlanting =>
        field ??= Heavy(
            0.3f,
            Coiled.Wielding(0.26f, 1.66f, 0.02f, -85, 25, 20),
            Square.Wielding(0.02f, 1.25f, 0.7f, 35, -25, 35),
            Unwound.Wielding(-0.3f, 0.92f, 0.5f, 70, -85, 40)
        );

    /// <summary>
    /// The slanting blow turned upside down: the hand climbs from 0.98 to 1.62, and the trunk ends
    /// leaning back 8 instead of forward 12.
    /// </summary>
    public static Clip SwingRising =>
        field ??= Heavy(
            0.3f,
            Coiled.Wielding(0.34f, 0.98f, 0.02f, 15, 50, 125),
            Square.Wielding(0.02f, 1.15f, 0.66f, -20, -50, 115),
            (Unwound with { Trunk = new(-8, -40) }).Wielding(-0.32f, 1.62f, 0.3f, -45, -160, 90)
        );

    /// <summary>
    /// Stays near the middle, so twist and side keep their default of 0 and the bend alone turns
    /// the weapon, by 220 degrees from -135 to 85.
    /// </summary>
    public static Clip SwingChop =>
        field ??= Heavy(
            0.4f,
            (Guard with { Hips = new(0, -0.03f, -0.06f), Trunk = new(-18, -14) }).Wielding(0.06f, 1.9f, -0.08f, -135),
            Square.Wielding(0.02f, 1.28f, 0.7f, 35),
            (Square with { Hips = new(0, -0.22f, 0.14f), Trunk = new(36, -8) }).Wielding(0, 0.78f, 0.66f, 85)
        );

    public static Clip SwingCleave =>
        field ??= Heavy(
            0.4f,
            (Coiled with { Hips = new(0.05f, -0.16f, -0.08f), Trunk = new(4, 42) }).Wielding(
                0.4f,
                1.2f,
                -0.18f,
                -10,
                105,
                80
            ),
            (Square with { Hips = new(0, -0.18f, 0.16f) }).Wielding(0.04f, 1.1f, 0.68f, 0, -50, 90),
            (Unwound with { Hips = new(-0.06f, -0.18f, 0.16f) }).Wielding(-0.46f, 1.05f, 0.3f, 0, -185, 90)
        );

    /// <summary>
    /// Replaces the right arm whole, so a RightArm set on the pose beforehand is lost.
    /// </summary>
    private static Pose Wielding(
        this Pose pose,
        float x,
        float y,
        float z,
        float bend = 0,
        float twist = 0,
        float side = 0
    ) => pose with { RightArm = new Grasp(x, y, z, bend, twist, side).Right(25) };

    private static Clip Quick(Pose windUp, Pose hit, Pose? through = null, [CallerMemberName] string name = "") =>
        Strike(0.2f, 0.55f, OneHanded, windUp, hit, through, name).Build();

    /// <summary>
    /// The second time grows with the impact to keep the blow's proportions: 0.3 gives 0.78 and 0.4
    /// gives 1.04.
    /// </summary>
    private static Clip Heavy(float impact, Pose windUp, Pose hit, Pose through, [CallerMemberName] string name = "") =>
        Strike(impact, impact * 2.6f, TwoHanded, windUp, hit, through, name)
            .Build(static (pose, _) => WithBothHands(pose));

    /// <summary>The left hand follows where the right one really got to.</summary>
    private static Pose WithBothHands(Pose pose)
    {
        var figure = new PosedSkeleton(pose);
        // Relies on a right arm that was made from a Grasp, which holds for the poses Heavy passes
        // on, as they come from Wielding.
        var facing = pose.RightArm.Pin.Facing;
        // Carries the rest offset from hand to weapon socket along with the hand's posed rotation.
        // A hand at rest and unrotated would give Socket.Weapon.Rest itself.
        var grip =
            figure.PositionOf(Bone.HandR) + figure.RotationOf(Bone.HandR) * (Socket.Weapon.Rest - Bone.HandR.Rest);
        // LowerHand is in the grip's own axes, so it must be turned by the facing before it is
        // added. Both hands then share one facing, 0.1 apart along the handle.
        return pose with
        {
            LeftArm = new Grasp(grip + facing.Rotation * LowerHand, facing).Left() with { Thrust = 12 },
        };
    }
}
