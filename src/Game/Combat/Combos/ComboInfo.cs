/*
 * Holds a running kill count with the latest weapon and victim. The same instance changes in
 * place, so a listener that keeps it sees later kills.
 */
namespace Brightport.Game.Combat;

public sealed class ComboInfo
{
    public WeaponNameList WeaponNameInList { get; private set; } = WeaponNameList.None;
    public int ComboMultiplier { get; private set; }
    public HitEntity? LastVictim { get; private set; }

    internal void Count(WeaponNameList weapon, HitEntity victim) =>
        (WeaponNameInList, ComboMultiplier, LastVictim) = (weapon, ComboMultiplier + 1, victim);

    internal void Reset() => (WeaponNameInList, ComboMultiplier, LastVictim) = (WeaponNameList.None, 0, null);
}
