namespace Brightport.Engine.Animation;

/// <summary>A machine within a machine. It is entered at its first member, unless an entry says otherwise.</summary>
public class StateGroup : StateNode
{
    internal StateGroup(string name, StateGroup? group)
        : base(name, group) { }

    internal List<StateNode> Members { get; } = [];
    internal List<Transition> Entries { get; } = [];

    private protected virtual Dictionary<string, StateNode> Directory => Group!.Directory;

    /// <summary>Any state or group of the layer, so that one feature can add transitions to another's.</summary>
    public StateNode this[string name] =>
        Directory.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No state is named \"{name}\"");

    public State Add(string name, Motion? motion = null) => Register(new State(name, this, motion));

    public StateGroup AddGroup(string name) => Register(new StateGroup(name, this));

    /// <summary>The group with that name, anywhere in the layer.</summary>
    public StateGroup GroupNamed(string name) => (StateGroup)this[name];

    public void EnterAt(string member, params Condition[] conditions) =>
        Entries.Add(new Transition(member, 0).When(conditions));

    private T Register<T>(T member)
        where T : StateNode
    {
        if (!Directory.TryAdd(member.Name, member))
            throw new ArgumentException($"Two states are named \"{member.Name}\"");
        Members.Add(member);
        return member;
    }
}
