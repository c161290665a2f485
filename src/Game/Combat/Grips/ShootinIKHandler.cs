namespace Brightport.Game.Combat;

/// <summary>Puts the hero's left hand on his gun while he aims.</summary>
public sealed class ShootinIKHandler : Component, IGoalSetter
{
    public float IkWeightHand = 1;
    public float IkWeightElbow = 1;
    public SceneObject LeftIKHandTarget = null!;
    public SceneObject LeftIKHandHint = null!;

    /// <summary>On while a gun with a grip is shown.</summary>
    public bool DoIKAnimation { get; internal set; }

    private bool IsReloading => Get<WeaponController>()?.CurrentWeapon is RangedWeapon { IsRecharging: true };

    public void OnAnimatorIK(int layerIndex)
    {
        if (!DoIKAnimation || !Require<AnimationController>().IsAming() || IsReloading)
            return;
        Require<Animator>().Goal(Limb.LeftHand) = new LimbGoal
        {
            Position = LeftIKHandTarget.Position,
            PositionWeight = IkWeightHand,
            Rotation = LeftIKHandTarget.Rotation,
            RotationWeight = IkWeightHand,
            Hint = LeftIKHandHint.Position,
            HintWeight = IkWeightElbow,
        };
    }
}
