/*
 * Swaps the two pads on press and swaps them back on letting go. A release, a change of focus and
 * disabling all end in ResertLookControlsSwitcher, which also releases the virtual buttons.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>While its area is held the hero aims and fires, and the aim pad turns the view in the look pad's place.</summary>
public sealed class LookControlsSwitcher : Component, IPressHandler, IReleaseHandler
{
    public TouchPad? TouchPad;
    public JoyPad? JoyPad;
    public string[] InputButtons = [ThirdPersonInput.AimName, ThirdPersonInput.FireName];

    private bool isHeld;

    public void OnPress(Pointer pointer)
    {
        // The aim pad must be enabled before it gets the press, since enabling it registers the
        // axes it writes.
        Hold(true);
        JoyPad?.OnPress(pointer);
        Array.ForEach(InputButtons, VirtualInput.Press);
    }

    public void OnRelease(Pointer pointer) => ResertLookControlsSwitcher();

    public void ResertLookControlsSwitcher()
    {
        // Several events can end one hold, and this keeps the buttons from being released twice.
        if (!isHeld)
            return;
        Hold(false);
        Array.ForEach(InputButtons, VirtualInput.Release);
    }

    protected override void OnCreate()
    {
        TouchPad ??= Object.Parent?.GetBelow<TouchPad>(includeInactive: true);
        JoyPad ??= Get<JoyPad>();
        if (TouchPad is not null && JoyPad is not null)
            return;
        Log.Error($"Can't find {(TouchPad is null ? nameof(TouchPad) : nameof(JoyPad))}");
        // The swap needs both pads, so the component turns itself off without them.
        Enabled = false;
    }

    /// <summary>
    /// Sets the resting state, look pad on and aim pad off, without touching the buttons.
    /// </summary>
    protected override void OnEnable() => Hold(false);

    protected override void OnDisable() => ResertLookControlsSwitcher();

    protected override void OnAppFocus(bool focused) => ResertLookControlsSwitcher();

    private void Hold(bool held)
    {
        isHeld = held;
        TouchPad?.Enabled = !held;
        JoyPad?.Enabled = held;
    }
}
