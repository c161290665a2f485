using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Cameras;

public sealed class CameraModeTests : CameraTest
{
    private ViewAngles View => ViewAngles.Of(Eye.Forward);

    [Fact]
    public void ASwitchBlendsAndReportsItsEndOnce()
    {
        var (ends, before) = (0, Eye.Position);
        Manager.RegisterTransitionCallback(() => ends++);
        Target.Position = new(30, 0, 0);

        Manager.SetMode(CameraModeType.ThirdPersonVehicle);
        RunFrames();
        AssertNear(before, Eye.Position, 1);
        RunSeconds(4);
        Manager.SetMode(CameraModeType.ThirdPersonVehicle, fast: true);

        AssertNear(new(30, 0, -2), Eye.Position, 0.05f);
        Assert.Equal((1, false, false), (ends, Manager.IsInTransition, Manager.FastTranslation));
        Assert.Throws<InvalidOperationException>(() => Manager.SetMode(CameraModeType.Shop));
    }

    [Fact]
    public void TheViewStopsAtItsPitchLimitAndSwingsBackASecondAfterItIsLetGo()
    {
        Swing(new(0.1f, -1));
        Assert.Equal(80, View.Pitch, 0.1f);
        RunSeconds(0.9f);
        Assert.Equal(0.8f * Scalar.RadiansToDegrees, View.Yaw, 0.1f);

        RunSeconds(1);
        Assert.InRange(MathF.Max(View.Yaw, View.Pitch), 0, 6);
    }

    /// <summary>A lamp post right behind the lens turns the view off it; he walks on by the player's own view.</summary>
    [Fact]
    public void TheTurnOffAPostDoesNotSteerHim()
    {
        var post = SceneObject.Create("Post");
        (post.Position, post.Layer) = (new(0.05f, -1, -1.2f), Layers.SimpleStaticObject);
        post.Add(new BoxCollider { Size = new(0.26f, 5, 0.26f), Centre = Vector3.Up * 2.5f });
        post.Add<IgnoreCollision>();
        RunSeconds(1);

        Assert.InRange(MathF.Abs(View.Yaw), 1, 25);
        Assert.Equal(0, ViewAngles.Of(Manager.SteeringRotation * Vector3.Forward).Yaw, 0.5f);
    }

    /// <summary>
    /// With no room behind him, pulled in to the wall, the camera would look past the back of his head. It swings
    /// round him, level, to where it has room, away from the side wall of a corner, and back once the walls are gone.
    /// He walks by the player's own view all the while.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackedAgainstAWallOrIntoACornerTheCameraSwingsRoundLevelToShowHimAndBackWhenTheWallIsGone(bool corner)
    {
        var wall = AddWall(0.3f);
        var side = SceneObject.Create("Side");
        (side.Position, side.Layer) = (new(0.5f, 0, 0), wall.Object.Layer);
        var sideWall = side.Add(new BoxCollider { Size = new(0.2f, 20, 20), Enabled = corner });
        RunSeconds(1);
        var mode = Manager.GetCurrentCameraMode()!;

        Assert.True(Eye.Position is { Z: > -0.3f, X: < 0.4f }, $"the camera at {Eye.Position}, inside a wall");
        Assert.Equal(0, View.Pitch, 0.5f);
        Assert.InRange(Vector3.Dot(mode.CameraTarget - Eye.Position, Eye.Forward), 1.4f, 2.05f);
        Assert.InRange(MathF.Abs(View.Yaw), 80, 100);
        if (corner)
            Assert.InRange(View.Yaw, 85, 95);
        Assert.Equal(0, ViewAngles.Of(Manager.SteeringRotation * Vector3.Forward).Yaw, 0.5f);

        (wall.Enabled, sideWall.Enabled) = (false, false);
        RunSeconds(2);
        Assert.Equal(0, View.Yaw, 0.5f);
        Assert.Equal(0, View.Pitch, 0.5f);
        Assert.Equal(2, Vector3.Distance(Eye.Position, mode.CameraTarget), 0.05f);
    }

    /// <summary>
    /// A wall that comes up behind him while nobody turns the view, as the trunk he has ridden into does when he pulls
    /// away round it: the camera is at once pressed to his head, and swings clear as fast as it would from a turn; so
    /// pressed, it is round within a couple of frames, not easing there with his hair in the picture.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.04f)]
    public void AWallThatComesUpBehindHimIsSwungClearOfAtOnce(float seconds)
    {
        var wall = AddWall(0.3f);
        wall.Enabled = false;
        RunSeconds(1);

        wall.Enabled = true;
        RunSeconds(seconds);

        Assert.InRange(MathF.Abs(View.Yaw), 75, 100);
        Assert.True(Eye.Position.Z > -0.3f, $"the camera at {Eye.Position}, inside the wall");
    }

    /// <summary>
    /// With a wall along his shoulder, the camera behind him stands off it, across the view, by more than its lens
    /// needs, instead of running along it with half the picture a blur of wall; it is still looking his way.
    /// </summary>
    [Fact]
    public void AWallAtHisShoulderIsKeptOffTheLens()
    {
        var wall = SceneObject.Create("Wall");
        (wall.Position, wall.Layer) = (new(0.5f, 0, -2), Layers.SimpleStaticObject);
        wall.Add(new BoxCollider { Size = new(0.2f, 20, 20) });
        RunSeconds(1);

        Assert.True(Eye.Position.X < 0.4f - 0.8f, $"the camera at {Eye.Position}, against the wall");
        Assert.InRange(View.Yaw, -5, 5);
        Assert.True(Manager.CameraObject.WorldToViewport(Target.Position).X is > 0.5f and < 0.9f);
    }

    /// <summary>
    /// Behind a vehicle the wall leaves room enough to frame a person, but a camera pulled in to it stands over the
    /// vehicle's roof: the vehicle's camera swings round, level, until it stands clear of the body.
    /// </summary>
    [Fact]
    public void BackedUpToAWallAVehicleCameraSwingsRoundClearOfItsBody()
    {
        var body = Target.AddChild("Body");
        body.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4.4f), Centre = Vector3.Up * 0.7f });
        body.Add<IgnoreCollision>();
        Manager.SetMode(CameraModeType.ThirdPersonVehicle, fast: true);
        AddWall(2.1f);
        RunSeconds(2);

        var (eye, yaw) = (Eye.Position, View.Yaw);
        Assert.True(MathF.Abs(eye.X) > 0.9f || MathF.Abs(eye.Z) > 2.2f, $"the camera at {eye}, over the roof");
        Assert.InRange(MathF.Abs(yaw), 30, 150);
        Assert.Equal(0, View.Pitch, 0.5f);
    }

    /// <summary>Under a low deck the camera comes down towards a level view until it has room, instead.</summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 10)]
    public void UnderALowDeckTheCameraLooksLessSteeplyDown(bool deck, float pitch)
    {
        var roof = SceneObject.Create("Deck");
        (roof.Position, roof.Layer) = (new(0, 0.6f, 0), Layers.SimpleStaticObject);
        roof.Add(new BoxCollider { Size = new(20, 0.2f, 20), Enabled = deck });
        Swing(new(0, -20 * Scalar.DegreesToRadians / Settings.GetFloat("RotationSpeedY")));
        RunSeconds(0.6f);

        Assert.Equal(pitch, View.Pitch, 1f);
        Assert.InRange(
            Vector3.Dot(Manager.GetCurrentCameraMode()!.CameraTarget - Eye.Position, Eye.Forward),
            1.5f,
            2.05f
        );
        Assert.True(!deck || Eye.Position.Y < 0.5f, $"the camera at {Eye.Position}, in the deck");
    }

    /// <summary>It runs every frame of the game, so a calm street stays free of garbage only if it makes none.</summary>
    [Fact]
    public void AFollowingCameraMakesNoGarbageOnceItHasSettled()
    {
        AddWall(0.3f);
        RunSeconds(1);

        Assert.Equal(0, Allocations.By(() => RunFrames(30)));
    }

    [Fact]
    public void TheFirstModeStartsAtItsDistanceWhereverTheSceneLeftTheCamera()
    {
        Manager.Object.Parent!.SetActive(false);

        var manager = AddCameraRig(Target, new(40, 30, -60));
        RunFrames();

        AssertNear(new(0, 0, -2), manager.CameraHolder.Position, 0.01f);
    }

    [Fact]
    public void TheLockedMouseTurnsTheViewByAFractionOfADegreeAPixel()
    {
        SceneObject.Create("Cursor").Add(new CursorLocking { LockCursor = true });
        RunFrames();

        InputFeed.Look(new(100, 0));
        RunFrames();

        Assert.InRange(View.Yaw, 10, 30);
    }

    [Theory]
    [InlineData(1.5f, 0, 0, 0)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(0, 1.5f, 0, 0.5f)]
    public void TheCameraMovesOnlyByWhatLiesOutsideTheDeadZone(float x, float z, float movedX, float movedZ)
    {
        Settings.SetVector2("Default", "DeadZone", new(2, 1));
        RunFrames();
        var before = Eye.Position;

        Target.Position = new(x, 0, z);
        RunSeconds(1);

        AssertNear(new(movedX, 0, movedZ), Eye.Position - before, 0.02f);
    }

    [Theory]
    [InlineData(0, 10, 90)]
    [InlineData(0, 2, 0)]
    [InlineData(1, 10, 90)]
    [InlineData(1, 2, 0)]
    public void TheVehicleCameraHangsBackWithSpeedAndTurnsBehindAFastTarget(float deadZone, float speed, float yaw)
    {
        Manager.SetMode(CameraModeType.ThirdPersonVehicle);
        Settings.SetVector2("Default", "DeadZone", new(deadZone));

        for (var step = 0; step < 250; step++)
        {
            Target.Position += Vector3.Right * speed * Clock.StepLength;
            RunFrames();
        }

        Assert.Equal(yaw, View.Yaw, 1f);
        Assert.Equal(2 * (1 + 0.03f * speed), Manager.GetCurrentCameraMode()!.TargetDistance, 0.02f);
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, 0)]
    public void AtATownPaceTheVehicleCameraComesRoundBehindACarGoingForwardButNotOneBacking(float facing, float yaw)
    {
        Manager.SetMode(CameraModeType.ThirdPersonVehicle);
        RunSeconds(1.5f);
        Target.Rotation = Quaternion.FromAngles(0, facing, 0);

        // 9 km/h, under the speed at which the view swings behind a car backing that way.
        for (var step = 0; step < 250; step++)
        {
            Target.Position += Vector3.Right * 2.5f * Clock.StepLength;
            RunFrames();
        }

        Assert.Equal(yaw, View.Yaw, 1f);
    }

    [Fact]
    public void TheDeadCameraCirclesAtItsAngle()
    {
        Manager.SetMode(CameraModeType.Dead);
        RunSeconds(1.5f);
        var before = View.Yaw;

        RunSeconds(1);

        Assert.Equal(50, View.Pitch, 0.1f);
        Assert.Equal(0.5f * Scalar.RadiansToDegrees, Scalar.AngleBetween(before, View.Yaw), 0.5f);
    }

    [Fact]
    public void TheOrbitCameraEndsItsBlendLookingAtTheTarget()
    {
        Target.Position = new(6, 0, 0);

        Manager.SetMode(CameraModeType.Orbit);
        RunSeconds(1.5f);

        AssertNear((Target.Position - Eye.Position).Normalized, Eye.Forward, 0.01f);
    }

    private static void Swing(Vector2 look)
    {
        var (across, up) = (VirtualInput.Register("Horizontal_R"), VirtualInput.Register("Vertical_R"));
        (across.Value, up.Value) = (look.X, look.Y);
        RunFrames();
        across.Remove();
        up.Remove();
    }
}
