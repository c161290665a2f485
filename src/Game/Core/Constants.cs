namespace Brightport.Game.Core;

public static class Constants
{
    /// <summary>A scene is loaded by its member's name.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
    }

    /// <summary>What the menu opens on when the game returns to it.</summary>
    public enum MenuState
    {
        None,
        Levels,
    }
}
