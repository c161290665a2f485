using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>
/// Pins the body of its object to another body. Angles count from the pose in which the two were connected, which
/// copies keep however they are posed later. The two bodies do not collide. A body has at most one joint.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>How far, in metres, a hard pull may draw the joint apart before the body is set back.</summary>
    private const float MostStretch = 0.03f;

    private readonly List<Constraint> constraints = [];

    [Tuning]
    private Body? connected;

    [Tuning]
    private Pose rest;

    private Body? own;
    private BallSocket? pin;
    private (int Own, int Connected) builtFor;

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The torque, in N·m, that it takes to move the joint at all.</summary>
    public float Friction { get; set; }

    public Body? Connected => connected;

    /// <summary>How far, in metres, the pivot is drawn apart.</summary>
    public float Stretch =>
        Vector3.Distance(
            Object.PointToWorld(Anchor),
            connected?.Object.PointToWorld(rest.Position) ?? Object.PointToWorld(Anchor)
        );

    /// <summary>How far the object is turned from its rest pose, in its own axes at rest.</summary>
    private protected Quaternion Turn =>
        connected is null ? Quaternion.Identity : (connected.Rotation * rest.Rotation).Inverted * Object.Rotation;

    /// <summary>Call it once the joint is on its object and both objects stand in their rest pose.</summary>
    public void ConnectTo(Body other)
    {
        connected = other;
        rest = new Pose(
            other.Object.PointToLocal(Object.PointToWorld(Anchor)),
            other.Rotation.Inverted * Object.Rotation
        );
        Release();
    }

    protected internal override void OnEnable()
    {
        own = Require<Body>();
        own.Joint = this;
    }

    protected internal override void OnDisable()
    {
        Release();
        own?.Joint = null;
    }

    /// <summary>Builds the constraints anew whenever either body is new to the solver or has a new centre of mass.</summary>
    internal void Prepare()
    {
        if (
            connected is not { IsRunning: true }
            || (pin is not null && builtFor == (own!.Revision, connected.Revision))
        )
            return;
        Release();
        builtFor = (own!.Revision, connected.Revision);
        pin = Add<BallSocket>();
        pin.Initialize(Object.PointToWorld(Anchor));
        pin.Anchor1 = connected.Object.PointToWorld(rest.Position);
        pin.Softness = 0;

        // The solver takes the pose at the making of a constraint for its zero.
        var (present, atRest) = (own.Solved.Orientation, connected.Rotation * rest.Rotation);
        own.Solved.Data.Orientation = atRest;
        AddLimits(atRest);
        if (Friction > 0)
            AddFriction();
        own.Solved.Data.Orientation = present;
    }

    /// <summary>Sets one of the two bodies back if the solve left the joint overstretched, and tells whether it did.</summary>
    internal bool PullTogether(bool moveHolder)
    {
        var moved = moveHolder ? connected : own;
        if (pin is not { IsValid: true } || !moved!.IsMoving)
            return false;
        Vector3 stretch = moveHolder ? pin.Anchor2 - pin.Anchor1 : pin.Anchor1 - pin.Anchor2;
        if (stretch.Length() <= MostStretch)
            return false;
        moved.Solved.Position = (Vector3)moved.Solved.Position + stretch - stretch.Limited(MostStretch / 2);
        return true;
    }

    /// <summary>The rotation is the one that the object would have at rest, in world space.</summary>
    private protected abstract void AddLimits(Quaternion atRest);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = Simulation.Solver.CreateConstraint<T>(connected!.Solved, own!.Solved);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Release()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Simulation.Solver.Remove(constraint);
        }
        constraints.Clear();
        pin = null;
        own?.Wake();
    }

    private void AddFriction()
    {
        var brake = Add<AngularServo>();
        brake.Initialize();
        (brake.Bias, brake.MaximumTorque) = (0, Friction);
    }
}
