namespace Brightport.Engine.Physics;

public sealed partial class Body
{
    private const float LeastMass = 1e-4f;
    private const int SolidsRoom = 8;

    [Tuning]
    private Vector3? givenCentreOfMass;

    [Tuning]
    private Vector3? givenInertia;

    private MassLayout layout;
    private Vector3 inverseInertia;
    private bool isMassStale = true;
    private bool isSolverMassStale;

    public float Mass
    {
        get;
        set => ChangeMass(ref field, MathF.Max(value, LeastMass));
    } = 1;

    public RotationLocks Locks
    {
        get;
        set => ChangeMass(ref field, value);
    }

    /// <summary>In metres from the object, along its axes. It follows the solid colliders until it is set.</summary>
    public Vector3 CentreOfMass
    {
        get => SettleMass().Centre;
        set => ChangeMass(ref givenCentreOfMass, value);
    }

    /// <summary>About the body's axes, in kg·m². It follows the solid colliders until it is set.</summary>
    public Vector3 Inertia
    {
        get => SettleMass().Inertia;
        set => ChangeMass(ref givenInertia, Vector3.Max(value, new Vector3(LeastMass)));
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    /// <summary>With room for the colliders of a car, so that a body's first visit makes nothing.</summary>
    internal List<Placement> Solids { get; } = new(SolidsRoom);

    private Vector3 FreeAxes =>
        new(
            (Locks & RotationLocks.X) == 0 ? 1 : 0,
            (Locks & RotationLocks.Y) == 0 ? 1 : 0,
            (Locks & RotationLocks.Z) == 0 ? 1 : 0
        );

    public void ResetCentreOfMass() => ChangeMass(ref givenCentreOfMass, null);

    public void ResetInertia() => ChangeMass(ref givenInertia, null);

    internal void Attach(Placement solid)
    {
        Solids.Add(solid);
        MarkReshaped();
    }

    internal void Detach(Placement solid)
    {
        Solids.Remove(solid);
        MarkReshaped();
    }

    internal void MarkReshaped()
    {
        isMassStale = isSolverMassStale = true;
        Wake();
    }

    /// <summary>The angular velocity that an angular impulse gives.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) =>
        Rotation * (inverseInertia * (Rotation.Inverted * angularImpulse));

    private MassLayout SettleMass()
    {
        if (IsRunning)
            Simulation.Space.Settle();
        if (!isMassStale)
            return layout;
        var natural = MassLayout.Of(this);
        layout = new MassLayout(givenCentreOfMass ?? natural.Centre, givenInertia ?? natural.Inertia);
        inverseInertia = FreeAxes / layout.Inertia;
        isMassStale = false;
        return layout;
    }

    private void ChangeMass<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkReshaped();
    }
}
