/*
 * Builds a small scene with the services, HUD, camera, hero and shop, and gives the shop tests
 * short ways to reach them. The constructor only defines the scene; Start loads it, and the
 * accessors, Open and Select rely on the managers that exist after that. Profile values outlive a
 * load, so a test can store data, call Start, and call it again to see what was kept.
 */
using Brightport.Content;
using Brightport.Content.Cameras;
using Brightport.Content.Hero;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Shop;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests.Game.Progression;

/// <summary>The real hero, catalogue and shop, without the city around them.</summary>
public abstract class ShopTest : EngineTest
{
    protected ShopTest()
    {
        GameContent.Install();
        Stage.Define(
            nameof(ShopTest),
            [
                scene => scene.Add("City"),
                Services.AddLasting,
                Services.AddPool,
                Services.AddSectors,
                SoundRigs.AddPointSounds,
                Hud.AddRoot,
                CameraRig.Add,
                HeroScene.Add,
                ShotEffects.AddTo,
                WeaponHud.Add,
                EmptyHub.Add,
                .. ShopScene.Steps,
            ]
        );
        // Marks the daily bonus and the sales as already handled today, so Start neither offers
        // the one nor draws the other. A test of the draw clears its key first.
        BaseProfile.StoreValue(TimeManager.Today, DailyBonusesManager.DayKey);
        BaseProfile.StoreValue(TimeManager.Today, SalesManager.DayKey);
    }

    protected static ShopManager Shop => ShopManager.Instance;

    protected static StuffManager Stuff => StuffManager.Instance;

    protected static Player Hero => PlayerManager.Instance.Player;

    protected static GameItem Item(int id) => ItemsManager.Instance.GetItem(id)!;

    /// <summary>Starts the game, or starts it again on the same profile.</summary>
    protected static void Start(int money = 0, int gems = 0)
    {
        // Money and gems are set after the load, so they replace whatever the profile held, with 0
        // when omitted.
        Stage.Load(nameof(ShopTest));
        RunFrames();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (money, gems);
    }

    protected static void Open() => Stage.Current.Switcher().OpenPanel(Shop.Links.Categories.GetAbove<Panel>()!);

    protected static void Select(int id)
    {
        // An id without a shop entry fails the test here, before JumpTo is given nothing to show.
        Assert.True(Shop.GetShopItem(id, out var entry, out var category));
        Shop.JumpTo(category, entry);
    }
}
