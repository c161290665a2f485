namespace Brightport.Game.Progression;

/// <summary>The profile keys of the quest state.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}

public static class QwestProfile
{
    /// <summary>A quest is done when its name has an entry, whatever the value.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }

    /// <summary>Saved with the counters, so that a quest is never recorded done without the money it paid.</summary>
    public static void RecordDone(string name)
    {
        var status = QwestStatus;
        if (!status.TryAdd(name, true))
            return;
        PlayerInfoManager.PutAllInfoValues();
        QwestStatus = status;
    }
}
