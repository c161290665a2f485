/*
 * Holds what the animators on one machine have in common: the declared parameters with their first
 * values, and the layers with their states. The declaring methods all end in Declare and return
 * the machine, so they can be chained. At run time WriteInitialValues copies the first values into
 * an animator's own ParameterValues, and LayerRun asks IsTrigger what to reset. Transitions name
 * their targets by string, unchecked when added, so FindFaults is of use only once everything is
 * declared.
 */
using Brightport.Engine.Assets;

namespace Brightport.Engine.Animation;

/// <summary>The parameters, layers and states that an <see cref="Animator"/> runs. Many animators share one.</summary>
public sealed class StateMachine : Asset
{
    private readonly List<StateLayer> layers = [new("Base", null, 1)];
    private readonly Dictionary<ParameterId, (ParameterKind Kind, float Initial)> parameters = [];
    /// <summary>
    /// Shared by the animators on this machine, so an unknown parameter is logged once and not at
    /// every use.
    /// </summary>
    private readonly HashSet<ParameterId> missed = [];

    public StateMachine(string name) => Name = name;

    /// <summary>Layer 0, the only one that gives root motion.</summary>
    public StateLayer Base => layers[0];
    public IReadOnlyList<StateLayer> Layers => layers;

    public StateLayer AddLayer(string name, BoneMask? mask = null, float weight = 1)
    {
        layers.Add(new(name, mask, weight));
        return layers[^1];
    }

    public StateMachine Floats(params string[] names) => Declare(ParameterKind.Float, 0, names);

    public StateMachine Float(string name, float initial) => Declare(ParameterKind.Float, initial, name);

    public StateMachine Ints(params string[] names) => Declare(ParameterKind.Int, 0, names);

    public StateMachine Int(string name, int initial) => Declare(ParameterKind.Int, initial, name);

    public StateMachine Bools(params string[] names) => Declare(ParameterKind.Bool, 0, names);

    public StateMachine Bool(string name, bool initial) => Declare(ParameterKind.Bool, initial ? 1 : 0, name);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public StateMachine Triggers(params string[] names) => Declare(ParameterKind.Trigger, 0, names);

    public bool Has(ParameterId parameter) => parameters.ContainsKey(parameter);

    /// <summary>Names each state and parameter that is referred to but not declared.</summary>
    public IEnumerable<string> FindFaults() =>
        layers.SelectMany(layer => layer.Nodes.SelectMany(node => FindFaults(layer, node))).Distinct();

    internal bool IsTrigger(ParameterId parameter) =>
        parameters.GetValueOrDefault(parameter).Kind == ParameterKind.Trigger;

    /// <summary>
    /// Parameters that are not declared keep the value they have in the given set.
    /// </summary>
    internal void WriteInitialValues(ParameterValues values)
    {
        foreach (var (parameter, (_, initial)) in parameters)
            values[parameter] = initial;
    }

    internal void WarnIfUnknown(ParameterId parameter)
    {
        if (!Has(parameter) && missed.Add(parameter))
            Log.Warning($"The state machine {this} has no parameter \"{parameter}\"");
    }

    /// <summary>
    /// A name declared twice keeps the later kind and value.
    /// </summary>
    private StateMachine Declare(ParameterKind kind, float initial, params string[] names)
    {
        foreach (var name in names)
            parameters[name] = (kind, initial);
        return this;
    }

    /// <summary>
    /// Targets are looked up in this layer alone, since a transition cannot leave it. The layer
    /// counts as one of its own nodes, so its entries are checked too. A node may use one parameter
    /// in several places, which is why the caller drops repeats.
    /// </summary>
    private IEnumerable<string> FindFaults(StateLayer layer, StateNode node)
    {
        List<Transition> ways = [.. node.Transitions, .. (node as StateGroup)?.Entries ?? []];
        var used = ways.SelectMany(way => way.Conditions).Select(condition => condition.Parameter).ToList();
        if (node is State state)
            used.AddRange(state.Motion?.Parameters ?? []);
        if (node is State { SpeedParameter: { } speed })
            used.Add(speed);

        foreach (var way in ways.Where(way => !layer.Has(way.Target)))
            yield return $"{this}: {node.Name} leads to the unknown state \"{way.Target}\"";
        foreach (var parameter in used.Where(parameter => !Has(parameter)))
            yield return $"{this}: {node.Name} uses the unknown parameter \"{parameter}\"";
    }

    private enum ParameterKind
    {
        /// <summary>
        /// Must stay first: IsTrigger gets the zero kind for an undeclared parameter, and that must
        /// not read as a trigger.
        /// </summary>
        Float,
        Int,
        Bool,
        Trigger,
    }
}
