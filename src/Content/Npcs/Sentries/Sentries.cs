/*
 * Builds the sentry machine and places one respawner for it at each sentry place in the city plan.
 * Build assembles a single template on first use: a root with its body, a torso carrying the head,
 * and an arm with a body and gun of its own. SentrySoldier is added early because the arm and the
 * colliders need it, and is then handed the rotator, shooter, enemy finder, eyes, animator, sounds
 * and wrecks. The names of the moving parts come from SentryClips, whose tracks drive them.
 */
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;
using Brightport.UsefulTools;

namespace Brightport.Content.Npcs;

/// <summary>The army's sentries, which guard the heavy machines at the base, and what is left when one is rammed.</summary>
public static class Sentries
{
    /// <summary>It notices and forgets at the same distance, in metres.</summary>
    private const float SensorRadius = 20;

    private const float Height = 2.2f;
    /// <summary>
    /// Used as the capsule's radius, so the sentry is 1.24 m across.
    /// </summary>
    private const float Girth = 0.62f;

    // Its gun fires bursts, with a pause between them to reload. A hit takes little; a burst that lands takes a lot.
    private const float ShotDamage = 4;
    /// <summary>
    /// At this rate 24 rounds take about six seconds, and if all of them land they deal 96 damage
    /// before armour.
    /// </summary>
    private const float SecondsBetweenShots = 0.25f;
    /// <summary>
    /// A shot 2.5° off its line misses by about 0.9 m at the sensor's edge, 20 m away.
    /// </summary>
    private const float ScatterDegrees = 2.5f;
    private const int RoundsInABurst = 24;
    private const float SecondsBetweenBursts = 2.5f;

    /// <summary>In metres: beyond the sensor, so that a target at its edge is within reach.</summary>
    private const float Reach = 60;

    /// <summary>Its wreck is cleared once the hero is this far away, in metres.</summary>
    private const float WreckKeptWithin = 150;

    private static readonly Color EyeColour = Palette.Red;

    /// <summary>
    /// Built once and shared by every respawner, so a change to it is a change to all sentries.
    /// </summary>
    public static SceneObject Template => field ??= Build();

    public static void AddTo(Scene scene)
    {
        var posts = scene.Add(nameof(Sentries));
        foreach (var place in CityPlan.Brightport.PlacesOf(PlaceKind.Sentry))
        {
            var post = posts.AddChild(place.Name, place.Position);
            post.Rotation = place.Rotation;
            post.Add(new ObjectRespawner { ObjectPrefab = Template, ObjectType = RespawnedObjectType.None });
        }
    }

    /// <summary>
    /// The order matters: the soldier exists before Arm, which passes it to a collider, and the arm
    /// exists before the rotator and shooter are assigned.
    /// </summary>
    private static SceneObject Build()
    {
        var root = SceneObject.Template("Sentry");
        root.Layer = Layers.BigDynamic;
        var body = root.Add(new Body { IsKinematic = true });
        var soldier = root.Add(new SentrySoldier());
        // The swivel hangs from the root and has no track in SentryClips, so it stays upright
        // while the torso slumps.
        root.AddPart("Swivel", SentryModel.Swivel).BlobShadow = new Vector2(1.4f);
        // The child's name must match its track in SentryClips, or the clips would not move it.
        // The head is a child of the torso and adds its own tilt to the torso's: slumped, 24° and
        // 38° make 62°.
        var torso = root.AddChild(SentryClips.Torso, SentryModel.Waist);
        torso.AddPart("Trunk", SentryModel.Trunk);
        var head = torso.AddChild(SentryClips.Head, SentryModel.Neck);
        head.AddPart("Helmet", SentryModel.Head);

        var arm = Arm(root, soldier);
        // Takes both bodies because the root and the arm turn separately, and the muzzle because
        // that is where the gun really points. The arm's own forward axis is off by the gun's
        // pitch.
        soldier.TowardsTargetRotator = root.Add(
            new TowardsTargetRotator
            {
                RootRigidbody = body,
                HandRigidbody = arm.Body,
                ActualForwardLookingTransform = arm.Muzzle,
            }
        );
        soldier.Shooter = arm.Shooter;
        soldier.ClosestEnemyFinder = root.Add(new ClosestEnemyFinder { EnemyRegistrator = Registrator(root) });
        // The emitters do not play when enabled, so the eyes stay dark until this activator starts
        // them.
        soldier.EyeParticles = root.Add(new ParticlesActivator { ParticleSystems = [.. Eyes(head)] });
        soldier.Animator = root.Add(new Engine.Animation.Animator { Controller = SentryClips.Machine });
        soldier.ActivationSound = Voice(torso, "WakeSound", SentrySounds.Wake);
        soldier.DeactivationSound = Voice(torso, "SleepSound", SentrySounds.Sleep);
        (soldier.DestroyedBodyPrefab, soldier.DestroyedGunPrefab) = (BodyWreck, GunWreck);

        // The centre is at half the height, 1.1 m up, which rests the capsule's lower end on the
        // ground.
        root.Add(
                new CapsuleCollider
                {
                    Radius = Girth,
                    Height = Height,
                    Centre = Vector3.Up * Height / 2,
                }
            )
            .Object.Add(new SentryCollider { SentrySoldier = soldier });
        return root;
    }

    /// <summary>
    /// Returns the three pieces Build has to wire up: the body for turning, the muzzle for aiming
    /// and the shooter for firing.
    /// </summary>
    private static (Body Body, SceneObject Muzzle, Shooter Shooter) Arm(SceneObject root, SentrySoldier soldier)
    {
        // Attached to the root and not to the torso, so the trunk's lean does not tilt the gun.
        var arm = root.AddChild(SentryClips.Arm, SentryModel.Shoulder);
        arm.Layer = Layers.BigDynamic;
        // With a body of its own, the arm receives its own contacts, which is why it carries a
        // second SentryCollider for the same soldier.
        var body = arm.Add(new Body { IsKinematic = true });
        var gun = arm.AddChild("Gun");
        // Must agree with the Ready stance in SentryClips, which raises the arm by 45° to bring
        // the gun level. Changing one without the other makes an awake sentry hold its gun off the
        // horizontal.
        gun.LocalAngles = Vector3.Right * SentryModel.GunPitch;
        gun.AddPart("Model", SentryModel.Gun);
        // Sits 5 cm beyond the end of the barrel.
        var muzzle = gun.AddChild("Muzzle", new Vector3(0, 0.03f, SentryModel.BarrelLength + 0.05f));
        // Contacts are told to the body's own object.
        arm.Add(new SphereCollider { Radius = 0.3f, Centre = gun.LocalRotation * Vector3.Forward * 0.45f })
            .Object.Add(new SentryCollider { SentrySoldier = soldier });

        // Ammunition is endless, yet the cartridge still has a capacity: emptying it and reloading
        // is what breaks the fire into bursts.
        var weapon = Mechanisms.Bullets(gun, null);
        (weapon.Name, weapon.Type, weapon.AmmoType, weapon.IsFiniteAmmo) = (
            "Sentry Gun",
            WeaponTypes.Heavy,
            AmmoTypes.None,
            false
        );
        (weapon.Damage, weapon.AttackDelay, weapon.ScatterAngle) = (ShotDamage, SecondsBetweenShots, ScatterDegrees);
        (weapon.AmmoCartridgeCapacity, weapon.RechargeDelay) = (RoundsInABurst, SecondsBetweenBursts);
        (weapon.AttackDistance, weapon.ShootAlarmRange, weapon.Muzzle) = (Reach, 0, muzzle);
        var shooter = arm.Add(
            new Shooter
            {
                Gun = weapon,
                ShootAudioSource = gun.AddGameSound(
                    new SoundSource
                    {
                        Clip = SentrySounds.Shot,
                        NearDistance = 10,
                        FarDistance = 110,
                    },
                    volume: 0.8f
                ),
            }
        );
        return (body, muzzle, shooter);
    }

    /// <summary>
    /// The sphere is made first because the registrator refers to it, and the EnemySensor last
    /// because it refers to the registrator. The sphere is a trigger, so it detects without
    /// blocking anyone. Registering as GreenSoldiers gives the sentry that army's friends and foes
    /// from FactionTable, such as the hostile RedSoldiers.
    /// </summary>
    private static EnemyRegistrator Registrator(SceneObject root)
    {
        var sensor = root.AddChild("Sensor", Vector3.Up * 1.2f);
        sensor.Layer = Layers.TargetSensor;
        var registrator = root.Add(
            new EnemyRegistrator
            {
                Faction = Faction.GreenSoldiers,
                SensorRadius = SensorRadius,
                Sensor = sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true }),
            }
        );
        sensor.Add(new EnemySensor { EnemyRegistrator = registrator });
        return registrator;
    }

    private static ParticleEmitter[] Eyes(SceneObject head)
    {
        // Following the emitter keeps the glow on the face as the head turns.
        var style = Particles.Flash(EyeColour, 0.2f, 0.3f) with { Texture = Stamps.Glow, FollowsEmitter = true };
        // One eye on each side, 0.1 m from the middle and 6 cm forward of the model's eye point.
        return Array.ConvertAll(
            [-1f, 1f],
            side =>
                head.AddChild("Eye", SentryModel.Eyes + new Vector3(side * 0.1f, 0, 0.06f))
                    .Add(
                        new ParticleEmitter
                        {
                            Style = style,
                            Rate = 18,
                            PlaysOnEnable = false,
                        }
                    )
        );
    }

    /// <summary>
    /// Each sound gets a child object and a source of its own, so the waking and sleeping sounds
    /// have separate sources on the torso.
    /// </summary>
    private static SoundSource Voice(SceneObject owner, string name, SoundClip clip) =>
        owner
            .AddChild(name)
            .AddGameSound(
                new SoundSource
                {
                    Clip = clip,
                    NearDistance = 8,
                    FarDistance = 60,
                }
            );

    /// <summary>
    /// Made once, when the sentry template is built, and kept as the template of the fallen body.
    /// The gun has its own wreck, so the two are separate objects.
    /// </summary>
    private static SceneObject BodyWreck =>
        field ??= Lingering(Wrecks.Build("Sentry", SentryModel.Hulk, Vector3.Up * 1.4f));

    private static SceneObject GunWreck =>
        field ??= Lingering(Wrecks.Build("SentryGun", SentryModel.HeldGun, Vector3.Forward * 0.4f));

    /// <summary>
    /// The threshold is a squared distance, so 150 m becomes 22,500. Passing 150 itself would clear
    /// the wreck at about 12 m.
    /// </summary>
    private static SceneObject Lingering(SceneObject wreck)
    {
        wreck.Add(new PoolableByDistanceToPlayer { SqrDistanceThreshold = WreckKeptWithin * WreckKeptWithin });
        return wreck;
    }

    /// <summary>
    /// Returns the view so that the caller can go on to set it up, as Build does with the swivel's
    /// shadow. All parts share one far distance, so none drops out before the others.
    /// </summary>
    private static MeshView AddPart(this SceneObject owner, string name, Mesh mesh) =>
        owner.AddChild(name).Add(new MeshView { Mesh = mesh, FarDistance = 180 });
}
