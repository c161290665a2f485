using Brightport.Game.Progression;

namespace Brightport.Game.DevTools;

/// <summary>Logs or empties the table of items.</summary>
public sealed class TestItemSystem : Component
{
    // Designer's switches beside the buttons, which the game itself never reads.
    public bool ShowItems;
    public bool ClearItems;

    public void ShowAllItems()
    {
        LogCount();
        foreach (var item in ItemsManager.Instance.Items.Values)
            Log.Info($"name {item.Object.Name} ID {item.ID}");
    }

    public void ClearAllItems()
    {
        ItemsManager.Instance.ForgetItems();
        LogCount();
    }

    private static void LogCount() => Log.Info($"{ItemsManager.Instance.Items.Count}");
}
