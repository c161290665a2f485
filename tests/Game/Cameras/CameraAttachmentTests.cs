/*
 * Checks two camera helpers: a holder that shakes and carries the camera with it, and a second
 * camera that copies its parent's field of view.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;

namespace Brightport.Tests.Game.Cameras;

public sealed class CameraAttachmentTests : EngineTest
{
    [Fact]
    public void AHolderShakesAroundItsDepthAndAShakeThatJoinsInStillEndsWhereItBegan()
    {
        var rig = SceneObject.Create("Rig");
        var holder = rig.AddChild("Holder", new(3, 4, 5));
        var camera = SceneObject.Create("Camera");
        rig.Add(new CameraHolder { HolderTransform = holder, CameraTransform = camera });
        List<Vector3> shaken = [];

        for (var frame = 0; frame < 100; frame++)
        {
            RunFrames();
            shaken.Add(holder.LocalPosition);
        }
        // The holder is still shaking here, and this shake joins in. After 21 s both are over, and
        // it must be back at (3, 4, 5), not at the offset it had when the second began.
        rig.Require<CameraHolder>().Shake(20, 2);
        RunSeconds(21);

        Assert.All(shaken, at => Assert.True(MathF.Abs(at.X) <= 2 && MathF.Abs(at.Y) <= 2 && at.Z == 5, $"{at}"));
        Assert.Equal((new Vector3(3, 4, 5), holder.Position), (holder.LocalPosition, camera.Position));
    }

    /// <summary>
    /// A difference of 0.01 is ignored and one of 0.02 is taken; the tolerance of 0.001 is fine
    /// enough to tell them apart.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 60)]
    [InlineData(0.02f, 60.02f)]
    public void ASecondCameraTakesTheFieldOfViewOnlyBeyondTheThreshold(float difference, float taken)
    {
        var (parent, follower) = (Lens(60.0f + difference), Lens(60));
        follower.Object.Add(new Code.QEL.CameraFieldOfViewTweener { ParentCamera = parent, ThisCamera = follower });

        RunFrames();

        Assert.Equal(taken, follower.FieldOfView, 0.001f);
    }

    private static Camera Lens(float fieldOfView) =>
        SceneObject.Create("Lens").Add(new Camera { FieldOfView = fieldOfView });
}
