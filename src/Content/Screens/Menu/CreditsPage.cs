/*
 * Builds the credits page: a clipped area in which CreditsManager rolls the lines, and a bar of
 * three link buttons beneath it. Add gives the manager its lines, a sample for their text, and the
 * start and end positions, then AddFollowUs fills the bar and wires its buttons to a FollowUs
 * object.
 */
using Brightport.Content.Gadgets;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The rolling credits, and under them the maker's pages.</summary>
internal static class CreditsPage
{
    private const float RollHeight = 740;
    private const float BarHeight = 108;

    /// <summary>Lines rise out of a clear strip above the bar, never out of the bar itself.</summary>
    private const float ClearAboveBar = 56;

    private static readonly Phrase[] Lines =
    [
        "Brightport",
        " ",
        ("Every model, picture and sound", "所有模型、图像和声音"),
        ("is made by the game's own code.", "均由游戏自身的代码生成。"),
        " ",
        ("Built with:", "所用技术："),
        ".NET",
        "raylib",
        "Jitter Physics",
        "SkiaSharp",
        " ",
        ("Thank you for playing!", "感谢你的游玩！"),
    ];

    public static Framed<Box> Add(Canvas canvas)
    {
        var page = canvas.AddPage("Credits", ("Credits", "制作信息"));
        // The clipped area ends 108 + 56 = 164 above the bottom of the page, so lines are cut off
        // there before they can touch the bar.
        var roll = page.Body.AddWidget("Roll", new Clipper()).Filling(new(0, 0, 0, BarHeight + ClearAboveBar));
        // Start lies 64 below the area's bottom edge and end 740 + 160 = 900 above it, a path of
        // 964. The manager gets a copy of the lines, so the static array stays as it is.
        roll.With(
            new CreditsManager
            {
                CreditsLines = [.. Lines],
                ScrollSpeed = 2.2f,
                TextSample = SceneObject
                    .Template("Lines")
                    .Add<Box>()
                    .AddHeading("Line", "")
                    .Wide(1200)
                    .At(Anchor.Bottom),
                StartTextPosition = roll.AddGroup("Start").At(Anchor.Bottom, 0, -64),
                EndTextPosition = roll.AddGroup("End").At(Anchor.Bottom, 0, RollHeight + 160),
                CreditsPanel = roll.Object,
                RadioManagerPrefub = SceneObject.Template("Radio").Add(Radio.Set()),
            }
        );
        AddFollowUs(page.Body);
        return page;
    }

    private static void AddFollowUs(Box body)
    {
        var row = body.AddRow("FollowUs")
            .High(BarHeight)
            .At(Anchor.Bottom)
            .Padded(new(32, 0))
            .Snug()
            .Backed(Skins.Glass);
        // Made before the buttons, as their handlers are its methods. The invitation starts empty
        // and is handed over as BonusText.
        var follow = new FollowUs
        {
            BonusText = row.AddText("Invitation", "").Bolded().Tinted(Theme.Highlight).Snug(),
            FirstSocialPage = WebAddresses.FirstSocialPage,
            SecondSocialPage = WebAddresses.SecondSocialPage,
            VideoChannel = WebAddresses.VideoChannel,
        };
        row.With(follow);
        // The postfix increment comes after the binding has taken the key, so a button's binding
        // and its label agree: the three get 1, 2 and 3 from left to right.
        var key = Key.Digit1;
        foreach (
            var link in (Button[])
                [
                    row.AddIconButton("FirstPage", Icons.Person, side: 76).Does(follow.OpenVkPage),
                    row.AddIconButton("SecondPage", Icons.Star, Tone.Special, 76).Does(follow.OpenFBPage),
                    row.AddIconButton("VideoChannel", Icons.Video, Tone.Danger, 76).Does(follow.OpenYouTubePage),
                ]
        )
            link.With(new KeyBinding { Key = key }).ShowingSmallKey(key++, drop: 22);
    }
}
