using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What panels and buttons do, beyond how they look.</summary>
public static class Roles
{
    /// <summary>Hides the panel. While it shows, the game is paused and the pointer and the keys are the panel's.</summary>
    public static Panel Modal(this Panel panel) => panel.Hidden().With(new PointerPanel()).With(new DisableResume());

    /// <summary>Escape clicks it, while it is the newest such button on screen.</summary>
    public static Button AnswersBack(this Button button) => button.With(new BackButton());

    /// <summary>The key clicks it, and is shown on it.</summary>
    public static Button OnKey(this Button button, Key key) =>
        button.With(new KeyBinding { Key = key }).ShowingKey(key);

    /// <summary>The key clicks it, and is shown on its right end. Given again, the new key takes the old one's place.</summary>
    public static Button OnKeyAtEnd(this Button button, Key key)
    {
        if (button.Get<KeyBinding>() is { } binding)
            binding.Key = key;
        else
            button.With(new KeyBinding { Key = key });
        return button.ShowingKeyAtEnd(key);
    }

    /// <summary>The key clicks the card, and is shown in a corner of its face. Hands back the key's legend.</summary>
    public static Label OnKeyAtCorner(this Button card, Key key, Vector2 corner)
    {
        const float Inset = 14;
        card.With(new KeyBinding { Key = key });
        var inward = (Vector2.One - 2 * corner) * Inset;
        var cap = card.Face!.AddKeyCap(key).At(corner, inward.X, inward.Y);
        return cap.Object.Find("Legend")!.Require<Label>();
    }

    /// <summary>
    /// The key clicks it while its row is chosen, and is shown only then: on the right end of a button with a text,
    /// under one with only an icon.
    /// </summary>
    public static Button OnKeyWhileChosen(this Button button, Key key, Func<bool> isChosen)
    {
        var shown = button.Face!.Object.Find("Text") is null
            ? button.ShowingSmallKey(key)
            : button.ShowingKeyAtEnd(key);
        shown.Require<KeyCapShown>().Works = isChosen;
        return button.With(new ChosenKey { Key = key, IsChosen = isChosen });
    }

    /// <summary>
    /// The digits 1, 2, 3 and on click the column's buttons from the top, and are shown on them. Run it again whenever
    /// a button is put in, so that the digits follow the order on screen.
    /// </summary>
    public static void NumberChoices(this Component column)
    {
        const int MostDigits = 9;
        var choices = new List<Button>();
        foreach (var child in column.Object.Children)
            if (child.Get<Button>() is { } button)
                choices.Add(button);
        if (choices.Count > MostDigits)
            throw new InvalidOperationException(
                $"{column.Object.Name} holds {choices.Count} choices, more than the digits"
            );
        for (var index = 0; index < choices.Count; index++)
            choices[index].OnKeyAtEnd(Key.Digit1 + index);
    }

    public static Button Opens(this Button button, MenuPanelManager switcher, Panel panel) =>
        button.Does(() => switcher.OpenPanel(panel));
}
