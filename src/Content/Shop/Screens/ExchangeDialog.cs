/*
 * Builds the dialog that makes up a missing sum with gems, and wires it to an ExchangeMoneyPanel
 * that does the reckoning. The panel component is added first, since the widgets are then stored
 * in its fields and their events call its methods. The dialog starts hidden, and the finished
 * panel is both stored in the shop's ExchangePanelHelper and returned for the button that opens
 * it.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Content.Shop;

internal static class ExchangeDialog
{
    public static ExchangeMoneyPanel Add(Component parent, ShopManager shop)
    {
        var dialog = parent.AddDialog("ExchangeDialog", ("Gems for money", "宝石换金钱"), 860, Tone.Special);
        var exchange = dialog.Panel.With(new PointerPanel()).Hidden().Object.Add<ExchangeMoneyPanel>();
        var body = dialog.Body;
        body.AddParagraph(
                "Hint",
                ("Make up the price with gems, and the item is yours.", "用宝石补足差价，即可买下这件物品。"),
                28
            )
            .Tinted(Theme.Muted);

        var deal = body.AddRow("Deal", 12).Padded(new(24, 0)).Backed(Skins.Well).High(130);
        deal.AddIcon(Icons.Gem, 68);
        exchange.GemsCount = deal.AddText("Gems", "", 38).Bolded().Aligned(Anchor.Left).Growing();
        deal.AddIcon(Icons.Forward, 52).Tinted(Theme.Muted);
        exchange.MoneyCount = deal.AddText("Money", "", 38)
            .Bolded()
            .Wrapped()
            .Tinted(Theme.Highlight)
            .Aligned(Anchor.Right)
            .High(110)
            .Growing();
        deal.AddIcon(Icons.Coin, 68);

        exchange.UsedSlider = body.AddSlider("Amount");
        // The slider's new value is dropped because ChangeGemsCount takes no argument; the panel
        // holds the slider itself in UsedSlider.
        exchange.UsedSlider.Changed += _ => exchange.ChangeGemsCount();
        exchange.BuyButton = body.AddButton("Confirm", ("Exchange and buy", "兑换并购买"), Tone.Good, Icons.Swap)
            .OnKeyAtEnd(Key.Enter)
            .Does(exchange.Exchange)
            .Object;
        // Closing goes through the panel's own method, so the panel takes part in it.
        dialog.AddClose().Does(exchange.ClosePanel);
        return shop.ExchangePanelHelper.ExchangePanel = exchange;
    }
}
