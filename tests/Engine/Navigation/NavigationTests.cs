/*
 * Bakes walkable surfaces from simple boxes and water and checks the paths found on them. Geometry
 * has to be added before Bake, which turns it into a surface for the current stage. FindPath
 * writes its answer into the shared path, and Length and PointsOnPath read whatever the last
 * search left there. Agents and obstacles are scene objects that work on the surface already
 * baked.
 */
using Brightport.Engine.Navigation;

namespace Brightport.Tests.Engine.Navigation;

public sealed class NavigationTests : EngineTest
{
    private readonly NavigationGeometry geometry = new();
    private readonly NavigationPath path = new();
    private readonly List<Bounds> walls = [];

    [Fact]
    public void PathsAmongRandomBlocksAreCompleteShortAndNeverCutThroughOne()
    {
        Ground();
        // Seven by seven blocks stand 18 apart and are at most 14 wide, so a gap of at least 4 is
        // left between neighbours.
        for (var i = 0; i < 49; i++)
            Wall(new(i % 7 * 18 - 54, 2, i / 7 * 18 - 54), new(Dice.Range(1f, 14), 4, Dice.Range(1f, 14)));
        var surface = Bake();

        for (var trip = 0; trip < 200; trip++)
        {
            var (from, to) = (Street(), Street());
            surface.FindPath(from, to, path);

            Assert.Equal(PathStatus.Complete, path.Status);
            AssertNear(to, path.Corners[^1]);
            // The points are raised by one because the walls stand from 0 to 4; on the ground they
            // would lie just at the boxes' lower face. Growing the walls asks for a clearance of
            // 0.15.
            Assert.DoesNotContain(
                PointsOnPath(),
                point => walls.Exists(wall => wall.Grown(0.15f).Contains(point + Vector3.Up))
            );
            Assert.InRange(Length(), 0, Vector3.Distance(from, to) * 1.5f + 15);
        }

        // The x values run from -63 to 63 in steps of 18, midway between the columns of blocks, so
        // no trip starts or ends in a wall.
        static Vector3 Street() => new(Dice.Range(0, 8) * 18 - 63, 0, Dice.Range(-60f, 60));
    }

    [Theory]
    [InlineData(0.2f, false, PathStatus.Complete)]
    [InlineData(3f, false, PathStatus.Partial)]
    [InlineData(3f, true, PathStatus.Complete)]
    public void APlatformIsReachedByAStepOrARampAndStillLeavesTheGroundBelowIt(
        float height,
        bool ramp,
        PathStatus expected
    )
    {
        Ground();
        geometry.AddBox(new(0, height - 0.1f, 10), Quaternion.Identity, new(10, 0.2f, 10));
        // At 16.7 degrees a length of 10.6 rises about 3 over a run of about 10, from the ground
        // at z = -5 to the platform's edge at z = 5.
        if (ramp)
            geometry.AddBox(new(0, 1.4f, 0), Quaternion.FromAngles(-16.7f, 0, 0), new(4, 0.2f, 10.6f));
        var surface = Bake();

        surface.FindPath(new(20, 0, 10), new(0, height, 10), path);

        Assert.Equal(expected, path.Status);
        // Under the high platform the ground must still be found at 0; for the low one the answer
        // is its top.
        AssertNear(new(0, height > 2 ? 0 : height, 10), surface.Nearest(new(0, 0.3f, 10), 1)!.Value.Position);
    }

    [Fact]
    public void WaterIsWadedOnlyWhenAllowed()
    {
        Ground();
        // The water is wider than the ground, so there is no way round it.
        geometry.AddWater(Vector3.Zero, Quaternion.Identity, new(200, 1, 10));
        var surface = Bake();
        var agent = SceneObject.Create("Walker").Add<NavigationAgent>();
        agent.Object.Position = new(0, 0, -20);

        agent.SetDestination(new(0, 0, 20));
        surface.FindPath(new(0, 0, -20), new(0, 0, 20), path, NavigationArea.Ground);

        Assert.Equal(NavigationArea.Water, agent.LookAhead(20).Area);
        Assert.False(agent.LookAhead(100).StopsShort);
        Assert.Equal(PathStatus.Partial, path.Status);
        // With only ground allowed, the path ends at the near shore, z = -5.
        AssertNear(new(0, 0, -5), path.Corners[^1], 0.3f);
    }

    [Fact]
    public void AnObstacleIsWalkedRoundWhereverItStandsAndLeavesNoHole()
    {
        Ground();
        var surface = Bake();
        var car = SceneObject.Create("Car").Add(new NavigationObstacle { Centre = Vector3.Up, Size = new(6, 2, 2) });
        var agent = SceneObject.Create("Walker").Add(new NavigationAgent { MovesObject = true });
        car.Object.Position = new(32, 0, 0);
        agent.Object.Position = new(32, 0, -6);
        RunFrames();

        agent.SetDestination(new(32, 0, 6));
        for (var i = 0; i < 250; i++)
        {
            RunFrames();
            // The box is centred on the car's position and not raised, so it reaches from -1 to 1
            // and holds an agent on the ground that walks into the car.
            Assert.False(Bounds.Around(car.Object.Position, car.Size).Contains(agent.Object.Position));
        }
        car.DestroyNow();

        AssertNear(new(32, 0, 6), agent.Object.Position, 0.01f);
        // The car stood at the origin before it was moved, and no hole may remain there.
        Assert.NotNull(surface.Nearest(Vector3.Zero, 0.01f));
        surface.FindPath(new(30, 0, -6), new(34, 0, 6), path);
        // The straight line measures 12.65, so only a path right through the car's former place is
        // short enough.
        Assert.InRange(Length(), 0, 12.7f);
    }

    /// <summary>
    /// Centred at -1 and 2 thick, so the walkable top lies at 0.
    /// </summary>
    private void Ground() => geometry.AddBox(new(0, -1, 0), Quaternion.Identity, new(140, 2, 140));

    private void Wall(Vector3 centre, Vector3 size)
    {
        geometry.AddBox(centre, Quaternion.Identity, size);
        // The list mirrors the geometry, so that the paths can be checked without asking the
        // surface.
        walls.Add(Bounds.Around(centre, size));
    }

    private NavigationSurface Bake() => NavigationSurface.Bake(Stage.Current, geometry);

    private float Length() => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// A hundred points for each leg, without its end, which is where the next leg starts; the very
    /// last corner is left out.
    /// </summary>
    private IEnumerable<Vector3> PointsOnPath() =>
        path
            .Corners.Zip(path.Corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 100).Select(i => Vector3.Blend(leg.First, leg.Second, i / 100f)));
}
