/*
 * Lists the still pose the dummy takes for each kind of preview. DummyAnimator walks the list in
 * order and makes a breathing state from each pair, so a new preview type needs an entry here to
 * get a state. The entries are changed copies of a few shared poses, and an edit to a shared pose
 * therefore moves several previews at once. Reading All builds a new array each time, which
 * DummyAnimator does once, while it builds its machine.
 */
using Brightport.Game.Progression;
using static Brightport.Game.Progression.PreviewAnimType;

namespace Brightport.Content.Clips;

internal static class DummyPoses
{
    /// <summary>
    /// Comes first because the poses below copy from it, and static fields are initialised from top
    /// to bottom. For the same reason Braced and OnLeftHip must stay above Brandishing.
    /// </summary>
    private static readonly Pose Ready = Stances.Ready;
    /// <summary>
    /// The arm is given by a point and not by joint angles, with positive x on the right. Body and
    /// Legs use it.
    /// </summary>
    private static readonly Arm OnRightHip = Arm.At(0.23f, 1.02f, 0.01f, splay: 75);
    /// <summary>
    /// Nearly the mirror of the right one, with x negated and the point 0.02 further along z.
    /// Brandishing, Pistol and Body rest the free arm here.
    /// </summary>
    private static readonly Arm OnLeftHip = Arm.At(-0.23f, 1.02f, 0.03f, splay: 75);

    /// <summary>
    /// A wider stance: the legs are placed 0.22 to either side and 0.1 apart from the middle in z,
    /// one each way, and the hips sink by 0.05. Five entries build on it directly and four more
    /// through Brandishing, so moving a leg here changes nine previews.
    /// </summary>
    private static readonly Pose Braced = Ready with
    {
        Hips = new(0, -0.05f, 0),
        LeftLeg = Leg.At(-0.22f, 0.1f, turn: -10),
        RightLeg = Leg.At(0.22f, -0.1f, turn: 25),
    };

    // Guns are held across the body, so that the camera in front sees their sides.
    private static readonly Pose PortArms = Ready with
    {
        RightArm = Arm.At(0.17f, 1.1f, 0.22f, new Lean(-24, -72), splay: 45),
        LeftArm = Arm.At(-0.2f, 1.25f, 0.28f, splay: 25),
    };

    /// <summary>
    /// The shared pose for weapons held in the right hand. Melee uses it as it is; BaseBoll, AXE
    /// and Knife replace only the right arm, so the stance and the arm on the hip are set here for
    /// all four.
    /// </summary>
    private static readonly Pose Brandishing = Braced with
    {
        RightArm = Arm.At(0.34f, 1.06f, 0.27f, new Lean(8, 20, 12), splay: 20),
        LeftArm = OnLeftHip,
    };

    /// <summary>The first is where the dummy starts.</summary>
    public static (PreviewAnimType Type, Pose Pose)[] All =>
        [
            (Idle, Ready),
            (Rifle, PortArms),
            (Shotgun, PortArms),
            (
                Pistol,
                Ready with
                {
                    RightArm = Arm.At(0.42f, 1.3f, 0.16f, new Lean(-48, 85), splay: 5),
                    LeftArm = OnLeftHip,
                }
            ),
            (
                Minigun,
                Braced with
                {
                    RightArm = Arm.At(0.26f, 0.98f, 0.14f, new Lean(-6, -58), splay: 50),
                    LeftArm = Arm.At(-0.16f, 1.06f, 0.36f),
                }
            ),
            (
                RPG,
                Braced with
                {
                    RightArm = Arm.At(0.14f, 1.08f, 0.26f, new Lean(-20, -78), splay: 45),
                    LeftArm = Arm.At(-0.22f, 1.22f, 0.3f),
                }
            ),
            (Melee, Brandishing),
            (BaseBoll, Brandishing with { RightArm = Arm.At(0.1f, 1.04f, 0.3f, new Lean(0, -10, 38), splay: 30) }),
            (AXE, Brandishing with { RightArm = Arm.At(0.3f, 1, 0.26f, new Lean(0, 70), splay: 20) }),
            (Knife, Brandishing with { RightArm = Arm.At(0.44f, 1.2f, 0.2f, new Lean(0, 80), splay: 5) }),
            (Braslet, Ready with { Arms = Arm.At(0.15f, 1.32f, 0.27f, splay: 15) }),
            (Hands, Braced with { Arms = Arm.At(0.14f, 1.34f, 0.3f, splay: 5) }),
            (PreviewAnimType.Body, Ready with { LeftArm = OnLeftHip, RightArm = OnRightHip, Trunk = new(-6, -4) }),
            (
                Legs,
                Ready with
                {
                    Hips = new(0.05f, -0.02f, 0),
                    Pelvis = new(2, 8, -4),
                    LeftLeg = Leg.At(-0.24f, 0.18f, heel: -18, turn: -25),
                    RightArm = OnRightHip,
                }
            ),
            (ShowMeThatShit, Braced with { Arms = new(Forward: 10, Out: 82, Elbow: 105, Twist: 85), Trunk = new(-6) }),
            (
                IronFly,
                new()
                {
                    Hips = new(0, 0.2f, 0),
                    Trunk = new(-6),
                    Head = new(-8),
                    Arms = new(Forward: -12, Out: 32, Elbow: 14),
                    LeftLeg = new(Forward: 48, Knee: 90, Point: 45),
                    RightLeg = new(Forward: -4, Knee: 8, Point: 55),
                }
            ),
            (
                ShootRope,
                Braced with
                {
                    Trunk = new(-6, -15),
                    Head = new(-18, 25),
                    RightArm = new(Forward: 115, Out: 40, Elbow: 4),
                    LeftArm = new(Forward: -25, Out: 30, Elbow: 50),
                }
            ),
            (SuperLanding, LandingClips.Kneeling with { Head = new(0) }),
            (
                ClimbWalls,
                Ready with
                {
                    Head = new(-25),
                    RightArm = new(Forward: 140, Out: 25, Elbow: 30),
                    LeftArm = new(Forward: 60, Out: 35, Elbow: 95),
                    LeftLeg = new(Forward: 85, Out: 25, Knee: 100),
                }
            ),
            (
                SuperKick,
                Ready with
                {
                    Pelvis = new(-8, -10, -24),
                    Trunk = new(6, 10, 8),
                    LeftLeg = Leg.At(-0.08f, 0, turn: -30),
                    RightLeg = new(Forward: 30, Out: 62, Knee: 6),
                    Arms = new(Forward: 35, Out: 25, Elbow: 110),
                }
            ),
        ];
}
