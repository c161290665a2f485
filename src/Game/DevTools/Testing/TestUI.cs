/*
 * Gives the interface steady work through three toggles, which `OnFrame` reads.
 */
using Brightport.Game.Ui;

namespace Brightport.Game.DevTools;

/// <summary>Keeps the interface busy: a message each second, and two widgets that spin.</summary>
public sealed class TestUI : Component
{
    private const float MessageSeconds = 1;
    /// <summary>
    /// A step per frame, not per second: at 60 frames a second it makes 900 degrees, or two and a
    /// half turns.
    /// </summary>
    private const float DegreesPerFrame = 15;
    private const float CanvasDegreesPerFrame = 10;

    public SceneObject UIObject = null!;
    public SceneObject UIObjectOnCanvas = null!;

    private bool work;
    private bool rotate;
    private bool rotateCanvas;
    private float timer;

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;

    protected override void OnFrame()
    {
        // The timer also runs down while messages are off, so switching them on after a pause
        // sends one at once.
        if (timer <= 0 && work)
        {
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, "geeeeems");
            timer = MessageSeconds;
        }
        else
            timer -= Clock.Delta;
        if (rotate)
            UIObject.Turn(Vector3.Forward * DegreesPerFrame);
        if (rotateCanvas)
            UIObjectOnCanvas.Turn(Vector3.Forward * CanvasDegreesPerFrame);
    }
}
