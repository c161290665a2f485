/*
 * Assembles a hero template from a HeroDesign and returns its Player. Build makes the root and
 * model first, then hangs body, animator, motion, status and arms on the root, passing each result
 * to the steps that need it: the capsule goes to Status, and hero, hands and motion go to the
 * setup helper. Sensors and effects come last because they start from the finished Player. The
 * ragdoll is made from the same design, with a second model of its own.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;

namespace Brightport.Content.Hero;

/// <summary>Makes hero templates. Abilities and the driver's hit box are added by their own areas.</summary>
public static class HeroBuilder
{
    /// <summary>The camera looks through whatever bears it.</summary>
    public const string Tag = "Player";

    public static Player Build(HeroDesign design)
    {
        var root = SceneObject.Template(design.Name);
        var model = root.AddChild(design.BuildModel(design.Look));
        // At this point the tree holds just the root and the model. The sensors come later with
        // layers of their own, which this call would overwrite if it were moved below them.
        root.SetLayerOfTree(Layers.Character);
        root.Tag = Tag;

        var capsule = AddBody(root, design);
        root.Add(new Animator { Controller = design.Machine ?? HeroAnimator.Machine });
        var motion = root.Add(Motion(model));
        // Zero is a real setting here and null is not: a design without a glide speed keeps the
        // one that the motion was made with.
        motion.FallToGlideSpeed = design.FallToGlideSpeed ?? motion.FallToGlideSpeed;
        var hero = root.Add(Status(design, model, capsule));
        var hands = HeroArms.AddTo(root, model);
        root.Add(new DontGoThroughThings { LayerMask = Layers.Scenery | LayerMask.Of(Layers.Default) });
        root.Add<NavigationAgent>();
        root.Add<CameraTrigger>();
        root.Add(new StuffHelper().FittedTo(model));
        // The initializer in this block is added to the root while the helper is still being
        // filled in, so it is attached before the helper. Hero, hands and motion must exist by
        // now.
        root.Add(
            new PlayerSetuperHelper
            {
                PlayerScript = hero,
                WeaponController = hands,
                AnimationController = motion,
                Initializer = root.Add<PlayerInitializer>(),
                CameraModeType = design.Camera,
                CollisionConfigName = design.CollisionConfig,
            }
        );

        // The sensor needs the hero, who is made after the motion, so the motion gets its sensor
        // only here.
        motion.SurfaceSensor = AddSensors(hero, design);
        HeroEffects.AddTo(hero);
        return hero;
    }

    /// <summary>The share of his speed that the air takes from him in a second.</summary>
    private const float AirDrag = 0.2f;

    /// <summary>
    /// Rotation is locked about X and Z, which keeps him from toppling, and left free about Y so
    /// that he can turn.
    /// </summary>
    private static CapsuleCollider AddBody(SceneObject root, HeroDesign design)
    {
        // The air holds him back: a long fall or glide lands him at some 50 m/s.
        root.Add(
            new Body
            {
                Mass = design.Mass,
                Drag = AirDrag,
                Locks = RotationLocks.X | RotationLocks.Z,
            }
        );
        // Half the height as centre puts the bottom of the capsule at the root's origin: a hero of
        // 1.8 m has his centre at 0.9 m and reaches from 0 to 1.8. Other heights in this class
        // count on the origin being at his feet.
        return root.Add(
            new CapsuleCollider
            {
                Height = design.Height,
                Radius = design.Radius,
                Centre = Vector3.Up * design.Height / 2,
            }
        );
    }

    /// <summary>A jump is a metre and a half high, and over in three quarters of a second.</summary>
    private static AnimationController Motion(SceneObject model) =>
        new()
        {
            CharacterModel = model,
            JumpPower = 8.2f,
            GravityMultiplier = 2.2f,
            AirSpeed = 7,
            AirControl = 4,
            MaxFallSpeed = 55,
            AdvancedSettings = new()
            {
                StationaryTurnSpeed = 620,
                MovingTurnSpeed = 560,
                GroundStickyEffect = 10,
                JumpRepeatDelayTime = 0.1f,
                ClimbVelocityLow = 5,
                ClimbVelocityMedium = 7,
                IdlelookAtWeights = new(Weight: 0.45f, BodyWeight: 0.1f, HeadWeight: 0.8f),
                AimlookAtWeights = new(BodyWeight: 1, HeadWeight: 1, ClampWeight: 0.1f),
                FlyAimlookAtWeights = new(BodyWeight: 1, HeadWeight: 1, ClampWeight: 0.1f),
            },
        };

    /// <summary>
    /// Heights follow the design: shots are aimed 0.7 of the way up, 1.26 m for a hero of 1.8 m.
    /// The swim offset and the drowning depth in WakeUper both come from SwimClips.WaterLine, so
    /// they move together.
    /// </summary>
    private static Player Status(HeroDesign design, SceneObject model, Collider capsule) =>
        new()
        {
            Faction = Faction.Player,
            MainCollider = capsule,
            HitEffect = design.HitEffect,
            NpcShootVectorOffset = Vector3.Up * design.Height * 0.7f,
            RootModel = model,
            OriginalScale = model.LocalScale,
            OriginalPlayerScale = Vector3.One,
            Ragdoll = Ragdoll(design),
            RagdollWakeUper = WakeUper(),
            Stats = new() { UpgradeValues = Upgrades.Table() },
            StaminaPerSprint = 4,
            StaminaPerSwim = 0.8f,
            SwimOffset = -SwimClips.WaterLine,
            // Reached after a drop of some 23 metres.
            FallVelocityTreshhold = 28,
            OnCollisionKnockingTreshold = 12,
            BlockedLayerMask = Layers.Scenery.Without(Layers.Terrain),
        };

    /// <summary>He drowns only where he could not have stood.</summary>
    private static SceneObject WakeUper()
    {
        // The new name and drowning depth go on a copy, since the template in Ragdolls is shared.
        var wakeUper = Ragdolls.WakeUper.CopyAsTemplate();
        wakeUper.Name = "Hero Wake-Up";
        // The copy must have a water sensor somewhere below it, active or not, because the result
        // is used without a check.
        wakeUper.GetBelow<CharacterWaterSensor>(includeInactive: true)!.DepthForDrowning = SwimClips.WaterLine;
        return wakeUper;
    }

    private static SceneObject Ragdoll(HeroDesign design)
    {
        // The body's model is not reused: BuildModel is called again with the same look, and the
        // StuffHelper is fitted to this second model.
        var ragdoll = Ragdolls.Of(design.BuildModel(design.Look), $"{design.Name} Ragdoll");
        return ragdoll.Add(new StuffHelper().FittedTo(ragdoll)).Object;
    }

    private static PlayerSurfaceSensor AddSensors(Player hero, HeroDesign design)
    {
        // The ray starts 1 m above the feet and is 1 + 0.36 = 1.36 m long, so it still finds
        // ground a little below them.
        const float RayStart = 1;
        const float ReachBelowFeet = 0.36f;
        const float ArmsReach = 1.2f;

        // Both spheres are centred at half his height. With a radius of 0.32 m the sensor reaches
        // 1.52 m, while the source next to it stays at 0.32 m.
        Trigger("CharacterSensor", Layers.HeroSensor, design.Height / 2, design.Radius + ArmsReach)
            .Add<CharacterSensor>();
        Trigger("CharacterSource", Layers.HeroSensor, design.Height / 2, design.Radius).Add<CharacterSource>();
        return Trigger("SurfaceSensor", Layers.WaterSensor, height: 0.3f, radius: 0.2f)
            .Add(
                new PlayerSurfaceSensor
                {
                    Player = hero,
                    TransformPositionOffset = Vector3.Up * RayStart,
                    CheckingRayLenght = RayStart + ReachBelowFeet,
                }
            );

        // Puts a sphere on a sensor object of the hero and returns that object, so that the caller
        // can add the component that uses it.
        SceneObject Trigger(string name, int layer, float height, float radius) =>
            hero.Object.AddSensor(name, layer, new SphereCollider { Centre = Vector3.Up * height, Radius = radius });
    }
}
