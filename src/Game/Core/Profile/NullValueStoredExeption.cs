namespace Brightport.Game.Core;

/// <summary>A profile entry that had to be there is missing or unreadable.</summary>
public sealed class NullValueStoredExeption : Exception;
