namespace Brightport.Engine.Interface;

/// <summary>What gives way when a text and its box differ in size.</summary>
public enum TextFit
{
    None,

    /// <summary>The letters get smaller, down to <see cref="Label.SmallestShare"/> of their size.</summary>
    Shrink,

    /// <summary>The box takes the text's width.</summary>
    BoxWidth,

    /// <summary>The box takes the text's height.</summary>
    BoxHeight,
}

/// <summary>Text in a box.</summary>
public sealed class Label : Drawable
{
    public const float SmallestShare = 0.55f;

    private readonly TextLayout layout = new();
    private (string Text, TextStyle Style, Rect Rect, TextFit Fit) arrangedFor;

    public string Text = "";
    public Font Font = Font.Default;
    public float FontSize = 32;
    public bool Bold;
    public Vector2 Alignment = Anchor.Centre;
    public bool Wraps;
    public TextFit Fit;

    public float OutlineWidth;
    public Color OutlineColor = Color.Black;
    public Vector2 ShadowOffset;
    public Color ShadowColor;

    /// <summary>The room that the text takes as it is now set.</summary>
    public Vector2 TextSize => Layout.Size;

    public bool Overflows => !Layout.Fits;
    public string MissingGlyphs => Font.MissingFrom(Text);

    private TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, Bold)
            {
                Font = Font,
                Alignment = Alignment,
                Wraps = Wraps,
            };
            if (arrangedFor == (Text, style, Box.Rect, Fit))
                return layout;
            arrangedFor = (Text, style, Box.Rect, Fit);
            layout.Arrange(Text, style, Box.Rect);
            while (Fit == TextFit.Shrink && !layout.Fits && layout.FontSize - 1 >= FontSize * SmallestShare)
                layout.Arrange(Text, style with { Size = layout.FontSize - 1 }, Box.Rect);
            return layout;
        }
    }

    protected internal override void Arrange()
    {
        if (Fit == TextFit.BoxWidth)
            Box.Size = Box.Size with { X = TextSize.X };
        else if (Fit == TextFit.BoxHeight)
            Box.Size = Box.Size with { Y = TextSize.Y };
    }

    internal override void Rehearse(Painter painter, object? look)
    {
        var kept = Text;
        Text = look as string ?? Text;
        Draw(painter);
        Text = kept;
    }

    protected internal override void Draw(Painter painter)
    {
        var text = Layout;
        // The outline shows through pale letters and muddies them, so it fades sooner than they do.
        var alpha = Color.White with
        {
            A = Color.A * MathF.Pow(Color.A * Opacity, 3),
        };
        painter.Draw(text, ShadowOffset, ShadowColor * alpha, OutlineWidth);
        if (OutlineWidth > 0)
            painter.Draw(text, Vector2.Zero, OutlineColor * alpha, OutlineWidth);
        painter.Draw(text, Vector2.Zero, Color);
    }
}
