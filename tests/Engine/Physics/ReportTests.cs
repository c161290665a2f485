/*
 * Checks which reports listeners get from contacts and triggers, how often and in what order. Ears
 * sit on one or both sides of a pair, time is run, and the recorded words are compared as whole
 * lists, so a doubled or missing report fails. Some tests destroy, switch off or move objects
 * between steps or inside a report, since a pair must still end properly then.
 */
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

public class ReportTests : PhysicsTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void BothSidesOfABlowHearItsFullSpeedOnce(float speed)
    {
        var wall = Put(new BoxCollider { Size = new(1, 9, 9) }, new(3.3f, 0, 0)).Object.Add<Ears>();
        var body = Floating(new BoxCollider(), mass: 10);
        // A second collider on the same body meets the wall too, yet the pair must give one
        // contact and not two.
        body.Object.AddChild("Part", Vector3.Up).Add<BoxCollider>();
        var ears = body.Object.Add<Ears>();
        body.Velocity = Vector3.Right * speed;
        RunSeconds(1);

        var (own, other) = (Assert.Single(ears.Contacts), Assert.Single(wall.Contacts));
        Assert.Equal(speed, own.Impact, 0.01f);
        Assert.Equal(speed, other.Impact, 0.01f);
        // Each side sees the blow from its own position: the body's normal points from the wall
        // towards it, and the wall's relative velocity is that of the body coming in.
        AssertNear(Vector3.Left, own.Normal);
        AssertNear(Vector3.Right * speed, other.RelativeVelocity);
        // The wall's near face is at 3.3 - 0.5 = 2.8.
        Assert.Equal(2.8f, own.Point.X, 0.03f);
        Assert.True(own.Impulse.X < 0 && own.PointCount > 1 && ears.Stays > 0);
        Assert.Same(body.Object, other.OtherObject);

        body.Velocity = Vector3.Left;
        RunSeconds(0.2f);
        Assert.Equal(["contact", "parted"], ears.Heard);
    }

    [Fact]
    public void AVictimThatVanishesInItsReportStillLeavesOneForTheOther()
    {
        var victim = Floating(new CapsuleCollider(), new(2, 0, 0)).Object;
        victim.Add<Ears>().Reaction = victim.DestroyNow;
        var car = Floating(new BoxCollider(), mass: 1000);
        var ears = car.Object.Add<Ears>();
        car.Velocity = Vector3.Right * 20;
        RunSeconds(0.5f);
        Assert.Equal(["contact", "parted"], ears.Heard);
        // Even if the victim took up the car's speed before vanishing, the car would lose only
        // about 20 / 1001 = 0.02, well inside the tolerance.
        Assert.Equal(20, car.Velocity.X, 0.1f);
    }

    [Fact]
    public void LayersThatDoNotMeetPassInSilence()
    {
        // Layer 1 is allowed to meet layer 0, which the floor and the zone are on; layer 2 is
        // given nothing.
        Simulation.Table = new CollisionTable().Let(1, LayerMask.Of(0));
        Floor();
        var zone = Put(new BoxCollider { IsTrigger = true, Size = new(9) }).Object.Add<Ears>();
        var body = Falling(new SphereCollider(), Vector3.Up);
        body.Object.Layer = 1;
        RunSeconds(2);
        Assert.Equal(0.5f, body.Position.Y, 0.02f);
        Assert.Equal(["enter"], zone.Heard);

        // The zone reaches 4.5 below the origin, too far to fall in half a second, so the exit
        // comes from the change of layer and not from leaving.
        body.Object.Layer = 2;
        RunSeconds(0.5f);
        Assert.True(body.Position.Y < 0);
        Assert.Equal(["enter", "exit"], zone.Heard);
    }

    [Theory]
    [InlineData("static")]
    [InlineData("mesh")]
    [InlineData("trigger")]
    [InlineData("sleeper")]
    public void ATriggerOnABoneMeetsAnythingButItsOwnBody(string kind)
    {
        var other = Put<Collider>(
            kind == "mesh"
                ? new MeshCollider { Mesh = Sheet(2, 0.5f) }
                : new BoxCollider { IsTrigger = kind == "trigger" },
            new(5, 0, 0)
        );
        if (kind == "sleeper")
            other.Object.Add(new Body { UsesGravity = false });
        var bone = Floating(new BoxCollider()).Object.AddChild("Bone");
        // The sphere overlaps the box of the body above it from the start, and that must stay
        // unheard.
        bone.Add(new SphereCollider { IsTrigger = true });
        var (sensor, met) = (bone.Add<Ears>(), other.Object.Add<Ears>());
        RunSeconds(1);
        Assert.Empty(sensor.Heard);

        bone.Position = new(5, 0.2f, 0);
        RunFrames(3);
        bone.Position = new(5, 2, 0);
        RunFrames();
        Assert.Equal(["enter", "exit"], sensor.Heard);
        Assert.Equal(sensor.Heard, met.Heard);
        // Three frames inside give three stays, so the frame of the enter counts as a stay as
        // well.
        Assert.Equal(3, sensor.Stays);
    }

    [Fact]
    public void EveryEnterGetsOneExitAndOnlyTheStepDecides()
    {
        var zone = Put(new BoxCollider { IsTrigger = true }).Object.Add<Ears>();
        var visitor = Put(new SphereCollider()).Object;
        var own = visitor.Add<Ears>();
        // The overlap at the origin is gone before a step has run, so it must never be reported.
        visitor.Position = new(9, 0, 0);
        RunFrames();
        Assert.Empty(zone.Heard);

        visitor.Position = Vector3.Zero;
        RunFrames();
        // Switched off and on between two steps, the visitor is back in place, yet this ends the
        // first visit and begins a second.
        visitor.SetActive(false);
        visitor.SetActive(true);
        RunFrames();
        visitor.SetActive(false);
        RunFrames();
        Assert.Equal(["enter", "exit", "enter", "exit"], own.Heard);

        // The visitor now destroys itself inside its enter report, and the zone must still hear
        // both enter and exit.
        own.Reaction = visitor.DestroyNow;
        visitor.SetActive(true);
        RunFrames(2);
        Assert.Equal(["enter", "exit", "enter", "exit", "enter", "exit"], zone.Heard);
    }
}
