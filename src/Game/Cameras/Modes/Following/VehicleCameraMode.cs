namespace Brightport.Game.Cameras;

/// <summary>The camera of every driven vehicle.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.ThirdPersonVehicle;

    protected override Vector3 FollowGoal => Target.Position;

    public override void Init()
    {
        base.Init();
        UseConfig<CarConfig>();
    }

    public override void FixedStepUpdate()
    {
        base.FixedStepUpdate();
        if (Target.Exists())
            UpdateTargetVelocity(Target.Position);
    }
}
