namespace Brightport.Game.Progression;

/// <summary>One step of a quest. It hears events only while it is current; the plain kind never ends by itself.</summary>
[JsonKind(Qwest.StoredNamespace)]
public class BaseTask : IEvent
{
    public string TaskText = "";

    /// <summary>Follows on success; null ends the quest.</summary>
    public BaseTask? NextTask;

    /// <summary>Follows on failure; null ends the quest, and pays, as success does.</summary>
    public BaseTask? PrevTask;

    /// <summary>Seconds added to the countdown when the task starts.</summary>
    public float AdditionalTimer;

    public string? DialogData;
    public string? EndDialogData;

    /// <summary>What the marks and the arrow point at while the task is current.</summary>
    protected SceneObject? Target;

    /// <summary>The quest that the task belongs to.</summary>
    protected Qwest CurrentQwest = null!;

    protected static GameEventManager Hub => GameEventManager.Instance;

    public static void StartDialog(string? dialog) => Qwest.StartSelectedDialog(dialog);

    public virtual void TaskStart()
    {
        if (!Hub.MassacreTaskActive)
            StartDialog(DialogData);
    }

    public virtual void Init(Qwest qwest) => CurrentQwest = qwest;

    public virtual void Finished()
    {
        StartDialog(EndDialogData);
        Target = null;
    }

    public virtual string TaskStatus() => Captions.Unpack(TaskText);

    /// <summary>What the marks and the arrow point at; null when the task has no place.</summary>
    public virtual SceneObject? TaskTarget() => Target.OrNull();

    public virtual void PlayerDeadEvent(SuicideAchievment.DethType type) { }

    public virtual void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) { }

    public virtual void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) { }

    public virtual void PointReachedEvent(Vector3 position, BaseTask task) { }

    public virtual void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) { }

    public virtual void GetIntoVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void GetOutVehicleEvent(DrivableVehicle vehicle) { }

    public virtual void PickUpCollectionEvent(string collectionName) { }

    public virtual void GetLevelEvent(int level) { }

    public virtual void GetShopEvent() { }

    public virtual void VehicleDrawingEvent(DrivableVehicle vehicle) { }

    public virtual void BuyItemEvent(GameItem item) { }

    protected void PointAt(SceneObject? place) => Target = place;

    protected void MoveTo(BaseTask? task) => CurrentQwest.MoveToTask(task);

    protected void Advance() => MoveTo(NextTask);

    protected void FallBack() => MoveTo(PrevTask);

    /// <summary>Falls back, and tells the player why in the log; a fall that ends the quest says nothing.</summary>
    protected void FallBack(Phrase why)
    {
        if (PrevTask is not null && Sole<InGameLogManager>.Found is { } log)
            log.RegisterNewMessage(MessageType.QuestItem, why);
        FallBack();
    }
}
