/*
 * Keeps mouse capture in step with one remembered flag: OnFrame works out the wanted state from
 * LockCursor and the two keys, and Set applies it and stores it back for the next frame.
 */
namespace Brightport.Game.Cameras;

/// <summary>Locks the cursor in the demo scenes. The game itself uses <see cref="PointerCapture"/>.</summary>
public sealed class CursorLocking : Component
{
    public bool LockCursor;
    public Key LockKey;
    public Key UnlockKey;

    public static bool IsLocked => Sole<CursorLocking>.Current is not null && Mouse.IsCaptured;

    public static void Lock() => Set(true);

    public static void Unlock() => Set(false);

    protected override void OnCreate() => Sole<CursorLocking>.Replace(this);

    protected override void OnDisable() => (Mouse.WantsCapture, Mouse.IsVisible) = (false, true);

    /// <summary>
    /// The unlock key wins when both keys go down in the same frame.
    /// </summary>
    protected override void OnFrame() => Set((LockCursor || Keys.WentDown(LockKey)) && !Keys.WentDown(UnlockKey));

    private static void Set(bool locked)
    {
        Mouse.WantsCapture = locked;
        Mouse.IsVisible = !Mouse.IsCaptured;
        Sole<CursorLocking>.Current?.LockCursor = locked;
    }
}
