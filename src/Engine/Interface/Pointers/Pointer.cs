/*
 * Follows one pointer through hover, press, drag and release, and tells the handlers on scene
 * objects. MoveTo must come before Press or Release, because both choose their targets from Over.
 * The press and drag targets are found separately, so a list can take over a press that began on a
 * button inside it. Tell delivers the events, running each handler under Log.Guard.
 */
using Brightport.Engine.Input;

namespace Brightport.Engine.Interface;

/// <summary>The mouse or one finger, in screen pixels. It stays up to date, so a widget may keep it and follow it.</summary>
public sealed class Pointer
{
    /// <summary>A press must travel this far before a list around the pressed control takes it over.</summary>
    private const float DragThreshold = 8;

    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;

    /// <summary>For events that come from code or from a key.</summary>
    public static Pointer None { get; } = new();

    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The topmost object under it.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>
    /// A press or drag counts even after the pointer has left the interface.
    /// </summary>
    internal bool IsBusy => Over is not null || pressed is not null || dragged is not null;

    internal void MoveTo(Vector2 position, SceneObject? over)
    {
        (Delta, Position) = (position - Position, position);
        Hover(over);
        if (dragged is not null && Delta != Vector2.Zero)
            Drag(dragged);
    }

    internal void Press()
    {
        (IsDown, PressPosition) = (true, Position);
        (pressed, dragged) = (PressTarget(), Nearest<IDragHandler>());
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    internal void Release(bool mayClick)
    {
        // Decided before LetGo clears the pressed object. The release must lead to the same target
        // as the press, and a press that a list took over has none left, so scrolling does not
        // click.
        var clicked = mayClick && pressed is not null && pressed == PressTarget() ? pressed : null;
        IsDown = false;
        // IsDragging is cleared last, so release and click handlers can still see that a drag was
        // under way.
        LetGo();
        Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (IsDragging)
            Tell<IDragEndHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (dragged, IsDragging) = (null, false);
    }

    /// <summary>Ends whatever it was doing, without a click.</summary>
    internal void Withdraw()
    {
        // Harmless to repeat: with nothing pressed or dragged, Tell gets null targets and does
        // nothing.
        Release(mayClick: false);
        Hover(null);
    }

    internal void TurnWheel() =>
        Tell<IWheelHandler>(
            Nearest<IWheelHandler>(),
            static (handler, pointer) => handler.OnWheel(pointer, Mouse.Wheel)
        );

    private static bool Has<T>(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }
        return false;
    }

    private void Hover(SceneObject? over)
    {
        Over = over;
        // Runs backwards so that removing an entry does not shift those still to be checked.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (over is not null && over.IsWithin(entered[i]))
                continue;
            Tell<IExitHandler>(entered[i], static (handler, pointer) => handler.OnExit(pointer));
            entered.RemoveAt(i);
        }
        // Climbs only to the first ancestor already entered. Moving between two buttons of one
        // panel exits one and enters the other, and the panel hears nothing.
        for (var next = over; next is not null && !entered.Contains(next); next = next.Parent)
        {
            entered.Add(next);
            Tell<IEnterHandler>(next, static (handler, pointer) => handler.OnEnter(pointer));
        }
    }

    private void Drag(SceneObject target)
    {
        // A control that takes both press and drag follows from the first movement. For any other
        // drag target, 5 pixels do nothing, while 8 release the pressed control and start the
        // drag.
        if (!IsDragging && target != pressed)
        {
            if (Vector2.Distance(Position, PressPosition) < DragThreshold)
                return;
            LetGo();
        }
        IsDragging = true;
        Tell<IDragHandler>(target, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void LetGo()
    {
        Tell<IReleaseHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        pressed = null;
    }

    private SceneObject? PressTarget()
    {
        var target = Over;
        while (target is not null && !Has<IPressHandler>(target) && !Has<IClickHandler>(target))
            target = target.Parent;
        return target;
    }

    private SceneObject? Nearest<T>()
    {
        var target = Over;
        while (target is not null && !Has<T>(target))
            target = target.Parent;
        return target;
    }

    private void Tell<T>(SceneObject? target, Action<T, Pointer> notice)
    {
        // Components and IsRunning are read afresh on each pass, so a component stopped by an
        // earlier handler is not told.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                Log.Guard((handler, notice, pointer: this), static call => call.notice(call.handler, call.pointer));
        }
    }
}
