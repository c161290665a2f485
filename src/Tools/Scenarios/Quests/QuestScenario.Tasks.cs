/*
 * Plays one task of a running quest at a time. DoTask takes the quest's current task, finds the
 * design step that belongs to it, picks the hero's actions by the task's type, and then waits
 * until that task is no longer the current one. Callers repeat it while the quest runs. FindStaged
 * and DriveInto serve the tasks with vehicles, and DriveInto retries through Attempt.
 */
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

public abstract partial class QuestScenario
{
    /// <summary>
    /// ClearApproach shortens this when the way is barred, so a run starts 22, 15.4 or 11 metres
    /// out.
    /// </summary>
    private const float DrivingApproach = 22;
    private const float DrivingSpeed = 30;

    /// <summary>Does whatever the quest asks for now.</summary>
    protected void DoTask(QuestDesign design)
    {
        var quest = Quest(design);
        var task = quest.GetCurrentTask()!;
        // Steps are matched to tasks by index alone, so design.Steps and TasksList must keep the
        // same order.
        var step = design.Steps[Array.IndexOf(quest.TasksList, task)];
        ExpectText(step.Text);
        ExpectLegible();
        // True once the quest ends or any other task becomes current, so it also covers a step
        // back and does not by itself mean success.
        bool IsOver() => !IsRunning(design) || quest.GetCurrentTask() != task;

        switch (task)
        {
            case ReachPointTask:
                WalkInto(step.Position, IsOver, $"\"{step.Text}\" to be done");
                break;
            case BuyGameItemTask purchase:
                OpenShop();
                Buy(purchase.ItemID);
                // The weapon goes into the first slot of the type that suits it, so the item must
                // be a GameItemWeapon.
                Click(
                    $"Slot{Hero.WeaponController.WeaponSet.FirstSlotOfType(Hero.WeaponController.GetTargetSlot(((GameItemWeapon)Item(purchase.ItemID)).Weapon))}"
                );
                CloseShop();
                break;
            case StealAVehicleTask:
                Board(FindStaged(step));
                break;
            case LeaveACarAtPointTask:
                // A dialog or a distance under 5 metres counts as arrival here, not IsOver,
                // because the stop and the F press are still to come.
                DriveInto(
                    step.Position,
                    () => DialogManager.Instance.IsShowing || Vector3.Distance(HeroPosition, step.Position) < 5
                );
                HearOut();
                BrakeToAStop();
                AwaitSeat();
                Tap(Key.F);
                break;
            case DriveToPointTask:
                DriveInto(step.Position, IsOver);
                break;
            default:
                Fight(step, IsOver);
                break;
        }
        RunUntil(IsOver, 8, $"\"{step.Text}\" to be done");
        HearOut();
    }

    private DrivableVehicle FindStaged(Step step)
    {
        // Looks afresh at each call for the step's model within 3 metres of its position;
        // step.Vehicle must be set.
        DrivableVehicle? Staged() =>
            Stage
                .FindAll<DrivableVehicle>()
                .Find(vehicle =>
                    vehicle.VehicleSpecificPrefab.Name == step.Vehicle!.Value.Design.Name
                    && Vector3.Distance(vehicle.Object.Position, step.Position) < 3
                );

        RunUntil(() => Staged().Exists(), 3, $"a vehicle for \"{step.Text}\"");
        var vehicle = Staged()!;
        // Stands the hero 2.4 metres to the vehicle's left, facing it.
        PlaceHero(vehicle.Object.Position - vehicle.Object.Right * 2.4f, vehicle.Object.Right.Yaw);
        return vehicle;
    }

    private void DriveInto(Vector3 point, Func<bool> hasArrived)
    {
        AwaitSeat();
        var vehicle = Driving.LastDrivableVehicle!;
        Attempt(
            hasArrived,
            $"to drive to {point}",
            () =>
            {
                var from = ClearApproach(point, DrivingApproach, width: 1.4f);
                // Each try starts from a new pose, and the speed left from the last try is cleared
                // so that it cannot carry the car off its heading.
                vehicle.Object.SetPose(from + Vector3.Up * 0.1f, Quaternion.FromAngles(0, (point - from).Yaw, 0));
                (vehicle.MainRigidbody.Velocity, vehicle.MainRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                // A try lasts 6 seconds at most; Attempt then lets go of W and decides whether to
                // go again.
                for (var left = 6f; left > 0 && !hasArrived(); left -= FrameLength)
                {
                    if (vehicle.Speed() < DrivingSpeed)
                        Hold(Key.W);
                    else
                        Release(Key.W);
                    RunFrames();
                }
            }
        );
    }
}
