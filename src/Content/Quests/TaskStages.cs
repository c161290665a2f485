/*
 * Walks the designs in QuestTree once and builds a stage object for each step that carries a gang
 * or a vehicle. Add fills the stage with respawners, which AddRespawner creates switched off; the
 * stage, knowing its quest by name and its step by index, then holds them.
 */
using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.World;

namespace Brightport.Content.Quests;

/// <summary>Puts out the gangs and the vehicles that the quests' steps ask for.</summary>
internal static class TaskStages
{
    private const float GangRadius = 3.5f;
    /// <summary>
    /// Used for gangs and vehicles alike, unless a collecting step replaces it.
    /// </summary>
    private const float RespawnSeconds = 3;

    /// <summary>Long enough to pick up what the fallen have dropped, in peace.</summary>
    private const float LullSeconds = 20;

    public static void Add(Scene scene)
    {
        var root = scene.Add("TaskStages");
        foreach (var quest in QuestTree.Designs)
        {
            // Index runs before Where, so a step keeps its place in the whole quest: the second
            // step of TheTornLog stays 1 although the first is filtered out.
            foreach (
                var (index, step) in quest
                    .Steps.Index()
                    .Where(entry => entry.Item.Gang is not null || entry.Item.Vehicle is not null)
            )
            {
                var stage = root.AddChild($"{quest.Name} {index + 1}")
                    .Add(new TaskStage { QwestName = quest.Name, TaskIndex = index });
                // The pattern fails on null, so it doubles as the null check. The spread runs the
                // lazy Gang iterator, which creates nothing until it is read.
                if (step.Gang is var (faction, count))
                    stage.Respawners = [.. Gang(stage, faction, count, step.Position)];
                // The node is made only to learn its type. This has to follow the gang, whose
                // respawners it changes.
                if (step.MakeNode() is CollectItemTaskNode)
                    Array.ForEach(stage.Respawners, respawner => respawner.RespawnTime = LullSeconds);
                if (step.Vehicle is var (vehicle, bay))
                    (stage.Respawners, stage.IsSetEarly) = (
                        [AddRespawner(stage, vehicle.Template, bay.Position, bay.Yaw)],
                        true
                    );
            }
        }
    }

    private static IEnumerable<ObjectRespawner> Gang(TaskStage stage, Faction faction, int count, Vector3 centre)
    {
        var people = NpcTemplates.Of(faction);
        // Headings place the gang in a ring, each member turned the way he stands from the centre.
        // Templates repeat when they run out: with three, a gang of five gets 0, 1, 2, 0, 1. At
        // least one is needed, or the remainder divides by zero.
        foreach (var (index, yaw) in Planar.Headings(count).Index())
        {
            var place = CityPlan.Brightport.OnGround(centre.OnPlan + Vector2.Facing(yaw) * GangRadius);
            var respawner = AddRespawner(stage, people[index % people.Count].Object, place, yaw);
            respawner.SpawnGuardNpc = true;
            yield return respawner;
        }
    }

    private static ObjectRespawner AddRespawner(TaskStage stage, SceneObject template, Vector3 position, float yaw)
    {
        var spot = stage.Object.AddChild("Respawner", position);
        spot.LocalAngles = Vector3.Up * yaw;
        // Switched off before the component is added, and left so for the stage.
        spot.SetActive(false);
        return spot.Add(
            new ObjectRespawner
            {
                ObjectPrefab = template,
                ObjectType = RespawnedObjectType.Entity,
                RespawnTime = RespawnSeconds,
            }
        );
    }
}
