namespace Brightport.Game.Cameras;

/// <summary>The camera of gliding and rope flight: it pitches with the direction of travel.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.Fly;

    protected override float DefaultPitch => WithinPitchLimits(ViewAngles.Of(AverageVelocity)).Pitch;
    protected override Vector3 FollowGoal => Settings.GetFloat("Spring") > 0 ? base.FollowGoal : Target.Position;

    public override void Init()
    {
        base.Init();
        UseConfig<FlyConfig>();
        Settings.LoadDefault();
    }

    protected override void Steer()
    {
        UpdateTargetVelocity(Followed.Shown);
        base.Steer();
    }
}
