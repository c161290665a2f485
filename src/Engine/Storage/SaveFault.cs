namespace Brightport.Engine.Storage;

/// <summary>Why the store cannot be written, in the terms of what the player could do about it.</summary>
public enum SaveFault
{
    /// <summary>The disk, or the user's share of it, has no room left.</summary>
    DiskFull,

    /// <summary>The folder or the disk may not be written to.</summary>
    ReadOnly,

    /// <summary>A folder stands where the file should be.</summary>
    FolderInTheWay,

    /// <summary>A file stands where the game's folder should be.</summary>
    FileInTheWay,

    /// <summary>The file is a link to something that is not there.</summary>
    BrokenLink,

    /// <summary>The store could not be read, and writing would overwrite what it holds.</summary>
    Unreadable,

    Other,
}
