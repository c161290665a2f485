/*
 * Builds the fighting part of the screen and hands its pieces to the components that drive them.
 * Add looks up the hero's controls and the managers, and the helpers create the images and texts
 * and store them in fields of those components. The red overlays are pictures computed here,
 * tinted with zero alpha so that they start unseen. The weapon wheel is added last.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Screens;

/// <summary>The crosshair, the weapon in hand with its ammunition, and the combo meter.</summary>
public static class WeaponHud
{
    /// <summary>
    /// The ammunition text and the combo meter are placed by it too, so both move along when the
    /// badge grows.
    /// </summary>
    private const float BadgeSide = 148;
    /// <summary>
    /// The last stroke is only 0.1 long and makes the dot in the middle.
    /// </summary>
    private const string CrosshairPath = "M24 5V14M24 34V43M5 24H14M34 24H43M24 24V24.1";

    /// <summary>
    /// The wide dark stroke goes first and shows as a rim of 1.75 on either side of the lighter
    /// one, which keeps the cross readable on bright ground.
    /// </summary>
    private static readonly Sprite Crosshair = new IconSketch()
        .Line(CrosshairPath, 7.5f, Theme.Deep)
        .Line(CrosshairPath, 4);

    /// <summary>It needs the hero, his controls and the managers of combat.</summary>
    public static void Add(Scene scene)
    {
        var onFoot = scene.Require<SubPanelsController>();
        AddCrosshair(scene, scene.Require<TargetManager>());
        AddBadge(onFoot, scene.Require<Player>().WeaponController).Does(scene.Require<WeaponManager>().OpenWeaponPanel);
        AddComboMeter(scene, scene.Require<ComboManager>());
        AddBloodTint(scene);
        AddHitBearing(scene);
        WeaponWheel.Add(scene);
    }

    private static void AddCrosshair(Scene scene, TargetManager aiming)
    {
        // A group without size marks a bare point at the centre of the screen.
        aiming.CrosshairStart = scene.Hud().AddGroup("CrosshairStart").At(Anchor.Centre).Sized(0).Object;
        aiming.CrosshairImage = scene.Hud().AddIcon(Crosshair, 54, nameof(Crosshair)).At(Anchor.Centre);
    }

    /// <summary>Red round the edges, and clear where the hero aims.</summary>
    private static void AddBloodTint(Scene scene)
    {
        // The value given to Ease passes 0 at a distance of about 0.31 from the centre. It is 0.5
        // at the middle of an edge and reaches 1 just before the corners.
        var rim = Texture.Compute(
            64,
            64,
            at => Color.White with { A = Scalar.Ease(Vector2.Distance(at, Anchor.Centre) * 2.6f - 0.8f) }
        );
        scene
            .Hud()
            .AddImage("BloodTint", new Sprite(rim))
            .Filling()
            .Tinted(Palette.Red with { A = 0 })
            .With(new BloodScreenSplash { FadeoutTimer = 0.6f });
    }

    /// <summary>Of the screen's height or width: how far in from its edge the red of a hit's side reaches.</summary>
    private const float BearingDepth = 0.22f;

    /// <summary>Each edge of the screen reddens as the hero is hurt from its side.</summary>
    private static void AddHitBearing(Scene scene)
    {
        // The four edges hang under the group that carries the component. Each depth function
        // gives 0 at its own edge, and the red fades out where that depth reaches BearingDepth:
        // halfway there, at 0.11, Ease gets 0.5.
        var group = scene.Hud().AddGroup("HitBearing").Filling();
        group.Object.Add(
            new HitBearing
            {
                Ahead = Edge("HitFromAhead", at => at.Y),
                Behind = Edge("HitFromBehind", at => 1 - at.Y),
                Left = Edge("HitFromLeft", at => at.X),
                Right = Edge("HitFromRight", at => 1 - at.X),
            }
        );

        // A picture's rows run down the screen.
        Image Edge(string name, Func<Vector2, float> depth) =>
            group
                .AddImage(
                    name,
                    new Sprite(
                        Texture.Compute(
                            64,
                            64,
                            at => Color.White with { A = Scalar.Ease(1 - depth(at) / BearingDepth) }
                        )
                    )
                )
                .Filling()
                .Tinted(Palette.Red with { A = 0 });
    }

    /// <summary>
    /// Fills the image and text fields of the weapon controller and returns the button, so that the
    /// caller can attach the click. Tab works as its key.
    /// </summary>
    private static Button AddBadge(Component controls, WeaponController hands)
    {
        var badge = controls
            .AddControl("Weapon", new Button(), Skins.GlassDisc)
            .Floating()
            .Sized(BadgeSide)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        hands.WeaponImage = badge.Face!.AddIcon(Icons.Fist).Filling(16);
        // The text is moved left by the badge's width and 14 more, so it ends beside the badge and
        // longer counts grow away from it.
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
        // It shares the badge's corner and is raised by the badge's height and a gap of 24.
        var meter = scene
            .Hud()
            .AddImage("Combo", Skins.Glass)
            .Sized(480, 96)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin + BadgeSide + 24);
        // The panel starts hidden, and the combo manager gets its object along with the text and
        // the bar inside it.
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
