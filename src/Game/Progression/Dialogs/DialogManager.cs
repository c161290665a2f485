namespace Brightport.Game.Progression;

/// <summary>Types dialogs into their panel, one after another, while the game stands still.</summary>
public sealed class DialogManager : Component
{
    /// <summary>Dialogs that can be started by index.</summary>
    public List<Dialog> Dialogs = [];

    /// <summary>Authoring inputs, as the authoring view fills them; <see cref="ExportedDialog"/> is a dialog text to add.</summary>
    public string SaveCheckedDialogs = "";

    public string ExportedDialog = "";
    public string ExportDialogInList = "";

    public Label DialogText = null!;
    public Label ActorText = null!;
    public Image? Portrait;

    /// <summary>By the speaker's name in English.</summary>
    public Dictionary<string, Sprite> Portraits = [];

    public Panel DialogPanel = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>The first is the one on screen.</summary>
    private readonly List<Dialog> dialogsStash = [];

    private Panel? panelBeforeDialog;
    private Dialog? currentDialog;
    private int indexLeprica;

    // The player's asks: show the rest of the line, or go on to the next one once it is all there.
    private bool finishTyping;
    private bool nextLeprica;
    private bool replicaFinished;

    public static DialogManager Instance =>
        Sole<DialogManager>.Current ?? throw new InvalidOperationException("DialogController is not initialized");

    public bool IsShowing => dialogsStash.Count > 0;

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(string jsonFileText)
    {
        if (Read(jsonFileText) is { } dialog)
            StartDialog(dialog);
    }

    public void StartDialog(Dialog dialog)
    {
        if (dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
            return;
        dialogsStash.Add(dialog);
        if (dialogsStash.Count == 1)
            Open(dialog);
    }

    /// <summary>Shows the rest of the line, or when it is all there goes on.</summary>
    public void Continue()
    {
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    public void ExitFromDialog()
    {
        if (!IsShowing)
            return;
        StopRoutines();
        (indexLeprica, replicaFinished, finishTyping, nextLeprica) = (0, false, false, false);
        dialogsStash.Remove(currentDialog ?? dialogsStash[0]);
        currentDialog = null;
        MenuManager.OpenPanel(panelBeforeDialog);
        GameplayUtils.ResumeGame(this);
        if (dialogsStash is [var next, ..])
            Open(next);
    }

    /// <summary>For authoring: adds the dialog in <see cref="ExportedDialog"/> to <see cref="Dialogs"/>.</summary>
    public void ExportDialog()
    {
        var exported = ExportedDialog;
        ExportedDialog = "";
        if (exported.Length == 0 || Read(exported) is not { } dialog)
            return;
        var isKnown = Dialogs.Exists(known => known.DialogName == dialog.DialogName);
        if (!isKnown)
            Dialogs.Add(dialog);
        Log.Info(
            isKnown ? $"Dialog {dialog.DialogName} already exists in list." : $"{dialog.DialogName} added in list."
        );
    }

    /// <summary>For authoring: takes the marked dialogs out of <see cref="Dialogs"/> and returns their texts.</summary>
    public List<string> SaveCheckedDialogsAsJson()
    {
        var marked = Dialogs.FindAll(dialog => dialog.SaveDialog);
        Dialogs.RemoveAll(marked.Contains);
        marked.ForEach(dialog => dialog.SaveDialog = false);
        marked.ForEach(dialog => SaveDialog(dialog, dialog.DialogName));
        return marked.ConvertAll(DorskSerializier.JSONSerialize);
    }

    /// <summary>The game writes no dialog files; the authoring tool writes the texts that it is handed.</summary>
    public void SaveDialog(Dialog dialog, string dialogName) { }

    protected override void OnCreate() => Sole<DialogManager>.Replace(this);

    private static Dialog? Read(string text)
    {
        try
        {
            return DorskSerializier.JSONDeserialize<Dialog>(text);
        }
        catch (FormatException failure)
        {
            Log.Error($"A dialog cannot be read and is skipped: {failure.Message}");
            return null;
        }
    }

    private void Open(Dialog dialog)
    {
        GameplayUtils.PauseGame(this);
        panelBeforeDialog = MenuManager.GetCurrentPanel();
        MenuManager.OpenPanel(DialogPanel);
        DialogText.Text = "";
        StartRoutine(Type(dialog));
    }

    private void Introduce(Phrase speaker)
    {
        ActorText.Text = speaker;
        Portrait?.Sprite = Portraits.GetValueOrDefault(speaker.English);
        Portrait?.Object.SetActive(Portrait.Sprite is not null);
    }

    private IEnumerator<Wait> Type(Dialog dialog)
    {
        var lines = dialog.Replics?.Where(line => !string.IsNullOrEmpty(line?.Replica)).ToList() ?? [];
        if (lines.Count == 0 || lines.Count < dialog.Replics!.Length)
            Log.Warning($"Dialog \"{dialog.DialogName}\" is empty or has an empty line, which is skipped");

        currentDialog = dialog;
        for (indexLeprica = 0; indexLeprica < lines.Count; indexLeprica++)
        {
            string text = Captions.Unpack(lines[indexLeprica].Replica);
            Introduce(Captions.Unpack(lines[indexLeprica].Actor));
            (replicaFinished, finishTyping, nextLeprica) = (false, false, false);
            for (var shown = 1; shown < text.Length && !finishTyping; shown++)
            {
                DialogText.Text = text[..shown];
                yield return Wait.Frame;
            }
            (DialogText.Text, replicaFinished, finishTyping) = (text, true, false);
            yield return Wait.Until(() => nextLeprica);
        }
        ExitFromDialog();
    }
}
