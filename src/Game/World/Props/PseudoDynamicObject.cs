namespace Brightport.Game.World;

/// <summary>Street furniture that is static until it is struck, and is back in its place when its sector reloads.</summary>
public class PseudoDynamicObject : Component, IContactListener, IContactStayListener
{
    /// <summary>A blow that begins late in one physics step delivers the rest in the next.</summary>
    private const float BlowSeconds = 1.5f * Clock.StepLength;

    public PdoConfiguration m_Config = null!;

    private ClipPlayer? m_Animation;
    private Vector3 initialPosition;
    private Quaternion initialRotation;
    private Body? ownRigidbody;
    private bool alreadyDynamic;
    private (float Time, Vector3 Velocity, Vector3 Impulse) blow;

    /// <summary>Whether a collider is a prop that still stands in its place.</summary>
    public static bool IsStanding(Collider collider) =>
        collider.Body is null && collider.Get<PseudoDynamicObject>().Exists();

    public bool IsAlreadyDynamic() => alreadyDynamic;

    /// <summary>Knocks it loose, if it is not yet, and applies both impulses.</summary>
    public virtual void ReplaceOnDynamic(Vector3 force = default, Vector3 torque = default)
    {
        m_Animation?.Enabled = false;
        Get<MeshView>()?.IsStatic = false;
        alreadyDynamic = true;
        ownRigidbody ??= Object.Add(new Body { Mass = m_Config.BodyMass });
        ownRigidbody.AddForce(force, ForceKind.Impulse);
        ownRigidbody.AddTorque(torque, ForceKind.Impulse);
    }

    public void ApplySpeedLimit()
    {
        if (ownRigidbody?.Velocity.LengthSquared() > m_Config.MaxSqrVelocity)
            ownRigidbody.Velocity = ownRigidbody.Velocity.Limited(m_Config.MaxVelocity);
    }

    public void OnContact(Contact contact)
    {
        blow = (Clock.Time, contact.RelativeVelocity, Vector3.Zero);
        OnContactStay(contact);
    }

    /// <summary>The striker gets its speed and its heading back, as if the prop had been loose all along.</summary>
    public void OnContactStay(Contact contact)
    {
        if (IsAlreadyDynamic() || contact.OtherBody is not { } striker || Clock.Time > blow.Time + BlowSeconds)
            return;
        blow.Impulse += contact.Impulse;
        if (blow.Impulse.Length() < m_Config.StayImpulse)
            return;
        striker.Velocity = blow.Velocity;
        striker.AddTorque(
            Vector3.Cross(MiddleOf(contact) - striker.WorldCentreOfMass, blow.Impulse),
            ForceKind.Impulse
        );
        ReplaceOnDynamic();
    }

    private static Vector3 MiddleOf(Contact contact)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < contact.PointCount; i++)
            sum += contact[i].Point;
        return sum / contact.PointCount;
    }

    protected override void OnCreate() =>
        (initialPosition, initialRotation, m_Animation) = (Object.Position, Object.Rotation, Get<ClipPlayer>());

    protected override void OnEnable()
    {
        m_Animation?.Enabled = true;
        m_Config.FixedUpdatedPdos.Add(this);
    }

    protected override void OnDisable()
    {
        m_Config.FixedUpdatedPdos.Remove(this);
        if (Object.IsActive || !ownRigidbody.Exists())
            return;
        ownRigidbody.DestroyNow();
        (ownRigidbody, alreadyDynamic) = (null, false);
        Get<MeshView>()?.IsStatic = true;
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
