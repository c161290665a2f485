/*
 * Checks small scene helpers: pose copying, timed objects, fading particles, gun aiming and the
 * recovery of a stray body. Each test builds its own objects, lets simulated time or frames pass,
 * and compares the outcome with hand-worked numbers.
 */
using Brightport.Engine.Effects;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void PosesAreCopiedByNameAndMissingChildrenSkipped()
    {
        var (source, subject) = (SceneObject.Create("Source"), SceneObject.Create("Subject"));
        source.AddChild("Aerial", Vector3.Up);
        source.AddChild("Door", Vector3.Right).AddChild("Handle", Vector3.Forward);
        var handle = subject.AddChild("Door").AddChild("Handle");
        Utils.CopyTransforms(source, subject);
        // Door lies at (1, 0, 0) and Handle at (0, 0, 1) within it, so both levels must be copied
        // to reach (1, 0, 1). Aerial has no match in the subject and is passed over.
        AssertNear(new(1, 0, 1), handle.Position);
    }

    [Fact]
    public void TimedObjectsComeAndGoEachTimeTheyAreEnabled()
    {
        var notice = SceneObject.Create("Notice").Add(new TurnOffIn10sec { TimeDelay = 0.5f }).Object;
        var late = SceneObject.Create("Late").Add<DelayedObjectActivator>().Object;
        RunSeconds(0.6f);
        Assert.False(notice.IsActive || late.IsActive);
        notice.SetActive(true);
        // The notice was enabled again at 0.6 seconds and has used 0.45 of its 0.5, so it is still
        // shown. The late object, hidden at first, has appeared by now, 1.05 seconds in.
        RunSeconds(0.45f);
        Assert.True(notice.IsActive && late.IsActive);
    }

    [Fact]
    public void FadingParticlesThinOutStopAndStartAfresh()
    {
        var emitter = SceneObject.Create("Smoke").Add(new ParticleEmitter { Rate = 100 });
        var fade = emitter.Object.Add(new FadeOutParticles { DelayBeforeFade = 1 });
        RunSeconds(1.9f);
        // A steady rate of 100 would give far more by now; the fade began after 1 second and has
        // nearly ended.
        Assert.InRange(emitter.Particles.Length, 45, 75);
        RunSeconds(0.2f);
        Assert.False(emitter.IsPlaying);
        (fade.Enabled, fade.Enabled) = (false, true);
        // Switching the component off and on restarts its delay, so a full second of emission at
        // 100 follows.
        RunSeconds(1);
        Assert.InRange(emitter.Particles.Length, 95, 105);
    }

    [Fact]
    public void AGunTurnsToItsTargetButNotPastTheHandsLimit()
    {
        var root = SceneObject.Create("Root").Add(new Body { IsKinematic = true });
        var hand = root.Object.AddChild("Hand").Add(new Body { IsKinematic = true });
        hand.Object.LocalAngles = Vector3.Right * 330;
        var rotator = new TowardsTargetRotator
        {
            HandRigidbody = hand,
            RootRigidbody = root,
            ActualForwardLookingTransform = hand.Object,
        };
        for (var i = 0; i < 80; i++)
        {
            rotator.RotateToTarget(new(10, 0, 10));
            RunFrames();
        }
        Assert.Equal(45, hand.Rotation.Angles.Y, 1.5f);
        // The pitch starts at 330, which is -30 degrees, and stops near -13.5 instead of reaching
        // level. The yaw does arrive at 45, but the rotation as a whole stays incomplete.
        Assert.InRange(hand.Rotation.Angles.X, 345.9f, 347.1f);
        Assert.False(rotator.IsRotationComplete);
    }

    [Fact]
    public void ADanglingBodyIsBroughtBackToItsParent()
    {
        var main = SceneObject.Create("Main").Add(new Body { UsesGravity = false });
        var limb = main.Object.AddChild("Limb", Vector3.Down).Add(new Body { UsesGravity = false });
        limb.Object.Add(new RigidBodySlowDown { MainRigidbody = main });
        RunFrames();
        // Gravity is off for both bodies, so this push is what carries the limb away from its
        // place.
        limb.Velocity = Vector3.Down * 50;
        RunFrames(2);
        AssertNear(Vector3.Down, limb.Position);
        AssertNear(Vector3.Zero, limb.Velocity);
    }
}
