namespace Brightport.Game.Cameras.Utils;

/// <summary>A drop-down list for the developer overlay: press to open it, and let go over an entry.</summary>
public static class Popup
{
    private const float EntryHeight = 20;

    /// <summary>True when the list has just closed.</summary>
    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        string[] list,
        Action? callBack = null
    )
    {
        showList |= Keys.WentDown(Key.MouseLeft) && position.Contains(Overlay.MousePosition);
        Overlay.Button(position, buttonContent);
        if (!showList)
            return false;

        var box = position with { Height = EntryHeight * list.Length };
        if (box.Contains(Overlay.MousePosition))
            listEntry = (int)((Overlay.MousePosition.Y - box.Y) / EntryHeight);
        Overlay.Box(box);
        Overlay.SelectionGrid(box, listEntry, list, 1);
        if (!Keys.WentUp(Key.MouseLeft))
            return false;
        showList = false;
        callBack?.Invoke();
        return true;
    }
}
