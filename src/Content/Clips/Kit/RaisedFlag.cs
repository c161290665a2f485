using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Keeps a bool on while its state plays, for other layers to go by.</summary>
public sealed class RaisedFlag(ParameterId flag) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(flag, true);

    public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(flag, false);
}
