namespace Brightport.Game.Progression;

/// <summary>Keeps the hero's loadout in the profile.</summary>
public sealed class PlayerStoreProfile : Component
{
    private const string LoadoutSavingKey = "Loadout";

    public static PlayerStoreProfile Instance => Sole<PlayerStoreProfile>.Required;

    public static Loadout CurrentLoadout { get; private set; } = new();

    /// <summary>No saved loadout could be read, so the hero starts with what a new one has.</summary>
    public static bool StartedAfresh { get; private set; } = true;

    public static void LoadLoadout()
    {
        var saved = BaseProfile.HasKey(LoadoutSavingKey)
            ? BaseProfile.ResolveValueWitoutDefault<Loadout>(LoadoutSavingKey)
            : null;
        if (saved is null)
            Log.Warning("Cant find saved loadout. Creating new one.");
        StartedAfresh = saved is null;
        CurrentLoadout = saved?.Repaired() ?? new();
        if (LoadoutRepair.Tidy(CurrentLoadout, ItemsManager.Instance.GetItem))
            Log.Warning("The saved loadout held items where they cannot be, which are taken off");
    }

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, LoadoutSavingKey);

    public static void ClearLoadout() => BaseProfile.ClearValue(LoadoutSavingKey);

    /// <summary>Whether a save from before the shop owned the weapon of that name.</summary>
    public bool GetOldWeapon(string weaponName) => BaseProfile.ResolveValue(weaponName, false);

    protected override void OnCreate() => Sole<PlayerStoreProfile>.Claim(this);
}
