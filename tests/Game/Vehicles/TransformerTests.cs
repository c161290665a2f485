/*
 * Exercises the change between robot and car, for the hero and for the hunters who chase him. The
 * constructor switches the player to the hero robot, and each test then calls Transform and runs
 * the clock by PoseSeconds and ChangeSeconds to land before, inside or after a change. Folding
 * into the car takes both spans, while standing up takes only ChangeSeconds. Once he is a car, the
 * vehicle is reached through the Hub. The hunter tests start from CatchingHuntersCar, where
 * dropping the passengers starts the change, and end in AssertGoesForHim.
 */
using Brightport.Content.Robots;
using Brightport.Content.Traffic;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Vehicles;

public sealed class TransformerTests : VehicleTest
{
    /// <summary>
    /// Time spent in the pose before the fold into the car begins; standing up out of the car has
    /// no such lead.
    /// </summary>
    private const float PoseSeconds = 0.3f;
    /// <summary>
    /// Length of the change itself, in either direction. Tests add 0.2 s to be past its end.
    /// </summary>
    private const float ChangeSeconds = 3.54f;

    /// <summary>Ahead of the robot, inside the whole length of his car but beyond a third of it.</summary>
    private static readonly Vector3 NearTheBonnet = new(0, 1, 2.4f);

    public TransformerTests()
    {
        PlayerManager.Instance.SwitchPlayer(RobotTemplates.Hero.Object);
        RunSeconds(0.3f);
    }

    private static Transformer Robot => Hero.Transformer!;

    /// <summary>
    /// The block is 0.4 deep and centred 2.4 ahead, so it fills 2.2 to 2.6 along the world's z
    /// axis, whichever way the hero faces.
    /// </summary>
    private static SceneObject BlockAhead() => AddBlock(Hero.Object.Position + NearTheBonnet, new(1, 2, 0.4f));

    /// <summary>A revived hero is offered things, each of which stops the game until it is answered.</summary>
    private static void DeclineOffers(float seconds)
    {
        // The time left falls by one step per pass whether or not the game is paused, so the loop
        // ends even if offers keep coming.
        for (var left = seconds; left > 0; left -= Clock.StepLength)
        {
            if (GameplayUtils.OnPause)
                UniversalYesNoPanel.Instance.NoClick();
            RunFrames();
        }
        // Fails if an offer is still open at the end, since later steps need a running game.
        Assert.False(GameplayUtils.OnPause);
    }

    [Fact]
    public void HeStandsStillAsABodyOfNoWeightWhileHeFoldsIntoTheCar()
    {
        var start = Hero.Object.Position;
        Robot.Transform();
        // Starts watching 0.05 s after the pose ends, when the change must already be under way.
        RunSeconds(PoseSeconds + 0.05f);
        // Watches for 3.44 s, which ends 3.79 s after the call and so just short of the full 3.84
        // s.
        for (var left = ChangeSeconds - 0.1f; left > 0; left -= Clock.StepLength)
        {
            RunFrames();
            Assert.True(Robot.Transformating && Hero.Rigidbody.IsKinematic, $"with {left} s to go");
        }
        AssertNear(start, Hero.Object.Position, 0.01f);
        Assert.Equal(TransformerForm.Robot, Robot.CurrentForm);

        // Carries the clock to about 3.99 s, past the end of the change, where the form must have
        // switched to the car.
        RunSeconds(0.2f);
        Assert.Equal(TransformerForm.Car, Robot.CurrentForm);
        Assert.True(Hub.InVehicle && Hub.LastDrivableVehicle is DrivableCarForTransformer);
    }

    [Fact]
    public void TheCarTakesHisWoundsAndGivesThemBackButNotItsHealth()
    {
        var health = Hero.Health.Current;
        Robot.Transform();
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        var car = Hub.LastDrivableVehicle!;
        Hurt(car.VehStatus, 60, DamageType.MeleeHit);
        var hurt = Hero.Health.Current;
        // The hero must lose between 20 and 61 of the 60 dealt to the car, so the blow reaches him
        // through it but may be softened on the way.
        Assert.InRange(hurt, health - 61, health - 20);

        // Outlasts the second that has to pass before another change is accepted.
        RunSeconds(1.1f);
        Robot.Transform();
        RunSeconds(ChangeSeconds + 0.2f);
        Assert.Equal(TransformerForm.Robot, Robot.CurrentForm);
        // He keeps the wound as a robot; the margin of 5 leaves room for a little recovery.
        Assert.InRange(Hero.Health.Current, hurt, hurt + 5);
        // The hero must not be left sharing the car's health object, and the car must be back at
        // its own full health.
        Assert.NotSame(Hero.Health, car.VehStatus.Health);
        Assert.Equal(car.VehStatus.Health.Max, car.VehStatus.Health.Current);
    }

    [Fact]
    public void WithoutRoomHeIsRefusedAndTheNextTryWaitsASecond()
    {
        var block = BlockAhead();
        RunFrames();
        Robot.Transform();
        Assert.False(Robot.Transformating);

        // With the block gone there is room, yet the try is still refused because the second since
        // the refusal has not passed.
        block.DestroyNow();
        RunFrames();
        Robot.Transform();
        Assert.False(Robot.Transformating);
        RunSeconds(1);
        Robot.Transform();
        Assert.True(Robot.Transformating);
    }

    [Fact]
    public void UnderALowBeamTheCarCannotStandUp()
    {
        Robot.Transform();
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        var car = Hub.LastDrivableVehicle!.Object;
        // The beam is 0.4 thick and centred 3 above the car, so its underside is 2.8 up: clear of
        // the car but in the way of a standing robot.
        var beam = AddBlock(car.Position + Vector3.Up * 3, new(1, 0.4f, 6));
        RunFrames();
        Robot.Transform();
        Assert.False(Robot.Transformating);

        beam.DestroyNow();
        // The refused try starts the wait here too, so the beam's removal alone would not be
        // enough.
        RunSeconds(1.1f);
        Robot.Transform();
        Assert.True(Robot.Transformating);
    }

    [Fact]
    public void AfterAResurrectionTheRoomCheckStillMeasuresTheWholeCar()
    {
        Robot.Transform();
        RunSeconds(PoseSeconds + 1);
        // DeInit and Init are called one second into the fold, while the car is only partly
        // formed. If Init measured the car in that state, the check would fall short of the block
        // at 2.4 and wrongly find room.
        Robot.DeInit();
        Robot.Init();
        BlockAhead();
        RunFrames();
        Assert.False(Robot.EnoughSpaceForCar());
    }

    [Fact]
    public void KilledAsACarHeRisesAsARobotWhoCanChangeAgain()
    {
        Robot.Transform();
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        // Far more damage than the car can hold, so it dies at once and must put the dead hero out
        // of the vehicle.
        Hurt(Hub.LastDrivableVehicle!.VehStatus, 100_000, DamageType.MeleeHit);
        RunSeconds(0.5f);
        Assert.True(Hero.IsDead && !Hub.InVehicle);

        RunUntil(() => !Hero.IsDead, 20);
        // Offers made on revival pause the game, so they are answered before the changes below are
        // timed.
        DeclineOffers(3);
        Assert.Equal(TransformerForm.Robot, Robot.CurrentForm);
        Assert.True(Robot.RobotModel.IsActive && !Robot.TransformationModel.IsActive);
        Assert.True(Robot.EnoughSpaceForCar());
        Robot.Transform();
        Assert.True(Robot.Transformating);
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        Assert.Equal(TransformerForm.Car, Robot.CurrentForm);
    }

    [Fact]
    public void WhenHisTimeIsUpAsACarTheHeroStandsThereOnFootAndTheCarGoes()
    {
        Robot.Transform();
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        // Both are noted before the reset, because afterwards the hero is no longer in the car and
        // the Hub may not lead back to it.
        var (car, place) = (Hub.LastDrivableVehicle!, Hero.Object.Position);

        PlayerManager.Instance.ResetPlayer();
        RunFrames(2);
        // He must also be detached from the car, or he would be switched off along with it.
        Assert.True(PlayerManager.Instance.IsOriginalPlayer && !Hub.InVehicle && Hero.Object.Parent is null);
        AssertNear(place, Hero.Object.Position, 3);
        Assert.False(car.Object.IsActive);
    }

    /// <summary>A quest or the metro moves him while he folds into the car or stands up out of it.</summary>
    [Theory]
    [InlineData(false, PoseSeconds / 2)]
    [InlineData(false, PoseSeconds + 1)]
    [InlineData(true, 1)]
    public void MovedDuringAChangeHeArrivesAsARobotWhoCanChangeAgain(bool fromCar, float into)
    {
        if (fromCar)
        {
            Robot.Transform();
            // The extra second lets the wait between changes run out, so that the Transform below
            // is accepted.
            RunSeconds(PoseSeconds + ChangeSeconds + 1.2f);
        }
        var place = Hero.Object.Position + new Vector3(30, 0, 20);
        Robot.Transform();
        RunSeconds(into);
        Assert.True(Robot.Transformating);

        Assert.True(Hub.TeleportPlayerToPosition(place));
        RunSeconds(0.5f);
        AssertNear(place, Hero.Object.Position, 0.5f);
        // The move must end the change outright: robot form, nothing in progress, robot model
        // shown, and a body that physics moves again.
        Assert.True(Robot.CurrentForm == TransformerForm.Robot && !Robot.Transformating);
        Assert.True(Hero.IsRunning && !Hub.InVehicle && !PlayerManager.Instance.IsGettingInOrOut);
        Assert.True(Robot.RobotModel.IsActive && !Robot.TransformationModel.IsActive && !Hero.Rigidbody.IsKinematic);

        // Waits out the pause between changes before proving that he can still become a car.
        RunSeconds(1);
        Robot.Transform();
        RunSeconds(PoseSeconds + ChangeSeconds + 0.2f);
        Assert.Equal(TransformerForm.Car, Robot.CurrentForm);
    }

    [Fact]
    public void EveryHuntersCarHasAHealthOfItsOwn()
    {
        // Two cars from one template stand 6 apart, so that a hit on the first shows whether
        // health is shared with the second.
        var cars = Enumerable
            .Range(0, 2)
            .Select(i => Pool.GetFromPool(RobotTemplates.HunterCar, Vector3.Right * (20 + 6 * i), Quaternion.Identity))
            .ToList();
        RunFrames(2);
        Hurt(cars[0].VehStatus, 100, DamageType.MeleeHit);

        // The full value is read from the hunter's template, whose health object must not be the
        // one the car uses.
        var full = RobotTemplates.Hunter.StatusNpc.Health.Max;
        Assert.Equal(full, cars[1].VehStatus.Health.Current);
        Assert.True(cars[0].VehStatus.Health.Current < full);
        Assert.NotSame(RobotTemplates.Hunter.StatusNpc.Health, cars[0].VehStatus.Health);
    }

    [Fact]
    public void AHunterWhoClosesInOnHimSmashesTheGroundUnderHim()
    {
        // He starts 3 ahead of the hero and is turned by 180 degrees to face him.
        var hunter = Pool.GetFromPool(
            RobotTemplates.Hunter,
            Hero.Object.Position + Vector3.Forward * 3,
            Quaternion.FromAngles(0, 180, 0)
        );
        hunter.ChangeController(BaseNPC.NPCControllerType.Smart, out var mind);
        ((SmartHumanoidController)mind).AddTarget(Hero, false);

        // Type and owner must both match, so an explosion from any other source does not count.
        RunUntil(() => Hero.LastDamageType == DamageType.Explosion && Hero.LastHitOwner == hunter.StatusNpc, 10);
    }

    [Fact]
    public void AHuntersCarThatHasCaughtHimStandsUpAsARobotAndGoesForHim()
    {
        var car = CatchingHuntersCar(out var pilot);
        var place = car.Object.Position;
        pilot.DropPassangers();
        // Single also proves that exactly one robot besides the player has appeared.
        var hunter = Stage.FindAll<Transformer>().Single(robot => !robot.IsPlayer);
        Assert.True(hunter.Transformating && !pilot.Object.IsActive);
        RunSeconds(ChangeSeconds + 0.2f);

        Assert.True(hunter.CurrentForm == TransformerForm.Robot && !hunter.Transformating);
        Assert.True(hunter.RobotModel.IsActive && hunter.Object.Parent is null && !car.Object.IsActive);
        AssertNear(place, hunter.Object.Position, 4);
        AssertGoesForHim(hunter);
    }

    /// <summary>Another car runs into him as he stands up, early in the change or near its end, and he falls.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(ChangeSeconds - 0.3f)]
    public void AHunterKnockedDownAsHeStandsUpGetsUpAsARobotAndGoesForHim(float into)
    {
        CatchingHuntersCar(out var pilot);
        pilot.DropPassangers();
        var hunter = Stage.FindAll<Transformer>().Single(robot => !robot.IsPlayer);
        // The cases stop the change at 0.5 s and at 3.24 s of its 3.54 s.
        RunSeconds(into);
        Assert.True(hunter.Transformating);

        // The ragdoll takes the hunter's place, so his own object stays inactive until he wakes.
        hunter.Require<HumanoidStatusNPC>().ReplaceOnRagdoll(canWakeUp: true);
        Assert.False(hunter.Object.IsActive);
        RunUntil(() => hunter.Object.IsActive, 20);
        RunFrames(2);

        Assert.True(hunter.CurrentForm == TransformerForm.Robot && !hunter.Transformating);
        Assert.True(hunter.RobotModel.IsActive && !hunter.TransformationModel.IsActive);
        // The change makes the body kinematic, and being knocked down must not leave it so.
        Assert.False(hunter.Require<Body>().IsKinematic);
        AssertGoesForHim(hunter);
    }

    /// <summary>
    /// Sets a hunter's car 10 to the hero's right with a chasing pilot inside. The pilot is placed
    /// at the car and parented to it before InitChase gets the car's body, and two frames run
    /// before the caller uses either.
    /// </summary>
    private DrivableVehicle CatchingHuntersCar(out TransformerAutopilot pilot)
    {
        var car = Pool.GetFromPool(
            RobotTemplates.HunterCar,
            Hero.Object.Position + Vector3.Right * 10,
            Quaternion.Identity
        );
        pilot = Pool.GetFromPool(
            Pilots.Chaser("Hunter Autopilot", new TransformerAutopilot()),
            car.Object.Position,
            car.Object.Rotation
        );
        pilot.Object.SetParent(car.Object);
        pilot.InitChase(car.MainRigidbody);
        RunFrames(2);
        return car;
    }

    private static void AssertGoesForHim(Transformer hunter)
    {
        // The hunter must have the smart controller, and its target must be this very hero.
        var mind = Assert.IsType<SmartHumanoidController>(hunter.Require<BaseNPC>().CurrentController);
        Assert.Same(Hero, mind.EnemyTarget);
    }
}
