/*
 * Builds three pieces of passing text and hands each to the component that drives it:
 * InGameLogManager for the feed, DangerIndicator for the banner and UIDescriptor for the
 * description box. The first two hang on the HUD, while the box has a canvas of its own under
 * "UI". Those roots must exist before Add is called.
 */
using Brightport.Content.Scenes;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What the HUD says in passing: the message feed, the danger banner and descriptions.</summary>
internal static class Notices
{
    /// <summary>
    /// Given both to the line and to the manager that shows it, so that the two agree on when a
    /// message ends.
    /// </summary>
    private const float MessageSeconds = 3.2f;

    public static void Add(Scene scene)
    {
        AddFeed(scene);
        AddDangerBanner(scene);
        AddDescriptionBox(scene);
    }

    private static void AddFeed(Scene scene)
    {
        // Raised by the side of the minimap, a margin and 20 more, which keeps the feed above the
        // map in the same corner.
        var feed = scene
            .Hud()
            .AddGroup("Messages")
            .At(Anchor.BottomLeft, Theme.Margin, MapScreens.MinimapSide + Theme.Margin + 20)
            .Sized(640, 220);
        // A pattern kept apart from the feed; the manager gets it as TextSample, with the place
        // where lines start.
        var line = SceneObject
            .Template("Lines")
            .Add<Box>()
            .AddText("MessageLine", "")
            .Outlined()
            .Aligned(Anchor.Left)
            .Wide(640)
            .At(Anchor.BottomLeft);
        line.With(new LogLine { Drift = new(0, 60), LifeTime = MessageSeconds });
        scene.AddManager(
            new InGameLogManager
            {
                TextSample = line,
                InGameLogPanel = feed.Object,
                StartTextPosition = feed.AddGroup("Start").At(Anchor.BottomLeft),
                StartedShowTime = 0.7f,
                MessageLifeTime = MessageSeconds,
            }
        );
    }

    private static void AddDangerBanner(Scene scene)
    {
        // ScreenMarks finds the banner by the name "Danger", even while it is hidden, and throws
        // if it is missing.
        var banner = scene.Hud().AddImage("Danger", Tone.Danger.Face).Sized(760, 88).At(Anchor.Top, 0, -230).Hidden();
        banner.AddIcon(Icons.Warning, 52).At(Anchor.Left, 26, 4);
        var text = banner
            .AddText("Text", "", Theme.ButtonSize)
            .Outlined(Tone.Danger.Edge)
            .Filling(new(90, 0, 30, Skins.LipHeight));
        scene.AddManager(
            new DangerIndicator
            {
                Panel = banner.Object,
                Text = text,
                Duration = 0.5f,
                MinAlpha = 0.35f,
            }
        );
    }

    private static void AddDescriptionBox(Scene scene)
    {
        var box = scene
            .Find("UI")!
            .AddChild("Tips")
            .AsCanvas(order: 100)
            .AddWidget("Description", new UIDescriptor())
            .Sized(460, 130);
        // Only the plate is hidden. The box around it carries the descriptor and stays active,
        // with the plate as the Container it shows.
        var plate = box.AddImage("Plate", Skins.Card).Filling().Hidden();
        (box.Container, box.DescriptionText) = (
            plate.Object,
            plate.AddText("Text", "", Theme.NoteSize).Wrapped().Filling(16)
        );
    }
}
