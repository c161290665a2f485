/*
 * Turns each entry of DummyPoses.All into a looping state, with a transition taken when the
 * integer parameter equals that entry's enum value. The machine is built on the first read of
 * Machine and then reused.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Progression;

namespace Brightport.Content.Clips;

/// <summary>The shop's dummy: it holds one breathing pose for each <see cref="PreviewAnimType"/>.</summary>
public static class DummyAnimator
{
    private const float BreathSeconds = 3;
    private const float FadeSeconds = 0.2f;

    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine("Dummy").Ints(PrevewAnimationController.AnimationStateName);
        foreach (var (type, pose) in DummyPoses.All)
        {
            // Names both the state and its clip, and the transition below finds the state by it.
            var name = type.ToString();
            // Keyed at 1.5 seconds, halfway through the 3 second loop.
            var inhaled = pose with { Hips = pose.Hips + Vector3.Down * 0.008f, Trunk = pose.Trunk + new Lean(-2) };
            machine.Base.Add(
                name,
                PoseClip.Loop(BreathSeconds, name).Key(0, pose).Key(BreathSeconds / 2, inhaled).Build()
            );
            machine
                .Base.To(name, FadeSeconds)
                .When(Condition.Is(PrevewAnimationController.AnimationStateName, (int)type));
        }
        return machine;
    }
}
