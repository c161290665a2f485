namespace Brightport.Game.Progression;

public sealed partial class PreviewManager
{
    private const float ArrivalDistance = 0.01f;
    private const float ArrivalAngle = 1;
    private const float CoveredAlpha = 0.95f;
    private const float ClearAlpha = 0.05f;
    private const float WideAspect = 16 / 9f;

    public Camera PreviewCamera = null!;

    /// <summary>On a wide screen. A narrower one sees more above and below, so that the stage still fits between the panels.</summary>
    public float FieldOfView = 32;
    public float CameraLerpMult = 10;

    /// <summary>Covers the room with the screen's background as the camera sets off.</summary>
    public bool UseFadeOut;
    public int FadeOutSpeedMultipler = 10;

    private SceneObject? cameraTargetTransform;
    private float currentAddCameraDistance;
    private bool needToMove;
    private bool faded;

    private static Image Background => ShopManager.Instance.Links.Background;

    public void MoveCameraTo(PreviewCameraPositions position, float addDistance, bool immediatly)
    {
        if (
            GetTransform(position) is not { } marker
            || (marker == cameraTargetTransform && addDistance == currentAddCameraDistance)
        )
            return;
        (cameraTargetTransform, currentAddCameraDistance) = (marker, addDistance);
        (needToMove, faded) = (!immediatly, false);
        if (immediatly)
            PreviewCamera.Object.SetPose(marker.Position - marker.Forward * addDistance, marker.Rotation);
    }

    public void ControllBackgroundAlpha(float toAlpha, bool immediatly) =>
        Background.Color.A = Scalar.Blend(
            Background.Color.A,
            toAlpha,
            immediatly ? 1 : Clock.StepLength * FadeOutSpeedMultipler
        );

    /// <summary>Game time stands still in the shop, so each frame moves things by a fixed share.</summary>
    protected override void OnFrame()
    {
        PreviewCamera.FieldOfView = FieldOfView * MathF.Max(1, WideAspect / PreviewCamera.Aspect);
        if (needToMove && cameraTargetTransform.Exists())
            needToMove = MoveCamera(cameraTargetTransform);
        if (UseFadeOut)
            Fade();
    }

    /// <summary>Tells whether the camera still had a way to go.</summary>
    private bool MoveCamera(SceneObject marker)
    {
        var camera = PreviewCamera.Object;
        var share = Clock.StepLength * CameraLerpMult;
        var goal = marker.Position - camera.Forward * currentAddCameraDistance;
        var isFar = Vector3.Distance(camera.Position, goal) > ArrivalDistance;
        var isAskew = Quaternion.Angle(camera.Rotation, marker.Rotation) > ArrivalAngle;
        if (isFar)
            camera.Position = Vector3.Blend(camera.Position, goal, share);
        if (isAskew)
            camera.Rotation = Quaternion.Blend(camera.Rotation, marker.Rotation, share);
        return isFar || isAskew;
    }

    private void Fade()
    {
        var isCovering = needToMove && !faded;
        ControllBackgroundAlpha(isCovering ? 1 : 0, immediatly: false);
        var alpha = Background.Color.A;
        faded = isCovering ? alpha >= CoveredAlpha : alpha >= ClearAlpha || needToMove;
    }
}
