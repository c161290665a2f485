/*
 * Puts the factions, their map legend and the people with fixed posts into a scene. AddPosts walks
 * the Posts table, finds each place by name in the city plan and sets a respawner on every spot,
 * which holds the shared template that NpcTemplates keeps for that look. The people themselves are
 * therefore not placed here, only the markers they come from.
 */
using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Content.Npcs;

/// <summary>The steps that bring factions, and the people who keep to one place, into a scene.</summary>
public static class NpcScene
{
    private const float RespawnSeconds = 120;

    /// <summary>
    /// Each name must be that of a place in CityPlan.Brightport. The looks must be in the Roster as
    /// well, or NpcTemplates.Of throws while the posts are added.
    /// </summary>
    private static readonly Post[] Posts =
    [
        Gang("Marina Gang", Looks.Rednecks),
        Gang("Beach Gang", Looks.Dino),
        Gang("Park Gang", Looks.Gnomes),
        Gang("Court Gang", Looks.Anime),
        Gang("Quay Gang", Looks.Indians),
        Gang("Yard Gang", Looks.BossMafia),
        Gang("Docks Gang", Looks.MilitaryCowboys) with
        {
            ShootsOnSight = true,
        },
        Gang("Fort Gang", Looks.RedSoldiers) with
        {
            ShootsOnSight = true,
        },
        new("Police Station", Looks.Police[..2], [new(-4, -2), new(4, -2)]),
        new("Fort Gate", Looks.GreenSoldiers[..2], [new(-4, -3), new(4, -3)]),
        new("Parade Ground", Looks.GreenSoldiers, [new(-4, 0), new(0, -2), new(4, 0)]) { ShootsOnSight = true },
        new("Helipad", Looks.GreenSoldiers[..1], [new(4, 12)]) { ShootsOnSight = true },
    ];

    public static void AddFactions(Scene scene)
    {
        FactionTable.DefineCaptions();
        // The event is static, so listeners can reach it through FactionTable without holding this
        // manager.
        scene.AddManager(
            new FactionsManager { RelationManager = FactionTable.Tables(), RelationChangeEvent = FactionTable.Changed }
        );
    }

    /// <summary>Anyone in a fight is a dot on the map, coloured by his side.</summary>
    public static void AddToMapLegend(Scene scene)
    {
        // Both rows use the same Blip, so only the last argument tells friend from foe.
        MapScreens.AddToLegend(scene, MapMarks.Blip, ("Friendly", "友方"), Minds.AllyMark);
        MapScreens.AddToLegend(scene, MapMarks.Blip, ("Hostile", "敌方"), Minds.FoeMark);
    }

    public static void AddPosts(Scene scene)
    {
        var posts = scene.Add("Posts");
        foreach (var post in Posts)
        {
            var place = CityPlan.Brightport[post.Place];
            // Zip stops at the shorter list, which is what trims a gang to its four spots. Looks
            // A, B give A, B, B, A, and A, B, C give A, B, C, B with the last two dropped. A gang
            // of a single look would fill only two spots.
            foreach (var (look, spot) in post.People.Zip(post.Spots))
            {
                var marker = posts.AddChild($"{post.Place} {look.Name}", place.Offset(spot.X, spot.Y));
                // This needs the marker's final position, so it comes after AddChild. The member
                // at (0, -1.5) stands behind the centre and looks ahead. A huddle spot at (0, 0)
                // would have no direction to look in.
                marker.Rotation = post.IsHuddle ? Quaternion.Look(place.Position - marker.Position) : place.Rotation;
                marker.Add(
                    new ObjectRespawner
                    {
                        ObjectPrefab = NpcTemplates.Of(look).Object,
                        RespawnTime = RespawnSeconds,
                        SpawnGuardNpc = post.ShootsOnSight,
                    }
                );
            }
        }
    }

    /// <summary>Four in a ring.</summary>
    private static Post Gang(string corner, Appearance[] looks) =>
        new(
            corner,
            [.. looks, .. looks[1..], looks[0]],
            [new(0, -1.5f), new(-1.5f, -0.1f), new(1.4f, 0.3f), new(-0.3f, 1.6f)]
        )
        {
            IsHuddle = true,
        };

    /// <param name="Spots">Metres to the right of the place, and ahead of it.</param>
    private sealed record Post(string Place, Appearance[] People, Vector2[] Spots)
    {
        /// <summary>They face each other.</summary>
        public bool IsHuddle { get; init; }

        /// <summary>They attack anyone but a friend.</summary>
        public bool ShootsOnSight { get; init; }
    }
}
