using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Engine.Animation;
using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Quests;

public static class QuestScene
{
    /// <summary>
    /// Metres from a giver's middle to the backs of her hands as she stands. Whoever comes no nearer keeps his arms out
    /// of hers, beside her as well as before her.
    /// </summary>
    private const float GiverReach = 0.4f;

    /// <summary>It needs the interface and the map. The collections come after the hub, whose achievements listen to them.</summary>
    public static Action<Scene>[] Steps =>
        [AddHub, AddScreens, AddGivers, HarbourLight.Add, TaskStages.Add, Collectibles.Add];

    public static void AddHub(Scene scene)
    {
        var target = scene.Add("QuestTargetMark").AddMapMark(Icons.Flag, Palette.Green, arrow: true);
        (target.HighLight, target.SortLayer) = (true, 2.5f);
        var hub = scene.AddManager(
            new GameEventManager
            {
                SerializedQwests = Library.Find<TextAsset>(QuestTree.Document)!,
                QuestPickUps = Array.ConvertAll(QuestItems.All, Pickup),
                QwestStartPrefab = Beacons.Start(),
                QwestPointPrefab = Beacons.Point(),
                QwestVehiclePointPrefab = Beacons.VehiclePoint(),
                Arrow = Beacons.AddArrow(scene),
                MMMark = target,
                MapMarksListTransform = AddStartMarks(scene),
            }
        );
        hub.Object.AddChild(Achievements.Build());
        QuestTree.AddTo(hub.Object, hub.MapMarksListTransform!);
    }

    private static QuestPickUp Pickup(QuestItem item)
    {
        Captions.Define(item.Kind, item.Name);
        var model = new MeshBuilder();
        item.Model(model);
        return PickupBuilder.Build(
            $"Quest {item.Kind}",
            new QuestPickUp { Type = item.Kind },
            model.Build($"{item.Kind}"),
            Palette.Purple
        );
    }

    private static SceneObject AddStartMarks(Scene scene)
    {
        var marks = scene.Add("QuestStartMarks");
        foreach (var quest in QuestTree.Designs)
        {
            var owner = marks.AddChild(quest.Name);
            var mark = quest.IsSideJob
                ? owner.AddMapMark(Icons.Clock, Palette.Blue)
                : owner.AddMapMark(Icons.Quest, Palette.Orange, arrow: true);
            mark.SortLayer = 2;
            owner.SetActive(false);
        }
        MapScreens.AddToLegend(scene, MapMarks.Badge(Icons.Quest, Palette.Orange), ("Story quest", "主线任务"));
        MapScreens.AddToLegend(scene, MapMarks.Badge(Icons.Clock, Palette.Blue), ("Side job", "零活"));
        MapScreens.AddToLegend(scene, MapMarks.Badge(Icons.Flag, Palette.Green), ("Quest target", "任务目标"));
        return marks;
    }

    public static void AddScreens(Scene scene)
    {
        QuestHud.Add(scene);
        QuestListScreen.Add(scene);
        DialogScreen.Add(scene);
        RewardScreen.Add(scene);
        AchievementsPage.AddToGame(scene);
    }

    /// <summary>
    /// They are scenery: the story cannot lose them to a stray bullet. The player walks right up to them, into the rings
    /// beside them, so to the camera they are as thin as a lamp post: one standing at his back would otherwise hold the
    /// camera in at his hair, her head just under its way back to him.
    /// </summary>
    private static void AddGivers(Scene scene)
    {
        foreach (var speaker in Cast.All)
        {
            if (speaker.Post is not var (place, _))
                continue;
            var giver = CityScene.Root(scene).AddChild(speaker.Look.Name, place.Position);
            (giver.LocalRotation, giver.Layer) = (place.Rotation, Layers.Default);
            giver.Add<CityObject>();
            giver.Add<IgnoreCollision>();
            giver.Add(
                new MakesWayForVehicles
                {
                    Reach = GiverReach,
                    Standing = GroundClips.Idle,
                    Stepping = GroundClips.Run,
                }
            );
            giver.Add(
                new CapsuleCollider
                {
                    Radius = GiverReach,
                    Height = 1.7f,
                    Centre = Vector3.Up * 0.85f,
                }
            );
            giver
                .AddChild(NpcTemplates.ModelOf(speaker.Look))
                .Add(new ClipPlayer { Clip = GroundClips.Idle, PlaysOnEnable = true });
        }
    }
}
