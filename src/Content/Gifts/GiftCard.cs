using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Gifts;

/// <summary>
/// The gifts on the HUD. The card comes up in play: it neither pauses it nor takes the mouse from looking. A click while
/// it is up throws no punch but frees the pointer for it, and its answer, by a click or its key, takes it back.
/// </summary>
internal static class GiftCard
{
    public static freeDaoJu Add(Panel hud, Gift[] packs)
    {
        var pointer = new PointerCard();
        var panel = hud.AddPanel("Gift").Hidden().With(pointer);
        var card = panel.AddImage("Card", Skins.Glass).Sized(380, 250).At(Anchor.Right, -Theme.Margin, -10);
        (panel.Mover, panel.StartOffset) = (card.Box, new(Theme.Margin, 0));
        card.AddImage("Glow", Skins.Glow).Tinted(Theme.Highlight with { A = 0.6f }).Sized(150).At(Anchor.TopLeft, 0, 0);
        card.AddText("Title", ("Free gift!", "免费礼包！"))
            .Outlined()
            .Tinted(Theme.Highlight)
            .Wide(220)
            .At(Anchor.TopRight, -14, -14);
        var gift = new freeDaoJu
        {
            IconArr = Array.ConvertAll(packs, pack => pack.Icon),
            IconNameArr = Array.ConvertAll(packs, pack => pack.Caption),
            Icon = card.AddIcon(null, 110).At(Anchor.TopLeft, 20, -20).With(new huxixiaog()),
            IconName = card.AddText("Name", "", Theme.NoteSize).Wrapped().Sized(220, 76).At(Anchor.TopRight, -14, -60),
        };
        card.AddButton("DismissGift", ("No", "不要"))
            .Sized(130, 68)
            .At(Anchor.BottomLeft, 20, 34)
            .OnKey(Key.N)
            .Does(() =>
            {
                pointer.Answer();
                gift.OnClose();
            });
        card.AddVideoButton("AcceptGift", ("Get", "领取"), Tone.Good)
            .Sized(196, 68)
            .At(Anchor.BottomRight, -20, 34)
            .OnKey(Key.Y)
            .Does(() =>
            {
                pointer.Answer();
                gift.OnBtnClick();
            });
        panel.Object.Add(gift);
        Rehearsals.AddTree(panel.Object);
        gift.RehearsePacks();
        return gift;
    }

    /// <summary>The seconds that are left of the endless bonuses, each beside its bar.</summary>
    public static void AddCountdowns(Panel hud, showvad bonuses)
    {
        (bonuses.Hptext, bonuses.Mptext) = (Countdown("EndlessHealth", 32), Countdown("EndlessStamina", 74));

        Label Countdown(string name, float top)
        {
            var seconds = hud.AddText(name, "", 28)
                .Outlined()
                .Tinted(Theme.Highlight)
                .Aligned(Anchor.Left)
                .Sized(80, 40)
                .At(Anchor.TopLeft, 574, -top);
            seconds.AddIcon(Icons.Clock, 30).Tinted(Theme.Highlight).At(Anchor.Left, -36);
            return seconds.Hidden();
        }
    }
}
