/*
 * Counts pickups that enemies of one faction leave behind until enough are collected. TaskStart
 * puts marks on matching pickups and people, NpcKilledEvent turns each matching death into a
 * pooled pickup tied to this task, and PickedQwestItemEvent counts those and advances. The hero's
 * death zeroes the count and falls back.
 */
namespace Brightport.Game.Progression;

/// <summary>Pick up what the dead of a faction drop.</summary>
[JsonKind(Qwest.StoredNamespace)]
public sealed class CollectItemsTask : SearchingTask
{
    private static readonly Phrase Progress = ("\nItem collected {0}/{1}", "\n已收集物品 {0}/{1}");

    public int InitialCountToCollect;
    public QwestPickupType PickupType;
    public Faction TargetFaction;
    public int MarksCount;
    public string MarksTypeNPC = "";
    public string MarksTypePickUp = "";

    private int itemsCollected;

    public override void TaskStart()
    {
        Search<QuestPickUp>(MarksCount, MarksTypePickUp, item => item.Type == PickupType);
        Search<HumanoidStatusNPC>(MarksCount, MarksTypeNPC, person => person.Faction == TargetFaction);
        base.TaskStart();
        itemsCollected = 0;
    }

    public override string TaskStatus() => base.TaskStatus() + Progress.With(itemsCollected, InitialCountToCollect);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // Who did the killing is not checked. Nothing drops when the hub has no pickup of the
        // wanted type to serve as template.
        if (
            npcFaction != TargetFaction
            || Array.Find(Hub.QuestPickUps, item => item.Type == PickupType) is not { } template
        )
            return;
        var scatter = Dice.InCircle();
        var drop = Hub.TakeTrigger(template, position + new Vector3(scatter.X, QuestPickUp.QuestItemSpawnY, scatter.Y));
        drop.RelatedTask = this;
        PoolManager.Instance.AddBeforeReturnEvent(drop, _ => drop.DeInit());
    }

    public override void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask)
    {
        // The increment comes last, so pickups of another task or type leave the count alone. With
        // 3 to collect, the third matching one advances.
        if (relatedTask == this && pickupType == PickupType && ++itemsCollected >= InitialCountToCollect)
            Advance();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type)
    {
        itemsCollected = 0;
        FallBack();
    }
}
