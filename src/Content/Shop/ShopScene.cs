using Brightport.Content.Items;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Game.Progression;

namespace Brightport.Content.Shop;

/// <summary>The steps that put items, the shop and the garage into the game. They come after the hero and the HUD.</summary>
public static class ShopScene
{
    public static Action<Scene>[] Steps => [Goods.Add, Garage.Add, AddShop];

    private static void AddShop(Scene scene)
    {
        // These are no managers of the first rank: the shop starts by equipping the hero, who must be ready by then.
        var root = scene.Add("Shop");
        root.Add<StuffManager>();
        root.Add(
            new SalesManager
            {
                SalesSprites =
                [
                    SaleBadge(10, Palette.Green),
                    SaleBadge(20, Palette.Orange),
                    SaleBadge(30, Palette.Red),
                ],
            }
        );
        DailyBonusDialog.Add(scene, root);
        var shop = root.Add(new ShopManager { PurchaseSound = InterfaceSounds.Purchase });
        root.AddInterfaceSound();
        ShopPage.Add(scene, shop);
        shop.ListCategories(scene.Require<ItemsManager>().Object.GetAllBelow<GameItem>());
        PowerUpStrip.Add(scene);
    }

    private static Engine.Interface.Sprite SaleBadge(int percent, Color color) =>
        Icons.Inscribed(
            new IconSketch()
                .Soft(Outlines.Rosette(24, 24, 12, 22, 19), Color.White, 3)
                .Fill(Outlines.Rosette(24, 24, 12, 21, 18), color),
            $"-{percent}%",
            13.5f,
            Color.White
        );
}
