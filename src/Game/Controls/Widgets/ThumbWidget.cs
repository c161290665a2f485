namespace Brightport.Game.PlayerInput;

/// <summary>A control drawn as a thumb over a base.</summary>
public abstract class ThumbWidget : AxesWidget
{
    /// <summary>How far the thumb goes from the base, in the canvas's units.</summary>
    public int MovementRange = 100;
    public SceneObject Thumb = null!;
    public SceneObject Base = null!;

    private protected Movable ThumbPiece => field ??= new(Thumb);
    private protected Movable BasePiece => field ??= new(Base);

    protected float RangeInPixels => MovementRange * BasePiece.PixelsPerUnit;

    /// <summary>Where the layout anchors the thumb and the base.</summary>
    protected Vector2 thumbStartPosition => ThumbPiece.Home;

    protected Vector2 baseStartPosition => BasePiece.Home;

    /// <summary>From the base to a point of the screen, along the axes in use and in the canvas's units.</summary>
    protected Vector2 DeflectionTo(Vector2 point) =>
        (point - BasePiece.ScreenPosition) * UsedAxes / BasePiece.PixelsPerUnit;

    protected void DeflectThumb(Vector2 deflection) =>
        ThumbPiece.ScreenPosition = BasePiece.ScreenPosition + deflection * BasePiece.PixelsPerUnit;

    protected void JumpTo(Vector2 point)
    {
        BasePiece.ScreenPosition = point;
        ThumbPiece.ScreenPosition = point;
    }

    protected override void LetGo()
    {
        base.LetGo();
        ThumbPiece.Return();
        BasePiece.Return();
    }
}
