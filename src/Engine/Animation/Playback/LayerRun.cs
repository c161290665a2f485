/*
 * Takes one animator through a layer: it picks the state to play, tells the behaviours, and leaves
 * the mixing of old and new states to the CrossFade. Advance enters the first state if that is
 * still to be done, takes at most one transition and then moves time on. Report follows once the
 * pose is written, with the updates and the clip events. The parameter values are shared with the
 * CrossFade, so conditions and blends read the same numbers.
 */
namespace Brightport.Engine.Animation;

/// <summary>One animator's way through the states of one layer.</summary>
internal sealed class LayerRun
{
    private readonly Dictionary<StateNode, StateBehaviour[]> behaviours = [];
    private readonly Animator animator;
    private readonly StateMachine machine;
    private readonly ParameterValues values;
    private bool hasEntered;

    public LayerRun(Animator animator, StateMachine machine, StateLayer layer, ParameterValues values)
    {
        (this.animator, this.machine, this.values) = (animator, machine, values);
        (Layer, Fade) = (layer, new(values));
        // This already chooses the entry by its conditions, so the values must hold the initial
        // parameters before a run is made.
        Restart();
    }

    private enum Moment
    {
        Enter,
        Update,
        Exit,
    }

    public StateLayer Layer { get; }
    public CrossFade Fade { get; }
    public float Weight { get; set; }

    /// <summary>
    /// Back at the layer's entry, not yet entered, as a new run begins. The behaviours that it has made are kept: each
    /// sets itself up when its state is entered.
    /// </summary>
    public void Restart()
    {
        (hasEntered, Weight) = (false, Layer.Weight);
        Fade.Clear();
        // An empty layer gets no playhead, and Advance and Report then do nothing.
        if (Layer.Members.Count > 0)
            Fade.Begin(EntryOf(Layer), 0, 0);
    }

    /// <summary>Makes the behaviours of every state and group now, rather than as each is first entered.</summary>
    public void MakeBehaviours()
    {
        foreach (var node in Layer.Nodes)
            BehavioursOf(node);
    }

    public void Advance(float seconds)
    {
        if (Fade.Current is not { } current)
            return;
        if (!hasEntered)
            Enter(from: null);
        if (FindTransition(current.State, current) is { } transition)
        {
            // Comes before GoTo, so that entry conditions and hooks of the new state see the
            // trigger as spent, and one that a hook sets again is not lost.
            UseUpTriggers(transition);
            GoTo(transition.Target, transition.FadeSeconds, transition.StartPhase);
        }
        // Runs after the change, so a new state moves on in its first frame and a fade of 0
        // seconds is complete at once.
        Fade.Advance(seconds);
    }

    /// <summary>Lets game code hear of the frame, once the pose stands.</summary>
    public void Report()
    {
        if (Fade.Current is not { } current)
            return;
        Tell(current.State, Moment.Update, current.Info);
        current.SendEvents(animator.Object);
    }

    public void GoTo(string target, float fadeSeconds, float phase)
    {
        // The target is resolved before the exit hooks run, so a parameter they set has no say in
        // it. A state that was never entered gets no exit.
        var (next, previous) = (EntryOf(Layer[target]), hasEntered ? Fade.Current : null);
        if (previous is not null)
            Tell(previous.State, Moment.Exit, previous.Info);
        Fade.Begin(next, fadeSeconds, phase);
        Enter(previous?.State);
    }

    /// <summary>
    /// Groups hear of it from the inside out, up to the first that already held the old state. From
    /// a state in G to one in H, itself within G, only H is told; with no old state, all are, the
    /// layer included.
    /// </summary>
    private void Enter(State? from)
    {
        // Set before the hooks, so that a GoTo made during one treats this state as entered.
        hasEntered = true;
        var current = Fade.Current!;
        for (var group = current.State.Group; group is not null && from?.IsWithin(group) != true; group = group.Group)
        {
            foreach (var behaviour in BehavioursOf(group))
                Log.Guard((behaviour, animator), static call => call.behaviour.OnGroupEnter(call.animator));
        }
        Tell(current.State, Moment.Enter, current.Info);
    }

    /// <summary>
    /// The recursion climbs to the layer first, so the outermost group's transitions win.
    /// </summary>
    private Transition? FindTransition(StateNode node, Playhead current)
    {
        if (node.Group is { } group && FindTransition(group, current) is { } outer)
            return outer;
        foreach (var transition in node.Transitions)
        {
            if (current.Played < transition.ExitPhase || !values.Satisfy(transition.Conditions))
                continue;
            // A group's conditions may still hold after its transition was taken, and without this
            // test it would start its target again every frame. A state's own transition may lead
            // back to itself.
            if (node is State || transition.MayRestart || !current.State.IsWithin(Layer[transition.Target]))
                return transition;
        }
        return null;
    }

    /// <summary>
    /// Goes down through nested groups until it meets a state. The first entry whose conditions
    /// hold wins, and one without conditions holds at any time, so it belongs last. A group that
    /// can be entered needs a member.
    /// </summary>
    private State EntryOf(StateNode node)
    {
        if (node is not StateGroup group)
            return (State)node;
        foreach (var entry in group.Entries)
        {
            if (values.Satisfy(entry.Conditions))
                return EntryOf(Layer[entry.Target]);
        }
        return EntryOf(group.Members[0]);
    }

    private void UseUpTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (machine.IsTrigger(condition.Parameter))
                values[condition.Parameter] = 0;
        }
    }

    private void Tell(StateNode? node, Moment moment, StateInfo state)
    {
        for (; node is not null; node = node.Group)
        {
            foreach (var behaviour in BehavioursOf(node))
                Log.Guard(
                    (behaviour, moment, animator, state),
                    static call => Tell(call.behaviour, call.moment, call.animator, call.state)
                );
        }
    }

    private static void Tell(StateBehaviour behaviour, Moment moment, Animator animator, StateInfo state)
    {
        if (moment == Moment.Enter)
            behaviour.OnEnter(animator, state);
        else if (moment == Moment.Update)
            behaviour.OnUpdate(animator, state);
        else
            behaviour.OnExit(animator, state);
    }

    private StateBehaviour[] BehavioursOf(StateNode node)
    {
        if (node.BehaviourMakers.Count == 0)
            return [];
        if (!behaviours.TryGetValue(node, out var own))
            behaviours[node] = own = [.. node.BehaviourMakers.Select(static make => make())];
        return own;
    }
}
