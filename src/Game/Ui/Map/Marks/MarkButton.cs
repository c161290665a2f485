namespace Brightport.Game.Ui;

/// <summary>Makes a map icon answer taps.</summary>
public sealed class MarkButton : Component
{
    private MarkForMiniMap? mark;
    private float reach;

    /// <param name="reach">The side of the square that answers, in widths of the icon.</param>
    public void Init(MarkForMiniMap mark, float reach = 1) => (this.mark, this.reach) = (mark, reach);

    public bool Covers(Vector3 point) =>
        Rect.Around(Vector2.Zero, new Vector2(reach)).Contains(Object.PointToLocal(point).AsVector2());

    public void OnMarkClick() => mark.OrNull()?.MarckOnClick();
}
