namespace Brightport.Engine.Storage;

/// <summary>Texts and whole numbers by key, kept between runs. Until the host opens a folder they live in memory only.</summary>
public static class Preferences
{
    private static Dictionary<string, string> entries = [];
    private static BackgroundSaver? saver;
    private static bool hasChanges;

    public static int Count => entries.Count;

    /// <summary>The user's data folder for the game; null while nothing is kept on disk.</summary>
    public static string? Folder { get; private set; }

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
        (entries, hasChanges) = file.Load();
        (Folder, saver) = (folder, new BackgroundSaver(file));
        Save();
    }

    public static bool Has(string key) => entries.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => entries.GetValueOrDefault(key, fallback);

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
        saver?.Wait();
        ReportFailure();
        Save();
        saver?.Wait();
        ReportFailure();
    }

    /// <summary>Flushes and forgets everything.</summary>
    public static void Close()
    {
        Flush();
        (entries, saver, Folder, hasChanges) = ([], null, null, false);
    }

    /// <summary>Brings a failed write to the main thread, and leaves its changes for the next save.</summary>
    internal static void ReportFailure()
    {
        if (saver?.TakeFailure() is not { } failure)
            return;
        hasChanges = true;
        Log.Error($"Could not store preference value: {failure.Message}");
    }
}
