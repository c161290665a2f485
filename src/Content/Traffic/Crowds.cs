/*
 * Decides which people appear on foot in each quarter. One table pairs every listed district with
 * its locals and visitors; AddWeights turns each row into a weighted mix placed at the district's
 * heart, and AddStrollers puts a respawner with one local at each pavement middle. Named looks
 * people up by name, and Motorists uses it too when it chooses drivers.
 */
using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>Who walks the streets of each quarter.</summary>
internal static class Crowds
{
    /// <summary>
    /// A fixed seed repeats the same choice of strollers on every run, as long as the pavement
    /// points and the rows keep their order.
    /// </summary>
    private const int Seed = 5;

    /// <summary>Each local is this many times as common as each visitor.</summary>
    private const int LocalWeight = 3;

    /// <summary>
    /// Keep exactly one row for each district that has a pavement middle, since AddStrollers finds
    /// its row with Single, which throws on none or on two. The slices need their lists to be long
    /// enough, or the class fails to initialise.
    /// </summary>
    private static readonly Crowd[] All =
    [
        new(
            District.Downtown,
            Named("Banker", "Lawyer", "Commuter", "Shopper"),
            [.. Named("Tourist", "Student"), .. Looks.Police[..2]]
        ),
        new(District.Uptown, Named("Student", "Skater", "Musician", "Shopper"), Looks.Anime),
        new(
            District.OldTown,
            Named("Grocer", "Painter", "Tourist", "Musician", "Grandmother"),
            [.. Named("Skipper"), Looks.Police[0], Looks.Rednecks[0]]
        ),
        new(District.Docks, Named("Docker", "Skipper"), [.. Named("Commuter"), .. Looks.BossMafia[..2]]),
        new(District.Beach, Named("Surfer", "Tourist", "Jogger", "Skater"), Looks.Dino),
        new(
            District.Park,
            Named("Jogger", "Painter", "Grandfather", "Student"),
            [.. Named("Musician"), .. Looks.Gnomes[..2]]
        ),
        new(District.Gardens, Named("Grandmother", "Grandfather", "Shopper"), Named("Jogger", "Grocer", "Commuter")),
        new(District.ArmyBase, Looks.GreenSoldiers[..2], Named("Docker", "Jogger")),
    ];

    /// <summary>The mixes that the traffic manager draws from: one at the heart of each quarter.</summary>
    public static SceneObject AddWeights(Scene scene)
    {
        var weights = scene.Add("Crowds");
        foreach (var crowd in All)
        {
            // The weights count per person, not per group. Downtown has 4 locals at 3 and 4
            // visitors at 1, a total of 16, so each local has a share of 3/16 and each visitor
            // 1/16. Adding a visitor therefore thins out everyone else in that quarter.
            var mix = new PrefabDistribution([.. Chances(crowd.Locals, LocalWeight), .. Chances(crowd.Visitors, 1)]);
            weights
                .AddChild(crowd.District.Name, crowd.District.Heart.At(0))
                .Add(new CivilianWeightObject { Distribution = mix.Normalize() });
        }
        return weights;
    }

    /// <summary>
    /// The manager's few pedestrians are spread over nine sectors, and seldom in view. So a local also sets out from
    /// the middle of each pavement whenever its sector wakes.
    /// </summary>
    public static void AddStrollers(Scene scene)
    {
        var (doorsteps, luck) = (scene.Add("Strollers"), new Luck(Seed));
        // A look may be local to several quarters, as the Shopper is, and ToDictionary throws on a
        // repeated key, hence Distinct. Each look gets one template, shared by all its doorsteps.
        var strollers = All.SelectMany(crowd => crowd.Locals).Distinct().ToDictionary(look => look, Stroller);
        foreach (var point in PavementMap.Middles)
        {
            var look = luck.Pick(All.Single(crowd => crowd.District == District.At(point)).Locals);
            doorsteps
                .AddChild(look.Name, point.At(Coast.GroundLevel))
                .Add(new ObjectRespawner { ObjectPrefab = strollers[look], ObjectType = RespawnedObjectType.None });
        }
    }

    /// <summary>
    /// Works on a copy, because the controller type set here must not reach the template that
    /// Chances hands to the weighted mixes.
    /// </summary>
    private static SceneObject Stroller(Appearance look)
    {
        var template = NpcTemplates.Of(look).Object.CopyAsTemplate($"Strolling {look.Name}");
        template.Require<BaseNPC>().QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        return template;
    }

    private static IEnumerable<PrefabDistribution.Chance> Chances(Appearance[] looks, float weight) =>
        looks.Select(look => new PrefabDistribution.Chance(NpcTemplates.Of(look).Object, weight));

    /// <summary>Everyone who walks in any quarter.</summary>
    public static IEnumerable<Appearance> Everyone =>
        All.SelectMany(crowd => crowd.Locals.Concat(crowd.Visitors)).Distinct();

    /// <summary>
    /// Keeps the order of the names, which Motorists relies on for its fallback driver. Single
    /// makes a misspelt, missing or duplicated name throw instead of quietly dropping a person.
    /// </summary>
    public static Appearance[] Named(params string[] names) =>
        [.. names.Select(name => Looks.Civilians.Single(look => look.Name == name))];

    private sealed record Crowd(District District, Appearance[] Locals, Appearance[] Visitors);
}
