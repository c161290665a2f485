namespace Brightport.Engine.Animation;

/// <summary>A way to a state or group of the same layer. It is taken once all that it asks for holds.</summary>
public sealed class Transition
{
    internal Transition(string target, float fadeSeconds) => (Target, FadeSeconds) = (target, fadeSeconds);

    public string Target { get; }
    internal float FadeSeconds { get; }
    internal Condition[] Conditions { get; private set; } = [];
    internal float ExitPhase { get; private set; }
    internal float StartPhase { get; private set; }
    internal bool MayRestart { get; private set; }

    public Transition When(params Condition[] conditions)
    {
        Conditions = [.. Conditions, .. conditions];
        return this;
    }

    /// <summary>Waits until this much of the state has been played: 1 is all of it, once.</summary>
    public Transition After(float phase)
    {
        ExitPhase = phase;
        return this;
    }

    public Transition StartingAt(float phase)
    {
        StartPhase = phase;
        return this;
    }

    /// <summary>Lets a group's transition be taken even while its target is already playing.</summary>
    public Transition Restarting()
    {
        MayRestart = true;
        return this;
    }
}
