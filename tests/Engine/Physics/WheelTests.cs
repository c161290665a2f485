/*
 * Tests wheels on whole vehicles: the yard's car, and a bike and a tank put together by Vehicle. A
 * vehicle is placed on the floor, given speed, steering or torque, and run for some seconds.
 * Limits on tilt, slip and height are mostly checked after every step, because a car that rolls
 * over and rights itself would pass a check at the end.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Tools.Scenarios;

namespace Brightport.Tests.Engine.Physics;

public class WheelTests : PhysicsTest
{
    /// <summary>
    /// Kept so that the slope test can tilt it. xUnit makes a new instance for each test, so the
    /// tilt does not carry over.
    /// </summary>
    private readonly BoxCollider floor;

    public WheelTests() => floor = Floor();

    [Fact]
    public void ACarSettlesSleepsAndIsStartedByItsMotorAlone()
    {
        var car = Car(Vector3.Up);
        car.Object.Turn(new(0, 0, 8));
        RunSeconds(3);
        Assert.True(car.Body.IsAsleep);
        Assert.Equal(0, car.Object.Position.Y, 0.01f);
        Assert.Equal(0.35f, car.Wheels[0].HubPosition.Y, 0.005f);

        var start = car.Object.Position;
        // The car is asleep and nothing here wakes it, so setting the wanted speed has to.
        car.WantedSpeed = 100;
        RunSeconds(5);
        Assert.InRange(car.Speed, 16, 21);
        // Turns the speed into metres a second, divides by the 0.35 wheel radius for radians a
        // second, then converts to turns a minute: 5 m/s gives about 136. Agreement means that the
        // wheels roll without slipping.
        Assert.Equal(car.Speed / Utils.MsecToKmh / 0.35f * 60 / MathF.Tau, car.Wheels[0].Rpm, 2f);
        Assert.Equal(0, Vector3.Dot(car.Object.Position - start, car.Object.Right), 0.05f);
    }

    [Theory]
    [InlineData(60, 30)]
    [InlineData(140, 30)]
    [InlineData(140, 6)]
    public void ACarCornersWithoutRollingOrSpinning(float speed, float steer)
    {
        var car = Car(Vector3.Zero);
        (car.WantedSpeed, car.Boost, car.SteerAngle) = (speed, 12_000, steer);
        // Starts at full speed, 140 km/h being 38.9 m/s, so that the corner is tested and not the
        // run-up.
        car.Body.Velocity = Vector3.Forward * speed / 3.6f;
        RunSteps(
            4,
            () =>
            {
                Assert.InRange(Vector3.Angle(car.Object.Up, Vector3.Up), 0, 5);
                // A heading far from the direction of travel would mean a spin.
                Assert.InRange(Vector3.Angle(car.Object.Forward, car.Body.Velocity), 0, 20);
            }
        );
        // Rules out passing by merely sliding straight on.
        Assert.True(car.Body.AngularVelocity.Y > 0.3f);
    }

    [Fact]
    public void LockedWheelsHoldOnASlopeAndLetGoWhenReleased()
    {
        floor.Object.Turn(new(15, 0, 8));
        var car = Car(Vector3.Up * 0.2f);
        (car.Object.Rotation, car.IsBraking) = (floor.Object.Rotation, true);
        RunSeconds(2);
        var parked = car.Object.Position;
        // Waking the body after every step keeps sleep from hiding a slow creep; the wheels' grip
        // has to hold it.
        RunSteps(3, car.Body.Wake);
        AssertNear(parked, car.Object.Position, 0.005f);
        Assert.All(car.Wheels, wheel => Assert.Equal(0, wheel.Rpm));

        // Put to sleep first, so that letting go of the brake must itself wake the car.
        car.Body.Sleep();
        car.IsBraking = false;
        RunSeconds(1);
        Assert.True(car.Speed > 5);
    }

    [Fact]
    public void RunningOverBodiesDoesNotThrowACar()
    {
        // Eight ragdolls lie 20 apart from 10 to 150 ahead, shifted from -0.9 to 0.85 sideways so
        // that they meet different parts of the car.
        for (var i = 0; i < 8; i++)
            YardProps.Ragdoll(default).Copy(new(i * 0.25f - 0.9f, 0, 10 + i * 20), Quaternion.FromAngles(0, i * 70, 0));
        var car = Car(Vector3.Zero);
        RunSeconds(1.5f);
        car.Body.Velocity = Vector3.Forward * 45;
        var highest = 0f;
        RunSteps(5, () => highest = MathF.Max(highest, car.Object.Position.Y));
        Assert.InRange(highest, 0, 0.4f);
    }

    [Fact]
    public void TwoWheelsWithRollLockedSteer()
    {
        var bike = Vehicle(200, new(0.4f, 0.6f, 2), [new(0, 0, 0.7f), new(0, 0, -0.7f)], out var wheels);
        // Two wheels in line cannot balance, so roll is locked while the bike stays free to yaw
        // and pitch.
        bike.Locks = RotationLocks.Z;
        (wheels[0].SteerAngle, wheels[1].MotorTorque) = (15, 150);
        RunSteps(5, () => Assert.True(bike.Object.Up.Y > 0.99f, $"{bike.Object.Angles}"));
        Assert.True(bike.Velocity.Length() > 5 && bike.AngularVelocity.Y > 0.8f);
    }

    [Fact]
    public void TracksSteerBySkidding()
    {
        // Gives two rows at x = -1.3 and 1.3, with z from -2 to 2; i / 2 is an integer division,
        // so wheels 0 and 1 share a z.
        var places = Enumerable.Range(0, 10).Select(i => new Vector3(i % 2 * 2.6f - 1.3f, 0, i / 2 - 2));
        var tank = Vehicle(5000, new(3, 1, 5), [.. places], out var wheels);
        // Left wheels drive forward and right ones back, which turns the tank to the right; the
        // low side grip lets them skid round.
        foreach (var wheel in wheels)
            (wheel.SideGrip, wheel.MotorTorque) = (0.4f, -250 * MathF.Sign(wheel.Object.LocalPosition.X));
        RunSteps(
            2,
            () => tank.AddLocalTorque(Vector3.Up * (tank.AngularVelocity.Y < 1 ? 3 : 0), ForceKind.Acceleration)
        );
        Assert.InRange(tank.AngularVelocity.Y, 0.8f, 1.2f);
        Assert.InRange(tank.Position.Flat.Length(), 0, 0.2f);
    }

    private static YardCar Car(Vector3 ground) => YardProps.Car(ground).Copy().Require<YardCar>();

    private static Body Vehicle(float mass, Vector3 size, Vector3[] places, out List<Wheel> wheels)
    {
        var body = Falling(new BoxCollider { Centre = Vector3.Up * 0.3f, Size = size }, Vector3.Up * 0.5f, mass);
        // The wheels come out in the order of the places, which callers rely on to tell the front
        // wheel from the rear.
        wheels = [.. places.Select(place => body.Object.AddChild("Wheel", place).Add<Wheel>())];
        return body;
    }
}
