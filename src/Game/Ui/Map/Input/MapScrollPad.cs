namespace Brightport.Game.Ui;

/// <summary>
/// Feeds the full map's scroll axes in heights of its box, so that the map sticks to the pointer. The movement keys
/// scroll too, but not one that was already held for walking when the map opened, until it is pressed again.
/// </summary>
public sealed class MapScrollPad : Widget, IDragHandler
{
    private const float HeightsPerSecond = 0.7f;

    private static readonly Key[] ScrollKeys = [Key.W, Key.A, Key.S, Key.D];

    private readonly HashSet<Key> heldBefore = [];

    private VirtualAxis horizontal = null!;
    private VirtualAxis vertical = null!;
    private Vector2 dragged;

    public void OnDrag(Pointer pointer) => dragged += pointer.Delta / Box.ScreenRect.Height;

    protected override void OnEnable()
    {
        (horizontal, vertical) = (
            VirtualInput.Register(MiniMap.HorizontalScrollAxis),
            VirtualInput.Register(MiniMap.VerticalScrollAxis)
        );
        heldBefore.Clear();
        heldBefore.UnionWith(ScrollKeys.Where(Keys.IsHeld));
    }

    protected override void OnDisable()
    {
        horizontal.Remove();
        vertical.Remove();
    }

    protected override void OnFrame()
    {
        heldBefore.RemoveWhere(key => !Keys.IsHeld(key));
        var keys = new Vector2(Held(Key.D) - Held(Key.A), Held(Key.W) - Held(Key.S));
        var scroll = dragged - keys * (HeightsPerSecond * Clock.RealDelta);
        (horizontal.Value, vertical.Value, dragged) = (scroll.X, scroll.Y, Vector2.Zero);
    }

    private float Held(Key key) => Keys.IsHeld(key) && !heldBefore.Contains(key) ? 1 : 0;
}
