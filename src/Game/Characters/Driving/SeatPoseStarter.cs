namespace Brightport.Game.Characters;

/// <summary>On the state that each of the hero's get-in states leads to: there the vehicle's seat pose takes over.</summary>
public sealed class SeatPoseStarter : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) =>
        PlayerInteractionsManager.Instance.StartTweakingSkeleton();
}
