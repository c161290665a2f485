namespace Brightport.Game.Ui;

/// <summary>Feeds a zoom axis from two fingers or from the wheel. Positive zooms out.</summary>
public sealed class ZoomPinch : Component, IPressHandler, IReleaseHandler, IWheelHandler
{
    public string AxisName = MiniMap.ZoomAxis;

    /// <summary>The pixels of pinch that a notch of the wheel stands for.</summary>
    public float PixelsPerNotch = 6;

    /// <summary>The pixels of pinch that a held zoom button stands for in each frame.</summary>
    public float PixelsPerHeldFrame = 2;

    private bool touching;

    /// <summary>The last pinch, in pixels: positive when the fingers close.</summary>
    private float deltaMagnitudeDiff;
    private float wheelNotches;

    /// <summary>-1 while a button that zooms in is held, 1 while one that zooms out is, else 0.</summary>
    private float held;
    private VirtualAxis zoomAxis = null!;

    public void OnPress(Pointer pointer) => touching = true;

    public void OnRelease(Pointer pointer) => touching = false;

    public void OnWheel(Pointer pointer, float notches) => wheelNotches += notches;

    /// <summary>For buttons that zoom while they are held: in below 0, out above, and 0 to stop.</summary>
    public void HoldZoom(float direction) => held = Math.Sign(direction);

    protected override void OnEnable() => (zoomAxis, touching, held) = (VirtualInput.Register(AxisName), false, 0);

    protected override void OnDisable() => zoomAxis.Remove();

    protected override void OnFrame()
    {
        deltaMagnitudeDiff = Pinch();
        zoomAxis.Value = deltaMagnitudeDiff - wheelNotches * PixelsPerNotch + held * PixelsPerHeldFrame;
        wheelNotches = 0;
    }

    private float Pinch() =>
        touching && Touches.All is [var a, var b]
            ? Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position)
            : 0;
}
