using Brightport.Engine.Graphics;
using Brightport.Game.Combat;
using Brightport.Game.Ui;

namespace Brightport.Content.Weapons;

/// <summary>Every weapon that can be bought or found. Bare hands are <see cref="Fists"/>.</summary>
public static partial class Armoury
{
    public static IReadOnlyList<WeaponDesign> All { get; } = [.. Melee(), .. Handguns(), .. LongGuns(), .. Heavy()];

    public static WeaponDesign Of(WeaponNameList id) => All.First(design => design.Id == id);

    public static Weapon Template(WeaponNameList id) => Of(id).Template;

    /// <summary>Weaker and slower than the hero's, and never out of ammunition.</summary>
    public static Weapon ForNpc(WeaponNameList id) =>
        id == WeaponNameList.Fists ? Fists.NpcTemplate : Of(id).NpcTemplate;

    /// <summary>A new template that only shows the weapon, with its barrel or blade along +Z.</summary>
    public static SceneObject Model(WeaponNameList id) =>
        SceneObject.Template($"{id}").Add(new MeshView { Mesh = Of(id).Mesh }).Object;

    /// <summary>Gives the weapons the names by which quests and the combo meter speak of them.</summary>
    public static void DefineCaptions()
    {
        foreach (var design in All)
            Captions.Define(design.Id, design.Title);
        Captions.Define(WeaponNameList.Fists, Fists.Title);
        Captions.Define(WeaponNameList.SuperKick, ("Super Kick", "超级踢"));
        Captions.Define(WeaponNameList.Ability, ("an ability", "技能"));
        Captions.Define(WeaponNameList.Any, ("any weapon", "任意武器"));
    }
}
