using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <param name="Panel">The whole of it, for showing and hiding.</param>
/// <param name="Frame">The framed surface, or the strip along the top of a page.</param>
/// <param name="Body">Where the contents go.</param>
public sealed record Framed<TBody>(Panel Panel, Box Frame, Label Title, TBody Body);

/// <summary>Whole screens and dialogs.</summary>
public static class Frames
{
    private const float HeaderHeight = 124;

    extension(Component parent)
    {
        /// <summary>An empty panel that fills its parent and fades in.</summary>
        public Panel AddPanel(string name) => parent.AddGroup(name).Object.Add<Panel>();

        /// <summary>Dims all that lies under it, and keeps the pointer from it.</summary>
        public Image AddDimming() => parent.AddImage("Dimming", null).Tinted(Theme.Dimming).Blocking().Filling();

        /// <summary>A titled frame that pops up over a dimmed screen. It is a column, as high as what is put in it.</summary>
        public Framed<LineLayout> AddDialog(string name, Phrase title, float width = 760, Tone? tone = null)
        {
            var panel = parent.AddPanel(name);
            panel.AddDimming();
            var body = panel.AddColumn("Frame").Wide(width).Padded(new(52, 84, 52, 52)).Snug().Backed(Skins.Panel);
            (panel.Mover, panel.StartScale) = (body.Box, 0.85f);

            tone ??= Tone.Primary;
            var banner = body.AddImage("Banner", tone.Face)
                .Sized(MathF.Min(width - 200, 640), 100)
                .At(Anchor.Top, 0, 48)
                .Floating();
            var heading = banner
                .AddHeading("Title", title)
                .Outlined(tone.Edge)
                .Filling(new(24, 0, 24, Skins.LipHeight));
            return new(panel, body.Box, heading, body);
        }

        /// <summary>A whole screen with a header strip. With <paramref name="dims"/> off, the scene shows through.</summary>
        public Framed<Box> AddPage(string name, Phrase title, bool dims = true)
        {
            var panel = parent.AddPanel(name);
            panel.AddDimming().Tinted(dims ? Theme.Surface.Deepened(0.6f) with { A = 0.92f } : Color.Clear);
            var body = panel
                .AddGroup("Body")
                .Filling(new(Theme.Margin, HeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin));
            (panel.Mover, panel.StartOffset) = (body, new(0, -40));

            var header = panel
                .AddImage("Header", null)
                .Tinted(Theme.Deep with { A = 0.9f })
                .High(HeaderHeight)
                .Across(Anchor.Top);
            header.AddImage("Trim", null).Tinted(Theme.Highlight).High(5).Across(Anchor.Bottom);
            var heading = header.AddTitle("Title", title, 58).Aligned(Anchor.Left).Wide(700).At(Anchor.Left, 148, 2);
            return new(panel, header.Box, heading, body);
        }
    }

    /// <summary>The button named "Close" on the corner of a dialog, which Escape clicks.</summary>
    public static Button AddClose(this Framed<LineLayout> dialog) =>
        dialog
            .Frame.AddIconButton("Close", Icons.Close, Tone.Danger, 76)
            .At(Anchor.TopRight, 22, 26)
            .Floating()
            .ShowingSmallKey(Key.Escape, drop: 20)
            .AnswersBack();

    /// <summary>The button named "Back" in the header of a page, which Escape clicks.</summary>
    public static Button AddBack(this Framed<Box> page) =>
        page
            .Frame.AddIconButton("Back", Icons.Back)
            .At(Anchor.Left, Theme.Margin, 2)
            .ShowingSmallKey(Key.Escape, drop: 12)
            .AnswersBack();
}
