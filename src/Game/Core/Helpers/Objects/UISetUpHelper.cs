namespace Brightport.Game.Core;

/// <summary>On the interface's root: the panels of its upgrade screen.</summary>
public sealed class UISetUpHelper : Component
{
    public UpgradePanel[] Panels = [];
}
