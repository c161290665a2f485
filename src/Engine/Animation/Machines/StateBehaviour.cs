namespace Brightport.Engine.Animation;

/// <summary>Code that runs with a state. A state is left as soon as the fade to the next one begins.</summary>
public abstract class StateBehaviour
{
    /// <summary>On a group: a state in it is entered from outside.</summary>
    public virtual void OnGroupEnter(Animator animator) { }

    public virtual void OnEnter(Animator animator, StateInfo state) { }

    /// <summary>Every frame of the state, the one of its entry included.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state) { }

    public virtual void OnExit(Animator animator, StateInfo state) { }
}

/// <param name="Name">Empty when nothing plays.</param>
/// <param name="NormalizedTime">Passes played, not wrapped: 2.5 is halfway through the third.</param>
/// <param name="Clip">The clip with the greatest weight.</param>
public readonly record struct StateInfo(string Name, float NormalizedTime, Clip? Clip);
