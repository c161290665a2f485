namespace Brightport.Content.Clips;

/// <summary>A leg, by its angles in degrees or, with <see cref="At"/>, by where its foot stands.</summary>
/// <param name="Forward">The thigh raised to the front: 90 is seated.</param>
/// <param name="Out">The thigh raised to the side.</param>
/// <param name="Knee">Bent from straight.</param>
/// <param name="Point">The toes pointed; below zero drawn up.</param>
/// <param name="Twist">Rolled so that the knee points outwards.</param>
public readonly record struct Leg(float Forward = 0, float Out = 0, float Knee = 0, float Point = 0, float Twist = 0)
{
    internal Pin Pin { get; init; }

    internal Leg Mirrored => this with { Pin = Pin.Mirrored };

    /// <summary>
    /// Stands the foot on a spot of the ground that the clip starts on, where it stays while the body and the root
    /// move. The hips sink if they must for the leg to reach.
    /// </summary>
    /// <param name="x">Of the ankle of the flat foot; the left is below zero.</param>
    /// <param name="z">Likewise; ahead is above zero.</param>
    /// <param name="lift">Metres above the ground.</param>
    /// <param name="heel">Degrees the foot is rolled on to its ball; below zero back on to its heel.</param>
    /// <param name="turn">Degrees the toes point to the figure's right.</param>
    /// <param name="splay">Degrees by which the knee is swung outwards.</param>
    public static Leg At(float x, float z, float lift = 0, float heel = 0, float turn = 0, float splay = 0) =>
        new() { Pin = new(1, new(x, lift, z), new(heel, turn), 1, splay) };
}
