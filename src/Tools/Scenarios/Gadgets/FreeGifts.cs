/*
 * Plays three runs that ask for gifts and check that nothing is handed over without a video.
 * TakeEverything tries the weapon, the gifts page and an offered pack; ComeBack starts the game
 * again and checks what was kept; InChinese goes through the screens in the other region. Most
 * checks follow one pattern: read a value, ask for the gift, let the game run a moment, then
 * compare.
 */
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

/// <summary>
/// Asks for every gift that the publisher offers for a video. The desktop has none to show, so each says so and
/// stays on offer, and the weapon still lies where it was after a restart. The game centre needs no video.
/// </summary>
public sealed partial class FreeGifts : GameScenario
{
    private const string NoAdvert = "No advertising for the time being";
    private static readonly int Railgun = ItemIds.Of(WeaponNameList.Railgun);

    public override string Name => "gifts";

    protected override bool TurnsDownGifts => false;

    /// <summary>
    /// The order matters: ComeBack needs the game centre visit that TakeEverything makes, and
    /// ChineseRun holds the index of InChinese.
    /// </summary>
    protected override Action[] Runs => [TakeEverything, ComeBack, InChinese];

    /// <summary>
    /// Looked up by its path at each use, so that after a restart it is the object of the new stage
    /// and not one kept from before.
    /// </summary>
    private static SceneObject? Pickup => Stage.Find("Gated Weapons/Railgun");

    private void TakeEverything()
    {
        StartGame();
        EmptyTheStreets();
        AskForTheWeapon();
        VisitTheGiftsPage();

        RunUntil(() => IsShown("AcceptGift"), 81, "a gift to be offered");
        Run(0.5f);
        Expect(
            PointerCapture.IsSettled && !GameplayUtils.OnPause,
            "the game to run on under the offer, the mouse still looking"
        );
        ExpectLegible();
        Shot("offer");
        // While the mouse is captured a click only frees the pointer, so it takes this one before
        // Click can land on the card.
        Tap(Key.MouseLeft);
        Run(0.2f);
        Expect(!Mouse.IsCaptured, "a click to free the pointer for the offer");
        Click("DismissGift");
        Run(0.2f);
        Expect(
            !IsShown("AcceptGift") && PointerCapture.IsSettled,
            "the offer to go at a click, and the mouse to look again"
        );
        AskForAPack();
    }

    /// <summary>
    /// With no video, the pack is not given. The outfit and the helicopter stay on offer until turned down; the others
    /// are answered as the video is asked for, and the card goes.
    /// </summary>
    private void AskForAPack()
    {
        RunUntil(() => IsShown("AcceptGift"), 81, "the next gift to be offered");
        // Read before the video is asked for, as HasIt compares against them afterwards.
        var (gems, health) = (PlayerInfoManager.Gems, Hero.Health.Max);
        // Read while the card is up, so that the pack checked below is the one that was asked for.
        var pack = (GiftPack)freeDaoJu.CurrSelected;
        Run(0.4f);
        Answer(Key.Y);
        ExpectText(NoAdvert, 2);
        // Tells a gift by its effect: an item put on, a higher maximum or an endless mark for
        // health, an endless mark for stamina. Packs without an arm of their own are judged by a
        // change in gems, so a new pack that gives something else needs its own arm.
        bool HasIt() =>
            pack switch
            {
                GiftPack.Outfit => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Sunglasses)),
                GiftPack.Tank => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Of(GiftScene.Tank))),
                GiftPack.Helicopter => StuffManager.Instance.AlredyEquiped(Item(ItemIds.Of(GiftScene.Helicopter))),
                GiftPack.Health => Hero.Health.Max > health || IsShown("EndlessHealth"),
                GiftPack.Stamina => IsShown("EndlessStamina"),
                _ => PlayerInfoManager.Gems != gems,
            };
        Expect(!HasIt(), $"{pack} not to be given without a video");
        if (pack is not (GiftPack.Outfit or GiftPack.Helicopter))
        {
            Expect(!IsShown("AcceptGift"), $"the card of {pack} to go as its video is asked for");
            return;
        }
        Expect(IsShown("AcceptGift"), $"{pack} to stay on offer");
        Answer(Key.N);
        Expect(!IsShown("AcceptGift"), "the card to go when it is turned down");
    }

    /// <summary>
    /// Lets the game run after each key, so that a screen has opened or closed before the next key
    /// arrives. Two Escapes take 0.8 seconds and leave two screens, one after the other.
    /// </summary>
    private void Answer(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            Run(0.4f);
        }
    }

    private void AskForTheWeapon()
    {
        var spot = Pickup!.Position;
        Run(3);
        // Puts the hero 4 short of the weapon and 1 to the side, so the first picture is taken
        // before the offer, and WalkUpToTheWeapon covers the rest.
        PlaceHero(spot + new Vector3(-1, 0, -4));
        Shot("weapon");
        WalkUpToTheWeapon();
        ExpectLegible();
        ExpectText(Item(Railgun).ShopVariables.Name.English);
        Shot("weapon-offer");
        Expect(!ShowsVideoMark("WatchVideo"), "no play mark on asking for the weapon, with no video to show");
        Answer(Key.Y);
        ExpectText(NoAdvert, 2);
        Expect(!Owns(Railgun) && Pickup.Exists(), "no weapon without a video");
        Answer(Key.N);
        Expect(!IsShown("WatchVideo") && !GameplayUtils.OnPause, "the offer to be put away");
    }

    /// <summary>
    /// Expects the hero to have been placed close by, since the offer must come up within 3 seconds
    /// of walking. W is let go at once, or the hero would keep walking when the offer is put away.
    /// </summary>
    private void WalkUpToTheWeapon()
    {
        Hold(Key.W);
        RunUntil(() => IsShown("WatchVideo"), 3, "the weapon to be offered");
        Release(Key.W);
        Run(0.4f);
    }

    private void VisitTheGiftsPage()
    {
        // Taken before the page is opened; an equal amount after asking shows that no cash was
        // given.
        var money = PlayerInfoManager.Money;
        Answer(Key.Escape);
        Click("OpenGifts");
        Run(0.5f);
        ExpectLegible();
        Shot("page");
        Click("FreeMoney");
        ExpectText(NoAdvert, 2);
        Answer(Key.Y);
        Expect(PlayerInfoManager.Money == money, "no cash without a video");
        var gems = PlayerInfoManager.Gems;
        Click("FreeGems");
        Answer(Key.Y);
        Expect(PlayerInfoManager.Gems == gems && !IsShown("NextGift"), "no gems, and no wait for a gift not given");
        Shot("page-asked");
        // The one gift here that is used up, as it needs no video. ComeBack relies on this visit
        // having been saved.
        Click("FreeGameCentre");
        Click("Visit");
        Answer(Key.Y);
        Expect(!IsShown("FreeGameCentre") && !IsShown("Visit"), "one visit to the game centre a day");
        // The first Escape leaves the gifts page and the second the pause menu from which it was
        // opened.
        Answer(Key.Escape, Key.Escape);
        Expect(!GameplayUtils.OnPause, "to be back in the game");
    }

    private void ComeBack()
    {
        StartGame();
        Expect(!Owns(Railgun) && Pickup.Exists(), "the weapon still to lie there");
        Expect(Stage.Find("Gated Weapons/SPAS").Exists(), "the other weapons to lie where they were");
        Answer(Key.Escape);
        Click("OpenGifts");
        Run(0.5f);
        // FreeGems being on show proves that the page is open, so the missing game centre cannot
        // be put down to a page that never appeared.
        Expect(IsShown("FreeGems") && !IsShown("FreeGameCentre"), "the game centre to wait for tomorrow");
    }
}
