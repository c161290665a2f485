/*
 * Plays camera effects and checks what they do to the view. A test creates its effects through the
 * shared EffectManager, sets their strengths before Play, then steps frames and compares the
 * inherited Eye's position or direction with the rest pose.
 */
using Brightport.Game.Cameras;

namespace Brightport.Tests.Game.Cameras;

public sealed class CameraEffectTests : CameraTest
{
    private static EffectManager Effects => EffectManager.Instance;

    [Fact]
    public void AKickWithNoTimeToSettleAndSpringsWithoutMassMoveNothing()
    {
        var (position, forward) = (Eye.Position, Eye.Forward);
        // Stomp and Fall get no Mass here, and KickTime fills the whole Length, which leaves the
        // kick no time to settle.
        var (kick, stomp, fall) = (Effects.Create<FireKick>(), Effects.Create<Stomp>(), Effects.Create<Fall>());
        (kick.KickTime, kick.KickAngle, stomp.Distance, fall.ImpactVelocity) = (kick.Length, 5, 1, 10);

        Array.ForEach<CameraEffect>([kick, stomp, fall], effect => effect.Play());
        while (kick.Playing)
        {
            RunFrames();
            AssertNear(position, Eye.Position);
            AssertNear(forward, Eye.Forward);
        }
    }

    [Fact]
    public void AKickRaisesTheViewAndLeavesItWhereItWas()
    {
        var kick = Effects.Create<FireKick>();
        (kick.KickTime, kick.KickAngle) = (0.2f, 5);

        kick.Play();
        RunSeconds(0.2f);
        // Negative pitch looks up, so the full 5 degree kick is reached exactly when KickTime
        // ends.
        Assert.Equal(-5, ViewAngles.Of(Eye.Forward).Pitch, 0.1f);
        RunSeconds(1);

        Assert.False(kick.Playing);
        AssertNear(Vector3.Forward, Eye.Forward);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(20, 2)]
    public void ALandingDipsNoDeeperThanItsSpeedAllows(float speed, float dip)
    {
        // Distance is set to 9, far beyond both expected dips, so the impact speed is what limits
        // them: 5 gives 1, and 20 gives 2.
        var (fall, height) = (Effects.Create<Fall>(), Eye.Position.Y);
        (fall.Mass, fall.Distance, fall.FadeIn, fall.ImpactVelocity) = (1, 9, 0, speed);

        fall.Play();
        RunFrames();

        Assert.Equal(height - dip, Eye.Position.Y, 0.01f);
    }

    [Fact]
    public void ALoopingShakeOutlastsItsLengthWithoutDriftingTheView()
    {
        var shake = Effects.Create(CameraEffectType.SprintShake)!;
        shake.Loop = true;

        shake.Play();
        RunSeconds(5.5f);

        Assert.True(shake.Playing);
        // The lower bound proves that the shake is still moving the view, the upper one that
        // looping has not added up to a drift.
        Assert.InRange(Vector3.Angle(Vector3.Forward, Eye.Forward), 0.001f, 1);
    }
}
