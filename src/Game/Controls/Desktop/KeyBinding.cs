namespace Brightport.Game.PlayerInput;

/// <summary>
/// A key or mouse button that holds the <see cref="HoldButton"/> on its object, or clicks any other control there. A
/// hold reaches everything on the object that hears a pointer's press and release, as a finger's would.
/// </summary>
public sealed class KeyBinding : DesktopBinding
{
    public Key Key;

    /// <summary>Each press is one short tap, however long the key is held: for buttons that toggle.</summary>
    public bool IsPulse;

    /// <summary>Movement keys that are down at the press count as let go, so they do not cancel the walk it starts.</summary>
    public bool StopsMovement;

    private bool isHolding;

    private bool IsMouseButton => Key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    /// <summary>A free mouse works only what it points at.</summary>
    private bool MayPress => IsReachable && (!IsMouseButton || PointerCapture.IsSettled) && Require<Control>().IsUsable;

    protected override void Poll()
    {
        if (!isHolding && !Keys.IsHeld(Key))
            return;
        // A card on the HUD takes the click before a weapon could.
        if (IsMouseButton)
            PointerCard.ClaimsClick(Key);
        if (Get<HoldButton>() is { } button && !IsPulse)
            Hold(button);
        else if (MayPress && Keys.Consume(Key))
            Tap();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    private void Hold(HoldButton button)
    {
        if (!MayPress || !Keys.IsHeld(Key))
            LetGo();
        // A mouse button that is already down was pressed on something else.
        else if (!isHolding && (!IsMouseButton || Keys.WentDown(Key)))
        {
            isHolding = true;
            button.OnPress(Pointer.None);
            TellOthers<IPressHandler>(button, static handler => handler.OnPress(Pointer.None));
        }
    }

    private void LetGo()
    {
        if (isHolding && Get<HoldButton>() is { } button)
        {
            button.OnRelease(Pointer.None);
            TellOthers<IReleaseHandler>(button, static handler => handler.OnRelease(Pointer.None));
        }
        isHolding = false;
    }

    private void Tap()
    {
        if (StopsMovement)
            KeyAxis.IgnoreHeldKeys();
        var control = Require<Control>();
        control.OnPress(Pointer.None);
        control.OnRelease(Pointer.None);
        (control as IClickHandler)?.OnClick(Pointer.None);
    }

    private void TellOthers<T>(HoldButton button, Action<T> notice)
        where T : class
    {
        foreach (var component in Object.Components)
        {
            if (component != button && component is { IsRunning: true } and T handler)
                notice(handler);
        }
    }
}
