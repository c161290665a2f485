/*
 * Adds climbing, the rope, flight and the kick to a hero that HeroBuilder has already built. AddTo
 * finds his AnimationController and passes it to the steps that tune it; they write speeds, forces
 * and costs there and hang their sensors, lines and trails on his root or his model. The cloak
 * starts inactive, and the trails and the kick start disabled.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Characters.RopeNamespace;
using Brightport.Game.Core;

namespace Brightport.Content.Hero;

/// <summary>Fits a hero for the super powers. Each stays unused until its item is equipped.</summary>
internal static class HeroPowers
{
    /// <summary>
    /// Needs a hero with an AnimationController and a RootModel, both of which HeroBuilder.Build
    /// sets. TriggerSpeed is HeroicDrop negated, so the landing blast follows the animator's own
    /// threshold.
    /// </summary>
    public static void AddTo(Player hero)
    {
        var motion = hero.Require<AnimationController>();
        AddClimbing(motion);
        AddRope(motion, hero.RootModel!);
        AddSoaring(hero, motion);
        AddKick(hero.Object);
        (hero.LandingExplosionPrefab, hero.TriggerSpeed) = (Blasts.Smash, -HeroAnimator.HeroicDrop);
    }

    /// <summary>
    /// The two points hang on the hero and move with him. Their heights are fixed and do not follow
    /// HeroDesign.Height: 1.55 m suits the default of 1.8 m, but a much shorter hero would have the
    /// top point above his head.
    /// </summary>
    private static void AddClimbing(AnimationController motion)
    {
        motion.JumpOffTheWallForce = 900;
        var root = motion.Object;
        var sensors = root.AddChild(nameof(ClimbingSensors));
        sensors.Add(
            new ClimbingSensors
            {
                PlayerTransform = root,
                TopPoint = sensors.AddChild("Top", Vector3.Up * 1.55f),
                BottomPoint = sensors.AddChild("Bottom", Vector3.Up * 0.5f),
                RaycastLength = 0.85f,
                DisableTime = 0.6f,
                // Long enough to get round a corner.
                MaxNoWallTick = 20,
            }
        );
    }

    /// <summary>The pull starts at 20 m/s, and crosses a street in a second.</summary>
    private static void AddRope(AnimationController motion, SceneObject model)
    {
        (motion.RopeStartForce, motion.RopeForce, motion.StaminaCost) = (1500, 600, 8);

        // The joint sits on the right upper arm and is given the forearm, the hand and an aim
        // point one unit in front of the model. It is made before the rope, because RopeArm needs
        // both.
        var joint = Bone
            .UpperArmR.In(model)
            .Add(
                new RealFixedJoint
                {
                    Forearm = Bone.ForearmR.In(model),
                    Hand = Bone.HandR.In(model),
                    Target = model.AddChild("RopeAim", Vector3.Forward),
                    RooTransform = model,
                    OfsetRotation = default,
                    ForearmOfsetRotation = default,
                    HandOfsetRotation = default,
                    Transition = 0,
                    ElbowAngle = 180,
                }
            );
        // Line, rope and arm link share one child of the root, while the hook's place is a socket
        // in the model.
        var line = motion.Object.AddChild(nameof(Rope));
        line.Add(new LineView { Width = 0.05f, Colors = Palette.Ink });
        motion.Rope = line.Add(new Rope { HookPlaceholder = Socket.Hook.In(model) });
        line.Add(new RopeArm { Rope = motion.Rope, Joint = joint });
    }

    /// <summary>A glide carries him about as far as it drops him. Cruising is just too slow for a wall to floor him.</summary>
    private static void AddSoaring(Player hero, AnimationController motion)
    {
        (motion.SuperheroAirSpeed, motion.SuperheroFastAirSpeed) = (5, 18);
        (motion.SuperFlyDefaultSpeed, motion.SuperFlyDefaultSprintSpeed, motion.MaxHigh) = (14, 34, 160);
        hero.FlySounds = [WorldSounds.Wind];

        var model = hero.RootModel!;
        // The cloak, the four trails and the wind source are created as this initializer is read,
        // so they exist before the Slipstream is added.
        hero.Object.Add(
            new Slipstream
            {
                Cloak = Cloak.AddTo(model),
                Streaks = [AddStreak(Bone.HandL), AddStreak(Bone.HandR), AddStreak(Bone.ToeL), AddStreak(Bone.ToeR)],
                Wind = hero
                    .Object.AddChild("Wind")
                    .Add(
                        new SoundSource
                        {
                            Clip = WorldSounds.Wind,
                            Loops = true,
                            IsFlat = true,
                        }
                    ),
            }
        );

        // Hangs a disabled trail on one bone. At the sprint speed of 34 m/s, 0.11 s of trail is
        // about 3.7 m long; at the cruising speed of 14 m/s it is about 1.5 m.
        TrailView AddStreak(Bone bone) =>
            bone.In(model)
                .Add(
                    new TrailView
                    {
                        Seconds = 0.11f,
                        Width = 0.035f,
                        Colors = Gradient.Fading(Color.White with { A = 0.6f }),
                        Enabled = false,
                    }
                );
    }

    /// <summary>
    /// The box reaches from 0.2 to 2 m in front of him and from 0.05 to 1.75 m above his feet. The
    /// blow is timed by the clip, so the two stay in step.
    /// </summary>
    private static void AddKick(SceneObject root) =>
        root.AddSensor(
                nameof(SuperKick),
                Layers.TargetSensor,
                new BoxCollider { Centre = new(0, 0.9f, 1.1f), Size = new(1.3f, 1.7f, 1.8f) }
            )
            .Add(new SuperKick { TimeOffsetForAnimation = SuperKickClips.BlowSeconds, Enabled = false });
}
