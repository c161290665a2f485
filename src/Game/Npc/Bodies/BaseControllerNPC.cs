namespace Brightport.Game.Npc;

/// <summary>One way of behaving: a pooled object that is put under an NPC's root for as long as it is in charge.</summary>
public class BaseControllerNPC : Component
{
    /// <summary>Carries the state machine that this behaviour needs.</summary>
    public Animator? AnimatorWithController;

    public bool IsInited { get; private set; }

    /// <summary>Set only while <see cref="IsInited"/>.</summary>
    public BaseNPC CurrentControlledNpc { get; private set; } = null!;

    public virtual void Init(BaseNPC controlledNPC)
    {
        (IsInited, CurrentControlledNpc) = (true, controlledNPC);
        if (AnimatorWithController.Exists())
            controlledNPC.NPCAnimator.Controller = AnimatorWithController.Controller;
    }

    public virtual void DeInit() => (IsInited, CurrentControlledNpc) = (false, null!);
}
