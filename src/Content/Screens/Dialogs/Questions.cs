/*
 * Builds the dialog through which a UniversalYesNoPanel asks its questions. The texts start empty
 * and the panel component receives the labels, so one dialog serves for different questions. The
 * component sits on the canvas and only the dialog inside it is hidden.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The yes-or-no dialog, over all the screens of a scene.</summary>
public static class Questions
{
    /// <summary>
    /// Higher than the 100 of the canvas for descriptions, so a question is drawn over those too.
    /// </summary>
    public const int Order = 500;

    /// <summary>A row for the buttons of a dialog, with room under it for their keys.</summary>
    public static LineLayout AddAnswers(this LineLayout body) =>
        body.AddRow("Answers", spacing: 28).High(Theme.ButtonHeight + 28);

    internal static void Add(SceneObject root)
    {
        var canvas = root.AddChild("Questions").AsCanvas(Order);
        var dialog = canvas.AddDialog("Question", "", width: 900);
        var message = dialog.Body.AddText("Message", "", 38).Wrapped().High(160);
        var answers = dialog.Body.AddAnswers();
        // No also answers the back action, so backing out of a question counts as refusing.
        var no = answers.AddButton("No", ("No", "否"), Tone.Danger, Icons.Close).OnKey(Key.N).AnswersBack();
        var yes = answers.AddButton("Yes", ("Yes", "是"), Tone.Good, Icons.Check).OnKey(Key.Y);
        var panel = new UniversalYesNoPanel
        {
            Content = dialog.Panel.Hidden().With(new PointerPanel()).Object,
            HeaderContent = dialog.Title.Object.Parent!,
            HeaderText = dialog.Title,
            MessageText = message,
            YesButton = yes,
        };
        canvas.With(panel);
        // Clicks are bound last because the panel needs the yes button before its own handlers
        // exist.
        yes.Does(panel.YesClick);
        no.Does(panel.NoClick);
    }
}
