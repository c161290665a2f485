namespace Brightport.Game.Characters;

/// <summary>
/// Keeps a click on a gun until the gun fires it. A click is over in a frame, far sooner than a shot's interval, so one
/// that comes while the gun is still cooling down from the last shot, or is still being raised, would be lost.
/// </summary>
internal sealed class TriggerPull
{
    /// <summary>For raising the gun from the hip, on top of the interval between shots.</summary>
    private const float RaiseSeconds = 0.25f;

    private RangedWeapon? owedBy;
    private float pulledAt;
    private bool wasHeld;

    /// <summary>Whether the trigger counts as held in this step: while it is, or while a click has not yet fired.</summary>
    public bool IsPulled(bool isHeld, Weapon? weapon)
    {
        if (isHeld && !wasHeld && weapon is RangedWeapon gun)
            (owedBy, pulledAt) = (gun, Clock.Time);
        wasHeld = isHeld;
        if (owedBy is { } owing && (owing != weapon || IsSettled(owing)))
            owedBy = null;
        return isHeld || owedBy is not null;
    }

    /// <summary>Fired since the click, or taken to reloading, or waited on for longer than a shot and a raise take.</summary>
    private bool IsSettled(RangedWeapon gun) =>
        gun.LastAttackTime >= pulledAt
        || gun.IsRecharging
        || gun.IsCartridgeEmpty
        || Clock.Time > pulledAt + gun.AttackDelay + RaiseSeconds;
}
