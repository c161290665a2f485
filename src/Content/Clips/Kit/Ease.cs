namespace Brightport.Content.Clips;

/// <summary>How the figure arrives at a key pose.</summary>
public enum Ease
{
    /// <summary>Passes through it, slowing only where the movement turns back.</summary>
    Flow,

    /// <summary>Gathers speed all the way, as a blow or a fall does.</summary>
    Strike,

    /// <summary>Sets off at once and slows, as a recoil does.</summary>
    Settle,

    /// <summary>From rest to rest.</summary>
    Gentle,
}
