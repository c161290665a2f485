/*
 * Builds the world the quest tests run in and gives them short ways to act on it. Quest, Timed and
 * Reach make quest data, Load turns that data into a running stage, and Start, Arrive, PutHeroAt
 * and Kill then drive it. These last helpers and the Hub and Hero shortcuts go through the
 * managers' Instance properties, so they are for use after Load. A test may call Load again to
 * play a restart over the stored profile.
 */
using Brightport.Content;
using Brightport.Content.Cameras;
using Brightport.Content.Hero;
using Brightport.Content.Items;
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Shop;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Desktop;
using Brightport.Engine.Assets;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Progression;

/// <summary>The real hub, hero and interface on a bare floor, with a quest list of the test's own.</summary>
public abstract class QuestTest : EngineTest
{
    /// <summary>
    /// Lies 40 units from the origin, where Load leaves the hero, so a task to reach it is not met
    /// by merely starting.
    /// </summary>
    protected static readonly Vector3 Far = new(0, 0, 40);

    protected HeadlessPublisher Desktop { get; } = new();

    protected static GameEventManager Hub => GameEventManager.Instance;
    protected static Player Hero => PlayerManager.Instance.Player;

    /// <summary>
    /// Throws when the name is missing or occurs twice, so names within one loaded list must be
    /// unique.
    /// </summary>
    protected static Qwest Known(string name) => Hub.AllQwests.Single(quest => quest.Name == name);

    protected static string[] Names(IEnumerable<Qwest> quests) => [.. quests.Select(quest => quest.Name)];

    /// <summary>Each task leads to the next. It pays 100.</summary>
    protected static Qwest Quest(string name, params BaseTask[] tasks)
    {
        // Pairs a task with the one after it: for a, b, c it links a to b and b to c. The last
        // task gets no link here, and a list of one or none is left as it is.
        foreach (var (task, next) in tasks.Zip(tasks.Skip(1)))
            task.NextTask = next;
        return new()
        {
            Name = name,
            QwestTitle = name,
            TasksList = tasks,
            StartPosition = -Far,
            Rewards = new() { MoneyReward = 100 },
        };
    }

    protected static Qwest Timed(float seconds, Qwest quest)
    {
        quest.TimerValue = seconds;
        return quest;
    }

    protected static ReachPointTask Reach() => new() { PointPosition = Far };

    /// <summary>
    /// Hands back the quest whether or not the hub agreed to start it, so a test that cares must
    /// look at ActiveQwests.
    /// </summary>
    protected static Qwest Start(string name)
    {
        Hub.StartQwest(Known(name));
        return Known(name);
    }

    /// <summary>
    /// Reports the arrival straight to the hub without moving the hero. The quest must be running,
    /// as its current task is passed along with the point.
    /// </summary>
    protected static void Arrive(Qwest quest) => Hub.Event.PointReachedEvent(Far, quest.GetCurrentTask()!);

    /// <summary>
    /// Runs 0.3 seconds of frames after the jump, so that whatever reacts to the hero's new place
    /// has time to do so before the test goes on.
    /// </summary>
    protected static void PutHeroAt(Vector3 place)
    {
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(place);
        RunSeconds(0.3f);
    }

    /// <summary>
    /// Puts a character of the faction 20 units from the origin and hits it with 10000 damage in
    /// the hero's name, so the death is credited to him. Frames run before the hit to let the
    /// victim come up, and after it to let the death be handled.
    /// </summary>
    protected static void Kill(Faction faction)
    {
        var victim = PoolManager.Instance.GetFromPool(NpcTemplates.Of(faction)[0], Far / 2, Quaternion.Identity);
        RunFrames(2);
        victim.StatusNpc.OnHit(DamageType.Bullet, Hero, 10000, victim.Object.Position, Vector3.Forward);
        RunFrames(2);
    }

    protected void Load(params Qwest[] quests) => Load(_ => { }, quests);

    protected void Load(Action<Scene> addMore, params Qwest[] quests)
    {
        Publisher.Connect(Desktop);
        // Marks the daily bonus as already seen today. With this key cleared, its panel opens when
        // the stage starts, which would get in a quest test's way.
        BaseProfile.StoreValue(TimeManager.Today, DailyBonusesManager.DayKey);
        GameContent.Install();
        // The hub receives the quests as JSON text, not as these objects. Set up a quest before
        // Load, and afterwards use the one Known or Start returns, since changes to the test's own
        // object no longer reach the hub.
        Library.Provide(QuestTree.Document, () => new TextAsset(DorskSerializier.JSONSerializeAs(quests.ToList())));
        // The order of the steps matters: addMore comes last so that a test's additions can find
        // what the others made, such as the "Collectibles" object.
        Stage.Define(
            "Quests",
            [
                AddFloor,
                Services.AddLasting,
                Services.AddPool,
                Services.AddSectors,
                SoundRigs.AddMusic,
                SoundRigs.AddPointSounds,
                Hud.AddRoot,
                CameraRig.Add,
                HeroScene.Add,
                ShotEffects.AddTo,
                WeaponHud.Add,
                NpcScene.AddFactions,
                PickupScene.AddDrops,
                VehicleScene.AddDriving,
                .. ShopScene.Steps,
                QuestScene.AddHub,
                QuestScene.AddScreens,
                scene =>
                    scene.AddManager(new CollectionPickUpsManager { CollectionsContainer = scene.Add("Collectibles") }),
                addMore,
            ]
        );
        // Loading advances only as frames run, so the loop drives it to the end before the hero is
        // placed.
        var load = Stage.Load("Quests");
        while (!load.IsDone)
            RunFrames();
        PutHeroAt(Vector3.Zero);
    }

    private static void AddFloor(Scene scene)
    {
        // The box is 2 high and centred 1 below the origin, which puts its upper face at height 0,
        // where the hero is set down.
        var floor = scene.Add("City").AddChild("Floor", Vector3.Down);
        floor.Layer = Layers.Terrain;
        floor.Add(new BoxCollider { Size = new(900, 2, 900) });
    }
}
