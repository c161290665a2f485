namespace Brightport.Game.Ui;

/// <summary>Feeds the full map's scroll axes in heights of its box, so that the map sticks to the pointer. The movement keys scroll too.</summary>
public sealed class MapScrollPad : Widget, IDragHandler
{
    private const float HeightsPerSecond = 0.7f;

    private VirtualAxis horizontal = null!;
    private VirtualAxis vertical = null!;
    private Vector2 dragged;

    public void OnDrag(Pointer pointer) => dragged += pointer.Delta / Box.ScreenRect.Height;

    protected override void OnEnable() =>
        (horizontal, vertical) = (
            VirtualInput.Register(MiniMap.HorizontalScrollAxis),
            VirtualInput.Register(MiniMap.VerticalScrollAxis)
        );

    protected override void OnDisable()
    {
        horizontal.Remove();
        vertical.Remove();
    }

    protected override void OnFrame()
    {
        var keys = new Vector2(Keys.Axis(Key.A, Key.D), Keys.Axis(Key.S, Key.W));
        var scroll = dragged - keys * (HeightsPerSecond * Clock.RealDelta);
        (horizontal.Value, vertical.Value, dragged) = (scroll.X, scroll.Y, Vector2.Zero);
    }
}
