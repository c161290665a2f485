/*
 * Sets up the rewards for kill streaks with one melee weapon. AddTo puts the effects and the
 * controller that links them to kill counts on the weapon's own object, while their visuals become
 * children of the model. Buff gives a timed effect its common settings and, unless it is handed a
 * show, has AddShow make one. The visuals are built switched off and wait for their effect. Each
 * call of AddTo adds a full new set, so call it once for a weapon.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;

namespace Brightport.Content.Weapons;

/// <summary>What kills in a row with the plasma blades bring, each with a show of its own round the blades.</summary>
internal static class PlasmaCombos
{
    /// <summary>
    /// Applies to the effects made through Buff. The experience and health regeneration effects are
    /// added directly and do not get it.
    /// </summary>
    private const float BuffSeconds = 8;

    /// <summary>
    /// One instance serves every call of AddTo, so treat it as read only.
    /// </summary>
    private static readonly Defence Toughness = new()
    {
        DefencePrimitives =
        [
            new(DamageType.Bullet, 0.06f),
            new(DamageType.MeleeHit, 0.06f),
            new(DamageType.Explosion, 0.06f),
        ],
    };

    public static void AddTo(MeleeWeapon weapon, SceneObject model)
    {
        var holder = weapon.Object;
        // Fills in the effect before adding it, so the component is complete when it reaches the
        // object. AddShow runs only when show is null, which is why the rage gets its glow and no
        // trail. The show's child is named after the effect's type, such as SpeedBurstCombo.
        T Buff<T>(T effect, Color color, int stacks = 1, BaseFX? show = null)
            where T : BaseComboEffect
        {
            (effect.EffectDuration, effect.MaxStacks, effect.VFX) = (
                BuffSeconds,
                stacks,
                show ?? AddShow(model, typeof(T).Name, color)
            );
            return holder.Add(effect);
        }

        // The trigger list is evaluated before the controller is added, so the effects it refers
        // to are already on the holder. Each entry pairs a kill count with the effects it brings,
        // and the counts rise from 2 to 10.
        holder.Add(
            new SpecialWeaponComboController
            {
                LinkedWeapon = weapon,
                ComboEffectTriggers =
                [
                    new(
                        2,
                        [
                            Buff(new DamageBurstCombo { DamagePercentPerStack = 20 }, Palette.Red, stacks: 5),
                            holder.Add<ExperienceBurstCombo>(),
                        ]
                    ),
                    new(3, [Buff(new SpeedBurstCombo { SpeedPercentPerStack = 8 }, Palette.Cyan, stacks: 3)]),
                    new(4, [holder.Add(new HPRegenCombo { PerKillHPRegen = 0.02f, MaxAdditionalHPRegen = 0.15f })]),
                    new(5, [Buff(new DefenceBurstCombo { DefencePerStack = Toughness }, Palette.Lime, stacks: 4)]),
                    new(
                        10,
                        [
                            Buff(
                                new EnrageCombo { IsFinisher = true },
                                Palette.Orange,
                                show: AddGlow(model, Palette.Orange)
                            ),
                            Buff(new ImuneToFallCombo { CollisionInvul = true, ExplosionInvul = true }, Palette.Yellow),
                        ]
                    ),
                ],
            }
        );
    }

    /// <summary>The blades light up what is round them for as long as the rage lasts.</summary>
    private static ObjectsVFX AddGlow(SceneObject model, Color color)
    {
        // Half a unit forward is about the middle of the blades, which run from 0.14 to 0.88 in
        // MeleeModels.PlasmaBlades.
        var show = model.AddChild("Rage", Vector3.Forward * 0.5f);
        var glow = show.AddChild("Glow");
        glow.Add(
            new PointLight
            {
                Color = color,
                Intensity = 1.4f,
                Range = 5,
            }
        );
        // Only the child with the light is switched off. The ObjectsVFX sits on the parent, which
        // stays active and can switch the light on.
        glow.SetActive(false);
        return show.Add(new ObjectsVFX { Objects = [glow] });
    }

    /// <summary>
    /// Makes a show of three parts in one colour: a stream of motes, a single wave and a trail.
    /// </summary>
    private static TrailedComboVFX AddShow(SceneObject model, string name, Color color)
    {
        var show = model.AddChild(name, Vector3.Forward * 0.5f);
        var trail = show.AddChild("Trail", Vector3.Forward * 0.3f)
            .Add(
                new TrailView
                {
                    Width = 0.2f,
                    Seconds = 0.25f,
                    Colors = Gradient.Fading(color),
                }
            );
        // The trail starts switched off, like the stream with plays set to false, so nothing shows
        // before the combo. It sits at 0.5 + 0.3 = 0.8, close to the blades' tips.
        trail.Object.SetActive(false);
        return show.Add(
            new TrailedComboVFX
            {
                ParticleEffects = [show.AddStream(Particles.Motes(color), rate: 25, plays: false)],
                OneshotParticles = [show.AddBurst(Particles.Wave(color, 5), 1)],
                Trails = [trail],
            }
        );
    }
}
