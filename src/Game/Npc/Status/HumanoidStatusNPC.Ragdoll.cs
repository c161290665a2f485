namespace Brightport.Game.Npc;

public sealed partial class HumanoidStatusNPC
{
    private const float VelocityTreshold = 30;
    private const float VelocityReduction = 5;

    /// <summary>Whether collisions and blasts knock it down.</summary>
    public bool Ragdollable = true;
    public SceneObject? Ragdoll;

    /// <summary>The ragdoll's scale, on top of the model's own.</summary>
    public Vector3 OriginalScale = Vector3.One;

    /// <summary>The seconds that a corpse stays; 0 for good.</summary>
    public float RagdollDestroyTime;

    /// <summary>The template that lets a fallen body get up.</summary>
    public SceneObject? RagdollWakeUper;

    private SceneObject? currentRagdoll;
    private RagdollWakeUper? currentWakeUper;

    public SceneObject? GetRagdollHips() => currentRagdoll.OrNull()?.Find(RagdollPose.HipsPath);

    public void ReplaceOnRagdoll(bool canWakeUp) => Fall(canWakeUp);

    /// <param name="forceVector">An impulse on the ragdoll's hips.</param>
    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        if (Fall(canWakeUp) is { } ragdoll)
            RagdollPose.HipsOf(ragdoll).Require<Body>().AddForce(forceVector, ForceKind.Impulse);
    }

    /// <summary>Falls with the given health rather than its own: with none left it falls for good.</summary>
    /// <param name="initedRagdoll">Null when it has none, or is down already.</param>
    public void ReplaceOnRagdoll(float health, out SceneObject? initedRagdoll) =>
        initedRagdoll = Fall(health > 0, health);

    /// <param name="ragdoll">Null when it has none, or is down already.</param>
    public void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll) => ragdoll = Fall(canWakeUp);

    private SceneObject? Fall(bool canWakeUp, float? health = null)
    {
        if (!Ragdoll.Exists() || currentRagdoll.Exists())
            return null;
        var special =
            canWakeUp || IsTransformer ? null : Sole<PlayerDieManager>.Current?.GetSpecificRagdoll(LastDamageType);
        var ragdoll = currentRagdoll = PoolManager.Instance.GetFromPool(special ?? Ragdoll);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, Forget);
        SwapBodyFor(ragdoll);
        if (IsInWater)
            SetAfloat(ragdoll);
        Characters.RagdollWakeUper.SetupRagdollMark(RagdollPose.HipsOf(ragdoll));
        if (canWakeUp && RagdollWakeUper.Exists())
            currentWakeUper = Characters.RagdollWakeUper.AttachTo(ragdoll, RagdollWakeUper, this, health);
        else if (RagdollDestroyTime > 0)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
        return ragdoll;
    }

    /// <summary>A corpse can outlast the life it came from, by when this body may have fallen again as someone else.</summary>
    private void Forget(SceneObject ragdoll)
    {
        if (ragdoll == currentRagdoll)
            (currentRagdoll, currentWakeUper) = (null, null);
    }

    private void SwapBodyFor(SceneObject ragdoll)
    {
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        ragdoll.SetActive(false);
        ragdoll.SetParent(null);
        RagdollPose.Copy(
            BaseNPC.RootModel,
            ragdoll,
            Layers.SmallDynamic,
            LastHitVector * LastDamage / VelocityReduction
        );
        ragdoll.LocalScale *= OriginalScale;
        ragdoll.SetActive(true);
        Object.SetActive(false);
        BaseNPC.NPCRigidbody.Velocity = Vector3.Zero;
    }

    private void SetAfloat(SceneObject ragdoll)
    {
        var drowning = ragdoll.GetOrAdd<RagdollDrowning>();
        drowning.Init(RagdollPose.HipsOf(ragdoll), LastWaterHeight);
        PoolManager.Instance.AddBeforeReturnEvent(ragdoll, _ => drowning.DestroyNow());
    }
}
