/*
 * Checks that a camera's ways of mapping between world, screen and viewport agree, and that
 * visibility and fog follow its settings. The tests compare independent routes to the same point
 * or switch one setting at a time. Expected pixels assume a picture of 1280 by 720.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Engine.Graphics;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenRaysProjectionAndMatricesAgree(bool orthographic)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = orthographic });
        camera.Viewport = new Rect(0.5f, 0.25f, 0.25f, 0.5f);
        camera.Object.SetPose(new Vector3(3, 4, 5), Quaternion.FromAngles(20, 130, 10));
        var point = camera.Object.PointToWorld(new Vector3(1, 2, 12));

        var onScreen = camera.WorldToScreen(point);
        Assert.Equal(12, onScreen.Z, 0.001f);
        // The viewport spans 640 to 960 across and 180 to 540 up, so its centre is (800, 360) and
        // a point to the right and above lies in the upper quarter.
        Assert.True(onScreen is { X: > 800 and < 960, Y: > 360 and < 540 }, "right of and above the viewport's centre");
        var ray = camera.ScreenRay(onScreen.AsVector2());
        // Distance is measured from the ray's own origin, which for an orthographic camera need
        // not be the camera's position.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.Projection);
        // Dividing by W gives -1 to 1, and adding one and halving turns that into the viewport's 0
        // to 1.
        AssertNear(point, camera.ViewportToWorld((clip.AsVector2() / clip.W + Vector2.One) / 2, 12));
    }

    [Fact]
    public void TheFieldOfViewIsVerticalAndDepthIsSigned()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the upper edge rises at 45, so a point 5 up and 5 ahead lands on the top
        // row, 720.
        AssertNear(new Vector3(640, 720, 5), camera.WorldToScreen(new Vector3(0, 5, 5)), 0.01f);
        Assert.Equal(-5, camera.WorldToScreen(new Vector3(0, 0, -5)).Z);
    }

    [Fact]
    public void AViewIsVisibleOnlyToARunningCameraThatFacesItsLayerWithinTheFarClip()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FarClip = 100 });
        var view = SceneObject.Create("Thing").Add<SpriteView>();
        view.Object.Position = Vector3.Forward * 50;
        Assert.True(view.IsVisible);

        Action<bool>[] hindrances =
        [
            on => camera.Enabled = !on,
            on => view.Enabled = !on,
            on => camera.Mask = on ? LayerMask.Of(5) : LayerMask.All,
            on => camera.FarClip = on ? 40 : 100,
            on => camera.Object.Forward = on ? Vector3.Back : Vector3.Forward,
        ];
        foreach (var hinder in hindrances)
        {
            hinder(true);
            Assert.False(view.IsVisible);
            // Undoing each hindrance and checking again keeps the next one from passing because of
            // the last.
            hinder(false);
            Assert.True(view.IsVisible);
        }
    }

    [Fact]
    public void FogIsAHazeUnderTheSkyButHidesAllUnderWaterAndEndsWithItsScene()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        (Fog.IsOn, Fog.Color) = (true, Color.Blue);
        Assert.InRange(Fog.ThicknessFor(camera), 0.05f, 0.5f);
        camera.Backdrop = Backdrop.Color;
        Assert.Equal(1, Fog.ThicknessFor(camera));

        Stage.Define("Next");
        Stage.Load("Next");
        // The new scene takes effect when a frame runs, so the fog is read after that.
        RunFrames();
        Assert.Equal((false, Sky.Horizon), (Fog.IsOn, Fog.Color));
    }
}
