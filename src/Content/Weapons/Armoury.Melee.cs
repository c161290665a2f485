/*
 * Supplies the armoury's eight hand weapons as data, with no ammunition, magazine or range to set.
 * MeleeWeaponType sorts them by how they are wielded, not by what they are: the Baton shares Knife
 * with the two blades, and the Plasma Blades share DoubleHand with the bat. Figures that an entry
 * leaves out keep the values MeleeDesign gives them.
 */
using Brightport.Content.Sounds;
using Brightport.Game.Combat;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Content.Weapons;

public static partial class Armoury
{
    /// <summary>
    /// Builds new designs on each call. The entries run in order of damage over time, from the
    /// Baton at 36 / 0.5 = 72 a second, through the Combat Knife at about 122, to the Plasma Blades
    /// at about 226. Level never falls along the list, but price does once, from the bat's 600 to
    /// the Pocket Knife's 450. Only the Plasma Blades set Special, which hands over
    /// PlasmaCombos.AddTo to be called later.
    /// </summary>
    private static MeleeDesign[] Melee() =>
        [
            new(Baton, ("Baton", "警棍"), MeleeModels.Baton, MeleeWeaponType.Knife)
            {
                // The Baton and the Baseball Bat name no HitSound and so keep MeleeDesign's own,
                // while the bladed, iron and plasma weapons each choose one to suit what lands.
                Description = ("Standard issue, quick in the hand.", "制式装备，出手迅速。"),
                Price = 300,
                Level = 1,
                Damage = 36,
                Delay = 0.5f,
                Sound = ArmourySounds.Baton,
            },
            new(Bat, ("Baseball Bat", "棒球棍"), MeleeModels.Bat, MeleeWeaponType.DoubleHand)
            {
                Description = ("Swing for the harbour.", "一棒挥向海港。"),
                Price = 600,
                Level = 1,
                Damage = 55,
                Delay = 0.72f,
                Sound = ArmourySounds.Bat,
            },
            new(SmallKnife, ("Pocket Knife", "折刀"), MeleeModels.SmallKnife, MeleeWeaponType.Knife)
            {
                Description = ("Small, sharp and very fast.", "小巧、锋利、极快。"),
                Price = 450,
                Level = 1,
                Damage = 34,
                Delay = 0.42f,
                Sound = ArmourySounds.SmallKnife,
                HitSound = WeaponSounds.BladeHit,
            },
            new(Crowbar, ("Crowbar", "撬棍"), MeleeModels.Crowbar, MeleeWeaponType.DoubleHand)
            {
                Description = ("Opens crates and ends arguments.", "能撬箱子，也能结束争吵。"),
                Price = 1000,
                Level = 2,
                Damage = 65,
                Delay = 0.74f,
                Sound = ArmourySounds.Crowbar,
                HitSound = ArmourySounds.IronHit,
            },
            new(GolfClub, ("Golf Club", "高尔夫球杆"), MeleeModels.GolfClub, MeleeWeaponType.DoubleHand)
            {
                Description = ("The longest reach on the course.", "球场上最长的攻击距离。"),
                Price = 1400,
                Level = 3,
                Damage = 60,
                Delay = 0.66f,
                Sound = ArmourySounds.GolfClub,
                HitSound = ArmourySounds.IronHit,
            },
            new(Knife, ("Combat Knife", "战斗刀"), MeleeModels.Knife, MeleeWeaponType.Knife)
            {
                Description = ("Two cuts settle most things.", "两刀解决大多数问题。"),
                Price = 2000,
                Level = 4,
                Damage = 55,
                Delay = 0.45f,
                Sound = ArmourySounds.Knife,
                HitSound = WeaponSounds.BladeHit,
            },
            new(Axe, ("Fire Axe", "消防斧"), MeleeModels.Axe, MeleeWeaponType.BattleAxe)
            {
                Description = ("Slow to lift, final when it falls.", "举起很慢，落下致命。"),
                Price = 3500,
                Level = 6,
                Damage = 125,
                Delay = 0.95f,
                Sound = ArmourySounds.Axe,
                HitSound = WeaponSounds.BladeHit,
            },
            new(PlasmaBlades, ("Plasma Blades", "等离子双刃"), MeleeModels.PlasmaBlades, MeleeWeaponType.DoubleHand)
            {
                Description = ("Every kill in a row makes you stronger.", "连续击杀会让你越战越强。"),
                Price = 30000,
                Level = 12,
                Damage = 140,
                Delay = 0.62f,
                Sound = ArmourySounds.PlasmaBlades,
                HitSound = ArmourySounds.PlasmaHit,
                Special = PlasmaCombos.AddTo,
            },
        ];
}
