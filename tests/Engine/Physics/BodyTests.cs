/*
 * Runs physics scenes for a set time and compares velocities and positions with values worked out
 * by hand. A step lasts 0.02 seconds, and many expected numbers follow from it. Pushes are
 * gathered between frames and take effect in the next step, so a test pushes first, then runs
 * frames, then reads. Two helper components sit in the scene itself: Ears collects contacts, and
 * Turner moves its object and notes where frames show it.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Tools.Scenarios;

namespace Brightport.Tests.Engine.Physics;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// Two pushes of 10 act on a mass of 4. A force gives 20 / 4 * 0.02 = 0.1, an impulse 20 / 4 =
    /// 5, an acceleration 20 * 0.02 = 0.4 and a change of velocity the full 20.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Impulse, 5)]
    [InlineData(ForceKind.Acceleration, 0.4f)]
    [InlineData(ForceKind.VelocityChange, 20)]
    public void PushesAddUpWakeAndOutlastAVelocityWrite(ForceKind kind, float gain)
    {
        var body = Floating(new SphereCollider(), mass: 4);
        body.Object.Turn(new(0, 90, 0));
        RunSeconds(1);
        Assert.True(body.IsAsleep);

        body.AddForce(Vector3.Right * 10, kind);
        // After the quarter turn the body's forward is the world's right, so both pushes point the
        // same way.
        body.AddLocalForce(Vector3.Forward * 10, kind);
        // The write sets the velocity but must not drop the pushes still waiting.
        body.Velocity = Vector3.Zero;
        RunFrames(2);
        AssertNear(Vector3.Right * gain, body.Velocity);
        // Two steps of 0.02 at the new speed.
        AssertNear(Vector3.Right * gain * 0.04f, body.Position);
    }

    [Fact]
    public void APushIsKeptInWhicheverStepABodyWouldFallAsleep()
    {
        // Each body is pushed one frame later than the one before, so the pushes fall on many
        // different moments of dozing off.
        var bodies = Enumerable.Range(0, 40).Select(i => Floating(new SphereCollider(), Vector3.Up * 3 * i)).ToList();
        foreach (var body in bodies)
        {
            RunFrames();
            body.AddForce(Vector3.Right, ForceKind.VelocityChange);
        }
        RunFrames(2);
        Assert.All(bodies, body => AssertNear(Vector3.Right, body.Velocity));
    }

    [Fact]
    public void ASlowBodyThatIsDrivenNeverFallsAsleep()
    {
        var body = Floating(new SphereCollider());
        RunSteps(3, () => body.Velocity = Vector3.Right * 0.03f);
        // Three seconds are 150 steps, of which 149 move at 0.03: 149 * 0.0006 = 0.0894. Falling
        // asleep would cut this short.
        Assert.Equal(0.0894f, body.Position.X, 0.0002f);
    }

    [Fact]
    public void OffCentrePushesTurnTheBodyOnlyAboutItsOwnFreeAxes()
    {
        var body = Floating(new BoxCollider());
        body.Object.Turn(new(0, 90, 0));
        (body.Inertia, body.Locks) = (new Vector3(2), RotationLocks.Z);
        // The push gives a torque of (-1, 0, 1). After the quarter turn the locked own Z lies
        // along the world's X, so only the last part is left, and an inertia of 2 makes it 0.5.
        body.AddForceAt(Vector3.Up, new(1, 0, 1), ForceKind.Impulse);
        RunFrames();
        AssertNear(new(0, 0, 0.5f), body.AngularVelocity);

        body.AddTorque(new(0, 0, 100), ForceKind.VelocityChange);
        RunFrames();
        // The torque asks for far more, so the speed ends at the body's limit.
        Assert.Equal(body.MaxAngularSpeed, body.AngularVelocity.Length(), 0.01f);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        var (near, outside) = (
            Floating(new BoxCollider(), new(5.5f, 0, 0)),
            Floating(new BoxCollider(), new(-11, 0, 0))
        );
        // Distance counts to the nearest face: 5 of 10 halves the force to 250, which over one
        // step gives 5. The other box's nearest face is at 10.5, out of reach.
        near.AddExplosion(500, Vector3.Zero, 10);
        outside.AddExplosion(500, Vector3.Zero, 10);
        RunFrames();
        AssertNear(Vector3.Right * 5, near.Velocity);
        AssertNear(Vector3.Zero, outside.Velocity);
    }

    [Fact]
    public void MassFollowsTheSolidPartsUnlessGiven()
    {
        var body = Floating(new BoxCollider(), mass: 6);
        body.Object.AddChild("Sensor", new(9, 0, 0)).Add(new BoxCollider { IsTrigger = true });
        // A unit cube of mass 6 has an inertia of 6 * (1 + 1) / 12 = 1. The sensor is a trigger
        // and must not count.
        AssertNear(Vector3.One, body.Inertia);
        var part = Put(new BoxCollider(), new(2, 0, 0)).Object;
        part.SetParent(body.Object);
        // A second cube of the same size at 2 puts the centre halfway, at 1.
        AssertNear(Vector3.Right, body.CentreOfMass);

        (body.CentreOfMass, body.Inertia) = (Vector3.Down, new(1, 2, 3));
        // Losing a part would shift computed values, but those given by hand stay until the reset,
        // and the body itself must not move.
        part.SetActive(false);
        RunFrames();
        Assert.Equal((Vector3.Down, new Vector3(1, 2, 3)), (body.CentreOfMass, body.Inertia));
        AssertNear(Vector3.Zero, body.Position);
        body.ResetCentreOfMass();
        AssertNear(Vector3.Zero, body.CentreOfMass);
    }

    [Fact]
    public void DeactivationClearsVelocityButALaterWriteSurvives()
    {
        var body = Floating(new SphereCollider());
        body.Velocity = Vector3.One;
        body.AddForce(Vector3.One, ForceKind.Impulse);
        body.Object.SetActive(false);
        // Deactivation drops the waiting impulse too, or it would add to the velocity read at the
        // end.
        Assert.Equal(Vector3.Zero, body.Velocity);
        body.Velocity = Vector3.Up;
        body.Object.SetActive(true);
        RunFrames();
        AssertNear(Vector3.Up, body.Velocity);

        body.Velocity = new Vector3(float.NaN);
        // A velocity that is not a number is refused with an error, and the one before stays.
        ExpectError("not a number");
        AssertNear(Vector3.Up, body.Velocity);
    }

    /// <summary>
    /// No friction on one side is enough to slide, even on the rough floor; with 0.6 the box stands
    /// still within the second.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0.6f, 0)]
    public void ASlickSurfaceSlidesOnAnything(float friction, float speedLeft)
    {
        Floor().Material = FrictionMaterial.Rough;
        var body = Falling(new BoxCollider { Size = new(1, 0.2f, 1), Material = new(friction) }, Vector3.Up * 0.1f);
        body.Velocity = Vector3.Right * 5;
        RunSeconds(1);
        AssertNear(Vector3.Right * speedLeft, body.Velocity, 0.02f);
    }

    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("sphere", true)]
    [InlineData("hull", false)]
    [InlineData("capsule", false)]
    [InlineData("capsule", true)]
    public void AFastBodyLandsOnAThinFloorAndSleepsUntilItGoes(string kind, bool isMesh)
    {
        // The mesh is a sheet without thickness; the box is 0.02 thick with its top at 0 as well.
        var floor = Put<Collider>(
            isMesh
                ? new MeshCollider { Mesh = Sheet(20, 1) }
                : new BoxCollider { Centre = new(0, -0.01f, 0), Size = new(20, 0.02f, 20) }
        );
        Collider shape = kind switch
        {
            "box" => new BoxCollider { Size = new(0.2f) },
            "sphere" => new SphereCollider { Radius = 0.1f },
            "hull" => new MeshCollider
            {
                Mesh = new(new MeshBuilder().Box(Vector3.Zero, new(0.4f, 0.2f, 0.4f)).Build()),
            },
            _ => new CapsuleCollider
            {
                Radius = 0.1f,
                Height = 1,
                Axis = CapsuleAxis.X,
            },
        };
        var body = Falling(shape, new(0.37f, 5.3f, 0.05f));
        // At 50 the body covers a whole unit in a step, fifty times the thickness of the floor,
        // and would skip it if only the ends of steps were tested.
        body.Velocity = Vector3.Down * 50;
        RunSeconds(3);
        // Every shape rests with its middle 0.1 above the floor, the capsule because it lies along
        // X.
        Assert.InRange(body.Position.Y, 0.088f, 0.103f);
        Assert.True(body.IsAsleep);

        // The sleeper gets no push; the loss of its support has to wake it.
        floor.Object.SetActive(false);
        RunSeconds(0.5f);
        Assert.True(body.Position.Y < -1);
    }

    [Fact]
    public void FastBodiesMeetHeadOn()
    {
        var (left, right) = (
            Floating(new SphereCollider { Radius = 0.1f }, new(-4.7f, 0, 0)),
            Floating(new BoxCollider { Size = new(0.2f) }, new(5, 0, 0))
        );
        (left.Velocity, right.Velocity) = (Vector3.Right * 50, Vector3.Left * 50);
        RunSeconds(0.3f);
        Assert.True(left.Position.X < right.Position.X);
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(false, false, 30)]
    [InlineData(false, true, 9)]
    [InlineData(true, false, 9)]
    [InlineData(true, true, 30)]
    public void SeamsNeitherSlowNorLiftASlider(bool isBox, bool onMesh, float speed)
    {
        if (onMesh)
            Put(new MeshCollider { Mesh = Sheet(50, 1.3f) });
        // Boxes one unit long lie end to end with their tops at 0, from -1.5 to 31.5, enough for
        // one second at a speed of 30.
        for (var x = -1; x < 32 && !onMesh; x++)
            Put(new BoxCollider { Size = new(1, 1, 4) }, new(x, -0.5f, 0));
        var body = isBox
            ? Falling(new BoxCollider { Centre = Vector3.Up / 2, Material = FrictionMaterial.Slick }, Vector3.Zero)
            : YardProps.Walker(Vector3.Zero).Copy().Require<Body>();
        // It starts slightly sunk in, so that its leading edge is below the seams it has to cross.
        body.Position = new(0, -0.01f, 0.2f);
        body.Velocity = Vector3.Right * speed;
        // The height is checked at each step, because a hop at a seam could be over by the end.
        RunSteps(1, () => Assert.InRange(body.Position.Y, -0.02f, 0.005f));
        AssertNear(Vector3.Right * speed, body.Velocity, 0.03f);
    }

    [Fact]
    public void ACarGlancesOffAWallOfManyBoxes()
    {
        Floor();
        var along = Quaternion.FromAngles(0, 10, 0);
        // The boxes stand end to end in a line turned by 10 degrees, which crosses the path of the
        // car.
        for (var i = -3; i < 30; i++)
            Put(
                new BoxCollider { Size = new(1, 20, 4) },
                new Vector3(0, 0, 14.5f) + along * new Vector3(-1.5f, 0, i * 4)
            ).Object.Rotation = along;
        var car = YardProps.Car(Vector3.Zero).Copy();
        var ears = car.Add<Ears>();
        car.Require<Body>().Velocity = Vector3.Forward * 50;
        RunSeconds(2);
        // Only the part of the speed square to the wall may count: 50 * sin 10° is about 8.7.
        // Catching on the end of a box would give far more.
        Assert.InRange(ears.Contacts.Max(contact => contact.Impact), 5, 10);
    }

    [Fact]
    public void AKinematicBodyPushesSleepersAndRidesWithoutDisturbingItsCarrier()
    {
        var (pusher, sleeper) = (Floating(new BoxCollider()), Floating(new BoxCollider(), new(2, 0, 0)));
        pusher.IsKinematic = true;
        var carrier = Floating(new BoxCollider(), new(0, 9, 0));
        // The rider overlaps its carrier. Being kinematic and its child, it must move along by 3
        // and not push it away.
        var rider = Falling(new CapsuleCollider(), new(0.2f, 9, 0));
        rider.IsKinematic = true;
        rider.Object.SetParent(carrier.Object);
        RunSeconds(1);

        carrier.Velocity = Vector3.Forward * 3;
        RunSteps(1, () => pusher.MoveTo(pusher.Position + Vector3.Right * 0.06f));
        // Two unit cubes that touch are 1 apart; less than 0.95 would mean that the pusher has
        // sunk into the sleeper.
        Assert.InRange(sleeper.Position.X - pusher.Position.X, 0.95f, 1.5f);
        AssertNear(new(0.2f, 9, 3), rider.Position);
    }

    [Fact]
    public void ABodyCanBeAddedAndRemovedInPlay()
    {
        Floor();
        // Without a body the box hangs in place; it falls once it gets one.
        var prop = Put(new BoxCollider(), Vector3.Up * 3).Object;
        RunFrames();
        var body = prop.Add<Body>();
        RunSeconds(1);
        Assert.Equal(0.5f, prop.Position.Y, 0.02f);
        body.DestroyNow();
        var ball = Falling(new SphereCollider(), Vector3.Up * 3);
        RunSeconds(1);
        // With its body gone the box stays put with its top at 1, so a ball of radius 0.5 comes to
        // rest at 1.5.
        Assert.Equal(1.5f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void FramesShowEvenMotionAndLoseNoneOfWhatTheyWrite()
    {
        var body = Floating(new SphereCollider());
        body.Velocity = Vector3.Right * 30;
        var turner = body.Object.Add<Turner>();
        // A frame of 1/30 second is not a whole number of steps, so frames get one step or two.
        // What they show must still advance by exactly 1 each time.
        RunFrames(30, 1 / 30f);

        foreach (var (earlier, later) in turner.Shown.Zip(turner.Shown.Skip(1)))
            AssertNear(new(1, 0.01f, 0.01f), later - earlier);
        // Thirty writes of 0.01 must all reach the body, both those made before the position is
        // noted and those made after.
        AssertNear(new(30, 0.3f, 0.3f), body.Position);
        Assert.Equal(60, body.Object.Angles.Y, 0.01f);

        body.Position = new(0, 50, 0);
        RunFrames(1, 0.001f);
        // A written position shows at once, without blending from the old one; the 0.01 is what
        // OnFrame adds.
        AssertNear(new(0, 50.01f, 0), turner.Shown[^1]);
    }

    private sealed class Turner : Component
    {
        public List<Vector3> Shown { get; } = [];

        protected internal override void OnFrame()
        {
            Object.Turn(Vector3.Up * 2);
            Object.Position += Vector3.Up * 0.01f;
        }

        protected internal override void OnAfterFrame()
        {
            // Noted before the forward move, which therefore first shows in the next frame.
            Shown.Add(Object.Position);
            Object.Position += Vector3.Forward * 0.01f;
        }
    }
}
