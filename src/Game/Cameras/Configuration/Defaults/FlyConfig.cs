namespace Brightport.Game.Cameras;

/// <summary>Tunes the camera of gliding and rope flight.</summary>
public sealed class FlyConfig : Config
{
    protected override ParamTable DefaultTable() =>
        FollowDefaults.Following(hasDefaultPitch: false).WithChaseTurn().Perspective();

    protected override void AddModes() => AddMode("Glide");
}
