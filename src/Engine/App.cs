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

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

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

    /// <summary>Runs the quit hooks and takes the world down. The host calls it once, last.</summary>
    public static void Shutdown()
    {
        Tell(component => component.OnAppQuit());
        Stage.Clear();
        Library.Clear();
        Preferences.Close();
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
