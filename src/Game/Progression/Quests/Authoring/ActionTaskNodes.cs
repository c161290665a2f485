/*
 * Turns task settings made in the scene into the task objects that quests run on. Each node's ToPo
 * creates its own kind of task, copies its fields across and passes the result through ToPoBase.
 * Links between tasks cannot be made at that point, as the other task may not exist yet, so
 * CounterTaskNode sets its own in ProceedTaskLinks. A setting added to a node has no effect until
 * ToPo copies it too.
 */
namespace Brightport.Game.Progression;

public sealed class CollectItemTaskNode : TaskNode
{
    /// <summary>
    /// Becomes the task's InitialCountToCollect, and is 0 unless set on the node.
    /// </summary>
    public int ItemCount;
    public QwestPickupType QwestPickupType;
    public Faction TagetFaction;
    public int MarksCount = 2;
    public string MarksTypeNPC = "Kill";
    public string MarksTypePickUp = "Pickup";

    public override BaseTask ToPo() =>
        ToPoBase(
            new CollectItemsTask
            {
                InitialCountToCollect = ItemCount,
                PickupType = QwestPickupType,
                TargetFaction = TagetFaction,
                MarksCount = MarksCount,
                MarksTypeNPC = MarksTypeNPC,
                MarksTypePickUp = MarksTypePickUp,
            }
        );
}

public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    /// <summary>
    /// Refers to a node, not a task; ToPo leaves it out and ProceedTaskLinks looks up the task that
    /// belongs to it.
    /// </summary>
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    /// <summary>
    /// Needs the lists of finished tasks and their nodes, so it has to come after the conversion.
    /// If the task is not a CounterTask, the cast gives null and the assignment is skipped.
    /// </summary>
    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        (task as CounterTask)?.ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}

public sealed class MassacreTaskNode : TaskNode
{
    /// <summary>
    /// Has to be an ID fixed on the item, as one from ItemsManager.GenerateID holds for a single
    /// run.
    /// </summary>
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public int MarksCount = 5;
    public string MarksTypeNPC = "Kill";

    public override BaseTask ToPo() =>
        ToPoBase(
            new MassacreTask
            {
                WeaponItemID = WeaponItemID,
                RequiredVictimsCount = RequiredVictimsCount,
                MarksCount = MarksCount,
                MarksTypeNPC = MarksTypeNPC,
            }
        );
}

public sealed class BuyGameItemTaskNode : TaskNode
{
    public int AddMoneyBeforeStartTask;
    /// <summary>
    /// As with the massacre's weapon, a generated ID will not do here.
    /// </summary>
    public int ItemID;
    public bool InGems;

    public override BaseTask ToPo() =>
        ToPoBase(
            new BuyGameItemTask
            {
                AddMoneyBeforeStartTask = AddMoneyBeforeStartTask,
                ItemID = ItemID,
                InGems = InGems,
            }
        );
}

public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ComboTask
            {
                WeaponDependent = WeaponDependent,
                RequiredWeapon = RequiredWeapon,
                RequiredComboCount = RequiredComboCount,
            }
        );
}

public sealed class StealAVehicleTaskNode : TaskNode
{
    /// <summary>
    /// Starts at the enum's zero value, while the type below starts at Any.
    /// </summary>
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    /// <summary>
    /// Unlike the collecting and massacre nodes, this one asks for no marks unless they are set.
    /// </summary>
    public int MarksCount;
    public string MarksType = "";

    public override BaseTask ToPo() =>
        ToPoBase(
            new StealAVehicleTask
            {
                SpecificVehicleName = VehicleName,
                VehicleType = VehicleType,
                countVisualMarks = MarksCount,
                markVisualType = MarksType,
            }
        );
}
