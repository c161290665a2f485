using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The player's money and gems, side by side.</summary>
public static class Purse
{
    /// <param name="offersMore">Adds the buttons that offer some for an advert.</param>
    public static LineLayout Add(Component parent, bool offersMore = false)
    {
        var row = parent.AddRow("Purse", spacing: 22).High(56).Snug();
        AddCounter(row, PlayerInfoType.Money, Icons.Coin, 290, offersMore);
        AddCounter(row, PlayerInfoType.Gems, Icons.Gem, 230, offersMore);
        return row;
    }

    private static void AddCounter(LineLayout row, PlayerInfoType type, Sprite icon, float width, bool offersMore)
    {
        var value = row.AddCounter($"{type}", icon);
        var pill = value
            .Object.Parent!.Require<Box>()
            .Wide(width)
            .With(new PlayerIntInfoDisplay { InfoType = type, TextLink = value });
        if (!offersMore)
            return;
        value.Filling(new(60, 0, 64, 0));
        var more = pill.AddIconButton("More", Icons.Plus, Tone.Good, 54).At(Anchor.Right);
        var offer = new FreeMoneyManagerImproved { ByGems = type == PlayerInfoType.Gems, MoneyButton = more.Object };
        pill.With(offer);
        more.Does(offer.ButtonClick);
    }
}
