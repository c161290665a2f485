using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Screens;

/// <summary>The crosshair, the weapon in hand with its ammunition, and the combo meter.</summary>
public static class WeaponHud
{
    private const float BadgeSide = 148;

    private static readonly Sprite Crosshair = new IconSketch()
        .Line("M24 4V15M24 33V44M4 24H15M33 24H44M24 24V24.1", 6, Theme.Deep with { A = 0.65f })
        .Line("M24 4V15M24 33V44M4 24H15M33 24H44M24 24V24.1", 3);

    /// <summary>It needs the hero, his controls and the managers of combat.</summary>
    public static void Add(Scene scene)
    {
        var onFoot = scene.Require<SubPanelsController>();
        AddCrosshair(scene, scene.Require<TargetManager>());
        AddBadge(onFoot, scene.Require<Player>().WeaponController).Does(scene.Require<WeaponManager>().OpenWeaponPanel);
        AddComboMeter(scene, scene.Require<ComboManager>());
        WeaponWheel.Add(scene);
    }

    private static void AddCrosshair(Scene scene, TargetManager aiming)
    {
        aiming.CrosshairStart = scene.Hud().AddGroup("CrosshairStart").At(Anchor.Centre).Sized(0).Object;
        aiming.CrosshairImage = scene.Hud().AddIcon(Crosshair, 46, nameof(Crosshair)).At(Anchor.Centre);
    }

    private static Button AddBadge(Component controls, WeaponController hands)
    {
        var badge = controls
            .AddControl("Weapon", new Button(), Skins.GlassDisc)
            .Floating()
            .Sized(BadgeSide)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        hands.WeaponImage = badge.Face!.AddIcon(Icons.Fist).Filling(16);
        hands.AmmoText = badge
            .AddText("Ammo", "", Theme.HeadingSize)
            .Bolded()
            .Outlined()
            .Aligned(Anchor.Right)
            .Sized(260, 60)
            .At(Anchor.Right, -BadgeSide - 14);
        return badge.OnKey(Key.Tab);
    }

    private static void AddComboMeter(Scene scene, ComboManager combos)
    {
        var meter = scene
            .Hud()
            .AddImage("Combo", Skins.Glass)
            .Sized(480, 96)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin + BadgeSide + 24);
        combos.ComboPanel = meter.Hidden().Object;
        combos.ComboMeterText = meter
            .AddText("Count", "")
            .Bolded()
            .Tinted(Theme.Highlight)
            .Sized(440, 44)
            .At(Anchor.Top, 0, -10);
        combos.ComboMeterSlider = meter.AddBar("TimeLeft", Theme.Highlight).Sized(440, 22).At(Anchor.Bottom, 0, 14);
    }
}
