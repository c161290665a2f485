namespace Brightport.Game.Cameras;

/// <summary>Glides to a viewpoint beside the character on show, also while the game is paused.</summary>
public sealed class ShopCameraMode : CameraMode
{
    private const float ViewpointX = -2;

    /// <summary>The share of the remaining way that is covered in each frame.</summary>
    public float CameraSpeed = 0.01f;

    private SceneObject? positionFinder;

    public override CameraModeType Type => CameraModeType.Shop;

    public override void Init()
    {
        base.Init();
        PositionFinderInit();
    }

    public override void SetCameraTarget(SceneObject target)
    {
        base.SetCameraTarget(target);
        PositionFinderInit();
    }

    public override void GameUpdate()
    {
        if (!positionFinder.Exists())
            return;
        Eye.Position = Vector3.Blend(Eye.Position, positionFinder.Position, CameraSpeed);
        Eye.Rotation = Quaternion.Blend(Eye.Rotation, positionFinder.Rotation, CameraSpeed);
    }

    public void PositionFinderInit()
    {
        if (!Target.Exists())
            return;
        positionFinder = positionFinder.OrNull() ?? SceneObject.Create("Position Finder");
        positionFinder.SetParent(Target.Parent);
        positionFinder.SetLocalPose(Target.LocalPosition with { X = ViewpointX }, Target.LocalRotation);
        positionFinder.LookAt(Target.Position);
    }
}
