/*
 * Checks the state machine that drives an Animator: transitions, fades, blends, groups, layers,
 * resets and bone binding. Each test describes states on the shared Machine, spawns one or more
 * animators from it, and then steers them by parameters or Play. Most clips hold the lever at a
 * fixed X, so its position tells which state, or what mix of states, is showing. Frames must run
 * before a change of state or pose can be read, and some tests also count allocated bytes.
 */
using Brightport.Engine.Animation;

namespace Brightport.Tests.Engine.Animation;

public class StateMachineTests : AnimationTest
{
    [Fact]
    public void ATriggerWaitsForItsExitTimeAndIsUsedUp()
    {
        Machine.Triggers("Go");
        // The clip lasts 1 s, so an exit time of 0.5 is half a second: not yet reached at 0.4 s,
        // passed by 0.8 s.
        Machine.Base.Add("A", Holding(0)).To("B", 0).When("Go").After(0.5f);
        // B listens for the same trigger, so one that was not used up would send the machine
        // straight back to A.
        Machine.Base.Add("B", Holding(1)).To("A", 0).When("Go");
        var animator = Spawn();

        animator.SetTrigger("Go");
        RunSeconds(0.4f);
        Assert.True(animator.IsIn("A"));
        RunSeconds(0.4f);
        Assert.True(animator.IsIn("B"));
        Assert.False(animator.GetBool("Go"));
    }

    [Fact]
    public void AFadeThatIsInterruptedMakesNoJump()
    {
        Machine.Base.Add("A", Holding(0));
        Machine.Base.Add("B", Holding(10));
        Machine.Base.Add("C", Holding(-10));
        var animator = Spawn();

        animator.Play("B", 1);
        RunSeconds(0.5f);
        // Half of a one-second fade from 0 to 10.
        Assert.Equal(5, LeverOf(animator), 0.01);
        animator.Play("C", 1);
        RunFrames();
        // The new fade has to start from the mix on show, 5. Starting from A or B alone would jump
        // to 0 or 10.
        Assert.Equal(5, LeverOf(animator), 0.1);
        RunSeconds(1);
        Assert.Equal((-10, false), (LeverOf(animator), animator.IsFading()));
    }

    /// <summary>
    /// X is held to the line's ends, so -5 gives 0 and 9 gives 4, while 0.25 gives a quarter of 4.
    /// With Y at 0.5 the pose is halfway between the line's 0 and 20.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(0.25f, 0, 1)]
    [InlineData(9, 0, 4)]
    [InlineData(0, 1, 20)]
    [InlineData(0, 0.5f, 10)]
    public void BlendsFollowTheirParameters(float x, float y, float expected)
    {
        Machine.Floats("X", "Y");
        var line = new LineBlend("X", (0, Holding(0)), (1, Holding(4)));
        // The line sits at the plane's centre, so X matters fully at Y = 0 and gives way as Y
        // nears 1 or -1.
        Machine.Base.Add("Mix", new PlaneBlend("X", "Y", (0, 0, line), (0, 1, Holding(20)), (0, -1, Holding(-20))));
        var animator = Spawn();

        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        RunFrames();
        Assert.Equal(expected, LeverOf(animator), 0.001);
    }

    [Fact]
    public void AGroupIsEnteredByItsConditionsAndLeftFromAnyMember()
    {
        Machine.Ints("Kind").Bools("Busy");
        Machine.Base.Add("Rest");
        Machine.Base.To("Work").When("Busy");
        var work = Machine.Base.AddGroup("Work");
        work.Add("Dig").To("Saw").After(0.1f);
        work.Add("Paint").To("Saw").After(0.1f);
        work.Add("Saw");
        // Dig is added first, so arriving in Paint shows that the condition picked the entry.
        work.EnterAt("Paint", Condition.Is("Kind", 2));
        work.To("Rest").When(Condition.Not("Busy"));
        var animator = Spawn();

        // Both parameters are set before a frame runs, so Kind is already 2 when Busy opens the
        // group.
        animator.SetInt("Kind", 2);
        animator.SetBool("Busy", true);
        RunFrames();
        Assert.True(animator.IsIn("Paint") && animator.IsIn("Work"));
        // Busy is still true here, yet the group must not be entered afresh, or Saw would give way
        // to Paint again.
        RunSeconds(0.5f);
        Assert.True(animator.IsIn("Saw"));
        animator.SetBool("Busy", false);
        RunFrames();
        Assert.True(animator.IsIn("Rest"));
    }

    [Fact]
    public void EachAnimatorHasBehavioursOfItsOwnWhichSeeUnwrappedTime()
    {
        var diaries = new List<Diary>();
        Machine.Triggers("Stop");
        var group = Machine.Base.AddGroup("Group");
        group.Add("Loop", Holding(0, length: 0.5f)).To("Still").When("Stop");
        group.Add("Still");
        // A factory is passed, not an instance, so each animator builds its own diary. Diaries
        // join the list as they are made, which puts the first animator's at index 0.
        group.AddBehaviour(() => new Diary(diaries));
        var (first, _) = (Spawn(), Spawn());

        RunSeconds(1.2f);
        first.SetTrigger("Stop");
        RunFrames();
        // 1.2 s of a 0.5 s clip is 2.4 passes. Wrapped time would read 0.4.
        Assert.Equal("group, enter Loop, exit Loop at 2.4, enter Still", string.Join(", ", diaries[0].Lines));
        Assert.Equal("group, enter Loop", string.Join(", ", diaries[1].Lines));
        // At 0.02 s a frame, 1.2 s make 60 updates and the last frame one more. This animator is
        // never triggered, so it stays in Loop throughout.
        Assert.Equal(61, diaries[1].Updates);
    }

    [Fact]
    public void ALayerCoversOnlyItsMaskAndOnlyWhileItPlaysSomething()
    {
        static Clip Turned(float body, float arm) =>
            new ClipBuilder("", 1).Turn("lever", (0, Vector3.Up * body)).Turn("arm", (0, Vector3.Up * arm)).Build();
        Machine.Base.Add("Walk", Turned(30, 5));
        // The mask names the arm alone, so this layer must leave the lever to the base layer.
        var upper = Machine.AddLayer("Upper", new("arm") { Steadied = true });
        upper.Add("Empty");
        upper.Add("Aim", Turned(10, 60));
        var animator = Spawn();
        // The arm hangs below the lever, so its overall angle is the sum of both turns.
        var arm = animator.Object.Find("lever")!.AddChild("arm");

        RunFrames();
        // The upper layer is in Empty, which has no clip, so the base shows through: 30 + 5.
        Assert.Equal(35, arm.Angles.Y, 0.01);
        animator.Play("Aim", layer: 1);
        RunFrames();
        Assert.Equal(30, arm.Parent!.Angles.Y, 0.01);
        // Steadied keeps the direction that the aiming clip itself gives the arm, 10 + 60 = 70.
        // Merely adding its 60 to the walking body's 30 would give 90.
        Assert.Equal(70, arm.Angles.Y, 0.01);
    }

    [Fact]
    public void DisabledItKeepsItsPlaceAndDeactivatedItStartsOver()
    {
        Machine.Bools("On");
        Machine.Base.Add("A", Holding(1)).To("B", 0).When("On");
        Machine.Base.Add("B", Holding(2));
        var animator = Spawn();
        animator.SetBool("On", true);
        RunFrames();

        animator.Enabled = false;
        // Moved by hand while the animator is off: the 7 survives only if no pose is written, and
        // the state must still be B.
        animator.Object.Find("lever")!.LocalPosition = Vector3.Right * 7;
        RunFrames();
        Assert.Equal((7, "B"), (LeverOf(animator), animator.CurrentState().Name));

        animator.Enabled = true;
        // Deactivating, unlike disabling, drops the state and the parameters, so the machine is
        // back in A with On false.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        RunFrames();
        Assert.Equal((1, false), (LeverOf(animator), animator.GetBool("On")));
    }

    [Fact]
    public void StartingOverInTheMiddleOfAFadeComesBackAsNewAndMakesNoGarbage()
    {
        Machine.Base.Add("A", Holding(1));
        Machine.Base.Add("B", Holding(2));
        var animator = Spawn();
        var garbage = new List<long>();
        for (var take = 0; take < 3; take++)
        {
            animator.Play("B", 1);
            RunSeconds(0.5f);
            // The counter covers this thread alone, and it is read again before the asserts so
            // that their own allocations stay out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.Object.SetActive(false);
            animator.Object.SetActive(true);
            RunFrames();
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(("A", false, 1f), (animator.CurrentState().Name, animator.IsFading(), LeverOf(animator)));
        }
        // Only the last take must be free of garbage. Earlier ones may still allocate things on
        // first use.
        Assert.Equal(0, garbage[^1]);
    }

    /// <summary>A pooled figure is made long before it first walks into view, where its first frames make nothing.</summary>
    [Fact]
    public void APreparedAnimatorsFirstFramesMakeNothingAndPoseAsAnyOthers()
    {
        Machine.Base.Add("A", Holding(1));
        Machine.Base.Add("B", Holding(2));
        var (prepared, plain, gone) = (Spawn(), Spawn(), Spawn());
        // Switched off before any frame has run, so this animator has not yet played anything when
        // Prepare is called.
        prepared.Object.SetActive(false);
        // The plain animator reaches B in the ordinary way and serves as the pose to compare with.
        plain.Play("B");
        RunFrames();
        // Its place in the engine's lists is one that another has left.
        gone.Object.SetActive(false);
        RunFrames();
        prepared.Prepare();

        // Covers the first activation, the first pose and the first change of state, the moments
        // when late set-up would allocate.
        var allocated = Allocations.By(() =>
        {
            prepared.Object.SetActive(true);
            RunFrames();
            prepared.Play("B");
            RunFrames();
        });

        Assert.Equal(0, allocated);
        Assert.Equal((LeverOf(plain), "B"), (LeverOf(prepared), prepared.CurrentState().Name));
    }

    /// <summary>A passer-by turns while it slows to a stop: its animator fades to a third state during a fade.</summary>
    [Fact]
    public void AFadeBegunDuringAFadeMakesNoGarbageTheFirstTime()
    {
        foreach (var (name, lever) in new[] { ("A", 1f), ("B", 2f), ("C", 3f) })
            Machine.Base.Add(name, Holding(lever));
        var animator = Spawn();
        // Visits each state once beforehand, so the measured part holds only what the overlapping
        // fades add. It ends in A, where the first fade begins.
        foreach (var state in new[] { "B", "C", "A" })
        {
            animator.Play(state);
            RunFrames();
        }

        var allocated = Allocations.By(() =>
        {
            animator.Play("B", 1);
            RunFrames();
            animator.Play("C", 1);
            RunFrames();
        });

        Assert.Equal(0, allocated);
        // Confirms that the second fade was still running, so the measurement did cover one fade
        // begun during another.
        Assert.True(animator.IsFading());
    }

    [Fact]
    public void BonesAreFollowedUntilARebind()
    {
        Machine.Base.Add("A", Holding(1));
        var animator = Spawn();
        RunFrames();
        var lever = animator.Object.Find("lever")!;
        lever.SetParent(SceneObject.Create("Elsewhere"));
        // A second object now has the bone's name at the place where the first was found.
        animator.Object.AddChild("lever");

        // Cleared so that a 1 read afterwards can only have been written by the frame that
        // follows.
        lever.LocalPosition = Vector3.Zero;
        RunFrames();
        // The bone found at the start is still driven under its new parent, and its namesake is
        // left alone.
        Assert.Equal((1, 0), (lever.LocalPosition.X, LeverOf(animator)));
        lever.LocalPosition = Vector3.Zero;
        // Names are looked up again below the animator, so the new lever takes over and the old
        // one stays at 0.
        animator.Rebind();
        RunFrames();
        Assert.Equal((0, 1), (lever.LocalPosition.X, LeverOf(animator)));
    }

    [Fact]
    public void MisspeltNamesAreFound()
    {
        Machine.Base.Add("A").To("Nowhere").When("Never");
        // The two faults are a transition to a state that does not exist and a condition on a
        // parameter never declared.
        Assert.Equal(2, Machine.FindFaults().Count());
        // Setting an undeclared parameter gives a single warning and does not throw.
        Spawn().SetBool("Unheard", true);
        Assert.Contains("Unheard", Assert.Single(Warnings));
    }

    /// <summary>
    /// Writes down the calls it receives, in order, so a test can compare the whole sequence as one
    /// string. Updates are only counted, as one comes with each frame.
    /// </summary>
    private sealed class Diary : StateBehaviour
    {
        public Diary(List<Diary> shelf) => shelf.Add(this);

        public List<string> Lines { get; } = [];
        public int Updates { get; private set; }

        public override void OnGroupEnter(Animator animator) => Lines.Add("group");

        public override void OnEnter(Animator animator, StateInfo state) => Lines.Add($"enter {state.Name}");

        public override void OnUpdate(Animator animator, StateInfo state) => Updates++;

        public override void OnExit(Animator animator, StateInfo state) =>
            Lines.Add($"exit {state.Name} at {state.NormalizedTime:F1}");
    }
}
