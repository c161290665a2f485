namespace Brightport.Engine.Storage;

/// <summary>A saved value that was found damaged: taken from the copy before it, or lost to its default.</summary>
public sealed record SaveRepair(string Key, bool Recovered);
