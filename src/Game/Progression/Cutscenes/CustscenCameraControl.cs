namespace Brightport.Game.Progression;

/// <summary>Holds the camera at a point, looking at the hero. It never ends by itself.</summary>
public sealed class CustscenCameraControl : Cutscene
{
    /// <summary>The template of the mode that does the looking.</summary>
    public CameraMode CameraMode = null!;

    public SceneObject CameraPosition = null!;

    private CameraMode? cameraMode;
    private bool isChangeMode;

    public override void StartScene()
    {
        base.StartScene();
        CutToThePoint();
        cameraMode = PoolManager.Instance.GetFromPool(CameraMode);
        CameraManager.Instance.SetMode(cameraMode, false);
        CameraManager.Instance.SetCameraTarget(PlayerManager.Instance.Player.Object);

        var nextFrame = MainManager.Scenes.ElementAtOrDefault(MainManager.CurrentIndex() + 1);
        isChangeMode = nextFrame?.Scenes.OfType<CustscenCameraControl>().Any() != true;
    }

    protected override void CleanUp()
    {
        PoolManager.Instance.ReturnToPool(cameraMode);
        if (isChangeMode || !MainManager.Inited)
            CameraManager.Instance.ResetCameraMode();
    }

    protected override void OnAfterFrame()
    {
        if (IsPlaying)
            HoldCamera();
    }

    /// <summary>The view starts as the point is turned, unless the frame before has left it there.</summary>
    private void CutToThePoint()
    {
        var holder = CameraManager.Instance.CameraHolder;
        if (Vector3.Distance(holder.Position, CameraPosition.Position) > 0.1f)
            holder.SetPose(CameraPosition.Position, CameraPosition.Rotation);
    }

    private void HoldCamera() => CameraManager.Instance.CameraHolder.Position = CameraPosition.Position;
}
