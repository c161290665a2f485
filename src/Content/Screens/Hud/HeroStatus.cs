/*
 * Lays out the level badge and the three bars beside it, and attaches the components that fill
 * them. Health and stamina go through AddStat, which adds a StatBar and a flash that can be
 * triggered; experience has its own display with a written reading. Every bar gets its icon from
 * AddEmblem, and all positions are measured from the "Status" group. The flash is one state
 * machine, built once and shared by the animators of both stat bars.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The top left corner: level, health, stamina and experience.</summary>
internal static class HeroStatus
{
    private const float BadgeSide = 116;
    /// <summary>
    /// Leaves 50 beside the badge of 116 for the emblems. An emblem is 38 wide and starts 41 left
    /// of its bar, so it spans 125 to 163 and touches neither side.
    /// </summary>
    private const float BarsLeft = 166;
    private const float BarWidth = 330;

    private static readonly Sprite Blank = new IconSketch();
    private static readonly StateMachine Blinking = BuildBlinking();

    public static void Add(Panel hud)
    {
        var status = hud.AddGroup("Status")
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .Sized(BarsLeft + BarWidth, BadgeSide);
        AddLevel(status);
        // The bars stack with gaps of 10 inside the badge's height of 116: health from 2 to 38,
        // stamina from 48 to 76, experience from 86 to 114.
        AddStat(status, Hud.Health, Icons.Heart, Theme.Health, top: 2, height: 36);
        AddStat(status, Hud.Stamina, Icons.Stamina, Theme.Stamina, top: 48, height: 28);
        AddExperience(status);
    }

    private static void AddLevel(Box status)
    {
        var badge = status.AddImage("Level", Skins.GlassDisc).Sized(BadgeSide).At(Anchor.Left);
        badge.AddImage("Rim", Skins.Ring).Tinted(Theme.Highlight).Filling();
        badge.AddText("Caption", ("LEVEL", "等级"), 20).Bolded().Tinted(Theme.Muted).Wide(84).At(Anchor.Centre, 0, 26);
        var number = badge.AddTitle("Number", "", 50).Wide(84).At(Anchor.Centre, 0, -12);
        badge.With(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.LvL, TextLink = number });

        // Starts with an empty sketch, so no picture shows until the display sets one.
        var vip = badge.AddIcon(Blank, 52, "Vip").At(Anchor.BottomLeft, -14, -10);
        vip.With(new PlayerVipLevelDisplay { ImageLink = vip });
    }

    /// <summary>
    /// The name becomes part of the path by which Hud.HudBar finds the bar,
    /// "UI/Canvas/Game/Status/" and the name, so the bar must stay directly under this group.
    /// </summary>
    private static void AddStat(Box status, string name, Sprite icon, Color color, float top, float height)
    {
        var bar = status.AddBar(name, color).Sized(BarWidth, height).At(Anchor.TopLeft, BarsLeft, -top);
        AddEmblem(bar, icon);
        // Starts fully transparent; the animator raises its alpha for a flash and leaves the
        // colour of the bar itself alone.
        var blink = bar.AddImage("Blink", Skins.BarFill).Tinted(Color.White with { A = 0 }).Filling(4);
        bar.With(
            new StatBar
            {
                BarColor = color,
                BlinkingAnimator = blink.Object.Add(new Animator { Controller = Blinking }),
            }
        );
    }

    private static void AddExperience(Box status)
    {
        var bar = status
            .AddBar("Experience", Theme.Experience, 0)
            .Sized(BarWidth, 28)
            .At(Anchor.TopLeft, BarsLeft, -86);
        AddEmblem(bar, Icons.GoldStar);
        var reading = bar.AddText("Reading", "", 20).Outlined().Filling();
        bar.With(new PlayerExperienceDisplay { SliderLink = bar, TextLink = reading });
    }

    private static void AddEmblem(Slider bar, Sprite icon) =>
        bar.AddImage("Emblem", Skins.Disc)
            .Tinted(Theme.Deep with { A = 0.85f })
            .Sized(38)
            .At(Anchor.Left, -41)
            .AddIcon(icon, 28);

    private static StateMachine BuildBlinking()
    {
        const float Seconds = 0.35f;
        // Pairs of time and alpha: up to 0.55 within 0.06 seconds, back to 0 by 0.35 - 0.05 = 0.3,
        // then clear until the end. Both ends are 0, so entering and leaving without a blend
        // causes no jump.
        var flash = new ClipBuilder("Blink", Seconds).Drive<Image>(
            "",
            (image, alpha) => image.Color = image.Color with { A = alpha },
            (0, 0),
            (0.06f, 0.55f),
            (Seconds - 0.05f, 0),
            (Seconds, 0)
        );
        var machine = new StateMachine("StatBar").Triggers("Blink");
        // Only the way into Flash needs the trigger; the way back has no condition but time, so a
        // blink ends by itself.
        machine.Base.Add("Rest").To("Flash", 0).When("Blink");
        machine.Base.Add("Flash", flash.Build()).To("Rest", 0).After(1);
        return machine;
    }
}
