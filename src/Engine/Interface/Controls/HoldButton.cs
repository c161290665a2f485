using Brightport.Engine.Input;

namespace Brightport.Engine.Interface;

/// <summary>
/// A control that acts for as long as it is held, such as a pedal or a trigger. It lets go when it is hidden or
/// the window loses focus.
/// </summary>
public sealed class HoldButton : Control
{
    /// <summary>The button of <see cref="VirtualInput"/> that it holds, if any.</summary>
    public string ButtonName = "";

    public event Action? Pressed;
    public event Action? Released;

    public override void OnPress(Pointer pointer)
    {
        if (IsPressed || !IsRunning || !IsUsable)
            return;
        base.OnPress(pointer);
        if (ButtonName.Length > 0)
            VirtualInput.Press(ButtonName);
        Pressed?.Invoke();
    }

    public override void OnRelease(Pointer pointer)
    {
        if (!IsPressed)
            return;
        base.OnRelease(pointer);
        VirtualInput.Release(ButtonName);
        Released?.Invoke();
    }

    protected internal override void OnDisable()
    {
        OnRelease(Pointer.None);
        base.OnDisable();
    }

    protected internal override void OnAppFocus(bool focused) => OnRelease(Pointer.None);
}
