/*
 * Checks that goals set from a component's OnAnimatorIK bend the posed skeleton: a hand goal with
 * an elbow hint, and a look shared between chest and head. The constructor builds a figure whose
 * only clip holds the bones at rest, so a departure from rest comes from the goals. Tests fill in
 * the Puppeteer's fields, run frames and read the bones.
 */
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Tests.Engine.Animation;

public class GoalTests : AnimationTest
{
    private readonly Animator animator;
    private readonly Puppeteer puppeteer;

    public GoalTests()
    {
        // Each bone gets an identity rotation, so the clip puts back the rest pose whenever no
        // goal acts.
        Track[] atRest = [.. Skeleton.Bones.Select(bone => new Track(bone.Name) { Rotations = [Quaternion.Identity] })];
        Machine.Base.Add("Stand", new Clip { Length = 1, Tracks = atRest });
        animator = Spawn();
        puppeteer = animator.Object.Add<Puppeteer>();
        Skeleton.AddTo(animator.Object);
    }

    [Fact]
    public void AHandReachesItsGoalWithTheElbowTowardsTheHintForOneFrame()
    {
        var (hand, elbow) = (animator.Bone(HumanBone.LeftHand)!, animator.Bone(HumanBone.LeftForearm)!);
        var (target, grip) = (new Vector3(-0.2f, 1.42f, 0.35f), Quaternion.FromAngles(10, 20, 30));
        puppeteer.Hand = new()
        {
            Position = target,
            Rotation = grip,
            Hint = new(-2, 1.42f, 0),
        };
        puppeteer.Hand.PositionWeight = puppeteer.Hand.RotationWeight = puppeteer.Hand.HintWeight = 1;
        RunFrames();
        AssertNear(target, hand.Position);
        Assert.Equal(0, Quaternion.Angle(grip, hand.Rotation));
        Assert.True(elbow.Position.X < -0.35f);

        // Nine units ahead is out of reach, so the straightened arm stops at 0.55 along the same
        // line.
        puppeteer.Hand.Position = new(-0.2f, 1.42f, 9);
        RunFrames();
        AssertNear(new(-0.2f, 1.42f, 0.55f), hand.Position);

        // With the setter disabled no goal is handed over, and the hand must fall back to the
        // clip's pose.
        puppeteer.Enabled = false;
        RunFrames();
        AssertNear(Bone.HandL.Rest, hand.Position);
    }

    /// <summary>
    /// In the second row the chest takes 60 * 0.5 * 0.5 = 15 degrees. The head adds half of the 45
    /// left, 22.5, and ends at 37.5: its weight of 2.5 counts as no more than 1.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 60, 30)]
    [InlineData(60, 0.5f, 37.5f, 15)]
    [InlineData(100, 1, 87, 43)]
    [InlineData(179, 1, 0, 0)]
    public void TheLookIsSharedOutAndClamped(float bearing, float weight, float head, float chest)
    {
        var point = Bone.Head.Rest + Quaternion.FromAngles(0, bearing, 0) * Vector3.Forward * 10;
        puppeteer.Look = new()
        {
            Position = point,
            Weight = weight,
            BodyWeight = 0.5f,
            HeadWeight = 2.5f,
            ClampWeight = 0.5f,
        };
        RunFrames(3);
        Assert.Equal(head, animator.Bone(HumanBone.Head)!.Forward.Yaw, 2f);
        Assert.Equal(chest, animator.Bone(HumanBone.Chest)!.Forward.Yaw, 2f);
    }

    private sealed class Puppeteer : Component, IGoalSetter
    {
        public LimbGoal Hand;
        public LookGoal Look;

        /// <summary>
        /// Hands both goals over afresh on each call. Goal returns a reference, so it can be
        /// assigned to.
        /// </summary>
        public void OnAnimatorIK(int layerIndex)
        {
            var animator = Require<Animator>();
            (animator.Goal(Limb.LeftHand), animator.Look) = (Hand, Look);
        }
    }
}
