/*
 * Checks the hero as a ragdoll: the damage he takes, how he gets up again, and which blows,
 * landings and waters put him down or kill him. ReplaceOnRagdoll swaps him for a limp body whose
 * RagdollStatus holds his health meanwhile. Hits go through the RagdollDamageReciever of a bone to
 * that status, and waking hands the remaining health back to the hero.
 */
using Brightport.Content.People;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class RagdollTests : HeroTest
{
    private static RagdollStatus Status => Hero.CurrentRagdoll!.GetBelow<RagdollStatus>()!;

    private static RagdollDamageReciever Part(Bone bone) =>
        bone.In(Hero.CurrentRagdoll!).Require<RagdollDamageReciever>();

    [Fact]
    public void HitsOnHisBonesCostRealHealthWhichHisBarShowsThroughout()
    {
        Hero.Defence.SetValue(DamageType.Bullet, 0.5f);
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        Assert.Same(Status, PlayerManager.Instance.PlayerAsTarget);
        Hurt(Part(Bone.Head), 10);
        Hurt(Part(Bone.ShinL), 10);
        // Two hits of 10 take 30 from 200, so the bones do not simply pass the figures on.
        Assert.Equal(170, Hero.Health.StatDisplay!.Current);

        var left = 0f;
        // The second half only notes the health in each frame and is not expected to end the wait.
        // It is skipped once he runs, so left keeps the last value the ragdoll had.
        RunUntil(() => Hero.IsRunning || (left = Status.Health.Current) < 0);
        Assert.Equal((left, left), (Hero.Health.Current, Hero.Health.StatDisplay.Current));
        Assert.Same(Hero.Object, CameraManager.Instance.CameraTarget);
        Assert.Equal(0, Hero.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void APooledStatusPushesItsNewRagdollAfterAKillingHit()
    {
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        var status = Status;
        Hurt(Part(Bone.Head), 100);
        Assert.True(Hero.Dead);

        var other = Hero.Ragdoll.Copy(Vector3.One * 9, Quaternion.Identity);
        var owner = SceneObject.Create("Owner").Add<HitEntity>();
        owner.Initialization();
        // The status that has just seen a death is hung on another ragdoll and given a new owner;
        // if it still took itself for dead, the push would not move the hips.
        status.Object.SetParent(RagdollPose.HipsOf(other));
        status.Object.SetActive(true);
        status.WakeUper.Init(owner.Object, 100, 100, owner.Defence, owner.Faction);
        status.ApplyForce(null, Vector3.Right * 3);
        RunFrames();
        Assert.Equal(3, RagdollPose.HipsOf(other).Require<Body>().Velocity.X, 0.3f);
    }

    [Fact]
    public void WithNoGroundFoundARagdollWakesWhereItLies()
    {
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        // An empty mask lets the ray for the ground hit nothing.
        Status.WakeUper.RayLayerMask = default;
        RunUntil(() => Hero.IsRunning);
        Assert.InRange(Hero.Object.Position.Y, -0.3f, 0.5f);
    }

    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(15, 0, true)]
    [InlineData(15, 1, false)]
    public void AHardBlowHurtsAndFloorsHimUnlessHeIsProtected(float speed, int protections, bool falls)
    {
        // The setter counts instead of storing a flag. With protections at 1 it is raised twice
        // and lowered once, so one protection remains; with 0 none does.
        for (var i = 0; i <= protections; i++)
            Hero.RDCollInvul = true;
        Hero.RDCollInvul = false;
        var car = AddBlock(new(0, 1, 3), new(2, 1, 2), Layers.BigDynamic);
        car.Add(new Body { Mass = 1500, UsesGravity = false }).Velocity = Vector3.Back * speed;
        // The block's near side is 2 m away, so this is the time it needs to reach him: 0.25 s at
        // a speed of 8.
        RunSeconds(2 / speed);
        // Protection keeps him on his feet but does not spare his health: at 15 he is hurt in both
        // rows.
        Assert.Equal((falls, speed > 10), (Hero.CurrentRagdoll.Exists(), Hero.Health.Current < Hero.Health.Max));
    }

    /// <summary>
    /// Speed above 28 counts, squared: 33 costs 5 x 5 = 25 and leaves 175, while 49 would cost 441
    /// and kills him, so that ragdoll gets no RagdollWakeUper.
    /// </summary>
    [Theory]
    [InlineData(28, 200, false, false)]
    [InlineData(33, 175, true, true)]
    [InlineData(49, 0, true, false)]
    public void ALandingCostsTheSquareOfItsExcessSpeed(float speed, float health, bool falls, bool mayGetUp)
    {
        Hero.OnFallImpact(Vector3.Down * speed);
        Assert.Equal(
            (health, falls, mayGetUp),
            (
                Hero.Health.Current,
                Hero.CurrentRagdoll.Exists(),
                Hero.CurrentRagdoll?.GetBelow<RagdollWakeUper>() is not null
            )
        );
    }

    [Fact]
    public void ARagdollDrownsOnlyInDeepWater()
    {
        AddWater(surface: 1);
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        RunUntil(() => Hero.IsRunning);

        // The same fall in deeper water must now kill within a second; in the first he got up.
        AddWater(surface: 5);
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        RunUntil(() => Hero.Dead, 1);
    }
}
