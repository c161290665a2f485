/*
 * Watches the state of saving from one object that serves the whole run and tells the player about
 * it. Each frame it shows or hides the banner according to Preferences.Trouble, and opens a dialog
 * for damaged values once no other dialog or loading is in the way. A refused quit arrives through
 * the App.QuitWouldLoseProgress event instead. Both kinds of dialog go through ShowDialog and are
 * remembered in one field, so this object has one open at a time.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Storage;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>
/// Keeps the player told about saving, over every scene: a lasting banner while it fails, a question before quitting
/// then, and, once, which saved values were found damaged.
/// </summary>
public sealed class SaveNotices : Component
{
    /// <summary>
    /// The banner's canvas uses this order and the dialogs use one more, which ranks a dialog above
    /// the banner.
    /// </summary>
    public const int Order = Questions.Order + 300;

    private const float BannerWidth = 480;

    private Panel banner = null!;
    private Label cause = null!;
    /// <summary>
    /// The repair notice and the quit question share this field. It is tested with Exists, since
    /// the close button destroys the object without clearing the field.
    /// </summary>
    private SceneObject? dialog;

    public static void Install() => SceneObject.Create(nameof(SaveNotices)).Add<SaveNotices>();

    /// <summary>A modal dialog over the current scene, with a button that closes it and those that are added.</summary>
    public static SceneObject ShowDialog(Phrase title, Phrase text, Phrase close, Action<LineLayout>? addAnswers = null)
    {
        // The dialog is assembled on a template and activated only after addAnswers has run, so it
        // appears complete. The current stage then adopts it.
        var shown = SceneObject.Template("Notice");
        var frame = shown.AsCanvas(Order + 1).AddDialog("Notice", title, width: 1000, Tone.Special);
        frame.Body.AddParagraph("Text", text, 34);
        var answers = frame.Body.AddAnswers();
        answers
            .AddButton("CloseNotice", close, Tone.Good, Icons.Check)
            .Wide(340)
            .OnKey(Key.Enter)
            .AnswersBack()
            .Does(() => shown.Destroy());
        addAnswers?.Invoke(answers);
        frame.Panel.Modal().Object.SetActive(true);
        Stage.Current.Adopt(shown);
        return shown;
    }

    protected override void OnCreate()
    {
        // If the claim is refused, nothing is subscribed or built.
        if (!Sole<SaveNotices>.ClaimForTheRun(this))
            return;
        App.QuitWouldLoseProgress += AskBeforeQuitting;
        banner = Object.AsCanvas(Order).AddPanel("SaveBanner");
        // Above the middle of the right edge, where neither the menu nor the HUD puts anything.
        var pill = banner
            .AddColumn("Pill", spacing: 4)
            .Wide(BannerWidth)
            .At(Anchor.Right, -24, 90)
            .Padded(new(28, 16, 28, 16))
            .Snug()
            .Backed(Skins.Glass);
        // 480 less the padding of 28 on each side leaves 424 for the text.
        pill.AddText("Title", SavePhrases.NotSaving, 32).Bolded().Wide(BannerWidth - 56);
        cause = pill.AddParagraph("Cause", "", 26).Wide(BannerWidth - 56);
        pill.AddParagraph("Retrying", SavePhrases.Retrying, Theme.NoteSize).Tinted(Theme.Muted).Wide(BannerWidth - 56);
        banner.Object.SetActive(false);
    }

    /// <summary>
    /// Without this the static event would keep the destroyed object alive and go on calling it.
    /// Removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => App.QuitWouldLoseProgress -= AskBeforeQuitting;

    protected override void OnFrame()
    {
        ShowTrouble(Preferences.Trouble);
        // Taking the repairs is left until they can be shown. While a dialog is open or a scene is
        // loading they stay in Preferences and are looked at again next frame.
        if (Preferences.Repairs.Count > 0 && !dialog.Exists() && !Stage.IsLoading)
            dialog = TellRepairs(Preferences.TakeRepairs());
    }

    private void ShowTrouble(SaveTrouble? trouble)
    {
        banner.Object.SetActive(trouble is not null);
        // This runs every frame, so the label is written only when the wording has changed.
        if (trouble is not null && SavePhrases.Cause(trouble) is var text && cause.Text != text)
            cause.Text = text;
    }

    private void AskBeforeQuitting()
    {
        // A second attempt to quit while a dialog is open adds no other, and without trouble there
        // is no cause to name.
        if (dialog.Exists() || Preferences.Trouble is not { } trouble)
            return;
        dialog = ShowDialog(
            SavePhrases.QuitTitle,
            SavePhrases.QuitQuestion.With(SavePhrases.Cause(trouble)),
            SavePhrases.KeepPlaying,
            answers =>
                answers
                    .AddButton("QuitAnyway", SavePhrases.QuitAnyway, Tone.Danger, Icons.Close)
                    .Wide(340)
                    .OnKey(Key.Q)
                    .Does(App.QuitAnyway)
        );
    }

    private static SceneObject TellRepairs(SaveRepair[] repairs)
    {
        // A repair falls into exactly one of the two lists, and an empty list gives an empty
        // string, which leaves its line out.
        var (recovered, lost) = (Keys(repairs, true), Keys(repairs, false));
        var lines = new List<Phrase>();
        if (recovered.Length > 0)
            lines.Add(SavePhrases.Recovered.With(recovered));
        if (lost.Length > 0)
            lines.Add(SavePhrases.Lost.With(lost));
        // The lines are joined separately for each language. With "a, b" recovered and "c" lost,
        // the English and the Chinese text each get two lines.
        var text = new Phrase(
            string.Join('\n', lines.Select(line => line.English)),
            string.Join('\n', lines.Select(line => line.Chinese))
        );
        return ShowDialog(SavePhrases.RepairTitle, text, ("OK", "好的"));
    }

    private static string Keys(SaveRepair[] repairs, bool recovered) =>
        string.Join(", ", repairs.Where(repair => repair.Recovered == recovered).Select(repair => repair.Key));
}
