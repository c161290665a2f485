namespace Brightport.Game.Characters;

/// <summary>
/// Tells whether the body stands pressed head-on against something broad and solid. A stride reaches twice as far
/// ahead as the capsule does, so a body that went on striding there would walk its legs into a car's side or through
/// a railing; instead it stands. A wall met at a slant, a corner, a trunk or a post is still slid along or round, and
/// a loose thing is still pushed.
/// </summary>
internal sealed class HeadOnStop(AnimationController motion)
{
    /// <summary>Of the capsule's radius: the probe's height, clear of kerbs and steps, and its own radius.</summary>
    private const float HeightShare = 2;
    private const float RadiusShare = 0.8f;

    /// <summary>Of the capsule's radius: the least girth of someone who stands in his way as a wall does.</summary>
    private const float PersonShare = 0.8f;

    /// <summary>Metres past touching at which it already counts as pressed.</summary>
    private const float Reach = 0.05f;

    /// <summary>How squarely the face must meet the body's heading, and how steep it must be, to stop it.</summary>
    private const float HeadOnCosine = 0.7f;
    private const float SteepestNormalUp = 0.5f;

    private static readonly Predicate<Hit> Stands = hit => !hit.Collider.IsTrigger && !IsLoose(hit);

    private CapsuleCollider? capsule;

    public bool IsPressed()
    {
        var walks = motion.AnimState is AnimState.Move or AnimState.MoveAim or AnimState.Crouch;
        if (!walks || !motion.AnimOnGround || motion.IsSwimming)
            return false;
        capsule ??= motion.Get<CapsuleCollider>();
        if (capsule is null)
            return false;
        var (radius, heading) = (capsule.Radius, motion.Object.Forward.Flat.Normalized);
        var origin = motion.Object.Position + Vector3.Up * radius * HeightShare;
        var mask = motion.StrideBlockers;
        if (
            Probe.Sweep(origin, radius * RadiusShare, heading, radius * (1 - RadiusShare) + Reach, mask, false)
                is not { } hit
            || IsLoose(hit)
            || hit.Normal.Y >= SteepestNormalUp
            || Vector3.Dot(-hit.Normal.Flat.Normalized, heading) <= HeadOnCosine
        )
            return false;
        return StandsFirm(hit, radius)
            || SpansTheBody(origin + Vector3.Down * radius * RadiusShare, heading, radius, mask);
    }

    /// <summary>
    /// Someone who stands her ground, upright and as broad as he is, such as a quest's giver at her post: to stride on
    /// round her would sweep his arms and legs through hers, so he stands as he would at a wall.
    /// </summary>
    private static bool StandsFirm(Hit hit, float radius) =>
        hit.Collider is CapsuleCollider { Axis: CapsuleAxis.Y } person
        && person.Radius >= radius * PersonShare
        && hit.Body is null or { IsKinematic: true };

    /// <summary>A prop or a body that lies loose is moved by whoever walks into it; a prop that stands has no body yet.</summary>
    private static bool IsLoose(Hit hit) =>
        hit.Collider.Object.Layer == Layers.SmallDynamic && hit.Body is { IsKinematic: false };

    /// <summary>
    /// Whether it stands across both his sides too, so that there is no way round it to slide along. The rays go low,
    /// at the foot of the probe, to meet what is no higher than a railing.
    /// </summary>
    private static bool SpansTheBody(Vector3 origin, Vector3 heading, float radius, LayerMask mask)
    {
        var aside = Vector3.Cross(Vector3.Up, heading) * radius;
        return Probe.FirstRayHit(origin + aside, heading, Stands, radius + Reach, mask) is not null
            && Probe.FirstRayHit(origin - aside, heading, Stands, radius + Reach, mask) is not null;
    }
}
