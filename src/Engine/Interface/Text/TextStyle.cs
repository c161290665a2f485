namespace Brightport.Engine.Interface;

/// <summary>All that decides where letters go. Sizes are in the units of the rectangle that the text is set in.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false)
{
    public Font Font { get; init; } = Font.Default;
    public Vector2 Alignment { get; init; } = Anchor.Centre;
    public bool Wraps { get; init; }

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;
}
