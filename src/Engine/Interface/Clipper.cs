namespace Brightport.Engine.Interface;

/// <summary>Hides whatever of its descendants lies outside its box, from the eye and from the pointer.</summary>
public sealed class Clipper : Widget
{
    private const int RoundSides = 64;

    /// <summary>Clips to the ellipse within the box.</summary>
    public bool IsRound;

    internal bool Admits(Vector2 screenPoint) =>
        IsRound
            ? ((Box.ToLocal(screenPoint) - Box.Rect.Centre) / Box.Size).Length() <= 0.5f
            : Box.Contains(screenPoint);

    internal void Apply(Painter painter)
    {
        if (!IsRound)
        {
            painter.ClipTo(Box.Rect);
            return;
        }
        for (var i = 0; i < RoundSides; i++)
            painter.ClipToLeftOf(RimPoint(i), RimPoint(i + 1));
    }

    private Vector2 RimPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / RoundSides);
        return Box.Rect.Centre + new Vector2(cos, sin) * Box.Size / 2;
    }
}
