namespace Brightport.Engine.Storage;

/// <summary>What keeps the store from the disk: the kind of fault, the path it lies at, and the system's own words.</summary>
public sealed record SaveTrouble(SaveFault Fault, string Path, string Detail)
{
    private const int NoSpace = 28;
    private const int OverQuota = 122;
    private const int ReadOnlyDisk = 30;

    public override string ToString() =>
        Fault switch
        {
            SaveFault.DiskFull => $"the disk that holds {Path} is full",
            SaveFault.ReadOnly => $"{Path} may not be written to",
            SaveFault.FolderInTheWay => $"{Path} is a folder, where the file should be",
            SaveFault.FileInTheWay => $"{Path} is a file, where the game's folder should be",
            SaveFault.BrokenLink => $"{Path} is a link to {Detail}, which does not exist",
            SaveFault.Unreadable => $"{Path} could not be read ({Detail}), and saving would overwrite it",
            _ => $"{Path}: {Detail}",
        };

    /// <summary>The fault behind a failed write. The system's message alone can mislead, so the path is looked at.</summary>
    internal static SaveTrouble Of(Exception failure, string path) =>
        failure switch
        {
            SaveRefusal refusal => refusal.Trouble,
            IOException { HResult: NoSpace or OverQuota } => new(SaveFault.DiskFull, path, failure.Message),
            IOException { HResult: ReadOnlyDisk } or UnauthorizedAccessException => new(
                SaveFault.ReadOnly,
                path,
                failure.Message
            ),
            _ => new(SaveFault.Other, path, failure.Message),
        };
}
