using Brightport.Content.Items;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

public abstract partial class GameScenario
{
    /// <summary>
    /// Arranges for the weapon to be in its slot, and draws it from the weapon wheel. Unless told that a panel may come
    /// up over the wheel, as an offer or a reward can in free play, the weapon must then be in his hand.
    /// </summary>
    protected void Draw(WeaponNameList id, bool panelsMayInterrupt = false)
    {
        var (hands, slot) = (Hero.WeaponController, 0);
        if (id != WeaponNameList.Fists)
        {
            var item = (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Of(id))!;
            slot = hands.WeaponSet.FirstSlotOfType(hands.GetTargetSlot(item.Weapon));
            hands.EquipWeapon(item, slot);
        }
        DrawSlot(slot);
        if (!(panelsMayInterrupt && PointerPanel.AnyShown))
            Expect(
                hands.CurrentWeapon?.WeaponNameInList == id,
                $"{id} in his hand, not {hands.CurrentWeapon?.WeaponNameInList}, from slot {slot}"
            );
    }

    protected void DrawSlot(int slot)
    {
        Tap(Key.Tab);
        RunFrames();
        Tap(Key.Digit1 + slot);
        // An offer or a reward may come up as the wheel closes, and keep the pointer free.
        RunUntil(
            () =>
                WeaponManager.Instance?.ChooseWeaponPanel is not { IsActive: true }
                && (PointerCapture.IsSettled || PointerPanel.AnyShown),
            2,
            $"the weapon wheel to close after {Key.Digit1 + slot}, with the texts: {string.Join(" | ", Texts)}"
        );
    }

    /// <summary>Whether the gun is loaded, or its rounds are in stock.</summary>
    protected static bool HasRounds(RangedWeapon gun) =>
        gun.AmmoCount + AmmoManager.Instance.GetContainer(gun.AmmoType)?.AmmoCount > 0;

    /// <summary>Puts a passer-by in front of the hero, and punches him.</summary>
    protected void Assault(HumanoidNPC template)
    {
        var victim = PoolManager.Instance.GetFromPool(
            template,
            HeroPosition + Hero.Object.Forward,
            Quaternion.Look(-Hero.Object.Forward)
        );
        Tap(Key.MouseLeft);
        Run(1.2f);
        PoolManager.Instance.ReturnToPool(victim);
    }
}
