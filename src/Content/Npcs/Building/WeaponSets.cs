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
        var (right, left) = (set.AddChild("Right Hand"), set.AddChild("Left Hand"));
        return set.Add(
            new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = left }
        );
    }
}
