namespace Brightport.Game.Characters;

/// <summary>
/// On a get-out state: the hero is free when it ends. The exit is timed by the clip before it, which after an entry
/// without animation may be a long one.
/// </summary>
public sealed class ExitFinisher : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) =>
        animator.Get<AnimationController>()?.ExitAnimEnd();
}
