namespace Brightport.Engine.Physics;

/// <summary>What one grounded wheel does to its body in one step, found as impulses that are refined in turns.</summary>
internal struct Tyre
{
    private const float Step = Clock.StepLength;
    private const float RollingResistance = 0.012f;

    /// <summary>The leading wheels let go first, so a vehicle that is asked too much runs wide instead of spinning.</summary>
    private const float LeadingGrip = 0.8f;

    /// <summary>How fast a wheel that is past its stop lifts the body: per second, and at most in m/s.</summary>
    private const float StopRecovery = 10;
    private const float FastestRecovery = 1;

    private readonly Wheel wheel;
    private readonly float springImpulse;
    private readonly float damping;
    private readonly float leastRise;
    private readonly float sideGrip;
    private Lever up;
    private Lever ahead;
    private Lever across;

    public Tyre(Wheel wheel, Body body, Hit ground)
    {
        this.wheel = wheel;
        var share = body.Mass / body.WheelCount;
        var stiffness = share * -Simulation.Gravity.Y / wheel.Sag;
        springImpulse = stiffness * (wheel.Travel - MathF.Max(0, wheel.Extension)) * Step;
        damping = (2 * wheel.Damping * MathF.Sqrt(stiffness * share) + stiffness * Step) * Step;
        leastRise =
            wheel.Extension > 0 ? -wheel.Extension / Step : MathF.Min(-wheel.Extension * StopRecovery, FastestRecovery);

        var (normal, groundVelocity) = (
            ground.Normal,
            ground.Collider.Placement.Body?.VelocityAt(ground.Point) ?? Vector3.Zero
        );
        var axle = wheel.Object.Rotation * Quaternion.FromAngles(0, wheel.SteerAngle, 0) * Vector3.Right;
        var forward = Vector3.Cross(axle, normal).Normalized;
        var arm = ground.Point - body.WorldCentreOfMass;
        var gripArm = arm - arm.Along(normal) * (1 - wheel.Tipping);

        up = new Lever(body, arm, normal, groundVelocity);
        ahead = new Lever(body, gripArm, forward, groundVelocity);
        across = new Lever(body, gripArm, Vector3.Cross(normal, forward), groundVelocity);

        var leads = Vector3.Dot(arm, body.Velocity.Along(body.Object.Forward)) > 0;
        sideGrip = wheel.SideGrip * (leads ? LeadingGrip : 1);
    }

    private readonly float Resistance => up.Impulse * RollingResistance * wheel.Radius;

    public void Refine()
    {
        Carry();
        var side = sideGrip * up.Impulse;
        across.Impulse = Scalar.Clamp(-across.SpeedWithout / across.Give, -side, side);
        Drive();
    }

    public readonly void Finish() => wheel.Roll(ahead.Impulse * wheel.Radius, Resistance);

    /// <summary>The spring and damper act on the speed at the end of the step, which keeps them stable however stiff.</summary>
    private void Carry()
    {
        var rise = up.SpeedWithout;
        var sprung = (springImpulse - damping * rise) / (1 + damping * up.Give);
        var stopped = (leastRise - rise) / up.Give;
        up.Impulse = MathF.Max(0, MathF.Max(sprung, stopped));
    }

    /// <summary>The brake gives what would hold wheel and body still, or all it has; the tyre then rolls, or slips.</summary>
    private void Drive()
    {
        var (speed, radius, inertia) = (ahead.SpeedWithout, wheel.Radius, wheel.Inertia);
        var mostBraking = wheel.BrakeTorque * Step + Resistance;
        var braking = Scalar.Clamp(wheel.FreeMomentum + speed / ahead.Give * radius, -mostBraking, mostBraking);
        var rolling =
            (wheel.FreeMomentum - braking - inertia * speed / radius) / (radius + inertia * ahead.Give / radius);
        var grip = wheel.Grip * up.Impulse;
        ahead.Impulse = Scalar.Clamp(rolling, -grip, grip);
    }
}
