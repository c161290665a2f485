namespace Brightport.Game.Combat;

public sealed partial class WeaponController
{
    /// <summary>Weapons carried outside the slots.</summary>
    public List<Weapon> Weapons = [];

    private int currentWeaponIndex;

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count > 1)
            InitWeapon(currentWeaponIndex + (right ? 1 : -1));
    }

    public void InitWeapon(int index)
    {
        DeInitWeapon(CurrentWeapon);
        GetWeapon(index);
        InitWeapon();
    }

    /// <summary>Makes it the weapon in hand without setting it up. The index wraps round.</summary>
    public void GetWeapon(int index)
    {
        if (Weapons.Count == 0)
            return;
        currentWeaponIndex = (int)Scalar.Wrap(index, Weapons.Count);
        CurrentWeapon = Weapons[currentWeaponIndex];
    }

    public void GetWeapon(string name) =>
        GetWeapon(Math.Max(0, Weapons.FindIndex(weapon => weapon.OrNull()?.Object.Name == name)));

    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        var index = IndexOfUsable(Weapons, archetype);
        if (index >= 0)
            InitWeapon(index);
        return index >= 0;
    }

    /// <summary>The first weapon of that kind to change to, empty guns aside; -1 for none, or when there is no choice.</summary>
    internal static int IndexOfUsable(List<Weapon> weapons, WeaponArchetype archetype)
    {
        if (weapons.Count < 2)
            return -1;
        for (var i = 0; i < weapons.Count; i++)
        {
            if (weapons[i].Archetype == archetype && weapons[i] is not RangedWeapon { AmmoCount: <= 0 })
                return i;
        }
        return -1;
    }
}
