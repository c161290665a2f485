namespace Brightport.Content.Clips;

/// <summary>How a part of the body is turned, in degrees.</summary>
/// <param name="Bend">Forwards and down; below zero it arches back.</param>
/// <param name="Twist">To the figure's right.</param>
/// <param name="Side">Tipped to the figure's right.</param>
public readonly record struct Lean(float Bend = 0, float Twist = 0, float Side = 0)
{
    public Quaternion Rotation => Quaternion.FromAngles(Bend, Twist, -Side);
    public Lean Mirrored => new(Bend, -Twist, -Side);

    public static Lean operator +(Lean a, Lean b) => new(a.Bend + b.Bend, a.Twist + b.Twist, a.Side + b.Side);

    public static Lean operator *(Lean lean, float share) =>
        new(lean.Bend * share, lean.Twist * share, lean.Side * share);
}
