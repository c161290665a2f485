using Brightport.Game.Progression;

namespace Brightport.Game.DevTools;

/// <summary>Logs or empties the table of items.</summary>
public sealed class TestItemSystem : Component
{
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
