namespace Brightport.Game.Characters;

/// <summary>
/// Keeps each click on a gun until the gun fires it. A click is over in a frame, far sooner than a shot's interval, so
/// one that comes while the gun is still cooling down from the last shot, or is still being raised, would be lost.
/// </summary>
internal sealed class TriggerPull
{
    /// <summary>For raising the gun from the hip, on top of the interval between shots.</summary>
    private const float RaiseSeconds = 0.25f;

    /// <summary>Clicks beyond these, quicker than the gun can fire, are let go, so that no burst runs on after them.</summary>
    private const int MostOwed = 2;

    private RangedWeapon? gun;
    private int owed;
    private float lastShot;
    private float waitingSince;
    private bool wasHeld;

    /// <summary>Whether the trigger counts as held in this step: while it is, or while a click has not yet fired.</summary>
    public bool IsPulled(bool isHeld, Weapon? weapon)
    {
        var (pressed, now) = (isHeld && !wasHeld, Clock.Time);
        wasHeld = isHeld;
        if (weapon != gun)
            (gun, owed, lastShot) = (weapon as RangedWeapon, 0, (weapon as RangedWeapon)?.LastAttackTime ?? 0);
        if (gun is null)
            return isHeld;

        if (gun.LastAttackTime > lastShot)
            (lastShot, owed, waitingSince) = (gun.LastAttackTime, Math.Max(0, owed - 1), now);
        if (pressed)
            (owed, waitingSince) = (Math.Min(owed + 1, MostOwed), now);
        if (gun.IsRecharging || gun.IsCartridgeEmpty || now > waitingSince + gun.AttackDelay + RaiseSeconds)
            owed = 0;
        return isHeld || owed > 0;
    }
}
