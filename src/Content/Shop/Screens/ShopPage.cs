/*
 * Lays out the shop's screen and connects its widgets to the ShopManager, mostly through the
 * shared ShopLinks, which the manager's code then works with. Add runs the builders in an order
 * that matters: the details' InfoPanelManager must be in the links before AddPurchase adds the
 * lock notice to it, and the exchange dialog must exist before the button that opens it. The
 * helpers for blanks make the tabs and cards that serve as patterns for the real ones. AddDoors
 * comes last and ties the page to the HUD.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Shop;

/// <summary>The shop's screen: departments and their goods at the left, the room in the middle, the details at the right.</summary>
internal static class ShopPage
{
    /// <summary>
    /// These widths decide where the room can be seen. Tabs, gap and list take 226 + 12 + 400 = 638
    /// units at the left and the details 470 at the right, so the middle of the free part lies (638
    /// - 470) / 2 = 84 units right of the centre. Changing them calls for a look at FreeView in
    /// ShopRoom, which aims the camera at that spot.
    /// </summary>
    private const float DetailsWidth = 470;
    private const float TabsWidth = 226;
    private const float ListWidth = 400;
    private const float PurchaseHeight = 240;
    private const int ShortcutOrder = 2;

    /// <summary>A drag across the whole screen turns the stand by this many times 300 degrees.</summary>
    private const float DragSensitivity = 2.5f;

    /// <summary>Darker than the HUD's glass: the room behind it is busy, and there is much to read.</summary>
    public static readonly Sprite Pane = new Plate(Theme.Surface.Deepened(0.62f) with { A = 0.96f }, 24)
    {
        Rim = (Color.White with { A = 0.22f }, 2),
    };

    public static void Add(Scene scene, ShopManager shop)
    {
        var page = scene.Canvas().AddPage("Shop", ("Shop", "商店"), dims: false);
        page.Panel.Modal().With(new ShopScreen());
        shop.ShopIcons = Pictures();
        AddView(page, shop.Links);
        Purse.Add(page.Frame).At(Anchor.Right, -Theme.Margin, 2);
        AddShelves(page.Body, shop);
        var details = page.Body.AddColumn("Details", 12).Wide(DetailsWidth).Standing(Anchor.Right);
        shop.Links.InfoPanelManager = InfoPanels.Add(details);
        AddPurchase(details, shop, ExchangeDialog.Add(page.Panel, shop));
        // The slot dialogs work on the player, who must therefore be in the scene before the page
        // is built.
        SlotDialogs.Add(page.Panel, shop.Links, scene.Require<Game.Characters.Player>());
        AddDoors(scene, page, shop);
    }

    /// <summary>Spans the parent's height at its left or right side.</summary>
    private static T Standing<T>(this T widget, Vector2 side, float x = 0)
        where T : Component
    {
        // At sets the side and the offset first; the anchors are then stretched from bottom to
        // top. With stretched anchors ExtraSize.Y is added to the parent's height, so it has to be
        // zero for an exact fit. X is kept, since it holds the width given by Wide.
        var box = widget.At(side, x).Require<Box>();
        (box.AnchorMin, box.AnchorMax, box.ExtraSize) = (
            side with
            {
                Y = 0,
            },
            side with
            {
                Y = 1,
            },
            box.ExtraSize with
            {
                Y = 0,
            }
        );
        return widget;
    }

    /// <summary>
    /// Tabs and items share the look of a chosen card, and the two price colours show whether the
    /// money is enough.
    /// </summary>
    private static ShopIcons Pictures() =>
        new()
        {
            Money = Icons.Coin,
            Gems = Icons.Gem,
            Equip = Icons.Check,
            Unequip = Icons.Close,
            LockedSlotSprite = Icons.Lock,
            ShopButtonOff = Skins.Card,
            ShopCategoryOn = Skins.ChosenCard,
            ShopItemOn = Skins.ChosenCard,
            AvailablePriceColor = Theme.Highlight,
            NotAvailablePriceColor = Theme.Bad,
        };

    /// <summary>Under everything else: the cover for the camera's moves, which is also the pad that turns the stand.</summary>
    private static void AddView(Framed<Box> page, ShopLinks links)
    {
        // Fully transparent, yet it blocks: the room shows through while drags and clicks end here
        // instead of behind the page.
        links.Background = page.Panel.AddImage("Stage", null).Tinted(Theme.Deep with { A = 0 }).Blocking().Filling();
        // The pad writes to the axis named by the PreviewRotator, which is how a drag reaches the
        // turntables. At a sensitivity of 2.5 a drag over the full width gives 2.5 * 300 = 750
        // degrees, a little over two turns.
        links.Background.With(
            new TouchPad
            {
                AxesToUse = AxisOption.OnlyHorizontal,
                HorizontalAxisName = PreviewRotator.Axis,
                Sensitivity = DragSensitivity,
            }
        );
        // The image was added last and would cover the page. Taking the body's index puts it just
        // behind the body, so shelves and details still get their clicks.
        links.Background.Object.SiblingIndex = page.Body.Object.SiblingIndex;
    }

    private static void AddShelves(Box body, ShopManager shop)
    {
        // Up and Down step through the categories, while Left and Right below step through the
        // goods, so both lists can be used without switching between them. The active entry is
        // looked up when needed and may be null.
        shop.Links.Categories = body.AddColumn("Categories", 9)
            .Wide(TabsWidth)
            .Standing(Anchor.Left)
            .With(
                new StepKeys
                {
                    Back = Key.Up,
                    On = Key.Down,
                    Chosen = () => shop.ActiveCategory?.Object,
                    // Over the tab's icon, which leaves the name whole.
                    Corner = Anchor.Left,
                }
            )
            .Object;
        // Starts 226 + 12 = 238 units from the left, just past the tabs.
        shop.Links.Elements = body.AddGroup("Elements")
            .At(Anchor.Left)
            .Wide(ListWidth)
            .Standing(Anchor.Left, TabsWidth + 12)
            .With(
                new StepKeys
                {
                    Back = Key.Left,
                    On = Key.Right,
                    Chosen = () => shop.CurrentItem?.Object,
                }
            )
            .Object;

        var blanks = SceneObject.Template("Blanks").Add<Box>();
        // Cells of 170 by 196 go two to a row in a list 400 wide, as a third would need 510.
        // BlankCard sets no size of its own and relies on the grid for it.
        shop.BlankContainer = blanks.AddGridList("Container", 170, 196).Object;
        shop.BlankContainer.Require<Image>().Sprite = Pane;
        shop.BlankCategory = BlankTab(blanks);
        shop.BlankElement = BlankCard(blanks);
    }

    private static ShopCategory BlankTab(Box blanks)
    {
        // The icon ends at 14 + 46 = 60 and the name starts at 70, so a long name does not run
        // under the picture.
        var button = blanks.AddCard("Category").Sized(TabsWidth, 72);
        var face = button.Face!;
        var icon = face.AddIcon(null, 46).At(Anchor.Left, 14);
        var caption = face.AddText("Name", "", 27).Bolded().Aligned(Anchor.Left).Filling(new(70, 0, 10, 0));
        return Element(button, new ShopCategory(), icon, caption);
    }

    private static ShopItem BlankCard(Box blanks)
    {
        var button = blanks.AddCard("Item");
        var face = button.Face!;
        // The 60 units left free at the bottom are for the name, which may wrap to a second line.
        var icon = face.AddIcon(null).Filling(new(16, 12, 16, 60));
        var caption = face.AddText("Name", "", 23).Bolded().Wrapped().High(56).Across(Anchor.Bottom, 5, 8);
        // Hangs 8 units over the card's corner at a slant, like a sticker. It has no picture until
        // one is set.
        var sale = face.AddIcon(null, 76, "Sale").At(Anchor.TopRight, 8, 8).Turned(-12);
        return Element(button, new ShopItem { SaleImage = sale }, icon, caption);
    }

    /// <summary>
    /// The common end of both blanks: hands the element its parts, wires the click and puts the
    /// element on the button. The caption gets a PhraseLabel so that the element can set a phrase
    /// in both languages.
    /// </summary>
    private static T Element<T>(Button button, T element, Image icon, Label caption)
        where T : ShopElement
    {
        (element.Back, element.Icon, element.Caption) = (button.Face!, icon, caption.Object.Add<PhraseLabel>());
        button.Does(element.OnClick).With(element);
        return element;
    }

    private static void AddPurchase(LineLayout details, ShopManager shop, ExchangeMoneyPanel exchange)
    {
        var links = shop.Links;
        // Buying, equipping, recalling, the notes and the lock notice all occupy this one area.
        // Buy, Equip and Recall also share the Enter key, so the layout counts on only one of them
        // being shown at a time.
        var area = details.AddSurface("Purchase", Pane).High(PurchaseHeight);
        var buying = area.AddColumn("Buying", 14).Padded(24).Gathered(Anchor.Centre).Filling();
        var price = buying.AddRow("Price", 12).Gathered(Anchor.Centre).High(76);
        (links.BuyPanel, links.PriceIcon, links.Price) = (
            buying.Object,
            price.AddIcon(Icons.Coin, 64),
            price.AddText("Amount", "0", 56).Outlined().Snug()
        );
        links.BuyButton = buying
            .AddButton("Buy", ("Buy", "购买"), Tone.Good, Icons.Shop)
            .OnKeyAtEnd(Key.Enter)
            .Does(shop.Buy)
            .Object;

        var remedies = buying.AddRow("Short", 10).High(Theme.ButtonHeight);
        var trade = remedies
            .AddButton("Exchange", ("Gems", "宝石"), Tone.Special, Icons.Swap)
            .Growing()
            .OnKeyAtEnd(Key.G);
        // The ExchangeButton sits on the button's own object, so the button has to exist before
        // its click can be bound to the component.
        trade.Does(trade.Object.Add(new ExchangeButton { ExchangePanel = exchange }).OpenExchangePanel);
        remedies
            .AddButton("GetMoney", ("Coins", "金币"), Tone.Primary, Icons.Coin)
            .Growing()
            .OnKeyAtEnd(Key.C)
            .Does(shop.JumpToMoneyCategory);
        // The link covers the whole row, so the exchange and the way to the coins appear and
        // vanish together.
        links.GoToMoneyButton = remedies.Object;

        // One button serves for putting on and taking off, so the caption starts empty and both
        // icon and caption go into the links to be changed. The icon is found by the name "Icon";
        // renaming it where buttons are built would break this lookup.
        var equip = area.AddButton("Equip", "", Tone.Primary, Icons.Check)
            .OnKeyAtEnd(Key.Enter)
            .Does(shop.Equip)
            .Across(Anchor.Centre, 0, 24);
        (links.EquipButton, links.EquipIcon, links.EquipCaption) = (
            equip.Object,
            equip.Object.FindBelow("Icon")!.Require<Image>(),
            equip.Object.GetBelow<Label>()!
        );
        links.ResetVehicleButton = area.AddButton("Recall", ("To the garage", "送回车库"), Tone.Primary, Icons.Restart)
            .Across(Anchor.Centre, 0, 24)
            .OnKeyAtEnd(Key.Enter)
            .Does(Recall)
            .Object;
        links.OwnedNote = area.AddRow("Owned").Gathered(Anchor.Centre).Filling().Object;
        links.OwnedNote.Require<Box>().AddIcon(Icons.Check).Tinted(Theme.Good);
        links
            .OwnedNote.Require<Box>()
            .AddText("Text", ("Yours", "已拥有"), Theme.HeadingSize)
            .Bolded()
            .Tinted(Theme.Good)
            .Snug();
        links.NotForSaleNote = area.AddText("NotForSale", "", Theme.HeadingSize)
            .Bolded()
            .Wrapped()
            .Tinted(Theme.Highlight)
            .Filling(new(24, 24, 24, 24))
            .Hidden();
        // Reads the manager from the links, which is why Add sets InfoPanelManager before calling
        // this method.
        InfoPanels.AddLock(area, links.InfoPanelManager);

        void Recall()
        {
            // The garage is looked up at the click, so it need not exist when the page is built.
            // The details are refreshed after the reset, as they would otherwise keep showing the
            // state before it.
            Game.Vehicles.GarageManager.Instance.ResetVehicle();
            shop.UpdateInfo();
        }
    }

    /// <summary>The ways in and out, with the rings that a quest lights on them.</summary>
    private static void AddDoors(Scene scene, Framed<Box> page, ShopManager shop)
    {
        var enter = Hud.AddShortcut(scene, "OpenShop", Icons.Shop, Key.B, ShortcutOrder)
            .Opens(scene.Switcher(), page.Panel);
        // B opens the shop from the HUD and also leaves it, so the same key goes both ways.
        var leave = page.AddBack().With(new KeyBinding { Key = Key.B });
        // Needs both buttons, since the rings are their children, and has to exist before the
        // leave button's action, which uses it.
        var highlights = shop.Object.Add(
            new UIHighlightsManager { ShopButtonsHighlights = [Ring(enter)], ExitShopButtonsHighlights = [Ring(leave)] }
        );
        // Leaving puts out the ring on the exit, so it is not still lit on the next visit.
        leave.Does(() => highlights.ActivateExitShopButtonsHighlights(false)).Opens(scene.Switcher(), scene.Hud());

        // The negative inset makes the ring reach 16 units beyond the button on each side. It
        // stays hidden until a highlight is switched on.
        static SceneObject Ring(Button button) =>
            button.AddImage("Highlight", Skins.Ring).Tinted(Theme.Highlight).Filling(-16).Hidden().Object;
    }
}
