using Brightport.Engine.Graphics;

namespace Brightport.Engine.Input;

/// <summary>The mouse as it stands for this frame, in screen pixels with up positive. Its buttons are <see cref="Keys"/>.</summary>
public static class Mouse
{
    public static Vector2 Position
    {
        get => IsCaptured ? Screen.Size / 2 : field;
        internal set;
    }

    /// <summary>How far it travelled in this frame, captured or not.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The game's wish to hide the pointer and hold it in the window, for looking around.</summary>
    public static bool WantsCapture { get; set; }

    /// <summary>A captured mouse reports only travel, and the interface does not see it. Loss of focus frees it.</summary>
    public static bool IsCaptured => WantsCapture && App.HasFocus;

    /// <summary>Whether the pointer is drawn while it is free.</summary>
    public static bool IsVisible { get; set; } = true;

    internal static void BeginFrame() => (Delta, Wheel) = (Vector2.Zero, 0);

    internal static void Reset() => (Position, WantsCapture, IsVisible) = (Vector2.Zero, false, true);
}
