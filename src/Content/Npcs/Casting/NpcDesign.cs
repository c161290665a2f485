using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Game.Combat;
using Brightport.Game.Npc;

namespace Brightport.Content.Npcs;

/// <summary>One kind of person. <see cref="NpcBuilder"/> makes the template.</summary>
public sealed record NpcDesign(Appearance Look, Faction Faction, ActionType Temper)
{
    public float Health { get; init; } = 100;
    public float Experience { get; init; } = 100;

    /// <summary>The share of a bullet's or a blow's damage that is taken away.</summary>
    public float Armour { get; init; }
    public WeaponNameList Gun { get; init; } = WeaponNameList.None;

    /// <summary>What is used at close quarters.</summary>
    public WeaponNameList Melee { get; init; } = WeaponNameList.Fists;
    public Manner Manner { get; init; }

    public Voice Voice
    {
        get =>
            field
            ?? (
                Look.Figure.IsFeminine ? Voices.Woman
                : Look.Figure.Chest > 1.05f ? Voices.Bass
                : Voices.Man
            );
        init;
    }

    /// <summary>Sparks instead of bleeding.</summary>
    public bool IsMachine { get; init; }

    /// <summary>A model of the human skeleton in place of the look's own figure, for one who is no person.</summary>
    public Func<SceneObject>? Model { get; init; }

    /// <summary>Unique among all pooled things.</summary>
    public string Name => $"{Faction} {Look.Name}";

    /// <summary>Against the skeleton's own height.</summary>
    public float Scale => Look.Height / Skeleton.Height;
}
