using Brightport.Content.People;
using Brightport.Game.Npc;

namespace Brightport.Content.Npcs;

/// <summary>The pool templates of people. Each is built once, when it is first asked for.</summary>
public static class NpcTemplates
{
    private static readonly Dictionary<NpcDesign, HumanoidNPC> Built = [];

    /// <summary>Nearly the whole roster is needed as the city loads, and sewing it on all cores shortens that.</summary>
    private static Dictionary<Appearance, SceneObject> Models =>
        field ??= Roster
            .All.AsParallel()
            .Select(design => (design.Look, PersonBuilder.Build(design.Look)))
            .ToDictionary();

    /// <summary>Sews the whole roster's figures ahead of their first use.</summary>
    public static void SewTheRoster() => _ = Models;

    /// <summary>Sews ahead, on all cores, the figures of people outside the roster, such as those who give quests.</summary>
    public static void SewAlso(IEnumerable<Appearance> looks)
    {
        var models = Models;
        var sewn = looks
            .Distinct()
            .Where(look => !models.ContainsKey(look))
            .ToList()
            .AsParallel()
            .Select(look => (look, PersonBuilder.Build(look)))
            .ToList();
        foreach (var (look, model) in sewn)
            models[look] = model;
    }

    public static IReadOnlyList<HumanoidNPC> Civilians => Of(FactionTable.Townsfolk);

    public static IReadOnlyList<HumanoidNPC> Of(Faction faction) =>
        [.. Roster.All.Where(design => design.Faction == faction).Select(Of)];

    public static HumanoidNPC Of(Appearance look) => Of(Roster.Of(look));

    /// <summary>A design made outside the roster needs a look with a name of its own, since pools go by name.</summary>
    public static HumanoidNPC Of(NpcDesign design) => Built.GetOrMake(design, NpcBuilder.Build);

    /// <summary>A new template of the bare figure, which shares its meshes with all others of that look.</summary>
    public static SceneObject ModelOf(Appearance look) => Models.GetOrMake(look, PersonBuilder.Build).CopyAsTemplate();

    public static SceneObject ModelOf(NpcDesign design) => design.Model?.Invoke() ?? ModelOf(design.Look);
}
