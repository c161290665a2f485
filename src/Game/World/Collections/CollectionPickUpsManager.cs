/*
 * Tracks the respawners below one container, keeps a taken flag for each, and raises a completion
 * event when a set's count reaches its total. On creation it gathers the respawners, loads their
 * saved flags, counts them by set and only then builds the rewards, since each step reads the
 * result of the one before. OnPickupCreate links a spawned item to its respawner, and a pickup
 * calls ElementWasTaken, which flags, recounts and announces. Nothing is stored at that point: the
 * pickup calls SaveCollections itself.
 */
namespace Brightport.Game.World;

/// <summary>Remembers which hidden items were taken, and pays for each set that is complete.</summary>
public sealed class CollectionPickUpsManager : Component
{
    private const string ProfileKey = "Collections";

    private static readonly Phrase Progress = ("You have collected {0} / {1} of {2}", "你收集了 {0} / {1} 属于 {2}");

    /// <summary>Wipes the saved progress at every start.</summary>
    public bool Restart;

    /// <summary>Every respawner below it is tracked, by its place in the tree.</summary>
    public SceneObject CollectionsContainer = null!;

    private readonly Dictionary<SceneObject, ObjectRespawner> pickUpRespawnerDict = [];
    private readonly Dictionary<CollectionTypes, int> totalAmmount = [];
    private readonly Dictionary<CollectionTypes, int> countAmmount = [];
    private readonly List<Reward> rewardList = [];
    private List<ObjectRespawner> collectionRespauners = [];

    public delegate void OnElementTaken(CollectionTypes type);

    public delegate void RewardAction();

    public event Action? OnManagerInitAction;
    public event OnElementTaken? OnElementTakenEvent;

    /// <summary>The names are those of the completion event.</summary>
    public enum CollectionTypes
    {
        Vorlun,
        Quillmar,
        Orvanti,
    }

    public static CollectionPickUpsManager Instance => Sole<CollectionPickUpsManager>.Located;

    public bool Initialized { get; private set; }

    /// <summary>Whether each collection respawner's item was taken, in the respawners' order.</summary>
    private bool[] collectinBools => [.. collectionRespauners.Select(respawner => respawner.IsTaken)];
    public IReadOnlyDictionary<CollectionTypes, int> TotalAmmount => totalAmmount;
    public IReadOnlyDictionary<CollectionTypes, int> CountAmmount => countAmmount;

    public void OnPickupCreate(ObjectRespawner respawner, SceneObject? item)
    {
        if (item.Exists())
            pickUpRespawnerDict[item] = respawner;
    }

    public void ElementWasTaken(SceneObject item)
    {
        // Throws for an item that OnPickupCreate never registered.
        var respawner = pickUpRespawnerDict[item];
        if (collectionRespauners.Contains(respawner))
            respawner.SetIsTaken(true);
        // The recount must come before Celebrate, which reads the new count for its message and
        // for the reward test.
        RefreshAmmount();
        if (ItemOf(respawner) is { } taken)
            Celebrate(taken);
    }

    public void RefreshAmmount()
    {
        foreach (var set in Enum.GetValues<CollectionTypes>())
        {
            // A respawner whose prefab holds no CollectionPickup yields null here and counts in no
            // set, though it still has its place in the saved flags.
            var members = collectionRespauners.FindAll(respawner => ItemOf(respawner)?.CollectionType == set);
            (totalAmmount[set], countAmmount[set]) = (members.Count, members.Count(respawner => respawner.IsTaken));
        }
    }

    /// <summary>Progress that was saved for another number of items is wiped.</summary>
    public void LoadCollections()
    {
        // Flags are matched to respawners by position, so the tree order is part of the saved
        // format. With 12 saved flags and 13 respawners the lengths differ, and all 13 start as
        // not taken.
        var flags = BaseProfile.ResolveArray<bool>(ProfileKey) ?? [];
        if (flags.Length != collectionRespauners.Count)
        {
            ResetCollections();
            flags = new bool[collectionRespauners.Count];
        }
        foreach (var (respawner, taken) in collectionRespauners.Zip(flags))
            respawner.SetIsTaken(taken);
    }

    public void SaveCollections()
    {
        // Until OnCreate has finished loading, the respawners may not hold their saved flags, and
        // storing them then could overwrite the player's progress.
        if (Initialized)
            BaseProfile.StoreArray(collectinBools, ProfileKey);
    }

    public void ResetCollections() => BaseProfile.StoreArray(new bool[collectionRespauners.Count], ProfileKey);

    /// <summary>
    /// Copies the totals, so it must run after RefreshAmmount; a second call would add each reward
    /// again and complete a set twice.
    /// </summary>
    public void AddRevard()
    {
        foreach (
            var set in (CollectionTypes[])[CollectionTypes.Orvanti, CollectionTypes.Vorlun, CollectionTypes.Quillmar]
        )
            rewardList.Add(new Reward(set, totalAmmount[set], () => Complete(set)));
    }

    protected override void OnCreate()
    {
        Sole<CollectionPickUpsManager>.Replace(this);
        collectionRespauners = CollectionsContainer.GetAllBelow<ObjectRespawner>(includeInactive: true);
        collectionRespauners.ForEach(respawner => respawner.SetCollectionRespawner());
        if (Restart)
            ResetCollections();
        LoadCollections();
        RefreshAmmount();
        AddRevard();
        Initialized = true;
        OnManagerInitAction?.Invoke();
    }

    /// <summary>
    /// Reads the prefab rather than the spawned item, so a respawner counts towards its set even
    /// with nothing spawned.
    /// </summary>
    private static CollectionPickup? ItemOf(ObjectRespawner respawner) =>
        respawner.ObjectPrefab?.Get<CollectionPickup>();

    private static void Complete(CollectionTypes set)
    {
        if (set == CollectionTypes.Vorlun && GameManager.ShowDebugs)
            Log.Info("You Have Collected All Vorlun.");
        GameEventManager.Instance.Event.PickUpCollectionEvent($"{set}");
    }

    private void Celebrate(CollectionPickup item)
    {
        var set = item.CollectionType;
        var name = item.m_ShowedName.ToString() is { Length: > 0 } shown ? shown : $"{set}";
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.Collect,
            Progress.With(countAmmount[set], totalAmmount[set], name)
        );
        OnElementTakenEvent?.Invoke(set);
        // With a total of 3, the first and second items give counts of 1 and 2 and match nothing;
        // the third gives 3 and runs Complete.
        foreach (
            var reward in rewardList.Where(reward => reward.CollectionType == set && reward.Count == countAmmount[set])
        )
            reward.Action();
    }

    /// <summary>What happens when that many items of a set have been taken.</summary>
    public sealed record Reward(CollectionTypes CollectionType, int Count, RewardAction Action);
}
