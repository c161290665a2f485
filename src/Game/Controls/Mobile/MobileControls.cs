/*
 * Runs the touch controls and answers for them by key. Each frame it scans the fingers and then
 * updates the controls in component order, and the getters return what that update left behind. A
 * key that no control bears gives zero or false.
 */
namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>The self-drawn touch controls of the demo presets: components on this object, asked for by name.</summary>
public sealed partial class MobileControls : Component
{
    private readonly TouchProcessor touchProcessor = new(2);
    private bool isPanning;

    public static MobileControls Instance => CameraInstance.CreateInstance<MobileControls>("MobileControls");

    /// <summary>
    /// The first key of a control reads X and the second reads Y.
    /// </summary>
    public float GetAxis(string key) =>
        TryGetControl(key, out var control) ? control.GetInputAxis()[key == control.InputKey0 ? 0 : 1] : 0;

    public bool GetButton(string key) => Find<Button>(key)?.IsPressed() ?? false;

    public bool GetButtonDown(string buttonName) => Find<Button>(buttonName)?.State == ButtonState.Begin;

    public bool GetButtonUp(string buttonName) => Find<Button>(buttonName)?.State == ButtonState.End;

    public float GetZoom(string key) => isPanning ? 0 : Find<Zoom>(key)?.ZoomDelta ?? 0;

    public float GetRotation(string key) => isPanning ? 0 : Find<Rotate>(key)?.RotateAngle ?? 0;

    /// <summary>
    /// Zoom and rotation read zero while the last answer here was a pan. Ask for the pan before
    /// them, or they go by an earlier answer.
    /// </summary>
    public Vector2 GetPan(string key)
    {
        var position = Find<Pan>(key) is { IsReported: true } pan ? pan.PanPosition : (Vector2?)null;
        isPanning = position is not null;
        return position ?? Vector2.Zero;
    }

    public bool TryGetControl(
        string key,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out BaseControl? control
    ) => (control = Find<BaseControl>(key)) is not null;

    /// <summary>In the order in which they were added.</summary>
    public List<BaseControl> GetControls() => Object.GetAll<BaseControl>();

    protected override void OnCreate()
    {
        Sole<MobileControls>.Claim(this);
        GetControls().ForEach(control => control.Init(touchProcessor));
    }

    protected override void OnFrame()
    {
        // The scan comes first, or the controls would act on the fingers of the previous frame.
        touchProcessor.ScanInput();
        foreach (var component in Object.Components)
            (component as BaseControl)?.GameUpdate();
    }

    protected override void OnOverlay()
    {
        foreach (var component in Object.Components)
        {
            if (component is BaseControl { HideGUI: false } control)
                control.Draw();
        }
    }

    /// <summary>
    /// The first match wins. A control of another kind with the same key is passed over.
    /// </summary>
    private T? Find<T>(string key)
        where T : BaseControl
    {
        foreach (var component in Object.Components)
        {
            if (component is T control && (control.InputKey0 == key || control.InputKey1 == key))
                return control;
        }
        return null;
    }
}
