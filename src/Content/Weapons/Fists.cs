/*
 * Builds bare-handed melee weapons in two kinds. AddTo hangs a hit trigger on each hand and foot
 * of a given body and pairs each trigger with the attacks of that limb, while BuildForNpc uses a
 * single trigger on the weapon's own object. Both end in Arm, which fills in the MeleeWeapon and
 * adds it to its holder. HeroArms puts the result of AddTo in the hero's first slot.
 */
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Ui;
using static Brightport.Content.Weapons.MeleeDesign;
using static Brightport.Game.Characters.MeleeAttackState;

namespace Brightport.Content.Weapons;

/// <summary>Bare hands and feet as a weapon.</summary>
public static class Fists
{
    public static readonly Phrase Title = ("Fists", "拳头");

    /// <summary>
    /// Both kinds of fists use this list, so a punch added here reaches the right hand in AddTo and
    /// the NPC weapon alike.
    /// </summary>
    private static readonly MeleeAttackState[] RightPunches = [PunchRight1, PunchRight2, PunchRight3, PunchRight4];

    /// <summary>Hangs in the right hand like any other weapon, so it punches with that hand only.</summary>
    public static MeleeWeapon NpcTemplate => field ??= BuildForNpc();

    /// <summary>Fists that belong to one body and strike with all four of its limbs.</summary>
    public static MeleeWeapon AddTo(SceneObject model, float damage = 26)
    {
        // Each call makes a new trigger, so it is called once for a limb and the trigger is shared
        // by all of that limb's attacks.
        MeleeDamageTrigger On(Bone limb) => AddTrigger(limb.In(model), Vector3.Down * 0.1f);
        return Arm(
            Socket.Weapon.In(model).AddChild(nameof(Fists)),
            damage,
            delay: 0.5f,
            [
                .. Dealt(On(Bone.HandL), PunchLeft1, PunchLeft2, PunchLeft3),
                .. Dealt(On(Bone.HandR), RightPunches),
                .. Dealt(On(Bone.FootL), LowKickLeft1, HighKickLeft1),
                .. Dealt(On(Bone.FootR), LowKickRight1, HighKickRight1, HighKickRight2, HighKick360Right1),
            ]
        );
    }

    /// <summary>
    /// Runs on the first read of NpcTemplate, which keeps the result for later reads.
    /// </summary>
    private static MeleeWeapon BuildForNpc()
    {
        var root = SceneObject.Template(nameof(Fists));
        return Arm(root, damage: 6, delay: 0.9f, Dealt(AddTrigger(root, Vector3.Zero), RightPunches));
    }

    private static MeleeWeapon Arm(SceneObject holder, float damage, float delay, MeleeWeapon.MeleeAnim[] blows) =>
        holder.Add(
            new MeleeWeapon
            {
                WeaponNameInList = WeaponNameList.Fists,
                Name = Captions.Pack(Title),
                Archetype = WeaponArchetype.Melee,
                Type = WeaponTypes.None,
                WeaponDamageType = DamageType.MeleeHit,
                Damage = damage,
                AttackDelay = delay,
                AttackDistance = 1.1f,
                Image = Icons.Fist,
                SoundAttack = BodySounds.Swings[0],
                SoundHit = BodySounds.Punches[0],
                MeleeAnimations = blows,
            }
        );
}
