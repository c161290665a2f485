namespace Brightport.Engine.Physics;

// Pushes add up until the next step, so they outlast a velocity that is written after them.
public sealed partial class Body
{
    private Vector3 queuedVelocity;
    private Vector3 queuedSpin;

    private bool TakesForces => IsRunning && !IsKinematic;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (TakesForces && Accept(force) is not null)
            queuedVelocity += ImpulseOf(force, kind) / Mass;
    }

    /// <summary>The force is given in the body's axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, ImpulseOf(force, kind)), ForceKind.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!TakesForces || Accept(torque) is null)
            return;
        SettleMass();
        queuedSpin += (HeedsMass(kind) ? SpinFrom(torque) : torque) * DurationOf(kind);
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    /// <summary>
    /// Pushes the body's nearest point away from a blast that fades to nothing at its radius (0 for no limit).
    /// With a lift, the push comes from that many metres below the centre.
    /// </summary>
    public void AddExplosion(
        float force,
        Vector3 centre,
        float radius,
        float lift = 0,
        ForceKind kind = ForceKind.Force
    )
    {
        var point = NearestPointTo(centre);
        var strength = radius > 0 ? Scalar.Clamp01(1 - Vector3.Distance(point, centre) / radius) : 1;
        var source = centre + Vector3.Down * lift;
        var away = (point.Nearly(source) ? WorldCentreOfMass - source : point - source).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * force * strength, point, kind);
    }

    private static bool HeedsMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static float DurationOf(ForceKind kind) =>
        kind is ForceKind.Force or ForceKind.Acceleration ? Clock.StepLength : 1;

    private Vector3 ImpulseOf(Vector3 force, ForceKind kind) => force * DurationOf(kind) * (HeedsMass(kind) ? 1 : Mass);

    private Vector3 NearestPointTo(Vector3 point)
    {
        var nearest = WorldCentreOfMass;
        foreach (var solid in Solids)
        {
            var candidate = solid.Collider.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
