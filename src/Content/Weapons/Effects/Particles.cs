/*
 * Holds the recipes for particle looks and two helpers that attach them to scene objects. Each
 * recipe returns a new ParticleStyle worked out from a few arguments, so a caller can adapt it
 * using a with expression and leave other users untouched; Fireball and Motes are made that way
 * from Smoke and Drops. AddBurst and AddStream then wrap a style in an emitter on a child object.
 * Curves and gradients run from 0 at a particle's birth to 1 at its end.
 */
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Weapons;

/// <summary>The stuff that shots, fires and blasts are made of. Sizes are in metres.</summary>
public static class Particles
{
    private static readonly Color Hot = Color.Hex(0xFFF3B0);
    /// <summary>
    /// Ends above 1, so a puff finishes a fifth larger than the size it was given.
    /// </summary>
    private static readonly Curve Swelling = Curve.Smooth((0, 0.35f), (0.25f, 0.85f), (1, 1.2f));
    private static readonly Curve Shrinking = Curve.Smooth((0, 1), (0.5f, 0.85f), (1, 0.15f));
    /// <summary>
    /// Solid until 0.45 of the life, then thinning to nothing as it darkens, so flames end as smoke
    /// and do not pop out of view.
    /// </summary>
    private static readonly Gradient Burning = new(
        (0, Hot),
        (0.2f, Palette.Yellow),
        (0.45f, Palette.Orange),
        (0.7f, Palette.Red with { A = 0.8f }),
        (1, Palette.Charcoal with { A = 0 })
    );

    /// <summary>
    /// The particles stand still and differ only in size: for 0.7 they measure from 0.56 to 0.7.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.06f) =>
        new()
        {
            Texture = Stamps.Star,
            Lifetime = seconds,
            Speed = 0,
            Size = new(size * 0.8f, size),
            ColorOverLife = new((0, Hot), (1, color)),
        };

    /// <summary>Streaks that leap from a muzzle.</summary>
    public static ParticleStyle Jet(Color color) =>
        new()
        {
            Texture = Stamps.Dot,
            Spread = 16,
            Lifetime = 0.06f,
            Speed = new(4, 9),
            Size = new(0.07f, 0.13f),
            Stretch = 0.04f,
            ColorOverLife = color,
        };

    /// <summary>
    /// Lifetime grows with speed, so fast sparks also fly longer. A speed of 20 gives 10 to 20
    /// metres a second and 0.5 to 1.2 seconds; a speed of 5 gives 0.125 to 0.3 seconds.
    /// </summary>
    public static ParticleStyle Sparks(float speed, float size = 0.04f) =>
        new()
        {
            Shape = EmitterShape.Sphere,
            Texture = Stamps.Dot,
            Lifetime = new(speed * 0.025f, speed * 0.06f),
            Speed = new(speed / 2, speed),
            Size = size,
            Gravity = 9,
            Stretch = 0.035f,
            ColorOverLife = new((0, Hot), (0.5f, Palette.Yellow), (1, Palette.Orange with { A = 0 })),
        };

    /// <summary>
    /// Size shrinks to 0.15 while the colour stays constant, so drops dwindle and do not fade.
    /// </summary>
    public static ParticleStyle Drops(Color color) =>
        new()
        {
            Shape = EmitterShape.Sphere,
            Radius = 0.06f,
            Texture = Stamps.Dot,
            Lifetime = new(0.3f, 0.55f),
            Speed = new(1.2f, 3.6f),
            Size = new(0.05f, 0.13f),
            Gravity = 9,
            SizeOverLife = Shrinking,
            ColorOverLife = color,
        };

    /// <summary>
    /// Everything but drag and spin scales with the arguments. A size of 3.2 over 2.6 seconds gives
    /// puffs of 2.24 to 3.2 that live 1.56 to 2.6 seconds and start at 1.28 to 3.84. Gravity is the
    /// negative size, so smoke rises, and bigger puffs rise faster. The alpha of the given colour
    /// is replaced, so passing a translucent one changes nothing.
    /// </summary>
    public static ParticleStyle Smoke(Color color, float size, float seconds) =>
        new()
        {
            Shape = EmitterShape.Sphere,
            Radius = size * 0.3f,
            Texture = Stamps.Puff,
            Lifetime = new(seconds * 0.6f, seconds),
            Speed = new(size * 0.4f, size * 1.2f),
            Size = new(size * 0.7f, size),
            Drag = 2,
            Gravity = -size,
            Spin = 40,
            SizeOverLife = Swelling,
            ColorOverLife = new(
                (0, color with { A = 0.25f }),
                (0.2f, color with { A = 0.75f }),
                (1, color with { A = 0 })
            ),
        };

    /// <summary>
    /// Keeps Smoke's sphere, puff texture, rise, spin and swelling. Its launch is faster, up to
    /// four times the size, and the heavier drag soon checks it, which gives a burst that leaps out
    /// and then hangs.
    /// </summary>
    public static ParticleStyle Fireball(float size) =>
        Smoke(Hot, size, 0.85f) with
        {
            Lifetime = new(0.35f, 1.1f),
            Size = new(size * 0.45f, size),
            Speed = new(size, size * 4),
            Drag = 4.5f,
            ColorOverLife = Burning,
        };

    /// <summary>Tongues of fire from a disc of radius 1, which follows its object's scale.</summary>
    public static ParticleStyle Flames(float size) =>
        new()
        {
            Radius = 1,
            Spread = 8,
            Texture = Stamps.Puff,
            Lifetime = new(0.5f, 0.9f),
            Speed = new(0.4f, 1.2f),
            Size = new(size * 0.6f, size),
            Gravity = -3,
            Spin = 90,
            SizeOverLife = Shrinking,
            ColorOverLife = Burning,
        };

    /// <summary>A level ring that spreads.</summary>
    public static ParticleStyle Wave(Color color, float size) =>
        new()
        {
            Texture = Stamps.Ring,
            Facing = ParticleFacing.Up,
            Lifetime = 0.4f,
            Speed = 0,
            Size = size,
            SizeOverLife = Curve.Smooth((0, 0.1f), (0.4f, 0.75f), (1, 1)),
            ColorOverLife = Gradient.Fading(color),
        };

    /// <summary>
    /// Negative gravity makes these float upwards where drops fall; the shrinking and constant
    /// colour are kept.
    /// </summary>
    public static ParticleStyle Motes(Color color) =>
        Drops(color) with
        {
            Texture = Stamps.Star,
            Radius = 0.4f,
            Speed = 0.3f,
            Gravity = -2.5f,
            Size = new(0.1f, 0.2f),
        };

    /// <summary>
    /// Each call adds a new child, so one object can carry several emitters, and the returned
    /// emitter lets the caller move or adjust it.
    /// </summary>
    extension(SceneObject parent)
    {
        /// <summary>An emitter that gives one burst when told to, or by itself each time it is switched on.</summary>
        public ParticleEmitter AddBurst(ParticleStyle style, int count, bool plays = false) =>
            parent
                .AddChild("Burst")
                .Add(
                    new ParticleEmitter
                    {
                        Style = style,
                        Burst = count,
                        Loops = false,
                        PlaysOnEnable = plays,
                    }
                );

        // Plays on enable unless told otherwise, the reverse of AddBurst. Looping is left at the
        // emitter's default, so a stream that must end has to switch it off, as Missiles.Blaze
        // does.
        public ParticleEmitter AddStream(ParticleStyle style, float rate, bool plays = true) =>
            parent
                .AddChild("Stream")
                .Add(
                    new ParticleEmitter
                    {
                        Style = style,
                        Rate = rate,
                        PlaysOnEnable = plays,
                    }
                );
    }
}
