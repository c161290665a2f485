namespace Brightport.Game.Combat;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>The idle seconds before the barrels start to slow.</summary>
    private const float SpinDownDelay = 1;

    public SceneObject RotatedObject = null!;

    /// <summary>Its up axis is the spindle; without it the barrels turn about their own x axis.</summary>
    public SceneObject? RotationAxisY;

    /// <summary>The spin, in degrees a step, above which it fires.</summary>
    public float RotateToShooting = 10;

    /// <summary>The spin gained or lost in a second.</summary>
    public float CrankingCounter = 1;

    private float currentRotateSpeed;

    private float Crank => Clock.StepLength * CrankingCounter;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();
        currentRotateSpeed += Crank;
        LastGetStateTime = LastAttackTime = Clock.Time;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0;
    }

    protected override void OnStep()
    {
        if (currentRotateSpeed <= 0)
            return;
        RotatedObject.TurnAbout(RotationAxisY?.Up ?? RotatedObject.Right, currentRotateSpeed);
        if (Clock.Time > LastAttackTime + AttackDelay + SpinDownDelay)
            currentRotateSpeed -= Crank;
    }
}
