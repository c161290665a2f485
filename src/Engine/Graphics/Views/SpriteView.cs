namespace Brightport.Engine.Graphics;

/// <summary>A picture in its object's XY plane, which reads the right way round when looked at along +Z.</summary>
public class SpriteView : QuadView
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the object, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns it to each camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    protected override Texture? ShownTexture => Texture ?? base.ShownTexture;

    public override Bounds Bounds =>
        Bounds.Around(Object.Position, new Vector3(2 * (Size * Object.WorldScale.AsVector2()).Length()));

    public override void Write(QuadList quads, Camera camera)
    {
        var rotation = (FacesCamera ? camera.Object : Object).Rotation;
        var half = Size * Object.WorldScale.AsVector2() / 2;
        var (right, up) = (rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y);
        quads.Add(Object.Position + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y), right, up, Color);
    }
}
