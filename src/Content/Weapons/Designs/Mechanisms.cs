/*
 * Supplies the ways a gun can fire, each as a delegate that GunDesign.Fit calls once for every
 * template it builds. The delegate creates the gun component, adds it to the root along with any
 * tracer it needs, and returns it so that Fit can write range, magazine and muzzle on it. Settings
 * such as stamina cost or missile speed are captured when a design picks its mechanism, and take
 * effect only when the template is built.
 */
using Brightport.Game.Characters;
using Brightport.Game.Combat;

namespace Brightport.Content.Weapons;

/// <summary>Adds the kind of gun to a template's root.</summary>
public delegate RangedWeapon Mechanism(SceneObject root, SceneObject? movingPart);

/// <summary>
/// Components are created inside the lambdas, not outside them, so the hero's template and the NPC
/// one each get their own.
/// </summary>
public static class Mechanisms
{
    public static Mechanism Bullets => (root, _) => root.Add(new RangedWeapon { Tracer = ShotEffects.Tracer });

    /// <summary>Fires after about half a second of spinning up.</summary>
    public static Mechanism Rotary =>
        (root, barrels) =>
        {
            // Needs a design with a MovingPart, as the barrels are dereferenced unchecked. The
            // spindle is their sibling, not their child, so it stays still while they turn.
            var spindle = barrels!.Parent!.AddChild("Spindle");
            // A quarter turn about X lays the spindle's Y axis along the model's Z, the line of
            // the barrel.
            spindle.LocalAngles = new(90, 0, 0);
            return root.Add(
                new MinigunRangedWeapon
                {
                    Tracer = ShotEffects.Tracer,
                    RotatedObject = barrels,
                    RotationAxisY = spindle,
                    RotateToShooting = 22,
                    CrankingCounter = 40,
                }
            );
        };

    public static Mechanism Laser =>
        (root, _) => Beaming(root, new RangedWeapon { ShotSfx = ShotSFXType.Laser }, Palette.Red, 0.1f, 0.03f);

    /// <summary>
    /// The beam stays three times as long as the laser's, 0.3 against 0.1 seconds, and scatters
    /// more.
    /// </summary>
    public static Mechanism Rail =>
        (root, _) =>
            Beaming(
                root,
                new RangedWeapon { ShotSfx = ShotSFXType.AlternativeLaser, DefenceIgnorence = 1 },
                Palette.Cyan,
                0.3f,
                0.16f
            );

    public static Mechanism OnStamina(float perShot) =>
        (root, _) =>
            Beaming(
                root,
                new EnergyAmmoRangedWeapon { ShotSfx = ShotSFXType.AlternativeLaser, EnergyPerShot = perShot },
                Palette.Cyan,
                0.1f,
                0.08f
            );

    /// <summary>Twin beams from the eyes, paid for with stamina.</summary>
    public static Mechanism Eyes(float staminaPerShot) =>
        (root, _) =>
        {
            // The type matters beyond this method: GunDesign.Fit looks for FireEyes and gives it
            // the second muzzle.
            var eyes = root.Add(new FireEyes { ShotSfx = ShotSFXType.Laser, EnergyCost = staminaPerShot });
            eyes.WeaponDamageType = DamageType.Energy;
            root.Add(
                new FireEyesTracer
                {
                    LaserPrefab = ShotEffects.Beam(Palette.Red),
                    LifeTime = 0.08f,
                    LaserScatter = 0.04f,
                    SegmentLength = 1.5f,
                }
            );
            return eyes;
        };

    /// <summary>With a moving part it is a big gun, which unfolds that part only while it is in use.</summary>
    /// <param name="speed">Metres a second.</param>
    /// <param name="lob">The share of that speed that is added upwards.</param>
    public static Mechanism Launching(Func<SceneObject> missile, float speed, float lob = 0) =>
        (root, tubes) =>
            root.Add(
                new RangeWeaponProjectile
                {
                    Projectile = missile(),
                    ProjectileSpeedRate = speed,
                    CurveRate = lob,
                    WeaponDamageType = DamageType.Explosion,
                    BigGun = tubes.Exists(),
                    WeaponObjects = tubes.Exists() ? [tubes] : [],
                }
            );

    /// <summary>
    /// Adds the gun, then the tracer that draws its beam, and returns the same gun.
    /// ShotEffects.Beam keeps one line template per colour, so mechanisms of one colour share it
    /// and may differ only in what is set here, such as duration and scatter.
    /// </summary>
    private static RangedWeapon Beaming(SceneObject root, RangedWeapon gun, Color color, float seconds, float crackle)
    {
        root.Add(gun).WeaponDamageType = DamageType.Energy;
        root.Add(
            new LaserTracer
            {
                LaserPrefab = ShotEffects.Beam(color),
                LifeTime = seconds,
                LaserScatter = crackle,
                SegmentLength = 1.5f,
            }
        );
        return gun;
    }
}
