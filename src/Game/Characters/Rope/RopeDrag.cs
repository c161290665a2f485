namespace Brightport.Game.Characters;

/// <summary>Holds what the rope has caught, and yanks it towards the hero.</summary>
internal sealed class RopeDrag(AnimationController motion)
{
    /// <summary>Only the hips of a ragdoll are pulled, and they must take the rest along.</summary>
    private const float RagdollPull = 6;

    private const float VehiclePull = 1.5f;

    /// <summary>Something that moves this many metres at once has been through the pool.</summary>
    private const float LongestMove = 10;

    private SceneObject? caught;
    private Vector3 lastPosition;
    private Vector3 hitPoint;
    private Vector3 hitOffset;

    public void Catch(in Hit hit) =>
        (caught, lastPosition, hitPoint, hitOffset) = (
            hit.Object,
            hit.Object.Position,
            hit.Point,
            hit.Point - hit.Object.Position
        );

    /// <summary>Tells whether the catch is still the thing that was hit.</summary>
    public bool KeepHold()
    {
        if (
            caught.OrNull() is not { IsActive: true } target
            || Vector3.Distance(target.Position, lastPosition) > LongestMove
        )
            return false;
        lastPosition = target.Position;
        return true;
    }

    public void Yank()
    {
        if (caught is not { } target || motion.Player is not { } hero)
            return;
        if (target.Get<PseudoDynamicObject>() is { } prop)
            YankProp(prop);
        else if (target.Get<Human>() is { } human)
            YankHuman(human);
        else if (target.Get<HumanoidStatusNPC>() is { } npc)
            YankNpc(npc, hero);
        else if (target.Layer == Layers.SmallDynamic && target.Get<Body>() is { } part)
            YankLoosePart(part);
        else if (target.GetAbove<Body>() is { } body)
            YankVehicle(body, hero);
    }

    /// <summary>
    /// Metres a second: most, 24, at 50 m, and none at arm's length or past 99 m, where the curve would push the
    /// catch away from the hero instead of pulling it in.
    /// </summary>
    internal static float ForceScale(float distance) => MathF.Max(0, distance - 0.01f * distance * distance - 1);

    private void YankProp(PseudoDynamicObject prop)
    {
        prop.ReplaceOnDynamic();
        prop.Get<Body>()?.AddForceAt(Pull(1, 1), hitPoint, ForceKind.VelocityChange);
    }

    private void YankHuman(Human human)
    {
        human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        Push(ragdoll.GetBelow<Body>(), RagdollPull, RagdollPull);
    }

    private void YankNpc(HumanoidStatusNPC npc, Player hero)
    {
        if (!npc.Ragdollable)
            return;
        Manhandling.Provoke(npc, hero);
        npc.ReplaceOnRagdoll(true, out _);
        Push(npc.GetRagdollHips()?.Get<Body>(), RagdollPull, RagdollPull);
    }

    private void YankLoosePart(Body part)
    {
        var hips = Manhandling.HipsAbove(part) ?? part;
        Manhandling.KeepDown(hips.Object.GetBelow<RagdollWakeUper>());
        Push(hips, RagdollPull, RagdollPull, hips.Position - part.Position);
    }

    private void YankVehicle(Body body, Player hero)
    {
        Manhandling.Loosen(body, hero);
        Push(body, VehiclePull, 1, hitOffset);
    }

    private void Push(Body? body, float directionMultiplier, float upMultiplier, Vector3 offset = default)
    {
        if (body is null)
            return;
        body.Velocity = Vector3.Zero;
        body.AddForceAt(Pull(directionMultiplier, upMultiplier), body.Position + offset, ForceKind.VelocityChange);
    }

    private Vector3 Pull(float directionMultiplier, float upMultiplier)
    {
        var toHero = motion.Body.Position - hitPoint;
        return toHero.Normalized * ForceScale(toHero.Length()) * directionMultiplier
            + Vector3.Up * motion.DragVerticalSpeedComponent * upMultiplier;
    }
}
