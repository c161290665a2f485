/*
 * Names the sides that characters belong to and the three ways one side can regard another.
 */
namespace Brightport.Game.Npc;

/// <summary>The numbers stand in saves.</summary>
public enum Faction
{
    NoneFaction,
    Player,
    Anime,
    Dino,
    Police,
    MilitaryCowboys,
    Rednecks,
    Gnomes,
    Indians,
    Transformers,
    BossMafia,
    GreenSoldiers,
    RedSoldiers,
}

public enum Relations
{
    Friendly,
    Neutral,
    Hostile,
}
