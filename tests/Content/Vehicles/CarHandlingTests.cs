/*
 * Drives cars with simulated keys and checks how the physics answers. Most tests park a car, put
 * the hero in it with GetInto, feed keys while the simulation runs, then read speed, tilt or wheel
 * contact. A key given to Press stays down until Release, so later steps in a test build on
 * earlier ones.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Content.Vehicles;

public sealed class CarHandlingTests : VehicleTest
{
    /// <summary>
    /// Single throws when no car or more than one has the label, so a misspelt test row fails at
    /// once.
    /// </summary>
    private static CarDesign Named(string label) => Cars.All.Single(car => car.Label == label);

    [Fact]
    public void EveryCarStandsLevelOnItsWheelsWithItsDriverInside()
    {
        Assert.Distinct(Cars.All.Select(car => car.Label));
        foreach (var design in Cars.All)
        {
            var car = Park(design, Vector3.Right * 10);
            var driver = SeatDriver(car);
            RunFrames(20);
            Assert.True(car.AllWheels.AllGrounded() && car.Object.Up.Y > 0.999f, $"{design.Label} leans");
            AssertNear(Vector3.Right * 10, car.Object.Position, 0.05f);
            var chest = driver.DriverStatus!.Object.Position;
            // The closest point to one inside a collider is that point itself, so equality puts
            // the chest inside the body.
            AssertNear(chest, car.VehStatus.MainCollider!.ClosestPoint(chest));
            // Each design is parked on the same spot, so driver and car must be gone before the
            // next one arrives.
            Pool.ReturnToPool(driver);
            Pool.ReturnToPool(car);
        }
    }

    [Theory]
    [InlineData("Van")]
    [InlineData("Buggy")]
    [InlineData("Longcarr")]
    [InlineData("SportJet")]
    public void ACarReachesItsTopSpeedAndSwervesWithoutRollingOrSpinning(string label)
    {
        Hero.Object.Position = Vector3.Back * 450;
        RunSeconds(2);
        var car = GetInto(Park(Named(label)));
        InputFeed.Press(Key.W);
        RunUntil(() => car.Speed() > 50, 3.5f);
        RunUntil(() => car.Speed() > car.MaxSpeed * 0.98f, 14);
        RunSeconds(1);
        Assert.InRange(car.Speed(), car.MaxSpeed * 0.97f, car.MaxSpeed * 1.01f);
        // No steering key has been pressed yet, so leaving this band means that the car pulls to
        // one side.
        Assert.InRange(car.Object.Position.X, -2, 4);

        foreach (var key in new[] { Key.D, Key.A })
        {
            // W is still down from above, so the swerves are made under power.
            Hold(1.2f, key);
            Assert.True(car.Object.Up.Y > 0.97f);
            // D turns the car positively about Y and A negatively. The sign lets one range serve
            // both: at least 0.35 to count as turning, at most 2 to rule out a spin.
            Assert.InRange(car.MainRigidbody.AngularVelocity.Y * (key == Key.D ? 1 : -1), 0.35f, 2);
            Assert.InRange(Vector3.Angle(car.Object.Forward, car.MainRigidbody.Velocity), 0, 25);
        }

        InputFeed.Release(Key.W);
        InputFeed.Press(Key.S);
        // Speed is signed, so below zero means the car has braked to a stop and begun to reverse.
        RunUntil(() => car.Speed() < 0, 3);
    }

    [Fact]
    public void ReverseIsHalfAsFastAndTheMotorRestsAtTheLimit()
    {
        var car = GetInto(Park(Cars.Taxi));
        InputFeed.Press(Key.S);
        RunUntil(() => car.Speed() < -car.MaxSpeed / 2);
        RunFrames();
        Assert.All(car.AllWheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        RunSeconds(1);
        // Another second with S held must leave the speed near the limit.
        Assert.InRange(-car.Speed(), 58, 61);
    }

    [Fact]
    public void HoldingJumpHopsAMetreOncePerCooldown()
    {
        var car = GetInto(Park(Cars.Taxi));
        InputFeed.Press(Key.Space);
        // Space is never released: the car is up at 0.5 s, down at 1.75 s and up again at 2.25 s,
        // so the held key alone starts the second hop.
        RunSeconds(0.5f);
        Assert.InRange(car.Object.Position.Y, 0.8f, 1.4f);
        RunSeconds(1.25f);
        Assert.True(car.OnGround);
        RunSeconds(0.5f);
        Assert.False(car.OnGround);
    }

    [Fact]
    public void SteeringDuringAJumpDoesNotTurnTheCarOver()
    {
        var car = GetInto(Park(Cars.Taxi));
        Hold(2, Key.W);
        // The jump begins with the wheel already turned, and the next line keeps steering after
        // Space is let go.
        Hold(0.3f, Key.W, Key.D, Key.Space);
        Hold(0.5f, Key.W, Key.D);
        Assert.True(car.Object.Up.Y > 0.9f);
    }

    [Theory]
    [InlineData("Buggy")]
    [InlineData("Taxi")]
    [InlineData("Hammster")]
    public void SteeringRollsACarOffItsRoof(string label)
    {
        var car = GetInto(Park(Named(label)));
        // Half a turn about Z puts the car upside down above the road, and the next line gives it
        // time to drop and settle.
        car.Object.SetPose(Vector3.Up * 2.1f, Quaternion.FromAngles(0, 0, 180));
        RunSeconds(1.5f);
        InputFeed.Press(Key.D);
        // Up.Y of 0.5 is a tilt of 60 degrees. From there the key is released and the car must
        // come down on its wheels by itself.
        RunUntil(() => car.Object.Up.Y > 0.5f, 4);
        InputFeed.Release(Key.D);
        RunUntil(() => car.AllWheels.AllGrounded(), 3);
    }
}
