namespace Brightport.Game.Combat;

/// <summary>On a shooting state: fires as the state begins, and keeps pulling the trigger once its first pass is nearly over.</summary>
public class ShootingAssistant : StateBehaviour
{
    private const float RepeatFrom = 0.9f;
    private static readonly ParameterId ShootSpeed = "ShootSpeed";

    private bool performed;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        performed = false;
        if (FindWielder(animator) is not { } wielder)
            ReportMissingWielder();
        else if (wielder.CurrentWeapon is { } weapon)
            animator.SetFloat(ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!performed)
            FindWielder(animator)?.AttackWithWeapon();
        performed = state.NormalizedTime <= RepeatFrom;
    }

    protected virtual IWielder? FindWielder(Animator animator) => animator.Get<WeaponController>();

    protected virtual void ReportMissingWielder() => Log.Error("Can't find WeaponController");
}
