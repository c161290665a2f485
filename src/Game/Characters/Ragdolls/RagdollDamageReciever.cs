/*
 * Turns hits and hard contacts on a single bone into damage on the RagdollStatus that owns it.
 * That status adds the component, calls Init to tie it to the ragdoll, may give it a pooled
 * sensor, and calls DeInit before destroying it. Both OnHit and OnContact end in the status's
 * OnHit, so the health that counts is kept there and not on the bone. The layer numbers are static
 * and shared between the bones.
 */
namespace Brightport.Game.Characters;

/// <summary>One bone of a living ragdoll: passes hits and hard contacts on to the ragdoll's status.</summary>
public sealed class RagdollDamageReciever : HitEntity, IContactListener
{
    private const float OnCollisionKnockingTreshold = 6;
    private const float MaxVelocityCounter = 15;
    private const float AppliedForceReducer = 20;

    private SceneObject rootParent = null!;

    /// <summary>The layers of the ground, of the fixed scenery and of water: none until the first bone is created.</summary>
    public static int terrainLayerNumber { get; private set; } = -1;

    public static int staticObjectLayerNumber { get; private set; } = -1;
    public static int complexStaticObjectLayerNumber { get; private set; } = -1;
    public static int WaterLayerNumber { get; private set; } = -1;

    public RagdollStatus? RdStatus { get; private set; }
    public SceneObject? RecieverSensor { get; private set; }
    public float DamageMultiplier { get; private set; } = 1;

    public Body BodyPartRigidbody => Require<Body>();
    public float Magnitude => BodyPartRigidbody.Velocity.Length();

    public void DeInit()
    {
        // Clearing the field afterwards keeps a second call from returning the same sensor twice.
        PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (RdStatus is not { } status || IsDestroyed)
            return;
        status.OnHit(damageType, owner, DamageMultiplier * damage, hitPos, hitVector, defenceReduction);
        // The push uses the unscaled damage, capped at 15: a hit of 40 gives a length of 15 / 20 =
        // 0.75, and one of 5 gives 0.25.
        status.ApplyForce(
            BodyPartRigidbody,
            hitVector.Normalized * MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer
        );
        SpecifficEffect(hitPos);
    }

    public void OnContact(Contact contact)
    {
        if (
            RdStatus.Exists()
            && MathF.Abs(contact.Impact) >= OnCollisionKnockingTreshold
            && CanBeHurtBy(contact.Other.Object, RdStatus)
        )
            RdStatus.OnHit(DamageType.Collision, null, contact.Impact, contact.Point, contact.Normal);
    }

    internal void Init(RagdollStatus status, SceneObject root, float damageMultiplier)
    {
        (RdStatus, Faction, rootParent, DamageMultiplier) = (status, status.Faction, root, damageMultiplier);
        Health.Setup();
    }

    internal void AttachSensor(SceneObject template)
    {
        RecieverSensor = Object.AddChild(PoolManager.Instance.GetFromPool(template));
        RecieverSensor.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnDie() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A value of -1 means not yet read, so later bones skip the lookup.
        if (terrainLayerNumber < 0)
            (terrainLayerNumber, staticObjectLayerNumber, complexStaticObjectLayerNumber, WaterLayerNumber) = (
                Layers.Terrain,
                Layers.SimpleStaticObject,
                Layers.ComplexStaticObject,
                Layers.Water
            );
    }

    private bool CanBeHurtBy(SceneObject other, RagdollStatus status)
    {
        // Bones of one ragdoll knock against each other as it falls, which must not hurt it.
        if (other.IsWithin(rootParent))
            return false;
        // Ground and scenery hurt only a limp ragdoll; while it blends or plays its get-up clip,
        // touching them costs nothing.
        if (
            other.Layer == terrainLayerNumber
            || other.Layer == staticObjectLayerNumber
            || other.Layer == complexStaticObjectLayerNumber
        )
            return status.WakeUper.CurrentState == RagdollState.Ragdolled;
        // A ragdoll of the player's faction takes no damage from objects on the character layer;
        // other factions do.
        return status.Faction != Faction.Player || other.Layer != Layers.Character;
    }
}
