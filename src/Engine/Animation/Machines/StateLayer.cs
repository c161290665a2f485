namespace Brightport.Engine.Animation;

/// <summary>The outermost group. Each layer plays a state of its own, over the pose of the layers before it.</summary>
public sealed class StateLayer : StateGroup
{
    internal StateLayer(string name, BoneMask? mask, float weight)
        : base(name, null) => (Mask, Weight) = (mask, weight);

    public IEnumerable<StateNode> Nodes => Directory.Values.Append(this);
    internal BoneMask? Mask { get; }
    internal float Weight { get; }

    private protected override Dictionary<string, StateNode> Directory { get; } = [];

    public bool Has(string name) => Directory.ContainsKey(name);
}
