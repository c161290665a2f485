using Brightport.Content.Gifts;
using Brightport.Content.Items;
using Brightport.Engine.Input;
using Brightport.Game.Ads;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>Takes every gift that the publisher offers, and looks for the weapon again after a restart.</summary>
public sealed partial class FreeGifts : GameScenario
{
    private const float BonusSeconds = 4;
    private static readonly int Railgun = ItemIds.Of(WeaponNameList.Railgun);

    public override string Name => "gifts";

    protected override Action[] Runs => [TakeEverything, ComeBack, InChinese];

    private static SceneObject? Pickup => Stage.Find("Gated Weapons/Railgun");

    private void TakeEverything()
    {
        StartGame();
        EmptyTheStreets();
        showvad.Instance.Hptime2 = showvad.Instance.Mptime2 = BonusSeconds;
        TakeTheWeapon();
        VisitTheGiftsPage();

        RunUntil(() => IsShown("AcceptGift"), 81, "a gift to be offered");
        Run(0.5f);
        Expect(PointerCapture.IsSettled && !GameplayUtils.OnPause, "the game to run on under the offer");
        ExpectLegible();
        Shot("offer");
        Tap(Key.F1);
        Run(0.2f);
        Click("DismissGift");
        Run(0.2f);
        Expect(!IsShown("AcceptGift"), "the offer to go at a click, once the pointer is free");
        Tap(Key.F1);
        Run(0.2f);
        TakeEveryPack();
        TakeOffTheGiftedOutfit();
    }

    /// <summary>A gift takes nothing away: the shop takes the outfit off again, and his own coat comes back.</summary>
    private void TakeOffTheGiftedOutfit()
    {
        var wardrobe = StuffManager.Instance.CurrentHelper;
        var top = StuffManager.Instance.ItemInSkinSlot(SkinSlot.Body);
        Expect(top is not null, "the gifted outfit to be worn");
        OpenShop();
        Browse(top!.ID);
        Click("Equip");
        var worn = wardrobe.WornIn(SkinSlot.Body, PlayerStoreProfile.CurrentLoadout);
        Expect(Array.IndexOf(wardrobe.DefaultClotheses, worn) >= 0, "his own coat to be back");
        Shot("own-coat");
        CloseShop();
    }

    /// <summary>Waits for each offer of the HUD, until every pack has come.</summary>
    private void TakeEveryPack()
    {
        List<GiftPack> taken = [];
        for (var offers = 0; offers < 30 && taken.Distinct().Count() < 6; offers++)
        {
            RunUntil(() => IsShown("AcceptGift"), 81, "the next gift to be offered");
            var pack = (GiftPack)freeDaoJu.CurrSelected;
            Expect(pack == GiftPack.Gems || !taken.Contains(pack), $"{pack} to be offered no more");
            if (taken.Contains(pack))
                Answer(Key.N);
            else
                Take(pack);
            taken.Add(pack);
        }
        Expect(taken.Distinct().Count() == 6, $"all six packs, but there came {string.Join(", ", taken.Distinct())}");
    }

    private void Take(GiftPack pack)
    {
        var (gems, health) = (PlayerInfoManager.Gems, Hero.Health.Max);
        bool HasIt() =>
            pack switch
            {
                GiftPack.Outfit => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Sunglasses)),
                GiftPack.Tank => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Of(GiftScene.Tank))),
                GiftPack.Helicopter => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Of(GiftScene.Helicopter))),
                GiftPack.Health => Hero.Health.Max > health && IsShown("EndlessHealth"),
                GiftPack.Stamina => IsShown("EndlessStamina"),
                _ => PlayerInfoManager.Gems == gems + 500,
            };

        Run(0.4f);
        Answer(Key.Y, Key.N);
        Expect(!HasIt() && IsShown("AcceptGift"), $"a closed video to leave {pack} on offer");
        Answer(Key.Y, Key.Y);
        Expect(HasIt() && !IsShown("AcceptGift"), $"{pack} to be given");
        if (pack is not (GiftPack.Health or GiftPack.Stamina))
            return;
        HoldFor(1, Key.Shift, Key.S);
        Shot($"endless-{pack}");
        Expect(
            Hero.Stats.Stamina.Current > Hero.Stats.Stamina.Max - 1 || pack != GiftPack.Stamina,
            "sprinting to be free"
        );
        RunUntil(() => !HasIt(), BonusSeconds, "the bonus to end");
        Run(0.1f);
        Expect(Hero.Health.Max == health && Hero.Health.Current <= health, "his own health to be back");
    }

    private void Answer(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            Run(0.4f);
        }
    }

    private void TakeTheWeapon()
    {
        var spot = Pickup!.Position;
        Run(3);
        PlaceHero(spot + new Vector3(-1, 0, -4));
        Shot("weapon");
        WalkUpToTheWeapon();
        ExpectLegible();
        ExpectText(Item(Railgun).ShopVariables.Name.English);
        Shot("weapon-offer");
        Answer(Key.Y, Key.N);
        Expect(!Owns(Railgun) && Pickup.Exists(), "a closed video to give no weapon");
        Answer(Key.Y, Key.Y);
        Expect(Owns(Railgun) && !Pickup.Exists() && !GameplayUtils.OnPause, "the weapon to be taken");
    }

    private void WalkUpToTheWeapon()
    {
        Hold(Key.W);
        RunUntil(() => IsShown("WatchVideo"), 3, "the weapon to be offered");
        Release(Key.W);
        Run(0.4f);
    }

    private void VisitTheGiftsPage()
    {
        var money = PlayerInfoManager.Money;
        Answer(Key.Escape);
        Click("OpenGifts");
        Run(0.5f);
        ExpectLegible();
        Shot("page");
        Click("FreeMoney");
        Answer(Key.Y);
        Expect(PlayerInfoManager.Money == money + 50_000, "the cash to be paid");
        var gems = PlayerInfoManager.Gems;
        Click("FreeGems");
        Answer(Key.Y);
        Expect(PlayerInfoManager.Gems == gems && IsShown("NextGift"), "the next gift to wait for its time");
        Shot("page-waits");
        Click("FreeGameCentre");
        Click("Visit");
        Answer(Key.Y);
        Expect(!IsShown("FreeGameCentre") && !IsShown("Visit"), "one visit to the game centre a day");
        Answer(Key.Escape, Key.Escape);
        Expect(!GameplayUtils.OnPause, "to be back in the game");
    }

    private void ComeBack()
    {
        StartGame();
        Expect(Owns(Railgun) && !Pickup.Exists(), "the weapon to stay taken");
        Expect(Stage.Find("Gated Weapons/SPAS").Exists(), "the other weapons to lie where they were");
        Answer(Key.Escape);
        Click("OpenGifts");
        Run(0.5f);
        Expect(IsShown("FreeGems") && !IsShown("FreeGameCentre"), "the game centre to wait for tomorrow");
    }
}
