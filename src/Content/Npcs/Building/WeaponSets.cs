/*
 * Builds the weapons in a fighter's right hand and caches them by pair, so people armed alike
 * share one template, and a change to it reaches them all.
 */
using Brightport.Content.Weapons;
using Brightport.Game.Combat;
using Brightport.Game.Npc;

namespace Brightport.Content.Npcs;

/// <summary>The templates of what a person fights with.</summary>
internal static class WeaponSets
{
    private static readonly Dictionary<(WeaponNameList, WeaponNameList), WeaponForSmartHumanoidNPC> Built = [];

    public static WeaponForSmartHumanoidNPC Of(WeaponNameList gun, WeaponNameList melee) =>
        Built.GetOrMake((gun, melee), Build);

    private static WeaponForSmartHumanoidNPC Build((WeaponNameList Gun, WeaponNameList Melee) arms)
    {
        var set = SceneObject.Template($"{arms.Gun} and {arms.Melee}");
        var hand = set.AddChild("Right Hand");
        // None is skipped, so a pair of two Nones leaves an empty hand. Copying keeps the
        // armoury's own template out of this set.
        foreach (var weapon in new[] { arms.Gun, arms.Melee }.Where(id => id != WeaponNameList.None))
            hand.AddChild(Armoury.ForNpc(weapon).Object.CopyAsTemplate());
        return set.Add(new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = hand });
    }
}
