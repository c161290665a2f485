/*
 * Makes the flying missile templates that launchers spawn. Each property picks a projectile
 * component, mesh and figures, and Build assembles them with a body, collider, trail and flight
 * sound, then adds the projectile itself. Smoking may prepare the projectile first by giving it a
 * smoke trail that outlives it, and Blaze makes the patch of fire that the incendiary leaves.
 * Every template is made once and kept, so users must treat it as shared.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using static Brightport.Content.Weapons.Particles;

namespace Brightport.Content.Weapons;

/// <summary>Templates of what launchers fire.</summary>
public static class Missiles
{
    /// <summary>
    /// Used both as the longest life of a puff and as the time the detached trail is kept, so the
    /// last puffs can fade before it goes. Change them together.
    /// </summary>
    private const float SmokeSeconds = 1.3f;
    /// <summary>
    /// Sets both how long flames are emitted and how long the area burns, so that sight and harm
    /// end at about the same time.
    /// </summary>
    private const float FireSeconds = 6;

    /// <summary>
    /// The projectile itself carries a third of the blast's damage, here about 133 beside the 400.
    /// </summary>
    public static SceneObject Rocket =>
        field ??= Build(
            nameof(Rocket),
            Smoking(new BallisticProjectile()),
            MunitionModels.Rocket(Palette.Olive, Palette.Yellow),
            damage: 400,
            range: 7
        );

    /// <summary>
    /// The only missile here that gravity pulls down; the rest leave falls at false.
    /// </summary>
    public static SceneObject Grenade =>
        field ??= Build(
            nameof(Grenade),
            new BallisticProjectile(),
            MunitionModels.Grenade(),
            damage: 260,
            range: 5.5f,
            falls: true
        );

    /// <summary>From a tank's gun.</summary>
    public static SceneObject Shell =>
        field ??= Build(nameof(Shell), new BallisticProjectile(), MunitionModels.Grenade(), damage: 700, range: 7);

    /// <summary>What the police fire at the hero.</summary>
    public static SceneObject RiotShell =>
        field ??= Build(
            nameof(RiotShell),
            new BallisticProjectile(),
            MunitionModels.Grenade(),
            damage: 60,
            range: 4.5f
        );

    /// <summary>
    /// The blast is weak, since much of the harm is left to the fire. Smoking accepts this
    /// projectile because it is a kind of BallisticProjectile.
    /// </summary>
    public static SceneObject Incendiary =>
        field ??= Build(
            nameof(Incendiary),
            Smoking(new EffectAreaProjectile { AreaEffectPrefab = Blaze(), ReturnToPoolDelay = 2 }),
            MunitionModels.Rocket(Palette.White, Palette.Red),
            damage: 90,
            range: 4.5f
        );

    public static SceneObject Homing =>
        field ??= Build(
            nameof(Homing),
            new HomingProjectile { FirstPoint = new(0, 1.5f, 4), Speed = 30 },
            MunitionModels.Rocket(Palette.Steel, Palette.Orange),
            damage: 300,
            range: 6
        );

    /// <summary>
    /// One emitter template shared by the smoking missiles. At 70 puffs a second, each living at
    /// most 1.3 seconds, a trail holds no more than about 91.
    /// </summary>
    private static ParticleEmitter Exhaust =>
        field ??= SceneObject
            .Template("MissileSmoke")
            .Add(new ParticleEmitter { Style = Smoke(Palette.White, 0.45f, SmokeSeconds), Rate = 70 });

    /// <summary>
    /// Changes the projectile it is given and returns that same object, so the call can sit inside
    /// an argument list.
    /// </summary>
    private static BallisticProjectile Smoking(BallisticProjectile missile)
    {
        (missile.DetachedTrail, missile.DetachedTrailLifeTime) = (Exhaust, SmokeSeconds);
        return missile;
    }

    /// <summary>
    /// Takes ownership of the projectile: it is filled in and attached to this root, so each call
    /// needs a new one.
    /// </summary>
    private static SceneObject Build(
        string name,
        Projectile missile,
        Mesh mesh,
        float damage,
        float range,
        bool falls = false
    )
    {
        var root = SceneObject.Template($"Flying {name}");
        root.Layer = Layers.SmallDynamic;
        root.Add(new MeshView { Mesh = mesh });
        root.Add(new SphereCollider { Radius = 0.12f });
        root.Add(new Body { Mass = 2, UsesGravity = falls });

        // Sits 0.2 behind the centre, as missiles fly along +Z, and carries both the streak and
        // the flight sound.
        missile.Trail = root.AddChild("Trail", Vector3.Back * 0.2f);
        missile.Trail.Add(
            new TrailView
            {
                Width = 0.25f,
                Seconds = 0.2f,
                Colors = Gradient.Fading(Palette.Yellow),
            }
        );
        missile.Trail.AddGameSound(
            new()
            {
                Clip = WeaponSounds.RocketFlight,
                Loops = true,
                PlaysOnEnable = true,
            },
            volume: 0.5f
        );
        (missile.ExplosionPrefab, missile.ExplosionForce, missile.Lifetime) = (Blasts.Rocket, Blasts.Force, 15);
        (missile.ExplosionDamage, missile.ExplosionRange, missile.ProjectileDamage) = (damage, range, damage / 3);
        // Added last, when the body, collider and trail it works with are already there.
        return root.Add(missile).Object;
    }

    /// <summary>A patch of fire that spreads, and burns whoever stands in it.</summary>
    private static SceneObject Blaze()
    {
        var root = SceneObject.Template(nameof(Blaze));
        root.Layer = Layers.Zone;
        // Given no radius here; it is the collider that the flames are fitted to, so AreaVFX
        // receives it below.
        var reach = root.Add(new SphereCollider { IsTrigger = true });

        // The stream plays as soon as it is enabled, and with looping off it stops after its
        // duration. Turning it by -90 about X points the emitter's forward axis up, so the fire
        // rises from a level disc.
        var flames = root.AddChild("Bed").Add<LiesOnGround>().Object.AddStream(Flames(1.5f), rate: 130);
        (flames.Loops, flames.Duration, flames.Object.LocalAngles) = (false, FireSeconds, new(-90, 0, 0));
        var crackle = root.AddChild("Crackle");
        crackle.AddGameSound(
            new()
            {
                Clip = WeaponSounds.Fire,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
        // After that turn the bed's X and Y lie along the ground, hence a multiplier of zero for
        // Z: the fire widens without growing taller.
        var show = root.Add(
            new AreaVFX
            {
                ParticleObjects = [flames.Object],
                SampleCollider = reach,
                ScaleMultiplier = new(1, 1, 0),
            }
        );

        // Growing from 1.5 to 4 at 3 a second takes about 0.83 seconds. Damage of 22 each half
        // second comes to 44 a second for someone who stays inside.
        root.Add(
            new DamageOverTimeArea
            {
                EffectDuration = FireSeconds,
                VisualEffects = show,
                MinRadius = 1.5f,
                MaxRadius = 4,
                GrowPerSecond = 3,
                TicPeriod = 0.5f,
                DamagePerTic = 22,
                DamageType = DamageType.Fire,
            }
        );
        return root;
    }
}
