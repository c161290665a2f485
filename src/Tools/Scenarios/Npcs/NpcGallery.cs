/*
 * Builds a bare studio in place of the city and films people, then pickups, in it. BuildStudio is
 * handed to LoadTestScene and sets the camera that Frame moves, so the scene must be loaded before
 * either show. ShowManners gives its people back to the pool, which clears the floor for
 * ShowPickups.
 */
using Brightport.Content;
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>Shows people of each manner waiting and walking, and the pickups.</summary>
public sealed class NpcGallery : Scenario
{
    private Camera camera = null!;

    public override string Name => "npc-gallery";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        LoadTestScene(BuildStudio);
        ShowManners();
        ShowPickups();
    }

    private void BuildStudio(Scene scene)
    {
        camera = scene.Add("Camera").Add(new Camera { FieldOfView = 25 });
        var floor = scene.Add("Floor");
        floor.Layer = Layers.Terrain;
        floor.Add(
            new MeshView { Mesh = new MeshBuilder().Paint(Palette.Pavement).Disc(Vector3.Zero, 80, Vector3.Up).Build() }
        );
        // Centred 1 m down and 2 m high, so its top lies at height 0, level with the painted disc.
        floor.Add(new BoxCollider { Centre = Vector3.Down, Size = new(80, 2, 80) });
        Services.AddPool(scene);
        Services.AddSectors(scene);
        NpcScene.AddFactions(scene);
        PickupScene.AddDrops(scene);
    }

    private void ShowManners()
    {
        // Takes the first design of each manner and stands them 1.1 m apart from x = -2.75, so a
        // sixth would stand at 2.75. The list is needed because it is gone through twice, and a
        // lazy query would take new people from the pool each time.
        var people = Roster
            .All.DistinctBy(design => design.Manner)
            .Select(
                (design, i) =>
                    PoolManager.Instance.GetFromPool(
                        NpcTemplates.Of(design),
                        new(i * 1.1f - 2.75f, 0, 0),
                        Quaternion.FromAngles(0, 160, 0)
                    )
            )
            .ToList();
        Frame(new(0, 1.8f, -9), Vector3.Up);
        Strip("waiting", 4, frames: 2, width: 1);

        foreach (var person in people)
            ((SimpleHumanoidController)person.CurrentController!).SetMovePoint(
                person.Object.Position - Vector3.Forward * 4
            );
        Frame(new(6, 2.2f, -10), new(0, 1, -1.5f));
        Strip("walking", 2, frames: 6, width: 1);
        Run(3);
        foreach (var person in people)
        {
            // They set off from Z = 0 towards -4 and must halt 0.5 to 1.1 m short of it.
            ExpectBetween(person.Object.Position.Z, -3.5f, -2.9f, $"where {person.Object.Name} stops");
            PoolManager.Instance.ReturnToPool(person);
        }
    }

    private void ShowPickups()
    {
        foreach (var (i, pickup) in PickupTemplates.All.Index())
            PickUpManager.Instance.PlacePickupPrefab(pickup, new(i % 5 * 1.3f - 2.6f + i / 5 * 0.3f, 0, i / 5 * 2.5f));
        Frame(new(0, 4, -8), new(0, 0.7f, 2));
        Strip("pickups", 2, frames: 2, width: 1);
    }

    private void Frame(Vector3 from, Vector3 subject)
    {
        // The camera moves first, as the direction to the subject depends on where it stands.
        camera.Object.Position = from;
        camera.Object.LookAt(subject);
    }
}
