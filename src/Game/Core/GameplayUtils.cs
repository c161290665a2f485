using Brightport.Engine.Graphics;
using Brightport.Engine.Storage;

namespace Brightport.Game.Core;

/// <summary>Pausing and resuming: game time and game sounds stop together.</summary>
public static class GameplayUtils
{
    private static float currentTimeScale = 1;

    public static bool OnPause => Clock.Scale == 0;

    public static void PauseGame()
    {
        if (Clock.Scale > 0)
            currentTimeScale = Clock.Scale;
        Clock.Scale = 0;
        SoundManager.Instance.GameSoundMuted = true;
    }

    public static void ResumeGame()
    {
        SoundManager.Instance.GameSoundMuted = false;
        Clock.Scale = currentTimeScale;
    }

    public static void PerformScreenshot(int superSize = 0)
    {
        var name = $"screen-{Screen.Width}x{Screen.Height}-{Clock.Now:yyMMdd-hhmmss}.png";
        Screenshots.Request(Path.Combine(Preferences.Folder ?? "", name), superSize);
    }
}
