namespace Brightport.Game.Combat.IKanimations;

/// <summary>Marks where the left hand holds a weapon.</summary>
public abstract class GripMarker : Component
{
    /// <summary>Where the left elbow should point.</summary>
    public SceneObject? LeftHandHintOnWeapon;

    protected void Place(SceneObject? handTarget, SceneObject? elbowHint)
    {
        handTarget.OrNull()?.SetPose(Object.Position, Object.Rotation);
        if (LeftHandHintOnWeapon.Exists() && elbowHint.Exists())
            elbowHint.Position = LeftHandHintOnWeapon.Position;
    }
}

public sealed class TargetForIK : Component;
