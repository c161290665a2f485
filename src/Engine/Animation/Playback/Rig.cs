/*
 * Turns weighted clips into one pose and writes it to the scene. The order is BeginPose, then for
 * each layer its Add calls and one EndLayer, then Write; Show does all of it for a single clip.
 * Bind finds the objects of a clip at its first use and keeps the result until Rebind. Single
 * values skip the mixing and are set directly by WriteValues.
 */
namespace Brightport.Engine.Animation;

/// <summary>Mixes clips into a pose for the objects under a root. An object, once found, is followed wherever it goes.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<RigJoint> joints = [];
    /// <summary>
    /// Outlives Rebind, because a joint takes its rest pose from the object when made, and a new
    /// one would take an animated pose for it.
    /// </summary>
    private readonly Dictionary<SceneObject, RigJoint> jointsByTarget = [];
    private readonly Dictionary<string, SceneObject?> targets = [];
    private readonly Dictionary<Clip, RigJoint?[]> bindings = [];

    public SceneObject? Find(string name)
    {
        // A failed search is kept as null too, so it is not repeated until Rebind.
        if (!targets.TryGetValue(name, out var target))
            targets[name] = target = name.Length == 0 ? root : root.Find(name) ?? root.FindBelow(name);
        return target;
    }

    /// <summary>Looks for every object anew. Those that are still there keep the rest pose they were found in.</summary>
    public void Rebind()
    {
        targets.Clear();
        bindings.Clear();
        joints.Clear();
    }

    public void Show(Clip clip, float phase)
    {
        BeginPose();
        Add(clip, phase, 1);
        EndLayer(null, 1);
        Write();
        WriteValues(clip, phase);
    }

    public void BeginPose()
    {
        foreach (var joint in joints)
            joint.BeginPose();
    }

    /// <summary>Finds the objects that the clip moves and those whose values it sets.</summary>
    public RigJoint?[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;
        foreach (var track in clip.Values)
            Find(track.Target);
        // One slot per track in the same order, which Add relies on; null marks a track whose
        // object was not found.
        return bindings[clip] = Array.ConvertAll(clip.Tracks, JointOf);
    }

    public void Add(Clip clip, float phase, float weight)
    {
        var bound = Bind(clip);
        phase = clip.Wrap(phase);
        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i], phase, weight);
    }

    public void EndLayer(BoneMask? mask, float weight)
    {
        // Must precede EndLayer on any joint, which changes the parent's pose and clears the sums
        // that this reads.
        if (mask is { Steadied: true })
            Steady(mask);
        foreach (var joint in joints)
            joint.EndLayer(mask, weight);
    }

    public void Write()
    {
        foreach (var joint in joints)
            joint.Write();
    }

    public void WriteValues(Clip clip, float phase)
    {
        foreach (var track in clip.Values)
        {
            // Curves run in seconds and not in phase: a wrapped phase of 0.5 in a clip of 2
            // seconds is read at 1.
            if (Find(track.Target) is { } target)
                track.Apply(target, track.Curve.At(clip.Wrap(phase) * clip.Length));
        }
    }

    private void Steady(BoneMask mask)
    {
        foreach (var joint in joints)
        {
            if (
                joint.Begins(mask)
                && joint.Target.Parent is { } above
                && jointsByTarget.TryGetValue(above, out var parent)
            )
                joint.SteadyOver(parent);
        }
    }

    private RigJoint? JointOf(Track track)
    {
        if (Find(track.Target) is not { } target)
            return null;
        if (!jointsByTarget.TryGetValue(target, out var joint))
            jointsByTarget[target] = joint = new(target);
        // Tracks and clips with the same target share a joint. One that joins after BeginPose, or
        // returns after Rebind, must be put to rest here or it would start from stale values.
        if (!joints.Contains(joint))
        {
            joint.BeginPose();
            joints.Add(joint);
        }
        return joint;
    }
}
