using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Shop;

/// <summary>The dialogs in which a slot is picked for a weapon or a super power.</summary>
internal static class SlotDialogs
{
    private const float SlotSide = 176;

    public static void Add(Component parent, ShopLinks links, Player hero)
    {
        var holder = parent.AddGroup("Dialogs").With(new PointerPanel()).Hidden();
        links.DialogPanelPlaceholder = holder.Object;
        links.DialogPanelPrefabs = [AddWeapons(holder, hero.Require<WeaponController>().WeaponSet), AddPowers(holder)];
    }

    private static WeaponDialogPanel AddWeapons(Box holder, WeaponSet set)
    {
        var panel = new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon] };
        var slots = set.Slots.Index().Where(entry => entry.Item.WeaponSlotType != WeaponSlotTypes.None).ToList();
        var row = AddRow(AddFrame(holder, "WeaponSlots", panel, slots.Count));
        foreach (var (index, slot) in slots)
            AddSlot(
                row,
                $"Slot{index}",
                WeaponWheel.CaptionOf(slot.WeaponSlotType),
                new DialogWeaponSlotHelper { SlotIndex = index, DialogPanel = panel }
            );
        return panel;
    }

    private static SuperPowerDialogPanel AddPowers(Box holder)
    {
        var panel = new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] };
        var body = AddFrame(holder, "PowerSlots", panel, Loadout.PassiveSlots);
        AddKind(("Active", "主动"), Loadout.ActiveSlots, isActive: true);
        AddKind(("Passive", "被动"), Loadout.PassiveSlots, isActive: false);
        return panel;

        void AddKind(Phrase name, int count, bool isActive)
        {
            var row = AddRow(body);
            for (var index = 0; index < count; index++)
                AddSlot(
                    row,
                    $"{name.English}{index}",
                    name,
                    new DialogSuperpowerSlotHelper
                    {
                        SlotIndex = index,
                        Active = isActive,
                        DialogPanel = panel,
                    }
                );
        }
    }

    private static LineLayout AddFrame(Box holder, string name, ShopDialogPanel panel, int slotsAcross)
    {
        var dialog = holder.AddDialog(name, ("Choose a slot", "选择槽位"), slotsAcross * (SlotSide + Theme.Gap) + 100);
        dialog.Panel.With(panel).Hidden();
        dialog.AddClose().AnswersBack().Does(panel.Deinit);
        return dialog.Body;
    }

    private static LineLayout AddRow(LineLayout body) =>
        body.AddRow("Slots").Gathered(Anchor.Centre).High(SlotSide + 20);

    private static void AddSlot(LineLayout row, string name, Phrase caption, DialogSlotHelper slot)
    {
        var button = row.AddControl(name, new Button { DisabledSprite = Skins.Well }, Skins.ChosenCard)
            .Sized(SlotSide, SlotSide + 20)
            .Does(slot.OnClick)
            .With(slot);
        (slot.ButtonIcon, slot.ItemIcon) = (button.Face, button.Face!.AddIcon(null).Filling(new(18, 18, 18, 54)));
        slot.NotAvailavleColor = Color.White with { A = 0.7f };
        button.Face!.AddText("Caption", caption, 26).Bolded().Across(Anchor.Bottom, 12, 8);
        slot.DialogPanel.DialogHelpers = [.. slot.DialogPanel.DialogHelpers, slot];
    }
}
