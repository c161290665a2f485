/*
 * Sets up a scene for combat and provides the tracer and beam templates that guns refer to. AddTo
 * registers the combat managers and hangs on their objects the emitters and lights they play:
 * muzzle flashes, impacts, bullet traces, blood, sparks and the common fireball. Most of these
 * bursts are created idle, to be set off by the manager that owns them. Beams are cached by colour
 * for the life of the program, and so outlast a scene.
 */
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Game.Combat;
using static Brightport.Content.Weapons.Particles;

namespace Brightport.Content.Weapons;

/// <summary>The managers of combat, and the flashes, traces and bursts that all guns share.</summary>
public static class ShotEffects
{
    /// <summary>
    /// Speed times seconds is the length of a streak: 110 × 0.03 = 3.3 metres.
    /// </summary>
    private const float TraceSpeed = 110;
    private const float TraceSeconds = 0.03f;

    private static readonly Dictionary<Color, LineView> Beams = [];

    /// <summary>A gun that names it leaves the scene's trace behind its shots.</summary>
    public static SceneObject Tracer => field ??= SceneObject.Template(nameof(Tracer));

    /// <summary>
    /// The first request for a colour builds its line, and later ones get the same object, so
    /// altering it would alter every gun of that colour.
    /// </summary>
    public static LineView Beam(Color color) => Beams.GetOrMake(color, BuildBeam);

    /// <summary>
    /// Call once per scene. It already includes AddHits, so calling both would add the hit managers
    /// twice.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        Armoury.DefineCaptions();
        scene.AddManager(
            new TargetManager
            {
                HumanoidWeaponHoldPosition = Vector3.Up * 1.4f,
                AutoAimPositioningSpeed = 10,
                AimingUpdateRate = 0.15f,
            }
        );
        scene.AddManager(new AmmoManager());
        scene.AddManager(new ComboManager());
        AddStreaks(scene);
        AddFlashes(scene.AddManager(new WeaponManager()));
        AddTrace(scene.AddManager(new TraceSFX()).Object);
        AddHits(scene);
        Blasts.AddShow(scene.AddManager(new ExplosionSFX()).Object);
    }

    /// <summary>From the third kill in a row, whatever the weapon, each kill brings more experience.</summary>
    private static void AddStreaks(Scene scene)
    {
        var streaks = scene.Add("Kill Streaks");
        streaks.Add<CombosPlaceholder>();
        // Made before the controller, which holds a reference to it in its trigger for three
        // kills.
        var bonus = streaks.Add(new ExperienceBurstCombo { PerKillExpMult = 0.1f });
        streaks.Add(
            new SpecialWeaponComboController { WeaponDependent = false, ComboEffectTriggers = [new(3, [bonus])] }
        );
    }

    /// <summary>White along its middle. Each colour needs a name of its own, since pools go by name.</summary>
    private static LineView BuildBeam(Color color)
    {
        // Takes 0 at the middle of the beam and 1 at its edge. The blend's argument reaches 1 at
        // about 0.38, so the white core is narrow, while the one for alpha drops below 1 only past
        // 0.5 and reaches 0 at the edge.
        Color Across(float offCentre) =>
            Color.Blend(Color.White, color, Scalar.Ease(offCentre * 2.6f)) with
            {
                A = Scalar.Ease(2 * (1 - offCentre)),
            };
        // Folds Y from 0..1 into a distance from the middle: 0.5 gives 0, and both 0 and 1 give 1.
        // The beam does not vary along X, so two pixels are enough there.
        var glow = Texture.Compute(2, 32, at => Across(MathF.Abs(2 * at.Y - 1)));
        // The count rises with each colour stored and nothing here removes one, which keeps the
        // names distinct.
        return SceneObject
            .Template($"Beam {Beams.Count}")
            .Add(new LineView { Width = 0.16f, Material = Material.Unlit(Blending.Alpha, glow) });
    }

    private static void AddFlashes(WeaponManager manager)
    {
        manager.GunShotSfx = AddFlash(manager.Object, Palette.Orange);
        // Only the powder gun's flash gets a puff of smoke; the two laser flashes go without.
        manager.GunShotSfx.Object.AddBurst(Smoke(Palette.White, 0.22f, 0.4f), 1);
        manager.LaserShotSfx = AddFlash(manager.Object, Palette.Red);
        manager.AlternativeLaserShotSfx = AddFlash(manager.Object, Palette.Cyan);

        var impact = manager.Object.AddChild("Impact");
        impact.AddBurst(Smoke(Palette.Stone, 0.5f, 0.6f), 2);
        impact.AddBurst(Sparks(5), 4);
        manager.ImpactSfx = impact.Add<SparksSFX>();
        manager.RicochetSounds = WeaponSounds.Ricochets;
    }

    /// <summary>
    /// Builds the children and light first, then adds the GunSFX that is returned for the manager
    /// to keep. The jet starts a little further ahead than the flash, at 0.2 against 0.08.
    /// </summary>
    private static GunSFX AddFlash(SceneObject parent, Color color)
    {
        var flash = parent.AddChild("Flash");
        flash.AddBurst(Jet(color), 5).Object.LocalPosition = Vector3.Forward * 0.2f;
        flash.AddBurst(Flash(color, 0.7f), 2).Object.LocalPosition = Vector3.Forward * 0.08f;
        flash.Add(
            new PointLight
            {
                Color = color,
                Intensity = 0.6f,
                Range = 4,
                FlashSeconds = 0.08f,
            }
        );
        return flash.Add<GunSFX>();
    }

    /// <summary>A streak is drawn about its middle, so it starts half its length ahead of the muzzle.</summary>
    private static void AddTrace(SceneObject trace)
    {
        var streak = Jet(Palette.Butter) with
        {
            Spread = 0,
            Speed = TraceSpeed,
            Stretch = TraceSeconds,
            Lifetime = 0.25f,
            Size = 0.07f,
        };
        // Half of 3.3 metres puts the emitter 1.65 ahead, so the tail of the streak begins at the
        // muzzle and not behind the shooter.
        trace.AddBurst(streak, 1).Object.LocalPosition = Vector3.Forward * TraceSpeed * TraceSeconds / 2;
    }

    /// <summary>The bursts where blows land: wherever people can be knocked down, the street's traffic too.</summary>
    public static void AddHits(Scene scene)
    {
        var blood = scene.AddManager(new BloodHitEffect { CountEmit = 7 });
        // These bursts have a count of 0 because the number comes from CountEmit on the effect;
        // the same goes for the sparks below.
        blood.Particles =
        [
            blood.Object.AddBurst(Drops(Palette.Red), 0),
            blood.Object.AddBurst(Smoke(Palette.Red, 0.3f, 0.3f), 0),
        ];
        var sparks = scene.AddManager(new SparksHitEffect { CountEmit = 10 });
        sparks.Particles = [sparks.Object.AddBurst(Sparks(7), 0)];

        // Here the count is in the burst itself, as these two managers are given no number of
        // their own.
        scene.AddManager(new BloodSFX()).Object.AddBurst(Drops(Palette.Red), 10);
        scene.AddManager(new WaterSpraySFX()).Object.AddBurst(Drops(Palette.Sky), 16);
    }
}
