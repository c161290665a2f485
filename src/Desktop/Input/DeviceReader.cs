using Brightport.Engine.Input;
using Raylib_cs;

namespace Brightport.Desktop.Input;

/// <summary>Reports the window's keyboard and mouse to the engine, and holds or frees the pointer as the game wishes.</summary>
public sealed class DeviceReader : IDisposable
{
    private readonly HashSet<Key> held = [];
    private readonly RawPresses? presses = RawPresses.TryOpen();
    private Vector2 lastPosition = new(float.NaN);
    private Vector2 reportedPosition = new(float.NaN);
    private bool isCaptured;
    private bool isHidden;

    /// <summary>Call after every poll of the window's events. The more often, the shorter the clicks that are caught.</summary>
    public void Read()
    {
        ReadMouseTravel();
        ReadKeys();
        ReadText();
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            InputFeed.TurnWheel(notches);
        FollowCaptureWish();
    }

    private void ReadMouseTravel()
    {
        var position = Raylib.GetMousePosition();
        var travel = position - lastPosition;
        lastPosition = position;
        if (travel == Vector2.Zero)
            return;

        if (!isCaptured)
            ReportPosition(position);
        else if (!float.IsNaN(travel.X))
            InputFeed.Look(travel with { Y = -travel.Y });
    }

    public void Dispose() => presses?.Dispose();

    private void ReadKeys()
    {
        // Until the first event comes, the library's state stands in, lest a system that sends none leave no input.
        presses?.Read(ReportRaw);
        if (presses is { HasHeard: true })
            return;
        // The queue also holds the keys that went down and up again between two polls.
        while (Raylib.GetKeyPressed() is var code and not 0)
            Report(KeyCodes.ToKey((KeyboardKey)code), true);
        foreach (var (key, first, second) in KeyCodes.Table)
            Report(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));

        Report(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        Report(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        Report(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle));
    }

    private static void ReadText()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    /// <summary>
    /// Presses count for the window while it has the focus, and a click also while the pointer is over it. Releases
    /// always count, so that no key stays held that went up elsewhere.
    /// </summary>
    private void ReportRaw(Key key, bool down)
    {
        if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle && !isCaptured)
            FollowPointerToTheClick();
        var isPointerOver = Raylib.IsCursorOnScreen() || isCaptured;
        if (
            !down
            || Raylib.IsWindowFocused()
            || (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle && isPointerOver)
        )
            Report(key, down);
    }

    /// <summary>
    /// A click lands where the pointer stands as it is made. The window library can still hold the place from before a
    /// quick move, or, just after the pointer was let go, from before it moved at all.
    /// </summary>
    private void FollowPointerToTheClick()
    {
        if (presses?.PointerOnScreen() is not { } onScreen)
            return;
        if (onScreen - Raylib.GetWindowPosition() is var position && position != reportedPosition)
            ReportPosition(position);
    }

    /// <param name="position">In the window, from its top left corner.</param>
    private void ReportPosition(Vector2 position)
    {
        reportedPosition = position;
        InputFeed.MoveMouse(new(position.X, Raylib.GetScreenHeight() - position.Y));
    }

    private void Report(Key key, bool down)
    {
        if (down && held.Add(key))
            InputFeed.Press(key);
        else if (!down && held.Remove(key))
            InputFeed.Release(key);
    }

    private void FollowCaptureWish()
    {
        if (isCaptured != Mouse.IsCaptured)
        {
            (isCaptured, isHidden) = (Mouse.IsCaptured, false);
            Action change = isCaptured ? Raylib.DisableCursor : Raylib.EnableCursor;
            change();
            // The pointer jumps when it changes hands, and that jump is not the player's doing.
            lastPosition = new(float.NaN);
        }
        else if (!isCaptured && isHidden == Mouse.IsVisible)
        {
            isHidden = !Mouse.IsVisible;
            Action change = isHidden ? Raylib.HideCursor : Raylib.ShowCursor;
            change();
        }
    }
}
