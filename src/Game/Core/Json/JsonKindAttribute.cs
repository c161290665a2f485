namespace Brightport.Game.Core;

/// <summary>Lets a "$type" tag name this kind. No other kind of the game can be built from a tag.</summary>
/// <param name="storedNamespace">What stands before the kind's name in the tag, wherever the code lives.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class JsonKindAttribute(string storedNamespace = "") : Attribute
{
    public string StoredNamespace { get; } = storedNamespace;

    /// <summary>What stood there in the tags of older saves, which are still read.</summary>
    public string? FormerNamespace { get; set; }
}
