namespace Brightport.Content.Clips;

/// <summary>
/// An arm, by its angles in degrees or, with <see cref="At"/>, by where its hand is. The angles mean the same on
/// either side, and all at zero it hangs straight down.
/// </summary>
/// <param name="Forward">Raised to the front: 90 is level and 170 overhead.</param>
/// <param name="Out">Raised to the side; below zero across the body.</param>
/// <param name="Twist">Rolled so that a bent forearm points outwards.</param>
/// <param name="Elbow">Bent from straight.</param>
public readonly record struct Arm(float Forward = 0, float Out = 0, float Elbow = 0, float Twist = 0)
{
    /// <summary>The hand bent towards its palm.</summary>
    public float Wrist { get; init; }

    /// <summary>The hand bent towards its thumb.</summary>
    public float Cock { get; init; }

    /// <summary>The hand rolled: on a level forearm 90 is palm up, and -90 palm down.</summary>
    public float Palm { get; init; }

    /// <summary>The shoulder lifted.</summary>
    public float Shrug { get; init; }

    /// <summary>The shoulder pushed forwards.</summary>
    public float Thrust { get; init; }

    internal Pin Pin { get; init; }

    internal Arm Mirrored => this with { Pin = Pin.Mirrored };

    /// <summary>Puts the wrist at a point in the model's space, or as near as the arm reaches.</summary>
    /// <param name="grip">Fixes the hand in that space too. Zero is a handshake: fingers ahead, thumb up.</param>
    /// <param name="splay">Degrees by which the elbow is swung outwards.</param>
    public static Arm At(float x, float y, float z, Lean? grip = null, float splay = 15) =>
        new() { Pin = new(1, new(x, y, z), grip ?? default, grip is null ? 0 : 1, splay) };
}
