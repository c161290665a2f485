using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Controls;

/// <summary>The on-screen controls. A panel is a row of prompts along the bottom, over its stick and pads.</summary>
public static class ControlPanels
{
    public static void AddRoot(Scene scene) =>
        scene
            .Hud()
            .Object.Find("Controls")!
            .Require<Box>()
            .With(new MenuPanelManager())
            .With(new ControlsPanelManager())
            .With(new PointerCapture());

    /// <summary>The first panel is shown at the start, and the others are hidden.</summary>
    public static T AddControlPanel<T>(this Scene scene, string name, T panel)
        where T : ControlPanel
    {
        var switcher = scene.Require<ControlsPanelManager>().Require<MenuPanelManager>();
        var frame = switcher.AddPanel(name).With(panel).With(PromptRow());
        switcher.FirstOpen ??= frame;
        frame.Object.SetActive(frame == switcher.FirstOpen);
        return panel;
    }

    internal static LineLayout PromptRow() =>
        new()
        {
            Spacing = 0,
            Alignment = Anchor.Bottom,
            Padding = new(0, 0, 0, 14),
        };
}
