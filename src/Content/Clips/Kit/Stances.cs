namespace Brightport.Content.Clips;

/// <summary>The poses that clips start from and return to.</summary>
public static class Stances
{
    /// <summary>Upright and even on both feet.</summary>
    public static readonly Pose Standing = new()
    {
        Hips = new(0, -0.005f, 0.01f),
        Focus = 0.8f,
        Arms = new(Forward: -3, Out: 9, Elbow: 16, Twist: -10),
        Legs = Leg.At(0.11f, 0, turn: 8),
    };

    /// <summary>The hero at rest: chest out, feet apart, the left a little ahead.</summary>
    public static readonly Pose Ready = Standing with
    {
        Hips = new(0, -0.014f, 0.015f),
        Pelvis = new(2, 8),
        Trunk = new(-3, -4),
        Arms = new(Forward: -8, Out: 15, Elbow: 26, Twist: -18),
        LeftLeg = Leg.At(-0.15f, 0.05f, turn: -6),
        RightLeg = Leg.At(0.16f, -0.07f, turn: 20),
    };

    public static readonly Pose Crouched = Standing with
    {
        Hips = new(0, -0.47f, -0.13f),
        Pelvis = new(28, 10),
        Trunk = new(20, -8),
        Focus = 0.9f,
        LeftArm = new(Forward: 50, Out: 32, Elbow: 84, Twist: -18),
        RightArm = new(Forward: 30, Out: 34, Elbow: 96, Twist: -8),
        LeftLeg = Leg.At(-0.17f, 0.14f, turn: -8),
        RightLeg = Leg.At(0.16f, -0.22f, heel: 35, turn: 18),
    };

    /// <summary>Flat on the back, with the head towards -Z.</summary>
    public static readonly Pose Supine = new()
    {
        Hips = new(0, -0.84f, 0),
        Pelvis = new(-90),
        Arms = new(Forward: -8, Out: 28, Elbow: 18),
        Legs = new(Forward: 2, Out: 8, Knee: 10, Point: 25, Twist: 20),
    };

    /// <summary>Flat on the chest, with the head towards +Z.</summary>
    public static readonly Pose Prone = new()
    {
        Hips = new(0, -0.83f, 0),
        Pelvis = new(90),
        Head = new(-10, 55),
        Arms = new(Forward: 2, Out: 28, Elbow: 8),
        Legs = new(Forward: 6, Out: 7, Knee: 8, Point: 65),
    };
}
