/*
 * Turns the list's position into a thumb and back, in shares of the track counted from the list's
 * start. A press fixes the grip, drags set the position from it, and Arrange places the thumb.
 */
namespace Brightport.Engine.Interface;

/// <summary>Shows and sets where a list stands. It is hidden while the whole content is in view.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float LeastThumbShare = 0.1f;

    private float grip;

    public ScrollList List = null!;
    public Box Thumb = null!;

    private float ThumbShare => MathF.Max(LeastThumbShare, List.VisibleShare);
    /// <summary>
    /// With a thumb share of 0.25, positions 0.5 and 1 give 0.375 and 0.75.
    /// </summary>
    private float ThumbStart => List.Position * (1 - ThumbShare);

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        // Off the thumb, half its share centres it on the pointer, as far as the ends allow.
        grip = Thumb.Contains(pointer.Position) ? ShareAt(pointer) - ThumbStart : ThumbShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer) => List.Position = Scalar.Fraction(0, 1 - ThumbShare, ShareAt(pointer) - grip);

    protected internal override void Arrange()
    {
        var from = List.IsHorizontal ? ThumbStart : 1 - ThumbStart - ThumbShare;
        Thumb.AnchorMin = Vector2.Zero.WithElement(List.Axis, from);
        Thumb.AnchorMax = Vector2.One.WithElement(List.Axis, from + ThumbShare);
        Get<Fader>()?.Opacity = List.VisibleShare < 1 ? 1 : 0;
    }

    private float ShareAt(Pointer pointer)
    {
        var share = (Box.ToLocal(pointer.Position) - Box.Rect.Min) / Box.Size;
        return List.IsHorizontal ? share.X : 1 - share.Y;
    }
}
