using System.Runtime.CompilerServices;
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>
/// Getting into and out of a car's left seat. The root stands beside the door and faces the car's nose. Each clip is
/// made for a height of the seat, which is that of the driver's hips above the road.
/// </summary>
public static partial class CarClips
{
    public const float GetOutSeconds = 1.4f;
    public const float ThrownOutSeconds = 2.9f;

    public static readonly DoorTimes DoorGettingIn = new(0.12f, 0.42f, 1.55f, 1.8f);
    public static readonly DoorTimes DoorGettingOut = new(0, 0.28f, 1.05f, 1.3f);

    /// <summary>From the place beside the door to where a driver who is dragged out gets up.</summary>
    public static readonly Vector3 ToWhereThrown = new(-0.9f, 0, -1.1f);

    /// <summary>From the root to the ground under the seat.</summary>
    private static readonly Vector3 ToSeat = new(1, 0, 0.15f);

    private static readonly Pose FacingDoor = Stances.Standing with
    {
        Pelvis = new(4, 50),
        Trunk = new(6, 12),
        Focus = 0,
        LeftLeg = Leg.At(-0.1f, 0.14f, turn: 35),
        RightLeg = Leg.At(0.12f, -0.12f, turn: 60),
    };

    private static readonly Pose DoorPulled = FacingDoor with
    {
        Hips = new(-0.06f, -0.04f, -0.06f),
        Trunk = new(0, -16),
        Head = new(8, 25),
        LeftArm = Arm.At(-0.3f, 1.02f, 0.42f),
    };

    /// <summary>Where someone stands to get into a seat.</summary>
    public static Vector3 StandingPlace(Vector3 seat) => seat with { Y = 0 } - ToSeat;

    /// <summary>Seated above the origin.</summary>
    public static Pose AtTheWheel(float height) => Seated(height, Vector3.Zero);

    public static Pose Slumped(float height) =>
        AtTheWheel(height) with
        {
            Pelvis = new(4),
            Trunk = new(38, 8, 8),
            Head = new(24, 35),
            Focus = 0,
            Arms = new(Forward: 38, Out: 6, Elbow: 25),
        };

    public static Clip Sit(float height) =>
        // Getting out ends at 0.7 of the clip that was playing, which is this one.
        PoseClip.Bake(GetOutSeconds / 0.7f, true, _ => Seated(height, ToSeat));

    public static Clip GetIn(float height) =>
        SitDown(Opening().Key(0.72f, SteppingIn(height)).Key(1.05f, HalfIn(height)), height).Build();

    /// <summary>Hauls the driver out by the collar and takes his place.</summary>
    public static Clip ThrowOut(float height)
    {
        var grabbing = FacingDoor with
        {
            Hips = new(0.16f, -0.14f, 0.04f),
            Pelvis = new(26, 75),
            Trunk = new(18, 8),
            LeftArm = Arm.At(0.82f, height + 0.5f, 0.25f),
            RightArm = Arm.At(0.82f, height + 0.5f, -0.02f),
        };
        var hurling = FacingDoor with
        {
            Hips = new(0.05f, -0.14f, 0.08f),
            Pelvis = new(10, 120),
            Trunk = new(14, 55),
            LeftArm = Arm.At(0, 1.1f, -0.5f),
            RightArm = Arm.At(-0.35f, 1.1f, -0.45f),
        };
        var clip = Opening().Key(0.58f, grabbing).Key(0.88f, hurling, Ease.Strike);
        return SitDown(clip.Key(1.1f, SteppingIn(height)).Key(1.28f, HalfIn(height)), height).Build();
    }

    public static Clip GetOut(float height) =>
        PoseClip
            .Once()
            .Key(0, Seated(height, ToSeat))
            .Key(0.22f, ReachingForDoor(height))
            .Key(0.5f, HalfIn(height))
            .Key(0.76f, SteppingIn(height))
            .Key(1.02f, DoorPulled)
            .Key(1.22f, FacingDoor with { LeftArm = Arm.At(0.3f, 1, 0.3f) })
            .Key(GetOutSeconds, Stances.Ready)
            .Build();

    private static Vector3 HipsAt(Vector3 point) => point - Bone.Hips.Rest;

    private static Pose Seated(float height, Vector3 under)
    {
        var hips = under + Vector3.Up * height;
        return new()
        {
            Hips = HipsAt(hips),
            Pelvis = new(-20),
            Trunk = new(12),
            Focus = 1,
            LeftArm = Arm.At(hips.X - 0.17f, hips.Y + 0.37f, hips.Z + 0.37f),
            RightArm = Arm.At(hips.X + 0.17f, hips.Y + 0.37f, hips.Z + 0.37f),
            Legs = new(Forward: 84, Out: 7, Knee: 32, Point: 10),
        };
    }

    private static PoseClip Opening([CallerMemberName] string name = "") =>
        PoseClip
            .Once(name)
            .Key(0, FacingDoor)
            .Key(0.14f, FacingDoor with { LeftArm = Arm.At(0.42f, 0.95f, 0.12f) })
            .Key(0.4f, DoorPulled);

    private static PoseClip SitDown(PoseClip clip, float height) =>
        clip.Key(DoorGettingIn.Pulled, ReachingForDoor(height)).Key(DoorGettingIn.Shut, Seated(height, ToSeat));

    /// <summary>The right foot is over the sill.</summary>
    private static Pose SteppingIn(float height) =>
        FacingDoor with
        {
            Hips = HipsAt(new(0.26f, Scalar.Blend(0.92f, height, 0.3f), 0.14f)),
            Pelvis = new(14, 20),
            Trunk = new(24, 0, 10),
            LeftArm = Arm.At(0, 1.05f, 0.55f),
            RightArm = Arm.At(0.62f, height + 0.55f, 0.42f),
            RightLeg = new(Forward: 72, Out: 28, Knee: 75),
            LeftLeg = Leg.At(0.05f, 0.16f, turn: 10),
        };

    /// <summary>On the edge of the seat, ducking under the roof, with the left leg still outside.</summary>
    private static Pose HalfIn(float height) =>
        Seated(height, ToSeat) with
        {
            Hips = HipsAt(new(0.74f, height + 0.04f, 0.14f)),
            Pelvis = new(0, -16),
            Trunk = new(36, 0, 6),
            Focus = 0.3f,
            LeftArm = Arm.At(0.3f, height + 0.4f, 0.5f),
            RightLeg = new(Forward: 95, Out: 22, Knee: 50),
            LeftLeg = new(Forward: 72, Out: 38, Knee: 70),
        };

    private static Pose ReachingForDoor(float height) =>
        Seated(height, ToSeat) with
        {
            Trunk = new(20, -18, -18),
            Head = new(0, -35),
            LeftArm = Arm.At(0.28f, height + 0.3f, 0.42f),
        };
}
