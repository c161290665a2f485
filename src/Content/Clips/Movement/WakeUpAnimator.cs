using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>The machine that a ragdoll borrows to get up.</summary>
public static class WakeUpAnimator
{
    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine("WakeUp");
        machine.Base.Add("Limp");
        foreach (var clip in new[] { FloorClips.GetUpFromBack, FloorClips.GetUpFromChest })
        {
            // The flags are used up like triggers, so that someone knocked down halfway starts again from the floor.
            machine.Triggers(clip.Name);
            machine.Base.Add(clip.Name, clip);
            machine.Base.To(clip.Name, 0).When(clip.Name).Restarting();
        }
        return machine;
    }
}
