/*
 * Works the shop through its keys and buttons, so that a scenario buys as a player does. The shop
 * must be opened before Browse or Buy, as neither opens it, and closed afterwards to let the game
 * run on. Buy goes through Browse to select the item, and then checks ownership with the shop
 * itself.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

public abstract partial class GameScenario
{
    protected static GameItem Item(int id) => ItemsManager.Instance.GetItem(id)!;

    protected static bool Owns(int id) => ShopManager.Instance.BoughtAlredy(id);

    /// <summary>The hero's own vehicle standing in the garage's bay, if it stands there.</summary>
    protected static DrivableVehicle? GarageVehicle =>
        GarageManager.Instance.MainRespawner.GetControlledObject().OrNull()?.Get<DrivableVehicle>();

    /// <summary>Arranges a level and a purse.</summary>
    protected static void Endow(int money, int gems = 0, int level = 1) =>
        (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level) = (money, gems, level);

    protected void OpenShop()
    {
        Tap(Key.B);
        Expect(ShopManager.IsOpen && GameplayUtils.OnPause, "the shop to open and pause the game");
    }

    protected void CloseShop()
    {
        Tap(Key.Escape);
        Expect(!ShopManager.IsOpen && !GameplayUtils.OnPause, "the shop to close and the game to run");
        Run(0.5f);
    }

    /// <summary>Clicks the item's department and then its card, and lets the room's camera arrive.</summary>
    protected void Browse(int id)
    {
        // Fills in the card and its department, which the lines below use without a null check.
        Expect(ShopManager.Instance.GetShopItem(id, out var entry, out var category), $"item {id} to be listed");
        // Department and card are clicked only if not already showing, so browsing the same item
        // twice changes nothing.
        if (!category!.Container.IsActive)
            Click(category.Require<Box>());
        if (ShopManager.Instance.CurrentItem != entry)
            Click(entry!.Require<Box>());
        Run(0.6f);
    }

    /// <summary>
    /// The hero must be able to afford the item, which Endow can arrange beforehand.
    /// </summary>
    protected void Buy(int id)
    {
        Browse(id);
        Click("Buy");
        Expect(Owns(id), $"{Item(id).ShopVariables.Name} to be bought");
    }
}
