using Brightport.Content.Weapons;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

public abstract partial class GameScenario
{
    /// <summary>Arranges for the weapon to be in its slot, and draws it from the weapon wheel.</summary>
    protected void Draw(WeaponNameList id)
    {
        var (hands, slot) = (Hero.WeaponController, 0);
        if (id != WeaponNameList.Fists)
        {
            var item = Stage.Current!.Add("tmp").Add(new GameItemWeapon{Weapon = Armoury.Template(id)});
            slot = hands.WeaponSet.FirstSlotOfType(hands.GetTargetSlot(item.Weapon));
            hands.EquipWeapon(item, slot);
            if (hands.WeaponSet.Slots[slot].WeaponInstance is RangedWeapon g) g.AmmoOutOfCartridgeCount = 50;
        }
        DrawSlot(slot);
        Expect(hands.CurrentWeapon?.WeaponNameInList == id, $"{id} in his hand");
    }

    protected void DrawSlot(int slot)
    {
        Tap(Key.Tab);
        RunFrames();
        Tap(Key.Digit1 + slot);
        RunUntil(() => PointerCapture.IsSettled, 2, "the weapon wheel to close");
    }
}
