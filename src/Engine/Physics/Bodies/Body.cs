namespace Brightport.Engine.Physics;

/// <summary>
/// Makes its object, with the solid colliders on and below it, one rigid body. Writing the object's pose teleports
/// the body. Angular velocities are in radians a second, in world axes.
/// </summary>
public sealed partial class Body : Component
{
    private static readonly List<Collider> CollidersBelow = [];

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? positionGoal;
    private Quaternion? rotationGoal;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Whether the after-frame hooks and the picture get a pose between the last two steps.</summary>
    public bool IsInterpolated { get; set; } = true;

    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes where its object goes. It pushes others and is not pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            if (IsRunning)
                Rejoin();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Accept(value) ?? velocity;
    }

    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = Accept(value) ?? angularVelocity;
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    public bool IsAsleep { get; private set; }

    internal BodyPath Path { get; } = new();

    /// <summary>The body whose object this one's lies below.</summary>
    internal Body? Carrier { get; private set; }

    internal Joint? Joint { get; set; }
    internal int WheelCount { get; set; }

    private Body? JoinedTo => Joint?.Connected;

    /// <summary>Unlike a teleport, this lets a kinematic body travel there in the next step and push what it meets.</summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic && IsRunning)
            positionGoal = position;
        else
            Position = position;
    }

    public void TurnTo(Quaternion rotation)
    {
        if (IsKinematic && IsRunning)
            rotationGoal = rotation.Normalized;
        else
            Rotation = rotation;
    }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void Sleep()
    {
        Halt();
        (IsAsleep, isStirred) = (true, false);
        solved?.SetActivationState(false);
    }

    public void Wake() => (IsAsleep, isStirred) = (false, true);

    internal static Body? Above(SceneObject? start)
    {
        for (var next = start; next is not null; next = next.Parent)
        {
            if (next.Get<Body>() is { Enabled: true } body)
                return body;
        }
        return null;
    }

    /// <summary>True for itself, its riders, the bodies it is joined to and those joined to the same one.</summary>
    internal bool PassesThrough(Body other) =>
        other == this
        || Leans(this, other)
        || Leans(other, this)
        || (JoinedTo is not null && JoinedTo == other.JoinedTo);

    /// <summary>Wheels do not push back on what they stand on, so a light thing must not carry them.</summary>
    internal bool CanStandOn(Body other) => !PassesThrough(other) && (other.IsKinematic || other.Mass >= Mass / 2);

    protected internal override void OnEnable()
    {
        solved = Simulation.Add(this, setAside);
        setAside = null;
        Rejoin();
    }

    protected internal override void OnDisable()
    {
        Simulation.Remove(this);
        (setAside, solved) = (solved, null);
        Halt();
        if (Object.IsActive)
            RewireColliders();
    }

    protected internal override void OnDestroy()
    {
        if (setAside is not null)
            Simulation.Forget(setAside);
        setAside = null;
    }

    protected internal override void OnReparented() => Simulation.NoteNestingChanged();

    internal void FindCarrier() => Carrier = Above(Object.Parent);

    private static bool Leans(Body body, Body on) => body.JoinedTo == on || (body.IsKinematic && body.Carrier == on);

    private void Rejoin()
    {
        RewireColliders();
        Path.Forget();
        MarkReshaped();
    }

    private void RewireColliders()
    {
        foreach (var collider in Object.GetAllBelow(into: CollidersBelow))
            collider.Placement.MarkRewired();
        CollidersBelow.Clear();
    }

    private void Halt()
    {
        velocity = angularVelocity = queuedVelocity = queuedSpin = Vector3.Zero;
        (positionGoal, rotationGoal) = (null, null);
    }

    /// <summary>Wakes the body for a motion, and refuses one that would spread NaN through everything it touches.</summary>
    private Vector3? Accept(Vector3 motion)
    {
        if (!motion.AllFinite)
        {
            Log.Error($"{this} was given a velocity or force that is not a number");
            return null;
        }
        if (motion != Vector3.Zero)
            Wake();
        return motion;
    }
}
