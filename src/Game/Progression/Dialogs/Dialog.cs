namespace Brightport.Game.Progression;

[JsonKind(StoredNamespace)]
public sealed class Dialog
{
    private const string StoredNamespace = "Game.DialogSystem";

    /// <summary>Two dialogs of one name are never queued together.</summary>
    public string DialogName = "";

    public bool SaveDialog;
    public DialogReplica[] Replics = [];

    [JsonKind(StoredNamespace)]
    public sealed class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }
}
