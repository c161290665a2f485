/*
 * Builds the pause page, with a column of choices on the left and the controls sheet filling the
 * rest. Add stores the page's panel in UIGame.PausePanel, and AddChoice later reads it from there
 * to insert further buttons. Anything that calls AddChoice must therefore come after Add has made
 * the panel and its column, as the settings entry at the end of Add does.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The ways on from a pause, beside a sheet of the controls.</summary>
public static class PauseScreen
{
    private const float ChoicesWidth = 420;
    private const float Height = 780;

    /// <summary>A further button, above the way out. Returns the pause panel, for the way back.</summary>
    public static Panel AddChoice(Scene scene, string name, Phrase text, Sprite icon, Panel opens)
    {
        var pause = scene.Require<UIGame>().PausePanel;
        var choices = pause.Object.FindBelow("Choices")!;
        var button = choices.Require<Box>().AddButton(name, text, icon: icon).Opens(scene.Switcher(), opens);
        // The new button takes the spring's place, so it lands after Resume and any earlier
        // additions, while the spring and the exit button move down.
        button.Object.SiblingIndex = choices.Find("Spring")!.SiblingIndex;
        choices.Require<LineLayout>().NumberChoices();
        return pause;
    }

    internal static void Add(Scene scene)
    {
        var (ui, switcher) = (scene.Require<UIGame>(), scene.Switcher());
        // Its title is written in English only, for the language table.
        var page = scene.Canvas().AddPage("Pause", "PAUSE");
        var pause = ui.PausePanel = page.Panel.Modal().With(new TranslateObject());
        page.AddBack().Opens(switcher, scene.Hud());
        Purse.Add(page.Frame).At(Anchor.Right, -Theme.Margin);
        // One press both opens the panel and tells UIGame to pause. The DisableResume is looked up
        // when the button is pressed, not while the page is being built.
        Hud.AddShortcut(scene, "OpenPause", Icons.Pause, Key.Escape, order: 0)
            .Opens(switcher, pause)
            .Does(() => ui.Pause(pause.Require<DisableResume>()));

        var spread = page.Body.AddRow("Spread", spacing: 40).Sized(1800, Height);
        var choices = spread.AddColumn("Choices", spacing: 24).Sized(ChoicesWidth, Height);
        choices
            .AddButton("Resume", ("Resume", "继续游戏"), Tone.Primary, Icons.Play)
            .High(116)
            .Opens(switcher, scene.Hud());
        // The spring takes up the spare height and so holds the exit button at the foot. It is
        // also the marker that AddChoice looks for by name.
        choices.AddSpring();
        choices.AddButton("ExitToMenu", ("Exit to menu", "返回主菜单"), Tone.Danger, Icons.Exit).Does(ui.ExitInMenu);
        choices.NumberChoices();
        spread.AddControlsSheet().High(Height).Growing();

        var settings = scene.Canvas().AddSettings();
        AddChoice(scene, "OpenSettings", ("Settings", "设置"), Icons.Settings, settings.Panel.Modal());
        // Closing settings returns to the pause panel and not to the HUD, so the game stays on its
        // pause page.
        settings.AddClose().Opens(switcher, pause);
    }
}
