/*
 * Turns a finger's touch into a lasting pressed flag and a State that reports how the press goes.
 * GameUpdate first looks for fingers that start inside the area, then follows the one it
 * remembered in TouchIndex until it lifts or is dragged away. Every change of the flag goes
 * through SetPressed, which also switches the hub's input group. A plain tap reads Begin, Pressed,
 * End, None over successive frames.
 */
namespace Brightport.Game.PlayerInput.Mobile;

public enum ButtonState
{
    Pressed,
    Begin,
    End,
    None,
}

/// <summary>A button of the touch set. While it is pressed its group of the hub's slots is switched off.</summary>
public sealed class Button : BaseControl
{
    private const float DragSquared = 10;

    public bool Toggle;

    /// <summary>A release is reported even after a press longer than <see cref="HoldTimeout"/>.</summary>
    public bool HoldDrag;
    public bool InvalidateOnDrag;
    /// <summary>
    /// In seconds. With 0.3 and HoldDrag off, a finger lifted after 0.5 reports None instead of
    /// End, though the button still comes up.
    /// </summary>
    public float HoldTimeout = 0.3f;
    public Texture? TextureDefault;
    public Texture? TexturePressed;

    private bool pressed;

    /// <summary>Where the finger that holds the button came down.</summary>
    private Vector2 startTouch;

    public Button() => Side = ControlSide.Arbitrary;

    public override ControlType Type => ControlType.Button;
    public ButtonState State { get; private set; } = ButtonState.None;

    public bool IsPressed() => pressed;

    /// <summary>
    /// Without a finger to follow, the next GameUpdate releases the button again unless Toggle is
    /// set.
    /// </summary>
    public void Press()
    {
        SetPressed(!Toggle || !pressed);
        State = ButtonState.Begin;
    }

    public void Reset() => SetPressed(false);

    public override void GameUpdate()
    {
        foreach (var touch in Fingers.GetTouches())
        {
            if (touch.Status != TouchStatus.Start || !BeganInside(touch))
                continue;
            Press();
            (TouchIndex, startTouch) = (touch.FingerId, touch.StartPosition);
        }
        if (TouchIndex == NoTouch)
            Release(ButtonState.None);
        else
            Follow(Fingers.GetTouch(TouchIndex));
    }

    public override void Draw()
    {
        if ((pressed ? TexturePressed : TextureDefault) is { } texture)
            Overlay.Picture(Area, texture);
    }

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("Toggle", ref Toggle);
        entry.Map("HoldDrag", ref HoldDrag);
        entry.Map("HoldTimeout", ref HoldTimeout);
        entry.Map("InvalidateOnDrag", ref InvalidateOnDrag, optional: true);
        entry.Map("TextureDefault", ref TextureDefault);
        entry.Map("TexturePressed", ref TexturePressed);
    }

    /// <summary>
    /// Switches the input group back on, which would otherwise stay off with no update left to
    /// release the button.
    /// </summary>
    protected override void OnDisable() => Reset();

    protected override void OnTouchDown() => Sole<InputManager>.Current?.EnableInputGroup(DisableInputGroup, false);

    protected override void OnTouchUp() => Sole<InputManager>.Current?.EnableInputGroup(DisableInputGroup, true);

    private void Follow(SimTouch touch)
    {
        if (CheckForMove(touch))
        {
            // Release leaves a toggle as it is, so a dragged toggle has to be reset here.
            Reset();
            Release(ButtonState.None);
        }
        else if (!touch.IsDown)
            Release(HoldDrag || !IsHoldDrag(touch) ? ButtonState.End : ButtonState.None);
        else if (touch.Status != TouchStatus.Start)
            State = ButtonState.Pressed;
    }

    private void Release(ButtonState reported)
    {
        (State, TouchIndex) = (reported, NoTouch);
        if (!Toggle)
            Reset();
    }

    /// <summary>A press that is dragged away is no press, when the button says so.</summary>
    private bool CheckForMove(SimTouch touch) =>
        InvalidateOnDrag && Vector2.DistanceSquared(touch.Position, startTouch) > DragSquared;

    private bool IsHoldDrag(SimTouch touch) => touch.PressTime > HoldTimeout;

    private void SetPressed(bool value)
    {
        // Release comes by in each idle frame. Without this test it would switch the group on
        // every time, undoing what others had switched off.
        if (pressed == value)
            return;
        pressed = value;
        if (value)
            OnTouchDown();
        else
            OnTouchUp();
    }
}
