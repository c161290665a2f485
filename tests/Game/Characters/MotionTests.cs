using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class MotionTests : HeroTest
{
    private static Vector3 Place => Hero.Object.Position;

    [Fact]
    public void AJumpIsRefusedInACrouchAndUnderACeiling()
    {
        var jumps = 0;
        Motion.JumpEvent += () => jumps++;
        Hold(0.6f, Key.C, Key.Space);
        Assert.Equal(1.8f * 0.6f, Hero.Collider.Height, 0.02f);
        var ceiling = AddBlock(new(0, 2.6f, 0), new(4, 1, 4));
        RunSeconds(0.5f);
        Hold(0.2f, Key.Space);
        Assert.Equal(0, jumps);

        ceiling.DestroyNow();
        Hold(0.2f, Key.Space);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void AJumpAgainstAWallEndsOnTheGround()
    {
        AddBlock(new(0, 5, 1), new(9, 10, 1));
        Hold(0.1f, Key.Space);
        RunSeconds(1.2f);
        Assert.Equal(0, Place.Y, 0.01f);
    }

    /// <summary>
    /// His stride reaches past his capsule: pressed into a wall, a car or a bench he stands. A slanting wall he slides
    /// along, and against a post, which there is a way round, or a loose crate, which he pushes, he strides on.
    /// </summary>
    [Theory]
    [InlineData(0, 40, Layers.SimpleStaticObject, false, false)]
    [InlineData(0, 40, Layers.BigDynamic, false, false)]
    [InlineData(0, 2, Layers.SmallDynamic, false, false)]
    [InlineData(60, 40, Layers.SimpleStaticObject, false, true)]
    [InlineData(0, 0.3f, Layers.SimpleStaticObject, false, true)]
    [InlineData(0, 2, Layers.SmallDynamic, true, true)]
    public void HeadOnAgainstSomethingBroadAndSolidHeStopsStriding(
        float slant,
        float width,
        int layer,
        bool loose,
        bool strides
    )
    {
        var wall = AddBlock(new(0.1f, 1, 3), new(width, 2, 1), layer);
        wall.Rotation = Quaternion.FromAngles(0, slant, 0);
        if (loose)
            wall.Add(new Body { Mass = 20 });
        Hold(2.5f, Key.W);
        InputFeed.Press(Key.W);
        var start = Place;
        RunSeconds(0.5f);
        var stride = Motion.MainAnimator.GetFloat(HeroParameters.Forward);
        var travel = Vector3.Distance(start, Place);
        InputFeed.Release(Key.W);
        Assert.Equal(strides, stride > 0.5f);
        if (slant > 0 || loose)
            Assert.True(travel > 1, $"he went only {travel} m");
        else if (!strides)
            Assert.InRange(Place.Z, 2.5f - Hero.Collider.Radius - 0.1f, 2.5f - Hero.Collider.Radius + 0.05f);
    }

    /// <summary>
    /// Met a little off square, a long side comes nearer on one hand: a step that way lies in it already, and is no
    /// way round it. Raised off the ground, as a car's body is, the side passes over his feet, so nothing else holds
    /// him to it; he must not be walked along the whole of it towards where it comes at him.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(-15)]
    public void MetAtASlantALongSideIsNotTakenForAWayRound(float slant)
    {
        var side = AddBlock(new(0, 1.1f, 3), new(40, 1, 1));
        side.Rotation = Quaternion.FromAngles(0, slant, 0);
        Hold(2.5f, Key.W);
        InputFeed.Press(Key.W);
        var start = Place;
        RunSeconds(1);
        InputFeed.Release(Key.W);
        var face = Vector3.Transform(Vector3.Right, side.Rotation).Flat.Normalized;
        var towardsHim = Vector3.Dot(face, Hero.Object.Forward) < 0 ? face : -face;
        var along = Vector3.Dot(Place - start, towardsHim);
        Assert.True(along < 0.3f, $"he went {along} m along the side towards where it comes at him");
    }

    /// <summary>
    /// A long wall met at a slant is slid along at his pace along it, walking or sprinting, and whichever hand it is
    /// on; square on he stands at it. Neither way does he go into it.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(30, false)]
    [InlineData(40, false)]
    [InlineData(-20, false)]
    [InlineData(-30, false)]
    [InlineData(-40, false)]
    [InlineData(20, true)]
    [InlineData(30, true)]
    [InlineData(40, true)]
    [InlineData(-20, true)]
    [InlineData(-30, true)]
    [InlineData(-40, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    public void MetAtASlantALongWallIsSlidAlong(float slant, bool sprint)
    {
        var wall = AddBlock(new(0, 1, 3), new(40, 2, 1));
        wall.Rotation = Quaternion.FromAngles(0, slant, 0);
        var normal = -Vector3.Transform(Vector3.Forward, wall.Rotation).Flat.Normalized;
        if (Vector3.Dot(normal, Vector3.Forward) > 0)
            normal = -normal;
        float Gap() => Vector3.Dot(Place - wall.Position, normal) - 0.5f - Hero.Collider.Radius;
        InputFeed.Press(Key.W);
        if (sprint)
            InputFeed.Press(Key.Shift);
        RunUntil(() => Gap() < 0.6f, 3);
        var (start, least) = (Place, float.MaxValue);
        for (var step = 0f; step < 1; step += Clock.StepLength)
        {
            RunFrames();
            least = MathF.Min(least, Gap());
        }
        InputFeed.Release(Key.W);
        InputFeed.Release(Key.Shift);
        var moved = (Place - start).Flat;
        var along = (moved - normal * Vector3.Dot(moved, normal)).Length();
        Assert.True(least > -0.05f, $"he went {-least:0.00} m into the wall");
        if (MathF.Abs(slant) < 10)
            Assert.True(along < 0.3f, $"met square on, he went {along:0.00} m along it");
        else
            Assert.True(along > 1, $"met {slant} degrees off square on, he slid only {along:0.00} m along it in 1 s");
    }

    /// <summary>
    /// Held square on against a long low box with the way into it pressed, he stands; the view turned a way along it
    /// or back from it while that key is still held, he turns to the way asked and goes.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(150)]
    public void HeldSquareOnHeTurnsToAnOpenWayAndGoes(float turn)
    {
        AddBlock(new(0, 0.425f, 1.5f), new(4.5f, 0.85f, 0.5f));
        InputFeed.Press(Key.W);
        RunSeconds(3);
        var (start, heading) = (Place, Hero.Object.Forward.Flat.Normalized);
        Assert.True(start.Z is > 0.5f and < 1.25f, $"he stood {start.Z:0.00} m along, not at the box");
        TurnSteeringBy(turn);
        RunSeconds(1);
        InputFeed.Release(Key.W);
        var gone = (Place - start).Flat.Length();
        var turned = Vector3.Angle(heading, Hero.Object.Forward.Flat);
        Assert.True(gone > 1 && turned > 45, $"in 1 s he went {gone:0.00} m and turned {turned:0} degrees");
    }

    /// <summary>Moves the mouse, as a player does, until the view that he walks by has turned by that much.</summary>
    private static void TurnSteeringBy(float degrees)
    {
        static float Yaw() => (CameraManager.Instance.SteeringRotation * Vector3.Forward).Yaw;
        var goal = Yaw() + degrees;
        const float TrialPixels = 20;
        var before = Yaw();
        InputFeed.Look(new(TrialPixels, 0));
        RunFrames();
        var gain = TrialPixels / Scalar.AngleBetween(before, Yaw());
        for (var i = 0; i < 20 && MathF.Abs(Scalar.AngleBetween(Yaw(), goal)) > 1; i++)
        {
            InputFeed.Look(new(Scalar.AngleBetween(Yaw(), goal) * gain, 0));
            RunFrames();
        }
        Assert.Equal(0, Scalar.AngleBetween(Yaw(), goal), 2f);
    }

    /// <summary>
    /// A stand as long as a market table, set against a shop front, whose near end he sprints at nearly square on
    /// while running close along the front: he steps round its open side and runs on past it, as he does round one
    /// that stands alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(-6, 1)]
    [InlineData(10, 1)]
    [InlineData(0, -1)]
    [InlineData(6, -1)]
    [InlineData(-10, -1)]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    public void ASmallThingMetNearlyHeadOnBesideAWallIsSteppedRound(float slant, float side)
    {
        // The front runs along his way 0.45 m from his middle; the stand's middle lies 0.18 m further out than his.
        // With no front, the stand stands alone straight ahead of him.
        if (side != 0)
            AddBlock(new(side * 0.95f, 1.5f, 10), new(1, 3, 40));
        var stand = AddBlock(new(side * -0.18f, 0.45f, 4), new(0.84f, 0.85f, 2.25f));
        stand.Rotation = Quaternion.FromAngles(0, slant, 0);
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.Shift);
        for (var step = 0f; step < 4 && Place.Z <= 7; step += Clock.StepLength)
            RunFrames();
        InputFeed.Release(Key.W);
        InputFeed.Release(Key.Shift);
        Assert.True(
            Place.Z > 7,
            $"met {slant} degrees off square on, he got only to {Place.Z:0.00} m, at {Place.X:0.00} m aside"
        );
    }

    /// <summary>
    /// Sprinting at a slant in towards a shop front, he meets the end of a café's board or of a potted bush set
    /// against it: he goes round its open end and on, not along its end into the corner that it makes with the front,
    /// where he would run on the spot with it in his legs.
    /// </summary>
    [Theory]
    [InlineData(25, 0.15f, 1, false)]
    [InlineData(25, 0.05f, -1, false)]
    [InlineData(15, 0.1f, 1, false)]
    [InlineData(15, 0.25f, -1, false)]
    [InlineData(35, 0.2f, 1, false)]
    [InlineData(25, 0.4f, -1, false)]
    [InlineData(25, 0.6f, -1, true)]
    [InlineData(35, 0.2f, -1, true)]
    [InlineData(25, 0.3f, 1, true)]
    [InlineData(15, 0.5f, 1, true)]
    [InlineData(35, 0.45f, 1, true)]
    [InlineData(25, 0.6f, -1, true, 0.55f)]
    [InlineData(35, 0.2f, -1, true, 0.6f)]
    [InlineData(25, 0.6f, 1, true, 0.55f)]
    [InlineData(35, 0.2f, 1, true, 0.6f)]
    public void ABoardOrPotMetAtASlantBesideAFrontIsSteppedRound(
        float slant,
        float off,
        float side,
        bool isPot,
        float frontBefore = 5
    )
    {
        // His way meets its near end 8 m ahead, that far off the front, which lies on that side of him. Its middle
        // stands as far off the front as a shop sets out its wares.
        var size = isPot ? new Vector3(0.595f, 0.765f, 0.595f) : new Vector3(0.55f, 1, 0.5f);
        var along = Quaternion.FromAngles(0, -side * slant, 0);
        var (ahead, outwards) = (along * Vector3.Forward, along * Vector3.Left * side);
        var meets = new Vector3(0, 0, 8);
        var front = AddBlock(
            meets - outwards * (off + 0.5f) + ahead * (20 - frontBefore) / 2 + Vector3.Up * 1.5f,
            new(1, 3, 20 + frontBefore)
        );
        var prop = AddBlock(meets + outwards * (0.3f - off) + ahead * size.Z / 2 + Vector3.Up * size.Y / 2, size);
        front.Rotation = prop.Rotation = along;
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.Shift);
        var past = 0f;
        var trail = "";
        for (var step = 0f; step < 5 && past < 1.5f; step += Clock.StepLength)
        {
            RunFrames();
            past = Vector3.Dot(Place - prop.Position, ahead);
            if (Clock.StepCount % 10 == 0)
                trail += $" {Place.X:0.00},{Place.Z:0.00}";
        }
        InputFeed.Release(Key.W);
        InputFeed.Release(Key.Shift);
        Assert.True(past >= 1.5f, $"he got only {past:0.00} m past it, by{trail}");
    }

    /// <summary>Only steering turns him: a spin that a glancing contact leaves in his body would go on for good.</summary>
    [Fact]
    public void ASpinGivenToHisBodyDoesNotTurnHim()
    {
        RunSeconds(0.5f);
        var heading = Hero.Object.Angles.Y;
        Hero.Require<Body>().AngularVelocity = Vector3.Up * 3;
        RunSeconds(1);
        Assert.Equal(heading, Hero.Object.Angles.Y, 1f);
    }

    [Fact]
    public void MovedOnToHigherGroundHeIsNotPulledThroughIt()
    {
        AddBlock(new(20, 5.9f, 0), new(9, 0.2f, 9));
        Hero.Object.Position = new(20, 6, 0);
        RunSeconds(0.3f);
        Assert.Equal(6, Place.Y, 0.01f);
    }

    [Fact]
    public void ALongFallIsCappedGlidesAndIsReportedOnce()
    {
        List<float> landings = [];
        Motion.OnFallImpactCallback = velocity => landings.Add(velocity.Y);
        (Hero.OnCollisionKnockingTreshold, Hero.Object.Position) = (float.MaxValue, Vector3.Up * 150);
        Motion.MaxFallSpeed = 30;
        RunSeconds(3);
        Assert.True(Motion.IsGliding);
        RunSeconds(5);
        Assert.Equal(-Motion.MaxFallSpeed, Assert.Single(landings), 1f);
        Assert.False(Motion.IsGliding);
        Assert.Equal(0, Place.Y, 0.02f);
    }

    [Fact]
    public void AFastBodyInTheAirIsCaughtByAThinWall()
    {
        AddBlock(new(0, 20, 5), new(20, 20, 0.05f));
        Hero.Object.Position = Vector3.Up * 20;
        RunFrames(3);
        Hero.Object.Position += Vector3.Forward * 10;
        RunFrames();
        Assert.InRange(Place.Z, 4.4f, 5);
    }

    [Fact]
    public void ObstaclesAreSortedByHeightAndNeedRoomOnTop()
    {
        (float Height, ObstacleType Type)[] obstacles =
        [
            (0.4f, ObstacleType.None),
            (0.99f, ObstacleType.ObstacleLow),
            (1.01f, ObstacleType.ObstacleMedium),
            (1.51f, ObstacleType.ObstacleHigh),
            (3.1f, ObstacleType.None),
        ];
        foreach (var (height, type) in obstacles)
        {
            var block = AddBlock(new(0, height / 2, 3), new(2, height, 2));
            Assert.Equal(type, Ahead());
            var roof = AddBlock(new(0, height + 2, 3), new(2, 0.2f, 2));
            Assert.True(height > 1.5f || Ahead() == ObstacleType.None);
            roof.DestroyNow();
            block.DestroyNow();
        }

        static ObstacleType Ahead() => ObstacleHelper.FindObstacle(Place, Vector3.Forward, 3, 3, Layers.Scenery).Type;
    }

    /// <summary>
    /// A roof is a hollow hull on the walls' block. Before its gable, the ray that seeks the top starts inside the
    /// hull and meets its floor, a knee's height up: no top, since the gable stands between him and it.
    /// </summary>
    [Fact]
    public void AVaultNeverEndsInsideARoof()
    {
        var walls = AddBlock(new(0, 0.35f, 3), new(2, 0.7f, 2));
        Vector2[] plan = [new(-1, 2), new(1, 2), new(1, 4), new(-1, 4)];
        var hull = new MeshBuilder().Prism(plan, 0.7f, 5).Build();
        var roof = SceneObject.Create("Roof");
        roof.Layer = Layers.ComplexStaticObject;
        roof.Add(new MeshCollider { Mesh = new CollisionMesh(hull) });
        Assert.Equal(ObstacleType.None, ObstacleHelper.FindObstacle(Place, Vector3.Forward, 3, 3, Layers.Scenery).Type);

        roof.DestroyNow();
        Assert.Equal(
            ObstacleType.ObstacleLow,
            ObstacleHelper.FindObstacle(Place, Vector3.Forward, 3, 3, Layers.Scenery).Type
        );
        walls.DestroyNow();
    }

    /// <summary>A counter under an awning that only the camera meets: he neither climbs on to the cloth nor under it.</summary>
    [Fact]
    public void ClothOverheadIsNothingToStandOnAndLeavesNoRoomUnderIt()
    {
        AddBlock(new(0, 0.45f, 3), new(2, 0.9f, 2));
        foreach (
            var (clothHeight, type) in (ReadOnlySpan<(float, ObstacleType)>)
                [(2.6f, ObstacleType.None), (3.2f, ObstacleType.ObstacleLow)]
        )
        {
            var cloth = AddBlock(new(0, clothHeight, 3), new(3, 0.05f, 3), Layers.CameraObstacle);
            var found = ObstacleHelper.FindObstacle(Place, Vector3.Forward, 3, 3, Layers.Scenery);
            Assert.Equal((type, 0.9f), (found.Type, MathF.Round(found.WallPoint.Y, 2)));
            cloth.DestroyNow();
        }
    }

    [Fact]
    public void KnockedDownInAVaultHeGetsUpSolid()
    {
        AddBlock(new(0, 0.6f, 3), new(4, 1.2f, 4));
        Hold(0.3f, Key.Space);
        Assert.False(Hero.Collider.Enabled);
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        RunUntil(() => Hero.IsRunning);
        Assert.True(Hero.Collider.Enabled && Motion.AnimState == AnimState.Move);
    }

    [Fact]
    public void SprintingSpendsStaminaWhichReturnsOnlyAtRest()
    {
        Hold(1, Key.Shift);
        Assert.Equal(Player.MoveState.Sprint, Hero.State);
        Assert.Equal(Stamina.Max - Hero.StaminaPerSprint, Stamina.Current, 0.3f);

        Stamina.Set(1);
        Hold(3, Key.Shift, Key.W);
        Assert.Equal((Player.MoveState.Default, 1), (Hero.State, Stamina.Current));
        Assert.True(Hero.StaminaAduioSource.IsPlaying);
        RunSeconds(1);
        Assert.InRange(Stamina.Current, 3, 5);
    }

    [Fact]
    public void OutOfHisDepthHeSwimsAndExhaustionDoesNotHurtHim()
    {
        var pool = AddWater(surface: 1.2f);
        RunSeconds(0.2f);
        Assert.True(Hero.IsInWater && !Hero.IsSwiming);

        pool.DestroyNow();
        AddWater(surface: 6);
        Stamina.Set(0.5f);
        RunSeconds(4);
        Assert.True(Hero.IsSwiming && Hero.IsDrowning);
        Assert.Equal(6 + Hero.SwimOffset, Place.Y, 0.02f);
        Assert.Equal(Hero.Health.Max, Hero.Health.Current);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1, true)]
    [InlineData(2.5f, false)]
    public void ASwimmerPullsHimselfOutOverALowEdgeButNotUpAWall(float edgeAboveWater, bool climbsOut)
    {
        const float surface = 6;
        AddWater(surface);
        RunSeconds(2);
        var top = surface + edgeAboveWater;
        AddBlock(new(0, top / 2, 2.5f), new(4, top, 2));
        Hold(0.3f, Key.Space);
        // Coming up from under the edge, he is never inside it: over it, his feet are at its top or above.
        var deepest = 0f;
        for (var frame = 0; frame < MathF.Round(2 / Clock.StepLength); frame++)
        {
            RunFrames();
            if (Place.Z > 1.5f)
                deepest = MathF.Max(deepest, top - Place.Y);
        }
        Assert.InRange(deepest, 0, 0.05f);
        Assert.Equal(climbsOut, !Hero.IsSwiming);
        Assert.Equal(climbsOut ? top : surface + Hero.SwimOffset, Place.Y, 0.15f);
        // Left alone on it, he stays up there on his feet.
        RunSeconds(3);
        Assert.Equal(climbsOut, !Hero.IsSwiming && Hero.AnimController.AnimOnGround && Place.Z > 1.5f);
    }

    /// <summary>
    /// Sent steeply into a quay wall, a swimmer turns along it and swims on along it at a good pace, always the same
    /// way: at a crawl of the strokes he makes, or turning back and forth between its two ways, he seems stuck there.
    /// Sent at it square on, he goes the way he turned to, and does not swing from one way to the other.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(88)]
    public void SentSteeplyIntoAWallASwimmerSwimsOnAlongIt(float slant)
    {
        const float surface = 6;
        AddWater(surface);
        RunSeconds(2);
        var wall = AddBlock(new(0, surface, 2.5f), new(60, 8, 2));
        wall.Rotation = Quaternion.FromAngles(0, 90 - slant, 0);
        InputFeed.Press(Key.W);
        RunSeconds(2.5f);
        var face = -Vector3.Transform(Vector3.Forward, wall.Rotation).Flat.Normalized;
        var way = Vector3.Cross(Vector3.Up, face);
        var (start, side, turns) = (Place, MathF.Sign(Vector3.Dot(Hero.Object.Forward, way)), 0);
        for (var step = 0f; step < 3; step += Clock.StepLength)
        {
            RunFrames();
            var now = MathF.Sign(Vector3.Dot(Hero.Object.Forward, way));
            if (now != side)
                (side, turns) = (now, turns + 1);
        }
        InputFeed.Release(Key.W);
        var along = MathF.Abs(Vector3.Dot(Place - start, way));
        Assert.True(turns == 0 && along > 4, $"he went {along:0.0} m along the wall in 3 s and turned {turns} times");
    }

    /// <summary>
    /// Sent into an inside corner of two quay walls, or along one wall into the other, a swimmer is not held in the
    /// corner: he swims out of it along a wall.
    /// </summary>
    [Theory]
    [InlineData(90, 0)]
    [InlineData(90, 1)]
    [InlineData(90, -1)]
    [InlineData(60, 0)]
    [InlineData(60, 1)]
    [InlineData(60, -1)]
    public void SentIntoAQuayCornerASwimmerSwimsOutOfIt(float corner, int alongWall)
    {
        const float surface = 6;
        AddWater(surface);
        RunSeconds(2);
        // Seen from the corner, it opens towards the swimmer; each wall's face looks into it.
        var opening = -Vector3.Forward;
        var faces = new[] { 1, -1 }
            .Select(side => Vector3.Transform(opening, Quaternion.FromAngles(0, side * (90 - corner / 2), 0)))
            .ToArray();
        var ways = faces
            .Select(face => Vector3.Cross(Vector3.Up, face))
            .Select(t => Vector3.Dot(t, opening) > 0 ? t : -t)
            .ToArray();
        // He is sent along the wall asked for, a little off its face, or straight into the corner.
        var which = alongWall > 0 ? 0 : 1;
        var (asked, from) =
            alongWall == 0 ? (-opening, opening * 4) : (-ways[which], ways[which] * 4 + faces[which] * 0.7f);
        var turn = Turning(asked, Vector3.Forward);
        var apex = Place - Vector3.Transform(from, turn);
        for (var wall = 0; wall < 2; wall++)
        {
            var (face, way) = (Vector3.Transform(faces[wall], turn), Vector3.Transform(ways[wall], turn));
            var block = AddBlock(apex + way * 9 - face + Vector3.Up * (surface - Place.Y), new(20, 8, 2));
            block.Rotation = Turning(Vector3.Forward, face);
        }
        InputFeed.Press(Key.W);
        RunSeconds(2.5f);
        var start = Place;
        RunSeconds(3);
        InputFeed.Release(Key.W);
        var gone = Vector3.Distance(start.Flat, Place.Flat);
        Assert.True(gone > 3, $"in 3 s he swam {gone:0.0} m from where the corner held him");
    }

    private static Quaternion Turning(Vector3 from, Vector3 to)
    {
        var turn = Quaternion.FromAngles(0, to.Yaw - from.Yaw, 0);
        return Vector3.Dot(Vector3.Transform(from, turn), to) > 0.99f
            ? turn
            : Quaternion.FromAngles(0, from.Yaw - to.Yaw, 0);
    }

    [Fact]
    public void ASensorInTwoWatersLeavesTheLastOne()
    {
        var (first, second) = (AddWater(surface: 1), AddWater(surface: 1));
        RunFrames(3);
        first.SetActive(false);
        RunFrames(3);
        Assert.True(Motion.SurfaceSensor.InWater);
        second.SetActive(false);
        RunFrames(3);
        Assert.False(Motion.SurfaceSensor.InWater);
    }

    [Fact]
    public void FootstepsKeepTimeWithTheRun()
    {
        var (steps, last) = (0, Hero.AudioSource.Clip);
        InputFeed.Press(Key.W);
        RunSeconds(1);
        for (var i = 0; i < 200; i++, last = Hero.AudioSource.Clip)
        {
            RunFrames();
            steps += Hero.AudioSource.Clip == last ? 0 : 1;
        }
        Assert.Equal(4 / (Gaits.Run.Cycle / 2), steps, 1.5f);
    }
}
