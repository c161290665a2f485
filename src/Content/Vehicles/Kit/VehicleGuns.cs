/*
 * Builds the guns that vehicles fire, each made on the first read and then kept. A property passes
 * its figures to Launcher, for missiles, or to Automatic, for rapid fire. Both go through Build,
 * which makes the weapon and sets what all guns share, and then add their own reload or scatter.
 * Gunner makes the separate template of the controller.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Game.Combat;

namespace Brightport.Content.Vehicles;

/// <summary>Templates of the weapons that vehicles carry. None ever runs out of ammunition.</summary>
internal static class VehicleGuns
{
    public static RangeWeaponProjectile Cannon =>
        field ??= Launcher("Cannon", Missiles.Shell, WeaponSounds.Cannon, speed: 90, damage: 400, reload: 1.6f);

    /// <summary>Slow enough to be dodged.</summary>
    public static RangeWeaponProjectile PoliceCannon =>
        field ??= Launcher("Police Cannon", Missiles.RiotShell, WeaponSounds.Cannon, speed: 30, damage: 25, reload: 4);

    /// <summary>
    /// Six rounds to a cartridge, where the launchers that leave rounds out hold a single one.
    /// </summary>
    public static RangeWeaponProjectile RocketPods =>
        field ??= Launcher(
            "Rocket Pods",
            Missiles.Rocket,
            WeaponSounds.RocketLaunch,
            speed: 60,
            damage: 250,
            reload: 1.5f,
            rounds: 6
        );

    /// <summary>
    /// Fires the same missile as the pods, a little slower and harder. The name must differ, since
    /// it also names the template.
    /// </summary>
    public static RangeWeaponProjectile Rockets =>
        field ??= Launcher(
            "Mech Rockets",
            Missiles.Rocket,
            WeaponSounds.RocketLaunch,
            speed: 55,
            damage: 300,
            reload: 1.4f
        );

    public static RangeWeaponProjectile Seekers =>
        field ??= Launcher(
            "Mech Seekers",
            Missiles.Homing,
            WeaponSounds.RocketLaunch,
            speed: 30,
            damage: 250,
            reload: 1.2f
        );

    /// <summary>
    /// Damage over delay is 40 / 0.06, about 667, against 35 / 0.16, about 219, for the laser,
    /// which scatters less in return.
    /// </summary>
    public static RangedWeapon Minigun =>
        field ??= Automatic(
            "Chin Gun",
            Mechanisms.Bullets,
            WeaponSounds.Minigun,
            damage: 40,
            delay: 0.06f,
            scatter: 1.5f
        );

    public static RangedWeapon Laser =>
        field ??= Automatic(
            "Mech Laser",
            Mechanisms.Laser,
            WeaponSounds.Laser,
            damage: 35,
            delay: 0.16f,
            scatter: 0.4f
        );

    /// <summary>The template of a gun controller, with the source that its shots are heard from.</summary>
    public static T Gunner<T>(VehicleDesign design, T controller)
        where T : Component
    {
        // The label keeps the templates of different designs apart by name. The caller gets the
        // controller back, not the root.
        var root = SceneObject.Template($"{design.Label}Guns");
        root.AddGameSound(new() { NearDistance = 15, FarDistance = 120 }, volume: 0.7f);
        return root.Add(controller);
    }

    /// <summary>
    /// The delay between shots is fixed at 0.3, so launchers differ in reload and rounds. The
    /// closing cast holds because Launching yields a projectile weapon; a mechanism of another kind
    /// would throw here, on the property's first read.
    /// </summary>
    private static RangeWeaponProjectile Launcher(
        string name,
        SceneObject missile,
        SoundClip sound,
        float speed,
        float damage,
        float reload,
        int rounds = 1
    )
    {
        var gun = Build(name, Mechanisms.Launching(() => missile, speed), sound, damage, delay: 0.3f);
        (gun.RechargeDelay, gun.AmmoCartridgeCapacity) = (reload, rounds);
        return (RangeWeaponProjectile)gun;
    }

    private static RangedWeapon Automatic(
        string name,
        Mechanism mechanism,
        SoundClip sound,
        float damage,
        float delay,
        float scatter
    )
    {
        // No recharge delay is set here, so the weapon keeps its own default.
        var gun = Build(name, mechanism, sound, damage, delay);
        (gun.ScatterAngle, gun.AmmoCartridgeCapacity) = (scatter, 500);
        return gun;
    }

    private static RangedWeapon Build(string name, Mechanism mechanism, SoundClip sound, float damage, float delay)
    {
        var root = SceneObject.Template($"Mounted {name}");
        // The mechanism decides the class of the weapon, so it has to run before any figure can be
        // set. IsFiniteAmmo is what keeps these guns from running dry; the cartridge sizes set by
        // the callers don't limit the total.
        var gun = mechanism(root, null);
        (gun.Name, gun.Type, gun.AmmoType, gun.IsFiniteAmmo) = (name, WeaponTypes.Heavy, AmmoTypes.None, false);
        (gun.Damage, gun.AttackDelay, gun.SoundAttack) = (damage, delay, sound);
        (gun.AttackDistance, gun.ShootAlarmRange, gun.Muzzle) = (250, 30, root.AddChild("Muzzle"));
        return gun;
    }
}
