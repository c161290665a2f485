/*
 * Gives a hero his sounds and particle effects. AddTo puts them on his object and stores those
 * that the Player handles itself, such as the breath and the wake, in its fields. AddWake builds
 * the ripples and the splash on entering water. AddLevelUp builds an inactive object whose sound
 * plays when it is switched on, and which is set to go off again after LevelUpSeconds. The styles
 * are static and shared by all heroes.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.UsefulTools;

namespace Brightport.Content.Hero;

/// <summary>What is heard and seen of a hero besides his body: steps, breath, splashes and the glow of a new level.</summary>
internal static class HeroEffects
{
    private const float LevelUpSeconds = 2.6f;
    private const float ShowerFadeSeconds = 1;

    private static readonly Color Foam = Color.White with { A = 0.8f };
    private static readonly Color Gold = Color.Hex(0xFFD648);

    private static readonly ParticleStyle Ripples = new()
    {
        Facing = ParticleFacing.Up,
        Texture = Stamps.Ring,
        Speed = 0.02f,
        Lifetime = 1.3f,
        Size = 2.6f,
        SizeOverLife = Curve.Linear((0, 0.25f), (0.3f, 0.6f), (1, 1)),
        ColorOverLife = Gradient.Fading(Foam),
    };

    private static readonly ParticleStyle Spray = new()
    {
        Radius = 0.45f,
        Spread = 35,
        Speed = new Interval(2, 5),
        Lifetime = new Interval(0.5f, 0.9f),
        Size = new Interval(0.12f, 0.34f),
        Gravity = 11,
        Texture = Stamps.Puff,
        ColorOverLife = Gradient.Fading(Color.White),
    };

    /// <summary>
    /// Negative gravity makes the stars rise, where the spray falls. The last colour is the same
    /// gold with no alpha, so they fade without changing hue.
    /// </summary>
    private static readonly ParticleStyle Stars = new()
    {
        Shape = EmitterShape.Ring,
        Radius = 0.65f,
        Speed = 0.15f,
        Gravity = -3.5f,
        Lifetime = new Interval(0.8f, 1.25f),
        Size = new Interval(0.16f, 0.36f),
        Spin = 180,
        Texture = Stamps.Star,
        FollowsEmitter = true,
        ColorOverLife = new((0, Color.White), (0.25f, Gold), (0.75f, Gold), (1, Gold with { A = 0 })),
    };

    /// <summary>
    /// Texture, facing and speed are taken from Ripples, so a change there shows here too. Static
    /// fields are set in the order they are written: Ripples and Gold must stay above this one.
    /// </summary>
    private static readonly ParticleStyle Halos = Ripples with
    {
        Gravity = -4,
        Lifetime = 1,
        Size = 2.4f,
        FollowsEmitter = true,
        SizeOverLife = Curve.Linear((0, 0.3f), (0.25f, 1), (1, 0.5f)),
        ColorOverLife = new((0, Gold), (0.6f, Gold), (1, Gold with { A = 0 })),
    };

    public static void AddTo(Player hero)
    {
        var root = hero.Object;
        root.AddGameSound(new());
        (hero.FootstepClips, hero.SwimSplashes) = (BodySounds.Footsteps, BodySounds.SwimStrokes);
        // The loop has a child and a sound source of its own, apart from the game sound on the
        // root.
        hero.StaminaAduioSource = root.AddChild("Breath")
            .AddGameSound(new() { Clip = BodySounds.Panting, Loops = true });
        hero.WaterEffect = AddWake(root);
        // The motes are created stopped, and the component that holds them is what can start them.
        root.Add(
            new VFXTriggerableOnFly
            {
                ParticleSystems = [root.AddStream(Particles.Motes(Palette.Sky), rate: 40, plays: false)],
            }
        );
        root.Add(new OnLevelUpEffectEnabler { Effect = AddLevelUp(root) });
    }

    /// <summary>
    /// The returned ripples become the hero's WaterEffect, and the splash refers to the same
    /// emitter.
    /// </summary>
    private static ParticleEmitter AddWake(SceneObject root)
    {
        var wake = root.AddChild("Wake");
        // The spray is a child of the wake, so this quarter turn applies to it as well as to the
        // ripples.
        wake.LocalAngles = Vector3.Right * -90;
        var ripples = wake.Add(new ParticleEmitter { Style = Ripples, Rate = 4 });
        wake.Add(
            new EntrySplash
            {
                Wake = ripples,
                Spray = wake.AddChild("Spray").Add(new ParticleEmitter { Style = Spray, Burst = 60 }),
                Sound = BodySounds.Splash,
            }
        );
        return ripples;
    }

    private static SceneObject AddLevelUp(SceneObject root)
    {
        var effect = root.AddChild("LevelUp", Vector3.Up * 0.1f);
        effect.Add(new DelayedDisableObject { Delay = LevelUpSeconds });
        // A level often comes with a reward screen that stops the game: the shower goes on behind it.
        effect.Add<UnscaledTimeParticle>();
        effect.AddInterfaceSound(InterfaceSounds.LevelUp).PlaysOnEnable = true;
        AddShower("Stars", Stars, perSecond: 55);
        AddShower("Halos", Halos, perSecond: 4);
        // Switched off last, when sound and showers are all in place; enabling the object is what
        // sets off the sound.
        effect.SetActive(false);
        return effect;

        void AddShower(string name, ParticleStyle style, float perSecond)
        {
            var shower = effect.AddChild(name);
            shower.Add(
                new ParticleEmitter
                {
                    Style = style,
                    Rate = perSecond,
                    Burst = 1,
                }
            );
            // The wait is 2.6 / 2 - 1 = 0.3 s, so wait and fade fill the first 1.3 s. The 1.3 s
            // left are just longer than the longest life of a star, 1.25 s. With LevelUpSeconds
            // under 2 the wait would be negative.
            shower.Add(
                new FadeOutParticles
                {
                    DelayBeforeFade = LevelUpSeconds / 2 - ShowerFadeSeconds,
                    StartedFadeProgress = ShowerFadeSeconds,
                }
            );
        }
    }
}
