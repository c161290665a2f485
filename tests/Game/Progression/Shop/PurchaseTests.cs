/*
 * Runs purchases, sales, gem exchange, save loading and shop browsing against the live managers
 * that ShopTest sets up. A test that needs saved data stores it in BaseProfile before calling
 * Start, because loading the scene is what reads it; prices, levels and limits are changed on the
 * catalogue items after Start. Open and Select then drive the shop as a player would, while
 * Shop.Buy(item) and Shop.Give(item) skip the screen. Results are read back from
 * PlayerInfoManager, ShopManager and StuffManager, which the whole test shares.
 */
using Brightport.Content.Items;
using Brightport.Content.Robots;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests.Game.Progression;

public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void EveryItemOfTheCatalogueCanBeBoughtAndEquipped()
    {
        // The level is set to its maximum so that it locks nothing, while VIP starts at 0. No line
        // of the test raises VIP afterwards, so the check for the highest VIP level at the end
        // shows that the purchases themselves do it.
        Start(money: 10_000_000, gems: 100_000);
        RunFrames(4);
        (PlayerInfoManager.Level, PlayerInfoManager.VipLevel) = (PlayerInfoManager.LevelMaxValue, 0);
        Open();
        var items = ItemsManager.Instance.Items.Values;
        // Ids listed in showwq.WeaponIds are exempt; every other id must lie from 1 to 999, both
        // ends included.
        Assert.All(
            items.Select(item => item.ID).Except(Brightport.Game.Ads.showwq.WeaponIds),
            id => Assert.InRange(id, 1, 999)
        );

        var forSale = items.Where(item => item.ShopVariables is { IsDivision: false, HideInShop: false });
        // False sorts before true, so items of type Bonus are bought first. ToList fixes the order
        // before the first purchase changes any state.
        foreach (var item in forSale.OrderBy(item => item.Type != ItemsTypes.Bonus).ToList())
        {
            Select(item.ID);
            Shop.Buy();
            Assert.True(Shop.BoughtAlredy(item), $"{item} is not bought");
            // Items equipped on purchase are not asked about their equipped state, so the loop
            // goes on to the next one.
            if (item.ShopVariables.InstantEquip)
                continue;
            // Buying may already have put the item on, in which case Equip is not called a second
            // time.
            if (!Stuff.AlredyEquiped(item))
                Shop.Equip();
            // Equipping can ask for a slot. The first slot whose button can be pressed is clicked;
            // when no such slot is found, nothing happens and the next check decides.
            Stage.FindAll<DialogSlotHelper>().Find(slot => slot.Require<Button>().Interactable)?.OnClick();
            Assert.True(Stuff.AlredyEquiped(item), $"{item} is not equipped");
            RunFrames();
        }
        Assert.Equal(PlayerInfoManager.VipLvLmaxValue, PlayerInfoManager.VipLevel);
        // A purchase can succeed and still log a complaint, so warnings containing either word
        // fail the run as well.
        Assert.DoesNotContain(Warnings, warning => warning.Contains("unknown") || warning.Contains("Пытался"));
    }

    [Fact]
    public void OnlyWhatIsHandedOverIsChargedForAndRingsTheTill()
    {
        Start(money: 5000);
        var rings = 0;
        // A named local function lets the same handler be removed below. Started is static, so a
        // handler left on it would go on counting sounds after this test.
        void Count(SoundSource _, SoundClip clip) => rings += clip == InterfaceSounds.Purchase ? 1 : 0;
        Soundscape.Started += Count;
        Shop.Buy(Item(ItemIds.Cap));
        Shop.Buy(Item(ItemIds.Cap));
        Shop.Buy(Item(ItemIds.Fedora));
        Shop.Buy(Item(ItemIds.Visor));
        Soundscape.Started -= Count;

        // Four attempts cost one cap: the second cap, the fedora and the visor take no money and
        // play no purchase sound.
        Assert.Equal(5000 - Item(ItemIds.Cap).ShopVariables.Price, PlayerInfoManager.Money);
        Assert.False(Shop.BoughtAlredy(ItemIds.Fedora) || Shop.BoughtAlredy(ItemIds.Visor));
        Assert.Equal(1, rings);
    }

    [Fact]
    public void ASalePriceIsShownAndChargedInWholeCoinsRoundedDown()
    {
        // The values are percentages off. The base constructor has already stored today as the day
        // of the sales, so Start keeps these two instead of drawing others.
        BaseProfile.StoreValue(
            new Dictionary<int, int> { [ItemIds.Cap] = 10, [ItemIds.Beanie] = 30 },
            SalesManager.SalesKey
        );
        Start();
        (Item(ItemIds.Cap).ShopVariables.Price, Item(ItemIds.Beanie).ShopVariables.Price) = (15, 99);
        Open();
        // Ten percent off 15 is 13.5, shown and charged as 13, which leaves 7 of 20. Thirty
        // percent off 99 is 69.3, charged as 69, so a purse of exactly 69 is enough and ends at 0.
        foreach (var (id, money, shown, left) in new[] { (ItemIds.Cap, 20, "13", 7), (ItemIds.Beanie, 69, "69", 0) })
        {
            PlayerInfoManager.Money = money;
            Select(id);
            Assert.Equal(shown, Shop.Links.Price.Text);
            Shop.Buy();
            Assert.Equal((true, left), (Shop.BoughtAlredy(id), PlayerInfoManager.Money));
        }
    }

    [Fact]
    public void ACapHoldsInEitherCurrencyButNotForGifts()
    {
        Start(money: 10_000, gems: 1000);
        foreach (var item in new[] { Item(ItemIds.Purse), Item(ItemIds.Cap) })
        {
            (item.ShopVariables.MaxAmount, item.ShopVariables.PerStackAmount) = (3, 1);
            // Five attempts against a MaxAmount of 3 leave 2, so buying stops one short of the
            // limit. Give does not stop there and brings the count to 3.
            for (var i = 0; i < 5; i++)
                Shop.Buy(item);
            Assert.Equal(2, Shop.GetBIValue(item.ID, item.ShopVariables.GemPrice));
            Shop.Give(item);
            Assert.Equal(3, Shop.GetBIValue(item.ID, item.ShopVariables.GemPrice));
        }
    }

    [Fact]
    public void TheExchangeTakesWholeGemsAndEnoughOfThem()
    {
        Start();
        Open();
        var (panel, button) = (Shop.ExchangePanelHelper.ExchangePanel, Stage.Current.Require<ExchangeButton>());
        (int Item, int Money, int Gems, float Slider, int MoneyLeft, int GemsLeft)[] cases =
        [
            (ItemIds.Beachwear, 450, 0, 0, 450, 0),
            (ItemIds.Beachwear, 450, 1, 1, 450, 1),
            (ItemIds.Beachwear, 450, 2, 0, 50, 0),
            (ItemIds.Hoodie, 0, 100, 0.55f, 2800, 69),
        ];
        // With 450 coins the beachwear needs 2 gems: 0 or 1 gem changes nothing, even with the
        // slider at its end, and 2 suffice with the slider at its start. The hoodie row spends 31
        // of 100 gems at 0.55, a whole number, and keeps the coins left over after the price.
        foreach (var (id, money, gems, slider, moneyLeft, gemsLeft) in cases)
        {
            (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (money, gems);
            Select(id);
            button.OpenExchangePanel();
            panel.UsedSlider.Fraction = slider;
            // Gems going down is the mark of a row that should succeed. The same comparison
            // therefore gives the expected state of the button here and of the purchase below.
            Assert.Equal(gemsLeft < gems, panel.BuyButton.IsActive);
            panel.Exchange();
            Assert.Equal(
                (moneyLeft, gemsLeft, gemsLeft < gems),
                (PlayerInfoManager.Money, PlayerInfoManager.Gems, Shop.BoughtAlredy(id))
            );
        }
    }

    [Fact]
    public void SalesLastForTheDayAndMakeDoWithWhatIsLeft()
    {
        // Removes the day stored by the base constructor, so the first Start has to draw sales.
        // The second Start falls on the same day and must find the same ones.
        BaseProfile.ClearValue(SalesManager.DayKey);
        Start();
        var drawn = OnSale();
        Start();
        Assert.Equal(2, drawn.Count);
        Assert.Equal(drawn, OnSale());

        // With every other price at 0, only the cap can still be drawn. The next day's draw must
        // then return one item instead of the usual two.
        foreach (var item in ItemsManager.Instance.Items.Values.Where(item => item.ID != ItemIds.Cap))
            item.ShopVariables.Price = 0;
        Clock.Source = new SimulatedTime(Clock.Source.GetUtcNow().AddDays(1));
        SalesManager.Instance.UpdateSales();
        Assert.Equal([ItemIds.Cap], OnSale());

        static List<int> OnSale() => [.. ItemsManager.Instance.Items.Keys.Where(id => SalesManager.GetSale(id) > 0)];
    }

    [Fact]
    public void WhatIsValidOfADamagedSaveIsLoaded()
    {
        // There are four keys but three values, and the cap is listed twice. The first cap entry
        // wins, giving 1 and not 7, and the jeans count as not bought because no value stands at
        // their position.
        BaseProfile.StoreArray([ItemIds.Cap, ItemIds.Cap, ItemIds.Hoodie, ItemIds.Jeans], ShopManager.BIKeysArrayName);
        BaseProfile.StoreArray([1, 7, 1], ShopManager.BIValuesArrayName);
        // The hat id, the slot name "Nonsense" and slot 99 match nothing usable. Loading has to
        // pass over them and still put on the sunglasses, the single child expected below.
        var loadout = new Loadout
        {
            Skin = new() { ["GlassID"] = ItemIds.Sunglasses, ["HatID"] = 98765 },
            Weapons = new() { ["Nonsense"] = 1, ["WeaponSlot99"] = ItemIds.Of(WeaponNameList.Bat) },
            ActiveSuperpowers = [],
        };
        BaseProfile.StoreValue(loadout, "Loadout");
        // No bonus has index 42, so today's bonus falls back to the first.
        BaseProfile.StoreValue(42, DailyBonusesManager.IndexKey);
        Start();

        Assert.Equal(
            (1, true, false),
            (Shop.GetBIValue(ItemIds.Cap), Shop.BoughtAlredy(ItemIds.Hoodie), Shop.BoughtAlredy(ItemIds.Jeans))
        );
        Assert.Single(Stuff.CurrentHelper.GetPlaceholder(SkinSlot.Glass)!.Children.ToArray());
        Assert.Same(DailyBonusesManager.Instance.Bonuses[0], DailyBonusesManager.Instance.GetTodayBonus());
    }

    [Fact]
    public void BrowsingSurvivesAMissingRoomModelOrVipEntry()
    {
        Start();
        var bat = Item(ItemIds.Of(WeaponNameList.Bat));
        (bat.PreviewVariables.PreviewModel, bat.ShopVariables.VipLvl) = (null, 99);
        Open();
        // No preview manager exists right after the shop opens, so the selection below starts
        // without one.
        Assert.Null(Sole<PreviewManager>.Current);
        Select(bat.ID);
        RunFrames(5);

        // The preview object is shown though the bat has no model. VIP 99 still blocks the item,
        // but as there is no entry for that level its picture stays hidden.
        Assert.True(PreviewManager.Instance.ShopObject.IsActive);
        Assert.True(Shop.Links.InfoPanelManager.BlockedItemPanel.IsActive);
        Assert.False(Shop.Links.InfoPanelManager.VIPImage.Object.IsActive);
    }

    [Fact]
    public void AQuestsTargetLeavesOnlyTheTabsThatLeadToIt()
    {
        Start();
        UIHighlightsManager.Instance.SetTargetItem(Item(ItemIds.Flight));
        Assert.Equal(
            [ItemsTypes.Ability, ItemsTypes.Bonus, ItemsTypes.Money],
            Shop.Links.Categories.GetAllBelow<ShopCategory>().Select(tab => tab.GameItem.Type)
        );
        // Clearing the target must bring back the full list of tabs in its usual order.
        UIHighlightsManager.Instance.SetTargetItem(null);
        Assert.Equal(Shop.GetShopCategores(), Shop.Links.Categories.GetAllBelow<ShopCategory>());
    }

    [Fact]
    public void StockingThePowerUpsAgainLeavesTheRobotAsToughAsBefore()
    {
        // The spread copies the values into a new array. Without the copy, both readings could be
        // the same array and the comparison would prove nothing.
        float[] Health() => [.. RobotTemplates.Hero.Stats.UpgradeValues.GetStatMas(StatsList.Health)!.Values];
        Start();
        var first = Health();

        // Stocks the power-ups once more on the same robot template; health that built up with
        // each stocking would differ from the first reading.
        PowerUps.Stock(new(ItemsManager.Instance, ItemsTypes.PowerUp, ("Power-ups", "变身"), Icons.Robot));

        Assert.Equal(first, Health());
    }
}
