using System.Runtime.CompilerServices;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>
/// A way of walking or running. While a foot is down it moves back exactly as fast as the root moves on. Every gait
/// starts in the middle of the left foot's stance, so that any two can be blended. Angles are degrees.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for a step with each foot.</param>
/// <param name="Stance">The share of the cycle that a foot is down: above a half is a walk.</param>
public sealed record Gait(float Speed, float Cycle, float Stance)
{
    private const float NodPerMetre = 45;
    private const float LookAheadSeconds = 0.15f;

    /// <summary>The body that the stepping is added to. An arm that has a target does not swing.</summary>
    public Pose Posture { get; init; } = Stances.Standing;

    /// <summary>The way it travels: 0 ahead, 90 to the right.</summary>
    public float Direction { get; init; }

    /// <summary>How far the hips and feet point to the right, while the chest stays to the front.</summary>
    public float LegTurn { get; init; }

    /// <summary>Degrees a second by which something else turns the model to the right; the feet step round with it.</summary>
    public float TurnRate { get; init; }

    /// <summary>The lean into a bend to the right.</summary>
    public float Bank { get; init; }

    /// <summary>Metres between the feet.</summary>
    public float Width { get; init; } = 0.16f;

    /// <summary>Metres that the middle of a stance lies behind the hips.</summary>
    public float Trail { get; init; }

    /// <summary>Metres that a foot is lifted early in its swing, and late.</summary>
    public (float Behind, float Ahead) Lift { get; init; } = (0.06f, 0.04f);

    /// <summary>How far a foot is rolled on to its ball as it lands, as it leaves, and at the top of its swing.</summary>
    public (float Landing, float Leaving, float Swinging) Roll { get; init; } = (-15, 45, 40);

    /// <summary>From 0 to 1: how much a foot keeps going back after it leaves, and paws back before it lands.</summary>
    public float FollowThrough { get; init; } = 0.6f;

    /// <summary>Metres that the hips rise and fall. A walk is highest over the standing foot, a run in flight.</summary>
    public float Bob { get; init; }

    /// <summary>Metres that the hips shift over the standing foot.</summary>
    public float Sway { get; init; }
    public float HipTwist { get; init; }
    public float HipDrop { get; init; }
    public float ChestTwist { get; init; }
    public float ArmSwing { get; init; }

    /// <summary>How much further an elbow bends as its arm comes forwards.</summary>
    public float ElbowSwing { get; init; }

    private Vector3 Velocity => Quaternion.FromAngles(0, Direction, 0) * Vector3.Forward * Speed;

    public Clip Build([CallerMemberName] string name = "") => PoseClip.Bake(Cycle, true, PoseAt, name: name);

    public Pose PoseAt(float seconds)
    {
        const float armLag = 0.02f;
        const float bobLag = 0.03f;
        const float hipHeight = 0.85f;

        var phase = seconds / Cycle;
        var overLeft = MathF.Cos(phase * MathF.Tau);
        var rightAhead = RightFootAhead(phase);
        var rise = MathF.Cos((phase - bobLag) * 2 * MathF.Tau) * (Stance > 0.5f ? 1 : -1);
        var pelvis = new Lean(0, LegTurn - HipTwist * rightAhead, HipDrop * overLeft);
        var inwards = MathF.Sin(Bank * Scalar.DegreesToRadians) * hipHeight;
        var armsAhead = RightFootAhead(phase - armLag);
        return Posture with
        {
            Travel = Velocity * seconds,
            Hips = Posture.Hips + new Vector3(inwards / 2 - Sway * overLeft, Bob * rise, 0),
            Pelvis = Posture.Pelvis + pelvis + new Lean(Side: Bank),
            Trunk =
                Posture.Trunk
                + new Lean(-rise * Bob * NodPerMetre, ChestTwist * armsAhead - pelvis.Twist, -pelvis.Side * 1.2f),
            Head = Posture.Head + new Lean(Twist: Bank + TurnRate * LookAheadSeconds),
            LeftArm = Swung(Posture.LeftArm, armsAhead),
            RightArm = Swung(Posture.RightArm, -armsAhead),
            LeftLeg = LegAt(phase, -1, Velocity * seconds + Vector3.Left * inwards / 2),
            RightLeg = LegAt(phase + 0.5f, 1, Velocity * seconds + Vector3.Left * inwards / 2),
        };
    }

    private float RightFootAhead(float phase) =>
        MathF.Sin(phase * MathF.Tau) * Scalar.Sign(MathF.Cos((Direction - LegTurn) * Scalar.DegreesToRadians));

    private Arm Swung(Arm arm, float ahead) =>
        arm with
        {
            Forward = arm.Forward + ArmSwing * ahead,
            Elbow = arm.Elbow + ElbowSwing * ahead,
            Twist = arm.Twist - ArmSwing * 0.06f * ahead,
            Thrust = arm.Thrust + ArmSwing * 0.12f * ahead,
        };

    private Leg LegAt(float phase, float side, Vector3 origin)
    {
        var sinceLanding = Scalar.Wrap(phase + Stance / 2, 1);
        var step =
            sinceLanding < Stance
                ? Standing(sinceLanding / Stance, side)
                : Swinging((sinceLanding - Stance) / (1 - Stance), side);
        var spot = origin + step.Spot;
        return Leg.At(spot.X, spot.Z, spot.Y, step.Roll, step.Turn);
    }

    private Step Standing(float progress, float side)
    {
        const float toeOut = 5;
        var seconds = (progress - 0.5f) * Stance * Cycle;
        var turn = LegTurn - TurnRate * seconds;
        var home = Quaternion.FromAngles(0, turn, 0) * new Vector3(side * Width / 2, 0, -Trail);
        var roll = Curve.Smooth((0, Roll.Landing), (0.2f, 0), (0.5f, 0), (1, Roll.Leaving), (1.5f, Roll.Leaving * 2));
        return new(home - Velocity * seconds, roll.At(progress), turn + toeOut * side);
    }

    private Step Swinging(float progress, float side)
    {
        var (from, to) = (Standing(1, side), Standing(0, side));
        var drift = -Velocity * (1 - Stance) * Cycle * FollowThrough;
        var eased = Scalar.Ease(progress);
        var spot = Vector3.Lerp(from.Spot, to.Spot, eased) + drift * progress * (1 - progress) * (1 - 2 * progress);

        // The keys beyond either end keep the foot moving as it leaves the ground and meets it.
        spot.Y = Curve
            .Smooth(
                (-0.3f, -Lift.Behind),
                (0, 0),
                (0.33f, Lift.Behind),
                (0.72f, Lift.Ahead),
                (1, 0),
                (1.3f, -Lift.Ahead)
            )
            .At(progress);
        var roll = Curve.Smooth((0, Roll.Leaving), (0.25f, Roll.Swinging), (0.88f, Roll.Landing), (1, Roll.Landing));
        return new(spot, roll.At(progress), Scalar.Blend(from.Turn, to.Turn, eased));
    }

    private readonly record struct Step(Vector3 Spot, float Roll, float Turn);
}
