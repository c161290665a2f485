namespace Brightport.Game.Core;

/// <summary>Converts the save of a former version, once: progress is reset, and money and experience are exchanged.</summary>
public sealed class SyncStoredData : Component
{
    public const string CurrentVersion = "1";

    private const string VersionEntry = "VersionKey";
    private const int MoneyForAnOldWeapon = 3000;
    private const float PanelSeconds = 5;

    public bool Work = true;
    public string VersionKey = CurrentVersion;
    public float MoneyExchangeRate = 1;
    public float ExpExchangeRate = 1;
    public Label Debug = null!;

    /// <summary>Shown only when there is a conversion to report.</summary>
    public SceneObject Panel = null!;

    /// <summary>Marks an empty store as current, before it can gain anything that would pass for an old save.</summary>
    public static void MarkFreshProfile()
    {
        if (Preferences.Count == 0)
            Mark(CurrentVersion);
    }

    public void ClearAllPrefs() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    /// <summary>The exchange without the reset.</summary>
    public void UpdateData() => Exchange(ReadHoldings());

    public void DisablePanel() => Panel.SetActive(false);

    protected override void OnStart()
    {
        if (!Work)
            return;
        CallLater(DisablePanel, PanelSeconds);
        if (StoredVersion() is not { } stored)
            Migrate(ReadHoldings());
        else if (stored == VersionKey)
            Debug.Text = "User already have version actual key";
        else
            Log.Warning(
                $"The save's {VersionEntry} \"{stored}\" is not one that this game wrote; its progress is kept"
            );
    }

    /// <summary>
    /// A former version's save has no version entry. One that a stray byte has changed or removed is not a former
    /// version's, and the copy before the current file tells which it was.
    /// </summary>
    private string? StoredVersion()
    {
        var stored = Preferences.Has(VersionEntry) ? Preferences.GetText(VersionEntry) : null;
        if (stored == VersionKey || Preferences.GetEarlierText(VersionEntry) is not { } earlier || earlier == stored)
            return stored;
        Log.Warning(
            $"The save's {VersionEntry} was \"{stored}\", and the copy before it held \"{earlier}\", which is kept"
        );
        Preferences.NoteRepair(new(VersionEntry, Recovered: true));
        Mark(earlier);
        return earlier;
    }

    private static void Mark(string version)
    {
        Preferences.SetText(VersionEntry, version);
        Preferences.Save();
    }

    private static Holdings ReadHoldings()
    {
        var oldWeapons = Enum.GetNames<WeaponNameList>().Count(weapon => BaseProfile.ResolveValue(weapon, false));
        return new Holdings(
            PlayerInfoManager.Money + oldWeapons * MoneyForAnOldWeapon,
            PlayerInfoManager.Experience,
            PlayerInfoManager.UpgradePoints
        );
    }

    private void Migrate(Holdings old)
    {
        if (old is { Money: 0, Experience: 0 })
        {
            Mark(VersionKey);
            return;
        }
        ClearAllPrefs();
        Exchange(old);
    }

    private void Exchange(Holdings old)
    {
        var (money, experience) = ((int)(old.Money * MoneyExchangeRate), (int)(old.Experience * ExpExchangeRate));
        PlayerInfoManager.Money = money;
        PlayerInfoManager.Experience = experience;
        PlayerInfoManager.UpgradePoints = old.UpgradePoints;
        PlayerInfoManager.Instance.SaveAllInfoValues();
        Mark(VersionKey);

        Debug.Text = $"old money {old.Money}, new money {money} \n old exp {old.Experience}, new exp {experience}";
        Panel.SetActive(true);
    }

    private readonly record struct Holdings(int Money, int Experience, int UpgradePoints);
}
