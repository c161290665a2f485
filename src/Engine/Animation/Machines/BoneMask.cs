namespace Brightport.Engine.Animation;

/// <summary>The named bones, and everything below them.</summary>
public sealed class BoneMask(params string[] bones)
{
    /// <summary>
    /// The masked part faces the way it does in its own clip, however the layers below turn the bone it hangs
    /// from: an aiming chest stays on target over swinging hips.
    /// </summary>
    public bool Steadied { get; init; }

    internal bool Covers(SceneObject? bone) => bone is not null && (BeginsAt(bone) || Covers(bone.Parent));

    internal bool BeginsAt(SceneObject bone) => Array.IndexOf(bones, bone.Name) >= 0;
}
