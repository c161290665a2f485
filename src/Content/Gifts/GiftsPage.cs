/*
 * Builds the gifts page, which opens from the pause screen, and connects its controls to the
 * components that run them. Add lays out a purse, a grid with a card for each gift and a
 * countdown, and hands the cards and counters to the showvad component. AddGameCentre then puts
 * one more card in the grid, with a dialog of its own, NumberCards gives the cards their keys, and
 * AddNativeAdvert fills the foot of the page. The steps depend on their order, as cards are
 * matched by position and numbered only once the grid is full.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Content.Gifts;

/// <summary>A page off the pause screen: every video bonus, the game centre and the place for a native advert.</summary>
internal static class GiftsPage
{
    public static void Add(Scene scene, showvad bonuses, Gift[] packs)
    {
        var page = scene.Canvas().AddPage("Gifts", ("GIFTS", "礼包"));
        page.Panel.Modal().With(new InertEnable { Isdelay = true });
        // The choice on the pause screen is kept because the page's back button leads back to it.
        var pause = PauseScreen.AddChoice(scene, "OpenGifts", ("Gifts", "礼包"), Icons.Gift, page.Panel);
        page.AddBack().Opens(scene.Switcher(), pause);
        var purse = page.Frame.AddRow("Purse", spacing: 22).High(56).Snug().At(Anchor.Right, -Theme.Margin);
        (bonuses.Qiantext, bonuses.Baoshitext) = (
            purse.AddCounter("Money", Icons.Coin),
            purse.AddCounter("Gems", Icons.Gem)
        );

        var grid = page.Body.AddGrid("Bonuses", 330, 300).Sized(1400, 620).At(Anchor.Centre, 0, 80);
        // Cash is added after the six packs, so it has index 6 and the packs keep 0 to 5. The
        // assignments below rely on this: reordering the packs would tie a bonus to another gift's
        // card.
        Gift[] gifts = [.. packs, new("Money", ("50,000 in cash", "50,000 现金"), Icons.Coin, bonuses.Addqian)];
        var cards = Array.ConvertAll(gifts, gift => AddCard(grid, gift));
        (bonuses.bianshenbtn, bonuses.tangkebtn, bonuses.hpbtn, bonuses.mpbtn, bonuses.feijibtn, bonuses.baoshi) = (
            cards[0],
            cards[1],
            cards[2],
            cards[3],
            cards[4],
            cards[5]
        );
        bonuses.qianbtn = cards[6];
        foreach (var card in cards)
            card.Object.Add(
                new VideoMark
                {
                    Mark = card.Face!.AddIcon(Icons.Video, 44, "Video")
                        .At(Anchor.TopRight, -16, -12)
                        .With(new ADGGType())
                        .Object,
                }
            );
        // Only the seven gift cards share the countdown; the game centre's card is added
        // afterwards and gets neither it nor a video mark.
        page.Panel.With(new SpacedBonuses { Bonuses = cards, Countdown = AddCountdown(page.Frame) });
        AddGameCentre(page.Panel, grid);
        // Numbering has to follow AddGameCentre, so that its card gets a key as well: the eighth.
        NumberCards(grid);
        AddNativeAdvert(page.Body);
    }

    /// <summary>
    /// The card's click runs the gift's request directly, and its object is named from the gift, as
    /// in FreeTank.
    /// </summary>
    private static Button AddCard(GridLayout grid, Gift gift)
    {
        var card = grid.AddCard($"Free{gift.Name}").Does(gift.Request);
        var face = card.Face!;
        face.AddIcon(gift.Icon, 160).At(Anchor.Top, 0, -28);
        face.AddText("Caption", gift.Caption, 30).Bolded().Wrapped().High(88).Across(Anchor.Bottom, 12, 20);
        return card;
    }

    /// <summary>The digits from 1 take the cards in their order, and show in their top left corners.</summary>
    private static void NumberCards(GridLayout grid)
    {
        // The digit moves on only when a child has a button, so other children use up no number.
        // Counting up relies on the digit keys being consecutive, and a tenth card would run past
        // 9.
        var digit = Key.Digit1;
        foreach (var child in grid.Object.Children)
            if (child.Get<Button>() is { } card)
                card.OnKeyAtCorner(digit++, Anchor.TopLeft);
    }

    private static Label AddCountdown(Box header)
    {
        var countdown = header
            .AddText("NextGift", "", 34)
            .Tinted(Theme.Highlight)
            .Aligned(Anchor.Left)
            .Sized(360, 56)
            .At(Anchor.Centre, 40);
        // The clock hangs 44 to the left of the label, and the label sits 40 right of the centre
        // to make room for it.
        countdown.AddIcon(Icons.Clock, 40).Tinted(Theme.Highlight).At(Anchor.Left, -44);
        return countdown;
    }

    private static void AddGameCentre(Panel page, GridLayout grid)
    {
        // The component comes first because the card and the dialog's button both bind its
        // methods.
        var centre = page.Object.Add<ZarnScript>();
        Phrase title = ("Game centre", "游戏中心");
        centre.Btn1 = AddCard(grid, new("GameCentre", title, Icons.GoldStar, centre.Clickbtn)).Object;

        var dialog = page.AddDialog("GameCentre", title, tone: Tone.Special);
        // GamecenterLayer and Btn2 are the same object, the dialog's modal panel, which the close
        // button below switches off.
        centre.GamecenterLayer = centre.Btn2 = dialog
            .Panel.Modal()
            .With(new InertOnableDisable { IsGG3Show = true })
            .Object;
        dialog.Body.AddParagraph("Text", ("Drop in at the game centre once a day.", "每天访问一次游戏中心。"));
        dialog
            .Body.AddButton("Visit", ("Visit", "前往"), Tone.Good, Icons.Enter)
            .OnKeyAtEnd(Key.Enter)
            .Does(centre.Open);
        dialog.AddClose().Does(() => centre.GamecenterLayer.SetActive(false));
    }

    /// <summary>Nothing of it shows until the publisher's side answers with an advert.</summary>
    private static void AddNativeAdvert(Box body)
    {
        var panel = body.AddGroup("NativeAdvert").At(Anchor.Bottom).Sized(900, 140).With(new GG1Hide());
        // Picture and button both start hidden, and the component made below receives both.
        var picture = panel.AddImage("Picture", Skins.Card).Filling().Hidden();
        var button = panel.AddButton("nativeImage_v2_clickbtn", "", Tone.Good).Wide(260).At(Anchor.Right, -24).Hidden();
        picture.With(new bindObgDisable { Obj = button.Object });
        picture.AddNote("Mark", ("Advert", "广告")).Wide(120).At(Anchor.TopLeft, 140).With(new GG1Show());
        var advert = panel.Object.Add(
            new Native_Selfad
            {
                Bg = picture,
                Logo = picture.AddIcon(Icons.Gift, 100, "Logo").At(Anchor.Left, 20),
                Adtext = button.Object.GetBelow<Label>(includeInactive: true)!,
                ClickBtn = button.Object,
            }
        );
        // The click can be bound only now, since the advert component needs the button to exist
        // first.
        button.Does(advert.OnAdClick);
    }
}
