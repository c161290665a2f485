/*
 * Builds one clip, a kick that runs from Stances.Ready through a crouch, a raised knee and a
 * straight leg, then back to Stances.Ready at 1.1 seconds. Each pose is a changed copy of the one
 * before, so the fields must keep their order and an edit to Coiled can reach all three.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

public static class SuperKickClips
{
    /// <summary>
    /// Times the key where the leg is fully out. It has to stay between the neighbouring keys at
    /// 0.39 and 0.62.
    /// </summary>
    public const float BlowSeconds = 0.5f;

    private static readonly Pose Coiled = Stances.Ready with
    {
        Hips = new(0, -0.3f, -0.14f),
        Pelvis = new(20, 30),
        Trunk = new(14, 25),
        Focus = 1,
        LeftArm = new(Forward: 60, Out: 0, Elbow: 90),
        RightArm = new(Forward: -50, Out: 35, Elbow: 50),
    };

    /// <summary>
    /// The hips rise from -0.3 to 0.3 in 0.19 seconds, which makes the spring.
    /// </summary>
    private static readonly Pose Chambered = Coiled with
    {
        Hips = new(0, 0.3f, 0.1f),
        Pelvis = new(-8, -15),
        Trunk = new(22, 10),
        Arms = new(Forward: 40, Out: 35, Elbow: 105),
        LeftLeg = new(Forward: 10, Out: 6, Knee: 70, Point: 45),
        RightLeg = new(Forward: 115, Out: 10, Knee: 135, Point: -10),
    };

    /// <summary>
    /// The right knee opens from 135 to 2 in the 0.11 seconds before the blow.
    /// </summary>
    private static readonly Pose Extended = Chambered with
    {
        Hips = new(0, 0.2f, 0.5f),
        Pelvis = new(-38, -28),
        Trunk = new(20, 30),
        LeftArm = new(Forward: 55, Out: 20, Elbow: 100),
        RightArm = new(Forward: -45, Out: 50, Elbow: 20),
        LeftLeg = new(Forward: 28, Out: 14, Knee: 125, Point: 45),
        RightLeg = new(Forward: 54, Out: 24, Knee: 2, Point: -20),
    };

    /// <summary>A flying kick: he coils, springs, and drives his heel out at chest height.</summary>
    public static Clip FlyingKick =>
        field ??= PoseClip
            .Once()
            .Key(0, Stances.Ready)
            .Key(0.2f, Coiled, Ease.Gentle)
            .Key(0.39f, Chambered, Ease.Settle)
            .Key(BlowSeconds, Extended, Ease.Strike)
            .Key(0.62f, Extended with { Hips = new(0, 0.16f, 0.46f) })
            .Key(
                0.82f,
                Coiled with
                {
                    Hips = new(0, -0.26f, 0.02f),
                    Pelvis = new(18, 8),
                    Trunk = new(12),
                    Arms = new(25, 40, 60),
                }
            )
            .Key(1.1f, Stances.Ready)
            .Build();
}
