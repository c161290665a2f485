namespace Brightport.Engine.Storage;

/// <summary>The store on disk: the current file, the good copy before it, and damaged files that were set aside.</summary>
public sealed class PreferenceFile(string folder)
{
    /// <summary>Far beyond any save that play makes; a larger file is damage, and reading it would only fill memory.</summary>
    public const long LargestFile = 16 << 20;

    private SaveTrouble? unreadable;

    /// <summary>A damaged current file that could not be set aside yet; the first write that can, does.</summary>
    private bool damagedInPlace;

    public string Current { get; } = Path.Combine(folder, "preferences.json");
    public string Previous { get; } = Path.Combine(folder, "preferences.previous.json");

    private string Draft { get; } = Path.Combine(folder, "preferences.draft.json");

    public string SetAside(int number) => Path.Combine(folder, $"preferences.damaged-{number}.json");

    /// <summary>
    /// The current file, with each entry that its digest finds damaged or missing taken from the copy before it. A file
    /// with no readable digest is taken whole, or, if it is not whole, laid over the copy before it.
    /// </summary>
    internal StoreLoad Load()
    {
        var newest = ReadEntries(Current);
        var earlier = ReadEntries(Previous);
        var load = new StoreLoad(earlier.Good, unreadable);
        if (newest.Prints is { } prints)
            Mend(newest, prints, load);
        else if (newest.IsWhole && newest.Exists)
            load.Entries = newest.Good;
        else
            LayOver(newest, load);
        if (newest.Exists && (!newest.IsWhole || newest.Damaged.Count > 0 || load.Repairs.Count > 0))
            PutAside(Current);
        return load;
    }

    /// <summary>Replaces the current file in one step, so that it is whole whenever the process dies.</summary>
    internal void Write(KeyValuePair<string, string>[] entries)
    {
        if (unreadable is not null)
            throw new SaveRefusal(unreadable);
        Inspect();
        Directory.CreateDirectory(folder);
        if (damagedInPlace && File.Exists(Current))
            SetAsideNow(Current);
        damagedInPlace = false;
        using (var draft = new FileStream(Draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            PreferenceFormat.Write(draft, [.. entries, new(EntryDigest.Key, EntryDigest.Of(entries))]);
            draft.Flush(flushToDisk: true);
        }
        if (File.Exists(Current))
            File.Replace(Draft, Current, Previous);
        else
            File.Move(Draft, Current);
    }

    /// <summary>A write would fail on these, with a message that names no cause, or would break the player's link.</summary>
    private void Inspect()
    {
        for (var above = folder; above is not null && !Directory.Exists(above); above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                throw new SaveRefusal(new(SaveFault.FileInTheWay, above, ""));
        }
        foreach (var path in new[] { Current, Previous, Draft })
        {
            if (Directory.Exists(path))
                throw new SaveRefusal(new(SaveFault.FolderInTheWay, path, ""));
            if (IsBrokenLink(path, out var target))
                throw new SaveRefusal(new(SaveFault.BrokenLink, path, target));
        }
    }

    private static bool IsBrokenLink(string path, out string target)
    {
        target = new FileInfo(path).LinkTarget ?? "";
        return target.Length > 0 && !Path.Exists(Path.Combine(Path.GetDirectoryName(path)!, target));
    }

    private static void Mend(FileEntries newest, Dictionary<uint, uint> prints, StoreLoad load)
    {
        var (good, earlier, damaged) = (ByPrint(newest.Good.Keys), ByPrint(load.Earlier.Keys), ByPrint(newest.Damaged));
        foreach (var keyPrint in prints.Keys)
        {
            if (good.TryGetValue(keyPrint, out var name))
                load.Entries[name] = newest.Good[name];
            else if (earlier.TryGetValue(keyPrint, out var known))
                load.Restore(known, load.Earlier[known]);
            else
                load.Lose(damaged.GetValueOrDefault(keyPrint));
        }
    }

    private static Dictionary<uint, string> ByPrint(IEnumerable<string> keys)
    {
        var byPrint = new Dictionary<uint, string>();
        foreach (var key in keys)
            byPrint.TryAdd(EntryDigest.Of(key), key);
        return byPrint;
    }

    /// <summary>With no digest to go by, whatever still reads of the damaged file is newer than the copy before it.</summary>
    private void LayOver(FileEntries newest, StoreLoad load)
    {
        foreach (var (key, text) in load.Earlier)
            load.Entries[key] = text;
        foreach (var (key, text) in newest.Good)
            load.Entries[key] = text;
        if (newest.Exists && load.Entries.Count > 0)
            load.Note(new(Path.GetFileName(Current), Recovered: true));
    }

    /// <summary>Reads what it can. A file that cannot be read at all stops all writing, lest it be overwritten.</summary>
    private FileEntries ReadEntries(string path)
    {
        if (!File.Exists(path) || IsBrokenLink(path, out _))
            return new FileEntries { Exists = false };
        var entries = new FileEntries();
        try
        {
            var length = new FileInfo(path).Length;
            if (length <= LargestFile)
                return entries.Check(PreferenceFormat.Read(File.ReadAllBytes(path), entries.Good));
            Log.Warning($"{path} is {length >> 20} MB, far larger than any save, and is not read");
            return entries.Unreadable();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            unreadable ??= new(SaveFault.Unreadable, path, refusal.Message);
            Log.Error($"Could not load {path}, so this run will not be saved: {refusal.Message}");
            return entries;
        }
    }

    /// <summary>
    /// Where the folder may not be written to now, the file stays until a write can set it aside; otherwise that write
    /// would keep the damaged file as the copy before, in place of the good one.
    /// </summary>
    private void PutAside(string path)
    {
        if (!File.Exists(path) || unreadable is not null)
            return;
        try
        {
            SetAsideNow(path);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            damagedInPlace = true;
            Log.Warning(
                $"{path} is damaged, and cannot be set aside until the folder may be written: {refusal.Message}"
            );
        }
    }

    private void SetAsideNow(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(SetAside).First(name => !Path.Exists(name));
        File.Move(path, aside);
        damagedInPlace = false;
        Log.Warning($"{path} is damaged and has been set aside as {aside}");
    }
}
