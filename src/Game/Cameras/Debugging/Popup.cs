namespace Brightport.Game.Cameras.Utils;

/// <summary>
/// A drop-down list for the developer overlay: press to open it, and let go over an entry. A style names the overlay's
/// plate that a part is drawn on: "box" is a flat backing, and any other a raised button.
/// </summary>
public static class Popup
{
    public const string ButtonStyle = "button";
    public const string BoxStyle = "box";

    private const float EntryHeight = 20;

    /// <summary>True when the list has just closed.</summary>
    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        string[] list,
        string listStyle,
        Action? callBack = null
    ) => List(position, ref showList, ref listEntry, buttonContent, list, ButtonStyle, BoxStyle, listStyle, callBack);

    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        string[] list,
        string buttonStyle,
        string boxStyle,
        string listStyle,
        Action? callBack = null
    )
    {
        showList |= Keys.WentDown(Key.MouseLeft) && position.Contains(Overlay.MousePosition);
        Draw(position, buttonStyle, buttonContent);
        if (!showList)
            return false;

        var box = position with { Height = EntryHeight * list.Length };
        if (box.Contains(Overlay.MousePosition))
            listEntry = (int)((Overlay.MousePosition.Y - box.Y) / EntryHeight);
        Draw(box, boxStyle);
        for (var i = 0; i < list.Length; i++)
            Draw(box with { Y = box.Y + i * EntryHeight, Height = EntryHeight }, listStyle, list[i], i == listEntry);
        if (!Keys.WentUp(Key.MouseLeft))
            return false;
        showList = false;
        callBack?.Invoke();
        return true;
    }

    private static void Draw(Rect place, string style, string text = "", bool isChosen = false)
    {
        if (style == BoxStyle)
            Overlay.Box(place, text, Anchor.Centre);
        else
            Overlay.Button(place, text, isChosen);
    }
}
