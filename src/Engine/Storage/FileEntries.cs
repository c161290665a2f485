namespace Brightport.Engine.Storage;

/// <summary>What one file holds: the entries that its digest vouches for, and the names of those it does not.</summary>
internal sealed class FileEntries
{
    public Dictionary<string, string> Good { get; } = [];
    public List<string> Damaged { get; } = [];

    /// <summary>The digest's fingerprints, by key; null for a file with none, or whose digest is damaged.</summary>
    public Dictionary<uint, uint>? Prints { get; private set; }

    public bool Exists { get; init; } = true;
    public bool IsWhole { get; private set; } = true;

    /// <summary>Takes the digest out of the entries, and the entries that do not match it.</summary>
    public FileEntries Check(bool isWhole)
    {
        IsWhole = isWhole;
        Prints = Good.Remove(EntryDigest.Key, out var digest) ? EntryDigest.Read(digest) : null;
        foreach (var (key, text) in Prints is null ? [] : Good.ToArray())
        {
            if (Prints!.GetValueOrDefault(EntryDigest.Of(key)) != EntryDigest.Of(key, text))
            {
                Good.Remove(key);
                Damaged.Add(key);
            }
        }
        return this;
    }

    public FileEntries Unreadable()
    {
        IsWhole = false;
        return this;
    }
}
