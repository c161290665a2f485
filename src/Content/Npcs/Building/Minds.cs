using Brightport.Content.Clips;
using Brightport.Content.Physics;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Interface;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;

namespace Brightport.Content.Npcs;

/// <summary>The templates of the controllers, with their sensors. All people share them.</summary>
internal static class Minds
{
    private const float SightRadius = 22;
    private const float WalkerTurnSpeed = 0.8f;

    /// <summary>
    /// Our robots stand about two and a half metres tall. A robot looking from higher up would see over the hero's
    /// head and over another robot's, and never smash.
    /// </summary>
    private const float RobotChest = 1.6f;

    private static readonly Dictionary<Manner, SimpleHumanoidController> Idlers = [];
    private static readonly Dictionary<Manner, PedestrianHumanoidController> Pedestrians = [];

    public static SmartHumanoidController Fighter => field ??= BuildFighter();

    /// <summary>The colours of a fighter's mark on the map: a friend of the harbour's guard, or anyone else.</summary>
    public static readonly Color AllyMark = Palette.Blue;

    public static readonly Color FoeMark = Palette.Red;

    public static SimpleHumanoidController Idler(Manner manner) =>
        Idlers.GetOrMake(manner, Walker<SimpleHumanoidController>);

    public static PedestrianHumanoidController Pedestrian(Manner manner) =>
        Pedestrians.GetOrMake(manner, Walker<PedestrianHumanoidController>);

    private static T Walker<T>(Manner manner)
        where T : SimpleHumanoidController, new()
    {
        var mind = SceneObject.Template($"{manner} {typeof(T).Name}");
        // Only what moves is waited for: a walker slides round a lamp post.
        var ahead = mind.AddSensor("Ahead", Layers.MoverSensor, Feeler(0, 0.65f, new(0.3f, 0.7f)));
        return mind.Add(
            new T
            {
                AnimatorWithController = Carrying(mind, NpcAnimators.Quiet(manner)),
                ObstacleSensor = ahead.Add<DummyNPCSensor>(),
                RotateSpeed = WalkerTurnSpeed,
            }
        );
    }

    private static SmartHumanoidController BuildFighter()
    {
        var mind = SceneObject.Template("Fighter");
        var aimAid = mind.AddSensor(
            "Aim Aid",
            Layers.AimAid,
            new CapsuleCollider
            {
                Centre = Vector3.Up,
                Height = 2.4f,
                Radius = 0.8f,
            }
        );
        var fighter = mind.Add(
            new SmartHumanoidController
            {
                AnimatorWithController = Carrying(mind, NpcAnimators.Fighter),
                AnimationController = mind.Add(
                    new SmartHumanoidAnimationController
                    {
                        SmashPrefab = Blasts.RobotSmash,
                        SmashLookHeight = RobotChest,
                    }
                ),
                WeaponController = mind.Add(
                    new SmartHumanoidWeaponController
                    {
                        WeaponAudio = mind.AddGameSound(new() { NearDistance = 8, FarDistance = 90 }),
                    }
                ),
                NavMeshAgent = mind.Add(new NavigationAgent { Enabled = false, CornerReach = 0.5f }),
                AutoAimTrigger = aimAid.Require<Collider>(),
                // Over the hero's own arrow, so that whoever fights beside him is seen.
                MarkForMiniMap = mind.Add(
                    new MarkForMiniMap
                    {
                        IconImage = MapMarks.Blip,
                        MarkScale = MapMarks.Scale,
                        SortLayer = MapScreens.HeroMarkHeight + 1,
                    }
                ),
                MeleeAttackDistance = 2.85f,
                FriendlyColor = AllyMark,
                EnemyColor = FoeMark,
            }
        );
        mind.AddSensor("Sight", Layers.MoverSensor, new SphereCollider { Radius = SightRadius })
            .Add(new NPCSensor { SmartNpcController = fighter });
        AddWhisker(fighter, HumanoidSensorType.Front, Feeler(0, 1.1f, new(0.4f, 1.5f)));
        AddWhisker(fighter, HumanoidSensorType.Right, Feeler(0.9f, 0.3f, new(1, 0.6f)));
        AddWhisker(fighter, HumanoidSensorType.Left, Feeler(-0.9f, 0.3f, new(1, 0.6f)));
        return fighter;
    }

    private static void AddWhisker(SmartHumanoidController fighter, HumanoidSensorType side, Collider shape) =>
        fighter
            .Object.AddSensor($"{side} Sensor", Layers.CollisionSensor, shape)
            .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = fighter });

    /// <summary>A box from the knees to the chest, which passes over kerbs and corpses.</summary>
    private static BoxCollider Feeler(float right, float ahead, Vector2 plan) =>
        new() { Centre = new(right, 0.9f, ahead), Size = new(plan.X, 0.8f, plan.Y) };

    private static Animator Carrying(SceneObject mind, StateMachine machine) =>
        mind.Add(new Animator { Controller = machine, Enabled = false });
}
