/*
 * Checks the people's clips by sampling them on a skeleton and by reading their tracks directly.
 * Tests that need motion put a clip or a machine on an Animator, advance it in small steps and
 * look at the bones' positions. Others query the whole ClipCatalogue and collect readable
 * descriptions of faults, which must come out empty. Poses are tested without an Animator, through
 * PosedSkeleton. The swimming tests build their own model and follow a single length of the
 * stroke.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Tests.Content.Clips;

public class HumanClipTests : EngineTest
{
    private readonly SceneObject model;

    public HumanClipTests() => Skeleton.AddTo(model = SceneObject.Create("Model"));

    /// <summary>
    /// The names are looked up in ClipCatalogue with First, so a clip that is renamed there makes
    /// its case throw until it is renamed here too.
    /// </summary>
    public static TheoryData<string> SteppingClips =>
        [
            "Walk",
            "Run",
            "RunLeft",
            "Sprint",
            "CrouchWalk",
            "StrafeRight",
            "StrafeBack",
            "StrafeBackLeft",
            "StrafeAheadLeft",
        ];

    [Theory]
    [MemberData(nameof(SteppingClips))]
    public void APlantedFootDoesNotSlide(string name)
    {
        const float frame = 1 / 120f;
        var clip = ClipCatalogue.Clips.First(clip => clip.Name == name);
        var machine = new StateMachine(name);
        machine.Base.Add(name, clip);
        // Root motion has to be applied here: the model travels forward while the foot swings back
        // under it, and only the two together hold the foot still.
        var animator = model.Add(new Animator { Controller = machine, ApplyRootMotion = true });
        var ball = Bone.ToeR.In(model);

        // The right foot is down round the middle of the cycle.
        animator.Advance(clip.Length * 0.46f);
        var (planted, start) = (ball.Position, model.Position);
        // Watches 0.11 of the cycle, from 0.46 to about 0.57. For a clip of one second that is 14
        // steps of 1/120 s, and the foot may stray 1 cm from where it began.
        for (var time = 0f; time < clip.Length * 0.11f; time += frame)
        {
            animator.Advance(frame);
            AssertNear(planted, ball.Position, 0.01f);
        }
        Assert.Equal(Bone.ToeR.Rest.Y, planted.Y, 0.006);
        // The body must have moved on meanwhile, or a clip that stands still would pass.
        Assert.True(Vector3.Distance(start, model.Position) > 0.1f);
    }

    [Fact]
    public void EveryLoopEndsAsItBegins()
    {
        var seams =
            from clip in ClipCatalogue.Clips
            where clip.Loops
            from track in clip.Tracks
            where track.Rotations is [var first, .., var last] && Quaternion.Angle(first, last) > 1
            select $"{clip} at {track.Target}";
        Assert.Empty(seams);
    }

    [Fact]
    public void NoJointFlipsBetweenTwoSamples()
    {
        const float fastestDegrees = 60;
        var flips =
            from clip in ClipCatalogue.Clips
            from track in clip.Tracks
            let turns = track.Rotations.Zip(track.Rotations.Skip(1), (a, b) => Quaternion.Angle(a, b))
            where turns.Any(turn => !(turn < fastestDegrees))
            select $"{clip} at {track.Target}: {turns.Max()} degrees";
        Assert.Empty(flips);
    }

    [Fact]
    public void EveryMachineKnowsTheNamesItUses() =>
        Assert.Empty(ClipCatalogue.Machines.SelectMany(machine => machine.FindFaults()));

    /// <summary>
    /// The pose is deliberately lopsided, with a different target or bend for each limb, so that a
    /// mirror image that left a side where it was would not match.
    /// </summary>
    [Fact]
    public void TargetsAreReachedAndMirrored()
    {
        var pose = Stances.Ready with
        {
            Pelvis = new(20, 15, 5),
            Trunk = new(10, 20),
            LeftArm = new(40, 30, 70, 20)
            {
                Wrist = 30,
                Palm = 40,
                Shrug = 10,
            },
            RightArm = Arm.At(0.2f, 1.2f, 0.4f, new Lean(Twist: 30)),
            LeftLeg = Leg.At(-0.1f, 0.6f),
        };
        var (figure, mirrored) = (new PosedSkeleton(pose), new PosedSkeleton(pose.Mirrored()));

        AssertNear(new(0.2f, 1.2f, 0.4f), figure.PositionOf(Bone.HandR));
        Assert.Equal(30, (figure.RotationOf(Bone.HandR) * Vector3.Down).Yaw, 0.1);
        // Leg.At takes only x and z here, and the foot is expected at its resting height.
        AssertNear(new(-0.1f, Bone.FootL.Rest.Y, 0.6f), figure.PositionOf(Bone.FootL));
        var flip = new Vector3(-1, 1, 1);
        foreach (var bone in Skeleton.Bones)
        {
            AssertNear(figure.PositionOf(bone) * flip, mirrored.PositionOf(bone.Opposite));
            // A turn is compared through the direction in which it sends Forward, because a
            // direction can be flipped in X just as a position can.
            AssertNear(
                figure.RotationOf(bone) * Vector3.Forward * flip,
                mirrored.RotationOf(bone.Opposite) * Vector3.Forward
            );
        }
    }

    [Fact]
    public void SomeoneKnockedDownWhileGettingUpStartsAgainFromTheFloor()
    {
        var animator = model.Add(new Animator { Controller = WakeUpAnimator.Machine });
        // The second pass goes on with the same animator, now standing, so setting the flag again
        // has to put him back on his back, hips facing up, before he rises.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            animator.SetBool("GetUpFromBack", true);
            RunFrames();
            Assert.True(Bone.Hips.In(model).Forward.Y > 0.9f);
            RunSeconds(1.8f);
            Assert.True(Bone.Head.In(model).Position.Y > 1.3f);
        }
    }
}

/// <summary>
/// Each test plays one length of the swim clip at 60 frames a second and keeps the worst value met,
/// so one bad frame is enough to fail it.
/// </summary>
public class SwimStrokeTests : EngineTest
{
    /// <summary>
    /// Seen from behind, a crawl is a narrow figure: each arm comes over high and close to his head. An arm swung out
    /// level at his side reads as a body lying across the way he swims.
    /// </summary>
    [Fact]
    public void TheCrawlKeepsItsHandsCloseToItsLine()
    {
        const float frame = 1 / 60f;
        var model = SceneObject.Create("Model");
        Skeleton.AddTo(model);
        var machine = new StateMachine("Swim");
        machine.Base.Add("Swim", SwimClips.Swim);
        var animator = model.Add(new Animator { Controller = machine });
        var widest = 0f;
        for (var time = 0f; time < SwimClips.Swim.Length; time += frame)
        {
            animator.Advance(frame);
            // Measured from the hips in the same frame, so that a sideways sway of the whole body
            // does not count as a wide arm.
            var hips = Bone.Hips.In(model).Position;
            foreach (var hand in (Bone[])[Bone.HandL, Bone.HandR])
                widest = MathF.Max(widest, MathF.Abs(hand.In(model).Position.X - hips.X));
        }
        Assert.InRange(widest, 0, 0.42f);
    }

    /// <summary>
    /// His kick stays under the water, with his knees and shins: a boot that came up through the surface while the leg
    /// it is on stays under would be seen floating by itself beside him.
    /// </summary>
    [Fact]
    public void TheKickKeepsTheFeetUnderTheSurface()
    {
        const float frame = 1 / 60f;
        const float bootAboveJoint = 0.1f;
        var model = SceneObject.Create("Model");
        Skeleton.AddTo(model);
        var machine = new StateMachine("Swim");
        machine.Base.Add("Swim", SwimClips.Swim);
        var animator = model.Add(new Animator { Controller = machine });
        // Starts at the lowest float so that the first foot replaces it at whatever height it is.
        var highest = float.MinValue;
        for (var time = 0f; time < SwimClips.Swim.Length; time += frame)
        {
            animator.Advance(frame);
            foreach (var foot in (Bone[])[Bone.FootL, Bone.ToeL, Bone.FootR, Bone.ToeR])
                highest = MathF.Max(highest, foot.In(model).Position.Y + bootAboveJoint);
        }
        Assert.True(
            highest < SwimClips.WaterLine,
            $"a boot rises {highest - SwimClips.WaterLine:0.00} m over the water"
        );
    }
}
