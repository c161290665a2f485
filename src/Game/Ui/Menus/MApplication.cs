namespace Brightport.Game.Ui;

/// <summary>What one scene leaves for the next. It is not saved.</summary>
public static class MApplication
{
    public static int CurrentLevel { get; set; } = 1;
    public static Constants.MenuState MenuState { get; set; }
}
