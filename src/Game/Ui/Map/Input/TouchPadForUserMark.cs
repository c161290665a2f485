namespace Brightport.Game.Ui;

/// <summary>Taps on the full map: they set the waypoint and work the marks. The end of a drag sets no waypoint.</summary>
public sealed class TouchPadForUserMark : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Screen pixels that a click may slip by.</summary>
    private const float Slack = 6;

    /// <summary>The box that the map's camera fills.</summary>
    public Box MainRect = null!;

    /// <summary>The screen that the layout of <see cref="MainRect"/> is drawn for.</summary>
    public Vector2 resolutionIdeal = Canvas.ReferenceSize;

    private bool isDrag;

    public void OnPress(Pointer pointer) => isDrag = false;

    public void OnDrag(Pointer pointer) => isDrag |= Vector2.Distance(pointer.Position, pointer.PressPosition) > Slack;

    public void OnRelease(Pointer pointer)
    {
        var map = MiniMap.Instance;
        var view = MainRect.ScreenRect;
        var pixelsHigh =
            MainRect.Size.Y * MathF.Min(Screen.Width / resolutionIdeal.X, Screen.Height / resolutionIdeal.Y);
        var metres = (pointer.Position - view.Centre) * (2 * map.MiniMapCamera.OrthographicSize / pixelsHigh);
        var offset = new Vector3(metres.X, 0, metres.Y);
        if (!isDrag)
            map.LocateUserMark(offset);
        map.MarkOnClick(offset);
        isDrag = false;
    }
}
