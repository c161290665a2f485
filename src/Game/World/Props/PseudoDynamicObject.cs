namespace Brightport.Game.World;

/// <summary>Street furniture that is static until it is struck, and is back in its place when its sector reloads.</summary>
public class PseudoDynamicObject : Component, IPseudoDynamic, IContactListener
{
    public PdoConfiguration Config = null!;

    private ClipPlayer? animation;
    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private Body? ownRigidbody;

    public bool IsAlreadyDynamic() => ownRigidbody.Exists();

    /// <summary>Knocks it loose, if it is not yet, and applies both impulses.</summary>
    public virtual void ReplaceOnDynamic(Vector3 force = default, Vector3 torque = default)
    {
        animation?.Enabled = false;
        ownRigidbody ??= Object.Add(new Body { Mass = Config.BodyMass });
        ownRigidbody.AddForce(force, ForceKind.Impulse);
        ownRigidbody.AddTorque(torque, ForceKind.Impulse);
    }

    public void ApplySpeedLimit()
    {
        if (ownRigidbody?.Velocity.LengthSquared() > Config.MaxSqrVelocity)
            ownRigidbody.Velocity = ownRigidbody.Velocity.Limited(Config.MaxVelocity);
    }

    /// <summary>The striker gets its speed back, as if the prop had been loose all along.</summary>
    public void OnContact(Contact contact)
    {
        if (IsAlreadyDynamic() || contact.OtherBody is not { } striker || contact.Impulse.Length() < Config.StayImpulse)
            return;
        striker.Velocity = contact.RelativeVelocity;
        ReplaceOnDynamic();
    }

    protected override void OnCreate() =>
        (initialPosition, initialRotation, animation) = (Object.Position, Object.Rotation, Get<ClipPlayer>());

    protected override void OnEnable()
    {
        animation?.Enabled = true;
        Config.FixedUpdatedPdos.Add(this);
    }

    protected override void OnDisable()
    {
        Config.FixedUpdatedPdos.Remove(this);
        if (Object.IsActive || !ownRigidbody.Exists())
            return;
        ownRigidbody.DestroyNow();
        ownRigidbody = null;
        Object.SetPose(initialPosition, initialRotation);
    }
}

/// <summary>A prop that takes others with it, such as a post with its sign.</summary>
public sealed class PseudoDynamicObjectWithDependencies : PseudoDynamicObject
{
    private const float SharedTorque = 0.5f;

    public PseudoDynamicObject[] Dependencies = [];

    public override void ReplaceOnDynamic(Vector3 force = default, Vector3 torque = default)
    {
        base.ReplaceOnDynamic(force, torque);
        foreach (var other in Dependencies)
        {
            if (other.Exists() && other.IsRunning && !other.IsAlreadyDynamic())
                other.ReplaceOnDynamic(force + other.Object.Position - Object.Position, torque * SharedTorque);
        }
    }
}
