/*
 * Copies poses between two object trees, in repeated runs that build on each other. `Tweak` checks
 * the settings, takes over the pairs that a designer has completed, then walks both trees together
 * from their roots. Children without a partner land in `CantResolveAutomatically`; once their
 * `Target` is set, the next `Tweak` uses it. `ResolvedByHand` keeps such pairs from run to run.
 */
using Brightport.Engine.Interface;

namespace Brightport.Game.DevTools;

/// <summary>An object that found no namesake to copy from, and the one that a designer then chose for it.</summary>
/// <param name="TargetParent">The source that was last copied from when the search failed.</param>
public sealed record TransformPair(SceneObject ChangeableRig, SceneObject? TargetParent)
{
    public SceneObject? Target { get; set; }
    public bool ChangeTargetName { get; set; }
}

/// <summary>Copies poses from one tree of objects to another, matching children by name.</summary>
public sealed class TransformTweaker : Component
{
    public SceneObject? CopyFrom;
    public SceneObject? PasteTo;
    public bool Recursive = true;
    /// <summary>
    /// Governs position and rotation. Scale is copied as a local value either way.
    /// </summary>
    public bool CopyLocalValue;

    /// <summary>How many objects, after the root, have their children visited in one run.</summary>
    public int HowDeep = 1000;
    public bool CopyAll;
    public bool CopyPosition;
    public bool CopyRotation;
    public bool CopyScale;

    /// <summary>
    /// Counts opened objects, not levels of nesting, and is not lowered within a run. With
    /// `HowDeep` at 2, the root and the next two objects have their children visited; an object
    /// reached later still gets its own values.
    /// </summary>
    private int counterDepth;
    private SceneObject? lastTargetParent;

    /// <summary>The pairs resolved by hand, by the bone that takes the values.</summary>
    private readonly Dictionary<SceneObject, TransformPair> rigToResolvedDict = [];

    public List<TransformPair> CantResolveAutomatically { get; } = [];
    public List<TransformPair> ResolvedByHand { get; } = [];

    public void Tweak()
    {
        // The three switches stay on afterwards, even once `CopyAll` is turned off.
        if (CopyAll)
            CopyPosition = CopyRotation = CopyScale = true;
        if (!(CopyPosition || CopyRotation || CopyScale))
            Log.Warning("At least one option should be selected in 'what to copy'");
        else if (!PasteTo.Exists())
            Log.Warning("Not set changable transform");
        else if (!CopyFrom.Exists())
            Log.Warning("Not set target transform.");
        else if (CopyFrom == PasteTo)
            Log.Warning("Target Transform is equal to Changeable Transform");
        else
        {
            counterDepth = 0;
            TakeResolvedPairs();
            Walk(CopyFrom, PasteTo);
        }
    }

    private void TakeResolvedPairs()
    {
        foreach (var pair in CantResolveAutomatically)
        {
            // A pair still without a target is dropped by the clearing below; the walk lists its
            // object anew if it again finds no partner.
            if (!pair.Target.Exists())
                continue;
            ResolvedByHand.Add(pair);
            if (pair.ChangeTargetName)
                pair.Target.Name = pair.ChangeableRig.Name;
        }
        CantResolveAutomatically.Clear();
        rigToResolvedDict.Clear();
        // A later pair for the same object replaces an earlier one, so the newest choice counts.
        foreach (var pair in ResolvedByHand)
            rigToResolvedDict[pair.ChangeableRig] = pair;
    }

    private void Walk(SceneObject source, SceneObject destination)
    {
        // Parents go before children: a world pose set on a parent afterwards would carry its
        // finished children along.
        CopyValues(source, destination);
        if (!Recursive || counterDepth > HowDeep)
            return;
        counterDepth++;
        foreach (var child in destination.Children)
        {
            // A namesake takes precedence over a choice made by hand.
            var partner = source.Find(child.Name) ?? rigToResolvedDict.GetValueOrDefault(child)?.Target;
            if (!partner.Exists())
            {
                // The child's whole subtree is left out too, as there is no source to match it
                // against.
                CantResolveAutomatically.Add(new(child, lastTargetParent));
                continue;
            }
            lastTargetParent = source;
            Walk(partner, child);
        }
    }

    private void CopyValues(SceneObject source, SceneObject destination)
    {
        if (CopyPosition && CopyLocalValue)
            destination.LocalPosition = source.LocalPosition;
        else if (CopyPosition)
            destination.Position = source.Position;
        // Follows the position, so that the box's own layout has the last word for local and world
        // copies alike.
        if (CopyPosition && source.Get<Box>() is { } from && destination.Get<Box>() is { } to)
            (to.AnchorMin, to.AnchorMax, to.Pivot, to.ExtraSize, to.Offset) = (
                from.AnchorMin,
                from.AnchorMax,
                from.Pivot,
                from.ExtraSize,
                from.Offset
            );

        if (CopyRotation && CopyLocalValue)
            destination.LocalRotation = source.LocalRotation;
        else if (CopyRotation)
            destination.Rotation = source.Rotation;

        if (CopyScale)
            destination.LocalScale = source.LocalScale;
    }
}
