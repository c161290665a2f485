/*
 * Checks the stock of 9 mm rounds that guns share, through shots, changes of weapon, purchases and
 * restarts. Start begins a session, and calling it again stands for a restart that reads back what
 * was saved.
 */
using Brightport.Content.Items;
using Brightport.Game.Combat;
using Brightport.Game.Progression;
using Brightport.Tests.Game.Progression;

namespace Brightport.Tests.Game.Combat;

public sealed class AmmoTests : ShopTest
{
    private const int Pack = 90;

    private static int Stock => AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount;

    [Fact]
    public void GunsShareAStockThatOutlastsARestart()
    {
        Start();
        var pistol = Draw(WeaponNameList.Glock);
        pistol.Attack(Hero, Vector3.Up);
        // Of 90 rounds the pistol loads 15 and fires one.
        Assert.Equal("14 / 75", Hero.WeaponController.AmmoText!.Text);
        // The pistol's 14 rounds go back first: 75 + 14 = 89, of which the Uzi loads 32.
        Assert.Equal("32 / 57", Draw(WeaponNameList.Uzi).AmmoCountText);

        Hero.WeaponController.OnExitToMenu();
        Start();
        Assert.Equal(Pack - 1, Stock);
        Draw(WeaponNameList.Glock);
        // The 89 saved rounds less a new magazine of 15 leave 74.
        Assert.Equal(Pack - 16, Stock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BuyingKeepsThePacksThatWerePickedUp(bool wasSaved)
    {
        Start(money: 1000);
        if (wasSaved)
            AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.SaveAmmo();
        AmmoManager.Instance.AddAmmo(AmmoTypes.mm9);
        Shop.Buy(Item(ItemIds.Of(AmmoTypes.mm9)));
        // One pack from the start, one picked up and one bought.
        Assert.Equal(3 * Pack, Stock);
    }

    [Fact]
    public void PacksPickedUpOrGivenOutlastAQuitBeforeAnyReload()
    {
        Start();
        AmmoManager.Instance.AddAmmo(AmmoTypes.mm9);
        AmmoManager.Instance.AddContainer((GameItemAmmo)Item(ItemIds.Of(AmmoTypes.mm9)));

        // Starts again without the exit to the menu, so the packs must have been saved when they
        // were added.
        Start();
        Assert.Equal(3 * Pack, Stock);
    }

    private static RangedWeapon Draw(WeaponNameList id)
    {
        const int sidearm = 2;
        var hands = Hero.WeaponController;
        // Equipping only fills the slot; the weapon is in hand, and loaded, once the slot is
        // chosen.
        hands.EquipWeapon((GameItemWeapon)Item(ItemIds.Of(id)), sidearm);
        hands.ChooseSlot(sidearm);
        return (RangedWeapon)hands.CurrentWeapon!;
    }
}
