namespace Brightport.Engine.Storage;

/// <summary>The store on disk: the current file, the good copy before it, and damaged files that were set aside.</summary>
public sealed class PreferenceFile(string folder)
{
    private bool mustNotWrite;

    public string Current { get; } = Path.Combine(folder, "preferences.json");
    public string Previous { get; } = Path.Combine(folder, "preferences.previous.json");

    private string Draft { get; } = Path.Combine(folder, "preferences.draft.json");

    public string SetAside(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");

    /// <summary>The current file, or else the last good copy overlaid with what can still be read of the current one.</summary>
    internal (Dictionary<string, string> Entries, bool IsRecovered) Load()
    {
        if (Read(Current, out var newest))
            return (newest, false);

        Read(Previous, out var entries);
        foreach (var (key, text) in newest)
            entries[key] = text;
        return (entries, entries.Count > 0);
    }

    /// <summary>Replaces the current file in one step, so that it is whole whenever the process dies.</summary>
    internal void Write(KeyValuePair<string, string>[] entries)
    {
        if (mustNotWrite)
            throw new IOException($"the unreadable store in {folder} would be overwritten");

        Directory.CreateDirectory(folder);
        using (var draft = new FileStream(Draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            PreferenceFormat.Write(draft, entries);
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(Current))
            File.Replace(Draft, Current, Previous);
        else
            File.Move(Draft, Current);
    }

    /// <summary>Tells whether the file is whole. One that exists but is not gets set aside.</summary>
    private bool Read(string path, out Dictionary<string, string> entries)
    {
        entries = [];
        if (!File.Exists(path))
            return false;
        try
        {
            if (PreferenceFormat.Read(File.ReadAllBytes(path), entries))
                return true;
            var aside = Enumerable.Range(1, int.MaxValue).Select(SetAside).First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and has been set aside as {aside}");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            mustNotWrite = true;
            Log.Error($"Could not load {path}, so this run will not be saved: {refusal.Message}");
        }
        return false;
    }
}
