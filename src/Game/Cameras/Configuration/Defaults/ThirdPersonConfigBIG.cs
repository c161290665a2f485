namespace Brightport.Game.Cameras;

/// <summary>The same defaults, under a document of its own.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig;
