using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Makes one float follow another that jumps, for a blend to use in its place.</summary>
public sealed class SmoothedParameter(ParameterId source, ParameterId smoothed, float seconds) : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state) =>
        animator.DampFloat(smoothed, animator.GetFloat(source), seconds, Clock.Delta);
}
