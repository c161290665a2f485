namespace Brightport.Game.Characters;

/// <summary>Holds what the rope has caught, and yanks it towards the hero.</summary>
internal sealed class RopeDrag(AnimationController motion)
{
    /// <summary>Only the hips of a ragdoll are pulled, and they must take the rest along.</summary>
    private const float RagdollPull = 6;

    private const float VehiclePull = 1.5f;

    /// <summary>The most bones between a loose part and its hips.</summary>
    private const int DeepestBone = 20;

    /// <summary>Something that moves this many metres at once has been through the pool.</summary>
    private const float LongestMove = 10;

    private SceneObject? caught;
    private Vector3 lastPosition;
    private Vector3 hitPoint;
    private Vector3 targetDirection;
    private float targetDistance;

    /// <summary>Where the rope struck, from the position of what it struck.</summary>
    public Vector3 movingTargetOffset { get; private set; }

    public void Catch(in Hit hit) =>
        (caught, lastPosition, hitPoint, movingTargetOffset) = (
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

    /// <param name="targetDirection">From the hero to where the rope struck.</param>
    public void Yank(Vector3 targetDirection, float targetDistance)
    {
        if (caught is not { } target || motion.Player is not { } hero)
            return;
        (this.targetDirection, this.targetDistance) = (targetDirection, targetDistance);
        if (target.Get<PseudoDynamicObject>() is { } prop)
            YankProp(prop);
        else if (target.Get<Human>() is { } human)
            YankHuman(human);
        else if (target.Get<HumanoidStatusNPC>() is { } npc)
            YankNpc(npc, hero);
        else if (target.Layer == motion.SmallDynamicLH && target.Get<Body>() is { } part)
            YankLoosePart(part);
        else if (target.GetAbove<Body>() is { } body)
            YankVehicle(body, hero);
    }

    /// <summary>Metres a second towards the hero: most, 24, at 50 m. Within a metre or past 99 m it is negative, and
    /// the catch is pushed away.</summary>
    internal static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1;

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

    /// <summary>A part of a ragdoll is pulled by its hips, or else by the top of what it hangs from.</summary>
    private void YankLoosePart(Body part)
    {
        var reached = HipsOrTopAbove(part.Object);
        Manhandling.KeepDown(reached.GetBelow<RagdollWakeUper>());
        Push(reached.Get<Body>() ?? part, RagdollPull, RagdollPull, reached.Position - part.Position);
    }

    private static SceneObject HipsOrTopAbove(SceneObject part)
    {
        var reached = part;
        for (var i = 0; i < DeepestBone && reached.Name != RagdollPose.HipsName && reached.Parent is { } parent; i++)
            reached = parent;
        return reached;
    }

    private void YankVehicle(Body body, Player hero)
    {
        Manhandling.Loosen(body, hero);
        Push(body, VehiclePull, 1, movingTargetOffset);
    }

    private void Push(Body? r, float directionMultiplier, float upMultiplier, Vector3 offset = default)
    {
        if (r is null)
            return;
        r.Velocity = Vector3.Zero;
        r.AddForceAt(Pull(directionMultiplier, upMultiplier), r.Position + offset, ForceKind.VelocityChange);
    }

    private Vector3 Pull(float directionMultiplier, float upMultiplier) =>
        -targetDirection * ForceScale(targetDistance) * directionMultiplier
        + Vector3.Up * motion.DragVerticalSpeedComponent * upMultiplier;
}
