/*
 * Pins down how vehicles take damage: smoke and fire by health left, impact damage by speed, and
 * what an explosion does to the car, its wreck, the pool and the hero inside. Tests park a car,
 * hurt it through its VehStatus or by a real collision, then run the clock. Many figures rest on
 * the taxi's full health of 1000 and on a fire that takes 10 at once and 10 more each second.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using static Brightport.Game.Vehicles.VehicleStatus;

namespace Brightport.Tests.Game.Vehicles;

public sealed class VehicleDamageTests : VehicleTest
{
    /// <summary>
    /// Keeps the parked car 30 away from the origin.
    /// </summary>
    private static readonly Vector3 Afar = Vector3.Right * 30;

    [Fact]
    public void SmokeFollowsHealthInTenthsAndARepairPutsTheFireOut()
    {
        var status = Park(Cars.Taxi, Afar).VehStatus;
        (float, SmokeState)[] stages =
        [
            (750, SmokeState.None),
            (740, SmokeState.Low),
            (540, SmokeState.Medium),
            (250, SmokeState.Critical),
        ];
        foreach (var (health, smoke) in stages)
        {
            // The damage is the difference to the wanted health, so the car lands on each stage's
            // figure exactly.
            Hurt(status, status.Health.Current - health);
            Assert.Equal(smoke, status.CurrentSmokeState);
            Assert.Equal(smoke == SmokeState.None ? 0 : 1, status.SmokePoint!.Children.Length);
        }
        RunSeconds(2.1f);
        // At 250 the car burns: 10 at once, then 10 after each of two seconds, which leaves 220.
        Assert.Equal(220, status.Health.Current);

        status.Repair(600);
        RunSeconds(2);
        // The health stays at 220 + 600 = 820 for two seconds, which shows that the fire is out.
        Assert.Equal(820, status.Health.Current);
        Assert.Null(status.SmokePoint!.GetBelow<ParticleEmitter>());
    }

    /// <summary>One hard knock takes a taxi that smokes dark to what is left.</summary>
    [Theory]
    [InlineData(260, SmokeState.Medium, false)]
    [InlineData(60, SmokeState.Critical, true)]
    [InlineData(40, SmokeState.Critical, true)]
    [InlineData(12, SmokeState.Critical, true)]
    public void AnyHealthUnderAQuarterSetsTheCarOnFire(float left, SmokeState smoke, bool burns)
    {
        var status = Park(Cars.Taxi, Afar).VehStatus;
        // Leaves 400 of 1000, so that the second blow starts from a car already smoking.
        Hurt(status, 600, DamageType.Collision);
        Hurt(status, status.Health.Current - left, DamageType.Collision);
        Assert.Equal(smoke, status.CurrentSmokeState);
        Assert.Equal(burns, status.Burned);
        // A car that catches fire loses its first 10 within the same call, so 60 becomes 50 and 12
        // becomes 2.
        Assert.Equal(left - (burns ? 10 : 0), status.Health.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKnockLeavesTheHeroAtTheWheelFiveSecondsOfFire(bool driven)
    {
        var car = Park(Cars.Taxi);
        if (driven)
            Board(car);
        var status = car.VehStatus;
        Hurt(status, 700, DamageType.Collision);
        // The two blows leave 10 of 1000. With nobody at the wheel the fire's first 10 finishes
        // the car; with the hero driving, health is held at 50.
        Hurt(status, 290, DamageType.Collision);
        if (!driven)
        {
            Assert.False(car.IsRunning);
            return;
        }
        Assert.True(status.Burned);
        Assert.Equal(50, status.Health.Current);
        // Once the car burns with the hero inside, a further knock takes nothing, so the time to
        // get out is not cut short.
        Hurt(status, 200, DamageType.Collision);
        Assert.Equal(50, status.Health.Current);
        // At 10 a second, 50 lasts five seconds: the car still runs after 4.5 s and is gone by 5.5
        // s.
        RunSeconds(4.5f);
        Assert.True(car.IsRunning && Hub.InVehicle);
        RunSeconds(1);
        Assert.False(car.IsRunning);
    }

    [Fact]
    public void AHeroWhoGetsOutInTheFiresLastSecondHasTheTimeToGetClear()
    {
        var car = GetInto(Park(Cars.Taxi));
        var status = car.VehStatus;
        Hurt(status, 950, DamageType.Collision);
        RunSeconds(4.5f);
        // Four seconds of fire have taken 40 of the 50, so the next tick, half a second away,
        // would end the car.
        Assert.Equal(10, status.Health.Current);
        Hub.GetOutFromVehicle();
        Assert.False(Hub.InVehicle);
        // The car must outlive that tick by a good margin after he leaves, and still be gone 4.3 s
        // after he got out.
        RunSeconds(2.8f);
        Assert.True(car.IsRunning);
        RunSeconds(1.5f);
        Assert.False(car.IsRunning);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(20, 200)]
    public void AWallHurtsByTheSpeedOfImpactFromSevenMetresASecond(float speed, float damage)
    {
        var car = Park(Cars.Taxi, Afar);
        AddBlock(Afar + Vector3.Forward * 4, new(10, 4, 2));
        car.MainRigidbody.Velocity = Vector3.Forward * speed;
        RunSeconds(1);
        // At 20 the loss must lie between 170 and 210. At 6 both bounds are zero, so no loss at
        // all is allowed.
        Assert.InRange(1000 - car.VehStatus.Health.Current, damage * 0.85f, damage * 1.05f);
    }

    [Fact]
    public void AShotOverTheBonnetIsNotStoppedByTheCarsSensors()
    {
        var car = Park(Cars.Taxi, Afar);
        // The ray falls from 5 up, at 1.8 ahead of the car's middle, and must meet the main
        // collider first.
        var hit = Probe.Ray(Afar + new Vector3(0, 5, 1.8f), Vector3.Down, 10, Layers.Solids);
        Assert.Same(car.VehStatus.MainCollider, hit?.Collider);
    }

    [Fact]
    public void CarsThatCollideHurtEachOther()
    {
        DrivableVehicle[] cars = [Park(Cars.Taxi, Afar), Park(Cars.Taxi, Afar + Vector3.Forward * 6)];
        cars[0].MainRigidbody.Velocity = Vector3.Forward * 20;
        RunSeconds(1);
        // Both the moving car and the standing one must lose between 150 and 220.
        Assert.All(cars, car => Assert.InRange(car.VehStatus.Health.Current, 780, 850));
    }

    [Fact]
    public void AnExplodedCarLeavesAWreckAndComesBackWholeWithoutTakingAnothersSmoke()
    {
        var car = Park(Cars.Taxi, Afar);
        Hurt(car.VehStatus, 300);
        var shattered = false;
        // Listens before the fatal blow, so that a sound started during it is not missed.
        Soundscape.Started += (_, clip) => shattered |= clip == WorldSounds.Glass;
        Hurt(car.VehStatus, 1000);
        Assert.False(car.IsRunning);
        RunFrames();
        Assert.True(shattered, "the glass to be heard breaking");
        var wreck = Hero.Object.Scene!.Require<DestroyedCar>();
        RunSeconds(1);
        // The left wheels must be thrown more than 2 further left than where the car stood.
        Assert.All(wreck.LeftWheels, wheel => Assert.True(wheel.Position.X < Afar.X - 2));

        var other = Park(Cars.Van, -Afar).VehStatus;
        Hurt(other, 400);
        // Parks taxis until the pool hands out the same object again; the random z spreads them
        // along the street.
        while (Park(Cars.Taxi, new(-15, 0, Dice.Range(-80f, 80))) != car) { }
        Assert.True(car.VehStatus is { Dead: false, Health.Current: 1000, CurrentSmokeState: SmokeState.None });
        Hurt(car.VehStatus, 300);
        // The reused taxi's smoke must go to its own smoke point, so the van still has just the
        // one it had.
        Assert.Single(other.SmokePoint!.Children.ToArray());

        RunUntil(() => !wreck.IsRunning);
        // When the wreck is put away, its scattered wheels must be back under it, ready for its
        // next use.
        Assert.All(wreck.LeftWheels, wheel => Assert.Same(wreck.Object, wheel.Object.Parent));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void AnExplosionKillsTheHeroInsideAndKeepsHimOutOfThePool(float secondsInside, bool isGettingOut)
    {
        var car = Board(Park(Cars.Taxi));
        RunSeconds(secondsInside);
        if (isGettingOut)
        {
            Hub.GetOutFromVehicle();
            RunFrames(2);
            // Two frames into getting out, the Hub no longer counts him as in the vehicle, but he
            // is still a child of the car.
            Assert.True(!Hub.InVehicle && Hero.Object.IsWithin(car.Object));
        }
        // Read before the blast, which clears it. It decides the expected damage: Instant for a
        // seated hero, Explosion for one on his way out.
        var seated = Hub.InVehicle;
        Hurt(car.VehStatus, 5000);
        RunSeconds(0.5f);
        Assert.True(Hero.Dead && Hero.CurrentRagdoll.Exists());
        Assert.Equal(seated ? DamageType.Instant : DamageType.Explosion, Hero.LastDamageType);
        // He must be free of the car's object, which goes back to the pool, and have his hips
        // under him again.
        Assert.True(Hero.Object.Parent is null && Hub.CharacterHips!.IsWithin(Hero.Object));
        Assert.False(Hub.InVehicle || car.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyArmourShieldsTheDriver(bool isArmored)
    {
        var car = Board(Park(isArmored ? Cars.F80Guard : Cars.Taxi));
        Hurt(car.CurrentDriver!, 20);
        // A blow of 20 aimed at the driver must leave him at full health in the armoured car, and
        // only there.
        Assert.Equal(isArmored, Hero.Health.Current == Hero.Health.Max);
    }
}
