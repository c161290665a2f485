/*
 * Moves quests between the available and the active list and keeps their start points on the map
 * in step. LoadQuests places those that can be started, StartQwest makes one active, and
 * QwestFailed or QwestResolved retires it and places what comes next. While CurrentTimeQwest is
 * set, no other quest can start and only that one hears events.
 */
namespace Brightport.Game.Progression;

public sealed partial class GameEventManager
{
    public TextAsset SerializedQwests = null!;

    /// <summary>One template for each kind of quest item.</summary>
    public QuestPickUp[] QuestPickUps = [];

    public QwestStart QwestStartPrefab = null!;
    public QwestPoint QwestPointPrefab = null!;
    public QwestVehiclePoint QwestVehiclePointPrefab = null!;

    private readonly List<Qwest> allQwests = [];
    private readonly List<Qwest> availableQwests = [];
    private readonly List<Qwest> activeQwests = [];

    /// <summary>The quests to place after a resolution.</summary>
    private readonly List<Qwest> nextQuests = [];

    /// <summary>A quest has been recorded as done.</summary>
    public event Action? QwestRecorded;

    public IReadOnlyList<Qwest> AllQwests => allQwests;
    public IReadOnlyList<Qwest> AvailableQwests => availableQwests;

    /// <summary>The running quests, in the order of their start.</summary>
    public IReadOnlyList<Qwest> ActiveQwests => activeQwests;

    /// <summary>
    /// Set in Follow and cleared in Retire, together with the music of the countdown.
    /// </summary>
    public Qwest? CurrentTimeQwest { get; private set; }
    public bool MassacreTaskActive { get; internal set; }

    public bool TimeQwestActive => CurrentTimeQwest is not null;
    public bool TaskSelectionAvailable => !MassacreTaskActive;

    /// <summary>Whether events reach the quest now.</summary>
    public bool IsListening(Qwest qwest) => activeQwests.Contains(qwest) && (CurrentTimeQwest ?? qwest) == qwest;

    /// <summary>Whether a quest that hears events now has the hero get into this vehicle.</summary>
    public bool AsksFor(DrivableVehicle vehicle)
    {
        foreach (var qwest in activeQwests)
            if (IsListening(qwest) && qwest.GetCurrentTask() is StealAVehicleTask task && task.Wants(vehicle))
                return true;
        return false;
    }

    public void StartQwest(Qwest qwest)
    {
        // Remove both checks and takes the quest, so a second start of the same one does nothing.
        // During a countdown the first test ends the call before Remove, and the quest stays
        // available.
        if (TimeQwestActive || !availableQwests.Remove(qwest))
            return;
        ToggleQwestMark(qwest, false);
        activeQwests.Add(qwest);
        qwest.Init();
        // Init may already have ended the quest. Following it then would mark a quest that no
        // longer runs, and a timed one would block every later start.
        if (activeQwests.Contains(qwest))
            Follow(qwest);
        AdsManager.ShowFullscreenAd();
    }

    /// <summary>The quest becomes available again at its start.</summary>
    public void QwestFailed(Qwest qwest)
    {
        // A repeated failure would otherwise add the quest to the available list twice and place a
        // second start point.
        if (!activeQwests.Contains(qwest))
            return;
        qwest.GetCurrentTask()?.Finished();
        Retire(qwest);
        PlaceQuestOnMap(qwest);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFailed, qwest.Title);
        PointSoundManager.Instance?.PlaySoundAtPoint(Vector3.Zero, "QwestFailed");
    }

    /// <summary>A quest that has paid is done, also when it ends during another's countdown.</summary>
    public void QwestResolved(Qwest qwest)
    {
        nextQuests.Clear();
        Retire(qwest);
        // A repeatable quest comes back itself and is not recorded as done. Any other opens its
        // QwestTree: when A with B and C below it is resolved, A is recorded and B and C are
        // placed.
        if (qwest.RepeatableQuest)
            nextQuests.Add(qwest);
        else
        {
            QwestProfile.RecordDone(qwest.Name);
            QwestRecorded?.Invoke();
            nextQuests.AddRange(qwest.QwestTree);
        }
        nextQuests.ForEach(PlaceQuestOnMap);
        AdsManager.ShowFullscreenAd();
    }

    public void GenerateQwestStartPoint(Qwest qwest)
    {
        var start = TakeTrigger(QwestStartPrefab, qwest.StartPosition);
        // The start object is pooled, so it must let go of its quest before it goes back, or its
        // next user would find the old one.
        PoolManager.Instance.AddBeforeReturnEvent(start, _ => start.Qwest = null);
        start.Offer(qwest);
        ToggleQwestMark(qwest, true);
    }

    /// <summary>A pooled object under the hub.</summary>
    internal T TakeTrigger<T>(T template, Vector3 position)
        where T : Component
    {
        var trigger = PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity);
        trigger.Object.SetParent(Object);
        return trigger;
    }

    private void LoadQuests()
    {
        // All marks are hidden first; placing a quest then shows its own mark again.
        MapMarksListTransform?.GetAllBelow<MarkForMiniMap>().ForEach(mark => mark.HideIcon());
        allQwests.AddRange(DorskSerializier.JSONDeserialize<List<Qwest>>(SerializedQwests.Text) ?? []);
        var done = QwestProfile.QwestStatus;
        foreach (var qwest in allQwests)
        {
            // Matches what QwestResolved does during play: B below A is placed only if A is
            // recorded as done and B is not. Repeatable quests are not recorded by it, so
            // finishing one does not keep it from being placed at the next load.
            if (!done.ContainsKey(qwest.Name) && (qwest.ParentQwest is not { } parent || done.ContainsKey(parent.Name)))
                PlaceQuestOnMap(qwest);
        }
    }

    /// <summary>
    /// Does not look for duplicates, so the caller must have taken the quest out of both lists
    /// first.
    /// </summary>
    private void PlaceQuestOnMap(Qwest qwest)
    {
        availableQwests.Add(qwest);
        GenerateQwestStartPoint(qwest);
    }

    private void Follow(Qwest qwest)
    {
        Mark(qwest);
        if (!qwest.IsTimeQwest)
            return;
        CurrentTimeQwest = qwest;
        BackgroundMusic.Instance.PlayTimeQuestClip();
    }

    private void Retire(Qwest qwest)
    {
        activeQwests.Remove(qwest);
        // The quest has already left the list, so this picks the longest running of the others, or
        // null, which clears the mark.
        if (MarkedQwest == qwest)
            Mark(activeQwests.FirstOrDefault());
        // Only the timed quest ends its own countdown; another that is resolved meanwhile leaves
        // it and its music running.
        if (CurrentTimeQwest != qwest)
            return;
        CurrentTimeQwest = null;
        BackgroundMusic.Instance.StopTimeQuestClip();
    }
}
