/*
 * Builds a row with a counter for money and one for gems, each kept up to date by a
 * PlayerIntInfoDisplay. AddCounter also adds the button for more when it is given a key, and
 * Key.None stands for a counter without one.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The player's money and gems, side by side.</summary>
public static class Purse
{
    /// <param name="offersMore">Adds the buttons that offer some for an advert, on O for money and P for gems.</param>
    public static LineLayout Add(Component parent, bool offersMore = false)
    {
        // On the HUD, ScreenMarks looks the row up by this name and throws if it isn't there.
        var row = parent.AddRow("Purse", spacing: 22).High(56).Snug();
        AddCounter(row, PlayerInfoType.Money, Icons.Coin, 290, offersMore ? Key.O : Key.None);
        AddCounter(row, PlayerInfoType.Gems, Icons.Gem, 230, offersMore ? Key.P : Key.None);
        return row;
    }

    private static void AddCounter(LineLayout row, PlayerInfoType type, Sprite icon, float width, Key more)
    {
        // AddCounter on the row returns the number's label, so the pill around it is reached
        // through the parent.
        var value = row.AddCounter($"{type}", icon);
        var pill = value
            .Object.Parent!.Require<Box>()
            .Wide(width)
            .With(new PlayerIntInfoDisplay { InfoType = type, TextLink = value });
        if (more == Key.None)
            return;
        // Keeps the number clear of the icon on the left and the button of 54 on the right; the
        // money pill has 290 - 60 - 64 = 166 left for it.
        value.Filling(new(60, 0, 64, 0));
        var button = pill.AddIconButton("More", Icons.Plus, Tone.Good, 54)
            .At(Anchor.Right)
            .With(new KeyBinding { Key = more })
            .ShowingSmallKey(more, drop: 16);
        var offer = new FreeMoneyManagerImproved { ByGems = type == PlayerInfoType.Gems, MoneyButton = button.Object };
        pill.With(offer);
        button.Does(offer.ButtonClick);
    }
}
