/*
 * Checks the hero's super kick: what counts as a target, what it costs, how props, cars, people
 * and corpses fly, and when it may be used again. The constructor finds the kick on the hero and
 * enables it for each test. Tests then put something Ahead and call Kick, which lets the target be
 * noticed, taps R and waits until the blow has landed.
 */
using Brightport.Content.Physics;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Characters;

public sealed class SuperKickTests : PowerTest
{
    private static readonly Vector3 Ahead = new(0, 0, 1.4f);

    private readonly SuperKick kick;

    public SuperKickTests()
    {
        kick = Hero.Object.GetBelow<SuperKick>(includeInactive: true)!;
        kick.Enabled = true;
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(50, true)]
    public void ItNeedsATargetAndStamina(float stamina, bool mayKick)
    {
        // A wall within reach comes first, to show that it does not light the button; only the
        // crate added later does.
        AddWall(face: 1.9f);
        RunFrames(3);
        Assert.False(kick.SuperKickButton!.IsActive);

        AddCrate();
        // SetAmount adds to what is there, so the current value is taken off to arrive at exactly
        // 45 or 50.
        Stamina.SetAmount(stamina - Stamina.Current);
        RunFrames(3);
        Assert.Equal(mayKick, kick.SuperKickButton.IsActive);
    }

    [Fact]
    public void ALoosePropFliesAndTheNextKickMustWait()
    {
        var crate = AddCrate();
        Kick();
        Assert.InRange(crate.Velocity.Z, 15, 25);
        Assert.False(SuperKick.IsInKickState);

        // The first crate has flown off, and without a new target the conditions would fail for
        // that reason and not for the wait. About 2.5 s after the key the kick is still refused,
        // about 3 s after it is allowed.
        AddCrate();
        RunSeconds(2);
        Assert.False(kick.KickConditions);
        RunSeconds(0.5f);
        Assert.True(kick.KickConditions);
    }

    [Fact]
    public void ACarFlies()
    {
        var car = Park(Cars.Taxi, Vector3.Forward * 3.6f);
        Kick();
        Assert.InRange(car.MainRigidbody.Velocity.Z, 20, 30);
    }

    [Fact]
    public void ASensorIsNoTargetAndHidesNoneBehindIt()
    {
        var earshot = AddCrate().Object.AddSensor("Earshot", Layers.BodyPart, new SphereCollider { Radius = 0.1f });
        // With the crate's own collider off, only the sensor is left in front of the hero.
        earshot.Parent!.Get<BoxCollider>()!.Enabled = false;
        RunFrames(3);
        Assert.False(kick.SuperKickButton!.IsActive);

        var person = AddPerson(Ahead);
        person.Health.Setup(1000, 1000);
        Kick();
        // A ragdoll has taken his place, so the person's own object is switched off.
        Assert.False(person.Object.IsActive);
        Assert.True(person.Health.Current < person.Health.Max);
    }

    [Fact]
    public void APersonWhoGetsUpAfterAKickHasLostWhatItCostAndTurnsOnTheHero()
    {
        var person = AddPerson(Ahead);
        person.Health.Setup(1000, 1000);
        Kick();
        RunUntil(() => person.Object.IsActive, 20);
        // The ragdoll took the blow, and the loss must be carried over to the person when he gets
        // up.
        Assert.InRange(person.Health.Current, 500, 900);
        RunUntil(() => (person.BaseNPC.CurrentController as SmartHumanoidController)?.EnemyTarget == Hero, 5);
    }

    [Fact]
    public void ACorpseIsStillPushed()
    {
        var person = AddPerson(Ahead);
        person.ReplaceOnRagdoll(canWakeUp: false);
        var hips = person.GetRagdollHips()!;
        // The body first comes to rest, so that its fall is not counted as movement from the kick.
        RunSeconds(1.5f);
        var before = hips.Position;
        Kick();
        RunSeconds(0.4f);
        Assert.InRange(hips.Position.Z - before.Z, 1, 20);
    }

    [Fact]
    public void TheKickEndsWithItsHero()
    {
        AddCrate();
        RunFrames(3);
        Tap(Key.R);
        Assert.True(SuperKick.IsInKickState);
        // IsInKickState is static and would outlast the hero if switching him off did not clear
        // it.
        Hero.Object.SetActive(false);
        Assert.False(SuperKick.IsInKickState);
    }

    private static Body AddCrate() =>
        AddBlock(Ahead + Vector3.Up * 0.4f, new(0.8f), Layers.SmallDynamic).Add(new Body { Mass = 20 });

    private static void Kick()
    {
        RunFrames(3);
        Tap(Key.R);
        RunSeconds(0.55f);
    }
}
