/*
 * Swaps the animated body for a ragdoll and later puts the ragdoll away. The ReplaceOnRagdoll
 * overloads lead to the one with the out parameter, which chooses a ragdoll, poses it like the
 * body, hides the body, and then either attaches a wake-upper or sets the time for clearing.
 * CurrentRagdoll, SpecificRagdoll and DestroyRagdollTime describe one ragdoll and are reset
 * together by ClearCurrentRagdoll.
 */
namespace Brightport.Game.Characters;

public partial class Human
{
    private const int SpareWakeUpers = 2;
    private const float VelocityTreshold = 35;
    private const float VelocityReduction = 5;

    public SceneObject Ragdoll = null!;

    /// <summary>The template that lets a fallen body get up. Without it, contacts do not knock the body down.</summary>
    public SceneObject? RagdollWakeUper;

    public Vector3 OriginalScale = Vector3.One;

    /// <summary>The seconds that a corpse stays; 0 for good.</summary>
    public float DestroyTime;

    public int LayerNumber = Layers.SmallDynamic;

    private RagdollDrowning? ragdollDrowning;
    private readonly Dictionary<SceneObject, Body?> gameObjectIdToRigidodies = [];

    /// <summary>The ragdoll that stands in for the body.</summary>
    public SceneObject? CurrentRagdoll { get; private set; }

    /// <summary>The template of the special ragdoll for this death, if its cause has one.</summary>
    public SceneObject? SpecificRagdoll { get; private set; }

    /// <summary>When the corpse is cleared; 0 for never.</summary>
    public float DestroyRagdollTime { get; internal set; }

    public SceneObject? GetCurrentRagdoll() => CurrentRagdoll;

    public SceneObject? GetRagdollHips() => CurrentRagdoll.OrNull()?.Find(RagdollPose.HipsPath);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning = false)
    {
        // Through this overload a transformer gets a ragdoll only when it cannot wake up and is
        // not in car form.
        if (IsTransformer && (canWakeUp || Transformer?.CurrentForm == TransformerForm.Car))
            return;
        ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    /// <param name="forceVector">An impulse on the ragdoll's hips.</param>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning = false)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out var ragdoll, isDrowning);
        RagdollPose.HipsOf(ragdoll).Require<Body>().AddForce(forceVector, ForceKind.Impulse);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        initRagdoll = CurrentRagdoll = ChooseRagdoll(canWakeUp);
        SwapBodyFor(initRagdoll);
        var ragdollHips = RagdollPose.HipsOf(initRagdoll);
        if (isDrowning)
        {
            ragdollDrowning = initRagdoll.GetOrAdd<RagdollDrowning>();
            ragdollDrowning.Init(ragdollHips, Surface.CurrWaterSurfaceHeight);
        }

        // With canWakeUp but no template, neither branch runs, and the ragdoll stays until
        // something clears it.
        if (canWakeUp && RagdollWakeUper.Exists())
            Characters.RagdollWakeUper.AttachTo(initRagdoll, RagdollWakeUper, this);
        else if (!canWakeUp && DestroyTime > 0)
            DestroyRagdollTime = Clock.Time + DestroyTime;
    }

    public void ClearCurrentRagdoll()
    {
        if (!CurrentRagdoll.Exists())
            return;
        ragdollDrowning.OrNull()?.DestroyNow();
        // A specific ragdoll was taken from the pool and goes back there; the other is the
        // PlayerManager's own ragdoll, which is only hidden.
        if (SpecificRagdoll.Exists())
            PoolManager.Instance.ReturnToPool(CurrentRagdoll);
        else
            CurrentRagdoll.SetActive(false);
        (CurrentRagdoll, SpecificRagdoll, DestroyRagdollTime) = (null, null, 0);
    }

    private void ClearExpiredRagdoll()
    {
        if (DestroyRagdollTime != 0 && Clock.Time >= DestroyRagdollTime)
            ClearCurrentRagdoll();
    }

    private SceneObject ChooseRagdoll(bool canWakeUp)
    {
        // A body that dies while already down keeps its ragdoll, so SpecificRagdoll still tells
        // where the current one came from.
        if (CurrentRagdoll.Exists())
            return CurrentRagdoll;
        if (!canWakeUp && !IsTransformer)
            SpecificRagdoll = PlayerDieManager.Instance.GetSpecificRagdoll(LastDamageType);
        return SpecificRagdoll.Exists()
            ? PoolManager.Instance.GetFromPool(SpecificRagdoll)
            : PlayerManager.Instance.PlayerRagdoll;
    }

    /// <summary>A bone's body, looked up once for each bone of the ragdolls this body has worn.</summary>
    private Body? RigidbodyOf(SceneObject bone)
    {
        // A null result is stored too, so a bone without a body is not searched again.
        if (!gameObjectIdToRigidodies.TryGetValue(bone, out var body))
            gameObjectIdToRigidodies[bone] = body = bone.Get<Body>();
        return body;
    }

    private void SwapBodyFor(SceneObject ragdoll)
    {
        // The cap limits the launch velocity to 35 / 5 = 7 times LastHitVector: damage of 100
        // counts as 35, while 20 gives 4 times. The capped value also stays in LastDamage.
        LastDamage = MathF.Min(LastDamage, VelocityTreshold);
        ragdoll.SetActive(false);
        ragdoll.SetParent(Object.Parent);
        var velocityDamage = LastHitVector * LastDamage / VelocityReduction;
        // The pose is read while the body has not yet been hidden, and the ragdoll is switched on
        // only once it is complete.
        RagdollPose.Copy(RootModel ?? Object, ragdoll, LayerNumber, velocityDamage, RigidbodyOf);
        ragdoll.LocalScale = OriginalScale;
        ragdoll.SetActive(true);

        Object.SetActive(false);
        MainRigidbody().Velocity = Vector3.Zero;
        AnimController.Reset();
    }
}
