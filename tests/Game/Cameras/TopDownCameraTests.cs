/*
 * Checks the cameras that look down on the scene, and the marker projected on the ground. Strategy
 * prepares the RTS camera with its input, and the tests then drag or move it directly and watch
 * CameraTarget. The role play test moves the followed Target instead, and the marker test samples
 * a Projector over time.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;
using Brightport.Game.PlayerInput;

namespace Brightport.Tests.Game.Cameras;

public sealed class TopDownCameraTests : CameraTest
{
    [Fact]
    public void AFlungViewGlidesToAStopWithinASecondAndComesBackInsideTheMap()
    {
        var strategy = Strategy();
        Target.Position = new(48, 0, 0);
        strategy.SetCameraTarget(Target);
        var middle = Screen.Size / 2;

        strategy.DragCamera(middle);
        // The first call sets the point where the drag begins. Pulling 120 pixels to the left from
        // there moves the view to the right, towards the border.
        strategy.DragCamera(middle - new Vector2(120, 0));
        var (released, after) = (strategy.CameraTarget, Vector3.Zero);
        RunSeconds(0.2f);
        Assert.True(
            strategy.CameraTarget.X > released.X + 0.5f,
            $"no glide from {released} to {strategy.CameraTarget}"
        );
        Assert.True(strategy.CameraTarget.X > 50, "the glide to carry it into the soft border");

        RunSeconds(0.9f);
        after = strategy.CameraTarget;
        RunSeconds(3);
        Assert.True(after.X > strategy.CameraTarget.X, "the border to pull it back");
        // Steps 0.1 inwards before asking, since the pull back may come to rest right on the edge.
        Assert.True(strategy.IsInMapBounds(strategy.CameraTarget + Vector3.Left * 0.1f));
    }

    [Fact]
    public void ALockedAxisKeepsItsValueUnderKeyMoves()
    {
        var strategy = Strategy();
        Settings.SetBool("Default", "DisableHorizontal", true);
        var before = strategy.CameraTarget;

        strategy.MoveCamera(new(1, 1));

        // Exact equality, because a locked axis must not move at all, while the same key press
        // still moves the other one.
        Assert.Equal(before.X, strategy.CameraTarget.X);
        Assert.NotEqual(before.Z, strategy.CameraTarget.Z);
    }

    [Fact]
    public void TheRolePlayViewRisesWithAJumpAtOnceButTrailsOnTheGround()
    {
        var follow = Manager.SetMode(CameraModeType.RPG, fast: true);
        Settings.SetFloat("Default", "Spring", 0.5f);
        RunSeconds(2.5f);

        Target.Position = new(0, 3, 4);
        RunSeconds(0.3f);

        // After 0.3 s the height has caught up in full, but the spring still holds the view short
        // of the 4 along the ground.
        Assert.Equal(3, follow.CameraTarget.Y, 0.01f);
        Assert.InRange(follow.CameraTarget.Z, 0.1f, 3);
    }

    [Fact]
    public void TheGroundMarkerShrinksTwiceAndThenStaysWide()
    {
        var marker = SceneObject
            .Create("Marker")
            .Add<Projector>()
            .Object.Add(new RTSProjector { FovMin = 5, FovMax = 20 });
        marker.Project(Vector3.Zero, Color.Red);
        // The marker's colour must not end up in the shared material, where other users of it
        // would show it too.
        Assert.True(Material.Translucent.Properties.IsEmpty);
        List<float> seen = [];
        foreach (var seconds in (float[])[0.2f, 0.2f, 0.2f, 0.3f, 0.2f])
        {
            RunSeconds(seconds);
            seen.Add(marker.Require<Projector>().FieldOfView);
        }

        // The field of view falls from 20 to 5 in half a second, 30 a second. At 0.2 and 0.4 s
        // that gives 14 and 8; the second round, from 0.5 s, gives 17 at 0.6 and 8 at 0.9. At 1.1
        // s it is over and stays at 20.
        Assert.All(seen.Zip([14f, 8, 17, 8, 20]), each => Assert.Equal(each.Second, each.First, 0.7f));
    }

    /// <summary>The strategy camera on its own preset, with the pointer's place at the screen's edge ignored.</summary>
    private RTSCameraMode Strategy()
    {
        InputManager.Instance.Object.Add<RTSInput>();
        InputManager.Instance.SetInputPreset(InputPreset.RTS);
        var strategy = (RTSCameraMode)Manager.SetMode(CameraModeType.RTS, fast: true);
        // Set after the mode switch, because Settings belongs to the current mode.
        Settings.SetBool("Default", "ScreenBorderMove", false);
        RunSeconds(2.5f);
        return strategy;
    }
}
