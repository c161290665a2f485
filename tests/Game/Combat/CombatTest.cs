/*
 * Gives combat tests their shared props: one-metre dummies to hurt, weapons put into the hero's
 * hands, and guns held by a dummy. Draw arms the hero through his WeaponController, while Mount
 * and Fire bypass him and work a gun on a police dummy at x = 20. Lost then tells how much health
 * a victim is missing.
 */
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Tests.Game.Npc;

namespace Brightport.Tests.Game.Combat;

public abstract class CombatTest : StreetTest
{
    protected const float FullHealth = 1000;

    /// <summary>The offers of help would pause the game.</summary>
    protected CombatTest() => Sole<HelpfullAdsManager>.Current?.DestroyNow();

    protected static WeaponController Hands => Hero.WeaponController;

    /// <summary>A cube of one metre, at the height of a chest.</summary>
    protected static HitEntity Dummy(float x, float z, Faction faction = Faction.Dino)
    {
        var body = SceneObject.Create("Dummy");
        (body.Position, body.Layer) = (new(x, 1.3f, z), Layers.Character);
        body.Add(new BoxCollider { Size = Vector3.One });
        var dummy = body.Add(new HitEntity { Faction = faction, Health = { Max = FullHealth } });
        dummy.Initialization();
        return dummy;
    }

    protected static float Lost(HitEntity victim) => victim.Health.Max - victim.Health.Current;

    /// <summary>
    /// Item IDs are 100 plus the enum value, which lets tests recognise a weapon by number: the
    /// Glock is 108 and the Uzi 117.
    /// </summary>
    protected static GameItemWeapon ItemOf(WeaponNameList id) =>
        SceneObject.Template($"{id}").Add(new GameItemWeapon { Weapon = Armoury.Template(id), ID = 100 + (int)id });

    protected static Weapon Draw(WeaponNameList id)
    {
        var slot = Hands.WeaponSet.FirstSlotOfType(Hands.GetTargetSlot(Armoury.Template(id)));
        Hands.EquipWeapon(ItemOf(id), slot, temporary: true);
        // Filling a slot does not put the weapon in the hand; choosing the slot does.
        Hands.ChooseSlot(slot);
        return Hands.CurrentWeapon!;
    }

    /// <summary>Puts the gun in the hands of a dummy at x = 20, where it points along +Z.</summary>
    protected static T Mount<T>(T gun)
        where T : RangedWeapon
    {
        var holder = Dummy(20, 0, Faction.Police).Object.AddChild("Gun");
        // A metre ahead of the holder's centre puts the muzzle outside his cube, which reaches
        // half a metre.
        holder.AddChild("Muzzle", Vector3.Forward);
        holder.Add(gun).Init();
        gun.Connect(null, Weapon.DealDamage);
        return gun;
    }

    protected static void Fire(RangedWeapon gun) => gun.Attack(gun.WeaponOwner, Vector3.Forward);
}
