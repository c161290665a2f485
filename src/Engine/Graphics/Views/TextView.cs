using Brightport.Engine.Interface;

namespace Brightport.Engine.Graphics;

/// <summary>Text in its object's XY plane, which reads the right way round when looked at along +Z.</summary>
public sealed class TextView : QuadView
{
    private readonly TextLayout layout = new();
    private (string Text, TextStyle Style)? arranged;

    public string Text { get; set; } = "";

    /// <summary>Its size is in the object's units, and its alignment is about the object's position.</summary>
    public TextStyle Style { get; set; } = new(Size: 0.3f, Bold: true);
    public Color Color { get; set; } = Color.White;

    /// <summary>Turns it to each camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => BoundsOfSheet(Layout.Size);

    private TextLayout Layout
    {
        get
        {
            if (arranged != (Text, Style))
                layout.Arrange(Text, Style);
            arranged = (Text, Style);
            return layout;
        }
    }

    public override void Write(QuadList quads, Camera camera)
    {
        var (right, up) = SheetAxes(FacesCamera ? camera.Object : Object);
        foreach (var (rect, region, texture) in Layout.Glyphs)
        {
            var centre = Object.Position + right * rect.Centre.X + up * rect.Centre.Y;
            quads.Use(Look with { Texture = texture });
            quads.Add(centre, right * (rect.Width / 2), up * (rect.Height / 2), Color, region);
        }
    }
}
