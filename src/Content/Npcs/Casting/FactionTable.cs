/*
 * Sets out how factions regard one another and the hero at the start, and what each is called on
 * screen. The private lists are the data, and Tables turns them into a new RelationManager with
 * one NpcRelations for each listed pair, while DefineCaptions registers the names.
 * NpcScene.AddFactions calls both and hands the manager the static Changed event. The roster and
 * the civilian templates take their faction from the Townsfolk constant.
 */
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using static Brightport.Game.Npc.Faction;

namespace Brightport.Content.Npcs;

/// <summary>Who stands with whom.</summary>
public static class FactionTable
{
    /// <summary>The faction of the ordinary people in the street.</summary>
    public const Faction Townsfolk = Anime;

    /// <summary>Harming any of these is a crime, and their regard for the hero follows his wanted level.</summary>
    private static readonly Faction[] Protected = [Police, Townsfolk, GreenSoldiers];

    /// <summary>
    /// Tables starts each of these exactly at the hostile threshold towards the hero. Feuds also
    /// sets the police against all three.
    /// </summary>
    private static readonly Faction[] HeroesEnemies = [MilitaryCowboys, RedSoldiers, Transformers];

    /// <summary>
    /// The friendships of the police are not listed here, because Tables pairs Police with each
    /// entry of Protected.
    /// </summary>
    private static readonly (Faction, Faction)[] Alliances =
    [
        (GreenSoldiers, Townsfolk),
        (RedSoldiers, Transformers),
        // Their pickets shoot anyone but a friend, and stand within sight of a pavement.
        (RedSoldiers, Townsfolk),
        (Gnomes, Indians),
    ];

    /// <summary>
    /// Keep a pair out of this list if it is already in Alliances or among the police friendships.
    /// Tables puts them all into one list, where it would then stand as both friendly and hostile.
    /// </summary>
    private static readonly (Faction, Faction)[] Feuds =
    [
        (Police, MilitaryCowboys),
        (Police, RedSoldiers),
        (Police, Transformers),
        (GreenSoldiers, RedSoldiers),
        (GreenSoldiers, Transformers),
        (BossMafia, Indians),
        (MilitaryCowboys, Rednecks),
        (Dino, Gnomes),
    ];

    /// <summary>
    /// NpcDesign.Name uses the enum's own word, so renaming a faction here changes what is shown
    /// but not the pool names.
    /// </summary>
    private static readonly (Faction Faction, Phrase Name)[] Names =
    [
        (Townsfolk, ("Townsfolk", "市民")),
        (Dino, ("Mascots", "恐龙帮")),
        (Police, ("Police", "警察")),
        (MilitaryCowboys, ("Rangers", "游骑兵")),
        (Rednecks, ("Rednecks", "乡巴佬")),
        (Gnomes, ("Gnomes", "地精帮")),
        (Indians, ("Quay Riders", "码头骑手")),
        (Transformers, ("Machines", "机器人")),
        (BossMafia, ("The Family", "黑手党")),
        (GreenSoldiers, ("Harbour Guard", "港口卫队")),
        (RedSoldiers, ("Red Company", "红色军团")),
    ];

    /// <summary>Raised whenever the hero's standing with anyone changes.</summary>
    public static GameEvent Changed { get; } = new();

    public static RelationManager Tables() =>
        new()
        {
            IgnoredFactionsToSave = [.. Protected],
            DefaultPlayerRaltions = new()
            {
                m_Details =
                [
                    .. HeroesEnemies.Select(enemy => new PlayerRelations(
                        enemy,
                        PlayerRelations.HostileRelationsTreshold
                    )),
                ],
            },
            DefaultNPCRelations = new()
            {
                m_Details =
                [
                    .. Pairs(Protected.Select(ward => (Police, ward)), Relations.Friendly),
                    .. Pairs(Alliances, Relations.Friendly),
                    .. Pairs(Feuds, Relations.Hostile),
                ],
            },
        };

    public static void DefineCaptions()
    {
        foreach (var (faction, name) in Names)
            Captions.Define(faction, name);
    }

    /// <summary>
    /// Keeps the order within each pair and adds no mirrored entry, so (Police, RedSoldiers) gives
    /// one relation, with Police first.
    /// </summary>
    private static IEnumerable<NpcRelations> Pairs(
        IEnumerable<(Faction First, Faction Second)> pairs,
        Relations relations
    ) => pairs.Select(pair => new NpcRelations(pair.First, pair.Second, relations));
}
