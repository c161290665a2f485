/*
 * Checks the captions, badges and icons that the shop shows for locked, bought and worn items.
 * Each test changes levels, money or clothes and then selects the item again or asks the wardrobe,
 * since the texts are read after that step. Language is static and is put back by the test that
 * switches it.
 */
using Brightport.Content.Items;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Progression;

public sealed class ShopTextTests : ShopTest
{
    private static ShopInfoPanelManager Info => Shop.Links.InfoPanelManager;

    [Fact]
    public void WhatKeepsAnItemFromTheHeroIsSaidAndNothingElse()
    {
        Start(money: 100, gems: 2);
        Open();
        var cap = Item(ItemIds.Cap).ShopVariables;
        (int Level, int Vip, bool LevelShown, string Caption)[] locks =
        [
            (1, 2, false, "Needs VIP"),
            (5, 2, true, "and VIP"),
        ];
        foreach (var (level, vip, levelShown, caption) in locks)
        {
            (cap.PlayerLvl, cap.VipLvl) = (level, vip);
            // The requirements were changed on the item itself; selecting it again fills the panel
            // from them.
            Select(ItemIds.Cap);
            Assert.Equal(
                (true, levelShown, caption),
                (Info.BlockedItemPanel.IsActive, Info.LevelLine!.IsActive, Info.VipCaption!.Text)
            );
        }

        // At VIP 1 the item for that level is pointless and says so, while the one for level 2
        // carries no such note.
        PlayerInfoManager.VipLevel = 1;
        Select(ItemIds.OfVip(1));
        Assert.Equal(
            (true, "You are there already"),
            (Shop.Links.NotForSaleNote!.Object.IsActive, Shop.Links.NotForSaleNote.Text)
        );
        Select(ItemIds.OfVip(2));
        Assert.False(Shop.Links.NotForSaleNote.Object.IsActive);

        // One gem and 100 coins do not cover the hoodie. The pattern spans the whole text, so
        // nothing may stand beside the number and its words.
        PlayerInfoManager.Gems = 1;
        Select(ItemIds.Hoodie);
        Stage.Current.Require<ExchangeButton>().OpenExchangePanel();
        Assert.Matches(@"^\d+ more gems needed$", Shop.ExchangePanelHelper.ExchangePanel.MoneyCount.Text);
    }

    [Fact]
    public void ABoughtItemLosesItsSaleBadgeAndTheAmmunitionIsNamedInChinese()
    {
        BaseProfile.StoreValue(new Dictionary<int, int> { [ItemIds.Cap] = 10 }, SalesManager.SalesKey);
        Start(money: 5000);
        Open();
        Assert.True(Shop.GetShopItem(ItemIds.Cap, out var entry, out _));
        Select(ItemIds.Cap);
        RunFrames();
        // The badge must be seen first, or its absence after the purchase would prove nothing.
        Assert.True(entry!.SaleImage.Object.IsActive);
        Shop.Buy();
        Assert.False(entry.SaleImage.Object.IsActive);

        // Set before the selection, which writes the text. The finally block restores English even
        // when the assertion fails, because the setting is shared with later tests.
        Language.IsChinese = true;
        try
        {
            Select(ItemIds.Of(AmmoTypes.mm9));
            Assert.Equal("弹药类型: 9毫米", Stage.Current.Require<ShopInfoPanelAmmo>().AmmoTypeText.Text);
        }
        finally
        {
            Language.IsChinese = false;
        }
    }

    [Fact]
    public void WhatYouWearShowsTheHerosOwnClothesUntilOthersTakeTheirPlace()
    {
        Start();
        var wardrobe = Stuff.CurrentHelper;
        var own = wardrobe.WornIn(SkinSlot.Body, PlayerStoreProfile.CurrentLoadout);
        // With nothing bought, the body slot still yields a default garment, and it needs an icon
        // to be displayed.
        Assert.Contains(own, wardrobe.DefaultClotheses);
        Assert.NotNull(own!.ShopVariables.ItemIcon);

        // Give both hands over the hoodie and puts it on, so no separate equip call is needed.
        Shop.Give(Item(ItemIds.Hoodie));
        Assert.Same(Item(ItemIds.Hoodie), wardrobe.WornIn(SkinSlot.Body, PlayerStoreProfile.CurrentLoadout));
    }

    [Fact]
    public void TheMasksPlaceShowsHisOwnEyeMaskUntilGlassesOrAnotherMaskTakeIt()
    {
        Start();
        var wardrobe = Stuff.CurrentHelper;
        Assert.NotNull(wardrobe.OwnMaskIcon);
        (int? Worn, Sprite? Shown)[] cases =
        [
            (null, wardrobe.OwnMaskIcon),
            (ItemIds.Sunglasses, null),
            (ItemIds.FilterMask, Item(ItemIds.FilterMask).ShopVariables.ItemIcon),
        ];
        // No item leaves his own mask, sunglasses empty the place, and the filter mask shows its
        // own icon.
        foreach (var (worn, shown) in cases)
        {
            if (worn is { } id)
                Shop.Give(Item(id));
            Assert.Same(shown, wardrobe.IconOfWhatIsWornIn(SkinSlot.Mask, PlayerStoreProfile.CurrentLoadout));
            // Takes the item off again so that the next row is not affected by it.
            if (worn is { } given)
                Stuff.UnequipSkin((GameItemSkin)Item(given), withAbility: true);
        }
    }
}
