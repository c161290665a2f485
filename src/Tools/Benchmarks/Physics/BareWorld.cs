/*
 * Builds a twin in a plain Jitter world for each solid collider of a BusyStreet, then joins the
 * twins as the street's joints do. Poses are read from the street only in the constructor, so it
 * must be built before the street first steps. After that the street's bodies serve just as keys
 * to their twins, and Step gives those the same kind of pushes from its own step count.
 */
using Brightport.Engine.Physics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using HingeJoint = Brightport.Engine.Physics.HingeJoint;
using Joint = Brightport.Engine.Physics.Joint;

namespace Brightport.Tools.Benchmarks;

/// <summary>
/// The street's solid bodies straight in the physics library, with its default settings: the yardstick for what the
/// engine adds. It has no wheels, so its cars slide.
/// </summary>
internal sealed class BareWorld : IDisposable
{
    private const float CarSpeed = 7;

    private readonly World world = new();
    /// <summary>
    /// Holds moving bodies only. A body needs exactly one solid collider, as each collider makes
    /// its own twin and a later one would replace the entry.
    /// </summary>
    private readonly Dictionary<Body, RigidBody> twins = [];
    private readonly BusyStreet street;
    private int steps;

    public BareWorld(BusyStreet street)
    {
        this.street = street;
        foreach (var collider in street.Root.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger))
            Add(collider);
        // Joints come after the colliders, because they look up both of their bodies among the
        // twins.
        foreach (var joint in street.Root.GetAllBelow<Joint>())
            Add(joint);
        // Joined limbs overlap at their joint, so their pairs are left out of collision; otherwise
        // contacts would push against the constraints.
        world.DynamicTree.Filter = (a, b) =>
            World.DefaultDynamicTreeFilter(a, b)
            && !AreJoined(((RigidBodyShape)a).RigidBody, ((RigidBodyShape)b).RigidBody);
    }

    public void Step()
    {
        // Counted before driving, as in BusyStreet.Step, so that the nth step of both worlds uses
        // the same headings and tosses.
        steps++;
        Drive(street.Walkers, BusyStreet.WalkingSpeed);
        Drive(street.Cars, CarSpeed);
        for (var i = 0; i < street.Hips.Count; i++)
        {
            if (BusyStreet.IsTossed(i, steps))
                twins[street.Hips[i]].Velocity = BusyStreet.Toss;
        }
        world.Step(Clock.StepLength, multiThread: false);
    }

    public void Dispose() => world.Dispose();

    /// <summary>A body's tag is the body that its joint holds on to.</summary>
    private static bool AreJoined(RigidBody a, RigidBody b) => a.Tag == b || b.Tag == a;

    private static RigidBodyShape ShapeOf(Collider collider) =>
        collider switch
        {
            CapsuleCollider capsule => new CapsuleShape(capsule.Radius, capsule.Height - 2 * capsule.Radius),
            SphereCollider sphere => new SphereShape(sphere.Radius),
            _ => new BoxShape(collider.Bounds.Size),
        };

    private void Drive(List<Body> bodies, float speed)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var twin = twins[bodies[i]];
            // Only the level speed is set; the vertical part stays, so that gravity and landings
            // still work.
            twin.Velocity = (BusyStreet.Heading(i, steps) * speed) with { Y = twin.Velocity.Y };
        }
    }

    private void Add(Collider collider)
    {
        var twin = world.CreateRigidBody();
        twin.Position = collider.Bounds.Centre;
        twin.Friction = collider.Body.Exists() ? collider.Material.Friction : 0;
        // A collider without a body is scenery: it becomes static, with no friction of its own,
        // and gets no entry among the twins.
        if (collider.Body is not { } body)
        {
            twin.MotionType = MotionType.Static;
            twin.AddShape(ShapeOf(collider));
            return;
        }
        twin.AddShape(ShapeOf(collider));
        // This must follow AddShape, which works out mass and inertia from the shape and would
        // overwrite these.
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(body.Inertia), body.Mass);
        twin.AllowedMotion = body.Locks == RotationLocks.All ? MotionAxes.Linear : MotionAxes.All;
        twins[body] = twin;
    }

    private void Add(Joint joint)
    {
        var (holder, limb) = (twins[joint.Connected!], twins[joint.Require<Body>()]);
        // The collision filter reads this tag. It holds one body, so a limb can hang from one
        // holder only.
        limb.Tag = holder;
        world.CreateConstraint<BallSocket>(holder, limb).Initialize(joint.Object.PointToWorld(joint.Anchor));
        if (joint is HingeJoint hinge)
        {
            var limits = AngularLimit.FromDegree(hinge.Limits.Min, hinge.Limits.Max);
            world.CreateConstraint<HingeAngle>(holder, limb).Initialize(hinge.Axis, limits);
        }
        else if (joint is BallJoint ball)
        {
            world
                .CreateConstraint<ConeLimit>(holder, limb)
                .Initialize(ball.Axis, AngularLimit.FromDegree(0, ball.Swing));
            // The twist runs equally both ways: a Twist of 30 allows -30 to 30 degrees.
            world
                .CreateConstraint<TwistAngle>(holder, limb)
                .Initialize(ball.Axis, ball.Axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
        }
    }
}
