namespace Brightport.Game.Progression;

/// <summary>
/// Keeps up the supply of people or vehicles that a task needs for as long as it runs, so that no quest is
/// stranded by what the player did there earlier.
/// </summary>
public sealed class TaskStage : Component
{
    private const float Period = 0.5f;

    /// <summary>Metres from the hero within which nothing appears.</summary>
    private const float PersonalSpace = 4;

    private const float CompanyRadius = 35;

    public string QwestName = "";
    public int TaskIndex;

    /// <summary>It is stocked a step ahead, and so does not appear before the hero's eyes.</summary>
    public bool IsSetEarly;

    /// <summary>They stay switched off, and are woken from here instead of by their sector.</summary>
    public ObjectRespawner[] Respawners = [];

    private readonly SlowUpdateProc slowUpdate;
    private Qwest qwest = null!;

    public TaskStage() => slowUpdate = new SlowUpdateProc(Restock, Period);

    private bool IsNeeded
    {
        get
        {
            var hub = GameEventManager.Instance;
            if (!hub.ActiveQwests.Contains(qwest))
                return IsSetEarly && TaskIndex == 0 && hub.AvailableQwests.Contains(qwest);
            var stepsAhead = TaskIndex - Array.IndexOf(qwest.TasksList, qwest.GetCurrentTask());
            return stepsAhead == 0 || (IsSetEarly && stepsAhead == 1);
        }
    }

    protected override void OnStart() =>
        qwest = GameEventManager.Instance.AllQwests.Single(known => known.Name == QwestName);

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    private void Restock()
    {
        if (!IsNeeded || PlayerManager.Hero is not { } hero)
            return;
        foreach (var respawner in Respawners)
        {
            var place = respawner.Object.Position;
            var isFree =
                SectorManager.Instance.IsInActiveSector(place)
                && Vector3.Distance(place, hero.Position) >= PersonalSpace;
            if (!isFree || HasCompanyEnough(respawner))
                continue;
            respawner.Object.SetActive(true);
            respawner.Object.SetActive(false);
        }
    }

    /// <summary>Those of a gang who are there anyway count towards its number.</summary>
    private bool HasCompanyEnough(ObjectRespawner respawner) =>
        respawner.ObjectPrefab?.Get<BaseStatusNPC>() is { Faction: var faction }
        && EntityManager
            .Instance.FindAllClosestNPCs(respawner.Object.Position, CompanyRadius, onPlayerSignlineOnly: false)
            .Count(person => person.Faction == faction) >= Respawners.Length;
}
