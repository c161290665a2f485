namespace Brightport.Game.Progression;

/// <summary>Is complete when every entry of a list has been ticked off. What is left of the list is saved.</summary>
public abstract class ChecklistAchievement<T>(string keySuffix) : Achievement
{
    /// <summary>What is still to be ticked off.</summary>
    protected abstract List<T> YouNeed { get; set; }

    /// <summary>Where what is left of the list is saved.</summary>
    internal string ListKey => ProfileKey + keySuffix;

    public override void Init() => Begin(YouNeed.Count);

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(YouNeed.ToArray(), ListKey);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (TakesStoredList(BaseProfile.ResolveArray<T>(ListKey)) is { } left)
            YouNeed = [.. left];
    }

    /// <summary>The stored list that replaces the configured one, if any; a list stored empty reads as none.</summary>
    protected virtual T[]? TakesStoredList(T[]? stored) => stored;

    protected override void TakeOverRecord(string former)
    {
        base.TakeOverRecord(former);
        if (BaseProfile.ResolveArray<T>(former + keySuffix) is { } left)
            BaseProfile.StoreArray(left, ListKey);
    }

    /// <summary>Tells whether the entry was still open.</summary>
    protected bool TickOff(T entry)
    {
        if (!YouNeed.Remove(entry))
            return false;
        SetCounter(AchiveParams.achiveCounter + 1);
        if (YouNeed.Count == 0)
            AchievComplite();
        return true;
    }
}

public sealed class SuicideAchievment() : ChecklistAchievement<SuicideAchievment.DethType>("deathYouNeed")
{
    /// <summary>The causes of death still to be met.</summary>
    public List<DethType> deathYouNeed = [];

    public List<DethType> DeathList => deathYouNeed;

    protected override List<DethType> YouNeed
    {
        get => deathYouNeed;
        set => deathYouNeed = value;
    }

    [JsonKind(FormerNamespace = Qwest.StoredNamespace)]
    public enum DethType
    {
        None,
        Drowing,
        Falling,
        Explosion,
        CarAccident,
        Shooting,
    }

    public override void PlayerDeadEvent(DethType type)
    {
        Log.Info($"deth = {type}");
        TickOff(type);
    }
}

public sealed class CarThiefAchievement() : ChecklistAchievement<VehicleList>("CarsList")
{
    /// <summary>The models still to be stolen.</summary>
    public List<VehicleList> carsYouNeed = [];

    public List<VehicleList> vehicleList => carsYouNeed;

    protected override List<VehicleList> YouNeed
    {
        get => carsYouNeed;
        set => carsYouNeed = value;
    }

    /// <summary>A done achievement keeps its configured list.</summary>
    protected override VehicleList[]? TakesStoredList(VehicleList[]? stored) => AchiveParams.isDone ? null : stored;

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        var model = vehicle.VehicleSpecificPrefab.Name;
        if (TickOff(model) && GameManager.ShowDebugs)
            Log.Info($"Dude, You stole my {model}");
    }
}
