namespace Brightport.Engine.Physics;

/// <summary>
/// A wheel on a sprung ray, under the nearest body on or above its object. The object marks the top of the hub's
/// travel, so at rest it stands <see cref="RestHeight"/> above the ground. The springs fit themselves to the body's mass.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>Ground that is steeper than this against the wheel's up carries nothing.</summary>
    private const float LeastUprightness = 0.3f;
    private const float AirDrag = 2;
    private const float TopSpin = 300;

    private Body? body;
    private Pose? sensedFrom;
    private float spin;
    private float turned;

    /// <summary>Metres from the top of the hub's travel to its bottom.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>Metres that the spring gives under the wheel's share of the weight. Less is stiffer.</summary>
    public float Sag { get; set; } = 0.1f;

    /// <summary>At 1 the body just does not bounce.</summary>
    public float Damping { get; set; } = 0.6f;
    public float Mass { get; set; } = 20;

    /// <summary>The most force along the wheel, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.5f;

    /// <summary>The most force across the wheel, as a multiple of its load. Tracks steer by skidding at about 0.4.</summary>
    public float SideGrip { get; set; } = 1.8f;

    /// <summary>How much the tyre's forces tip the body: 1 as from the ground, 0 not at all.</summary>
    public float Tipping { get; set; } = 0.3f;

    /// <summary>In N·m; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field)
                body?.Wake();
            field = value;
        }
    }

    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius
    {
        get;
        set => (field, sensedFrom) = (value, value == field ? sensedFrom : null);
    } = 0.35f;

    /// <summary>Turns a minute; positive when rolling forward.</summary>
    public float Rpm => spin * 60 / MathF.Tau;
    public Hit? Ground { get; private set; }
    public bool IsGrounded => Ground is not null;
    public float RestHeight => Radius + Travel - Sag;

    /// <summary>Where the hub is, in world space.</summary>
    public Vector3 HubPosition => Object.Position - Object.Up * Scalar.Clamp(Extension, 0, Travel);

    /// <summary>How the wheel is steered and how far it has rolled, in world space.</summary>
    public Quaternion HubRotation
    {
        get
        {
            var unshown = Clock.InStep ? 0 : spin * Clock.StepLength * (1 - Clock.StepBlend);
            return Object.Rotation * Quaternion.FromAngles((turned - unshown) * Scalar.RadiansToDegrees, SteerAngle, 0);
        }
    }

    /// <summary>Metres below the top of travel; negative when the suspension has hit its stop.</summary>
    internal float Extension { get; private set; }
    internal float Inertia => Mass * Radius * Radius / 2;

    /// <summary>The angular momentum that the wheel would end the step with, were there no ground and no brake.</summary>
    internal float FreeMomentum => Inertia * spin + MotorTorque * Clock.StepLength;
    internal Body? MovingBody => body is { IsRunning: true, IsMoving: true } ? body : null;

    protected internal override void OnEnable()
    {
        Simulation.Wheels.Add(this);
        Extension = Travel - Sag;
        Mount(Body.Above(Object));
    }

    protected internal override void OnDisable()
    {
        Simulation.Wheels.Remove(this);
        Mount(null);
        (Ground, spin) = (null, 0);
    }

    protected internal override void OnReparented() => Mount(Body.Above(Object));

    /// <summary>Wakes the body when the motor pulls, or the ground or the wheel changed under it.</summary>
    internal void Prepare()
    {
        if (!body.Exists())
            Mount(Body.Above(Object));
        if (Ground?.Collider.Placement is { IsPlaced: false } or { HasChanged: true } or { Body.Travel: not null })
            sensedFrom = null;
        if (MotorTorque != 0 || sensedFrom is null)
            body?.Wake();
        if (body is { IsAsleep: true })
            spin = 0;
        Sense();
    }

    internal void Sense()
    {
        var pose = Pose.Of(Object);
        if (pose == sensedFrom)
            return;
        sensedFrom = pose;

        // The ray starts at the top of the tyre, so that it still finds ground that a hard landing pushed the hub into.
        var up = Object.Up;
        var filter = new Probe.Filter(Simulation.Table.MetBy(Object.Layer), Triggers: false, Vehicle: body);
        var hit = Probe.Nearest(new Ray(pose.Position + up * Radius, -up), 0, Travel + 2 * Radius, filter);
        Ground = hit is { } found && Vector3.Dot(found.Normal, up) > LeastUprightness ? hit : null;
        Extension = Ground?.Distance - 2 * Radius ?? Travel;
    }

    /// <summary>Ends the wheel's step, given the angular impulses that the ground took and that may hold it back.</summary>
    internal void Roll(float taken, float resistance)
    {
        var (momentum, braking) = (FreeMomentum - taken, BrakeTorque * Clock.StepLength + resistance);
        spin = Scalar.Clamp(Scalar.Towards(momentum, 0, braking) / Inertia, -TopSpin, TopSpin);
        if (!IsGrounded)
            spin *= 1 - AirDrag * Clock.StepLength;
        turned = Scalar.Wrap(turned + spin * Clock.StepLength, MathF.Tau);
    }

    private void Mount(Body? mount)
    {
        body?.Wake();
        body?.WheelCount -= 1;
        (body, sensedFrom) = (mount, null);
        body?.WheelCount += 1;
    }
}
