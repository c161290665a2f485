/*
 * Builds the particle templates for vehicle damage. The smoke and flame styles are copied from one
 * another, so a value changed in Steam reaches each style that doesn't set its own. AddPlume hangs
 * one emitter on a place, and AddFire stacks two of them. VehicleParts.AddHull hands Smokes to a
 * vehicle's status, while Wrecks calls AddFire for what is left after the explosion.
 */
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Game.Vehicles;
using static Brightport.Game.Vehicles.VehicleStatus;

namespace Brightport.Content.Vehicles;

/// <summary>The templates of a hurt vehicle's smoke, fire and sparks.</summary>
public static class DamageEffects
{
    /// <summary>It rises by its own lightness, so that it goes up from a car that lies on its roof too.</summary>
    private static readonly ParticleStyle Steam = new()
    {
        Shape = EmitterShape.Sphere,
        Radius = 0.25f,
        Lifetime = (0.9f, 1.4f),
        Speed = (0.1f, 0.4f),
        Gravity = -3.5f,
        Drag = 1,
        Size = (0.45f, 0.65f),
        Spin = 50,
        Texture = Stamps.Puff,
        SizeOverLife = Curve.Linear((0, 0.6f), (1, 2)),
        ColorOverLife = Billowing(Palette.White, 0.85f),
    };

    /// <summary>Grey, so that black smoke is seen only with the flames of a fire that the driver is warned of.</summary>
    private static readonly ParticleStyle Fumes = Steam with
    {
        Lifetime = (1.3f, 1.9f),
        Gravity = -4,
        Size = (0.6f, 0.85f),
        ColorOverLife = Billowing(Palette.Steel, 0.9f),
    };

    /// <summary>
    /// Must stay below Fumes, as Fumes must stay below Steam: static fields are set in the order of
    /// the text, and a copy taken earlier would start from a style that is not yet set.
    /// </summary>
    private static readonly ParticleStyle Soot = Fumes with
    {
        Gravity = -5,
        Size = (0.8f, 1.1f),
        ColorOverLife = Billowing(Palette.Ink, 0.8f),
    };

    /// <summary>
    /// Shrinks where smoke swells: a flame of 1.3 ends at 0.325, while a puff of steam of 0.65 ends
    /// at 1.3.
    /// </summary>
    private static readonly ParticleStyle Flame = Steam with
    {
        Radius = 0.4f,
        Lifetime = (0.45f, 0.75f),
        Gravity = -10,
        Size = (0.9f, 1.3f),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.25f)),
        ColorOverLife = new((0, Palette.Butter), (0.35f, Palette.Orange), (1, Palette.Red with { A = 0 })),
    };

    /// <summary>
    /// Stands apart from Steam, with a positive gravity that pulls it down where the smoke's
    /// negative one lifts.
    /// </summary>
    private static readonly ParticleStyle Spark = new()
    {
        Spread = 35,
        Lifetime = (0.25f, 0.6f),
        Speed = (4, 9),
        Size = 0.07f,
        Gravity = 9.8f,
        Stretch = 0.04f,
        Texture = Stamps.Dot,
        ColorOverLife = Gradient.Fading(Palette.Yellow),
    };

    /// <summary>
    /// Made on the first read, then the same array is handed to each hull, so an entry changed for
    /// one vehicle changes for the others.
    /// </summary>
    public static Smoke[] Smokes =>
        field ??= [
            new(SmokeState.Low, AddPlume(SceneObject.Template("LowSmoke"), Steam, 14)),
            new(SmokeState.Medium, AddPlume(SceneObject.Template("MediumSmoke"), Fumes, 18)),
            new(SmokeState.Critical, AddFire(SceneObject.Template("CriticalSmoke"))),
        ];

    /// <summary>Flies along +Z.</summary>
    public static SceneObject Scrape =>
        field ??= SceneObject
            .Template(nameof(Scrape))
            .Add(
                new ParticleEmitter
                {
                    Style = Spark,
                    Rate = 0,
                    Burst = 24,
                    PlaysOnEnable = true,
                    Material = Material.Luminous,
                }
            )
            .Object;

    /// <summary>
    /// The inner call adds the soot as Plume0 and the outer one the flames as Plume1, whose higher
    /// sorting order puts them over the soot.
    /// </summary>
    public static SceneObject AddFire(SceneObject place) => AddPlume(AddPlume(place, Soot, 18), Flame, 32, order: 1);

    /// <summary>
    /// Returns the place and not the new plume, so that calls can be nested and their plumes end up
    /// side by side. The order also names the child, so plumes on one place need different orders.
    /// </summary>
    private static SceneObject AddPlume(SceneObject place, ParticleStyle style, float rate, int order = 0)
    {
        var plume = place.AddChild($"Plume{order}");
        plume.Add(
            new ParticleEmitter
            {
                Style = style,
                Rate = rate,
                PlaysOnEnable = true,
                SortingOrder = order,
            }
        );
        return place;
    }

    /// <summary>
    /// Fades in over the first tenth of the life, so that puffs don't pop up, and thins out from
    /// there: at opacity 0.85 it is down to 0.595 by half-life.
    /// </summary>
    private static Gradient Billowing(Color color, float opacity) =>
        new(
            (0, color with { A = 0 }),
            (0.1f, color with { A = opacity }),
            (0.5f, color with { A = opacity * 0.7f }),
            (1, color with { A = 0 })
        );
}
