namespace Brightport.Game.Core;

/// <summary>The authoring button of the <see cref="StashManager"/> on the same object.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Require<StashManager>().UpdateObjects();
}
