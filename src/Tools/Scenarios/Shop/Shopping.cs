/*
 * Buys one item of each kind in the first run, Spend, and in the second, ComeBack, starts the game
 * again on the same profile to find it all kept. The steps of Spend build on each other: the gun
 * bought on sale is moved to a bought slot and then fired, and the car purchase leaves a purse of
 * exactly 50. ComeBack checks that purse, the sale, the gun's slot, the ammunition, the outfit and
 * the car before it spends anything. FindInTheGarage and Fly serve both runs.
 */
using Brightport.Content.Items;
using Brightport.Content.Shop;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>The whole road of a purchase for each kind of item, and all of it still there after a restart.</summary>
public sealed class Shopping : GameScenario
{
    /// <summary>
    /// Used both as an index into Slots and in the name of the slot's button, such as "Slot2", so
    /// the two numberings must agree.
    /// </summary>
    private const int SidearmSlot = 2;
    private const int ExtraSlot = 5;

    private static readonly int Gun = ItemIds.Of(WeaponNameList.Glock);
    private static readonly int Rounds = ItemIds.Of(AmmoTypes.mm9);
    private static readonly int Car = ItemIds.Of(Cars.Jeep.Name);

    public override string Name => "shopping";

    /// <summary>
    /// ComeBack checks what Spend left in the profile, so it cannot run first or alone.
    /// </summary>
    protected override Action[] Runs => [Spend, ComeBack];

    private static WeaponSlot[] Slots => Hero.WeaponController.WeaponSet.Slots;

    /// <summary>
    /// The reserve of rounds, counted apart from those loaded in the gun, which
    /// BuyAmmunitionAndFire reads from the gun itself.
    /// </summary>
    private static int Stock => AmmoManager.Instance.GetContainer(AmmoTypes.mm9)!.AmmoCount;

    /// <summary>
    /// Goes by the mesh on the body alone, so it suits outfits but not hats or glasses; an id that
    /// is not clothing fails at the cast.
    /// </summary>
    private static bool Wears(StuffHelper model, int clothes) =>
        model.SlotRenderers.GetRenderer(SkinSlot.Body)!.Mesh == ((GameItemClothes)Item(clothes)).SkinMesh;

    private void Spend()
    {
        // Stored before the game starts, with today as its day, so that the gun is on sale
        // whatever the date. The 30 is a percentage, which BuyAGunOnSale turns into 7/10 of the
        // price.
        BaseProfile.StoreValue(new Dictionary<int, int> { [Gun] = 30 }, SalesManager.SalesKey);
        BaseProfile.StoreValue(TimeManager.Today, SalesManager.DayKey);
        StartGame();
        EmptyTheStreets();
        Endow(money: 30_000, gems: 60, level: 5);
        BuyAGunOnSale();
        UnlockASlotForIt();
        BuyAmmunitionAndFire();
        DressUp();
        BuyFlightAndFly();
        BuyACarWithGems();
        FindInTheGarage(Cars.Jeep);
        LookAtTheGunBoard();
    }

    private void BuyAGunOnSale()
    {
        OpenShop();
        Browse(Gun);
        // Multiplies before dividing, since 7 / 10 alone is 0 in whole numbers: a price of 1000
        // gives 700.
        var (before, price) = (PlayerInfoManager.Money, Item(Gun).ShopVariables.Price * 7 / 10);
        Expect(IsShown("Sale") && Texts.Contains($"{price}"), "a sale badge and the lower price");
        Shot("gun-on-sale");
        ExpectKeysShown(("Buy", "Enter"), ("Back", "Esc"));
        Tap(Key.Enter);
        Expect(PlayerInfoManager.Money == before - price, "the sale price to be charged");
        TapTheKeyShownOn($"Slot{SidearmSlot}");
        Expect(
            Slots[SidearmSlot].WeaponPrefab.Exists() && !IsShown("Buy"),
            "the gun in its slot, and no longer for sale"
        );
    }

    private void UnlockASlotForIt()
    {
        // Taking the gun out of its slot brings up "Equip" again, which is the way to choose
        // another slot for it.
        Click("Unequip");
        ExpectKeysShown(("Equip", "Enter"));
        Tap(Key.Enter);
        Run(0.3f);
        Shot("slots");
        Click($"Slot{ExtraSlot}");
        ExpectText("Buy a weapon slot?");
        Tap(Key.Y);
        Run(0.3f);
        // The question about the slot opens over the shop, and closing it must not set the game
        // going behind the shop.
        Expect(
            Owns(ItemIds.SixthSlot) && GameplayUtils.OnPause,
            "the slot to be bought, and the shop to keep its pause"
        );
        // The first click on this slot led to its purchase; now that he owns it, a second one puts
        // the gun in.
        Click($"Slot{ExtraSlot}");
        Expect(
            Slots[ExtraSlot].WeaponPrefab.Exists() && !Slots[SidearmSlot].WeaponPrefab.Exists(),
            "the gun in the new slot only"
        );
    }

    private void BuyAmmunitionAndFire()
    {
        var before = Stock;
        ExpectKeysShown(("GetAmmo", "A"));
        Tap(Key.A);
        Click("Buy");
        Expect(Stock == before + Item(Rounds).ShopVariables.PerStackAmount, "one more pack in stock");
        CloseShop();

        Tap(Key.Tab);
        Click($"Slot{ExtraSlot}");
        // Aiming and firing go by the mouse, so they wait until it is captured again after the
        // panels.
        RunUntil(() => PointerCapture.IsSettled, 2, "the mouse to be captured");
        Run(2);
        var gun = (RangedWeapon)Hero.WeaponController.CurrentWeapon!;
        var rounds = gun.AmmoCount;
        LookAlong(Eye.Forward.Yaw, pitch: -25);
        HoldFor(1, Key.MouseLeft);
        // Asks only for fewer rounds than before, as the number of shots in a second depends on
        // the gun.
        Expect(gun.AmmoCount < rounds, "the gun to fire");
        LookAlong(Eye.Forward.Yaw);
    }

    private void DressUp()
    {
        // Read before the purchase, so that the outfit's 30 can be told from the health he had.
        var health = Hero.Health.Max;
        OpenShop();
        Browse(ItemIds.DockerOutfit);
        // The preview has its own model, so trying something on must change the dummy and leave
        // the hero as he is until he buys.
        var (dummy, own) = (Find<PreviewStuffHelper>(), StuffManager.Instance.CurrentHelper);
        Expect(
            Wears(dummy, ItemIds.DockerOutfit) && !Wears(own, ItemIds.DockerOutfit),
            "only the dummy to try the outfit on"
        );

        var facing = dummy.Object.Forward.Yaw;
        Drag("Stage", new(-200, 0));
        // The angle is signed, so the range checks the direction of the turn as well as its size.
        ExpectBetween(Scalar.AngleBetween(facing, dummy.Object.Forward.Yaw), 45, 135, "the turn of a short drag");
        Click("Buy");
        Buy(ItemIds.HardHat);
        Buy(ItemIds.Sunglasses);
        LookAtTheOutfit();
        CloseShop();
        Expect(
            Wears(own, ItemIds.DockerOutfit) && Hero.Health.Max == health + 30,
            "the outfit to be worn, and to add health"
        );
        Shot("dressed");

        Hero.ReplaceOnRagdoll(canWakeUp: true, Hero.Object.Forward * 100);
        Run(1);
        var ragdoll = Hero.CurrentRagdoll!.Require<StuffHelper>();
        // The ragdoll is a separate model that must be dressed like the hero: the body is checked
        // by its mesh, the glasses by the single object in their place.
        Expect(
            Wears(ragdoll, ItemIds.DockerOutfit) && ragdoll.GetPlaceholder(SkinSlot.Glass)!.Children.Length == 1,
            "the ragdoll to wear it all too"
        );
        Shot("ragdoll");
        // Fly, which comes next, needs the hero himself back on his feet.
        RunUntil(() => !Hero.CurrentRagdoll.Exists(), 15, "the hero to get up");
    }

    /// <summary>Each place shows what is worn there, and none of them can be picked.</summary>
    private void LookAtTheOutfit()
    {
        ExpectKeysShown(("WhatYouWear", "W"));
        Tap(Key.W);
        ExpectText("What you wear");
        Run(0.3f);
        ExpectLegible();
        Shot("outfit");
        var places = Stage.FindAll<DialogSkinSlotHelper>();
        // In an empty place both sides of the comparison are null, so it passes with no icon. Four
        // icons for three purchases is right, because the outfit fills two places.
        Expect(
            places.TrueForAll(place =>
                !place.Require<Button>().Interactable
                && place.ItemIcon.Sprite == StuffManager.Instance.ItemInSkinSlot(place.SlotType)?.ShopVariables.ItemIcon
            )
                && places.Count(place => place.ItemIcon.Object.IsActive) == 4,
            "the outfit (top and legs), the hat and the glasses in their places"
        );
        Click("Close");
        Expect(!IsShown("WearingBody") && IsShown("WhatYouWear"), "the dialog to close into the shop");
    }

    private void BuyFlightAndFly()
    {
        // Pressed before the purchase, to see that the key explains itself and does not lift him.
        Tap(Key.G);
        // The key is on the sheet of controls, so the game says why it does nothing yet.
        ExpectText("Flight is sold in the shop under Powers from level 5, and works once put in a slot.", 2);
        Run(0.6f);
        Shot("why-no-flight");
        Expect(!Hero.IsFlying && !IsShown("Fly"), "no flight before it is bought");
        OpenShop();
        Buy(ItemIds.Flight);
        Click("Equip");
        Run(0.3f);
        Shot("power-slots");
        TapTheKeyShownOn("Active1");
        CloseShop();
        Fly();
    }

    private void Fly()
    {
        // His height at take-off is the measure, so this works wherever he stands. G both starts
        // and ends the flight, and the last wait leaves him no longer flying for whatever follows.
        var ground = HeroPosition.Y;
        LookAlong(Eye.Forward.Yaw, pitch: -35);
        Tap(Key.G);
        HoldFor(1.5f, Key.W);
        Expect(Hero.IsFlying && HeroPosition.Y > ground + 2, "the hero to fly");
        Tap(Key.G);
        RunUntil(() => !Hero.IsFlying, 3, "the hero to stop flying");
    }

    private void BuyACarWithGems()
    {
        var gems = PlayerInfoManager.Gems;
        // Leaves him 1250 short. At 100 a gem that takes 12.5, rounded up to 13 gems, which bring
        // 1300; once the price is paid, 50 is left. ComeBack expects the same 50, so a change here
        // must be made there too.
        PlayerInfoManager.Money = Item(Car).ShopVariables.Price - 1250;
        OpenShop();
        Browse(Car);
        Expect(!IsShown("Buy"), "no buy button while the money is short");
        ExpectText("Buy it, and it will wait for you at the garage.");
        ExpectKeysShown(("Exchange", "G"), ("GetMoney", "C"));
        Tap(Key.G);
        ExpectText("13 gems");
        Run(0.3f);
        Shot("exchange");
        ExpectKeysShown(("Confirm", "Enter"), ("Close", "Esc"));
        Tap(Key.Enter);
        Expect(
            Owns(Car) && PlayerInfoManager.Gems == gems - 13 && PlayerInfoManager.Money == 50,
            "13 gems to make up the price"
        );
        // The key that opens the shop must also close it, and the pause must end with it.
        Tap(Key.B);
        Expect(!ShopManager.IsOpen && !GameplayUtils.OnPause, "the shop's key to close it");
    }

    /// <summary>
    /// Compares the template and not the object, since the car in the bay is a pooled instance. It
    /// waits for the right design, so a former car still standing there does not count.
    /// </summary>
    private void FindInTheGarage(VehicleDesign car)
    {
        PlaceHero(Garage.Place.Offset(4, 11), Garage.Place.Yaw + 200);
        var respawner = GarageManager.Instance.MainRespawner;
        RunUntil(
            () => PoolManager.Instance.PrefabOf(respawner.GetControlledObject()) == car.Template,
            6,
            "the car in the garage"
        );
        Run(1);
        Expect(
            Vector3.Distance(respawner.GetControlledObject()!.Position, Garage.Place.Position) < 1,
            "the car to stand in its bay"
        );
        Shot("garage");
    }

    /// <summary>Stepping up to the gun board shows one of its guns, and stepping away gives the view back.</summary>
    private void LookAtTheGunBoard()
    {
        var stand = Find<AmmoShop>();
        var shown = stand.Weapons[stand.CurrentWeapIndex].WeaponObject;
        // Five metres from the stand and facing it, so that holding W walks him up to the board
        // and S takes him away again.
        PlaceHero(Garage.StandSpot + Garage.Place.Rotation * Vector3.Forward * 5, Garage.Place.Yaw + 180);
        Run(0.5f);
        // Kept to check at the end that stepping away restores this very mode.
        var mode = CameraManager.Instance.GetCurrentCameraMode();
        HoldFor(1.5f, Key.W);
        Run(2.5f);
        // The gun rests near X = 0 and has to be more than halfway out. The comparison counts on a
        // push towards negative X: with a strength of -1, X must be below -0.5.
        Expect(
            CameraManager.Instance.GetCurrentCameraMode() is ShopCameraMode
                && shown.LocalPosition.X < stand.PushStrength / 2f
                && CameraManager.Instance.IsInCameraFrustrum(shown.Position),
            "the camera to look at a gun that slides out of the board"
        );
        Shot("gun-board");
        HoldFor(1.5f, Key.S);
        Run(1.5f);
        Expect(
            CameraManager.Instance.GetCurrentCameraMode() == mode && MathF.Abs(shown.LocalPosition.X) < 0.1f,
            "the gun back on the board, and the view as it was"
        );
    }

    private void ComeBack()
    {
        StartGame();
        EmptyTheStreets();
        // The purse comes first, as ReplaceTheCar changes it.
        Expect(PlayerInfoManager.Money == 50 && SalesManager.GetSale(Gun) == 30, "the same purse and the same sale");
        Expect(Slots[ExtraSlot] is { Available: true, WeaponPrefab: not null }, "the gun in the bought slot");
        Expect(Stock > Item(Rounds).ShopVariables.PerStackAmount, "the bought ammunition");
        Expect(Wears(StuffManager.Instance.CurrentHelper, ItemIds.DockerOutfit), "the outfit");
        FindInTheGarage(Cars.Jeep);
        ReplaceTheCar();
        Fly();
    }

    private void ReplaceTheCar()
    {
        // Taken before the purchase, because afterwards the respawner hands out the new car and
        // the old one could no longer be checked.
        var old = GarageManager.Instance.MainRespawner.GetControlledObject()!;
        // Buys from away, so that the exchange in the bay happens without him standing by.
        PlaceHero("Hospital");
        Run(3);
        Endow(money: 1500);
        OpenShop();
        Buy(ItemIds.Of(Cars.Cervo.Name));
        ExpectText("It waits for you at the garage.");
        CloseShop();
        FindInTheGarage(Cars.Cervo);
        Expect(!old.IsActive, "the old car to have made way");
    }
}
