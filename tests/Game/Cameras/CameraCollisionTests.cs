using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Cameras;

public sealed class CameraCollisionTests : CameraTest
{
    [Theory]
    [InlineData("Simple", 1.2f, 0.7f)]
    [InlineData("Simple", 0.3f, 0.5f)]
    [InlineData("Simple", 9, 4)]
    [InlineData("Spherical", 2, 1.5f)]
    [InlineData("Volumetric", 3, 2)]
    public void AWallShortensTheDistance(string algorithm, float wall, float allowed)
    {
        CameraCollision.Instance.Require<CollisionConfig>().SetSelection("Default", "CollisionAlgorithm", algorithm);
        AddWall(wall);

        Assert.Equal(allowed, Allowed(), 0.05f);
    }

    /// <summary>A thin pane just ahead of the look point blocks the sphere, and must not pull the camera in.</summary>
    [Fact]
    public void APaneJustAheadOfTheLookPointLeavesTheSphericalTestItsDistance()
    {
        CameraCollision.Instance.Require<CollisionConfig>().SetSelection("Default", "CollisionAlgorithm", "Spherical");
        var pane = SceneObject.Create("Pane");
        (pane.Position, pane.Layer) = (new(0, 0, 0.13f), Layers.SimpleStaticObject);
        pane.Add(new BoxCollider { Size = new(20, 20, 0.02f) });
        AddWall(2);

        Assert.Equal(1.5f, Allowed(), 0.05f);
    }

    [Fact]
    public void TagsTriggersAndMarkersOfTheCurrentModeAreLookedThrough()
    {
        AddWall(1).Object.Tag = "Player";
        AddWall(1.5f).IsTrigger = true;
        AddWall(2).Object.Add(new IgnoreCollision { NeededCameraMods = [CameraModeType.Dead] });
        Assert.Equal(1.5f, Allowed(), 0.01f);
        Assert.Equal(0.07f, Manager.CameraObject.NearClip);

        Manager.SetMode(CameraModeType.Dead);
        Assert.Equal(4, Allowed());
        Assert.Equal(0.01f, Manager.CameraObject.NearClip);
    }

    /// <summary>
    /// People, vehicles and the cloth that people walk under stand in the way as walls do; ragdolls and loose things
    /// never do.
    /// </summary>
    [Theory]
    [InlineData(Layers.CameraObstacle, 1.5f)]
    [InlineData(Layers.Character, 1.5f)]
    [InlineData(Layers.BigDynamic, 1.5f)]
    [InlineData(Layers.Default, 1.5f)]
    [InlineData(Layers.SmallDynamic, 4)]
    public void WhatStandsInTheWayByItsLayer(int layer, float allowed)
    {
        AddWall(2).Object.Layer = layer;

        Assert.Equal(allowed, Allowed(), 0.01f);
    }

    /// <summary>
    /// With the look point beside his shoulder, a trunk just behind his head leaves the way back from the look point
    /// free but stands between the camera and him: the camera comes in front of it, or as near as it may. One further
    /// aside, or cloth hung there, leaves the distance as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Layers.SimpleStaticObject, 0.5f)]
    [InlineData(0.2f, 3, Layers.SimpleStaticObject, 2)]
    [InlineData(-0.6f, 1, Layers.SimpleStaticObject, 4)]
    [InlineData(0, 1, Layers.CameraObstacle, 4)]
    public void ATrunkBetweenTheCameraAndHisHeadBringsItIn(float across, float behind, int layer, float allowed)
    {
        var trunk = SceneObject.Create("Trunk");
        (trunk.Position, trunk.Layer) = (new(across, 0, -behind), layer);
        trunk.Add(new BoxCollider { Size = new(0.45f, 8, 0.45f) });

        CameraCollision.Instance.ProcessCollision(
            new(0.5f, 0, 0),
            Vector3.Zero,
            Vector3.Forward,
            4,
            out _,
            out var free
        );

        Assert.Equal(allowed, free, 0.01f);
    }

    [Fact]
    public void AWallBetweenHeadAndLookPointCutsTheFreeShare()
    {
        AddWall(0.8f);

        CameraCollision.Instance.ProcessCollision(new(0, 0, -2), Vector3.Zero, Vector3.Right, 4, out var share, out _);

        Assert.Equal(0.15f, share, 0.01f);
    }

    /// <summary>
    /// Under a deck, the head point from which every test starts stays on the target's side of it. Cloth that only the
    /// camera meets stops no body, so where it cuts across him (an awning he climbs up through) it is looked past.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1.6f)]
    [InlineData(3f, null, 1.6f)]
    [InlineData(1.3f, null, 1.08f)]
    [InlineData(null, 1.3f, 1.6f)]
    [InlineData(null, 1.7f, 1.6f)]
    [InlineData(null, 1.8f, 1.58f)]
    [InlineData(1.7f, 1.3f, 1.48f)]
    [InlineData(1.2f, 1.5f, 0.98f)]
    public void TheHeadPointStaysUnderADeck(float? deck, float? cloth, float head)
    {
        if (deck is { } underside)
            AddSheet("Deck", underside, 0.2f, Layers.SimpleStaticObject);
        if (cloth is { } hem)
            AddSheet("Awning", hem, 0.02f, Layers.CameraObstacle);

        Assert.Equal(head, Manager.GetCurrentCameraMode()!.GetTargetHeadPos().Y, 0.01f);
    }

    /// <summary>
    /// A vehicle's look point comes down below low cloth over it, its hem beside it too, far enough for the camera's
    /// ball, and never below the vehicle's top; solid decks and high cloth leave it where it is.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 2.15f)]
    [InlineData(3f, null, null, 2.15f)]
    [InlineData(2.4f, null, null, 1.79f)]
    [InlineData(1.7f, null, null, 1.5f)]
    [InlineData(null, 2.4f, null, 2.15f)]
    [InlineData(3f, null, 2.4f, 1.79f)]
    public void AVehiclesLookPointComesDownUnderLowCloth(float? cloth, float? deck, float? hemBeside, float height)
    {
        if (cloth is { } underside)
            AddSheet("Awning", underside, 0.02f, Layers.CameraObstacle);
        if (deck is { } solid)
            AddSheet("Deck", solid, 0.2f, Layers.SimpleStaticObject);
        if (hemBeside is { } hem)
        {
            var strip = SceneObject.Create("Hem");
            (strip.Position, strip.Layer) = (new(0.5f, hem + 0.1f, 0), Layers.CameraObstacle);
            strip.Add(new BoxCollider { Size = new(0.05f, 0.2f, 20) });
        }

        var lookPoint = CameraCollision.Instance.KeepUnderCloth(new(0, 2.15f, 0), floor: 1.5f);

        Assert.Equal(height, lookPoint.Y, 0.01f);
        Assert.Equal(0, lookPoint.X);
    }

    /// <summary>
    /// Over water the view may look up only so far as keeps the camera 0.6 m over it, and the look point too: from 2.3 m
    /// up and 4 m away, the camera looks up by at most asin(1.7 / 4).
    /// </summary>
    [Theory]
    [InlineData(2.3f, 25.15f)]
    [InlineData(0.3f, 0)]
    [InlineData(-0.5f, 0)]
    public void AViewFromBelowStaysAboveTheWater(float lookPointHeight, float steepestUpwards)
    {
        var water = SceneObject.Create("Water");
        water.Layer = Layers.Water;
        water.Add<WaterSurface>();
        water.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, -5, 0),
                Size = new(100, 10, 100),
            }
        );

        var lookPoint = CameraCollision.Instance.KeepClearOfObstacles(new(0, -2, 0), new(0, lookPointHeight, 0));
        var least = CameraCollision.Instance.PitchAboveWater(lookPoint, 4);

        Assert.Equal(MathF.Max(lookPointHeight, 0.6f), lookPoint.Y, 0.01f);
        Assert.Equal(-steepestUpwards, least!.Value, 0.1f);
        water.Destroy();
        RunFrames();
        Assert.Null(CameraCollision.Instance.PitchAboveWater(lookPoint, 4));
    }

    /// <summary>
    /// A camera looking along +Z at the origin, with a wall at its right, cloth over it, both, or a wall either side too
    /// close to clear: it steps across its view until they are 0.85 m off, never along the view, and never through
    /// what is on its other side.
    /// </summary>
    [Theory]
    [InlineData(0.3f, null, null, -0.55f, 0)]
    [InlineData(null, 0.4f, null, 0, -0.45f)]
    [InlineData(0.3f, 0.4f, null, -0.55f, -0.45f)]
    [InlineData(0.5f, null, 0.5f, -0.4f, 0)]
    [InlineData(2f, 2f, null, 0, 0)]
    public void TheLensStepsAsideFromWhatRunsAlongsideIt(float? right, float? over, float? left, float x, float y)
    {
        if (right is { } wall)
            AddSide(wall);
        if (left is { } other)
            AddSide(-other);
        if (over is { } cloth)
            AddSheet("Awning", cloth, 0.02f, Layers.CameraObstacle);

        var shift = CameraCollision.Instance.LensShift(Vector3.Zero, Quaternion.Identity, new(3, 3));

        Assert.Equal(0, shift.Z, 0.01f);
        if (left is null)
        {
            Assert.Equal(x, shift.X, 0.02f);
            Assert.Equal(y, shift.Y, 0.02f);
        }
        else
        {
            Assert.InRange(shift.X, -left.Value + 0.05f, right!.Value - 0.05f);
        }
    }

    /// <summary>The step aside is bounded, and the body of a followed vehicle, which the camera otherwise passes through, counts.</summary>
    [Fact]
    public void TheLensStepsAsideNoFurtherThanAllowedAndOffItsOwnVehicle()
    {
        AddSide(0.3f);
        Assert.Equal(
            -0.2f,
            CameraCollision.Instance.LensShift(Vector3.Zero, Quaternion.Identity, new(0.2f, 0.2f)).X,
            0.01f
        );

        var car = SceneObject.Create("Car");
        (car.Position, car.Layer) = (new(-1, -0.5f, 0), Layers.BigDynamic);
        car.Add(new BoxCollider { Size = new(1, 0.4f, 4) });
        car.Add<IgnoreCollision>();
        Assert.Equal(0, CameraCollision.Instance.LensShift(new(-1, 0, 0), Quaternion.Identity, new(3, 3)).Y, 0.01f);
        Assert.Equal(
            0.55f,
            CameraCollision.Instance.LensShift(new(-1, 0, 0), Quaternion.Identity, new(3, 3), car).Y,
            0.02f
        );
    }

    /// <summary>
    /// A post that the camera passes never shortens its distance, but the lens keeps clear of it as of a wall, and a
    /// step of the lens stops short of it; a post that is only passed is not felt at all.
    /// </summary>
    [Theory]
    [InlineData(true, -0.55f, 0.2f)]
    [InlineData(false, 0, 1)]
    public void TheLensKeepsClearOfAPostThatTheCameraPasses(bool keptClear, float aside, float free)
    {
        var behind = AddPost(new(0, 0, -2), keptClear);
        var beside = AddPost(new(0.43f, 0, 0), keptClear);

        Assert.Equal(4, Allowed(), 0.01f);
        Assert.Equal(aside, CameraCollision.Instance.LensShift(Vector3.Zero, Quaternion.Identity, new(3, 3)).X, 0.02f);
        Assert.Equal(free, CameraCollision.Instance.FreeShift(Vector3.Zero, Vector3.Right).X, 0.02f);
        behind.Destroy();
        beside.Destroy();
    }

    /// <summary>
    /// Cloth a little above the lens fills the top of the picture from close by, and the lens comes down under it as far
    /// as it may and has room to; cloth well above, or a ceiling that is not cloth, leaves it where it is.
    /// </summary>
    [Theory]
    [InlineData(0.3f, Layers.CameraObstacle, null, 0.8f, 0.4f)]
    [InlineData(0.3f, Layers.CameraObstacle, null, 0.2f, 0.2f)]
    [InlineData(0.3f, Layers.CameraObstacle, -0.35f, 0.8f, 0.2f)]
    [InlineData(1.0f, Layers.CameraObstacle, null, 0.8f, 0)]
    [InlineData(0.3f, Layers.SimpleStaticObject, null, 0.8f, 0)]
    public void TheLensComesDownFromUnderClothOverThePicture(
        float underside,
        int layer,
        float? floor,
        float most,
        float drop
    )
    {
        AddSheet("Over", underside, 0.02f, layer);
        if (floor is { } top)
            AddSheet("Floor", top - 0.2f, 0.2f, Layers.SimpleStaticObject);

        var halfExtent = new Vector2(16 / 9f, 1) * MathF.Tan(30 * Scalar.DegreesToRadians);
        Assert.Equal(
            drop,
            CameraCollision.Instance.DropUnderCloth(Vector3.Zero, Quaternion.Identity, halfExtent, most),
            0.01f
        );
    }

    [Fact]
    public void AWaypointNeedsASolidUnderThePointer()
    {
        var middle = Brightport.Engine.Graphics.Screen.Size / 2;
        AddWall(-3).Object.Tag = "Player";
        Assert.False(GameInput.FindWaypointPosition(middle, out _));

        AddWall(-5);
        Assert.True(GameInput.FindWaypointPosition(middle, out var point));
        AssertNear(new(0, 0, 4.8f), point, 0.05f);
    }

    /// <summary>A wall along the Z axis, its face that far to the right of it (to the left when negative).</summary>
    private static void AddSide(float right)
    {
        var wall = SceneObject.Create("Side");
        (wall.Position, wall.Layer) = (new(right + MathF.Sign(right) * 0.1f, 0, 0), Layers.SimpleStaticObject);
        wall.Add(new BoxCollider { Size = new(0.2f, 20, 20) });
    }

    /// <summary>An upright post, 0.26 m across, standing round that point.</summary>
    private static SceneObject AddPost(Vector3 at, bool keptClear)
    {
        var post = SceneObject.Create("Post");
        (post.Position, post.Layer) = (at, Layers.SimpleStaticObject);
        post.Add(new BoxCollider { Size = new(0.26f, 20, 0.26f) });
        post.Add<IgnoreCollision>();
        if (keptClear)
            post.Add<KeptClearOfTheLens>();
        return post;
    }

    private static void AddSheet(string name, float underside, float thickness, int layer)
    {
        var sheet = SceneObject.Create(name);
        (sheet.Position, sheet.Layer) = (new(0, underside + thickness / 2, 0), layer);
        sheet.Add(new BoxCollider { Size = new(20, thickness, 20) });
    }

    private static float Allowed()
    {
        CameraCollision.Instance.ProcessCollision(Vector3.Zero, Vector3.Zero, Vector3.Forward, 4, out _, out var free);
        return free;
    }
}
