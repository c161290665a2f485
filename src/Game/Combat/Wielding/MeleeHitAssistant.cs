/*
 * Passes a melee animation state on to the wielder as a single attack, made at the first update
 * after entry.
 */
namespace Brightport.Game.Combat;

/// <summary>On a melee state: starts one swing each time the state is entered.</summary>
public class MeleeHitAssistant : StateBehaviour
{
    private static readonly ParameterId Melee = "Melee";

    private int attackState;
    private bool performed;

    /// <summary>
    /// The attack number is read at entry, so a later change of the parameter does not alter this
    /// swing.
    /// </summary>
    public override void OnEnter(Animator animator, StateInfo state) =>
        (attackState, performed) = (animator.GetInt(Melee), false);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (performed)
            return;
        // Set before the lookup, so a missing wielder is logged once per entry and not at each
        // update.
        performed = true;
        if (FindWielder(animator) is { } wielder)
            wielder.MeleeWeaponAttack(attackState);
        else if (GameManager.ShowDebugs)
            Log.Info("Can't find WeaponController");
    }

    protected virtual IWielder? FindWielder(Animator animator) => animator.Get<WeaponController>();
}
