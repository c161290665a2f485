using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>The Guardian from the shop: his change into a car and back, and the hunters who come for him.</summary>
public sealed partial class RobotAndCar : GameScenario
{
    /// <summary>From a press of T to the end of the change, with a margin for the frames.</summary>
    private const float ChangeSeconds = 0.3f + 3.54f + 0.5f;

    /// <summary>What he heals by himself while the change plays.</summary>
    private const float Regeneration = 5;

    public override string Name => "robot-and-car";

    protected override Action[] Runs => [ChangeForm, MeetTheHunters];

    private static Transformer Robot => Hero.Transformer!;

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    /// <summary>Open ground on a wide avenue.</summary>
    private static Vector3 Avenue => At(163, -56);

    private void BecomeTheGuardian()
    {
        StartGame();
        if (!Owns(ItemIds.Robot))
        {
            // T is on the sheet of controls, so the game says why it does nothing yet.
            Tap(Key.T);
            ExpectText("T changes the Guardian into a car: he is sold in the shop under Power-ups from level 4.", 2);
            Run(0.6f);
            Shot("why-no-change");
            Expect(!Hero.IsTransformer && !IsShown("Transformation"), "no change before the Guardian is worn");
        }
        Endow(money: 10000, level: 4);
        var self = Hero;
        OpenShop();
        if (Owns(ItemIds.Robot))
            Browse(ItemIds.Robot);
        else
            Buy(ItemIds.Robot);
        Click("Equip");
        CloseShop();
        Expect(Hero != self && Hero.IsTransformer && Robot.Exists(), "the Guardian in the hero's place");
        Expect(IsShown("Transformation") && !IsShown("GetIn"), "the prompt to change, and none to get in");
    }

    private void ChangeForm()
    {
        BecomeTheGuardian();
        EmptyTheStreets();
        PlaceHero(Avenue + Vector3.Back * 30, yaw: 0);
        Shot("robot");
        RunAndSmash();
        PlaceHero(Avenue, yaw: 0);
        var van = PlaceVehicle(Cars.Van, Avenue + Vector3.Forward * 3, yaw: 90);
        RefusedWithoutRoom();

        WalkTo(Avenue + Vector3.Back * 12);
        WalkTo(Avenue + Vector3.Back * 10);
        var health = Hero.Health.Current;
        Tap(Key.T);
        Tap(Key.T);
        Strip("into-car", ChangeSeconds, frames: 10);
        Expect(Robot.CurrentForm == TransformerForm.Car && Driving.InVehicle, "the robot to be a car");
        var car = Driving.LastDrivableVehicle!;
        Expect(car is DrivableCarForTransformer && IsShown("Transformation"), "his own car, with its prompt");
        ExpectBetween(Hero.Health.Current, health, health + Regeneration, "the same health in the car");
        Shot("car");

        Ram(van);
        var dented = Hero.Health.Current;
        Expect(dented < health && car.VehStatus.Health.Current == dented, "a crash to hurt the robot");
        DriveTo(At(150, -10), speed: 70);
        Shot("driving");
        BrakeToAStop();

        dented = Hero.Health.Current;
        Tap(Key.T);
        Strip("into-robot", ChangeSeconds, frames: 10);
        Expect(Robot.CurrentForm == TransformerForm.Robot && !Driving.InVehicle, "the car to be a robot again");
        ExpectBetween(Hero.Health.Current, dented, dented + Regeneration, "him to keep the car's dents");
        Expect(car.VehStatus.Health != Hero.Health, "the car to have a health of its own again");
        Shot("robot-again");
    }

    private void RunAndSmash()
    {
        Hold(Key.W, Key.Shift);
        Run(1);
        Strip("runs", 1, frames: 8);
        Release(Key.W, Key.Shift);
        Run(1);
        Tap(Key.MouseLeft);
        Strip("smash", 1.2f, frames: 8);
    }

    /// <summary>With a van across his path the car would have no room, so T only sounds a refusal.</summary>
    private void RefusedWithoutRoom()
    {
        Run(0.5f);
        Tap(Key.T);
        Run(1.2f);
        Expect(Robot.CurrentForm == TransformerForm.Robot && !Robot.Transformating, "no change with a van in the way");
        Shot("no-room");
    }

    private void Ram(DrivableVehicle target)
    {
        var health = Hero.Health.Current;
        Hold(Key.W);
        RunUntil(() => Hero.Health.Current < health, 8, $"a crash into the {target.Object.Name}");
        Release(Key.W);
        HoldFor(1.5f, Key.S);
        BrakeToAStop();
    }
}
