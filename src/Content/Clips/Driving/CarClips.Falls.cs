/*
 * Makes the clips in which someone leaves a vehicle by falling, jumping or being dragged. They
 * start from the seated pose at a given hip height and key whole-body poses up to the ground or to
 * the moment of letting go. HipsAt turns a point measured from the root into the offset from rest
 * that Hips holds, while poses that set Hips directly give that offset themselves. In three of
 * them the root stands beside the door, but ThrownOut puts it where he gets up and shifts the
 * car's poses to suit.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

// The ways out of a car that end on the road.
public static partial class CarClips
{
    /// <summary>Dives out sideways. He keeps facing ahead, since the camera follows his hips. A ragdoll takes over at the end.</summary>
    public static Clip JumpOut(float height) =>
        PoseClip
            .Once()
            .Key(0, Seated(height, ToSeat))
            .Key(0.25f, ReachingForDoor(height))
            .Key(0.6f, HalfIn(height) with { Pelvis = new(0, 0, -12), Trunk = new(40, -25, -20) })
            .Key(
                0.85f,
                new()
                {
                    Hips = HipsAt(new(0.15f, height + 0.25f, 0.1f)),
                    Pelvis = new(15, 0, -50),
                    Trunk = new(10),
                    Arms = new(Forward: 140, Out: 20, Elbow: 35),
                    LeftLeg = new(Forward: 35, Knee: 50),
                    RightLeg = new(Forward: 20, Knee: 25, Point: 30),
                }
            )
            .Key(
                1.1f,
                new()
                {
                    Hips = HipsAt(new(-0.75f, 0.65f, 0)),
                    Pelvis = new(20, 0, -85),
                    Trunk = new(25),
                    Head = new(20),
                    Arms = new(Forward: 120, Out: 20, Elbow: 90),
                    Legs = new(Forward: 45, Out: 6, Knee: 70, Point: 25),
                }
            )
            .Build();

    /// <summary>Climbs out of a flying helicopter, turns on its skid to face the tail, and lets go.</summary>
    public static Clip StepOffTheSkid()
    {
        // Only the shared poses in the cabin need a seat height. Once he hangs outside, the hips
        // are plain offsets from rest and don't depend on it.
        const float height = 1;
        var hanging = new Pose
        {
            Hips = new(0.25f, 0.02f, 0),
            Pelvis = new(8, -90),
            Head = new(30),
            Arms = new(Forward: -35, Out: 45, Elbow: 20),
            Legs = new(Forward: 15, Out: 6, Knee: 25),
        };
        // The turn of -140 lies between the -90 of hanging and the -180 of the last key, so he
        // goes round in one direction while he crouches to push off.
        var coiled = hanging with
        {
            Hips = new(0.2f, -0.2f, 0),
            Pelvis = new(35, -140),
            Legs = new(Forward: 80, Out: 8, Knee: 85),
        };
        // The keys at 1 and 1.8 differ only in the head, which gives him a moment to look down
        // before he coils.
        return PoseClip
            .Once()
            .Key(0, Seated(height, ToSeat))
            .Key(0.25f, ReachingForDoor(height))
            .Key(0.55f, HalfIn(height))
            .Key(1, hanging)
            .Key(1.8f, hanging with { Head = new(45, -20) })
            .Key(2.3f, coiled)
            .Key(
                2.7f,
                hanging with
                {
                    Hips = Vector3.Zero,
                    Pelvis = new(10, -180),
                    Arms = new(Forward: 20, Out: 80, Elbow: 20),
                }
            )
            .Build();
    }

    /// <summary>Is hauled out, lands on his hands and knees, and gets up. The root is where he ends.</summary>
    public static Clip ThrownOut(float height)
    {
        // With the root at the end of the fall, the door lies at (0.9, 0, 1.1) and the ground
        // under the seat at (1.9, 0, 1.25). Because this is derived from ToWhereThrown, moving
        // that place moves the start of the clip with it.
        var door = -ToWhereThrown;
        var seated = Seated(height, door + ToSeat);
        // In the air between car and road, still placed from the door: the hips are at (1.25,
        // height + 0.15, 0.9).
        var flailing = new Pose
        {
            Hips = HipsAt(door + new Vector3(0.35f, height + 0.15f, -0.2f)),
            Pelvis = new(40, -115),
            Trunk = new(15),
            LeftArm = new(Forward: 110, Out: 45, Elbow: 50),
            RightArm = new(Forward: 70, Out: 55, Elbow: 70),
            LeftLeg = new(Forward: 60, Knee: 70),
            RightLeg = new(Forward: 25, Knee: 60),
        };
        // From here on the hips are placed from the root, with no door offset or seat height,
        // since he is on the road. They are 0.2 above it, and the pelvis is pitched 84, almost
        // flat.
        var sprawled = flailing with
        {
            Hips = HipsAt(new(0.1f, 0.2f, 0.15f)),
            Pelvis = new(84, -140),
            Trunk = new(-14),
            Head = new(-25),
            Arms = new(Forward: 110, Out: 30, Elbow: 70),
            Legs = new(Forward: 6, Out: 10, Knee: 35, Point: 40),
        };
        // Keeps the raised head of the sprawl and lifts the hips to 0.5, with the arms nearly
        // straight to prop him up.
        var kneeling = sprawled with
        {
            Hips = HipsAt(new(0.1f, 0.5f, 0.15f)),
            Pelvis = new(72, -120),
            Trunk = new(8),
            Arms = new(Forward: 80, Out: 10, Elbow: 10),
            Legs = new(Forward: 85, Out: 8, Knee: 105, Point: 40),
        };
        // The pelvis has turned back from -120 to -50 here, which spreads the turn to the standing
        // pose over two steps.
        var rising = Stances.Crouched with { Pelvis = new(28, -50), Focus = 0 };
        // Ends on the shared constant, so the last key moves if ThrownOutSeconds changes. It must
        // stay above 2.45 to keep the keys in order.
        return PoseClip
            .Once()
            .Key(0, seated)
            .Key(
                0.4f,
                seated with
                {
                    Trunk = new(8, -25, 12),
                    Head = new(0, -60),
                    Arms = new(Forward: 75, Out: 20, Elbow: 110),
                }
            )
            .Key(0.72f, flailing)
            .Key(1.1f, sprawled)
            .Key(1.5f, sprawled with { Trunk = new(-4), Legs = new(Forward: 4, Out: 10, Knee: 8, Point: 50) })
            .Key(2, kneeling)
            .Key(2.45f, rising)
            .Key(ThrownOutSeconds, Stances.Standing)
            .Build();
    }

    /// <summary>A dead driver slides out of the door and lies beside it.</summary>
    public static Clip SlumpOut(float height)
    {
        // Slumped sits above the origin, so its hips are swapped for those of the seat. Without
        // that he would start a full unit to the left of it, at the door.
        var slumped = Slumped(height) with { Hips = Seated(height, ToSeat).Hips };
        var tipping = slumped with { Hips = HipsAt(new(0.6f, height, 0.05f)), Pelvis = new(15, -40, -50) };
        // Hips at -0.3 put him on the far side of the root from the car, 0.16 above the road and
        // half a unit towards its tail.
        var lying = Stances.Prone with { Hips = HipsAt(new(-0.3f, 0.16f, -0.5f)), Pelvis = new(90, -130) };
        // Repeated poses make pauses: he stays slumped until 0.35, and lies still from 1.1 to 1.7.
        return PoseClip
            .Once()
            .Key(0, slumped)
            .Key(0.35f, slumped)
            .Key(0.7f, tipping)
            .Key(1.1f, lying, Ease.Strike)
            .Key(1.7f, lying)
            .Build();
    }
}
