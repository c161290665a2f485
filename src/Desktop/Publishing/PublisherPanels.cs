/*
 * Builds the publisher's dialogs, with text in two languages, over the game's screens. Offer and
 * Notice both go through Open, which dismisses the panel on display before it builds the next, so
 * the one static field is enough. Buttons dismiss the panel first and then run the caller's
 * action, which may therefore open another panel.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Desktop;

/// <summary>The dialogs that stand where a phone would show the publisher's own screens. One shows at a time.</summary>
internal static class PublisherPanels
{
    private const int Order = Questions.Order + 100;

    private static SceneObject? shown;

    /// <summary>
    /// Only the reward button runs taken; the close button runs closed instead, if there is one.
    /// </summary>
    public static void Offer(Phrase title, Phrase text, Action taken, Action? closed) =>
        Open(
            title,
            text,
            closed,
            answers =>
                answers
                    .AddButton("TakeReward", ("Take the reward", "领取奖励"), Tone.Good, Icons.Gift)
                    .Wide(440)
                    .OnKey(Key.Y)
                    .Does(Dismiss + taken)
        );

    public static void Notice(Phrase title, Phrase text) => Open(title, text, null, null);

    private static void Open(Phrase title, Phrase text, Action? closed, Action<LineLayout>? addAnswer)
    {
        Dismiss();
        shown = SceneObject.Template("Publisher");
        var dialog = shown.AsCanvas(Order).AddDialog("Notice", title, width: 960, Tone.Special);
        dialog.Body.AddParagraph("Text", text, 36);
        var answers = dialog.Body.AddAnswers();
        // Adding a null closed to Dismiss leaves Dismiss alone, so a plain notice just closes.
        answers
            .AddButton("CloseNotice", ("Close", "关闭"), Tone.Danger, Icons.Close)
            .Wide(300)
            .OnKey(Key.N)
            .AnswersBack()
            .Does(Dismiss + closed);
        addAnswer?.Invoke(answers);
        dialog.Panel.Modal().Object.SetActive(true);
        Stage.Current.Adopt(shown);
    }

    /// <summary>
    /// Open calls this before the first panel too, while shown is still null, hence the conditional
    /// calls.
    /// </summary>
    private static void Dismiss()
    {
        shown.OrNull()?.SetActive(false);
        shown.OrNull()?.Destroy();
        shown = null;
    }
}
