/*
 * Follows one finger from touch to lift, fed by UpdateTouchInput from the screen or by
 * UpdateTouchSim from the mouse. Both end in Track while the finger is down and in Lift when it is
 * gone. Status runs from Start through Stationary or Moving to End and then Invalid, one step per
 * scan, so the controls can act on Start and End as single events.
 */
namespace Brightport.Game.PlayerInput.Mobile;

public enum TouchStatus
{
    Invalid,
    Start,
    Stationary,
    Moving,
    End,
}

public enum MouseStatus
{
    StartDown,
    Down,
    Up,
    None,
}

/// <summary>One tracked finger, real or played by the mouse. It reports its end for exactly one scan.</summary>
public sealed class SimTouch(int fingerId)
{
    /// <summary>Held, it adds a second finger that follows the mouse, while the first stays where it is.</summary>
    public const Key SimulationKey = Key.Alt;

    private const float TapTimeWindow = 0.3f;
    private const float MoveThreshold = 0.5f;

    private Vector2 lastPosition;
    private float tapTimeout;
    private MouseStatus lastMouseStatus = MouseStatus.None;

    public int FingerId => fingerId;
    public TouchStatus Status { get; private set; }
    public Vector2 Position { get; private set; }
    public Vector2 StartPosition { get; private set; }
    public Vector2 DeltaPosition { get; private set; }
    public float DeltaTime { get; private set; }
    public float PressTime { get; private set; }
    public int TapCount { get; private set; }

    public bool IsActive => Status != TouchStatus.Invalid;
    public bool IsDown => IsActive && Status != TouchStatus.End;

    public static bool GetTouchByID(int id, out Touch touch)
    {
        foreach (var candidate in Touches.All)
        {
            touch = candidate;
            if (touch.Finger == id)
                return true;
        }
        touch = default;
        return false;
    }

    /// <summary>The left button, as a finger would report it.</summary>
    public static MouseStatus GetMouseStatus() =>
        Keys.WentDown(Key.MouseLeft) ? MouseStatus.StartDown
        : Keys.IsHeld(Key.MouseLeft) ? MouseStatus.Down
        : Keys.WentUp(Key.MouseLeft) ? MouseStatus.Up
        : MouseStatus.None;

    public void ScanInput() => UpdateTouchInput();

    public void UpdateTouchInput()
    {
        if (!GetTouchByID(fingerId, out var touch))
        {
            Lift();
            return;
        }
        // Track sets a moving status, so End has to be written after it. The next scan without
        // this finger then goes straight to Invalid.
        Track(touch.Position, began: touch.Phase == TouchPhase.Began);
        TapCount = touch.TapCount;
        if (touch.Phase == TouchPhase.Ended)
            Status = TouchStatus.End;
    }

    public void UpdateTouchSim()
    {
        // Imitates a tap count. A release within 0.3 seconds of the press raises it from 1 to 2,
        // so a second press that follows within 0.3 seconds reads 2. After that time it is back to
        // 1.
        tapTimeout -= Clock.RealDelta;
        if (tapTimeout < 0)
            TapCount = 1;

        var isSecondFingerDown = Keys.IsHeld(SimulationKey);
        lastMouseStatus = GetMouseStatus();
        if (lastMouseStatus is MouseStatus.StartDown or MouseStatus.Down && (fingerId == 0 || isSecondFingerDown))
        {
            // The first finger freezes only if it was already down. Otherwise it begins at the
            // mouse, even with the key held.
            Track(fingerId == 0 && IsDown && isSecondFingerDown ? Position : Mouse.Position, began: !IsDown);
            return;
        }
        // Has to come before Lift, which ends IsDown.
        if (IsDown && PressTime < TapTimeWindow)
            (TapCount, tapTimeout) = (TapCount + 1, TapTimeWindow);
        Lift();
    }

    /// <summary>
    /// Position and StartPosition keep their last values, and Pan reads the former to hand over to
    /// the second finger.
    /// </summary>
    private void Lift() => (Status, DeltaPosition) = (IsDown ? TouchStatus.End : TouchStatus.Invalid, Vector2.Zero);

    private void Track(Vector2 position, bool began)
    {
        (Position, DeltaTime) = (position, Clock.RealDelta);
        if (began)
        {
            (Status, StartPosition, lastPosition, DeltaPosition, PressTime) = (
                TouchStatus.Start,
                position,
                position,
                Vector2.Zero,
                0
            );
            return;
        }
        DeltaPosition = position - lastPosition;
        PressTime += Clock.Delta;
        Status = DeltaPosition.Length() > MoveThreshold ? TouchStatus.Moving : TouchStatus.Stationary;
        // Movement is measured from the last point that counted, so slow drift adds up: at 0.2 a
        // frame the distance is 0.2, 0.4, then 0.6, which passes the threshold.
        if (Status == TouchStatus.Moving)
            lastPosition = position;
    }
}
