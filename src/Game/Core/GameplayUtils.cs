namespace Brightport.Game.Core;

/// <summary>
/// Pausing and resuming: game time and game sounds stop together. Each panel holds a pause of its own, and the game
/// runs again when the last has let go, in whatever order. Holding or letting go twice is the same as once.
/// </summary>
public static class GameplayUtils
{
    private static readonly HashSet<Component?> Holders = [];
    private static float currentTimeScale = 1;

    public static bool OnPause => Clock.Scale == 0;

    /// <summary>Whether the holder's own pause is one of those that keep the game stopped.</summary>
    public static bool IsHeldBy(Component holder) => OnPause && Holders.Contains(holder);

    public static void PauseGame(Component? holder = null)
    {
        if (Clock.Scale > 0)
        {
            currentTimeScale = Clock.Scale;
            Holders.Clear();
        }
        Holders.Add(holder);
        Clock.Scale = 0;
        SoundManager.Instance.GameSoundMuted = true;
    }

    public static void ResumeGame(Component? holder = null)
    {
        if (!Holders.Remove(holder))
            return;
        Holders.RemoveWhere(static other => other is { IsDestroyed: true });
        if (Holders.Count == 0)
            Run();
    }

    /// <summary>
    /// Lets go of the holder's pause, and the game then runs at the given scale. A scale of 0 means that the game was
    /// stopped already when the holder took its pause, and it is for that pause's holder to let it run.
    /// </summary>
    public static void ResumeGame(Component holder, float timeScale)
    {
        if (timeScale > 0 && Holders.Contains(holder))
            currentTimeScale = timeScale;
        ResumeGame(holder);
    }

    /// <summary>Ends every pause, so that a scene starts running however the last one was left.</summary>
    public static void ResumeForNewScene()
    {
        Holders.Clear();
        currentTimeScale = 1;
        Run();
    }

    public static void PerformScreenshot(int superSize = 0)
    {
        var name = $"screen-{Screen.Width}x{Screen.Height}-{Clock.Now:yyMMdd-hhmmss}.png";
        Screenshots.Request(Path.Combine(Preferences.Folder ?? "", name), superSize);
    }

    private static void Run()
    {
        SoundManager.Instance.GameSoundMuted = false;
        Clock.Scale = currentTimeScale;
    }
}
