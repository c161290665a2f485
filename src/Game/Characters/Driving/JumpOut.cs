namespace Brightport.Game.Characters;

/// <summary>How the hero leaves a vehicle that is still moving.</summary>
/// <param name="Seconds">The length of his clip.</param>
public readonly record struct JumpOut(float Seconds)
{
    /// <summary>He lands as a ragdoll, and gets up again unless he is dead.</summary>
    public bool Tumbles { get; init; }

    /// <summary>A tumble that leaves him down for good, when false.</summary>
    public bool CanWakeUp { get; init; } = true;

    public bool InAir { get; init; }

    /// <summary>The clip leaves him facing the other way.</summary>
    public bool TurnsRound { get; init; }
}
