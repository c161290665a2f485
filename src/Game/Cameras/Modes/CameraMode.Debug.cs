/*
 * Draws a marker sphere and lines for the camera's look point. CreateTargetDummy has to run first;
 * until then UpdateTargetDummy, which GameUpdate calls, does nothing.
 */
namespace Brightport.Game.Cameras;

// Markers that show a developer where the camera looks.
public abstract partial class CameraMode
{
    private const float FullSizeDistance = 70;

    private SceneObject? targetDummy;

    public void CreateTargetDummy()
    {
        // Qualified, because plain DebugDraw would mean this class's own method.
        targetDummy = Cameras.DebugDraw.AddSphere(Object, "TargetDummy", new Color(1, 0, 1)).Object;
        targetDummy.Position = CameraTarget;
    }

    public void UpdateTargetDummy()
    {
        if (!targetDummy.Exists())
            return;
        targetDummy.SetActive(ShowTargetDummy);
        // Grows with distance, so that the sphere looks about the same size on screen: at 35 its
        // scale is 0.5.
        targetDummy.LocalScale = new(Scalar.Fraction(0, FullSizeDistance, EyeDistance));
        targetDummy.Position = CameraTarget;
    }

    public void DebugDraw()
    {
        DebugLines.Draw(Eye.Position, CameraTarget, Color.Red);
        DebugLines.Draw(CameraTarget, CameraTarget + Eye.Up, Color.Green);
        DebugLines.Draw(CameraTarget, CameraTarget + Eye.Right, Color.Yellow);
    }
}
