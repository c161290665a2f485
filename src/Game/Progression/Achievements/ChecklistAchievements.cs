namespace Brightport.Game.Progression;

/// <summary>Is complete when every entry of a list has been ticked off. What is left of the list is saved.</summary>
public abstract class ChecklistAchievement<T>(string keySuffix) : Achievement
{
    public List<T> YouNeed = [];

    public override void Init() => Begin(YouNeed.Count);

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(YouNeed.ToArray(), AchievementName + keySuffix);
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        if (BaseProfile.ResolveArray<T>(AchievementName + keySuffix) is [_, ..] left)
            YouNeed = [.. left];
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
    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        var model = vehicle.VehicleSpecificPrefab.Name;
        if (TickOff(model) && GameManager.ShowDebugs)
            Log.Info($"Dude, You stole my {model}");
    }
}
