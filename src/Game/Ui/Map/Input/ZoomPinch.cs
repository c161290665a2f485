namespace Brightport.Game.Ui;

/// <summary>Feeds a zoom axis from two fingers or from the wheel. Positive zooms out.</summary>
public sealed class ZoomPinch : Component, IPressHandler, IReleaseHandler, IWheelHandler
{
    public string AxisName = MiniMap.ZoomAxis;

    /// <summary>The pixels of pinch that a notch of the wheel stands for.</summary>
    public float PixelsPerNotch = 6;

    private bool touching;

    /// <summary>The last pinch, in pixels: positive when the fingers close.</summary>
    private float deltaMagnitudeDiff;
    private float wheelNotches;
    private VirtualAxis zoomAxis = null!;

    public void OnPress(Pointer pointer) => touching = true;

    public void OnRelease(Pointer pointer) => touching = false;

    public void OnWheel(Pointer pointer, float notches) => wheelNotches += notches;

    protected override void OnEnable() => (zoomAxis, touching) = (VirtualInput.Register(AxisName), false);

    protected override void OnDisable() => zoomAxis.Remove();

    protected override void OnFrame()
    {
        deltaMagnitudeDiff = Pinch();
        zoomAxis.Value = deltaMagnitudeDiff - wheelNotches * PixelsPerNotch;
        wheelNotches = 0;
    }

    private float Pinch() =>
        touching && Touches.All is [var a, var b]
            ? Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position)
            : 0;
}
