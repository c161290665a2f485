/*
 * Drives the hero's state machine on a bare skeleton, setting flags, floats and triggers by name
 * and then running frames. What comes out is judged by the root motion's velocity, the name of the
 * current state, the height of the head or the events that a component on the same object hears.
 * The constructor sets up the pool and the point sounds before the hero, and each test case gets a
 * fresh set, since xUnit makes a new instance for it.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Game.Core;

namespace Brightport.Tests.Content.Clips;

public class HeroAnimatorTests : EngineTest
{
    private readonly Animator hero;

    public HeroAnimatorTests()
    {
        SceneObject.Create("Pool").Add<PoolManager>();
        SoundRigs.AddPointSounds(Stage.Current);
        var model = SceneObject.Create("Hero");
        Skeleton.AddTo(model);
        hero = model.Add(new Animator { Controller = HeroAnimator.Machine });
    }

    /// <summary>
    /// An empty flag sets no bool, so those rows measure plain walking and running. The same
    /// Forward of 0.8 gives 5.5 m/s upright, 1.7 crouched and 2.6 on water.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("", 0, 0.4f, 0, 1.7f)]
    [InlineData("", 0, 0.8f, 0, 5.5f)]
    [InlineData("Sprint", 0, 1, 0, 9)]
    [InlineData("Crouch", 0, 0.8f, 0, 1.7f)]
    [InlineData("Strafe", -0.8f, 0, -3.2f, 0)]
    [InlineData("Strafe", 0, -0.8f, 0, -3.2f)]
    [InlineData("IsOnWater", 0, 0.8f, 0, 2.6f)]
    public void RootMotionGivesEachPace(string flag, float sideways, float forward, float x, float z)
    {
        if (flag.Length > 0)
            hero.SetBool(flag, true);
        hero.SetFloat("StrafeDir", sideways);
        hero.SetFloat("Forward", forward);
        RunSeconds(1);
        AssertNear(new(x, 0, z), hero.Velocity, 0.02f);
    }

    /// <summary>
    /// The fall speed left in Jump picks the landing: -2 goes straight to Grounded, -12 gives Land
    /// or, with Forward at 0.8, LandRunning, and -25 gives LandHard or, with the flag set,
    /// LandHeroic.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, false, "Grounded")]
    [InlineData(-12, 0, false, "Land")]
    [InlineData(-12, 0.8f, false, "LandRunning")]
    [InlineData(-25, 0, false, "LandHard")]
    [InlineData(-25, 0, true, "LandHeroic")]
    public void EveryLandingEndsInGrounded(float speed, float forward, bool isHeroic, string landing)
    {
        hero.SetBool("UseSuperheroLandings", isHeroic);
        hero.SetFloat("Forward", forward);
        hero.SetFloat("Jump", speed);
        hero.SetBool("OnGround", false);
        RunSeconds(0.3f);
        Assert.Equal("Airborne", hero.CurrentState().Name);

        hero.SetBool("OnGround", true);
        // The landing's name has to be read at once after touchdown, because a second later its
        // state has given way to Grounded.
        RunFrames();
        Assert.Equal(landing, hero.CurrentState().Name);
        RunSeconds(1);
        Assert.Equal("Grounded", hero.CurrentState().Name);
    }

    [Theory]
    [InlineData("ClimbLow")]
    [InlineData("ClimbMedium")]
    public void AVaultSendsBothEventsEvenInLongFrames(string trigger)
    {
        var climber = hero.Object.Add<Climber>();
        hero.SetTrigger(trigger);
        // Ten frames of 0.13 s cover 1.3 s in coarse steps, so an event's moment falls inside a
        // step rather than on a frame. The exact text "start end" also fails if an event is lost,
        // doubled or out of order.
        RunFrames(10, 0.13f);
        Assert.Equal(("start end", "Grounded"), (climber.Heard, hero.CurrentState().Name));
    }

    [Fact]
    public void HeStaysDownUntilHeIsReset()
    {
        // Die is set again before each of the 100 frames, so a fall that began anew on a repeated
        // trigger would show in the height of the head.
        Repeat(() => hero.SetTrigger("Die"), frames: 100);
        Assert.True(Bone.Head.In(hero.Object).Position.Y < 0.3f);
        // The last Die may still be waiting, and clearing it keeps it from competing with Reset.
        hero.ResetTrigger("Die");
        hero.SetTrigger("Reset");
        RunFrames();
        Assert.True(Bone.Head.In(hero.Object).Position.Y > 1.4f);
    }

    private static void Repeat(Action action, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            action();
            RunFrames();
        }
    }

    /// <summary>
    /// Records the clip's events. ClimbStart and ClimbEnd are reached by their names, so renaming
    /// them breaks the vault test without a compile error.
    /// </summary>
    private sealed class Climber : Component
    {
        public string Heard { get; private set; } = "";

        public void ClimbStart() => Heard += "start";

        public void ClimbEnd() => Heard += " end";
    }
}
