namespace Brightport.Game.Npc;

/// <summary>On the state of being pulled from a vehicle: frees the body as the clip ends.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private const float FreedAt = 0.9f;

    private bool reseted;

    public override void OnEnter(Animator animator, StateInfo state) => reseted = false;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (reseted || state.NormalizedTime <= FreedAt)
            return;
        reseted = true;
        animator.SetBool(NpcParameters.ForceGet, false);
    }
}
