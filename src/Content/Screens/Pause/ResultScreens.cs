/*
 * Builds the two dialogs that end a level and hands their panels to UIGame as WinPanel and
 * LoosePanel. Both are made by AddResult, which adds the modal panel and its sound. Their "Levels"
 * buttons share one scene loader, set to open the menu in its levels state. AddStars is used for
 * the win dialog here and for the level cards in the menu.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The end of a level, won or lost. Both lead back to the list of levels.</summary>
internal static class ResultScreens
{
    public static void Add(Scene scene)
    {
        var ui = scene.Require<UIGame>();
        var exit = ui.Object.Add(
            new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, MenuState = Constants.MenuState.Levels }
        );

        var win = AddResult(scene, "Win", ("Level complete!", "关卡完成！"), Tone.Good, InterfaceSounds.QuestComplete);
        // The controller receives only the gold stars, in order from first to third. The dark ones
        // behind them are left as they are.
        ui.WinPanel = win.Panel.With(new WinnerStarsController { Stars = win.Body.AddStars(120) });
        win.Body.AddButton("ToLevels", ("Levels", "关卡"), Tone.Primary, Icons.List)
            .ShowingKeyAtEnd(Key.Escape)
            .AnswersBack()
            .Does(exit.Load);

        var loss = AddResult(scene, "Loss", ("Level failed", "关卡失败"), Tone.Danger, InterfaceSounds.QuestFailed);
        ui.LoosePanel = loss.Panel;
        loss.Body.AddIcon(Icons.Skull, 120);
        // The reset component lives on the UIGame object, beside the loader, and not on the dialog
        // that triggers it.
        var reset = ui.Object.Add<LevelReset>();
        loss.Body.AddButton("Retry", ("Try again", "再试一次"), Tone.Primary, Icons.Restart)
            .OnKeyAtEnd(Key.Enter)
            .Does(reset.Reset);
        loss.Body.AddButton("ToLevels", ("Levels", "关卡"), icon: Icons.List)
            .ShowingKeyAtEnd(Key.Escape)
            .AnswersBack()
            .Does(exit.Load);
    }

    /// <summary>A row of three empty stars. Returns the gold ones that fill them.</summary>
    public static SceneObject[] AddStars(this Component parent, float side)
    {
        // Each gold star is a child of its dark one and has the same side, so it covers it
        // exactly. The spread runs the query here, once, so the icons exist by the time the array
        // is returned.
        var row = parent.AddRow("Stars", spacing: 10).High(side);
        return
        [
            .. Enumerable
                .Range(1, 3)
                .Select(star =>
                    row.AddIcon(Icons.Star, side, $"Star{star}")
                        .Tinted(Theme.Deep)
                        .AddIcon(Icons.GoldStar, side, "Won")
                        .Object
                ),
        ];
    }

    private static Framed<LineLayout> AddResult(Scene scene, string name, Phrase title, Tone tone, SoundClip sound)
    {
        var dialog = scene.Canvas().AddDialog(name, title, tone: tone);
        // The sound is attached to the panel's own object, so it belongs to the dialog and no
        // caller has to play it.
        dialog.Panel.Modal().Object.AddInterfaceSound(sound);
        return dialog;
    }
}
