/*
 * Checks what requests for free gifts come to when their video fails, is closed or is watched. The
 * constructor connects a publisher that answers nothing by itself, starts the game and adds the
 * gift scene. A test then makes a request through showvad and sends the publisher's message by
 * hand, or uses Watch to do both. What was paid is read back from the player's money, gems, health
 * and clothes.
 */
using Brightport.Content.Gifts;
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Ads;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using Brightport.Tests.Game.Progression;

namespace Brightport.Tests.Game.Ads;

public sealed class GiftTests : ShopTest
{
    public GiftTests()
    {
        // Connected before Start, so that the game comes up with the scripted publisher already in
        // place.
        Publisher.Connect(new ScriptedPublisher());
        Start();
        GiftScene.Add(Stage.Current);
    }

    /// <summary>
    /// A failed video still runs the callback once for the first four packs, but not for the outfit
    /// or the helicopter. Being answered is not being paid: the gems stay at 0 even for the gem
    /// pack.
    /// </summary>
    [Theory]
    [InlineData(GiftPack.Tank, 1)]
    [InlineData(GiftPack.Health, 1)]
    [InlineData(GiftPack.Stamina, 1)]
    [InlineData(GiftPack.Gems, 1)]
    [InlineData(GiftPack.Outfit, 0)]
    [InlineData(GiftPack.Helicopter, 0)]
    public void APackWhoseVideoFailedIsAnsweredAtOnceOrOnlyAfterAReward(GiftPack pack, int answered)
    {
        var done = 0;
        showvad.Instance.FreeAd((int)pack, () => done++);
        Publisher.Send(nameof(ADManager.onVideoFailed));
        Assert.Equal((answered, 0), (done, PlayerInfoManager.Gems));
    }

    [Fact]
    public void ADirectButtonPaysOnlyForAWatchedVideo()
    {
        showvad.Instance.Addbaoshi();
        Publisher.Send(nameof(ADManager.onVideoFailed));
        Watch(showvad.Instance.Addqian);
        Assert.Equal((0, 50_000), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
    }

    /// <summary>
    /// Closing a video pays nothing and starts no gap, so the request at 0 s pays 50,000. The one
    /// at 9.5 s falls inside the 10 s gap and is refused without restarting it, so the one at 10.1
    /// s pays again.
    /// </summary>
    [Fact]
    public void ABonusOffThePageWaitsOutTheGapThatAWatchedVideoStarts()
    {
        Sole<HelpfullAdsManager>.Current!.HelpTimerLength = 10;
        showvad.Instance.Addqian();
        Publisher.Send(nameof(ADManager.onVideoClose));
        List<int> paid = [PlayerInfoManager.Money];
        foreach (var wait in (float[])[0, 9.5f, 0.6f])
        {
            RunSeconds(wait);
            Watch(showvad.Instance.Addqian);
            paid.Add(PlayerInfoManager.Money);
        }
        // The last payment has just started a new gap, yet the gem pack pays its 500: packs asked
        // for through FreeAd do not wait for it.
        Watch(() => showvad.Instance.FreeAd((int)GiftPack.Gems, null));
        Assert.Equal([0, 50_000, 50_000, 100_000], paid);
        Assert.Equal(500, PlayerInfoManager.Gems);
    }

    [Fact]
    public void TheSecondOutfitKeepsTheGlassesOnAndEitherComesOffForTheHerosOwnClothes()
    {
        Watch(() => showvad.Instance.FreeAd((int)GiftPack.Outfit, null));
        Watch(() => showvad.Instance.FreeAd((int)GiftPack.Outfit, null));
        Assert.All(
            [ItemIds.Sunglasses, ItemIds.Beanie, ItemIds.VarsityJacket],
            id => Assert.True(Stuff.AlredyEquiped(Item(id)) && Shop.BoughtAlredy(id))
        );

        // Equipping a jacket that is already on, with equipOnly false, takes it off, and the body
        // slot falls back to one of the default clothes.
        Shop.Equip(Item(ItemIds.VarsityJacket), equipOnly: false);
        var worn = Stuff.CurrentHelper.WornIn(SkinSlot.Body, PlayerStoreProfile.CurrentLoadout);
        Assert.Contains(worn, Stuff.CurrentHelper.DefaultClotheses);
    }

    [Fact]
    public void EndlessHealthStandsStillInAPauseAndLeavesHisOwn()
    {
        var own = Hero.Health.Max;
        showvad.Instance.Hptime2 = 1;
        Watch(showvad.Instance.Wuxianhp);
        // Two seconds pass with the clock stopped, twice the effect's length, and must use up none
        // of it. Only the 1.1 s of running time afterwards ends it.
        Clock.Scale = 0;
        RunSeconds(2);
        Assert.Equal(1_000_000, Hero.Health.Current);
        Clock.Scale = 1;
        RunSeconds(1.1f);
        Assert.Equal((own, own), (Hero.Health.Current, Hero.Health.Max));
    }

    [Fact]
    public void TheCardComesUpEveryEightyRealSecondsAndWaitsAsideInAPause()
    {
        var card = UIGame.Instance.Biggift!;
        List<bool> shown = [];
        foreach (var (seconds, paused) in Steps)
        {
            if (paused)
                UIGame.Instance.ShowTask();
            RunFrames((int)seconds, 1);
            // A card held back by a pause counts as having come up, which is how the fourth step,
            // 80 s after the last closing, gives true although nothing is visible.
            shown.Add(card.Object.IsActive || card.IsAside);
            Assert.False(paused && card.Object.IsActive);
            UIGame.Instance.Resume();
            card.OnClose();
        }
        Assert.Equal([false, true, false, true, true], shown);
    }

    /// <summary>Real seconds to wait, and whether a panel pauses the game meanwhile; the card is put away after each.</summary>
    private static readonly (float, bool)[] Steps = [(79, false), (2, false), (78, false), (2, true), (80, false)];

    [Fact]
    public void AWeaponBehindAVideoIsNotGivenToTheHerosCar()
    {
        var pickup = Stage.Find("Gated Weapons/SPAS")!.Require<WeaponPickup>();
        var car = Stage.Current.Adopt(Cars.Taxi.Vehicle.Object.CopyAsTemplate()).Require<DrivableVehicle>();
        RunFrames();
        car.VehStatus.Faction = Faction.Player;
        // The car's collider is handed to the pickup directly, so no driving or physics contact is
        // needed. The pickup must stay in place and open its video panel instead of giving the
        // weapon.
        pickup.OnEnter(car.VehStatus.Object.GetAllBelow<Collider>()[0]);
        RunFrames();
        Assert.False(Shop.BoughtAlredy(ItemIds.Of(WeaponNameList.SPAS)));
        Assert.True(pickup.IsRunning && Stage.Find("UI/Canvas")!.Find("freedaoju")!.IsActive);
    }

    /// <summary>
    /// The request has to come first, since the completion message pays for whatever is pending.
    /// After a refused request the same message pays nothing.
    /// </summary>
    private static void Watch(Action request)
    {
        request();
        Publisher.Send(nameof(ADManager.onVideoComplete));
    }
}
