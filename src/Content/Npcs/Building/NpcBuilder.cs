/*
 * Assembles the template of a computer-controlled person from a design. Build makes the root,
 * hangs the model under it, and then adds the parts in order of need: the status brings the main
 * collider, the links take that collider and find the bones, and the head's hit box needs both the
 * head bone and the status. The finished HumanoidNPC ties these to three controllers from Minds,
 * which are shared between people and not built here. Sizes are for a person of scale 1 and are
 * mostly multiplied by the design's scale.
 */
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using static Brightport.Game.Npc.BaseNPC;

namespace Brightport.Content.Npcs;

/// <summary>Puts a person together: body, figure, hit boxes, voice, health and the links to its controllers.</summary>
internal static class NpcBuilder
{
    private const float Mass = 70;
    private const float Radius = 0.3f;

    /// <summary>The body's capsule ends at the chin, so that shots can find the head above it.</summary>
    private const float ChinHeight = 1.58f;
    private const float HeadRadius = 0.15f;
    private const float HeadDamage = 3;
    private const float AimHeight = 1.25f;
    private const float HealthBarHeight = 2.1f;
    private const float CorpseSeconds = 25;

    public static HumanoidNPC Build(NpcDesign design)
    {
        var root = SceneObject.Template(design.Name);
        root.Layer = Layers.Character;
        var model = root.AddChild(NpcTemplates.ModelOf(design));
        // With every rotation locked, collisions cannot tip the upright capsule over.
        var body = root.Add(new Body { Mass = Mass, Locks = RotationLocks.All });
        var animator = root.Add(new Animator { ApplyRootMotion = true });
        var status = AddStatus(root, design);
        // The status must come first: its initializer sets the MainCollider that is passed on
        // here, which is why the null check can be waived.
        var links = AddLinks(model, design, [status.MainCollider!]);
        AddHead(links.Head, status, design.Look.Figure.Head);

        return root.Add(
            new HumanoidNPC
            {
                Controllers =
                [
                    new(NPCControllerType.Simple, Minds.Idler(design.Manner)),
                    new(NPCControllerType.Pedestrian, Minds.Pedestrian(design.Manner)),
                    new(NPCControllerType.Smart, Minds.Fighter),
                ],
                NPCRigidbody = body,
                NPCAnimator = animator,
                RootModel = model,
                SpecificNpcLinks = links,
                StatusNpc = status,
                NPCPhrases = AddVoice(root, design.Voice),
                WaterSensor = status.WaterSensor,
            }
        );
    }

    private static HumanoidStatusNPC AddStatus(SceneObject root, NpcDesign design)
    {
        // The capsule stands on the ground, its centre at half its height: at scale 1.5 it is 2.37
        // tall and centred at 1.185. Its radius is not scaled, so a large figure is taller but no
        // wider to collide with.
        var height = ChinHeight * design.Scale;
        var status = new HumanoidStatusNPC
        {
            Faction = design.Faction,
            MainCollider = root.Add(
                new CapsuleCollider
                {
                    Centre = Vector3.Up * height / 2,
                    Height = height,
                    Radius = Radius,
                }
            ),
            HitEffect = design.IsMachine ? HitEffectType.Sparks : HitEffectType.Blood,
            ExperienceForAKill = design.Experience,
            NpcShootVectorOffset = Vector3.Up * AimHeight * design.Scale,
            WaterSensor = Ragdolls.AddWaterSensor(root),
            Ragdoll = Ragdolls.Of(NpcTemplates.ModelOf(design), $"{design.Name} Ragdoll", design.Voice.FallCry),
            RagdollWakeUper = Ragdolls.WakeUper,
            RagdollDestroyTime = CorpseSeconds,
        };
        status.Health.Max = design.Health;
        status.Health.StatDisplay = OverheadBars.AddTo(root, HealthBarHeight * design.Scale);
        // Armour covers bullets and blows only; other kinds of damage keep the default defence.
        status.Defence.SetValue(DamageType.Bullet, design.Armour);
        status.Defence.SetValue(DamageType.MeleeHit, design.Armour);
        return root.Add(status);
    }

    /// <summary>
    /// The bones and sockets are looked up inside the model, but the links are added to its root,
    /// so the model must already hang under the person.
    /// </summary>
    private static SpecificNPCLinks AddLinks(SceneObject model, NpcDesign design, Collider[] solids) =>
        model.Root.Add(
            new SpecificNPCLinks
            {
                Hips = Bone.Hips.In(model),
                Head = Bone.Head.In(model),
                LeftHand = Socket.LeftWeapon.In(model),
                RightHand = Socket.Weapon.In(model),
                ModelColliders = solids,
                UsingWeapons = WeaponSets.Of(design.Gun, design.Melee),
                SmartActionType = design.Temper,
            }
        );

    private static void AddHead(SceneObject bone, HitEntity status, float size)
    {
        // The sphere's centre sits 0.7 of a radius above the bone. At size 1 the radius is 0.15
        // and the centre 0.105 up, so the sphere reaches from 0.045 below the bone to 0.255 above
        // it.
        var radius = HeadRadius * size;
        var head = bone.AddSensor(
            "Head Hit Box",
            Layers.BodyPart,
            new SphereCollider { Centre = Vector3.Up * radius * 0.7f, Radius = radius }
        );
        head.Add(
            new BodyPartDamageReciever
            {
                RerouteEntity = status,
                Faction = status.Faction,
                DamageCounter = HeadDamage,
            }
        );
    }

    /// <summary>
    /// The hero's sensor finds a voice by a collider just below it, on the layer of sounds, which nothing but the
    /// hero's volumes meets: among the hit boxes it would catch shots, blows and kicks.
    /// </summary>
    private static TalkingObject AddVoice(SceneObject root, Voice voice)
    {
        // Sound, sensor and phrases all go on this one child.
        var mouth = root.AddChild("Voice", Vector3.Up * 0.6f);
        mouth.AddGameSound(new() { NearDistance = 5, FarDistance = 40 });
        mouth.AddSensor("Earshot", Layers.AmbiantSound, new SphereCollider { Radius = 0.1f });
        return mouth.Add(new TalkingObject { Phrases = voice.Phrases });
    }
}
