using Brightport.Engine.Assets;
using Brightport.Engine.Storage;

namespace Brightport.Engine;

/// <summary>The running application: what the host reports about it, and the request to end it.</summary>
public static class App
{
    public static bool IsDevelopmentBuild { get; set; }
    public static bool QuitRequested { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Raised in place of quitting while progress cannot be saved, so that the player can be asked first.</summary>
    public static event Action? QuitWouldLoseProgress;

    /// <summary>Asks the host to end the run after this frame. While saving fails, whoever listens asks the player first.</summary>
    public static void Quit()
    {
        Preferences.Flush();
        if (Preferences.Trouble is not null && QuitWouldLoseProgress is { } ask)
            ask();
        else
            QuitRequested = true;
    }

    /// <summary>Ends the run after this frame, whether or not its progress could be saved.</summary>
    public static void QuitAnyway() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Tell(component => component.OnAppPause(paused));
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Tell(component => component.OnAppFocus(focused));
    }

    /// <summary>
    /// For an end that leaves no time to take the world down: runs the quit hooks, so that what they keep back is
    /// stored, and waits for the disk. Tells whether the store reached it.
    /// </summary>
    public static bool SaveBeforeAnEnd()
    {
        Tell(component => component.OnAppQuit());
        Preferences.Flush();
        return Preferences.Trouble is null;
    }

    /// <summary>Runs the quit hooks and takes the world down, and tells whether the store reached the disk.</summary>
    public static bool Shutdown()
    {
        Tell(component => component.OnAppQuit());
        Stage.Clear();
        Library.Clear();
        return Preferences.Close();
    }

    internal static void Reset() =>
        (IsDevelopmentBuild, QuitRequested, IsPaused, HasFocus) = (false, false, false, true);

    private static void Tell(Action<Component> hook)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                Log.Guard(component, hook);
        }
    }
}
