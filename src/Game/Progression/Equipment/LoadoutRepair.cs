namespace Brightport.Game.Progression;

/// <summary>
/// Puts right what a damaged save may say: an item in a place where it cannot be, an item in two places, or an outfit
/// that lacks some of the places it covers.
/// </summary>
internal static class LoadoutRepair
{
    /// <summary>Whether anything had to change.</summary>
    public static bool Tidy(Loadout loadout, Func<int, GameItem?> find)
    {
        var before = DorskSerializier.JSONSerialize(loadout);
        TidyWeapons(loadout.Weapons, find);
        TidySkin(loadout, find);
        TidyPowers(loadout.ActiveSuperpowers, find, active: true);
        TidyPowers(loadout.PasiveSuperpowers, find, active: false);
        return DorskSerializier.JSONSerialize(loadout) != before;
    }

    /// <summary>Each weapon once, in its first slot; anything else in a weapon slot leaves it empty.</summary>
    private static void TidyWeapons(Dictionary<string, int> weapons, Func<int, GameItem?> find)
    {
        HashSet<int> seen = [];
        foreach (var (key, id) in weapons.OrderBy(entry => Loadout.WeaponSlotFromKey(entry.Key)).ToList())
        {
            if (id != 0 && (find(id) is not GameItemWeapon || !seen.Add(id)))
                weapons[key] = 0;
        }
    }

    /// <summary>A skin stays only in places that it covers, and then in all of them, unless another has one first.</summary>
    private static void TidySkin(Loadout loadout, Func<int, GameItem?> find)
    {
        var worn = loadout.Skin.ToList();
        foreach (var key in loadout.Skin.Keys.ToList())
            loadout.Skin[key] = 0;
        foreach (var (key, id) in worn)
        {
            if (id == 0 || loadout.Skin[key] != 0 || find(id) is not GameItemSkin skin)
                continue;
            var places = skin.OccupiedSlots.Select(slot => Loadout.KeyFromSkinSlot[slot]).ToArray();
            if (places.Contains(key) && places.All(place => loadout.Skin[place] == 0))
                loadout.Fill(skin.OccupiedSlots, id);
        }
    }

    private static void TidyPowers(int[] slots, Func<int, GameItem?> find, bool active)
    {
        HashSet<int> seen = [];
        for (var i = 0; i < slots.Length; i++)
        {
            if (
                slots[i] != 0
                && (
                    find(slots[i]) is not GameItemAbility { IsActive: var kind }
                    || kind != active
                    || !seen.Add(slots[i])
                )
            )
                slots[i] = 0;
        }
    }
}
