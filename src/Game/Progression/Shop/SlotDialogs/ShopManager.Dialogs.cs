namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    private ShopDialogPanel? currDialogPanel;

    /// <summary>Lets the player pick a slot for the item, if there is a dialog for its type.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        if (
            Array.Find(Links.DialogPanelPrefabs, dialog => dialog.DialogPanelTypes.Contains(item.Type)) is not { } found
        )
            return;
        CloseDialogPanel();
        currDialogPanel = found;
        Links.DialogPanelPlaceholder.SetActive(true);
        found.Object.SetActive(true);
        UpdateDialogPanel(item);
    }

    /// <summary>Without an item, the dialog in use keeps the one it has.</summary>
    public void UpdateDialogPanel(GameItem? item = null) => currDialogPanel?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        currDialogPanel?.Object.SetActive(false);
        Links.DialogPanelPlaceholder.SetActive(false);
    }
}
