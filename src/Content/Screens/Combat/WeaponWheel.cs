/*
 * Builds the hidden panel on which the player picks a weapon slot. Add lays out the disc, then
 * AddSlot places one card for each entry of HeroArms.Slots, and the finished panel, its closing
 * sound and the auto-aim toggle are handed to WeaponManager and TargetManager. Both managers must
 * be in the scene beforehand, as must the canvas, because Add looks them up and doesn't create
 * them.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The hero's weapon slots in a ring, round the auto-aim switch.</summary>
internal static class WeaponWheel
{
    private const float Radius = 335;
    private const float SlotSide = 200;

    private static readonly Sprite Vacant = new IconSketch().Line("M18 24H30", 3, Theme.Muted);

    public static void Add(Scene scene)
    {
        var manager = scene.Require<WeaponManager>();
        var panel = scene.Canvas().AddGroup("Weapons").With(new PointerPanel()).With(new ChooseWeaponPanel());
        panel.AddDimming();
        // The disc is 2 * 335 + 200 + 130 = 1000 across, so the outer edge of the topmost card,
        // 335 + 100 = 435 from the centre, still has 65 of disc beyond it.
        var wheel = panel
            .AddIcon(Skins.Disc, 2 * Radius + SlotSide + 130, "Wheel")
            .Tinted(Theme.Deep with { A = 0.94f })
            .At(Anchor.Centre);
        foreach (var (index, type) in HeroArms.Slots.Index())
            AddSlot(wheel, index, type);

        wheel.AddHeading("Title", ("Weapons", "武器")).Sized(340, 60).At(Anchor.Centre, 0, 110);
        wheel.AddText("AutoAimCaption", ("Auto-aim", "自动瞄准")).Sized(200, 48).At(Anchor.Centre, -60, 25);
        scene.Require<TargetManager>().AutoAimToggle = wheel
            .AddToggle("AutoAim", isOn: true)
            .At(Anchor.Centre, 100, 25);
        wheel
            .AddButton("Close", ("Back", "返回"))
            .Sized(230, 76)
            .At(Anchor.Centre, 0, -75)
            .OnKey(Key.Tab)
            .AnswersBack()
            .Does(manager.CloseWeaponPanel);
        manager.ChooseWeaponPanel = panel.Hidden().Object;
        manager.PanelCloseSound = manager.Object.AddChild("PanelClose").AddInterfaceSound(InterfaceSounds.ClosePanel);
    }

    private static void AddSlot(Image wheel, int index, WeaponSlotTypes type)
    {
        // Sine goes to x and cosine to y, so slot 0 stands at the top and the rest follow
        // clockwise at equal angles. With four slots, index 1 gives (1, 0), the right-hand side.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / HeroArms.Slots.Count);
        var card = wheel.AddCard($"Slot{index}").Sized(SlotSide).At(Anchor.Centre, sin * Radius, cos * Radius);
        card.Face!.AddNote("Kind", CaptionOf(type))
            .Aligned(Anchor.Centre)
            .Sized(SlotSide - 16, 36)
            .At(Anchor.Top, 0, -8);
        var slot = new UIWeaponHelper
        {
            RelatedSlotIndex = index,
            WeaponIcon = card.Face!.AddIcon(null, 132).At(Anchor.Centre, 0, -12),
            EmptySlotIcon = Vacant,
        };
        // Index 0 answers Digit1, index 1 Digit2 and so on, which relies on the digit keys
        // following one another in Key.
        card.With(slot).OnKey(Key.Digit1 + index).Does(slot.OnClick);
    }

    public static Phrase CaptionOf(WeaponSlotTypes type) =>
        type switch
        {
            WeaponSlotTypes.None => Fists.Title,
            WeaponSlotTypes.Melee => ("Melee", "近战"),
            WeaponSlotTypes.Additional => ("Sidearm", "副武器"),
            WeaponSlotTypes.Main => ("Long gun", "主武器"),
            WeaponSlotTypes.Heavy => ("Heavy", "重武器"),
            _ => ("Spare", "通用"),
        };
}
