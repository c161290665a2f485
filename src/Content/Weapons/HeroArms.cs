using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Combat.IKanimations;
using Brightport.Game.Core;

namespace Brightport.Content.Weapons;

/// <summary>Gives a hero's body what it needs to hold and use weapons.</summary>
public static class HeroArms
{
    /// <summary>The fists come first. The universal slots are the ones that the shop sells.</summary>
    public static IReadOnlyList<WeaponSlotTypes> Slots { get; } =
    [
        WeaponSlotTypes.None,
        WeaponSlotTypes.Melee,
        WeaponSlotTypes.Additional,
        WeaponSlotTypes.Main,
        WeaponSlotTypes.Heavy,
        WeaponSlotTypes.Universal,
        WeaponSlotTypes.Universal,
    ];

    public static WeaponController AddTo(SceneObject hero, SceneObject model)
    {
        var hand = Socket.Weapon.In(model);
        WeaponSlot[] slots = [.. Slots.Select(type => new WeaponSlot { WeaponSlotType = type, Placeholder = hand })];
        slots[0].WeaponPrefab = slots[0].WeaponInstance = Fists.AddTo(model);

        hero.Add(
            new ShootinIKHandler
            {
                LeftIKHandTarget = hero.AddChild("LeftHandTarget").Add<TargetForIK>().Object,
                LeftIKHandHint = hero.AddChild("LeftElbowHint").Add<TargetForIK>().Object,
            }
        );
        // His defence takes all of the water's harm, and a red screen would tell of harm that he does not suffer.
        hero.Require<Player>().DamageEvent += static (damage, owner) =>
        {
            if (damage <= 0)
                return;
            Sole<BloodScreenSplash>.Found?.Hit();
            HitBearing.Found?.Hit(owner);
        };
        var voice = hero.AddChild("WeaponSound", Vector3.Up).AddGameSound(new() { NearDistance = 8, FarDistance = 80 });
        return hero.Add(
            new WeaponController
            {
                AudioSource = voice,
                DrawSound = WeaponSounds.Draw,
                WeaponSet = new() { Slots = slots },
            }
        );
    }
}
