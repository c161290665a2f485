namespace Brightport.Game.World;

public enum RespawnedObjectType
{
    None = -1,
    Entity,
    Pickup,
    CollectionItem,
}

/// <summary>Takes a person, vehicle or pickup from the pool whenever its sector wakes and the last one is gone.</summary>
public class ObjectRespawner : Component
{
    public SceneObject? ObjectPrefab;
    public RespawnedObjectType ObjectType;

    /// <summary>The seconds before a killed or taken object is replaced.</summary>
    public float RespawnTime = 60;

    public bool SpawnGuardNpc;
    public bool SpawnManiacNpc;
    public bool DebugVal;

    private bool awaked;

    private readonly PoolEventProcessor.PoolEvent release;

    /// <summary>The one who was spawned, when a person or a vehicle was.</summary>
    private HitEntity? spawnedEntity;

    /// <summary>Made with the respawner, so that not even its first spawn in play makes garbage.</summary>
    public ObjectRespawner() => release = Release;

    /// <summary>A collectible that was taken never comes back.</summary>
    public bool IsTaken { get; private set; }

    private protected SceneObject? ControlledObject { get; private set; }

    /// <summary>Nothing is created before this game time.</summary>
    private protected float LostControllTime { get; set; }

    /// <summary>Nothing is held now, and one will be made as soon as the respawner wakes with its sector.</summary>
    public bool IsDue =>
        !ControlledObject.Exists()
        && ObjectPrefab.Exists()
        && Clock.Time >= LostControllTime
        && !(ObjectType == RespawnedObjectType.CollectionItem && IsTaken);

    public void SetCollectionRespawner() => ObjectType = RespawnedObjectType.CollectionItem;

    public void SetIsTaken(bool val) => IsTaken = val;

    protected override void OnEnable()
    {
        var isFirstTime = !awaked;
        awaked = true;
        if (!ObjectPrefab.Exists())
            return;
        if (isFirstTime)
            Prepare(ObjectPrefab);

        var isUsedUp = ObjectType == RespawnedObjectType.CollectionItem && IsTaken;
        if (!ControlledObject.Exists() && !isUsedUp && Clock.Time >= LostControllTime)
            Spawn(ObjectPrefab);
        ControlledObject.OrNull()?.SetParent(Object.Parent);
        ControlledObject.OrNull()?.SetActive(true);

        if (ObjectType == RespawnedObjectType.CollectionItem)
            CollectionPickUpsManager.Instance.OnPickupCreate(this, ControlledObject);
        if (DebugVal)
            Log.Info($"controlledObject = {ControlledObject}\nrespawner = {this}");
    }

    private void Prepare(SceneObject template)
    {
        if (Object.Children is [var placeholder, ..])
            placeholder.Destroy();
        if (!template.Get<CollectionPickup>().Exists())
            return;
        SetCollectionRespawner();
        if (DebugVal)
            Log.Info($"isTaken = {IsTaken}");
    }

    private void Spawn(SceneObject template)
    {
        var spawned = ControlledObject = PoolManager.Instance.GetFromPool(template, Object.Position, Object.Rotation);
        var entity = ObjectType == RespawnedObjectType.Entity ? spawned.GetBelow<HitEntity>() : null;
        if (ObjectType == RespawnedObjectType.Entity && spawned.Get<BaseNPC>() is { } npc)
            Brief(npc);
        spawnedEntity = entity;
        PoolManager.Instance.AddBeforeReturnEvent(spawned, release);
        OnSpawned(spawned);
    }

    /// <summary>Called with each object as it is taken from the pool and put in place.</summary>
    private protected virtual void OnSpawned(SceneObject spawned) { }

    private void Brief(BaseNPC npc)
    {
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(
            SpawnGuardNpc ? BaseNPC.NPCControllerType.Smart : BaseNPC.NPCControllerType.Simple,
            out var controller
        );
        if (controller is not SmartHumanoidController fighter)
            return;
        if (!SpawnGuardNpc)
            fighter.InitBackToDummyLogic();
        fighter.IsManiac = SpawnManiacNpc || SpawnGuardNpc;
    }

    /// <summary>
    /// Called as the object goes back. A respawner holds one object at a time, and makes the next only once that one
    /// is gone, so one callback serves every object that it spawns.
    /// </summary>
    private void Release(SceneObject spawned)
    {
        var entity = spawnedEntity;
        spawnedEntity = null;
        var wasUsed = entity.Exists()
            ? EntityManager.Instance.EntityWasKilled(entity)
            : spawned.Get<PickUp>() is { } pickUp && PickUpManager.Instance.PickupWasTaked(pickUp);
        if (wasUsed)
            LostControllTime = Clock.Time + RespawnTime;
        ControlledObject = null;
    }
}
