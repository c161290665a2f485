namespace Brightport.Game.Progression;

/// <summary>Counts one kind of game event towards a target, and pays when that is reached.</summary>
public class Achievement : Component, IEvent
{
    public const string NoName = "NoNameAchievment";
    public const string StoredNamespace = "Game.GameAchievements";

    private static readonly Phrase Header = ("Achievment unlocked", "成就已解锁");

    /// <summary>The name that the player reads. Its English is the profile key of the record.</summary>
    public Phrase AchievementName = NoName;

    public Phrase AchievementDiscription = NoName;
    public Sprite? AchievementPicture;
    public UniversalReward Rewards = new();

    /// <summary>The key that older saves keep the record under; it is read when none is kept under the name.</summary>
    public string? FormerKey;

    public SaveLoadAchievmentStruct AchiveParams { get; protected set; }

    /// <summary>The same in either language, so that switching language loses nothing.</summary>
    public string ProfileKey => AchievementName.English;

    public virtual void Init() => Begin(target: 0);

    public virtual void SaveAchiev() => BaseProfile.StoreValue(AchiveParams, ProfileKey);

    public virtual void LoadAchiev()
    {
        if (FormerKey is { } former && !BaseProfile.HasKey(ProfileKey) && BaseProfile.HasKey(former))
            TakeOverRecord(former);
        AchiveParams = BaseProfile.ResolveValue(ProfileKey, AchiveParams);
    }

    /// <summary>The achievement is saved as done in one save with the money that it paid.</summary>
    public virtual void AchievComplite()
    {
        AchiveParams = AchiveParams with { isDone = true };
        Sole<GameEventManager>.Current?.Retire(this);
        ShowPopUp(UIGame.Instance.AchievmentUI);
        PointSoundManager.Instance?.PlaySoundAtPoint(
            PlayerManager.Instance.Player.Object.Position,
            TypeOfSound.GetAchievment
        );
        Rewards.GiveReward();
        PlayerInfoManager.PutAllInfoValues();
        SaveAchiev();
        QwestCompletePanel.Instance.ShowCompletedQwestInfo(Header, Rewards);
    }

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

    /// <summary>No achievement counts purchases of one item; the hub does not pass them on.</summary>
    public void BuyItemEvent(GameItem item) { }

    /// <summary>Copies what an older save keeps under the former key to the name's key.</summary>
    protected virtual void TakeOverRecord(string former) =>
        BaseProfile.StoreValue(BaseProfile.ResolveValue(former, AchiveParams), ProfileKey);

    protected void Begin(int target) => AchiveParams = new() { achiveTarget = target };

    protected void SetCounter(int counter) => AchiveParams = AchiveParams with { achiveCounter = counter };

    protected void CountOne() => CountTo(AchiveParams.achiveCounter + 1);

    protected void CountTo(int counter)
    {
        SetCounter(counter);
        if (counter >= AchiveParams.achiveTarget)
            AchievComplite();
    }

    private void ShowPopUp(SceneObject popUp)
    {
        popUp.SetActive(true);
        var picture = popUp.FindBelow("Picture")!;
        picture.Require<Image>().Sprite = AchievementPicture;
        picture.SetActive(AchievementPicture is not null);
        popUp.FindBelow("AchevmentNameText")!.Require<Label>().Text = AchievementName;
    }

    /// <summary>The saved record. A target of 0 means that there is no progress to show.</summary>
    [JsonKind(StoredNamespace, FormerNamespace = Qwest.StoredNamespace)]
    public struct SaveLoadAchievmentStruct
    {
        public bool isDone;
        public int achiveCounter;
        public int achiveTarget;
    }
}
