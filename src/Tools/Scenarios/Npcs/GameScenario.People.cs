/*
 * Lets scenarios put a person from the pool before the hero, or find those already near a point.
 */
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tools.Scenarios;

public abstract partial class GameScenario
{
    /// <summary>Arranges for someone to stand there, facing the hero.</summary>
    protected static HumanoidNPC PlacePerson(Appearance look, Vector3 position) =>
        PoolManager.Instance.GetFromPool(
            NpcTemplates.Of(look),
            position,
            Quaternion.Look((HeroPosition - position).Flat)
        );

    /// <summary>
    /// Asks for people by distance, not only those in the player's line of sight.
    /// </summary>
    protected static BaseStatusNPC[] PeopleAround(Vector3 point, float radius) =>
        EntityManager.Instance.FindAllClosestNPCs(point, radius, onPlayerSignlineOnly: false);
}
