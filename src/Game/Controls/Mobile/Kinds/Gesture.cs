namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>An area of the screen in which a gesture is recognised.</summary>
public abstract class Gesture : BaseControl
{
    public float Sensitivity = 1;

    protected Gesture() => (Side, Priority) = (ControlSide.Arbitrary, 2);

    protected SimTouch First => Fingers.GetTouch(0);
    protected SimTouch Second => Fingers.GetTouch(1);

    /// <summary>From the first finger to the second, while both are on the screen and began inside.</summary>
    protected Vector2? Span => BeganInside(First) && BeganInside(Second) ? Second.Position - First.Position : null;

    public override void Draw()
    {
        Overlay.Picture(Area, Texture.White, Color.Black with { A = 0.15f });
        Overlay.Label(Area, $"{Type} area", Anchor.Top);
    }

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("Sensitivity", ref Sensitivity);
    }
}
