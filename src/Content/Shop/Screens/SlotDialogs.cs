/*
 * Builds three slot dialogs, for weapons, powers and the outfit, and hands them to the shop's
 * links. Add makes one hidden holder and fills it through AddWeapons, AddPowers and AddOutfit.
 * Each of these creates its panel object first, has AddFrame attach it to a dialog, then passes it
 * to AddSlot, which ties a button to a slot helper and enters that helper in the panel's
 * DialogHelpers. ShowOutfit comes into play later and works through ShopManager's current item.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Shop;

/// <summary>The dialogs in which a slot is picked for a weapon or a super power, and the one of what is worn.</summary>
internal static class SlotDialogs
{
    private const float SlotSide = 176;
    private const float CaptionSize = 26;

    /// <summary>Narrower than this, the dialog's title banner would not fit.</summary>
    private const float NarrowestDialog = 760;

    /// <summary>The outfit has three rows of places, which must fit a short screen.</summary>
    private const float PlaceSide = 136;

    /// <summary>The places that the catalogue's clothes and accessories take, row by row.</summary>
    private static readonly (SkinSlot Place, Phrase Caption)[][] Places =
    [
        [(SkinSlot.Hat, ("Hat", "帽子")), (SkinSlot.Glass, ("Glasses", "眼镜")), (SkinSlot.Mask, ("Mask", "面罩"))],
        [(SkinSlot.Body, ("Top", "上衣")), (SkinSlot.Thighs, ("Legs", "下装"))],
        [
            (SkinSlot.LeftBracelet, ("Left wrist", "左腕")),
            (SkinSlot.RightBracelet, ("Right wrist", "右腕")),
            (SkinSlot.LeftHuckle, ("Left fist", "左拳")),
            (SkinSlot.RightHuckle, ("Right fist", "右拳")),
        ],
    ];

    /// <summary>
    /// The hero must already carry a WeaponController, because its weapon set decides how many
    /// weapon slots are drawn.
    /// </summary>
    public static void Add(Component parent, ShopLinks links, Player hero)
    {
        // The holder starts hidden, and so does each dialog inside it, so both must be shown
        // before a player sees a slot.
        var holder = parent.AddGroup("Dialogs").With(new PointerPanel()).Hidden();
        links.DialogPanelPlaceholder = holder.Object;
        links.DialogPanelPrefabs =
        [
            AddWeapons(holder, hero.Require<WeaponController>().WeaponSet),
            AddPowers(holder),
            AddOutfit(holder),
        ];
    }

    /// <summary>Opens the outfit dialog from a worn item's panel.</summary>
    public static void ShowOutfit()
    {
        // Without a current item nothing opens. The var pattern also matches null, so a current
        // item whose GameItem is null still reaches OpenDialogPanel.
        if (ShopManager.Instance.CurrentItem is { GameItem: var item })
            ShopManager.Instance.OpenDialogPanel(item);
    }

    private static WeaponDialogPanel AddWeapons(Box holder, WeaponSet set)
    {
        var panel = new WeaponDialogPanel { DialogPanelTypes = [ItemsTypes.Weapon] };
        // Slots are numbered before those of type None are dropped, so SlotIndex stays the
        // position in the whole set. If slot 0 is None, the first button shown gets index 1 but
        // still answers to the key 1.
        var slots = set.Slots.Index().Where(entry => entry.Item.WeaponSlotType != WeaponSlotTypes.None).ToList();
        var row = AddRow(AddFrame(holder, "WeaponSlots", panel, slots.Count));
        var key = Key.Digit1;
        foreach (var (index, slot) in slots)
            AddSlot(
                    row,
                    $"Slot{index}",
                    WeaponWheel.CaptionOf(slot.WeaponSlotType),
                    new DialogWeaponSlotHelper { SlotIndex = index, DialogPanel = panel }
                )
                .OnKeyAtCorner(key++, Anchor.TopLeft);
        return panel;
    }

    private static SuperPowerDialogPanel AddPowers(Box holder)
    {
        var panel = new SuperPowerDialogPanel { DialogPanelTypes = [ItemsTypes.Ability] };
        // The width is measured by the passive row, which suits the active row too as long as that
        // has no more slots.
        var body = AddFrame(holder, "PowerSlots", panel, Loadout.PassiveSlots);
        // Both calls of AddKind share this key, so the passive slots go on counting where the
        // active ones stop, while SlotIndex starts again from 0 in each row.
        var key = Key.Digit1;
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
                    )
                    .OnKeyAtCorner(key++, Anchor.TopLeft);
        }
    }

    private static SkinDialogPanel AddOutfit(Box holder)
    {
        var panel = new SkinDialogPanel { DialogPanelTypes = [ItemsTypes.Clothes, ItemsTypes.Accessory] };
        // The longest row, the four wrists and fists, sets the width for the whole dialog.
        var across = Places.Max(row => row.Length);
        var body = AddFrame(holder, "Outfit", panel, across, PlaceSide, ("What you wear", "我的穿着"));
        foreach (var places in Places)
        {
            var row = AddRow(body, PlaceSide);
            foreach (var (place, caption) in places)
                AddSlot(
                    row,
                    $"Wearing{place}",
                    caption,
                    new DialogSkinSlotHelper { SlotType = place, DialogPanel = panel },
                    PlaceSide
                );
        }
        return panel;
    }

    /// <summary>
    /// The title falls back to the slot prompt when none is given. Closing goes through the panel's
    /// own Deinit, so the panel must exist before its frame.
    /// </summary>
    private static LineLayout AddFrame(
        Box holder,
        string name,
        ShopDialogPanel panel,
        int slotsAcross,
        float side = SlotSide,
        Phrase? title = null
    )
    {
        // Four outfit slots need 4 * 136 + 100 = 644 plus four gaps, so the lower limit of 760
        // holds until a gap exceeds 29. Four slots of the usual side pass it even without gaps.
        var width = MathF.Max(slotsAcross * (side + Theme.Gap) + 100, NarrowestDialog);
        var dialog = holder.AddDialog(name, title ?? ("Choose a slot", "选择槽位"), width);
        dialog.Panel.With(panel).Hidden();
        dialog.AddClose().Does(panel.Deinit);
        return dialog.Body;
    }

    /// <summary>
    /// The row is as high as the buttons that AddSlot makes, side + 20, so the two sums must change
    /// together.
    /// </summary>
    private static LineLayout AddRow(LineLayout body, float side = SlotSide) =>
        body.AddRow("Slots").Gathered(Anchor.Centre).High(side + 20);

    private static Button AddSlot(
        LineLayout row,
        string name,
        Phrase caption,
        DialogSlotHelper slot,
        float side = SlotSide
    )
    {
        var button = row.AddControl(name, new Button { DisabledSprite = Skins.Well }, Skins.ChosenCard)
            .Sized(side, side + 20)
            .Does(slot.OnClick)
            .With(slot);
        (slot.ButtonIcon, slot.ItemIcon) = (button.Face, button.Face!.AddIcon(null).Filling(new(18, 18, 18, 54)));
        slot.NotAvailavleColor = Color.White with { A = 0.7f };
        // The caption shrinks with the slot: at a side of 136 it is 26 * 136 / 176, about 20.
        button.Face!.AddText("Caption", caption, CaptionSize * side / SlotSide).Bolded().Across(Anchor.Bottom, 12, 8);
        // The list is rebuilt with the new helper at its end, so helpers stand in the order in
        // which slots are added. The helper's DialogPanel must be set before this.
        slot.DialogPanel.DialogHelpers = [.. slot.DialogPanel.DialogHelpers, slot];
        return button;
    }
}
