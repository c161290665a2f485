/*
 * Makes the explosion templates and the visual shows that go with them. Build puts an Explosion on
 * a new template; one given a show of its own carries it as its effect, and the others leave it
 * null and rely on the shared fireball, which ShotEffects.AddTo puts on the ExplosionSFX manager
 * through AddShow. Templates are built on first use and then kept, so a change made to one reaches
 * all who use it.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using static Brightport.Content.Weapons.Particles;

namespace Brightport.Content.Weapons;

/// <summary>Templates of explosions.</summary>
public static class Blasts
{
    /// <summary>The impulse at the centre of an ordinary blast.</summary>
    public const float Force = 100;

    private static readonly ForceMultipliers Pushes = new(Car: 50, Human: 5, Ragdoll: 0.8f, PDO: 3, HevyVehicle: 10);

    /// <summary>
    /// Missiles name this as their explosion, whatever their kind, and carry a damage and range of
    /// their own beside it.
    /// </summary>
    public static SceneObject Rocket => field ??= Build(nameof(Rocket), damage: 300, range: 7);

    /// <summary>A wreck going up.</summary>
    public static SceneObject Vehicle => field ??= Build(nameof(Vehicle), damage: 120, range: 7);

    /// <summary>A shock through the ground, with dust and no fire.</summary>
    public static SceneObject Smash => field ??= Build(nameof(Smash), damage: 90, range: 6, DustShow);

    /// <summary>A hunting robot's, which the hero should live through a few of.</summary>
    public static SceneObject RobotSmash => field ??= Build(nameof(RobotSmash), damage: 40, range: 5, DustShow);

    /// <summary>
    /// One template serves both ground shocks, so their dust looks the same though their ranges
    /// differ.
    /// </summary>
    private static SceneObject DustShow => field ??= Dust();

    /// <summary>The fireball of every blast that has no show of its own.</summary>
    internal static void AddShow(SceneObject show)
    {
        // These bursts do not play when enabled; they wait until they are told to, because the
        // manager's object lives on between blasts.
        show.AddBurst(Smoke(Palette.Charcoal, 3.2f, 2.6f), 12);
        show.AddBurst(Fireball(3.2f), 26);
        show.AddBurst(Sparks(20, size: 0.12f), 30);
        show.AddBurst(Wave(Palette.Butter, 15), 1);
        show.AddBurst(Flash(Palette.Yellow, 3, seconds: 0.1f), 2);
        show.Add(
            new PointLight
            {
                Color = Palette.Orange,
                Intensity = 1.5f,
                Range = 16,
                FlashSeconds = 0.5f,
            }
        );
    }

    /// <summary>
    /// Unlike the fireball, these bursts play by themselves whenever the object is switched on, so
    /// a copy needs nobody to start it.
    /// </summary>
    private static SceneObject Dust()
    {
        var show = SceneObject.Template(nameof(Dust));
        // Smoke alone would drift out of a sphere at 0.64 to 1.92; the ring and the higher speed
        // send it outwards, and the stronger drag slows it.
        show.AddBurst(
            Smoke(Palette.Stone, 1.6f, 1.2f) with
            {
                Shape = Engine.Effects.EmitterShape.Ring,
                Speed = new(7, 11),
                Drag = 3,
            },
            24,
            plays: true
        );
        show.AddBurst(
            Drops(Palette.Rock) with
            {
                Speed = new(5, 9),
                Size = new(0.12f, 0.3f),
                Lifetime = 0.9f,
            },
            24,
            plays: true
        );
        show.AddBurst(Wave(Palette.White, 13), 1, plays: true);
        return show;
    }

    /// <summary>
    /// The explosion goes on the template's root, and the trailing Object steps back from the
    /// component to that root.
    /// </summary>
    private static SceneObject Build(string name, float damage, float range, SceneObject? show = null) =>
        SceneObject
            .Template($"{name}Blast")
            .Add(
                new Explosion
                {
                    MaxDamage = damage,
                    ExplosionRange = range,
                    MaxForce = Force,
                    ForceMultipliers = Pushes,
                    ChangeHumanOnRagdoll = true,
                    ExplosionFxPrefab = show,
                }
            )
            .Object;
}
