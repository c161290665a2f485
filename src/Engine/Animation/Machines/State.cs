namespace Brightport.Engine.Animation;

/// <summary>Plays one motion. Without one it lets the layers below show through.</summary>
public sealed class State : StateNode
{
    internal State(string name, StateGroup group, Motion? motion)
        : base(name, group) => Motion = motion;

    public Motion? Motion { get; }
    internal float Speed { get; private set; } = 1;
    internal ParameterId? SpeedParameter { get; private set; }

    /// <summary>Below zero it plays backwards, a clip that does not loop from its end.</summary>
    public State AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter.</summary>
    public State AtSpeed(ParameterId parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    public State With<T>()
        where T : StateBehaviour, new()
    {
        AddBehaviour(static () => new T());
        return this;
    }
}
