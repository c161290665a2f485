using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Content.Vehicles;
using Brightport.Game.Combat;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Quests;

/// <summary>One task of a <see cref="QuestDesign"/>. Each leads to the next in the list.</summary>
public sealed record Step(Phrase Text, Func<TaskNode> MakeNode)
{
    private const float PointRadius = 1;

    /// <summary>Metres from a drive task's point within which he has got there: the ring on the ground is drawn so wide.</summary>
    internal const float VehiclePointRadius = 6;

    public Vector3 Position { get; private init; }

    /// <summary>Spoken when the task starts.</summary>
    public Line[] Talk { get; init; } = [];

    /// <summary>Spoken when a vehicle that is to be left has arrived.</summary>
    public Line[] OnArrival { get; init; } = [];

    public float ExtraSeconds { get; init; }

    /// <summary>How many steps a counter goes back.</summary>
    public int LoopLength { get; private init; }

    /// <summary>Who waits around the position while the task runs.</summary>
    public (Faction Faction, int Count)? Gang { get; private init; }

    /// <summary>What is parked for the task while it runs.</summary>
    public (VehicleDesign Design, Place Bay)? Vehicle { get; private init; }

    public static Step Reach(Vector3 point, Phrase text) =>
        new(text, () => new ReachPointTaskNode { AdditionalPointRadius = PointRadius }) { Position = point };

    /// <summary>Any car will do, though one is provided.</summary>
    public static Step TakeAnyCar(VehicleDesign provided, Place bay, Phrase text) =>
        Take(provided, bay, text) with
        {
            MakeNode = () => new StealAVehicleTaskNode { MarksCount = 3, MarksType = ScreenMarks.Vehicle },
        };

    public static Step Take(VehicleDesign vehicle, Place bay, Phrase text) =>
        new(
            text,
            () =>
                new StealAVehicleTaskNode
                {
                    VehicleName = vehicle.Name,
                    MarksCount = 1,
                    MarksType = ScreenMarks.Vehicle,
                }
        )
        {
            Position = bay.Position,
            Vehicle = (vehicle, bay),
        };

    public static Step Drive(Vector3 point, Phrase text, float extraSeconds = 0) =>
        new(text, () => new DriveToPointTaskNode { PointRadius = VehiclePointRadius })
        {
            Position = point,
            ExtraSeconds = extraSeconds,
        };

    public static Step Deliver(Vector3 point, Phrase text) =>
        new(
            text,
            () => new LeaveACarAtPointTaskNode { PointRadius = VehiclePointRadius, LeaveRange = 2 * VehiclePointRadius }
        )
        {
            Position = point,
        };

    public static Step Collect(int count, QwestPickupType item, Faction from, Vector3 around, Phrase text) =>
        new(
            text,
            () =>
                new CollectItemTaskNode
                {
                    ItemCount = count,
                    QwestPickupType = item,
                    TagetFaction = from,
                    MarksCount = count,
                }
        )
        {
            Position = around,
            Gang = (from, count),
        };

    public static Step Massacre(int count, WeaponNameList lent, Faction of, Vector3 around, Phrase text) =>
        new(text, () => new MassacreTaskNode { RequiredVictimsCount = count, WeaponItemID = ItemIds.Of(lent) })
        {
            Position = around,
            Gang = (of, 3),
        };

    public static Step Combo(int count, Faction of, Vector3 around, Phrase text) =>
        new(text, () => new ComboTaskNode { RequiredComboCount = count, WeaponDependent = false })
        {
            Position = around,
            Gang = (of, count + 1),
        };

    /// <summary>The hero is given the price first.</summary>
    public static Step Buy(int item, int price, Phrase text) =>
        new(text, () => new BuyGameItemTaskNode { ItemID = item, AddMoneyBeforeStartTask = price });

    public static Step Ferry(Place to) =>
        new(
            "",
            () => new TeleportPlayerToPositionTaskNode { m_TargetPositon = to.Position, m_TargetRotation = to.Rotation }
        );

    /// <summary>The last <paramref name="steps"/> steps are done <paramref name="times"/> times in all.</summary>
    public static Step Repeat(int steps, int times) =>
        new("", () => new CounterTaskNode { Counts = times }) { LoopLength = steps };
}
