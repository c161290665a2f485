/*
 * Keeps a live item for each counter and sends changes along one path: change the item, store it
 * if it has risen enough, then call the listeners. The instance loads the items when it is
 * created, and the static accessors throw before that. Two listeners of its own carry gains in
 * gems and money over to the received totals. Falls and small rises stay in memory until a full
 * save, which comes on pause, on quit and when the menu or game scene unloads.
 */
namespace Brightport.Game.Core;

/// <summary>The player's money, experience and other counters, for the whole run.</summary>
public sealed partial class PlayerInfoManager : Component
{
    private static readonly PlayerInfoType[] AllTypes = Enum.GetValues<PlayerInfoType>();

    private readonly Dictionary<PlayerInfoType, InfoItem> infoItems = [];
    private readonly Dictionary<PlayerInfoType, OnInfoValueChanged?> infoEvents = [];

    public delegate void OnInfoValueChanged(int newValue);

    public static PlayerInfoManager Instance => Sole<PlayerInfoManager>.Required;

    public static int GetInfoValue(PlayerInfoType infoType) => ItemOf(infoType).Value;

    public static int GetMaxValue(PlayerInfoType infoType) => ItemOf(infoType).MaxValue;

    /// <summary>The percent that the VIP bonus adds now.</summary>
    public static float GetVipMult(PlayerInfoType infoType) => VipLevel * ItemOf(infoType).VipMultipler;

    public static void SetInfoValue(PlayerInfoType infoType, int value)
    {
        ItemOf(infoType).Set(value);
        CallChangeEvents(infoType);
    }

    public static void ChangeInfoValue(PlayerInfoType infoType, int amount, bool useVipMultipler = false)
    {
        ItemOf(infoType).ChangeCurrentValue(amount, useVipMultipler);
        CallChangeEvents(infoType);
    }

    public static void AddSpendMoney(int money) => ChangeInfoValue(PlayerInfoType.TotalSpentMoney, money);

    /// <summary>The listener stays until the menu or the game scene is unloaded.</summary>
    public static void AddOnValueChangedEvent(PlayerInfoType infoType, OnInfoValueChanged onValueChanged) =>
        Instance.infoEvents[infoType] = Instance.infoEvents.GetValueOrDefault(infoType) + onValueChanged;

    public static void CallChangeEvents(PlayerInfoType infoType)
    {
        SaveItemInfoValue(infoType);
        // A counter without listeners gives null, which enumerates as empty. The value is read
        // anew for each listener, so a later one sees what an earlier one changed.
        foreach (var listener in Delegate.EnumerateInvocationList(Instance.infoEvents.GetValueOrDefault(infoType)))
            listener(GetInfoValue(infoType));
    }

    /// <summary>Writes the counter if it has risen far enough since it was last written here.</summary>
    public static void SaveItemInfoValue(PlayerInfoType infoType)
    {
        var item = ItemOf(infoType);
        // Money last written at 5000 waits at 5999 and is written at 6000. After a fall the
        // difference is negative, so that waits too.
        if (item.Value - item.LastSavedValue < item.ChangeToSave)
            return;
        BaseProfile.StoreValue(item.Value, KeyOf(infoType));
        item.LastSavedValue = item.Value;
    }

    /// <summary>The counters' part of a progress reset. The player gets back every gem ever received.</summary>
    public static void ClearPlayerInfo()
    {
        foreach (var type in AllTypes.Except(NotClearedInfo))
            BaseProfile.ClearValue(KeyOf(type));
        var gems = BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0);
        BaseProfile.StoreValue(gems, KeyOf(PlayerInfoType.Gems));
        // Reloads the live items from the store. Otherwise the next full save would write the old
        // values back over the reset.
        Sole<PlayerInfoManager>.Current?.InitInfoDictionary();
    }

    /// <summary>
    /// Sets every counter in the store without saving, for a record that a reward was given to be saved with what it
    /// gave. Gains under their threshold would otherwise wait for a full save, and a run that ends first loses them.
    /// </summary>
    public static void PutAllInfoValues()
    {
        foreach (var (type, item) in Sole<PlayerInfoManager>.Current?.infoItems ?? [])
            BaseProfile.Put(item.Value, KeyOf(type));
    }

    public void SaveAllInfoValues()
    {
        // LastSavedValue is left alone, so the threshold still counts from the last write by
        // SaveItemInfoValue.
        foreach (var (type, item) in infoItems)
            BaseProfile.StoreValue(item.Value, KeyOf(type));
    }

    protected override void OnCreate()
    {
        // A latecomer's object is being destroyed, so it must neither subscribe nor load.
        if (!Sole<PlayerInfoManager>.ClaimForTheRun(this))
            return;
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
        InitInfoDictionary();
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAllInfoValues();
    }

    protected override void OnAppQuit()
    {
        // Comes before the save, so that any counter it changes is still written.
        Sole<PlayerManager>.Current?.DefaultWeaponController.Deinitialization();
        SaveAllInfoValues();
    }

    private static InfoItem ItemOf(PlayerInfoType type) => Instance.infoItems[type];

    /// <summary>
    /// The member's name is part of the key, as in MoneyPlayerInfo, so renaming a member loses its
    /// saved value.
    /// </summary>
    private static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    private static bool IsMenuOrGame(Scene scene) =>
        scene.Name is nameof(Constants.Scenes.Menu) or nameof(Constants.Scenes.Game);

    /// <summary>
    /// The argument is the new total, not the gain, so AddGain looks up the change itself.
    /// </summary>
    private static void SaveRecievedGems(int gems) =>
        AddGain(PlayerInfoType.Gems, PlayerInfoType.AllReceivedGems, least: 1);

    private static void AddReceivedMoney(int money) =>
        AddGain(PlayerInfoType.Money, PlayerInfoType.TotalReceivedMoney, least: 0);

    private static void AddGain(PlayerInfoType source, PlayerInfoType total, int least)
    {
        // A rise of 650 adds 650 to the total, and a fall is skipped. The gain is taken before the
        // bounds, so it counts in full even when the source is at its maximum. One too large for
        // an int saturates instead of wrapping.
        var gain = ItemOf(source).LastValueChange;
        if (gain >= least)
            ChangeInfoValue(total, int.CreateSaturating(gain));
    }

    private void InitInfoDictionary()
    {
        foreach (var type in AllTypes)
        {
            var item = infoItems[type] = ItemDefaultValues.GetValueOrDefault(type, new InfoItem()) with { };
            // Set bounds what was stored, so a saved level of 80 loads as 50. It works on the item
            // directly, so no listener hears of the load.
            item.Set(BaseProfile.ResolveValue(KeyOf(type), item.StartValue));
        }
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!IsMenuOrGame(scene))
            return;
        // Registered again at each load because the unload clears every listener. The old scene
        // must therefore unload before the next one loads, or these two would be lost.
        AddOnValueChangedEvent(PlayerInfoType.Gems, SaveRecievedGems);
        AddOnValueChangedEvent(PlayerInfoType.Money, AddReceivedMoney);
        if (scene.Name == nameof(Constants.Scenes.Game))
            Sole<UIGame>.Found?.OnPausePanelOpen += SaveAllInfoValues;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!IsMenuOrGame(scene))
            return;
        infoEvents.Clear();
        SaveAllInfoValues();
    }
}
