namespace Brightport.Engine.Animation;

/// <summary>A state, or a group of states. Its name is unique within its layer.</summary>
public abstract class StateNode
{
    public const float UsualFade = 0.15f;

    private protected StateNode(string name, StateGroup? group) => (Name, Group) = (name, group);

    public string Name { get; }
    internal StateGroup? Group { get; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> BehaviourMakers { get; } = [];

    /// <summary>
    /// Adds a way out; that of a group leads from every state in it. Outer groups are tried first, and the
    /// transitions of one node in the order they were added.
    /// </summary>
    public Transition To(string target, float fadeSeconds = UsualFade)
    {
        Transitions.Add(new(target, fadeSeconds));
        return Transitions[^1];
    }

    /// <summary>Every animator makes a behaviour of its own. That of a group serves every state in it.</summary>
    public void AddBehaviour(Func<StateBehaviour> make) => BehaviourMakers.Add(make);

    internal bool IsWithin(StateNode other) => this == other || (Group?.IsWithin(other) ?? false);
}
