namespace Brightport.Game.Characters;

/// <summary>On each get-in state of the hero's animator: at the clip's end the seat pose takes over.</summary>
public sealed class SeatPoseStarter : StateBehaviour
{
    private const float ClipEnd = 0.95f;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime >= ClipEnd)
            PlayerInteractionsManager.Instance.StartTweakingSkeleton();
    }
}
