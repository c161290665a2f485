namespace Brightport.Game.Progression;

/// <summary>The view that shows each mesh slot of a model.</summary>
public sealed class SlotRenderer
{
    public Dictionary<SkinSlot, SkinnedMeshView> Renderers = [];

    /// <summary>None for a slot without a mesh of its own.</summary>
    public SkinnedMeshView? GetRenderer(SkinSlot slot) => Renderers.GetValueOrDefault(slot);
}
