namespace Brightport.Game.Core;

/// <summary>Marks an object that only groups others under a name.</summary>
public sealed class Namespace : Component;
