namespace Brightport.Engine.Graphics;

/// <summary>A picture in its object's XY plane, which reads the right way round when looked at along +Z.</summary>
public sealed class SpriteView : QuadView
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the object, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns it to each camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => BoundsOfSheet(Size);

    protected override Texture? ShownTexture => Texture ?? base.ShownTexture;

    public override void Write(QuadList quads, Camera camera)
    {
        var (right, up) = SheetAxes(FacesCamera ? camera.Object : Object);
        var offset = (new Vector2(0.5f) - Pivot) * Size;
        quads.Add(Object.Position + right * offset.X + up * offset.Y, right * (Size.X / 2), up * (Size.Y / 2), Color);
    }
}
