/*
 * Keys the poses for two vaults, a low one and a medium one. Both run from Gathered, through poses
 * of their own, to OnTop and then Stances.Ready, and each raises the two events that bracket the
 * climb. Poses are placed relative to the root, so while it rises a hand that holds the edge needs
 * lower and lower positions: in VaultMedium the hands go from 0.7 to 0.14 to 0. If you change the
 * time of a key between the events, check the hands against the slide again.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>
/// Getting on to an obstacle. Between the two events the game slides the root up to the top, quickly at first, so
/// the body hangs back from the root and then catches up.
/// </summary>
public static class VaultClips
{
    /// <summary>
    /// Raised on the key where the body is fully gathered, 0.08 in VaultLow and 0.12 in
    /// VaultMedium. The listener must use the same text.
    /// </summary>
    private const string Start = "ClimbStart";
    /// <summary>
    /// Raised shortly after the OnTop key, at 0.52 after 0.46 and at 0.84 after 0.82, and before
    /// the clip has straightened up to Ready.
    /// </summary>
    private const string End = "ClimbEnd";

    /// <summary>
    /// Fits the right hand. VaultLow puts the left hand down by itself and so flips Side to 90.
    /// </summary>
    private static readonly Lean PalmDown = new(Side: -90);

    /// <summary>
    /// The crouch before the spring, with the right foot back on a raised heel. Later keys copy it,
    /// so a change here also shows in the early climbing poses that don't override the same part.
    /// </summary>
    private static readonly Pose Gathered = Stances.Standing with
    {
        Hips = new(0, -0.2f, 0),
        Pelvis = new(20),
        Trunk = new(10),
        Arms = new(Forward: -25, Out: 18, Elbow: 45),
        LeftLeg = Leg.At(-0.11f, 0.12f),
        RightLeg = Leg.At(0.11f, -0.2f, heel: 35),
    };

    /// <summary>
    /// ClimbClips.ClimbOver passes through this pose as well, so a change here alters the end of a
    /// wall climb too.
    /// </summary>
    internal static readonly Pose OnTop = Stances.Ready with
    {
        Hips = new(0, -0.4f, -0.1f),
        Pelvis = new(30, 6),
        Trunk = new(18),
        Arms = new(Forward: 25, Out: 28, Elbow: 50),
    };

    /// <summary>Springs up with one hand on the edge and the knees tucked to the side.</summary>
    public static Clip VaultLow =>
        field ??= PoseClip
            .Once()
            .Key(0, Gathered with { Hips = new(0, -0.1f, 0) })
            .Key(0.08f, Gathered)
            .Key(
                0.2f,
                Gathered with
                {
                    Hips = new(0, -0.24f, -0.05f),
                    Pelvis = new(26, -8, -8),
                    Trunk = new(16, 10),
                    LeftArm = new(Forward: 70, Out: 14, Elbow: 20),
                    RightArm = new(Forward: 20, Out: 50, Elbow: 50),
                    LeftLeg = new(Forward: 10, Knee: 35, Point: 45),
                    RightLeg = new(Forward: 105, Out: 12, Knee: 115, Point: 15),
                }
            )
            .Key(
                0.33f,
                OnTop with
                {
                    Hips = new(0.05f, -0.46f, -0.1f),
                    Pelvis = new(34, -10, -24),
                    Trunk = new(22, 18, -10),
                    LeftArm = Arm.At(-0.3f, 0.12f, 0.2f, PalmDown with { Side = 90 }),
                    RightArm = new(Forward: 10, Out: 75, Elbow: 35),
                    LeftLeg = new(Forward: 100, Out: -6, Knee: 135, Point: 20),
                    RightLeg = new(Forward: 118, Out: 16, Knee: 110),
                }
            )
            .Key(0.46f, OnTop)
            .Key(0.74f, Stances.Ready)
            .Event(0.08f, Start)
            .Event(0.52f, End)
            .Build();

    /// <summary>Presses up on both hands, brings one foot on to the edge and rises on it.</summary>
    public static Clip VaultMedium =>
        field ??= PoseClip
            .Once()
            .Key(0, Gathered with { Hips = new(0, -0.1f, 0), Arms = new(Forward: 30, Out: 12, Elbow: 60) })
            .Key(0.12f, Gathered with { Head = new(-10), Arms = new(Forward: 95, Out: 14, Elbow: 45) })
            .Key(
                0.28f,
                Gathered with
                {
                    Hips = new(0, -0.42f, -0.16f),
                    Pelvis = new(14),
                    Trunk = new(22),
                    Arms = Arm.At(0.27f, 0.7f, 0.3f, PalmDown),
                    LeftLeg = new(Forward: 8, Knee: 25, Point: 45),
                    RightLeg = new(Forward: 32, Out: 5, Knee: 70, Point: 30),
                }
            )
            .Key(
                0.46f,
                Gathered with
                {
                    Hips = new(0, -0.66f, -0.4f),
                    Pelvis = new(42, 0, -6),
                    Trunk = new(30, 0, 6),
                    Arms = Arm.At(0.27f, 0.14f, -0.02f, PalmDown),
                    LeftLeg = new(Forward: 26, Knee: 35, Point: 40),
                    RightLeg = new(Forward: 105, Out: 38, Knee: 130, Point: 10),
                }
            )
            .Key(
                0.64f,
                OnTop with
                {
                    Hips = new(0, -0.56f, -0.34f),
                    Pelvis = new(50, 4),
                    Trunk = new(30),
                    Arms = Arm.At(0.29f, 0, -0.04f, PalmDown),
                    LeftLeg = new(Forward: 74, Out: 4, Knee: 112, Point: 35),
                }
            )
            .Key(0.82f, OnTop with { Hips = new(0, -0.3f, -0.1f) })
            .Key(1.08f, Stances.Ready)
            .Event(0.12f, Start)
            .Event(0.84f, End)
            .Build();
}
