/*
 * Drives the hero's rope in a running scene: the shot that pulls him to a wall, the miss, the drag
 * of a person, and the drawn line itself. Most tests build walls or people, tap Q and run frames
 * until Motion or its Rope reaches the expected state. The shot goes where the camera looks, so
 * LookLevel or Look has to turn the camera before the key; the drag test instead puts its person
 * where the camera already points. The tests of the yank's force and of the line call RopeDrag and
 * the Rope directly, without keys.
 */
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Characters.RopeNamespace;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Characters;

public sealed class RopeTests : PowerTest
{
    /// <summary>On the line that the camera looks along, at knee height.</summary>
    private static Vector3 UnderCrosshair =>
        (Eye.Position + Eye.Forward * (0.7f - Eye.Position.Y) / Eye.Forward.Y).Flat;

    [Fact]
    public void AShotAtAWallCostsStaminaAndLeavesHimOnItUnhurt()
    {
        LookLevel();
        AddWall(face: 60);
        Tap(Key.Q);
        // The shot is charged twice, once for the rope and once as a jump.
        Assert.Equal(Stamina.Max - Motion.StaminaCost - Hero.StaminaPerJump, Stamina.Current, 0.5f);

        RunUntil(() => Motion.IsWallClimbing, 4);
        RunSeconds(0.5f);
        // The wall's face is at 60, so he must hang 0.2 to 0.6 m in front of it, neither inside it
        // nor short of it.
        Assert.InRange(Position.Z, 59.4f, 59.8f);
        Assert.Equal((Hero.Health.Max, false), (Hero.Health.Current, Motion.Rope!.RopeEnabled));
    }

    /// <summary>
    /// The rows give one reason each: 110 m is too far, 30 m is near enough but climbing is
    /// switched off, and 30 m is hidden by a terrain wall at 5 m.
    /// </summary>
    [Theory]
    [InlineData(110, true, false)]
    [InlineData(30, false, false)]
    [InlineData(30, true, true)]
    public void AWallOutOfReachUnclimbableOrBehindTheGroundIsAMiss(float face, bool climbs, bool isBlocked)
    {
        LookLevel();
        AddWall(face);
        Motion.EnableClimbWalls = climbs;
        if (isBlocked)
            AddWall(face: 5, layer: Layers.Terrain);

        Tap(Key.Q);
        Assert.Equal((false, HeroStates.Fail), (Motion.IsRopeFlying, Motion.MainAnimator.CurrentState().Name));
        RunSeconds(0.5f);
        // Stamina still at its maximum shows that a miss is not charged, and the rope thrown in
        // vain is gone after half a second.
        Assert.Equal((Stamina.Max, false), (Stamina.Current, Motion.Rope!.RopeEnabled));
    }

    [Fact]
    public void WithoutStaminaTheKeyDoesNothing()
    {
        // SetAmount takes a difference, not a level, so minus the maximum empties the bar.
        Stamina.SetAmount(-Stamina.Max);
        RunFrames(2);
        Tap(Key.Q);
        Assert.False(Motion.Rope!.RopeEnabled);
    }

    [Fact]
    public void DeathEndsTheShot()
    {
        LookLevel();
        AddWall(face: 60);
        Tap(Key.Q);
        Assert.True(Motion.IsRopeFlying);

        DieAndReturn();
        Assert.False(Motion.IsRopeFlying);
        // The wall is 60 m off, so a pull that outlived the death would have carried him far out
        // of this range.
        Assert.InRange(Position.Z, -2, 2);
    }

    [Fact]
    public void AShotFromAGlideStopsHisFallAndLeavesTheCloakOnHisBack()
    {
        // The wall is taller than the 60 m he is dropped from, so there is still something to hit
        // once the fall has turned into a glide.
        AddWall(face: 40, height: 80);
        Hero.Object.Position = Vector3.Up * 60;
        RunUntil(() => Motion.IsGliding, 4);
        LookLevel();
        Tap(Key.Q);
        Assert.Equal(AnimationController.RopeShootState.FlyStarting, Motion.RopeState);

        var (cloak, head) = (
            Hero.Object.GetBelow<Cloth>()!,
            Motion.MainAnimator.Bone(Brightport.Engine.Animation.HumanBone.Head)!
        );
        while (Motion.RopeState == AnimationController.RopeShootState.FlyStarting)
        {
            Assert.InRange(Hero.Rigidbody.Velocity.Y, -0.5f, 0.5f);
            // The mesh holds local points, so each is taken to world space; the maximum is the
            // highest point of the cloak, wherever it has blown.
            var hem = cloak.Require<MeshView>().Mesh!.Positions.Max(point => cloak.Object.PointToWorld(point).Y);
            Assert.True(hem < head.Position.Y, $"the cloak {hem - head.Position.Y:0.00} m over his head");
            RunFrames();
        }
        RunUntil(() => Motion.IsWallClimbing, 4);
    }

    /// <summary>
    /// A shot's clip cut a vault short: pulled to a wall half way over, he hung over the obstacle for good, with fists
    /// only; a miss in the step the vault began left him in it, unable to move.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, true)]
    public void AShotDuringAVaultDoesNotLeaveHimHangingOverTheObstacle(float after, bool atAWall)
    {
        LookLevel();
        // The block is centred at 2 and 1 m deep, so its front is 1.5 m ahead and its top at 1.2
        // m, low enough to vault.
        AddBlock(new(0, 0.6f, 2), new(4, 1.2f, 1));
        if (atAWall)
            AddWall(face: 40);
        // Both keys go down together here, so that the shot falls in the very step in which the
        // vault begins.
        if (after == 0)
            Hold(0.1f, Key.Space, Key.Q);
        else
        {
            Hold(0.1f, Key.Space);
            RunSeconds(after);
            // The buttons are off during the vault, yet the key is tapped all the same: the key
            // must do no harm either.
            Assert.DoesNotContain(Motion.ShootRopeButtons, button => button.IsActive);
            Tap(Key.Q);
        }
        RunSeconds(4);
        // The collider is checked as well, because a vault that never finished could leave him
        // without one.
        Assert.Equal(
            (AnimState.Move, AnimationController.RopeShootState.Default, true),
            (Motion.AnimState, Motion.RopeState, Hero.Collider.Enabled)
        );
    }

    /// <summary>
    /// From a roof, to a wall across the street at the roof's height and to one lower down. He steers in the air
    /// and may glide on the way down, as in any fall, and the pull still brings him there.
    /// </summary>
    [Theory]
    [InlineData(2, 28, 32)]
    [InlineData(-25, 14, 19)]
    public void ThePullCarriesHimToThePointOnTheWallWithoutRisingAboveIt(float pitch, float lowest, float highest)
    {
        AddWall(face: 30, height: 34);
        // The roof lies at 29 m (centre 14.5, height 29). He is set down 1 m above it and given
        // 1.5 s to land, so that the shot starts from standing.
        AddBlock(new(0, 14.5f, 0), new(2, 29, 2));
        Hero.Object.Position = Vector3.Up * 30;
        RunSeconds(1.5f);
        Look(pitch);
        Tap(Key.Q);
        var (start, top, glided) = (Position.Y, 0f, false);
        for (var t = 0f; !Motion.IsWallClimbing && t < 5; t += Clock.Delta)
        {
            RunFrames();
            (top, glided) = (MathF.Max(top, Position.Y), glided || Motion.IsGliding);
        }
        // Only the downward shot is expected to pass through a glide; the level one must arrive
        // without. At 25 degrees down the aim drops about 14 m over the 30 m street, which from
        // the roof's 29 m gives the 14 to 19 m checked below.
        Assert.Equal((true, pitch < 0), (Motion.IsWallClimbing, glided));
        Assert.InRange(top, start, start + 5);
        Assert.InRange(Position.Y, lowest, highest);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ADragFloorsAPersonUnlessHeHasLeftMeanwhileAndTurnsOnlyAnEnemyOnTheHero(bool leaves, bool enemy)
    {
        var person = AddPerson(UnderCrosshair, enemy ? Looks.MilitaryCowboys[0] : Looks.Civilians[0]);
        Tap(Key.Q);
        Assert.Equal(AnimationController.RopeShootState.DragStarting, Motion.RopeState);
        // He goes back to the pool while the drag is still starting, so the rope reaches for
        // someone who is no longer there and must not make a ragdoll of him.
        if (leaves)
            Pool.ReturnToPool(person.Object);

        RunSeconds(0.7f);
        Assert.Equal(!leaves, person.GetRagdollHips().Exists());
        if (leaves)
            return;
        var fights = false;
        // An enemy ends the loop as soon as he turns on the hero. For a civilian it runs the full
        // 12 s, which is what proves that he does not.
        for (var t = 0f; t < 12 && !fights; t += Clock.Delta)
        {
            RunFrames();
            // Under another kind of controller the cast gives null, which counts as not fighting.
            fights = (person.BaseNPC.CurrentController as SmartHumanoidController)?.EnemyTarget == Hero;
        }
        Assert.Equal(enemy, fights);
    }

    /// <summary>A shot aimed downwards reaches beyond 100 m, where the yank throws the catch away.</summary>
    [Theory]
    [InlineData(0.5f, -0.5025f)]
    [InlineData(10, 8)]
    [InlineData(50, 24)]
    [InlineData(98, 0.96f)]
    [InlineData(100, -1)]
    [InlineData(140, -57)]
    public void TheYankPullsTheCatchInFromAMetreTo99AndPushesItAwayOtherwise(float distance, float speed) =>
        Assert.Equal(speed, RopeDrag.ForceScale(distance), 0.001f);

    [Fact]
    public void TheLineSpiralsOutOfAnArmThatPointsAlongItAndTurnsAfterItsTargetAsItRetracts()
    {
        var (rope, target) = (Motion.Rope!, AddBlock(new(20, 20, 20), Vector3.One));
        var (line, shoulder) = (rope.Require<LineView>(), Hero.Object.GetBelow<RealFixedJoint>()!.Object);
        rope.ShootMovingTarget(target, Vector3.Up, 0.2f, 0.2f, useDelay: false);
        // Just after the shot the line has 202 points to draw its spiral; once it is taut only its
        // two ends are left, as checked below.
        Assert.Equal(202, line.Points.Count);

        RunSeconds(0.5f);
        // The target moves after the hook has caught, so the end of the line can only be right if
        // it is worked out anew from the target.
        target.Position += Vector3.Left * 15;
        RunFrames(2);
        Assert.Equal((2, State.Decreasing), (line.Points.Count, rope.CurrentState));
        AssertNear(rope.HookPlaceholder.Position, line.Points[0], 0.02f);
        AssertNear(target.Position + Vector3.Up, line.Points[1]);
        // Seen from the shoulder, hand and target must lie within 20 degrees of each other, which
        // means the arm points along the line.
        Assert.InRange(Vector3.Angle(line.Points[0] - shoulder.Position, line.Points[1] - shoulder.Position), 0, 20);

        // The length is kept from before the target drops: while the line retracts it turns
        // towards the target but does not stretch to reach it.
        var held = Vector3.Distance(line.Points[0], line.Points[1]);
        rope.Decrease();
        target.Position += Vector3.Down * 5;
        RunFrames();
        Assert.Equal((true, State.DragDecreasing), (rope.RopeEnabled, rope.CurrentState));
        var (hook, end) = (line.Points[0], line.Points[1]);
        Assert.InRange(Vector3.Angle(end - hook, target.Position + Vector3.Up - hook), 0, 1);
        Assert.Equal(held, Vector3.Distance(hook, end), 0.1f);
        RunSeconds(0.1f);
        Assert.Equal((false, State.Disabled), (rope.RopeEnabled, rope.CurrentState));
    }

    /// <summary>
    /// Turns the camera up by steps until it looks about 3 degrees above level (the sine of that is
    /// 0.05). The limit on the clock ends the loop if the camera does not respond.
    /// </summary>
    private static void LookLevel()
    {
        while (Eye.Forward.Y < 0.05f && Clock.Time < 10)
        {
            InputFeed.Look(new(0, 5));
            RunFrames();
        }
    }

    /// <param name="pitch">Degrees upwards.</param>
    private static void Look(float pitch)
    {
        // Forward has length 1, so its height is the sine of the pitch: 25 degrees down gives
        // -0.42. The loop stops within 0.03 of that, or after 60 frames.
        var wanted = MathF.Sin(pitch * Scalar.DegreesToRadians);
        for (var i = 0; i < 60 && MathF.Abs(Eye.Forward.Y - wanted) > 0.03f; i++)
        {
            InputFeed.Look(new(0, Eye.Forward.Y < wanted ? 2 : -2));
            RunFrames();
        }
    }
}
