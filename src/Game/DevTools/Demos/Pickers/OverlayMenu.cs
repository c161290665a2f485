using Brightport.Engine.Interface;

namespace Brightport.Game.DevTools;

/// <summary>A toggle of the overlay that folds out a column of buttons.</summary>
internal sealed class OverlayMenu(string title, float buttonWidth, params (string Text, Action Click)[] choices)
{
    private const float ToggleWidth = 150;
    private const float Height = 30;
    private const float Pitch = 40;

    private bool isOpen;

    /// <summary>On a plate, so that it can be read against the sky.</summary>
    public static bool Toggle(Vector2 corner, float width, bool value, string text)
    {
        const float Inset = 6;
        Overlay.Box(new(corner.X, corner.Y, width, Height));
        return Overlay.Toggle(new(corner.X + Inset, corner.Y, width - Inset, Height), value, text);
    }

    /// <param name="corner">In pixels from the top left.</param>
    public void Draw(Vector2 corner) => isOpen = Draw(corner, isOpen);

    /// <returns>Whether it is open now.</returns>
    public bool Draw(Vector2 corner, bool open)
    {
        open = Toggle(corner, ToggleWidth, open, title);
        for (var i = 0; open && i < choices.Length; i++)
        {
            if (Overlay.Button(new(corner.X, corner.Y + Pitch * (i + 1), buttonWidth, Height), choices[i].Text))
                choices[i].Click();
        }
        return open;
    }
}
