/*
 * Checks when a chosen vehicle appears in the garage bay, what the shop's card says about it
 * meanwhile, and how the weapon stand borrows the camera. Garage cases move the bay close to the
 * hero, block it or put it to sleep, then give a vehicle and let time run. They compare the parked
 * vehicle's prefab with the car's template and the card's text with its buttons. The stand case
 * calls the sensor's enter and exit directly.
 */
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Progression;

public sealed class GarageTests : ShopTest
{
    /// <summary>
    /// Goes from the vehicle in the bay back to the prefab it was made from, so it can be compared
    /// with a car's Template. It is null while nothing is parked.
    /// </summary>
    private static SceneObject? Parked =>
        PoolManager.Instance.PrefabOf(GarageManager.Instance.MainRespawner.GetControlledObject());

    /// <summary>
    /// Brings the bay to 15 units from the hero and puts an obstacle in it. The body is kinematic,
    /// so it stays where it is, and its layer makes it count as a character. Destroying the
    /// returned object clears the bay.
    /// </summary>
    private static SceneObject StandInTheBay()
    {
        var bay = GarageManager.Instance.MainRespawner.Object;
        bay.Position = Hero.Object.Position + Vector3.Right * 15;
        var bystander = Stage.Current.Add("Bystander", bay.Position + Vector3.Up);
        bystander.Layer = Layers.Character;
        bystander.Add(new Body { IsKinematic = true }).Object.Add(new SphereCollider { Radius = 0.4f });
        return bystander;
    }

    /// <summary>Also checks that the card speaks of sending the vehicle back only while it shows the button that does.</summary>
    private static string GarageLine(int id)
    {
        // The card describes the selected item, so the selection has to come before the text is
        // read.
        Select(id);
        var line = Stage.Current.Require<ShopInfoPanelVehicle>().GarageText.Text;
        var speaksOfIt = line.Contains("send it back", StringComparison.OrdinalIgnoreCase) || line.Contains("button");
        Assert.False(speaksOfIt && !Shop.Links.ResetVehicleButton.IsSwitchedOn, $"'{line}' with no button");
        return line;
    }

    [Fact]
    public void ANewVehicleWaitsUntilNobodyStandsInTheBayAndTheShopSaysSoOnlyThen()
    {
        Start();
        var bystander = StandInTheBay();
        RunSeconds(0.2f);
        Shop.Give(Item(ItemIds.Of(Cars.Jeep.Name)));
        // The same 2.2 seconds are enough for the jeep to appear once the bay is clear, so finding
        // nothing here is due to the bystander.
        RunSeconds(2.2f);
        Assert.Null(Parked);
        var (jeep, cervo, guard) = (
            ItemIds.Of(Cars.Jeep.Name),
            ItemIds.Of(Cars.Cervo.Name),
            ItemIds.Of(Cars.F80Guard.Name)
        );
        Assert.StartsWith("It goes to the garage as soon as its bay is clear", GarageLine(jeep));
        Assert.True(
            Shop.Links.ResetVehicleButton.IsSwitchedOn && !Shop.Links.InfoPanelManager.BlockedItemPanel.IsSwitchedOn
        );

        bystander.Destroy();
        RunSeconds(2.2f);
        Assert.Same(Cars.Jeep.Template, Parked);
        Assert.StartsWith("It waits for you at the garage", GarageLine(jeep));
        Assert.StartsWith("Buy it", GarageLine(cervo));
        Assert.StartsWith($"Reach level {Item(guard).ShopVariables.PlayerLvl}", GarageLine(guard));
        // A second vehicle takes over the garage, so the jeep, though still owned, must now be
        // equipped again to be brought there.
        Shop.Give(Item(cervo));
        Assert.StartsWith("Equip it", GarageLine(jeep));
    }

    [Fact]
    public void AGiftedVehicleOnItsWayShowsTheButtonThatCallsItBackAndNoPrice()
    {
        Start(money: 10_000);
        StandInTheBay();
        RunSeconds(0.2f);
        var cervo = ItemIds.Of(Cars.Cervo.Name);
        // Equips the car without a purchase. The card must then treat it as the hero's: it offers
        // to call the car back and shows neither a price nor a lock.
        Stuff.EquipItem(Item(cervo), equipOnly: true);
        Select(cervo);
        Assert.Equal(
            (true, false, false),
            (
                Shop.Links.ResetVehicleButton.IsSwitchedOn,
                Shop.Links.BuyPanel.IsSwitchedOn,
                Shop.Links.InfoPanelManager.BlockedItemPanel.IsSwitchedOn
            )
        );
    }

    /// <summary>The bay's street sleeps while the hero is far off, and the vehicle is put there as it wakes.</summary>
    [Fact]
    public void AVehicleChosenFarFromTheGarageWaitsThereWithNoButtonThatWouldDoNothing()
    {
        Start(money: 10_000);
        var bay = GarageManager.Instance.MainRespawner.Object;
        bay.Position = Hero.Object.Position + Vector3.Right * 15;
        // A sleeping bay cannot put out a vehicle, so the choice is kept until it wakes. There is
        // nothing to send back yet, and therefore no button.
        bay.SetActive(false);
        RunSeconds(0.2f);
        var cervo = ItemIds.Of(Cars.Cervo.Name);
        Shop.Give(Item(cervo));
        Assert.Null(Parked);
        Assert.StartsWith("It waits for you at the garage", GarageLine(cervo));
        Assert.False(Shop.Links.ResetVehicleButton.IsSwitchedOn);

        // Waking the bay is all it takes: the vehicle chosen earlier appears without being asked
        // for again.
        bay.SetActive(true);
        RunSeconds(0.2f);
        Assert.Same(Cars.Cervo.Template, Parked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunBoardShowsAGunAndGivesTheViewBackUnlessACarHasTakenIt(bool getsIntoACar)
    {
        Start();
        // The box is 2 high and centred 1 below the hero, so its top lies level with his position
        // and he has ground to stand on.
        var ground = Stage.Current.Add("Ground", Hero.Object.Position + Vector3.Down);
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new(40, 2, 40) });
        RunSeconds(1);
        var (cameras, sensor) = (CameraManager.Instance, Stage.Find<WeaponStandSensor>()!);
        // The camera mode is noted before entering, as that is the one the stand has to give back.
        var (stand, body, before) = (sensor.Stand, Hero.Object.GetBelow<Collider>()!, cameras.GetCurrentCameraMode());
        var gun = stand.Weapons[stand.CurrentWeapIndex].WeaponObject;
        sensor.OnEnter(body);
        RunSeconds(1);
        Assert.Equal((stand.CameraMode, gun), (cameras.GetCurrentCameraMode(), cameras.CameraTarget));
        // The gun must be at least half way out along its push. With a PushStrength of -1, for
        // example, X has to lie between -1.1 and -0.5.
        Assert.InRange(gun.LocalPosition.X, stand.PushStrength - 0.1f, stand.PushStrength / 2f);

        // If a car has set the camera in the meantime, leaving the stand must keep the car's mode;
        // otherwise the mode from before returns.
        var after = getsIntoACar ? cameras.SetMode(CameraModeType.ThirdPersonVehicle) : before;
        sensor.OnExit(body);
        RunSeconds(1);
        Assert.Equal(after, cameras.GetCurrentCameraMode());
        Assert.InRange(gun.LocalPosition.X, -0.1f, 0.1f);
        // The gun slides back to its place, and by then the stand has moved on to another weapon.
        Assert.NotSame(gun, stand.Weapons[stand.CurrentWeapIndex].WeaponObject);
    }
}
