using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>Where later steps hang their panels, in the city and in the menu.</summary>
public static class InterfaceRoots
{
    extension(Scene scene)
    {
        public Canvas Canvas() => scene.Find("UI/Canvas")!.Require<Canvas>();

        public MenuPanelManager Switcher() => scene.Canvas().Require<MenuPanelManager>();

        /// <summary>The panel that shows in play.</summary>
        public Panel Hud() => scene.Find("UI/Canvas/Game")!.Require<Panel>();
    }
}
