namespace Brightport.Engine.Storage;

/// <summary>Texts and whole numbers by key, kept between runs. Until the host opens a folder they live in memory only.</summary>
public static class Preferences
{
    /// <summary>How soon a failed save is tried again, without waiting for the game to save anything new.</summary>
    public const float RetrySeconds = 3;

    private static Dictionary<string, string> entries = [];
    private static Dictionary<string, string> earlier = [];
    private static readonly List<SaveRepair> Mended = [];
    private static BackgroundSaver? saver;
    private static bool hasChanges;
    private static float retryAt;

    public static int Count => entries.Count;

    /// <summary>The user's data folder for the game; null while nothing is kept on disk.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Why the last save did not reach the disk; null while saving works.</summary>
    public static SaveTrouble? Trouble { get; private set; }

    /// <summary>Values found damaged since the store was opened, and not yet told.</summary>
    public static IReadOnlyList<SaveRepair> Repairs => Mended;

    /// <summary>Where this system keeps an application's data for the current user.</summary>
    public static string UserFolder(string application) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            application
        );

    public static void Open(string folder)
    {
        Close();
        var file = new PreferenceFile(folder);
        var load = file.Load();
        (entries, earlier, Trouble) = (load.Entries, load.Earlier, load.Trouble);
        Mended.AddRange(load.Repairs);
        hasChanges = load.Repairs.Count > 0;
        (Folder, saver) = (folder, new BackgroundSaver(file));
        Save();
    }

    public static bool Has(string key) => entries.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => entries.GetValueOrDefault(key, fallback);

    /// <summary>The entry as the copy before the current file held it, for a value that no longer reads.</summary>
    public static string? GetEarlierText(string key) => earlier.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetText(key), out var n) ? n : fallback;

    public static void SetText(string key, string text)
    {
        hasChanges |= entries.GetValueOrDefault(key) != text;
        entries[key] = text;
    }

    public static void SetInt(string key, int number) => SetText(key, number.ToString());

    public static void Delete(string key) => hasChanges |= entries.Remove(key);

    public static void DeleteAll()
    {
        hasChanges |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Notes a value that was found damaged, for the player to be told.</summary>
    public static void NoteRepair(SaveRepair repair)
    {
        if (!Mended.Contains(repair))
            Mended.Add(repair);
    }

    /// <summary>The repairs not yet told, which are then forgotten.</summary>
    public static SaveRepair[] TakeRepairs()
    {
        SaveRepair[] told = [.. Mended];
        Mended.Clear();
        return told;
    }

    /// <summary>Has the entries written as they are now, if any changed. It does not wait for the disk.</summary>
    public static void Save()
    {
        if (!hasChanges)
            return;
        hasChanges = false;
        saver?.Submit([.. entries]);
    }

    /// <summary>Saves, and waits until the disk has it.</summary>
    public static void Flush()
    {
        AwaitDisk();
        Save();
        AwaitDisk();
    }

    /// <summary>Waits for the writes under way, and takes their outcome.</summary>
    internal static void AwaitDisk()
    {
        saver?.Wait();
        ReportFailure();
    }

    /// <summary>Flushes and forgets everything, and tells whether the last save reached the disk.</summary>
    public static bool Close()
    {
        Flush();
        var saved = Trouble is null;
        (entries, earlier, saver, Folder, hasChanges, Trouble) = ([], [], null, null, false, null);
        Mended.Clear();
        return saved;
    }

    /// <summary>
    /// Brings the outcome of the writes to the main thread. A failed one leaves its changes for the next save, which
    /// comes within <see cref="RetrySeconds"/> even if the game saves nothing new.
    /// </summary>
    internal static void ReportFailure()
    {
        switch (saver?.TakeOutcome())
        {
            case (_, { } failure):
                Fail(failure);
                break;
            case (true, _) when Trouble is not null:
                Log.Info($"Saving works again, after {Trouble}");
                Trouble = null;
                break;
        }
        if (Trouble is not null && saver is not null && Clock.RealTime >= retryAt)
        {
            retryAt = Clock.RealTime + RetrySeconds;
            hasChanges = true;
            Save();
        }
    }

    private static void Fail(Exception failure)
    {
        hasChanges = true;
        var trouble = SaveTrouble.Of(failure, Folder ?? "");
        if (trouble != Trouble)
            Log.Error($"Could not store preference value: {trouble}");
        Trouble = trouble;
        retryAt = Clock.RealTime + RetrySeconds;
    }
}
