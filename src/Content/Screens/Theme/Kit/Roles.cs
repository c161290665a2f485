using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What panels and buttons do, beyond how they look.</summary>
public static class Roles
{
    /// <summary>Hides the panel. While it shows, the game is paused and the pointer and the keys are the panel's.</summary>
    public static Panel Modal(this Panel panel) => panel.Hidden().With(new PointerPanel()).With(new DisableResume());

    /// <summary>Escape clicks it, while it is the newest such button on screen.</summary>
    public static Button AnswersBack(this Button button) => button.With(new BackButton());

    /// <summary>The key clicks it, and is shown on it.</summary>
    public static Button OnKey(this Button button, Key key) =>
        button.With(new KeyBinding { Key = key }).ShowingKey(key);

    public static Button Opens(this Button button, MenuPanelManager switcher, Panel panel) =>
        button.Does(() => switcher.OpenPanel(panel));
}
