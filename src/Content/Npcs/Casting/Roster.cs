/*
 * Lists the designs of people met in the city, each tying a look to a faction, temper, health and
 * weapons. Citizen makes the townsfolk one at a time, while Band spreads a Thug, Soldier or police
 * pattern over a group's looks. All joins the three groups once, when the class is first used.
 * NpcTemplates sews a figure for every entry in All and finds single designs through Of, so a look
 * missing here cannot be fetched by look alone.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Game.Combat;
using Brightport.Game.Npc;
using static Brightport.Content.Clips.Manner;
using static Brightport.Game.Combat.WeaponNameList;
using static Brightport.Game.Npc.ActionType;

namespace Brightport.Content.Npcs;

/// <summary>Everyone who can be met in the city.</summary>
public static class Roster
{
    /// <summary>
    /// Says only that there is no gun. The melee weapon is given separately, as with the first
    /// Dino, who has a bat.
    /// </summary>
    private const WeaponNameList Unarmed = WeaponNameList.None;

    /// <summary>
    /// The three groups are computed properties, so they can be read here although they stand
    /// further down. As static fields below this line they would still be null. A misspelt civilian
    /// name or too short a list of arms throws while this is filled, and so surfaces as a type
    /// initialisation error at the first use of Roster.
    /// </summary>
    public static IReadOnlyList<NpcDesign> All { get; } = [.. Townsfolk, .. Forces, .. Gangs];

    /// <summary>
    /// Those with no temper given are cowards with 60 health. The Anime looks go through the same
    /// Citizen method, so they belong to the Townsfolk faction even though NpcScene posts them as
    /// the Court Gang.
    /// </summary>
    private static IEnumerable<NpcDesign> Townsfolk =>
        [
            Citizen("Student", Casual),
            Citizen("Shopper", Graceful),
            Citizen("Docker", Swaggering, Agressive) with
            {
                Health = 90,
            },
            Citizen("Jogger", Brisk),
            Citizen("Banker", Brisk),
            Citizen("Tourist", Casual),
            Citizen("Lawyer", Brisk),
            Citizen("Skipper", Swaggering, Neutral) with
            {
                Health = 80,
            },
            Citizen("Musician", Casual),
            Citizen("Grandmother", Elderly),
            Citizen("Skater", Swaggering, Neutral),
            Citizen("Painter", Graceful),
            Citizen("Grocer", Graceful, Neutral),
            Citizen("Grandfather", Elderly),
            Citizen("Surfer", Casual, Neutral) with
            {
                Health = 80,
            },
            Citizen("Commuter", Brisk),
            .. Looks.Anime.Select(look => Citizen(look, look.Figure.IsFeminine ? Graceful : Casual, Neutral)),
        ];

    /// <summary>
    /// Arms are matched to looks by position, so reordering a Looks array hands the weapons to
    /// different people. A band with more looks than arms throws, while surplus arms are ignored.
    /// Machines keep the soldiers' armour of 0.2: a hit of 50 costs them 40, and their 220 health
    /// absorbs 275 points of damage.
    /// </summary>
    private static IEnumerable<NpcDesign> Forces =>
        [
            .. Band(
                new(Looks.Hero, Faction.Police, Agressive) { Health = 110, Manner = Upright },
                Looks.Police,
                (Glock, Baton),
                (Magnum, Baton),
                (Glock, Baton),
                (Shotgun, Baton)
            ),
            .. Band(Soldier(Faction.GreenSoldiers), Looks.GreenSoldiers, (M4A1, Knife), (PKM, Knife), (Uzi, Knife)),
            .. Band(
                Soldier(Faction.RedSoldiers),
                Looks.RedSoldiers,
                (Ak74, Knife),
                (Shotgun, Axe),
                (DesertEagle, Knife)
            ),
            .. Band(
                Soldier(Faction.Transformers) with
                {
                    Health = 220,
                    Experience = 300,
                    Voice = Voices.Machine,
                    IsMachine = true,
                },
                Looks.Transformers,
                (Lasergun, WeaponNameList.Fists),
                (SPAS, Axe)
            ),
        ];

    /// <summary>
    /// Where a band sets no health, it keeps the 100 that NpcDesign starts with. Dino and Indians
    /// are made Neutral, and the other gangs keep the aggressive temper from Thug.
    /// </summary>
    private static IEnumerable<NpcDesign> Gangs =>
        [
            .. Band(
                Thug(Faction.Dino) with
                {
                    Temper = Neutral,
                },
                Looks.Dino,
                (Unarmed, Bat),
                (Unarmed, WeaponNameList.Fists)
            ),
            .. Band(
                Thug(Faction.Rednecks),
                Looks.Rednecks,
                (Unarmed, WeaponNameList.Fists),
                (Glock, WeaponNameList.Fists),
                (Unarmed, Crowbar)
            ),
            .. Band(
                Thug(Faction.Gnomes) with
                {
                    Health = 60,
                    Voice = Voices.Gnome,
                },
                Looks.Gnomes,
                (Unarmed, GolfClub),
                (Unarmed, Axe),
                (Magnum, SmallKnife)
            ),
            .. Band(
                Thug(Faction.Indians) with
                {
                    Temper = Neutral,
                },
                Looks.Indians,
                (Shotgun, Crowbar),
                (Unarmed, Bat),
                (Glock, SmallKnife)
            ),
            .. Band(
                Thug(Faction.MilitaryCowboys) with
                {
                    Health = 120,
                    Experience = 150,
                },
                Looks.MilitaryCowboys,
                (Magnum, Knife),
                (Shotgun, WeaponNameList.Fists),
                (Magnum, Knife)
            ),
            .. Band(
                Thug(Faction.BossMafia) with
                {
                    Health = 130,
                    Experience = 150,
                    Manner = Upright,
                },
                Looks.BossMafia,
                (DesertEagle, GolfClub),
                (Uzi, WeaponNameList.Fists),
                (Glock, SmallKnife)
            ),
        ];

    /// <summary>
    /// Searches the list from the start on each call, and the first match wins if two designs share
    /// a look. Throwing here names the missing look at once instead of passing on a null design.
    /// </summary>
    public static NpcDesign Of(Appearance look) =>
        All.FirstOrDefault(design => design.Look == look)
        ?? throw new ArgumentException($"Nobody in the roster looks like \"{look.Name}\"", nameof(look));

    /// <summary>
    /// The name must belong to exactly one civilian look, since Single throws on none and on
    /// duplicates alike.
    /// </summary>
    private static NpcDesign Citizen(string name, Manner manner, ActionType temper = Coward) =>
        Citizen(Looks.Civilians.Single(look => look.Name == name), manner, temper);

    /// <summary>
    /// The base for every townsperson, weaker and worth less experience than the 100 of each that a
    /// design has by default. Stronger ones are adjusted by the caller using "with".
    /// </summary>
    private static NpcDesign Citizen(Appearance look, Manner manner, ActionType temper) =>
        new(look, FactionTable.Townsfolk, temper)
        {
            Health = 60,
            Experience = 40,
            Manner = manner,
        };

    /// <summary>
    /// The look is required by the constructor, but Band replaces it with each of the gang's own.
    /// The voice follows the replacement too, because an unset Voice is worked out from the current
    /// Look whenever it is read.
    /// </summary>
    private static NpcDesign Thug(Faction gang) => new(Looks.Hero, gang, Agressive) { Manner = Swaggering };

    /// <summary>
    /// As with Thug, Band supplies the real look. Health, armour and experience set here hold for
    /// both armies, and the machines override all but the armour.
    /// </summary>
    private static NpcDesign Soldier(Faction army) =>
        new(Looks.Hero, army, Agressive)
        {
            Health = 140,
            Armour = 0.2f,
            Experience = 200,
            Manner = Upright,
        };

    /// <summary>The pattern in each of the looks, with the arms in the same order.</summary>
    private static IEnumerable<NpcDesign> Band(
        NpcDesign pattern,
        Appearance[] looks,
        params (WeaponNameList Gun, WeaponNameList Melee)[] arms
    ) => looks.Select((look, i) => pattern with { Look = look, Gun = arms[i].Gun, Melee = arms[i].Melee });
}
