/*
 * Builds melee weapons whose reach follows from the length of their mesh. Fit puts a MeleeWeapon
 * on the root and one trigger ball on the model, and Dealt ties each swing of the grip to that
 * ball with a time during which it hits. The base record's Build calls Fit and then writes damage,
 * delay and sound.
 */
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using static Brightport.Game.Characters.MeleeAttackState;

namespace Brightport.Content.Weapons;

public sealed record MeleeDesign(WeaponNameList Id, Phrase Title, Func<Mesh> Shape, MeleeWeaponType Grip)
    : WeaponDesign(Id, Title, Shape)
{
    /// <summary>A swing crosses a body in a frame or two, so what hits is a ball far fatter than the blade.</summary>
    private const float HitRadius = 0.45f;

    public SoundClip HitSound { get; init; } = WeaponSounds.ClubHit;

    /// <summary>Adds what makes it special.</summary>
    public Action<MeleeWeapon, SceneObject>? Special { get; init; }

    public override Quaternion InHand => Quaternion.FromAngles(Grasp.HandleRake, 0, 0);

    protected override float IconSlant => 45;

    /// <summary>
    /// A grip without a case of its own falls back to the three stabs.
    /// </summary>
    private MeleeAttackState[] Swings =>
        Grip switch
        {
            MeleeWeaponType.DoubleHand => [DoubleArmHit1, DoubleArmHit2, DoubleArmHit3],
            MeleeWeaponType.BattleAxe => [BattleAxeHit1, BattleAxeHit2],
            _ => [StabRight1, StabRight2, StabRight3],
        };

    /// <summary>
    /// The collider starts disabled, so a weapon that is merely carried touches nobody. It is a
    /// child of the given parent and moves with it.
    /// </summary>
    internal static MeleeDamageTrigger AddTrigger(SceneObject parent, Vector3 place, float radius = HitRadius)
    {
        var volume = parent.AddChild("Blow", place);
        volume.Layer = Layers.TargetSensor;
        volume.Add(
            new SphereCollider
            {
                Radius = radius,
                IsTrigger = true,
                Enabled = false,
            }
        );
        return volume.Add<MeleeDamageTrigger>();
    }

    /// <summary>
    /// The blows share one trigger, so their hitting times must not overlap; HittingSeconds keeps
    /// each to 85% of its blow.
    /// </summary>
    internal static MeleeWeapon.MeleeAnim[] Dealt(MeleeDamageTrigger trigger, params MeleeAttackState[] blows) =>
        Array.ConvertAll(
            blows,
            blow => new MeleeWeapon.MeleeAnim
            {
                AnimationState = blow,
                DamageTrigger = trigger,
                AnimationLength = HittingSeconds(blow),
            }
        );

    protected override Weapon Fit(SceneObject root, SceneObject model)
    {
        // Measured from the mesh's origin to its tip, not from end to end. A length of 1 gives an
        // attack distance of 1.5 and a ball centred 0.6 along the blade, which covers 0.15 to
        // 1.05.
        var length = Mesh.Bounds.Max.Z;
        var weapon = root.Add(
            new MeleeWeapon
            {
                Archetype = WeaponArchetype.Melee,
                Type = WeaponTypes.Melee,
                WeaponDamageType = DamageType.MeleeHit,
                MeleeType = Grip,
                AttackDistance = 1 + length / 2,
                SoundHit = HitSound,
                Unique = Special is not null,
                MeleeAnimations = Dealt(AddTrigger(model, Vector3.Forward * length * 0.6f), Swings),
            }
        );
        // Runs when the swings and trigger are in place, but before Build writes damage, delay,
        // ammunition and attack sound, so a value set here for one of those is overwritten.
        Special?.Invoke(weapon, model);
        return weapon;
    }

    /// <summary>Over before the next blow can open the same trigger.</summary>
    private static float HittingSeconds(MeleeAttackState blow) => Blows.Of(blow).Length * 0.85f;
}
