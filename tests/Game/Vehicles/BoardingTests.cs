/*
 * Follows the hero from the offer of a vehicle, through the walk to its door and the seat, to
 * leaving it again. Park sets a vehicle down, Board or GetInto takes him into it, and
 * Hub.GetOutFromVehicle starts the exit, which may take time; tests then wait on IsOnFoot before
 * they look at where he stands. Speed, a blocked door, water, death and pooling each change how
 * that exit goes. Many checks sit close to a limit on purpose, so distances, speeds and waiting
 * times here belong together.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Vehicles;

public sealed class BoardingTests : VehicleTest
{
    /// <summary>
    /// An exit has ended when all three hold: he is running, hangs from no parent, and plays no
    /// get-in or get-out motion. Waiting on fewer could stop halfway through the exit.
    /// </summary>
    private static bool IsOnFoot => Hero.IsRunning && Hero.Object.Parent is null && !Motion.IsGettingInOrOut;

    [Fact]
    public void AVehicleIsOnOfferUntilItIsSixMetresAway()
    {
        var car = Park(Cars.Taxi);
        Hero.Object.Position = car.Object.Position + Vector3.Left * 5.8f;
        RunSeconds(0.3f);
        Assert.True(Hub.GetInVehicleButton!.Object.IsActive);
        // Moves him from 5.8 to 6.2 metres, across the limit. The wait after it gives the offer
        // time to be chosen again.
        Hero.Object.Position += Vector3.Left * 0.4f;
        RunSeconds(0.3f);
        Assert.False(Hub.GetInVehicleButton.Object.IsActive);
    }

    /// <summary>A car going faster than he can follow to its door is not offered, nor left on offer as it speeds off.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(9, false)]
    public void ACarRollingPastIsOnOfferOnlyWhileHeCanCatchIt(float speed, bool offered)
    {
        var car = Park(Cars.Taxi, Vector3.Left * 2);
        RunSeconds(0.3f);
        Assert.True(Hub.GetInVehicleButton!.Object.IsActive);
        car.MainRigidbody.Velocity = car.Object.Forward * speed;
        RunSeconds(0.15f);
        Assert.Equal(offered, Hub.GetInVehicleButton.Object.IsActive);
        // Asking to get in must agree with the button: at speed 9 no walk may start, while at 2 it
        // does.
        Hub.GetIntoVehicle();
        Assert.Equal(offered, Hero.MoveToCar);
    }

    /// <summary>The offer is chosen a few times a second; F does what the button shows meanwhile.</summary>
    [Fact]
    public void FTakesTheCarOnOfferThoughItPicksUpSpeedBeforeTheOfferIsChosenAgain()
    {
        var car = Park(Cars.Taxi, Vector3.Left * 2);
        RunSeconds(0.3f);
        car.MainRigidbody.Velocity = car.Object.Forward * 5;
        // No frame runs between the car's speeding up and this call, so the offer made at rest
        // still stands and must be honoured.
        Hub.GetIntoVehicle();
        Assert.True(Hero.MoveToCar);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkToACarEndsWhenItDrivesOffOrHeSteersAndOnlySteeringClearsItsObstacle(bool steers)
    {
        var car = Park(Cars.Taxi, Vector3.Left * 2);
        Hub.GetIntoVehicle();
        Assert.NotNull(car.Get<NavigationObstacle>());
        if (steers)
            Hold(0.1f, Key.W);
        else
            car.Object.Position += Vector3.Forward * 20;
        RunFrames(3);
        Assert.False(Hero.MoveToCar);
        // Both ways end the walk, but the obstacle goes at once just when he steers away; on the
        // car that moved off it is still there after these three frames.
        Assert.Equal(steers, car.Get<NavigationObstacle>() is null);
    }

    [Fact]
    public void HeSitsInTheSeatAndStepsOutWholeAtTheDoor()
    {
        var car = GetInto(Park(Cars.Van));
        AssertNear(car.VehiclePoints.DriverPosition!.Position, Hub.CharacterHips!.Position, 0.02f);
        Assert.Same(Hero.InitiatedDriverStatus, car.CurrentDriver);

        // Just under the speed for jumping out: 14.9 gives an ordinary exit, while the 15.5 used
        // further down throws him into a ragdoll.
        car.MainRigidbody.Velocity = Vector3.Forward * 14.9f;
        Hub.GetOutFromVehicle();
        RunFrames(2);
        // Two frames in, his hips must still be close to the seat, although the car is moving; the
        // exit starts from there instead of snapping to the door.
        AssertNear(car.VehiclePoints.DriverPosition.Position, Hub.CharacterHips.Position, 0.12f);
        RunUntil(() => IsOnFoot, 1.6f);
        AssertNear(car.GetExitPosition(toLeft: false), Hero.Object.Position, 0.2f);
        // His skeleton must be back under his own model, or it would stay behind with the car.
        Assert.True(Hub.CharacterHips.IsWithin(Hero.RootModel!));
        Assert.Null(car.CurrentDriver);
        Assert.False(Hero.CurrentRagdoll.Exists());
    }

    /// <summary>Every car, rolling on or backing below the speed at which he would jump out.</summary>
    public static TheoryData<string, float> RollingCars()
    {
        var cases = new TheoryData<string, float>();
        foreach (var design in Cars.All)
        {
            // Two rows for each car: 10 rolls it forward, and -5 backs it, because the test
            // multiplies the car's forward direction by this number.
            cases.Add(design.Label, 10);
            cases.Add(design.Label, -5);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(RollingCars))]
    public void OutOfARollingCarHeStandsAtItsDoorClearOfItsBody(string label, float speed)
    {
        // The rows carry labels, and Single looks the design up again, so it throws if two cars
        // ever share a label.
        var car = GetInto(Park(Cars.All.Single(design => design.Label == label)));
        car.MainRigidbody.Velocity = car.Object.Forward * speed;
        RunFrames(2);
        Hub.GetOutFromVehicle();
        RunUntil(() => IsOnFoot, 3);
        // Gives physics time to push him away if he was put down inside the body; he must still be
        // at the door afterwards.
        RunSeconds(0.5f);

        AssertNear(car.GetExitPosition(toLeft: false), Hero.Object.Position, 0.2f);
        var capsule = Hero.Collider;
        // A capsule is probed by the centres of its two round ends, which lie half the height less
        // the radius from the middle. One 1.8 high with radius 0.3 would reach 0.6 up and 0.6
        // down.
        var (middle, reach) = (
            capsule.Object.PointToWorld(capsule.Centre),
            capsule.Object.Up * (capsule.Height / 2 - capsule.Radius)
        );
        var touched = Probe.InCapsule(middle - reach, middle + reach, capsule.Radius);
        Assert.DoesNotContain(touched, collider => !collider.IsTrigger && collider.Object.IsWithin(car.Object));
    }

    [Fact]
    public void TheCrosshairHidesInACarAndComesBackOnFoot()
    {
        var aiming = Stage.Current.Add("Aiming").Add(new TargetManager());
        GetInto(Park(Cars.Taxi));
        Assert.True(aiming.HideCrosshair);
        Hub.GetOutFromVehicle();
        RunUntil(() => IsOnFoot, 2);
        RunFrames(2);
        Assert.False(aiming.HideCrosshair);
    }

    [Fact]
    public void ABlockedDoorPutsHimOutOnTheOtherSideAtOnce()
    {
        var car = GetInto(Park(Cars.Taxi));
        // A wall along the left side, from 1.85 to 1.35 metres left of the car's middle and 6
        // long, so there is no room for him at that door.
        AddBlock(car.Object.Position + new Vector3(-1.6f, 1, 0), new(0.5f, 2, 6));
        RunFrames();
        Hub.GetOutFromVehicle();
        // No frame has run since the call, so with the door blocked there must be no exit
        // animation to wait for.
        Assert.True(IsOnFoot);
        Assert.True(Hero.Object.Position.X > car.Object.Position.X + 1);
    }

    [Fact]
    public void AWalkThatTimesOutSeatsHimAtOnceAndHeCanStillLeave()
    {
        var car = Park(Cars.Taxi);
        // A thin post in the way of the door keeps the walk from arriving, so Board can finish
        // just by the time-out, which seats him without the animation.
        var post = AddBlock(car.Object.Position + new Vector3(-1.2f, 1, 0), new(0.1f, 2, 0.1f));
        Board(car);
        Assert.False(car.AnimateGetInOut);
        RunSeconds(1);
        AssertNear(car.VehiclePoints.DriverPosition!.Position, Hub.CharacterHips!.Position, 0.02f);

        post.DestroyNow();
        Hub.GetOutFromVehicle();
        RunUntil(() => IsOnFoot, 3);
        var start = Hero.Object.Position;
        // Walking more than 2 metres shows that the keys move him again and that nothing from the
        // cut-short boarding holds him.
        Hold(1, Key.A);
        Assert.True(Vector3.Distance(start, Hero.Object.Position) > 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtSpeedHeJumpsOutAndGetsUpOnlyIfHeIsAlive(bool dies)
    {
        var car = GetInto(Park(Cars.Taxi));
        var exits = 0;
        Hero.PlayerGetInOutVehicleEvent += _ => exits++;
        car.MainRigidbody.Velocity = Vector3.Forward * 15.5f;
        // Death must put him out of the car by itself, with no call to leave, and the event must
        // still fire exactly once.
        if (dies)
            Hurt(car.CurrentDriver!, 10000);
        else
            Hub.GetOutFromVehicle();
        RunUntil(() => Hero.CurrentRagdoll.Exists(), 1.2f);
        Assert.Equal(1, exits);
        // The wake-up component is what tells the two apart: a dead hero's ragdoll has none and
        // stays down, while a living one's ragdoll goes and leaves him on foot.
        if (dies)
            Assert.Null(Hero.CurrentRagdoll!.GetBelow<RagdollWakeUper>());
        else
            RunUntil(() => IsOnFoot && !Hero.CurrentRagdoll.Exists());
    }

    [Fact]
    public void ACarThatHeLeftDrivesAgainInItsNextUse()
    {
        var car = GetInto(Park(Cars.Taxi));
        Hub.GetOutFromVehicle();
        // The car is returned with its wheels already switched off, the state that its next use
        // has to undo.
        RunUntil(() => !car.Wheels!.IsActive, 2);
        Pool.ReturnToPool(car);
        // Takes taxis until the pool hands out the same one again. The random places along the
        // road keep the others from piling up on one spot.
        while (Park(Cars.Taxi, new(20, 0, Dice.Range(-80f, 80))) != car) { }
        Assert.True(car.AllWheels.AllGrounded());
        Assert.True(car.SimpleModel!.IsActive);
        Assert.Null(car.Object.GetBelow<VehicleController>());
    }

    [Fact]
    public void AClosedVehicleHidesHimOnlyWhileHeIsInIt()
    {
        var design = new CarDesign(VehicleList.None, "Closed", new()) { Colors = Cars.Van.Colors };
        var vehicle = Pool.GetFromPool(
            CarBuilder.Build(design, new ClosedCar()),
            Vector3.Right * 2,
            Quaternion.Identity
        );
        Board(vehicle.Require<DrivableVehicle>());
        Assert.False(Hero.RootModel!.IsActive);
        // Puts him out within the call, so the model has to be visible again with no frame run.
        Hub.InstantExitVehicle(isTransformer: false);
        Assert.True(Hero.RootModel.IsActive && IsOnFoot);
    }

    [Fact]
    public void ATeleportWaitsUntilHeIsOut()
    {
        GetInto(Park(Cars.Taxi));
        Hub.TeleportPlayerToPosition(Vector3.Right * 30);
        RunSeconds(1);
        // The request is kept, not dropped: he stays with the car for now, and is moved once he
        // has got out, without a second call.
        Assert.True(Hero.Object.Position.X < 5);
        Hub.GetOutFromVehicle();
        RunUntil(() => Hero.Object.Position.X > 29, 2);
    }

    [Fact]
    public void ASunkenCarWillNotDriveAndCannotBeEnteredAgain()
    {
        var car = GetInto(Park(Cars.Taxi));
        AddWater(surface: 2);
        RunUntil(() => car.IsSinking, 1);
        Hold(1, Key.W);
        // The range allows for drifting in the water but not for driving, although W was held for
        // a second.
        Assert.InRange(car.Speed(), -1, 1);
        Assert.Equal(DamageType.Water, Hero.LastDamageType);
        Hub.GetOutFromVehicle();
        Assert.True(IsOnFoot);
        Assert.False(car.IsAbleToEnter());
    }

    private sealed class ClosedCar : DrivableCar
    {
        /// <summary>
        /// The type is all that this class changes in a drivable car; the vehicle is handled as
        /// closed while its wheels and seat remain a car's.
        /// </summary>
        public override VehicleType GetVehicleType() => VehicleType.Tank;
    }
}
