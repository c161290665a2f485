/*
 * Checks what a camera collects for drawing: which views and meshes are kept, how they are batched
 * and ordered, and what closed blocks hide. Each scene test adds views through Put, calls Collect
 * once the scene is complete, and then reads the solid list, the batches, the blended list or the
 * covered areas. The camera stays at its starting pose, so the z given to Put is the distance
 * ahead. One last test stands apart and checks the shadow map's matrix alone.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Engine.Graphics;

public class CameraSightTests : EngineTest
{
    /// <summary>
    /// The mesh names are what the tests compare, so near and far can be told apart although their
    /// shapes are the same.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("near");
    private static readonly Mesh FarCube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build("far");
    private static readonly Mesh Block = new MeshBuilder().Box(Vector3.Zero, new Vector3(20, 20, 2)).Build("block");
    private static readonly Mesh Row = BuildRow();

    /// <summary>
    /// The far clip of 100 is what puts the rows at 110 and 500 out of reach unless the view is
    /// part of the skyline.
    /// </summary>
    private readonly Camera camera = new() { FarClip = 100 };
    private readonly CameraSight sight = new();

    public CameraSightTests() => SceneObject.Create("Camera").Add(camera);

    [Theory]
    [InlineData(-10, false, 1000, Quality.Lowest, null)]
    [InlineData(20, false, 1000, Quality.Lowest, "near")]
    [InlineData(20, false, 15, Quality.Lowest, null)]
    [InlineData(70, false, 1000, Quality.Lowest, "far")]
    [InlineData(70, false, 1000, Quality.Highest, "near")]
    [InlineData(110, false, 1000, Quality.Highest, null)]
    [InlineData(110, true, 1000, Quality.Highest, "far")]
    public void DistanceAndQualityChooseTheMesh(float z, bool skyline, float drawDistance, int quality, string? shown)
    {
        // Quality stretches the distance at which the far mesh takes over: at 70 the lowest level
        // already shows it, while the highest still shows the near one.
        Quality.Level = quality;
        Put(
            z,
            new MeshView
            {
                Mesh = Cube,
                FarMesh = FarCube,
                FarDistance = 70,
                IsSkyline = skyline,
                DrawDistance = drawDistance,
            }
        );

        sight.Collect(camera);

        // An empty list gives a default value whose mesh is null, which matches the rows that
        // expect nothing. Two entries would throw, so near and far can't both be collected.
        Assert.Equal(shown, sight.Solid.ToArray().SingleOrDefault().Mesh?.Name);
    }

    [Fact]
    public void LikeViewsShareADrawAndNearOnesComeFirst()
    {
        Put(30, new MeshView { Mesh = Cube });
        Put(20, new MeshView { Mesh = Cube });
        Put(10, new MeshView { Mesh = Cube }).Overrides.Set(MaterialProperties.Tint, Color.Red);
        // A negative scale turns the triangles' winding round, so this cube can't share a draw
        // with the others.
        Put(40, new MeshView { Mesh = Cube }).Object.LocalScale = new Vector3(-1, 1, 1);
        Put(25, new MeshView { Mesh = Cube }).Enabled = false;

        sight.Collect(camera);

        // M43 holds the z of a place. The batches come in the order of their nearest member, and
        // the places within a batch also go from near to far.
        var batches = sight.Batches.All.ToArray();
        Assert.Equal(
            [
                [10],
                [20, 30],
                [40f],
            ],
            batches.Select(batch => batch.Places.ToArray().Select(place => place.M43))
        );
        Assert.Equal([Color.Red, Color.White, Color.White], batches.Select(batch => batch.Kind.Look.Tint));
    }

    [Fact]
    public void GroundComesAfterWhatStandsOnItAndWaterLast()
    {
        // The views are added in the reverse of the expected order, so the order of adding can't
        // make the test pass. Both grounds share a mesh name, which is why the water is checked by
        // its shading afterwards.
        var ground = new MeshBuilder().Box(Vector3.Zero, new Vector3(200, 0.1f, 200)).Build("ground");
        Put(
            0,
            new MeshView
            {
                Mesh = ground,
                IsGround = true,
                Material = new Material { Shading = Shading.Water },
            }
        );
        Put(0, new MeshView { Mesh = ground, IsGround = true }).Object.Position += Vector3.Down;
        Put(40, new MeshView { Mesh = Cube });
        Put(20, new MeshView { Mesh = FarCube });

        sight.Collect(camera);

        Assert.Equal(["far 1", "near 1", "ground 1", "ground 1"], Drawn());
        Assert.Equal(Shading.Water, sight.Batches.All[^1].Kind.Look.Material.Shading);
    }

    [Fact]
    public void BlendedViewsGoFromFarToNearWithinTheirOrder()
    {
        // The sorting order outranks distance: this is the farthest view and still comes last. The
        // other two have equal order and go from far to near.
        var onTop = Put(50, new SpriteView { SortingOrder = 1 });
        var near = Put(10, new MeshView { Mesh = Cube, Material = Material.Translucent });
        var far = Put(30, new SpriteView());

        sight.Collect(camera);

        Assert.Equal<View>([far, near, onTop], sight.Blended.ToArray().Select(sighting => sighting.View));
    }

    /// <summary>A bar over someone's head: its wide back, turned away, lies a centimetre behind its reading.</summary>
    [Fact]
    public void FlatViewsSortByTheirOwnPointNotByTheNearCornerOfTheirBox()
    {
        var back = Put(10, new SpriteView { Size = new(4, 0.2f) });
        // Turned by 60 degrees, the sprite's half width of 2 reaches 2 × sin 60° = 1.73 towards
        // the camera. The near side of its box is then at about 8.27, in front of the text at
        // 9.99, so sorting by boxes would swap the two.
        back.Object.Rotation = Quaternion.FromAngles(0, 60, 0);
        var front = Put(9.99f, new TextView { Text = "95/100" });

        sight.Collect(camera);

        Assert.Equal<View>([back, front], sight.Blended.ToArray().Select(sighting => sighting.View));
    }

    /// <summary>A closed block, 20 m wide and high, whose mesh encloses a box a little smaller, and a cube at x, z.</summary>
    [Theory]
    [InlineData(20, 18, 1.6f, 0, 0, 60, false)]
    [InlineData(20, 18, 1.6f, 0, 0, 500, false)]
    [InlineData(20, 18, 1.6f, 0, 0, 10, true)]
    [InlineData(20, 18, 1.6f, 0, 30, 60, true)]
    [InlineData(20, 1.6f, 18, 90, 5, 60, false)]
    [InlineData(20, 1.6f, 18, 0, 5, 60, true)]
    [InlineData(0, 18, 1.6f, 0, 0, 60, true)]
    public void WhatStandsWhollyBehindAClosedBlockIsLeftOut(
        float blockZ,
        float insideX,
        float insideZ,
        float yaw,
        float x,
        float z,
        bool isShown
    )
    {
        // The box is turned by yaw before it hides anything: 1.6 × 18 at 90 degrees is as wide as
        // 18 × 1.6 unturned. Left at 0, its near face is 11 m ahead and 0.8 m to each side, which
        // shades about 4.4 m at 60 m, too little for a cube at x = 5. With the block at 0 the
        // camera is inside it, and nothing is hidden.
        Put(
            blockZ,
            new MeshView { Mesh = Block, Occluders = [new Occluder(Vector3.Zero, new(insideX, 18, insideZ), yaw)] }
        );
        // As skyline the cube is exempt from the far clip, so at 500 m it can be missing only
        // because the block hides it.
        Put(z, new MeshView { Mesh = Cube, IsSkyline = true }).Object.Position += Vector3.Right * x;

        sight.Collect(camera);

        // Sorting by name is needed because the cube at 10 m is drawn before the block and the
        // others after it.
        Assert.Equal(isShown ? ["block 1", "near 1"] : ["block 1"], Drawn().Order());
    }

    /// <summary>Of the picture, from -1 to 1 across and up: what the closed block 20 m ahead covers, and what it leaves open.</summary>
    [Theory]
    [InlineData(true, -0.1f, -0.1f, 0.1f, 0.1f, true)]
    [InlineData(false, -0.1f, -0.1f, 0.1f, 0.1f, false)]
    [InlineData(true, -1, -1, 1, 1, false)]
    [InlineData(true, 0.1f, 0.1f, 1, 1, false)]
    [InlineData(true, -0.9f, -0.1f, -0.7f, 0.1f, false)]
    public void OnlyThePartOfThePictureThatAClosedBlockCoversIsCovered(
        bool isClosed,
        float leastX,
        float leastY,
        float mostX,
        float mostY,
        bool isCovered
    )
    {
        // The mesh is the same in both cases, so a block without occluders shows that the drawn
        // shape alone covers nothing. A rectangle counts as covered only when the whole of it is.
        Put(
            20,
            new MeshView
            {
                Mesh = Block,
                Occluders = isClosed ? [new Occluder(Vector3.Zero, new(18, 18, 1.6f), 0)] : [],
            }
        );

        sight.Collect(camera);

        Assert.Equal(isCovered, sight.Covers(new Vector2(leastX, leastY), new Vector2(mostX, mostY)));
    }

    /// <summary>
    /// A hall 6 m deep whose walls are 1.2 m thick, its near face the given metres ahead, and a closed block 20 m ahead
    /// beyond it: from inside the hall's wall, or so near it that the near clip cuts into it, the camera sees through
    /// the hall's walls, and a neighbour's wall against them need not be drawn, so that nothing is covered.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(4, true)]
    [InlineData(0.1f, false)]
    [InlineData(-0.4f, false)]
    [InlineData(-1, false)]
    public void NothingIsCoveredFromWithinTheWallsOfABuilding(float ahead, bool isCovered)
    {
        const float wall = 1.2f;
        var size = new Vector3(20, 20, 6);
        var hall = new MeshBuilder().Box(Vector3.Zero, size).Build("hall");
        // The enclosed box begins 1.2 m behind the hall's face. At -1 the camera is still 0.2 m
        // short of it, so without the wall thickness it would pass for standing outside.
        var inside = new Occluder(Vector3.Zero, size - new Vector3(2 * wall), 0, wall);
        // Put places the centre, so half the depth is added to bring the near face to the given
        // distance.
        Put(ahead + size.Z / 2, new MeshView { Mesh = hall, Occluders = [inside] });
        Put(20, new MeshView { Mesh = Block, Occluders = [new Occluder(Vector3.Zero, new(18, 18, 1.6f), 0)] });

        sight.Collect(camera);

        Assert.Equal(isCovered, sight.Covers(new Vector2(-0.1f), new Vector2(0.1f)));
    }

    /// <summary>Surfaces in one plane meet as the order of drawing decides, so leaving one thing out must not change it.</summary>
    [Fact]
    public void AHiddenThingKeepsItsKindsPlaceInTheOrderAndMakesNoGarbage()
    {
        Put(20, new MeshView { Mesh = Block, Occluders = [new Occluder(Vector3.Zero, new(18, 18, 1.6f), 0)] });
        // This cube is hidden, but at 60 it is the nearest of its kind and so puts that kind
        // before the far cube at 70. Ordered by the visible cube at 80, the kind would come after
        // it.
        Put(60, new MeshView { Mesh = Cube });
        Put(70, new MeshView { Mesh = FarCube }).Object.Position += Vector3.Right * 37;
        Put(80, new MeshView { Mesh = Cube }).Object.Position += Vector3.Left * 40;

        sight.Collect(camera);

        Assert.Equal(["block 1", "near 1", "far 1"], Drawn());
        Assert.Equal(4, sight.Solid.Length);
        // The collection above has already let the buffers grow, so a repeat of the same scene
        // must allocate nothing.
        Assert.Equal(0, Allocations.By(() => sight.Collect(camera)));
    }

    /// <summary>
    /// A row of 256 small boxes 30 m ahead, from 128 m to the left to 128 m to the right, in that order: a large mesh
    /// of which the camera sees only the middle, and with a closed block before it, only the two ends of that.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void OfALargeMeshOnlyTheRunsThatMayShowAreDrawnAndInTheirOrder(bool isBlocked, int rangesShown)
    {
        var row = Put(30, new MeshView { Mesh = Row });
        if (isBlocked)
            Put(15, new MeshView { Mesh = Block, Occluders = [new Occluder(Vector3.Zero, new(18, 18, 1.6f), 0)] });
        var ranges = new List<(int First, int Count)>();

        sight.Collect(camera);
        var batch = sight.Batches.All.ToArray().Single(batch => batch.Kind.Mesh == Row);

        Assert.True(sight.ListShown(batch, ranges));
        Assert.Equal(rangesShown, ranges.Count);
        // Ranges count triangle indices, three to a triangle, so they are divided by 3 to give
        // triangle numbers.
        var listed = ranges.SelectMany(range => Enumerable.Range(range.First / 3, range.Count / 3)).ToList();
        Assert.Equal(listed.Order(), listed);
        var frustum = Frustum.From(camera.ViewMatrix * camera.ProjectionTo(camera.Reach));
        var inView = Enumerable
            .Range(0, Row.Triangles.Length / 3)
            .Where(triangle => frustum.Touches(TriangleBounds(triangle).Transformed(row.Object.Matrix)))
            .ToList();
        // This guards the test itself: if the camera saw nothing, or more than half of the row,
        // the checks below would prove little.
        Assert.InRange(inView.Count, 1, Row.Triangles.Length / 3 / 2);
        // The block hides what lies less than some 19 m to either side: the middle two runs whole.
        var mayShow = inView
            .Where(triangle => !isBlocked || MathF.Abs(TriangleBounds(triangle).Centre.X) > 20)
            .ToList();
        // Intersect keeps the order of mayShow, so equality means that none of the triangles that
        // may show has been left out.
        Assert.Equal(mayShow, mayShow.Intersect(listed));
        Assert.DoesNotContain(listed, triangle => isBlocked && MathF.Abs(TriangleBounds(triangle).Centre.X) < 16);
        // Whole runs are listed, so there may be up to one run too many at each end. Triangles
        // between 16 and 20 m from the middle are left undecided, as a run may straddle the
        // block's edge.
        Assert.InRange(listed.Count, mayShow.Count, inView.Count + 2 * MeshRuns.Length);
    }

    [Fact]
    public void ASmallMeshOrOneDrawnTwiceIsDrawnWhole()
    {
        Put(30, new MeshView { Mesh = Cube });
        Put(40, new MeshView { Mesh = Cube });
        Put(30, new MeshView { Mesh = FarCube });
        // The entry put in beforehand shows that a refusal also clears the list.
        var ranges = new List<(int First, int Count)> { (0, 3) };

        sight.Collect(camera);

        Assert.All(sight.Batches.All.ToArray(), batch => Assert.False(sight.ListShown(batch, ranges)));
        Assert.Empty(ranges);
    }

    [Fact]
    public void APointAndItsShadowShareAPlaceOnTheShadowMap()
    {
        var toSun = Lighting.Daylight.ToSun;
        var ground = new Vector3(210, 0, -95);
        var toMap = ShadowFrame.Around(ground + toSun * 80, toSun, halfSide: 50, grid: 10).Matrix;

        var (low, high) = (Vector3.Transform(ground, toMap), Vector3.Transform(ground + toSun * 60, toMap));

        AssertNear(low with { Z = 0 }, high with { Z = 0 });
        // The map's centre may be moved to a grid of 10, by up to 5 on each axis. Over a half side
        // of 50 that is 0.1, or 0.141 along the diagonal, just within the limit.
        Assert.InRange(low.AsVector2().Length(), 0, 0.15f);
        Assert.True(high.Z < low.Z);
    }

    private static Mesh BuildRow()
    {
        var builder = new MeshBuilder();
        // The boxes must be added from left to right, since triangle numbers then follow x and a
        // stretch of the row is a run of triangles.
        for (var x = -128; x < 128; x++)
            builder.Box(new Vector3(x + 0.5f, 0, 0), new Vector3(0.5f));
        return builder.Build("row");
    }

    private static Bounds TriangleBounds(int triangle) =>
        Enumerable
            .Range(triangle * 3, 3)
            .Aggregate(Bounds.Empty, (box, corner) => box.Including(Row.Positions[Row.Triangles[corner]]));

    private IEnumerable<string> Drawn() =>
        sight
            .Batches.All.ToArray()
            .Where(batch => !batch.Places.IsEmpty)
            .Select(batch => $"{batch.Kind.Mesh.Name} {batch.Places.Length}");

    private static T Put<T>(float z, T view)
        where T : View
    {
        SceneObject.Create("Thing").Add(view).Object.Position = Vector3.Forward * z;
        return view;
    }
}
