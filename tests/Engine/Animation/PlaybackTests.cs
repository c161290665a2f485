/*
 * Checks how clips play over time: events, root motion, pausing, and the ClipPlayer that runs a
 * clip without a state machine. Tests add states to the shared Machine before Spawn, run simulated
 * time, then read the lever's X or a small recording component. Bell counts event calls, and
 * Driver takes root motion over from a parent's animator.
 */
using Brightport.Engine.Animation;

namespace Brightport.Tests.Engine.Animation;

public class PlaybackTests : AnimationTest
{
    /// <summary>
    /// The lever moves evenly from 0 to 1 in one second, so its X reads as the clip's time.
    /// </summary>
    private static ClipBuilder Slide(bool loops) =>
        new ClipBuilder("Slide", 1, loops).Linear().Move("lever", (0, Vector3.Zero), (1, Vector3.Right));

    /// <summary>
    /// Looping forwards for 3.1 s meets the event at 0 four times, at 0, 1, 2 and 3 s, and the one
    /// at 0.5 three times: 7 rings, with the lever at 0.1. Without looping each event rings once
    /// and the lever stays at the end it ran to.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 7, 0.1f)]
    [InlineData(true, -1, 7, 0.9f)]
    [InlineData(false, 1, 2, 1)]
    [InlineData(false, -1, 2, 0)]
    public void EventsComeOncePerPassInEitherDirection(bool loops, float speed, int rings, float lever)
    {
        Machine.Float("Speed", speed);
        Machine.Base.Add("A", Slide(loops).Event(0, "Ring").Event(0.5f, "Ring").Build()).AtSpeed("Speed");
        var animator = Spawn(new Bell());

        RunSeconds(3.1f);
        Assert.Equal(rings, animator.Require<Bell>().Rings);
        Assert.Equal(lever, LeverOf(animator), 0.001);
    }

    [Fact]
    public void RootMotionAddsUpAcrossLoopsAtTheObjectsScaleAndHeading()
    {
        Machine.Base.Add("Walk", new ClipBuilder("", 0.33f, loops: true).Travel(Vector3.Forward * 0.33f).Build());
        var animator = Spawn();
        (animator.ApplyRootMotion, animator.Object.Angles, animator.Object.LocalScale) = (true, new(0, 90, 0), new(2));

        // Travel is 1 unit a second, so 2 s at scale 2 give 4, along X because of the heading of
        // 90. The 0.33 s clip wraps six times on the way, and any step lost at a wrap would show
        // in the sum.
        RunSeconds(2);
        AssertNear(new(4, 0, 0), animator.Object.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReceiverOnAChildTakesRootMotionOver(bool isApplied)
    {
        Machine.Base.Add("Walk", new ClipBuilder("", 1, loops: true).Travel(Vector3.Forward * 3, 100).Build());
        var animator = Spawn();
        animator.ApplyRootMotion = isApplied;
        var driver = animator.Object.AddChild("Driver").Add<Driver>();

        RunFrames();
        AssertNear(Vector3.Forward * 3, driver.Velocity);
        // The driver sets the heading to 90 first. One frame of 0.02 s at 100 degrees a second
        // then adds 2.
        Assert.Equal(92, driver.Heading, 0.01);
        // The object stays put even with ApplyRootMotion on, since the receiver has the motion to
        // itself.
        AssertNear(Vector3.Zero, animator.Object.Position);
    }

    [Fact]
    public void OnlyARealTimeAnimatorPlaysWhilePaused()
    {
        Machine.Base.Add("A", Slide(false).Build());
        var (paused, playing) = (Spawn(), Spawn());
        (playing.InRealTime, Clock.Scale) = (true, 0);

        RunSeconds(0.5f);
        Assert.Equal(0, LeverOf(paused));
        Assert.Equal(0.5f, LeverOf(playing), 0.001);
    }

    [Fact]
    public void ThePlayerIsNotRestartedByItsOwnClipAndStopsAtTheEnd()
    {
        var clip = Slide(false).Drive<Bell>("", (bell, rings) => bell.Rings = (int)rings, (0, 0), (1, 8)).Build();
        // No state is added to the machine here, so the lever moves by the ClipPlayer alone.
        var player = Spawn(new ClipPlayer(), new Bell()).Require<ClipPlayer>();
        player.Play(clip);
        RunSeconds(0.3f);
        // Playing the same clip again must carry on: a restart would leave the lever at 0.3, not
        // 0.6.
        player.Play(clip);
        RunSeconds(0.3f);
        Assert.Equal(0.6f, LeverOf(player), 0.001);

        // This runs past the clip's one second, so the last pose and the last driven value, 8,
        // must both remain.
        RunSeconds(0.5f);
        Assert.Equal((false, 1, 8), (player.IsPlaying, LeverOf(player), player.Require<Bell>().Rings));
    }

    private sealed class Bell : Component
    {
        public int Rings;

        public void Ring() => Rings++;
    }

    private sealed class Driver : Component, IRootMotionReceiver
    {
        public Vector3 Velocity;
        public float Heading;

        public void OnAnimatorMove()
        {
            var animator = Object.GetAbove<Animator>()!;
            // Turning the object before reading RootRotation shows that the rotation builds on the
            // heading as it is now.
            animator.Object.Angles = new(0, 90, 0);
            (Velocity, Heading) = (animator.Velocity, animator.RootRotation.Angles.Y);
        }
    }
}
