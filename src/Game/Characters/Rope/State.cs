namespace Brightport.Game.Characters.RopeNamespace;

/// <summary>The phase of a rope's drawing.</summary>
public enum State
{
    Disabled,
    Increasing,
    Straightening,

    /// <summary>Straight, and held to its target.</summary>
    Decreasing,

    /// <summary>Retracting.</summary>
    DragDecreasing,

    /// <summary>Never entered: a miss retracts like any other rope.</summary>
    Fail,
}
